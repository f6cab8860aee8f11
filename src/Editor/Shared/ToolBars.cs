namespace Kolmvara.Editor.Shared;

/// <summary>
/// What every tool's screen has around its work: a bar along the top with the title and the file buttons, often a
/// bar along the bottom, a hint above that and a status line under the top bar.
/// </summary>
public static class ToolBars
{
    public const float BarHeight = 116;

    /// <summary>Left free for the launcher's own button.</summary>
    private const float Corner = 140;

    /// <summary>The bars reach past the screen's edges by this much.</summary>
    private const float Overhang = -20;

    public static UiRect TopBar(this UiRect root) =>
        root.Panel("TopBar").Docked(Anchor.Top, BarHeight + 20, Overhang, Overhang);

    public static UiRect BottomBar(this UiRect root) =>
        root.Panel("BottomBar").Docked(Anchor.Bottom, BarHeight + 20, Overhang, Overhang);

    /// <summary>The buttons at the right of the top bar.</summary>
    public static UiRect FileRow(this UiRect top) =>
        top.Row("File", Form.Spacing, Anchor.Right).Stretched(0, 20, 44, 4);

    /// <summary>A row of buttons from the left of the bottom bar.</summary>
    public static UiRect LeftRow(this UiRect bottom, string name) =>
        bottom.Row(name, Form.Spacing, Anchor.Left).Stretched(44, 0, 0, 20);

    /// <summary>A row of buttons from the right of the bottom bar.</summary>
    public static UiRect RightRow(this UiRect bottom, string name) =>
        bottom.Row(name, Form.Spacing, Anchor.Right).Stretched(0, 0, 44, 20);

    /// <summary>The title at the left of the top bar, clear of the launcher's button.</summary>
    public static Label BarTitle(this UiRect top, string text, float width) =>
        top.Text("Title", text, 40, TextAlign.Left).Sized(width, 60).At(Anchor.Left, Corner + 20, -8);

    /// <summary>A line of help just above the bottom bar.</summary>
    public static Label HintLine(this UiRect root, string text) =>
        root.Text("Hint", text, 24).Docked(Anchor.Bottom, 40, BarHeight + 4).Tinted(Theme.Cream);

    /// <summary>The line under the top bar that tells what the last action did.</summary>
    public static Label StatusLine(this UiRect root) =>
        root.Text("Status", "", Theme.SmallSize).Docked(Anchor.Top, 44, BarHeight + 4, 40);
}
