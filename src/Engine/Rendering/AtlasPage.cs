namespace Kolmvara.Engine.Rendering;

/// <summary>One baked page and the sprites on it. The index file is a list of these.</summary>
public sealed record AtlasPage(string File, int Width, int Height, AtlasEntry[] Sprites)
{
    public const string IndexFile = "atlas/index.json";

    /// <summary>
    /// The folder of the small pages, for windows up to <see cref="SmallWindow"/>: each page again, laid out alike, with
    /// <see cref="SmallScale"/> of its texels on each side, so that its sprites have the same texture coordinates, sizes
    /// and pivots on either.
    /// </summary>
    public const string SmallFolder = "atlas/small";

    /// <summary>The small pages' side against the full ones': a 1280 x 720 window draws the design at two thirds.</summary>
    public const float SmallScale = 2f / 3;

    /// <summary>The largest window, in pixels, that draws the small pages: the full ones are for up to 1920 x 1080.</summary>
    public static readonly Vector2 SmallWindow = new(1280, 720);

    /// <summary>The small page of a page's file, by its name in the index.</summary>
    public static string SmallFileOf(string file) => $"{SmallFolder}/{System.IO.Path.GetFileName(file)}";

    /// <summary>The side of a small page, rounded up, of one at full size.</summary>
    public static int SmallSideOf(int side) => (int)Math.Ceiling(side * (double)SmallScale);
}

/// <summary>
/// Where a sprite lies on its page, in texels, and how it sits in its untrimmed frame, in design pixels. Both are
/// measured from the top left, as in the drawing.
/// </summary>
public sealed record AtlasEntry
{
    public required string Name { get; init; }
    public int X { get; init; }
    public int Y { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }

    /// <summary>Texels for each design pixel.</summary>
    public float Scale { get; init; }

    public float FrameWidth { get; init; }
    public float FrameHeight { get; init; }
    public float TrimLeft { get; init; }
    public float TrimTop { get; init; }
    public float PivotX { get; init; }
    public float PivotY { get; init; }

    /// <summary>Left, top, right and bottom, for a sprite that is sliced.</summary>
    public float[]? Border { get; init; }

    /// <summary>
    /// Left, top, right and bottom of each of a few upright parts that the picture covers wholly, so that a read
    /// anywhere inside them is opaque, in texels from the picture's top left corner. None where it has no such part
    /// worth it.
    /// </summary>
    public float[]? Opaque { get; init; }

    public Sprite ToSprite(Texture page)
    {
        var corner = new Vector2(X, Y);
        var texels = new Vector2(Width, Height);
        var trimmedFrom = new Vector2(TrimLeft, FrameHeight - TrimTop - Height / Scale);
        return new Sprite(page, new Rect(corner, corner + texels))
        {
            Name = Name,
            Size = new Vector2(FrameWidth, FrameHeight),
            Trim = new Rect(trimmedFrom, trimmedFrom + texels / Scale),
            Pivot = new Vector2(PivotX / FrameWidth, 1 - PivotY / FrameHeight),
            Border = Border is [var left, var top, var right, var bottom] ? new(left, bottom, right, top) : default,
            Opaque = [.. (Opaque ?? []).Chunk(4).Select(core => CoreOf(core, trimmedFrom))],
        };
    }

    private Rect CoreOf(float[] core, Vector2 trimmedFrom) =>
        core is [var left, var top, var right, var bottom]
            ? new Rect(
                trimmedFrom + new Vector2(left, Height - bottom) / Scale,
                trimmedFrom + new Vector2(right, Height - top) / Scale
            )
            : throw new FormatException($"{Name} has an opaque part with {core.Length} edges.");
}
