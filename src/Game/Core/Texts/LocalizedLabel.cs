namespace Kolmvara.Core.Texts;

/// <summary>Fills a label from a text key each time it is shown. With an unknown key the label keeps its own text.</summary>
public sealed class LocalizedLabel : Component
{
    public enum Style
    {
        None,
        UpperCase,
        LowerCase,
    }

    public required string idString;
    public Label? text;

    /// <summary>The label on the same object, unless another is wired.</summary>
    public Label? textPro;
    public Style style;

    private Localization.ID mId = Localization.ID.NONE;

    public void SetText()
    {
        textPro ??= Get<Label>();
        if (text is null && textPro is null)
            return;
        var value = mId == Localization.ID.NONE ? Localization.Get(idString, ref mId) : Localization.Get(mId);
        if (value.Length == 0)
            return;
        value = style switch
        {
            Style.UpperCase => value.ToUpperInvariant(),
            Style.LowerCase => value.ToLowerInvariant(),
            _ => value,
        };
        text?.Text = value;
        textPro?.Text = value;
    }

    protected override void OnEnable() => SetText();
}
