namespace Utilities.Components;

/// <summary>
/// A long list made of only a screenful of cells, which move to other rows as the scrollbar moves. The container and
/// the cells are anchored in the middle.
/// </summary>
public class OptimizedVerticalScrollView : Component
{
    private const int PreparedItems = 5;
    private const int BufferRows = 2;
    private const float GridLookAhead = 0.06f;
    private const float GlideSpeed = 5000;
    private const float ShortestGlide = 0.04f;
    private const float LongestGlide = 0.4f;

    public required ScrollView scrollView;
    public required UiRect container;
    public required RectMask mask;

    /// <summary>The cell to copy: an object in the scene, hidden once the list is built.</summary>
    public required OptimizedScrollItem prefab;

    public int total = 1;
    public float spacing;
    public int totalCellOnRow = 1;

    /// <summary>Fits the scroll view's height to the list, within the two bounds that are above 0.</summary>
    public bool autoMatchHeight;

    public float minViewHeight;
    public float maxViewHeight;

    /// <summary>When above 0, the width of every cell.</summary>
    public float itemFixedWidth;

    private readonly List<OptimizedScrollItem> mListItem = [];
    private readonly List<OptimizedScrollItem> slots = [];
    private int mTotalVisible;
    private Vector2 step;
    private Vector2 mPivot;
    private float firstRowY;

    public UiRect content => scrollView.Content;

    public float scrollHeight => scrollView.UiRect.SizeDelta.Y;

    private int BufferItems => BufferRows * totalCellOnRow;

    private Scrollbar Bar =>
        scrollView.VerticalScrollbar ?? throw new InvalidOperationException($"{scrollView} has no scrollbar.");

    public List<OptimizedScrollItem> GetListItem() => mListItem;

    public void Init(OptimizedScrollItem pPrefab, int pTotal, bool pForce)
    {
        prefab = pPrefab;
        Init(pTotal, pForce);
    }

    /// <summary>Builds the list for a number of records. Unless forced, the same number as before changes nothing.</summary>
    public void Init(int pTotal, bool pForce)
    {
        if (pTotal == total && !pForce)
            return;

        slots.Clear();
        if (mListItem.Count == 0)
            mListItem.Prepare(prefab, container.Parent, PreparedItems);
        else
            mListItem.Free(container);
        total = pTotal;
        Measure(mListItem[0].UiRect);

        for (var i = 0; i < Math.Min(total, mTotalVisible + BufferItems); i++)
        {
            var item = mListItem.Obtain(container);
            slots.Add(item);
            MoveItemByIndex(item.UiRect, i);
            item.SetActive(true);
            item.UpdateContent(i);
        }
        prefab.SetActive(false);
        container.AnchoredPosition = new Vector2(0, (mask.UiRect.Height - container.Height) / 2);
    }

    public void MoveToTop()
    {
        scrollView.StopMovement();
        Bar.Value = 1;
    }

    public void MoveToTargetIndex(int pIndex, bool pTween)
    {
        var range = content.Height - scrollView.Viewport.Height;
        var offset = Math.Min(step.Y * (pIndex / totalCellOnRow) - step.Y * (0.5f - mPivot.Y), range);
        var (from, to) = (content.AnchoredPosition.Y, content.Height * (content.Pivot.Y - 0.5f) - (range / 2 - offset));
        scrollView.StopMovement();
        Tween.Stop(Id);
        if (pTween && from != to)
            Tween
                .Value(from, to, Math.Clamp(Math.Abs(to - from) / GlideSpeed, ShortestGlide, LongestGlide), MoveContent)
                .WithId(Id);
        else
            MoveContent(to);

        void MoveContent(float y) => content.AnchoredPosition = new Vector2(0, y);
    }

    public void RefreshCurrents() => slots.ForEach(item => item.UpdateContent(item.Index));

    protected override void OnStart() => Bar.onValueChanged.Add(ScrollBarChanged);

    private void Measure(UiRect cell)
    {
        var size = cell.Size;
        (step, mPivot) = (size + new Vector2(spacing), cell.Pivot);
        container.SizeDelta = new Vector2(
            size.X * totalCellOnRow,
            step.Y * Maths.CeilToInt((float)total / totalCellOnRow)
        );
        if (autoMatchHeight)
        {
            var wanted = container.Height + 2 * spacing;
            var height = maxViewHeight > 0 && wanted > maxViewHeight ? maxViewHeight : Math.Max(wanted, minViewHeight);
            scrollView.UiRect.SizeDelta = scrollView.UiRect.SizeDelta with { Y = height };
        }
        mTotalVisible = totalCellOnRow * Maths.CeilToInt(mask.UiRect.Height / step.Y);
        firstRowY = (container.Height - size.Y) / 2;
    }

    private void MoveItemByIndex(UiRect cell, int index)
    {
        var (row, column) = Math.DivRem(index, totalCellOnRow);
        cell.AnchoredPosition = new Vector2(step.X * (column + 0.5f) - container.Width / 2, firstRowY - row * step.Y);
        if (itemFixedWidth > 0)
            cell.Width = itemFixedWidth;
    }

    private void ScrollBarChanged(float value)
    {
        var hidden = total - mTotalVisible;
        if (slots.Count == 0 || hidden <= 0)
            return;

        // A grid looks ahead to fill its last row, but by a row at most, or a long one would run off the screen.
        var lookAhead = totalCellOnRow > 1 ? Math.Min(GridLookAhead * hidden, totalCellOnRow) : 0;
        var first = Math.Max(0, Maths.CeilToInt(Math.Min(hidden, (1 - value) * hidden + lookAhead)) - BufferItems);
        for (var index = first; index < first + slots.Count; index++)
        {
            var item = slots[index % slots.Count];
            MoveItemByIndex(item.UiRect, index);
            item.UpdateContent(index);
        }
    }
}
