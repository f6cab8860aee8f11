/*
 * Fills a list row from the option at its index, fetched from UITooltips, and closes the list
 * after a press.
 */
namespace Kolmvara.Menus.Messages;

/// <summary>One row of the tooltip layer's options list.</summary>
public sealed class UITooltipOption : OptimizedScrollItem
{
    private static readonly Color EvenRow = Color.Hex(0x0d2e4f);
    private static readonly Color OddRow = Color.Hex(0x09223b);

    public required SimpleTMPButton btnSelect;
    public required Image imgIcon;
    public required Label txtDescription;
    public required Image imgFragmentIcon;

    public override void UpdateContent(int pIndex)
    {
        base.UpdateContent(pIndex);
        var tooltips = MainPanel.instance.UITooltips;
        var option = tooltips.GetOption(pIndex);
        // Rows are filled again and again, so an earlier option's handler must go or a press would
        // run both.
        btnSelect.onClick.Clear();
        btnSelect.onClick.Add(() =>
        {
            option.onSelect?.Invoke();
            tooltips.HideOptionsToolTip();
        });
        // A value of 0 shows "x0", while -1 shows nothing.
        btnSelect.labelTMP?.Text = option.value >= 0 ? $"x{option.value}" : "";
        btnSelect.Require<Image>().Color = pIndex % 2 == 0 ? EvenRow : OddRow;
        imgIcon.Sprite = option.imgIcon;
        txtDescription.Text = option.content;
        txtDescription.Style = txtDescription.Style with { Wrap = option.enableWordWrapping };
        // The star depends on the wording, capital F included: rewording or translating the
        // content would hide it.
        imgFragmentIcon.SetActive(option.content.Contains("Fragment"));
    }
}
