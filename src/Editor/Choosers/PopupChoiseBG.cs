namespace Kolmvara.Editor.Choosers;

/// <summary>Offers the backgrounds.</summary>
public sealed class PopupChoiseBG : Chooser
{
    protected override IEnumerable<int> Ids => Enumerable.Range(1, GPAssetsCollection.instance.prefabBg.Count);

    protected override ChooserRow.Look Describe(int id) => new("Bg" + id);

    // Whoever asked for a background closes the popup.
    protected override void AfterPick() { }
}
