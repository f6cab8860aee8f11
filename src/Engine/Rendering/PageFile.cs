using System.Buffers;
using System.Buffers.Binary;
using System.IO.Hashing;
using K4os.Compression.LZ4;

namespace Kolmvara.Engine.Rendering;

/// <summary>
/// The baked pages' own file: premultiplied red, green, blue and alpha, in strips of rows packed with LZ4, each with a
/// checksum of its packed bytes, so that a damaged strip is found before it is unpacked. It reads some ten times
/// faster than PNG, and is smaller. A page's file of another kind is read as PNG.
/// </summary>
public static class PageFile
{
    /// <summary>The end of a page's file name.</summary>
    public const string Extension = ".page";

    /// <summary>About how much one strip holds unpacked: whole rows, at least one.</summary>
    private const int StripBytes = 1 << 18;

    private const int HeaderLength = 16;
    private const int StripHead = 8;
    private const int StreamBuffer = 64 * 1024;

    // The buffers of a page's strips, packed and unpacked, kept for the next page: each page is read on a thread of its
    // own, a few at once, and a pair of new buffers for each would be half a megabyte of garbage a page, some seven
    // megabytes by the time a battle's pages are read.
    private const int PagesReadAtOnce = 4;
    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Create(2 * StripBytes, PagesReadAtOnce);

    private static ReadOnlySpan<byte> Signature => "KVP1"u8;

    /// <summary>Whether a file is one of these by its name; otherwise it is PNG.</summary>
    public static bool IsPage(string path) => path.EndsWith(Extension, StringComparison.Ordinal);

    /// <summary>A page's pixels, either kind.</summary>
    /// <exception cref="ContentException">The file is damaged.</exception>
    public static Bitmap ReadBitmap(string path)
    {
        if (!IsPage(path))
            return Png.Read(path);
        Bitmap? bitmap = null;
        Read(
            path,
            (width, height) =>
            {
                bitmap = new Bitmap(width, height);
                return (y, rgba) => rgba.CopyTo(bitmap.Bytes.AsSpan(y * width * Bitmap.BytesPerPixel));
            }
        );
        return bitmap!;
    }

    /// <summary>Reads a page of either kind a strip at a time, as <see cref="Png.Read(string, Func{int, int, Png.RowSink})"/> does.</summary>
    /// <exception cref="ContentException">The file is damaged, which may show after some of its rows.</exception>
    public static void Read(string path, Func<int, int, Png.RowSink> start)
    {
        if (!IsPage(path))
        {
            Png.Read(path, start);
            return;
        }
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, StreamBuffer);
        try
        {
            Span<byte> head = stackalloc byte[HeaderLength];
            file.ReadExactly(head);
            if (!head.StartsWith(Signature))
                throw new InvalidDataException("It is not a page.");
            var width = BinaryPrimitives.ReadInt32LittleEndian(head[4..]);
            var height = BinaryPrimitives.ReadInt32LittleEndian(head[8..]);
            var rowsPerStrip = BinaryPrimitives.ReadInt32LittleEndian(head[12..]);
            if (width is <= 0 or > 1 << 14 || height is <= 0 or > 1 << 14 || rowsPerStrip <= 0)
                throw new InvalidDataException($"It says it is {width} x {height}, in strips of {rowsPerStrip} rows.");
            var stride = width * Bitmap.BytesPerPixel;
            var sink = start(width, height);
            var rowsLength = Math.Min(rowsPerStrip, height) * stride;
            var packedLength = LZ4Codec.MaximumOutputSize(rowsLength);
            var rows = Buffers.Rent(rowsLength);
            var packed = Buffers.Rent(packedLength);
            try
            {
                ReadStrips(file, sink, width, height, rowsPerStrip, rows, packed.AsSpan(0, packedLength));
            }
            finally
            {
                Buffers.Return(packed);
                Buffers.Return(rows);
            }
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            throw new ContentException(path, $"not a readable page. {e.Message}", e);
        }
    }

    private static void ReadStrips(
        FileStream file,
        Png.RowSink sink,
        int width,
        int height,
        int rowsPerStrip,
        byte[] rows,
        Span<byte> packed
    )
    {
        var stride = width * Bitmap.BytesPerPixel;
        Span<byte> stripHead = stackalloc byte[StripHead];
        for (var top = 0; top < height; top += rowsPerStrip)
        {
            var count = Math.Min(rowsPerStrip, height - top);
            file.ReadExactly(stripHead);
            var length = BinaryPrimitives.ReadInt32LittleEndian(stripHead);
            if (length <= 0 || length > packed.Length)
                throw new InvalidDataException($"The strip at row {top} says it is {length} bytes long.");
            var bytes = packed[..length];
            file.ReadExactly(bytes);
            if (Crc32.HashToUInt32(bytes) != BinaryPrimitives.ReadUInt32LittleEndian(stripHead[4..]))
                throw new InvalidDataException($"The strip at row {top} does not match its checksum.");
            var unpacked = rows.AsSpan(0, count * stride);
            if (LZ4Codec.Decode(bytes, unpacked) != unpacked.Length)
                throw new InvalidDataException($"The strip at row {top} does not unpack to its rows.");
            for (var y = 0; y < count; y++)
                sink(top + y, unpacked.Slice(y * stride, stride));
        }
        if (file.ReadByte() >= 0)
            throw new InvalidDataException("It goes on after its last strip.");
    }

    /// <summary>The file of a page: rows of premultiplied red, green, blue and alpha, the top row first.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var stride = width * Bitmap.BytesPerPixel;
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, stride * height);
        var rowsPerStrip = Math.Clamp(StripBytes / stride, 1, height);
        using var file = new MemoryStream();
        Span<byte> head = stackalloc byte[HeaderLength];
        Signature.CopyTo(head);
        BinaryPrimitives.WriteInt32LittleEndian(head[4..], width);
        BinaryPrimitives.WriteInt32LittleEndian(head[8..], height);
        BinaryPrimitives.WriteInt32LittleEndian(head[12..], rowsPerStrip);
        file.Write(head);
        var packed = new byte[LZ4Codec.MaximumOutputSize(rowsPerStrip * stride)];
        Span<byte> stripHead = stackalloc byte[StripHead];
        for (var top = 0; top < height; top += rowsPerStrip)
        {
            var strip = rgba.Slice(top * stride, Math.Min(rowsPerStrip, height - top) * stride);
            var length = LZ4Codec.Encode(strip, packed, LZ4Level.L09_HC);
            BinaryPrimitives.WriteInt32LittleEndian(stripHead, length);
            BinaryPrimitives.WriteUInt32LittleEndian(stripHead[4..], Crc32.HashToUInt32(packed.AsSpan(0, length)));
            file.Write(stripHead);
            file.Write(packed, 0, length);
        }
        return file.ToArray();
    }
}
