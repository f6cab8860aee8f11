using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Rendering;

// The shapes that renderers draw. Rectangles are local, and toWorld places them.
public sealed partial class DrawList
{
    private const int Octants = 8;

    /// <summary>Draws a sprite about its pivot, at its own size in world units.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Sprite sprite, in Matrix3x2 toWorld, in Paint paint)
    {
        if (paint.Tint.A <= 0)
            return;
        var origin = sprite.Pivot * sprite.Size;
        var min = (sprite.Trim.Min - origin) / sprite.PixelsPerUnit;
        var max = min + sprite.Trim.Size / sprite.PixelsPerUnit;
        var toScreen = toWorld * View;
        var quad = AddQuad(
            sprite.Texture,
            toScreen,
            min,
            max,
            sprite.UvMin,
            sprite.UvMax,
            paint.PackTint(),
            paint.PackEffect()
        );
        if (sprite.Texture.IsDistanceField)
            return;
        foreach (var core in sprite.Opaque)
        {
            quad = AddCore(
                quad,
                toScreen,
                (core.Min - origin) / sprite.PixelsPerUnit,
                (core.Max - origin) / sprite.PixelsPerUnit,
                sprite.UvAt(core.Min),
                sprite.UvAt(core.Max)
            );
        }
    }

    /// <summary>Stretches a sprite over a rectangle, with its opaque cores stretched alike.</summary>
    public void Draw(Sprite sprite, Rect rect, in Matrix3x2 toWorld, in Paint paint)
    {
        var toScreen = toWorld * View;
        var quad = AddPiece(sprite, Vector2.Zero, sprite.Size, rect.Min, rect.Max, toScreen, paint);
        if (sprite.Texture.IsDistanceField)
            return;
        var stretch = rect.Size / sprite.Size;
        foreach (var core in sprite.Opaque)
        {
            quad = AddCore(
                quad,
                toScreen,
                rect.Min + core.Min * stretch,
                rect.Min + core.Max * stretch,
                sprite.UvAt(core.Min),
                sprite.UvAt(core.Max)
            );
        }
    }

