/*
 * Keeps the opener's callback and rebuilds the cards from Ids and Describe, which a subclass
 * supplies, each time SetInfo opens the popup. A clicked card comes back through Pick, which hands
 * its id to the callback and then runs AfterPick.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Choosers;

/// <summary>A popup that offers a fixed range of ids, and tells whoever opened it which one was picked.</summary>
public abstract class Chooser : ToolPopup
{
    public required Button btnBack;
    public required UiRect mRectContainer;
    public required List<ChooserRow> mListUI;

    private Action<int>? compSelect;

    protected abstract IEnumerable<int> Ids { get; }

    public void SetInfo(Action<int> compSelect)
    {
        this.compSelect = compSelect;
        RefreshWave();
        Show();
    }

    public void RefreshWave()
    {
        mListUI.Free();
        foreach (var id in Ids)
            AddWaveIntoList(id);
    }

    public ChooserRow AddWaveIntoList(int id)
    {
        var row = mListUI.Next(mRectContainer);
        row.SetInfo(Pick, id, Describe(id));
        return row;
    }

    public void BtnBack_OnClick() => Hide();

    protected abstract ChooserRow.Look Describe(int id);

    protected virtual void AfterPick() => Hide();

    protected override void OnWake() => btnBack.onClick.Add(BtnBack_OnClick);

    private void Pick(int id)
    {
        // The callback runs before the default AfterPick hides the popup, so a chooser reopened
        // from inside it would be hidden at once.
        compSelect?.Invoke(id);
        AfterPick();
    }
}
