namespace Utilities.Components;

/// <summary>A button with a label.</summary>
public class SimpleButton : JustButton
{
    public Label? mLabel;
    public bool mFindLabel;

    /// <summary>The label that the layout set, or else the first among its children.</summary>
    public Label? label => LabelOnce(ref mLabel, ref mFindLabel);
}
