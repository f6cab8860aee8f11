using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Rendering;

/// <summary>
/// One frame's picture as plain data: quads in screen pixels, back to front, in runs that one draw call each can paint.
/// Renderers fill it and a host paints it. It keeps its memory from frame to frame.
/// </summary>
/// <remarks>
/// A run breaks only when it would show more than <see cref="TextureSlots"/> textures, or when a quad that is turned
/// at an angle straddles the edge of a clip: upright quads are cut to the clip here, so that clips cost no draw call.
/// </remarks>
public sealed partial class DrawList
{
    public const int VerticesPerQuad = 4;

    /// <summary>How many textures one run may show: the fewest texture units that a graphics card must offer.</summary>
    public const int TextureSlots = 16;

    /// <summary>The highest <see cref="Vertex.Order"/>; quads beyond it share it, and have no opaque core.</summary>
    public const int LastOrder = ushort.MaxValue;

    /// <summary>The fewest screen pixels that an opaque core must cover to be worth its quad.</summary>
    public const float SmallestCore = 16 * 16;

    private readonly List<DrawBatch> batches = [];
    private readonly List<Texture?> textures = [];
    private readonly Stack<Rect> outerClips = [];
    private Vertex[] vertices = new Vertex[1024 * VerticesPerQuad];
    private Vertex[] cores = new Vertex[256 * VerticesPerQuad];
    private bool lastIsWhole;
    private Rect clip;
    private Vector2 clipMin;
    private Vector2 clipMax;
    private bool isClipped;

    public Vector2 ScreenSize { get; private set; }
    public Color Background { get; set; }

    /// <summary>From world units to screen pixels, for the camera that is being drawn.</summary>
    public Matrix3x2 View { get; set; }

