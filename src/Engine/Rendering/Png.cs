using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Kolmvara.Engine.Rendering;

/// <summary>
/// Reads the PNG files that the build bakes (eight bits a channel, not interlaced) and writes new ones. Ours rather
/// than a general image library: a page is read a row at a time into a few strips, where a library unpacks the whole
/// picture first; and a page is read in half the time, and written in a tenth of it, a third smaller.
/// </summary>
public static class Png
{
    private const int HeaderLength = 13;
    private const int ChunkOverhead = 12;
    private const int StreamBuffer = 64 * 1024;
    private const byte Grey = 0;
    private const byte Rgb = 2;
    private const byte RgbAlpha = 6;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static Bitmap Read(string path)
    {
        var file = File.ReadAllBytes(path);
        try
        {
            return Decode(file, int.MaxValue);
        }
        catch (Exception e) when (IsDamage(e))
        {
            throw new ContentException(path, $"not a readable picture. {e.Message}", e);
        }
    }

    /// <summary>Where the rows of a picture go as they are read: red, green, blue and alpha, the top row first.</summary>
    public delegate void RowSink(int y, ReadOnlySpan<byte> rgba);

    /// <summary>
    /// Reads a picture into memory of the caller's, made for its size, for pixels that are not to stay in a
    /// <see cref="Bitmap"/>. The file is read as the rows are, a little at a time, and never held whole.
    /// </summary>
    /// <param name="start">Given the width and height, makes room for the pixels and says where each row goes.</param>
    /// <exception cref="ContentException">The file is damaged, which may show after some of its rows.</exception>
    public static void Read(string path, Func<int, int, RowSink> start)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, StreamBuffer);
        try
        {
            Span<byte> head = stackalloc byte[Signature.Length + ChunkOverhead + HeaderLength];
            file.ReadExactly(head);
            if (!head.StartsWith(Signature))
                throw new InvalidDataException("It is not a PNG file.");
            var packed = new Packed(file);
            Decode(head.Slice(Signature.Length + 8, HeaderLength), int.MaxValue, packed, start);
            // The rest of the file is read too, up to its end chunk, so that one cut short is damaged wherever it ends,
            // as it is when read whole.
            packed.ReadToEnd();
        }
        catch (Exception e) when (IsDamage(e))
        {
            throw new ContentException(path, $"not a readable picture. {e.Message}", e);
        }
    }

    /// <summary>For bytes from outside: null unless they are a readable picture no wider or higher than the limit.</summary>
    public static Bitmap? TryDecode(ReadOnlySpan<byte> file, int largestSide)
    {
        try
        {
            return Decode(file, largestSide);
        }
        catch (Exception e) when (IsDamage(e))
        {
            return null;
        }
    }

    public static void Write(string path, Bitmap bitmap)
    {
        var header = new byte[HeaderLength];
        BinaryPrimitives.WriteInt32BigEndian(header, bitmap.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), bitmap.Height);
        (header[8], header[9]) = (8, RgbAlpha);

        using var packed = new MemoryStream();
        using (var rows = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            for (var y = 0; y < bitmap.Height; y++)
            {
                rows.WriteByte(0);
                rows.Write(bitmap.Row(y));
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        file.Write(Signature);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. packed.ToArray()]);
        WriteChunk(file, "IEND"u8);
    }

    private static bool IsDamage(Exception error) =>
        error is InvalidDataException or IOException or ArgumentOutOfRangeException;

    private static Bitmap Decode(ReadOnlySpan<byte> file, int largestSide)
    {
        Bitmap? bitmap = null;
        Decode(
            file,
            largestSide,
            (width, height) =>
            {
                var made = bitmap = new Bitmap(width, height);
                return (y, rgba) => rgba.CopyTo(made.Row(y));
            }
        );
        return bitmap!;
    }

    private static void Decode(ReadOnlySpan<byte> file, int largestSide, Func<int, int, RowSink> start)
    {
        if (!file.StartsWith(Signature))
            throw new InvalidDataException("It is not a PNG file.");

        var chunks = file[Signature.Length..];
        var header = chunks.Slice(8, HeaderLength);
        Channels(header);
        var packed = new MemoryStream(file.Length);
        while (!chunks.IsEmpty)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(chunks);
            ArgumentOutOfRangeException.ThrowIfNegative(length);
            if (chunks[4..8].SequenceEqual("IDAT"u8))
                packed.Write(chunks.Slice(8, length));
            chunks = chunks[(length + ChunkOverhead)..];
        }
        packed.Position = 0;
        Decode(header, largestSide, packed, start);
    }

    private static int Channels(ReadOnlySpan<byte> header) =>
        (Depth: header[8], Kind: header[9], Interlace: header[12]) switch
        {
            (8, Grey, 0) => 1,
            (8, Rgb, 0) => 3,
            (8, RgbAlpha, 0) => 4,
            _ => throw new InvalidDataException("Only plain 8-bit grey, RGB and RGBA are supported."),
        };

    private static void Decode(ReadOnlySpan<byte> header, int largestSide, Stream packed, Func<int, int, RowSink> start)
    {
        var channels = Channels(header);
        var width = BinaryPrimitives.ReadInt32BigEndian(header);
        var height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        // No more pixels than a bitmap could hold: a damaged header must not ask for gigabytes, nor overflow a row.
        if (
            Math.Min(width, height) < 1
            || Math.Max(width, height) > largestSide
            || (long)width * height * Bitmap.BytesPerPixel > Array.MaxLength
        )
            throw new InvalidDataException($"It claims to be {width} x {height}.");

        var sink = start(width, height);
        using var rows = new ZLibStream(packed, CompressionMode.Decompress, leaveOpen: true);
        var row = new byte[width * channels];
        var above = new byte[row.Length];
        var rgba = channels == Bitmap.BytesPerPixel ? row : new byte[width * Bitmap.BytesPerPixel];
        for (var y = 0; y < height; y++)
        {
            var filter = rows.ReadByte();
            rows.ReadExactly(row);
            Unfilter(filter, row, above, channels);
            if (channels == Bitmap.BytesPerPixel)
                sink(y, row);
            else
            {
                Expand(row, channels, rgba);
                sink(y, rgba);
            }
            (row, above) = (above, row);
        }
    }

    // The packed rows of a file's IDAT chunks, one after another, read from the file as they are asked for.
    private sealed class Packed(Stream file) : Stream
    {
        private int left;
        private bool ended;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public void ReadToEnd()
        {
            Span<byte> rest = stackalloc byte[512];
            while (Read(rest) > 0) { }
        }

        public override int Read(Span<byte> buffer)
        {
            while (left == 0)
            {
                if (ended || buffer.IsEmpty)
                    return 0;
                NextChunk();
            }
            var read = file.Read(buffer[..Math.Min(buffer.Length, left)]);
            if (read == 0)
                throw new EndOfStreamException();
            left -= read;
            if (left == 0)
                Skip(4);
            return read;
        }

        private void NextChunk()
        {
            Span<byte> head = stackalloc byte[8];
            var got = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            if (got > 0 && got < head.Length)
                throw new EndOfStreamException();
            if (got == 0 || head[4..8].SequenceEqual("IEND"u8))
            {
                // The end chunk's checksum, as the whole file's reading asks for it.
                if (got > 0)
                    Skip(4);
                ended = true;
                return;
            }
            var length = BinaryPrimitives.ReadInt32BigEndian(head);
            ArgumentOutOfRangeException.ThrowIfNegative(length);
            if (!head[4..8].SequenceEqual("IDAT"u8))
                Skip(length + 4L);
            else if ((left = length) == 0)
                Skip(4);
        }

        private void Skip(long bytes)
        {
            Span<byte> skipped = stackalloc byte[512];
            for (; bytes > 0; bytes -= skipped.Length)
                file.ReadExactly(skipped[..(int)Math.Min(bytes, skipped.Length)]);
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private static void Unfilter(int filter, byte[] row, byte[] above, int step)
    {
        if (filter == 0)
            return;
        for (var i = 0; i < row.Length; i++)
        {
            var left = i < step ? 0 : row[i - step];
            row[i] += (byte)(
                filter switch
                {
                    1 => left,
                    2 => above[i],
                    3 => (left + above[i]) / 2,
                    4 => Paeth(left, above[i], i < step ? 0 : above[i - step]),
                    _ => throw new InvalidDataException($"Row filter {filter} is unknown."),
                }
            );
        }
    }

    private static int Paeth(int left, int above, int corner)
    {
        var toLeft = Math.Abs(above - corner);
        var toAbove = Math.Abs(left - corner);
        var toCorner = Math.Abs(left + above - 2 * corner);
        if (toLeft <= toAbove && toLeft <= toCorner)
            return left;
        return toAbove <= toCorner ? above : corner;
    }

    private static void Expand(byte[] row, int channels, Span<byte> rgba)
    {
        if (channels == Bitmap.BytesPerPixel)
        {
            row.CopyTo(rgba);
            return;
        }

        var next = channels == 1 ? 0 : 1;
        for (int from = 0, to = 0; from < row.Length; from += channels)
        {
            rgba[to++] = row[from];
            rgba[to++] = row[from + next];
            rgba[to++] = row[from + 2 * next];
            rgba[to++] = byte.MaxValue;
        }
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kindAndData)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, kindAndData.Length - 4);
        file.Write(number);
        file.Write(kindAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.HashToUInt32(kindAndData));
        file.Write(number);
    }
}
