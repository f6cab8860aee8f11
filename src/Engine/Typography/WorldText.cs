namespace Kolmvara.Engine.Typography;

/// <summary>Text that stands in the world, such as a damage number or a unit's speech. It is measured in local units.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new() { Size = 0.36f, Outline = 0.12f };

    /// <summary>The box that the text is aligned and wrapped in, centred on the object.</summary>
    public Vector2 BoxSize { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public TextGradient? Gradient
    {
        get => Style.Gradient;
        set => Style = Style with { Gradient = value };
    }

    /// <summary>The width that the text would take without wrapping.</summary>
    public float PreferredWidth => layout.Measure(Text, Style).X;

    /// <summary>The height that the text takes at the box's width.</summary>
    public float PreferredHeight => layout.Measure(Text, Style, BoxSize.X).Y;

    public override Rect Bounds => Arranged().Bounds.Transformed(Transform.LocalToWorld);

    public override void Draw(DrawList list) => Arranged().Draw(list, Transform.DrawMatrix, Color);

    private TextLayout Arranged()
    {
        layout.Set(Text, Style, Rect.Around(Vector2.Zero, BoxSize));
        return layout;
    }
}
