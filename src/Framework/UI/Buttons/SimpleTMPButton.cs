namespace Utilities.Components;

/// <summary>A button with a label whose colour can follow the enabled state.</summary>
public class SimpleTMPButton : JustButton
{
    public Label? mLabelTMP;
    public bool mFindLabel;
    public bool mFontColorSwap;
    public Color mFontColorActive;
    public Color mFontColorInactive;

    /// <summary>The label that the layout set, or else the first among its children.</summary>
    public Label? labelTMP => LabelOnce(ref mLabelTMP, ref mFindLabel);

    public override void SetEnable(bool pValue)
    {
        base.SetEnable(pValue);
        if (mFontColorSwap && labelTMP is { } label)
            label.Color = pValue ? mFontColorActive : mFontColorInactive;
    }
}
