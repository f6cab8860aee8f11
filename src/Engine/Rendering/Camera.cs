namespace Kolmvara.Engine.Rendering;

/// <summary>An upright, orthographic view of the world that fills the screen. Nothing is clipped by depth.</summary>
public sealed class Camera : Component
{
    /// <summary>Shows 1080 design pixels from top to bottom.</summary>
    public const float DefaultSize = 5.4f;

    private static readonly List<Camera> Active = [];

    static Camera() => ProcessState.OnReset(Active.Clear);

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The enabled camera of least depth, which draws first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Active)
                main = main is null || camera.Depth < main.Depth ? camera : main;
            return main;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    /// <summary>A camera of greater depth draws over the others.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>What shows where nothing is drawn. Only the main camera's counts.</summary>
    public Color Background { get; set; } = Color.Black;

    public float Aspect => Device.ScreenSize.X / Device.ScreenSize.Y;
    public float PixelsPerUnit => Device.ScreenSize.Y / (2 * OrthographicSize);

    /// <summary>The part of the world that is in view.</summary>
    public Rect Frustum => new Rect(ScreenToWorld(Vector2.Zero), ScreenToWorld(Device.ScreenSize));

    /// <summary>Screen points are in pixels from the bottom left corner.</summary>
    public Vector2 WorldToScreen(Vector2 point) =>
        (point - Transform.Position.XY) * PixelsPerUnit + Device.ScreenSize / 2;

    public Vector2 ScreenToWorld(Vector2 point) =>
        (point - Device.ScreenSize / 2) / PixelsPerUnit + Transform.Position.XY;

    public bool Sees(Rect bounds) => Frustum.Overlaps(bounds);

    /// <summary>From world units to screen pixels, for a view of a size that is centred on a point.</summary>
    internal static Matrix3x2 ViewOf(Vector2 centre, float size) =>
        Matrix3x2.CreateTranslation(-centre)
        * Matrix3x2.CreateScale(Device.ScreenSize.Y / (2 * size))
        * Matrix3x2.CreateTranslation(Device.ScreenSize / 2);

    protected internal override void OnEnable() => Active.Add(this);

    protected internal override void OnDisable() => Active.Remove(this);
}
