using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Rendering;

/// <summary>
/// Pixels in memory: red, green, blue and alpha bytes, with the top row first. The bytes are premultiplied by alpha, so
/// that filtering never drags a dark fringe into an edge; the indexer deals in ordinary colours.
/// </summary>
public sealed class Bitmap(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = new byte[width * height * BytesPerPixel];

    private Span<Rgba> Pixels => MemoryMarshal.Cast<byte, Rgba>(Bytes.AsSpan());

    public Color this[int x, int y]
    {
        get =>
            Pixels[y * width + x].ToColor() is { A: > 0 } stored
                ? new Color(stored.R / stored.A, stored.G / stored.A, stored.B / stored.A, stored.A)
                : default;
        set => Pixels[y * width + x] = new Paint(value).PackTint();
    }

    public Span<byte> Row(int y) => Bytes.AsSpan(y * width * BytesPerPixel, width * BytesPerPixel);
}
