namespace Utilities.Components;

/// <summary>Has a canvas keep its reference width on a landscape screen, and its height on an upright one.</summary>
public class ResolutionFixer : Component
{
    public required Canvas canvasScaler;
    public int screenWithStandard = 1920;
    public int screenHeightStandard = 1080;

    // A screen size to try the layout with while a screen is laid out. Nothing reads them at run time.
    public bool enableTest;
    public int screenWidthTest = 1920;
    public int screenHeightTest = 1080;

    public void Fix()
    {
        // Whole numbers on purpose: with the exact ratio, a 4:3 screen would keep the height and lose both sides.
        int standardRatio = screenWithStandard / screenHeightStandard;
        canvasScaler.MatchWidthOrHeight = Device.ScreenSize.X / Device.ScreenSize.Y < standardRatio ? 1 : 0;
    }

    protected override void OnEnable() => Fix();
}
