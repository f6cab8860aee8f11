namespace Kolmvara.Menus.Camp;

/// <summary>Zooms the camera out in a narrow window, just as the canvas grows, so that the whole camp stays in view.</summary>
public sealed class CampFraming : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        var camera = Require<Camera>();
        var designAspect = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
        camera.OrthographicSize = Camera.DefaultSize * MathF.Max(1, designAspect / camera.Aspect);
    }
}
