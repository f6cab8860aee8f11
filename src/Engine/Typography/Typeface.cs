namespace Kolmvara.Engine.Typography;

/// <summary>The game's one typeface: letters kept as distance fields, which stay crisp at any size.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital, in ems. Lines are centred on it.</summary>
    public const float CapHeight = 0.714f;

    private const char Unknown = '?';

    private static readonly Lazy<Typeface> Loaded = new(() =>
        new Typeface(Path.Combine(Resources.Root, FontSheet.Folder))
    );

    private readonly Dictionary<(FontWeight, char), Glyph> glyphs = [];

    private Typeface(string folder)
    {
        var sheet = FontSheet.Read(Path.Combine(folder, FontSheet.IndexFile));
        Page = Texture.FromFile(
            Path.Combine(folder, FontSheet.PageFile),
            sheet.Width,
            sheet.Height,
            isDistanceField: true
        );
        Pages.Want(Page);
        Spread = (float)sheet.Spread / sheet.Em;

        var texels = new Vector2(sheet.Width, sheet.Height);
        UvPerEm = new Vector2(sheet.Em, -sheet.Em) / texels;
        foreach (var entry in sheet.Glyphs)
        {
            glyphs[(entry.Weight, entry.Letter)] = new Glyph(
                entry.Advance / sheet.Em,
                new Vector2(entry.Left, entry.Bottom) / sheet.Em,
                new Vector2(entry.Left + entry.Width, entry.Bottom + entry.Height) / sheet.Em,
                new Vector2(entry.X, entry.Y + entry.Height) / texels,
                new Vector2(entry.X + entry.Width, entry.Y) / texels
            );
        }
    }

    public static Typeface Main => Loaded.Value;

    public Texture Page { get; }

    /// <summary>How far the field reaches from a letter's edge, in ems.</summary>
    public float Spread { get; }

    public Vector2 UvPerEm { get; }

    /// <summary>Whether the typeface can show a letter, rather than a question mark in its place.</summary>
    public bool Has(char letter) => glyphs.ContainsKey((FontWeight.ExtraBold, letter));

    public Glyph Find(FontWeight weight, char letter) =>
        glyphs.TryGetValue((weight, letter), out var glyph) ? glyph : glyphs[(weight, Unknown)];
}
