namespace Utilities.Components;

/// <summary>One of a row of tabs: its background shows whether it is the chosen one.</summary>
public class CustomToggleTab : Toggle
{
    public Label? txtLabel;
    public Sprite? sptActiveBackground;
    public Sprite? sptInactiveBackground;

    protected override void ShowValue()
    {
        base.ShowValue();
        if (Target is Image background && (isOn ? sptActiveBackground : sptInactiveBackground) is { } sprite)
            background.Sprite = sprite;
    }
}
