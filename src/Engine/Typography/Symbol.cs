namespace Kolmvara.Engine.Typography;

/// <summary>One letter or inline picture of a text, with the markup that applies to it and the place it was given.</summary>
internal struct Symbol
{
    /// <summary>Where it starts in the source text.</summary>
    public int Index;

    public char Letter;
    public Glyph? Glyph;
    public Sprite? Picture;
    public Color? Color;

    /// <summary>Its size relative to the style's.</summary>
    public float Scale;

    /// <summary>Its width in ems of the style's size.</summary>
    public float Advance;

    /// <summary>The pen's place on the baseline, in the units of the box.</summary>
    public Vector2 Pen;
}
