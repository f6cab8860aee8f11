namespace Utilities.Components;

/// <summary>A button with a label.</summary>
public class SimpleButton : JustButton
{
    public Label? mLabel;
    public bool mFindLabel;

    /// <summary>
    /// The label that the layout set, or else the first among its children, looked up once; null for a button
    /// without one.
    /// </summary>
    public Label? label
    {
        get
        {
            if (mLabel == null && !mFindLabel)
            {
                mFindLabel = true;
                mLabel = GetInChildren<Label>(includeInactive: true);
            }
            return mLabel;
        }
    }
}
