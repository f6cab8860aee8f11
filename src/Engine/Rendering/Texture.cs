namespace Kolmvara.Engine.Rendering;

/// <summary>
/// A picture that sprites are cut from: a baked page, whose file is read only when someone needs its pixels, or one
/// made pixel by pixel.
/// </summary>
public sealed class Texture
{
    private static int made;

    private readonly string? file;
    private readonly string? smallFile;
    private Bitmap? pixels;

    /// <summary>A transparent texture to be filled with <see cref="SetPixels"/>.</summary>
    public Texture(int width, int height)
        : this(null, width, height) => pixels = new Bitmap(width, height);

    private Texture(string? file, int width, int height, string? smallFile = null)
    {
        this.file = file;
        this.smallFile = smallFile;
        Width = width;
        Height = height;
    }

    /// <summary>
    /// The page's file, the small one while <see cref="Atlas.UsesSmallPages"/> where there is one; null for a texture
    /// made in code. Either has the same pictures at the same texture coordinates, so a host may hold one read from
    /// either, whatever it reads next.
    /// </summary>
    internal string? File => ReadsSmall ? smallFile : file;

    /// <summary>Whether it is read from a file.</summary>
    public bool IsPage => file is not null;

    public int Width { get; }
    public int Height { get; }

    /// <summary>The texels across of what it is read from now, fewer than <see cref="Width"/> on a small page.</summary>
    public int ReadWidth => ReadsSmall ? AtlasPage.SmallSideOf(Width) : Width;

    /// <summary>The texels down of what it is read from now.</summary>
    public int ReadHeight => ReadsSmall ? AtlasPage.SmallSideOf(Height) : Height;

    private bool ReadsSmall => smallFile is not null && Atlas.UsesSmallPages;

    /// <summary>True when the red channel holds the distance to a shape's edge, as on the font page.</summary>
    public bool IsDistanceField { get; private init; }

    /// <summary>The slot that a draw list gives it when that slot is free, so that it keeps its slot frame after frame.</summary>
    internal int HomeSlot { get; } = Interlocked.Increment(ref made) % DrawList.TextureSlots;

    /// <summary>Grows with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>A page whose file holds premultiplied colours, a page's own (<see cref="PageFile"/>) or PNG.</summary>
    /// <param name="width">Its width in texels at full size, which its sprites' regions are measured in.</param>
    /// <param name="smallPath">The same page with fewer texels, for small windows; none if there is no such file.</param>
    public static Texture FromFile(
        string pngPath,
        int width,
        int height,
        bool isDistanceField = false,
        string? smallPath = null
    ) => new(pngPath, width, height, smallPath) { IsDistanceField = isDistanceField };

    /// <summary>Takes over the pixels of an ordinary picture file, whose colours are not premultiplied yet.</summary>
    public static Texture FromPlainColours(Bitmap picture)
    {
        var bytes = picture.Bytes;
        for (var i = 0; i < bytes.Length; i += Bitmap.BytesPerPixel)
        for (var channel = i; channel < i + 3; channel++)
            bytes[channel] = (byte)(bytes[channel] * bytes[i + 3] / byte.MaxValue);
        return new Texture(null, picture.Width, picture.Height) { pixels = picture };
    }

    /// <summary>
    /// The pixels, for a host to upload: a page read afresh, which does not stay in memory for it. A host that keeps
    /// its own copies takes a page's with <see cref="Pages.Take"/> instead.
    /// </summary>
    public Bitmap ReadBitmap() => pixels ?? PageFile.ReadBitmap(File!);

    /// <summary>
    /// The colours of a block, measured in texels at full size, row by row from its top left corner; from a small page,
    /// each is that of the texel it falls in.
    /// </summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        // A page is read afresh, and not kept: few callers want its pixels, and it would stay in memory for good.
        var page = pixels ?? ReadBitmap();
        var (across, down) = ((float)page.Width / Width, (float)page.Height / Height);
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = page[(int)((x + i % width + 0.5f) * across), (int)((y + i / width + 0.5f) * down)];
        return colors;
    }

    /// <summary>Replaces the whole picture, row by row from its top left corner.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        pixels ??= new Bitmap(Width, Height);
        for (var i = 0; i < colors.Length; i++)
            pixels[i % Width, i / Width] = colors[i];
        Version++;
    }
}
