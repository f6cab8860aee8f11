using System.Text.Json;

namespace Kolmvara.Engine.Typography;

/// <summary>The index of the baked font page, as the baker writes it and the engine reads it.</summary>
/// <param name="Width">The page's width.</param>
/// <param name="Height">The page's height.</param>
/// <param name="Em">Texels to the em.</param>
/// <param name="Spread">How many texels the distance field reaches on each side of a letter's edge.</param>
/// <param name="Glyphs">Every letter of every weight.</param>
public sealed record FontSheet(int Width, int Height, int Em, int Spread, FontSheet.Entry[] Glyphs)
{
    public const string Folder = "fonts";
    public const string IndexFile = "font.json";
    public const string PageFile = "font.png";

    public static FontSheet Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<FontSheet>(File.ReadAllBytes(path))
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException e)
        {
            throw new ContentException(path, RecordJson.Describe(e), e);
        }
    }

    /// <summary>One letter, in texels: its cell on the page, and where that cell's corner lies from the pen.</summary>
    public readonly record struct Entry(
        FontWeight Weight,
        char Letter,
        float Advance,
        int X,
        int Y,
        int Width,
        int Height,
        int Left,
        int Bottom
    );
}
