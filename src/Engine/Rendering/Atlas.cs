using System.Text.Json;

namespace Kolmvara.Engine.Rendering;

/// <summary>The baked sprites by name. Only the index is read; a page is loaded when it is first painted.</summary>
public static class Atlas
{
    private static readonly Lazy<Dictionary<string, Sprite>> shipped = new(() => Read(Resources.Root));

    static Atlas() => ProcessState.OnReset(() => UsesSmallPages = false);

    /// <summary>
    /// Whether pages are read from the small set, where a page has one: set by the window's size, and followed by every
    /// page read from then on. A page read before keeps its texels until it is let go, as either set draws the same.
    /// </summary>
    public static bool UsesSmallPages { get; private set; }

    /// <summary>The small pages for a window of up to <see cref="AtlasPage.SmallWindow"/> pixels, the full ones beyond.</summary>
    public static void FitPagesTo(Vector2 windowPixels) =>
        UsesSmallPages = Vector2.LessThanOrEqualAll(windowPixels, AtlasPage.SmallWindow);

    /// <summary>The sprites of a folder of baked content; none for a program that ships no content.</summary>
    public static Dictionary<string, Sprite> Read(string contentFolder)
    {
        var sprites = new Dictionary<string, Sprite>();
        var index = Path.Combine(contentFolder, AtlasPage.IndexFile);
        foreach (var page in File.Exists(index) ? ReadPages(index) : [])
        {
            var small = Path.Combine(contentFolder, AtlasPage.SmallFileOf(page.File));
            var texture = Texture.FromFile(
                Path.Combine(contentFolder, page.File),
                page.Width,
                page.Height,
                smallPath: File.Exists(small) ? small : null
            );
            foreach (var entry in page.Sprites)
                sprites[entry.Name] = entry.ToSprite(texture);
        }
        return sprites;
    }

    public static AtlasPage[] ReadPages(string indexFile)
    {
        try
        {
            return JsonSerializer.Deserialize<AtlasPage[]>(File.ReadAllBytes(indexFile)) ?? [];
        }
        catch (JsonException error)
        {
            throw new ContentException(indexFile, RecordJson.Describe(error), error);
        }
    }

    internal static Sprite? Find(string name) => shipped.Value.GetValueOrDefault(name);
}
