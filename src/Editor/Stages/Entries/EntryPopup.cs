using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>The form of one entry of a stage. Every edit goes into the entry at once: there is no copy and no undo.</summary>
public abstract class EntryPopup<TEntry> : ToolPopup
    where TEntry : class
{
    public required Button btnAvatar;
    public required Image iconAvatar;
    public required Button btnDelete;

    /// <summary>A form that is a row of a list has none.</summary>
    public Button? btnBack;

    protected static ToolCreateStageMap Map => ToolCreateStageMap.instance;

    protected static ToolCreateStageMapPanel Panel => ToolCreateStageMapPanel.instance;

    /// <summary>The entry on show.</summary>
    public TEntry Entry { get; private set; } = null!;

    /// <summary>The list that holds the entry.</summary>
    protected List<TEntry> Entries { get; private set; } = [];

    protected abstract Sprite Icon { get; }

    public void SetInfo(TEntry entry, List<TEntry> entries)
    {
        (Entry, Entries) = (entry, entries);
        ShowIcon();
        Fill();
    }

    /// <summary>Opens the chooser for what the entry is.</summary>
    public abstract void BtnAvatar_OnClick();

    public void BtnDelete_OnClick()
    {
        if (Entries.Remove(Entry))
            DeleteMarker();
        Hide();
    }

    public void BtnBack_OnClick()
    {
        Hide();
        RefreshMarker();
    }

    protected abstract void Fill();

    protected abstract void DeleteMarker();

    protected abstract void RefreshMarker();

    protected void ShowIcon() => iconAvatar.Sprite = Icon;

    protected override void OnWake()
    {
        btnAvatar.onClick.Add(BtnAvatar_OnClick);
        btnDelete.onClick.Add(BtnDelete_OnClick);
        btnBack?.onClick.Add(BtnBack_OnClick);
    }
}
