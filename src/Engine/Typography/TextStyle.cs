namespace Kolmvara.Engine.Typography;

/// <summary>How a text is set. Start from <c>new TextStyle()</c>, which has the defaults.</summary>
public readonly record struct TextStyle()
{
    public FontWeight Weight { get; init; }

    /// <summary>The height of an em, in the units of the text's box.</summary>
    public float Size { get; init; } = 36;

    /// <summary>When above 0, text that does not fit its box shrinks, down to this size.</summary>
    public float MinSize { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
    public bool Wrap { get; init; }

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Whether the tags b, color, size and sprite are obeyed. Turn it off for what a player typed.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>The outline's width in ems, up to about 0.17; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the text a shadow in the outline's colour lies, in ems; 0 for none.</summary>
    public float Shadow { get; init; }

    public TextGradient? Gradient { get; init; }

    /// <summary>The pictures that <c>&lt;sprite index=N&gt;</c> picks from. Each is drawn one em tall.</summary>
    public IReadOnlyList<Sprite>? Sprites { get; init; }
}
