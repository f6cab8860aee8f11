namespace Kolmvara.Engine.Rendering;

/// <summary>
/// A picture on a texture. It is measured in design pixels with y up, whatever the scale it was baked at and however
/// much of its empty margin was trimmed away.
/// </summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    /// <param name="texture">The texture that holds the picture.</param>
    /// <param name="region">Where it lies there, in texels from the top left corner.</param>
    public Sprite(Texture texture, Rect region)
    {
        Texture = texture;
        Region = region;
        Size = region.Size;
        Trim = new Rect(Vector2.Zero, Size);
        var texels = new Vector2(texture.Width, texture.Height);
        UvMin = new Vector2(region.Min.X, region.Max.Y) / texels;
        UvMax = new Vector2(region.Max.X, region.Min.Y) / texels;
    }

    /// <summary>A sprite over a whole texture.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(Vector2.Zero, new Vector2(texture.Width, texture.Height))) { }

    /// <summary>A white square, one unit wide, for plain rectangles and lines.</summary>
    public static Sprite White { get; } = CreateWhite();

    public Texture Texture { get; }
    public Rect Region { get; }

    /// <summary>The size of the untrimmed picture.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The part of the picture that <see cref="Region"/> holds; the rest is transparent.</summary>
    public Rect Trim { get; init; }

    /// <summary>The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>
    /// Upright parts of the picture that are wholly opaque, however it is filtered, in the same measure as
    /// <see cref="Trim"/>; none when it has no such part.
    /// </summary>
    public Rect[] Opaque { get; init; } = [];

    public Border Border { get; init; }
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The untrimmed picture about its pivot, in world units.</summary>
    public Rect Bounds => BoundsAt(Size / PixelsPerUnit);

    /// <summary>The texture coordinates of the bottom left corner.</summary>
    internal Vector2 UvMin { get; }

    /// <summary>The texture coordinates of the top right corner.</summary>
    internal Vector2 UvMax { get; }

    /// <summary>The rectangle about the pivot that the picture takes when it is stretched to a size.</summary>
    public Rect BoundsAt(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>The untrimmed picture, one colour for each design pixel, row by row from the top left corner.</summary>
    public Color[] GetPixels()
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        var (columns, rows) = ((int)Region.Width, (int)Region.Height);
        var texels = Texture.GetPixels((int)Region.Min.X, (int)Region.Min.Y, columns, rows);
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
        {
            var at = (new Vector2(i % width + 0.5f, height - i / width - 0.5f) - Trim.Min) / Trim.Size;
            if (at is { X: >= 0 and < 1, Y: >= 0 and < 1 })
                colors[i] = texels[(rows - 1 - (int)(at.Y * rows)) * columns + (int)(at.X * columns)];
        }
        return colors;
    }

    /// <summary>The texture coordinates of a point given in design pixels.</summary>
    internal Vector2 UvAt(Vector2 pixel) => UvMin + (pixel - Trim.Min) / Trim.Size * (UvMax - UvMin);

    private static Sprite CreateWhite()
    {
        var texture = new Texture(1, 1);
        texture.SetPixels([Color.White]);
        return new Sprite(texture) { Name = "white", PixelsPerUnit = 1 };
    }
}
