namespace Kolmvara.Widgets;

/// <summary>Keeps an icon and the text after it together in a rect. Text that is too long shrinks; the icon never does.</summary>
public sealed class IconLine : Arranger
{
    private const float Gap = 8;

    public required Image Icon { get; set; }

    public required Label Label { get; set; }

    /// <summary>From 0, against the left edge, to 1, against the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    protected override void Arrange()
    {
        var iconRoom = Icon.Object.ActiveSelf ? Icon.UiRect.Width + Gap : 0;
        var textWidth = Math.Max(0, Math.Min(Label.PreferredSize.X, UiRect.Width - iconRoom));
        var start = (UiRect.Width - iconRoom - textWidth) * Alignment;
        Icon.At(Anchor.Left, start);
        Label.At(Anchor.Left, start + iconRoom).Sized(textWidth, UiRect.Height);
    }
}
