using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Rendering;

/// <summary>
/// One frame's picture as plain data: quads in screen pixels, back to front, in runs that share a texture and a clip.
/// Renderers fill it and a host paints it. It keeps its memory from frame to frame.
/// </summary>
public sealed partial class DrawList
{
    public const int VerticesPerQuad = 4;

    private readonly List<DrawBatch> batches = [];
    private readonly Stack<Rect> outerClips = [];
    private Vertex[] vertices = new Vertex[1024 * VerticesPerQuad];
    private Rect clip;
    private Vector2 clipMin;
    private Vector2 clipMax;
    private bool clipChanged;

    public Vector2 ScreenSize { get; private set; }
    public Color Background { get; set; }

    /// <summary>From world units to screen pixels, for the camera that is being drawn.</summary>
    public Matrix3x2 View { get; set; }

    public int QuadCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * VerticesPerQuad);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        Background = Color.Black;
        View = Matrix3x2.Identity;
        QuadCount = 0;
        batches.Clear();
        ResetClip();
    }

    /// <summary>Keeps what follows inside an upright rectangle, within any clip already in force.</summary>
    public void PushClip(Rect rect, in Matrix3x2 toWorld)
    {
        outerClips.Push(clip);
        SetClip(rect.Transformed(toWorld * View).Intersect(clip));
    }

    public void PopClip() => SetClip(outerClips.Pop());

    /// <summary>False when nothing inside the rectangle could show, so that work on it can be skipped.</summary>
    public bool CanShow(Rect rect, in Matrix3x2 toWorld)
    {
        var onScreen = rect.Transformed(toWorld * View);
        return Touches(onScreen.Min, onScreen.Max);
    }

    internal void ResetClip()
    {
        outerClips.Clear();
        SetClip(new Rect(Vector2.Zero, ScreenSize));
    }

    /// <summary>
    /// Adds an upright local rectangle and returns its corners, anticlockwise from the bottom left; none when it cannot
    /// be seen.
    /// </summary>
    internal Span<Vertex> AddQuad(
        Texture texture,
        in Matrix3x2 toScreen,
        Vector2 min,
        Vector2 max,
        Vector2 uvMin,
        Vector2 uvMax,
        Rgba tint,
        Rgba effect
    )
    {
        // Each corner is transformed on its own, so that neighbours share their edges exactly and leave no seam.
        var a = Vector2.Transform(min, toScreen);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), toScreen);
        var c = Vector2.Transform(max, toScreen);
        var d = Vector2.Transform(new Vector2(min.X, max.Y), toScreen);
        var low = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var high = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        if (!Touches(low, high))
            return [];

        var quad = Reserve(texture, effect != default);
        quad[0] = new Vertex(a, uvMin, tint, effect);
        quad[1] = new Vertex(b, new Vector2(uvMax.X, uvMin.Y), tint, effect);
        quad[2] = new Vertex(c, uvMax, tint, effect);
        quad[3] = new Vertex(d, new Vector2(uvMin.X, uvMax.Y), tint, effect);
        return quad;
    }

    private Span<Vertex> Reserve(Texture texture, bool hasEffects)
    {
        if (batches.Count == 0 || Batches[^1].Texture != texture || (clipChanged && Batches[^1].Clip != clip))
            batches.Add(new DrawBatch(texture, clip, QuadCount, 0, false));
        clipChanged = false;

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.QuadCount++;
        batch.HasEffects |= hasEffects;

        var start = QuadCount++ * VerticesPerQuad;
        if (start == vertices.Length)
            Array.Resize(ref vertices, start * 2);
        return vertices.AsSpan(start, VerticesPerQuad);
    }

    private bool Touches(Vector2 low, Vector2 high) =>
        Vector2.LessThanAll(Vector2.MaxNative(low, clipMin), Vector2.MinNative(high, clipMax));

    private void SetClip(Rect rect) => (clip, clipMin, clipMax, clipChanged) = (rect, rect.Min, rect.Max, true);
}
