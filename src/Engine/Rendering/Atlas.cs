using System.Text.Json;

namespace Kolmvara.Engine.Rendering;

/// <summary>The baked sprites by name. Only the index is read; a page is loaded when it is first painted.</summary>
public static class Atlas
{
    private static readonly Lazy<Dictionary<string, Sprite>> shipped = new(() => Read(Resources.Root));

    /// <summary>The sprites of a folder of baked content; none for a program that ships no content.</summary>
    public static Dictionary<string, Sprite> Read(string contentFolder)
    {
        var sprites = new Dictionary<string, Sprite>();
        var index = Path.Combine(contentFolder, AtlasPage.IndexFile);
        foreach (var page in File.Exists(index) ? ReadPages(index) : [])
        {
            var texture = Texture.FromFile(Path.Combine(contentFolder, page.File), page.Width, page.Height);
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
