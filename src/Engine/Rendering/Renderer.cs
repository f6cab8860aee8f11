namespace Kolmvara.Engine.Rendering;

/// <summary>
/// A component that shows something. Renderers are drawn by rising <see cref="SortingOrder"/>, then from large z to
/// small, then in the order in which they were enabled. An override of an enable or disable hook calls the base.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }
    public Material? Material { get; set; }

    /// <summary>What the picture's white becomes.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What the picture's black becomes. With a black <see cref="Color"/> too, it is a silhouette.</summary>
    public Color DarkColor { get; set; } = Color.Black;

    /// <summary>The upright rectangle of the world that it covers.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether it is enabled and some camera sees it.</summary>
    public bool IsVisible => IsRunning && Camera.All.Any(camera => IsDrawnBy(camera) && camera.Sees(Bounds));

    /// <summary>Its place in the scene painter's list, or -1 while it is not drawn.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>When it was last enabled, among all renderers; this settles ties in the order.</summary>
    internal long Arrival { get; set; }

    protected Paint Paint => Paint.Of(Color, Material, DarkColor);

    /// <summary>Adds its quads. The list drops those that are off screen.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>Whether it belongs in a camera's picture. The camera is null in a scene that has none.</summary>
    public virtual bool IsDrawnBy(Camera? camera) => camera is null || (camera.CullingMask & 1 << Object.Layer) != 0;

    protected internal override void OnEnable() => ScenePainter.Add(this);

    protected internal override void OnDisable() => ScenePainter.Remove(this);
}
