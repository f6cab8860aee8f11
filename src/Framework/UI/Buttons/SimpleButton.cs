namespace Utilities.Components;

/// <summary>A button with a label.</summary>
public class SimpleButton : JustButton
{
    public Label? mLabel;

    /// <summary>The label that the layout set, or else the first among its children.</summary>
    public Label label =>
        mLabel ??=
            GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no label.");
}
