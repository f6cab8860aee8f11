/*
 * Keeps a row for each safe in step with its data. Init gives each row its index as the safe's id;
 * fixed steps redraw the amounts as they grow, and a change event refreshes the whole row.
 */
namespace Kolmvara.Menus.Safes;

/// <summary>Shows the three safes, which fill with gold and gems as time passes.</summary>
public sealed class SafePopup : MyGamesBasePanel
{
    public required ItemExploreUI[] itemExploreUIs;

    public override void Init()
    {
        base.Init();
        for (var index = 0; index < itemExploreUIs.Length; index++)
            itemExploreUIs[index].SetInfo(index);
    }

    protected override void OnStart() => EventDispatcher.Instance.AddListener<SafeChangeValueEvent>(OnSafeChanged);

    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener<SafeChangeValueEvent>(OnSafeChanged);

    protected override void OnFixedStep()
    {
        foreach (var item in itemExploreUIs)
            item.FollowTimer();
    }

    /// <summary>
    /// The id serves as an index, which holds because Init numbered the rows that way.
    /// </summary>
    private void OnSafeChanged(SafeChangeValueEvent change) => itemExploreUIs[change.id].RefreshInfo();
}
