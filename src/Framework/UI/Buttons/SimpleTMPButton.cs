namespace Utilities.Components;

/// <summary>A button with a label whose colour can follow the enabled state.</summary>
public class SimpleTMPButton : JustButton
{
    public Label? mLabelTMP;
    public bool mFindLabel;
    public bool mFontColorSwap;
    public Color mFontColorActive;
    public Color mFontColorInactive;

    /// <summary>
    /// The label that the layout set, or else the first among its children, looked up once; null for a button
    /// without one.
    /// </summary>
    public Label? labelTMP
    {
        get
        {
            if (mLabelTMP == null && !mFindLabel)
            {
                mFindLabel = true;
                mLabelTMP = GetInChildren<Label>(includeInactive: true);
            }
            return mLabelTMP;
        }
    }

    public override void SetEnable(bool pValue)
    {
        base.SetEnable(pValue);
        if (mFontColorSwap && labelTMP is { } label)
            label.Color = pValue ? mFontColorActive : mFontColorInactive;
    }
}