    /// <summary>
    /// Stretches a sprite's middle over a rectangle while its border keeps its size, at
    /// <paramref name="unitsPerPixel"/>. A border too wide for the rectangle shrinks evenly.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, in Matrix3x2 toWorld, in Paint paint, float unitsPerPixel = 1)
    {
        var near = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var scale = unitsPerPixel;
        if (near.X + far.X > 0)
            scale = Math.Min(scale, rect.Width / (near.X + far.X));
        if (near.Y + far.Y > 0)
            scale = Math.Min(scale, rect.Height / (near.Y + far.Y));

        ReadOnlySpan<Vector2> from = [Vector2.Zero, near, sprite.Size - far, sprite.Size];
        ReadOnlySpan<Vector2> to = [rect.Min, rect.Min + near * scale, rect.Max - far * scale, rect.Max];
        var toScreen = toWorld * View;
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            AddPiece(
                sprite,
                new Vector2(from[x].X, from[y].Y),
                new Vector2(from[x + 1].X, from[y + 1].Y),
                new Vector2(to[x].X, to[y].Y),
                new Vector2(to[x + 1].X, to[y + 1].Y),
                toScreen,
                paint
            );
        }
    }

    /// <summary>Draws the first <paramref name="amount"/> (0 to 1) of a sprite stretched over a rectangle.</summary>
    public void DrawFilled(
        Sprite sprite,
        Rect rect,
        in Matrix3x2 toWorld,
        in Paint paint,
        FillMethod method,
        float amount
    )
    {
        if (amount >= 1)
            Draw(sprite, rect, toWorld, paint);
        else if (!(amount > 0))
            return;
        else if (method is FillMethod.Clockwise or FillMethod.Anticlockwise)
            AddSector(sprite, rect, toWorld * View, paint, method == FillMethod.Clockwise ? 1 : -1, amount);
        else
            AddStrip(sprite, rect, toWorld * View, paint, method, amount);
    }

    /// <summary>Draws a straight line between two world points, with a width in screen pixels.</summary>
    public void DrawLine(Vector2 from, Vector2 to, Color color, float pixels)
    {
        var start = Vector2.Transform(from, View);
        var along = Vector2.Transform(to, View) - start;
        if (along == Vector2.Zero)
            return;
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * pixels;
        var toScreen = Matrix3x2.Create(along, across, start - across / 2);
        AddPiece(Sprite.White, Vector2.Zero, Sprite.White.Size, Vector2.Zero, Vector2.One, toScreen, color);
    }

    private void AddStrip(
        Sprite sprite,
        Rect rect,
        in Matrix3x2 toScreen,
        in Paint paint,
        FillMethod method,
        float amount
    )
    {
        var (min, max) = method switch
        {
            FillMethod.LeftToRight => (Vector2.Zero, new Vector2(amount, 1)),
            FillMethod.RightToLeft => (new Vector2(1 - amount, 0), Vector2.One),
            FillMethod.BottomToTop => (Vector2.Zero, new Vector2(1, amount)),
            _ => (new Vector2(0, 1 - amount), Vector2.One),
        };
        var (toMin, toMax) = (rect.Min + min * rect.Size, rect.Min + max * rect.Size);
        AddPiece(sprite, min * sprite.Size, max * sprite.Size, toMin, toMax, toScreen, paint);
    }

    // A fan of triangles from the middle of the trimmed picture to its edge, one for each eighth of a turn.
    private void AddSector(Sprite sprite, Rect rect, in Matrix3x2 toScreen, in Paint paint, int turn, float amount)
    {
        var toPixels =
            Matrix3x2.CreateScale(rect.Size / sprite.Size) * Matrix3x2.CreateTranslation(rect.Min) * toScreen;
        var (tint, effect) = (paint.PackTint(), paint.PackEffect());
        var shading = ShadingOf(sprite.Texture, effect);
        byte slot;
        ushort order;
        for (var i = 0; i < amount * Octants; i++)
        {
            // A fan is not cut to the clip, so the painter clips it.
            order = NextOrder;
            var quad = Reserve(sprite.Texture, needsScissor: true, default, default, out slot);
            quad[0] = At(sprite.Trim.Center);
            quad[1] = At(Edge((float)i / Octants));
            quad[2] = quad[3] = At(Edge(Math.Min(amount, (i + 1f) / Octants)));
        }

        Vertex At(Vector2 pixel) =>
            new(Vector2.Transform(pixel, toPixels), sprite.UvAt(pixel), tint, effect, slot, shading, order);

        Vector2 Edge(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * turn * MathF.Tau);
            var onSquare = new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
            return sprite.Trim.Center + onSquare * sprite.Trim.Size / 2;
        }
    }

    // Draws a part of the untrimmed picture, given in design pixels, leaving out what the baker trimmed away; returns
    // its quad, none if nothing of it shows.
    private Span<Vertex> AddPiece(
        Sprite sprite,
        Vector2 fromMin,
        Vector2 fromMax,
        Vector2 toMin,
        Vector2 toMax,
        in Matrix3x2 toScreen,
        in Paint paint
    )
    {
        var min = Vector2.Max(fromMin, sprite.Trim.Min);
        var max = Vector2.Min(fromMax, sprite.Trim.Max);
        if (paint.Tint.A <= 0 || !Vector2.LessThanOrEqualAll(min, max))
            return [];

        // A slice with no width, between two borders that meet, still stretches its one line of pixels.
        var stretch = (toMax - toMin) / Vector2.Max(fromMax - fromMin, new Vector2(0.001f));
        return AddQuad(
            sprite.Texture,
            toScreen,
            toMin + (min - fromMin) * stretch,
            toMax - (fromMax - max) * stretch,
            sprite.UvAt(min),
            sprite.UvAt(max),
            paint.PackTint(),
            paint.PackEffect()
        );
    }
}
