using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Tests.Content;

public sealed class PagePixelsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_read_outside_the_heap_holds_the_rows_that_a_bitmap_would_or_their_red_alone(bool redAlone)
    {
        var file = Path.Combine(folder, "page.png");
        var picture = new Bitmap(3, 2);
        for (var i = 0; i < 6; i++)
            picture[i % 3, i / 3] = new Color(i / 5f, 1 - i / 5f, 0.5f, i == 4 ? 0.5f : 1);
        Png.Write(file, picture);

        var freed = 0;
        var pixels = PagePixels.Read(file, redAlone, () => freed++);

        var expected = Png.Read(file).Bytes.Where((_, i) => !redAlone || i % Bitmap.BytesPerPixel == 0).ToArray();
        var bytes = new byte[expected.Length];
        Marshal.Copy(pixels.Address, bytes, 0, bytes.Length);
        Assert.Equal((3, 2, redAlone ? 1 : 4), (pixels.Width, pixels.Height, pixels.BytesPerPixel));
        Assert.Equal(expected, bytes);
        pixels.Dispose();
        pixels.Dispose();
        Assert.Equal(1, freed);
    }

    [Fact]
    public void A_damaged_page_is_reported_with_its_file()
    {
        var file = Path.Combine(folder, "bad.png");
        Png.Write(file, new Bitmap(4, 4));
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);

        Assert.Contains(file, Assert.Throws<ContentException>(() => PagePixels.Read(file)).Message);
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

        Assert.Contains($"{width} x {height}", Assert.Throws<ContentException>(() => PagePixels.Read(file)).Message);
        Assert.Throws<ContentException>(() => Png.Read(file));
    }
}
