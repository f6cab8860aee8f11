using System.Buffers.Binary;
using Kolmvara.Engine.Desktop;
using Kolmvara.Engine.Desktop.Graphics;
using Raylib_cs;

namespace Kolmvara.Desktop.Probe;

/// <summary>
/// Uploads pages a strip of rows at a time, as the window does, and whole, reads both copies back and prints for each
/// page whether they hold its pixels: "same", or the number of bytes that differ.
/// </summary>
internal static class StripUpload
{
    public static int Run()
    {
        using var window = new GameWindow("Kolmvara strips");
        using var textures = new TextureCache();
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Several strips each, the last one short; the red alone for a distance field; a page with one row.
            (int Width, int Height, bool RedAlone, bool ReadAhead)[] pages =
            [
                (600, 1800, false, false),
                (601, 4500, true, false),
                (1000, 1400, false, true),
                (3, 1, false, false),
            ];
            foreach (var (width, height, redAlone, readAhead) in pages)
            {
                var picture = new Bitmap(width, height);
                new Random(width).NextBytes(picture.Bytes);
                var file = Path.Combine(folder, $"{width}x{height}.png");
                Png.Write(file, picture);
                var page = Texture.FromFile(file, width, height, isDistanceField: redAlone);
                var expected = redAlone
                    ? picture.Bytes.Where((_, i) => i % Bitmap.BytesPerPixel == 0).ToArray()
                    : picture.Bytes;
                var format = redAlone ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;

                if (readAhead)
                    ReadAhead(textures, page);
                var strips = ReadBack(textures.IdOf(page), width, height, format, expected.Length);
                var whole = Whole(expected, width, height, format);
                Console.WriteLine(
                    $"{width}x{height} strips {Compare(strips, expected)} whole {Compare(whole, expected)}"
                );
            }
            // A page damaged below its first rows, drawn at once and read ahead: reported once, and drawn as nothing.
            var reports = 0;
            Log.Written += entry => reports += entry.Kind == LogKind.Exception ? 1 : 0;
            foreach (var readAhead in new[] { false, true })
            {
                var file = Path.Combine(folder, $"cut{readAhead}.png");
                var picture = new Bitmap(512, 2048);
                new Random(512).NextBytes(picture.Bytes);
                Png.Write(file, picture);
                var bytes = File.ReadAllBytes(file);
                var data = 8 + 8 + 13 + 4;
                var kept = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(data)) / 2;
                BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(data), kept);
                File.WriteAllBytes(file, bytes[..(data + 8 + kept + 4)]);
                var page = Texture.FromFile(file, 512, 2048);
                if (readAhead)
                    ReadAhead(textures, page);
                var id = textures.IdOf(page);
                var shown = ReadBack(id, 1, 1, PixelFormat.UncompressedR8G8B8A8, Bitmap.BytesPerPixel);
                var nothing = textures.IdOf(page) == id && shown.All(value => value == 0);
                Console.WriteLine($"cut {(nothing ? "nothing" : "shown")} reported {reports}");
                reports = 0;
            }
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Reads a page ahead and uploads it as the window does between frames, until it is whole.
    private static void ReadAhead(TextureCache textures, Texture page)
    {
        Pages.ReadsAhead = true;
        Pages.Want(page);
        do textures.UploadRead(untilTheTimeIsUp: false);
        while (Pages.Waiting > 0 || textures.IsFilling);
        Pages.ReadsAhead = false;
    }

    private static string Compare(byte[] shown, byte[] expected)
    {
        var differing = shown.Zip(expected).Count(pair => pair.First != pair.Second);
        return differing == 0 ? "same" : differing.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static unsafe byte[] Whole(byte[] pixels, int width, int height, PixelFormat format)
    {
        uint id;
        fixed (byte* bytes = pixels)
            id = Rlgl.LoadTexture(bytes, width, height, format, 1);
        var read = ReadBack(id, width, height, format, pixels.Length);
        Rlgl.UnloadTexture(id);
        return read;
    }

    private static unsafe byte[] ReadBack(uint id, int width, int height, PixelFormat format, int length)
    {
        var pixels = Rlgl.ReadTexturePixels(id, width, height, format);
        var read = new ReadOnlySpan<byte>(pixels, length).ToArray();
        Raylib.MemFree(pixels);
        return read;
    }
}