    public int QuadCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * VerticesPerQuad);

    /// <summary>How many opaque cores the quads have, at most a few each.</summary>
    public int CoreCount { get; private set; }

    /// <summary>
    /// The opaque cores of quads, in the same order as their quads: upright parts of them that are wholly opaque, with
    /// the <see cref="Vertex.Order"/> of their quad. A painter may draw them first, nearest first, and leave out
    /// whatever they hide; painting the quads alone shows the same.
    /// </summary>
    public ReadOnlySpan<Vertex> Cores => cores.AsSpan(0, CoreCount * VerticesPerQuad);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The textures of all runs, run by run, <see cref="TextureSlots"/> for each; none in a slot left free.</summary>
    public ReadOnlySpan<Texture?> Textures => CollectionsMarshal.AsSpan(textures);

    private Rect WholeScreen => new(Vector2.Zero, ScreenSize);

    /// <summary>The textures of one run, by slot; none in a slot that it leaves free.</summary>
    public ReadOnlySpan<Texture?> TexturesOf(in DrawBatch batch) => Textures.Slice(batch.FirstTexture, TextureSlots);

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        Background = Color.Black;
        View = Matrix3x2.Identity;
        QuadCount = 0;
        CoreCount = 0;
        batches.Clear();
        textures.Clear();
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
        SetClip(WholeScreen);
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
    ) => AddQuad(texture, toScreen, min, max, uvMin, uvMax, [tint, tint, tint, tint], effect);

    /// <summary>The same with a tint for each corner, in the same order as the corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Span<Vertex> AddQuad(
        Texture texture,
        in Matrix3x2 toScreen,
        Vector2 min,
        Vector2 max,
        Vector2 uvMin,
        Vector2 uvMax,
        scoped ReadOnlySpan<Rgba> tints,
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
        lastIsWhole = false;
        if (!Touches(low, high))
            return [];

        var shading = ShadingOf(texture, effect);
        var order = NextOrder;
        Span<Vertex> corners =
        [
            new(a, uvMin, tints[0], effect, 0, shading, order),
            new(b, new Vector2(uvMax.X, uvMin.Y), tints[1], effect, 0, shading, order),
            new(c, uvMax, tints[2], effect, 0, shading, order),
            new(d, new Vector2(uvMin.X, uvMax.Y), tints[3], effect, 0, shading, order),
        ];
        var inside =
            !isClipped || Vector2.LessThanOrEqualAll(clipMin, low) && Vector2.LessThanOrEqualAll(high, clipMax);
        var cut = !inside && TryCut(corners);
        if (cut)
            (low, high) = (Vector2.Max(low, clipMin), Vector2.Min(high, clipMax));

        var quad = Reserve(texture, needsScissor: !inside && !cut, low, high, out var slot);
        for (var i = 0; i < VerticesPerQuad; i++)
            quad[i] = corners[i] with { Slot = slot };
        lastIsWhole = inside && order < LastOrder;
        return quad;
    }

    /// <summary>The order that the next quad will have.</summary>
    private ushort NextOrder => (ushort)Math.Min(QuadCount, LastOrder);

    /// <summary>
    /// Gives the quad just added an opaque core: a local rectangle inside it, with its texture coordinates, that the
    /// quad covers wholly. Only a quad that is opaque there, and that its clip neither cuts nor lets the painter cut,
    /// may have one; otherwise nothing happens.
    /// </summary>
    /// <returns>The quad, which a core over the whole screen moves to the front of the list.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Span<Vertex> AddCore(
        Span<Vertex> quad,
        in Matrix3x2 toScreen,
        Vector2 min,
        Vector2 max,
        Vector2 uvMin,
        Vector2 uvMax
    )
    {
        if (!lastIsWhole || quad.IsEmpty || quad[0].Tint.A != byte.MaxValue)
            return quad;

        // A small core costs the painter more to draw than the pixels that it hides.
        var a = Vector2.Transform(min, toScreen);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), toScreen);
        var d = Vector2.Transform(new Vector2(min.X, max.Y), toScreen);
        if (Math.Abs(Vector2.Cross(b - a, d - a)) < SmallestCore)
            return quad;
        var c = Vector2.Transform(max, toScreen);
        if (IsUpright(a, b, d) && Covers(Vector2.Min(a, c), Vector2.Max(a, c)))
            quad = StartFrom(quad);
        var start = CoreCount++ * VerticesPerQuad;
        if (start == cores.Length)
            Array.Resize(ref cores, start * 2);
        CollectionsMarshal.AsSpan(batches)[^1].CoreCount++;
        var core = cores.AsSpan(start, VerticesPerQuad);
        core[0] = quad[0] with { Position = a, Uv = uvMin };
        core[1] = quad[1] with { Position = b, Uv = new Vector2(uvMax.X, uvMin.Y) };
        core[2] = quad[2] with { Position = c, Uv = uvMax };
        core[3] = quad[3] with { Position = d, Uv = new Vector2(uvMin.X, uvMax.Y) };
        return quad;
    }

    private static bool IsUpright(Vector2 a, Vector2 b, Vector2 d) =>
        a.Y == b.Y && a.X == d.X || a.X == b.X && a.Y == d.Y;

    private bool Covers(Vector2 low, Vector2 high) =>
        Vector2.LessThanOrEqualAll(low, Vector2.Zero) && Vector2.LessThanOrEqualAll(ScreenSize, high);

    // An opaque core over the whole screen hides everything before its quad, which is dropped: what a loading screen
    // covers is not painted, and its pages count as not drawn, so that they can be let go before the next scene's come.
    // The quad, the last added, becomes the first, and the clips in force stay.
    private Span<Vertex> StartFrom(ReadOnlySpan<Vertex> quad)
    {
        Span<Vertex> kept = stackalloc Vertex[VerticesPerQuad];
        quad.CopyTo(kept);
        var texture = TexturesOf(Batches[^1])[kept[0].Slot]!;
        QuadCount = 0;
        CoreCount = 0;
        batches.Clear();
        textures.Clear();
        var low = Vector2.Min(
            Vector2.Min(kept[0].Position, kept[1].Position),
            Vector2.Min(kept[2].Position, kept[3].Position)
        );
        var high = Vector2.Max(
            Vector2.Max(kept[0].Position, kept[1].Position),
            Vector2.Max(kept[2].Position, kept[3].Position)
        );
        var first = Reserve(texture, needsScissor: false, low, high, out var slot);
        for (var i = 0; i < VerticesPerQuad; i++)
            first[i] = kept[i] with { Slot = slot, Order = 0 };
        return first;
    }

    private static Shading ShadingOf(Texture texture, Rgba effect) =>
        texture.IsDistanceField ? Shading.DistanceField
        : effect != default ? Shading.Effects
        : Shading.Plain;

    // A run's own clip must match when the painter has to cut its quads; otherwise it only has to hold them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Span<Vertex> Reserve(Texture texture, bool needsScissor, Vector2 low, Vector2 high, out byte slot)
    {
        var found = batches.Count > 0 && Holds(Batches[^1], needsScissor, low, high) ? SlotOf(texture) : -1;
        if (found < 0)
        {
            batches.Add(new DrawBatch(needsScissor ? clip : WholeScreen, QuadCount, 0, textures.Count, 0, CoreCount));
            for (var i = 0; i < TextureSlots; i++)
                textures.Add(null);
            found = SlotOf(texture);
        }
        slot = (byte)found;

        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        var start = QuadCount++ * VerticesPerQuad;
        if (start == vertices.Length)
            Array.Resize(ref vertices, start * 2);
        return vertices.AsSpan(start, VerticesPerQuad);
    }

    private bool Holds(in DrawBatch batch, bool needsScissor, Vector2 low, Vector2 high) =>
        needsScissor
            ? batch.Clip == clip
            : batch.Clip == WholeScreen
                || Vector2.LessThanOrEqualAll(batch.Clip.Min, low) && Vector2.LessThanOrEqualAll(high, batch.Clip.Max);

    // The texture's slot in the last run, given a free one if it has none yet; -1 when all are taken. A texture looks
    // first in its own home slot, so that it mostly keeps its slot from frame to frame: a software renderer compiles
    // its program afresh for each new arrangement of kinds of texture over the slots.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int SlotOf(Texture texture)
    {
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        var slots = CollectionsMarshal.AsSpan(textures).Slice(batch.FirstTexture, TextureSlots);
        for (var tried = 0; tried < TextureSlots; tried++)
        {
            var slot = (texture.HomeSlot + tried) % TextureSlots;
            if (slots[slot] == texture)
                return slot;
            if (slots[slot] is null)
            {
                slots[slot] = texture;
                batch.TextureCount++;
                return slot;
            }
        }
        return -1;
    }

    // Moves the corners of a quad that stands upright on the screen, however flipped or turned by right angles, to the
    // clip's edges, and their texture coordinates with them. False for one turned at any other angle.
    private bool TryCut(Span<Vertex> corners)
    {
        Span<Vertex> before = stackalloc Vertex[VerticesPerQuad];
        corners.CopyTo(before);
        var (a, b, d) = (before[0], before[1], before[3]);
        var alongX = a.Position.Y == b.Position.Y && a.Position.X == d.Position.X;
        var alongY = a.Position.X == b.Position.X && a.Position.Y == d.Position.Y;
        if (alongX == alongY)
            return false;

        // How far along the edges from the first corner a point lies, for the first edge and the second.
        var toB = b.Position - a.Position;
        var toD = d.Position - a.Position;
        for (var i = 0; i < VerticesPerQuad; i++)
        {
            var from = corners[i].Position;
            var to = Vector2.Clamp(from, clipMin, clipMax);
            if (to == from)
                continue;
            var s = alongX ? (to.X - a.Position.X) / toB.X : (to.Y - a.Position.Y) / toB.Y;
            var t = alongX ? (to.Y - a.Position.Y) / toD.Y : (to.X - a.Position.X) / toD.X;
            var (movesS, movesT) = alongX ? (to.X != from.X, to.Y != from.Y) : (to.Y != from.Y, to.X != from.X);
            var uv = corners[i].Uv;
            if (movesS)
                uv.X = Mix(a.Uv.X, b.Uv.X, s);
            if (movesT)
                uv.Y = Mix(a.Uv.Y, d.Uv.Y, t);
            corners[i] = corners[i] with { Position = to, Uv = uv, Tint = TintAt(before, s, t) };
        }
        return true;
    }

    // Letters shaded from top to bottom have a tint for each corner, which the cut corner takes its share of.
    private static Rgba TintAt(ReadOnlySpan<Vertex> corners, float s, float t)
    {
        var first = corners[0].Tint;
        if (corners[1].Tint == first && corners[2].Tint == first && corners[3].Tint == first)
            return first;
        var mixed =
            Channels(corners[0].Tint) * ((1 - s) * (1 - t))
            + Channels(corners[1].Tint) * (s * (1 - t))
            + Channels(corners[2].Tint) * (s * t)
            + Channels(corners[3].Tint) * ((1 - s) * t);
        return Rgba.From(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    private static Vector4 Channels(Rgba colour) => new Vector4(colour.R, colour.G, colour.B, colour.A) / byte.MaxValue;

    // Exact at both ends, so that an edge that does not move keeps its coordinate.
    private static float Mix(float from, float to, float amount) => from * (1 - amount) + to * amount;

    private bool Touches(Vector2 low, Vector2 high) =>
        Vector2.LessThanAll(Vector2.MaxNative(low, clipMin), Vector2.MinNative(high, clipMax));

    private void SetClip(Rect rect) =>
        (clip, clipMin, clipMax, isClipped) = (rect, rect.Min, rect.Max, rect != WholeScreen);
}
