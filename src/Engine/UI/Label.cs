namespace Kolmvara.Engine.UI;

/// <summary>Text set in a rect. It lets the pointer through unless told otherwise.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public TextAlign Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    /// <summary>The width of the text at its full size, unwrapped, and its height at the rect's width.</summary>
    public Vector2 PreferredSize => new(layout.Measure(Text, Style).X, layout.Measure(Text, Style, UiRect.Width).Y);

    /// <summary>The text as it stands in the rect now.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Set(Text, Style, UiRect.LocalRect);
            return layout;
        }
    }

    public override void Draw(DrawList list, Color color)
    {
        if (Text.Length > 0 && list.CanShow(Layout.Bounds, Transform.LocalToWorld))
            layout.Draw(list, Transform.LocalToWorld, color);
    }
}
