namespace Kolmvara.Editor.Shared;

/// <summary>Lists of rows whose first element is the pattern for the others.</summary>
public static class RowPool
{
    /// <summary>A free row, switched on and placed last, for the caller to fill.</summary>
    public static T Next<T>(this List<T> pool, Transform parent)
        where T : Component
    {
        var row = pool.Obtain(parent);
        row.Transform.MoveToLastSibling();
        row.SetActive(true);
        return row;
    }

    /// <summary>Scrolls to a row that has just been added, which may lie past the end of the view.</summary>
    public static void ScrollIntoView(this Component row)
    {
        if (row.Object.GetInParents<ScrollView>() is not { } view)
            return;
        Arranger.Settle(view.UiRect);
        view.Reveal(row.UiRect);
    }

    /// <summary>Swaps an item with the one before (-1) or after (1) it. False at that end of the list.</summary>
    public static bool Shift<T>(this List<T> list, T item, int step)
    {
        var from = list.IndexOf(item);
        var to = from + step;
        if (from < 0 || to < 0 || to >= list.Count)
            return false;
        (list[from], list[to]) = (list[to], list[from]);
        return true;
    }
}
