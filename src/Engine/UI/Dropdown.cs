namespace Kolmvara.Engine.UI;

/// <summary>Shows one of several texts, and opens a list over everything else to pick another.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    /// <summary>Raised when the choice changes, from code too.</summary>
    public readonly Signal<int> onValueChanged = new();

    [Cloned]
    private int chosen;

    private SceneObject? overlay;

    public required Label Caption { get; set; }

    /// <summary>
    /// An inactive child that is copied to open: a scroll view whose content lays out one toggle with a label. Its
    /// height is the most that the open list takes.
    /// </summary>
    public required ScrollView ListTemplate { get; set; }

    public List<string> Options { get; } = [];

    public bool IsOpen => overlay.IsAlive();

    /// <summary>The index of the choice, kept within the options.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var former = chosen;
            SetWithoutNotify(value);
            if (chosen != former)
                onValueChanged.Raise(chosen);
        }
    }

    public void SetWithoutNotify(int value)
    {
        chosen = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = chosen < Options.Count ? Options[chosen] : "";
    }

    /// <summary>Also goes back to the first place, without a notice.</summary>
    public void ClearOptions()
    {
        Options.Clear();
        SetWithoutNotify(0);
    }

    public void AddOptions(IEnumerable<string> options)
    {
        Options.AddRange(options);
        SetWithoutNotify(chosen);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput && Options.Count > 0 && UiRect.RootCanvas is { } canvas)
            Open(canvas.UiRect);
    }

    public void Close()
    {
        overlay.OrNull()?.SetActive(false);
        overlay.OrNull()?.Destroy();
        overlay = null;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        SetWithoutNotify(chosen);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open(UiRect screen)
    {
        var cover = UiRect.Create($"{Name} list", screen);
        cover.Stretch();
        overlay = cover.Object;
        overlay.Add(new Image { Color = Color.Clear });
        overlay.Add<Button>().onClick.Add(Close);

        var list = ListTemplate.Clone(cover);
        var rows = FillRows(list);
        list.Object.SetActive(true);
        PlaceBesideMe(list, cover);
        list.Reveal(rows[Math.Min(chosen, rows.Count - 1)].UiRect);
    }

    private List<Toggle> FillRows(ScrollView list)
    {
        var pattern = list.Content.Children[0].Object.Require<Toggle>();
        var rows = Options.ConvertAll(_ => pattern.Clone(list.Content));
        pattern.Object.DestroyNow();
        foreach (var (index, row) in rows.Index())
        {
            row.Object.Name = row.GetInChildren<Label>()!.Text = Options[index];
            row.isOn = index == chosen;
            row.onValueChanged.Add(_ =>
            {
                Close();
                Value = index;
            });
        }
        return rows;
    }

    // Below when there is room, otherwise above.
    private void PlaceBesideMe(ScrollView list, UiRect cover)
    {
        Matrix3x2.Invert(cover.LocalToWorld, out var toCover);
        var me = UiRect.WorldRect.Transformed(toCover);
        var rect = list.UiRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (cover.Pivot, cover.Pivot, Vector2.Zero);
        rect.Size = new Vector2(me.Width, ListTemplate.UiRect.Height);
        Arranger.Settle(rect);
        rect.Height -= Math.Max(0, list.Viewport.Height - list.Content.Height);

        var below = me.Min.Y - rect.Height;
        var above = Math.Min(me.Max.Y, cover.LocalRect.Max.Y - rect.Height);
        rect.AnchoredPosition = new Vector2(me.Min.X, below >= cover.LocalRect.Min.Y ? below : above);
    }
}
