namespace Utilities.Components;

/// <summary>A button with a label whose colour can follow the enabled state.</summary>
public class SimpleTMPButton : JustButton
{
    public Label? mLabelTMP;
    public bool mFontColorSwap;
    public Color mFontColorActive;
    public Color mFontColorInactive;

    /// <summary>The label that the layout set, or else the first among its children.</summary>
    public Label labelTMP =>
        mLabelTMP ??=
            GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no label.");

    public override void SetEnable(bool pValue)
    {
        base.SetEnable(pValue);
        if (mFontColorSwap)
            labelTMP.Color = pValue ? mFontColorActive : mFontColorInactive;
    }
}
