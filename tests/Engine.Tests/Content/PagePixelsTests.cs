using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Tests.Content;

public sealed class PagePixelsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // 512 texels wide: 256 rows of red, green, blue and alpha to a strip, 1,024 of the red alone.
    [Theory]
    [InlineData(3, 2, false, ".png")]
    [InlineData(3, 2, true, ".png")]
    [InlineData(512, 1100, false, ".png")]
    [InlineData(512, 2100, true, ".png")]
    [InlineData(3, 2, false, PageFile.Extension)]
    [InlineData(512, 1100, false, PageFile.Extension)]
    [InlineData(512, 2100, true, PageFile.Extension)]
    public void A_page_read_in_strips_holds_the_rows_that_a_bitmap_would_or_their_red_alone(
        int width,
        int height,
        bool redAlone,
        string kind
    )
    {
        var file = Path.Combine(folder, "page" + kind);
        Write(file, Noise(width, height));

        var freed = 0;
        var pixels = PagePixels.Start(file, redAlone, () => freed++);
        pixels.WaitForSize();
        var (bytes, strips) = ReadAll(pixels);

        var whole = PageFile.ReadBitmap(file).Bytes;
        Assert.Equal(Noise(width, height).Bytes, whole);
        var expected = whole.Where((_, i) => !redAlone || i % Bitmap.BytesPerPixel == 0).ToArray();
        Assert.Equal((width, height, redAlone ? 1 : 4), (pixels.Width, pixels.Height, pixels.BytesPerPixel));
        Assert.Equal(expected, bytes);
        Assert.Equal(
            (height * width * pixels.BytesPerPixel + PagePixels.StripBytes - 1) / PagePixels.StripBytes,
            strips
        );
        Assert.True(pixels.IsComplete);
        pixels.Dispose();
        pixels.Dispose();
        Assert.Equal(1, freed);
    }

    [Fact]
    public void No_more_strips_are_read_than_the_few_not_given_back_and_disposing_stops_the_reading()
    {
        var file = Path.Combine(folder, "tall.png");
        Png.Write(file, Noise(512, 512 * (PagePixels.StripsHeld + 3)));
        var freed = 0;
        var pixels = PagePixels.Start(file, disposed: () => freed++);

        var held = Enumerable.Range(0, PagePixels.StripsHeld).Select(_ => pixels.TakeStrip(wait: true)!).ToList();
        Assert.True(SpinWait.SpinUntil(() => pixels.IsWaitingForRoom, TimeSpan.FromSeconds(10)));
        Assert.Null(pixels.TakeStrip(wait: false));

        pixels.GiveBack(held[0]);
        Assert.Equal(PagePixels.StripBytes / (512 * 4) * PagePixels.StripsHeld, pixels.TakeStrip(wait: true)!.Top);
        Assert.False(pixels.IsComplete);

        pixels.Dispose();
        Assert.Null(pixels.TakeStrip(wait: true));
        foreach (var strip in held.Skip(1))
            pixels.GiveBack(strip);
        Assert.Equal(1, freed);
    }

    // The file stays open while the reading waits for its strips to be given back, and is closed once it is stopped.
    [Fact]
    public void A_reading_stopped_while_it_waits_closes_its_file()
    {
        var file = Path.Combine(folder, "open.png");
        Png.Write(file, Noise(512, 512 * (PagePixels.StripsHeld + 3)));
        var pixels = PagePixels.Start(file);
        var held = Enumerable.Range(0, PagePixels.StripsHeld).Select(_ => pixels.TakeStrip(wait: true)!).ToList();
        Assert.False(IsClosed(file));

        pixels.Dispose();
        Assert.True(SpinWait.SpinUntil(() => IsClosed(file), TimeSpan.FromSeconds(10)));
        held.ForEach(pixels.GiveBack);
    }

    [Fact]
    public void A_damaged_page_is_reported_with_its_file()
    {
        var file = Path.Combine(folder, "bad.png");
        Png.Write(file, new Bitmap(4, 4));
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);

        using var pixels = PagePixels.Start(file);
        pixels.WaitForSize();
        Assert.Contains(file, Assert.Throws<ContentException>(() => pixels.TakeStrip(wait: true)).Message);
        File.WriteAllText(file, "no picture");
        using var none = PagePixels.Start(file);
        Assert.Contains(file, Assert.Throws<ContentException>(none.WaitForSize).Message);
    }

    // The rows before the damage come, and then the damage is reported where the next strip would be taken.
    [Fact]
    public void A_page_damaged_below_its_first_rows_is_reported_once_those_rows_are_taken()
    {
        var file = Path.Combine(folder, "cut.png");
        Png.Write(file, Noise(512, 2048));
        var bytes = File.ReadAllBytes(file);
        var data = 8 + 8 + 13 + 4;
        Assert.Equal("IDAT"u8.ToArray(), bytes[(data + 4)..(data + 8)]);
        var kept = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(data)) / 2;
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(data), kept);
        File.WriteAllBytes(file, bytes[..(data + 8 + kept + 4)]);

        using var pixels = PagePixels.Start(file);
        pixels.WaitForSize();
        var strips = 0;
        var error = Assert.Throws<ContentException>(() =>
        {
            while (pixels.TakeStrip(wait: true) is { } strip)
            {
                strips++;
                pixels.GiveBack(strip);
            }
        });
        Assert.Contains(file, error.Message);
        Assert.InRange(strips, 1, 3);
    }

    // A file cut short after its pixel data, in the data's checksum or in the end chunk, is as damaged read in strips
    // as read whole; one that merely lacks its end chunk is read either way.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(16)]
    [InlineData(18)]
    public void A_page_cut_short_after_its_rows_is_damaged_as_it_is_when_read_whole(int cut)
    {
        var file = Path.Combine(folder, "short.png");
        Png.Write(file, Noise(64, 64));
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^cut]);
        var whole = Record.Exception(() => Png.Read(file));

        using var pixels = PagePixels.Start(file);
        pixels.WaitForSize();
        var strips = Record.Exception(() => ReadAll(pixels));
        Assert.Equal(cut != 12, whole is ContentException);
        Assert.Equal(whole?.GetType(), strips?.GetType());
        Assert.Equal(whole is null, pixels.IsComplete);
        Assert.True(SpinWait.SpinUntil(() => IsClosed(file), TimeSpan.FromSeconds(10)));
    }

    // A flipped bit in the header must not make room for gigabytes, nor fail as anything but a damaged page.
    [Theory]
    [InlineData(30000, 30000)]
    [InlineData(100000, 100000)]
    [InlineData(1_000_000_000, 1)]
    public void A_page_that_claims_more_pixels_than_memory_can_hold_is_damaged(int width, int height)
    {
        var file = Path.Combine(folder, "huge.png");
        Png.Write(file, new Bitmap(4, 4));
        var bytes = File.ReadAllBytes(file);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        File.WriteAllBytes(file, bytes);

        Assert.Contains(
            $"{width} x {height}",
            Assert.Throws<ContentException>(PagePixels.Start(file).WaitForSize).Message
        );
        Assert.Throws<ContentException>(() => Png.Read(file));
    }

    // Each way a page's own file can be damaged: cut short in its header, in a strip's head or its bytes, or after its
    // last strip; a bit flipped in a strip's bytes, its length or its checksum; a size it cannot have; bytes after its
    // end. It is reported with its file, read in strips or whole, and the rows before a damaged strip still come.
    [Theory]
    [InlineData("cut 10", 0)]
    [InlineData("cut 20", 0)]
    [InlineData("cut 30", 0)]
    [InlineData("cut end", 1)]
    [InlineData("flip 40", 0)]
    [InlineData("flip end", 1)]
    [InlineData("flip 16", 0)]
    [InlineData("flip 21", 0)]
    [InlineData("size", 0)]
    [InlineData("more", 2)]
    public void A_damaged_page_of_its_own_kind_is_reported_with_its_file_after_the_rows_before_the_damage(
        string damage,
        int stripsBefore
    )
    {
        var file = Path.Combine(folder, "bad" + PageFile.Extension);
        var bytes = PageFile.Encode(Noise(512, 512).Bytes, 512, 512);
        bytes = damage.Split(' ') switch
        {
            ["cut", "end"] => bytes[..^1],
            ["cut", var at] => bytes[..int.Parse(at)],
            ["flip", var at] => Flipped(bytes, at == "end" ? bytes.Length - 1 : int.Parse(at)),
            ["size"] => Sized(bytes, 1 << 20),
            _ => [.. bytes, 0],
        };
        File.WriteAllBytes(file, bytes);

        Assert.Contains(file, Assert.Throws<ContentException>(() => PageFile.ReadBitmap(file)).Message);
        using var pixels = PagePixels.Start(file);
        var strips = 0;
        var error = Assert.Throws<ContentException>(() =>
        {
            pixels.WaitForSize();
            while (pixels.TakeStrip(wait: true) is { } strip)
            {
                strips++;
                pixels.GiveBack(strip);
            }
        });
        Assert.Contains(file, error.Message);
        Assert.Equal(stripsBefore, strips);

        static byte[] Flipped(byte[] bytes, int at)
        {
            bytes[at] ^= 0x10;
            return bytes;
        }

        static byte[] Sized(byte[] bytes, int width)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), width);
            return bytes;
        }
    }

    // A page's strips are unpacked into the buffers that the page before was read with: a battle reads some fifteen
    // pages, each of which would otherwise leave half a megabyte of them to the collector. The least of a few reads,
    // since another test may be reading a page at the same moment with the buffers kept.
    [Fact]
    public void A_page_read_after_another_unpacks_its_strips_into_the_buffers_kept_from_it()
    {
        var file = Path.Combine(folder, "page" + PageFile.Extension);
        Write(file, Noise(512, 512));
        var least = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            PageFile.Read(file, (_, _) => (_, _) => { });
            var before = GC.GetAllocatedBytesForCurrentThread();
            PageFile.Read(file, (_, _) => (_, _) => { });
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.InRange(least, 0, PagePixels.StripBytes / 4);
    }

    private static void Write(string file, Bitmap picture)
    {
        if (PageFile.IsPage(file))
            File.WriteAllBytes(file, PageFile.Encode(picture.Bytes, picture.Width, picture.Height));
        else
            Png.Write(file, picture);
    }

    private static bool IsClosed(string file)
    {
        try
        {
            using var alone = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static Bitmap Noise(int width, int height)
    {
        var random = new Random(width * height);
        var picture = new Bitmap(width, height);
        random.NextBytes(picture.Bytes);
        return picture;
    }

    private static (byte[] Bytes, int Strips) ReadAll(PagePixels pixels)
    {
        var bytes = new byte[pixels.Width * pixels.Height * pixels.BytesPerPixel];
        var strips = 0;
        while (pixels.TakeStrip(wait: true) is { } strip)
        {
            var stride = pixels.Width * pixels.BytesPerPixel;
            Marshal.Copy(strip.Address, bytes, strip.Top * stride, strip.Rows * stride);
            pixels.GiveBack(strip);
            strips++;
        }
        return (bytes, strips);
    }
}
