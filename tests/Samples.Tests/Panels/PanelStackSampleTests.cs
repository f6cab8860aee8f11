/*
 * Plays the sample scene through a headless driver, tapping buttons by name and letting each
 * change settle before looking. Results are read in two ways: Stack gives the root's own stack,
 * while Shown gives the panels found under the root in drawing order, topmost first. A panel can
 * be on the stack without being shown, so tests often compare both. xUnit builds a new instance
 * for each test, so each one opens and disposes its own game.
 */
namespace Utilities.Demo.Tests.Panels;

public sealed class PanelStackSampleTests : IDisposable
{
    private readonly Driver player = SampleGame.Open();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Set only once the scene is loaded, which the player field does before a test body runs.
    /// </summary>
    private static MainPanel Root => MainPanel.instance!;

    private static List<string> Stack => [.. Root.GetAllOpen().Select(panel => panel.GetType().Name)];

    private PanelStackSampleTests Open(string button)
    {
        player.Tap(button).Run(SampleGame.Settle);
        return this;
    }

    private PanelStackSampleTests Back()
    {
        player.Tap("Back").Run(SampleGame.Settle);
        return this;
    }

    [Fact]
    public void Every_panel_starts_hidden_and_so_does_the_back_button()
    {
        Assert.Null(Root.TopPanel);
        Assert.False(player.Shows("Back"));
        Assert.All(
            Root.Object.GetAllInChildren<PanelController>(includeInactive: true).Where(panel => panel != Root),
            panel => Assert.False(panel.Object.ActiveSelf, panel.Name)
        );
    }

    [Fact]
    public void A_kept_panel_comes_back_while_a_replaced_one_does_not()
    {
        // Read before opening, because showing the panel puts another object in this field.
        var template = Root.mPanel2;
        Open("ShowPanel1").Open("ShowPanel2");

        Assert.Equal(["Panel2"], Shown());
        // Panel1 is hidden but keeps its place below, which is why Back can show it again.
        Assert.Equal(["Panel2", "Panel1"], Stack);
        Assert.NotSame(template, Root.mPanel2);
        Assert.Same(Root.mPanel2, Root.Panel2);

        Back();
        Assert.Equal(["Panel1"], Shown());
        Open("ShowPanel4");
        // Panel4 took the place of Panel1 instead of covering it, so a single Back empties the
        // stack.
        Assert.Equal(["Panel4"], Stack);
        Back();
        Assert.Empty(Stack);
        Assert.False(player.Shows("Back"));
    }

    [Fact]
    public void Panels_pushed_to_the_top_leave_the_one_below_on_show()
    {
        Open("ShowPanel1").Open("ShowPanel3").Open("ShowData");
        // Asking again for the panel already on top adds no second entry.
        Open("ShowData");

        Assert.Equal(["DemoDataPanel", "Panel3", "Panel1"], Stack);
        Assert.Equal(["DemoDataPanel", "Panel3", "Panel1"], Shown());
        // The back button sits directly under the top panel, and so over the panels below it.
        Assert.Equal(Root.TopPanel!.Transform.SiblingIndex - 1, Root.mBtnGlobalBack.Transform.SiblingIndex);
    }

    [Fact]
    public void A_one_time_panel_is_a_fresh_copy_each_time_and_goes_once_closed()
    {
        Open("ShowPanel5");
        var first = Root.Panel5!;
        Back();
        player.Run(SampleGame.Settle);

        Open("ShowPanel5");

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, Root.Panel5);
        // Unlike mPanel2, this field still holds the template after opening, so each opening can
        // copy it afresh.
        Assert.True(Root.mPanel5.Object.IsTemplate);
        Assert.Equal(["Panel5"], Shown());
    }

    [Fact]
    public void Back_closes_the_innermost_panel_first()
    {
        Open("ShowPanel1").Open("Open1A").Open("Open1B");
        // Panel1 is a stack too, and its inner panels are listed there.
        Assert.Equal(["Panel1B", "Panel1A"], Root.Panel1!.GetAllOpen().Select(panel => panel.GetType().Name));

        Back();
        Assert.Equal(["Panel1A", "Panel1"], Shown());
        Back().Back();

        Assert.Empty(Shown());
        Assert.False(player.Shows("Back"));
    }

    [Fact]
    public void Holding_Escape_goes_back_on_every_frame_but_a_press_goes_back_once()
    {
        Open("ShowPanel1").Open("Open1A").Open("ShowPanel3");

        player.Press(Key.Escape).Run(SampleGame.Settle);
        Assert.Equal(["Panel1A", "Panel1"], Shown());

        // A key down with no key up leaves Escape held, and the one event closes both remaining
        // panels.
        InputQueue.Post(new(InputKind.KeyDown, Key: Key.Escape));
        player.Run(1.5);

        Assert.Empty(Shown());
    }

    [Fact]
    public void The_panels_open_and_close_with_their_animation()
    {
        // Three steps catch the panel partway through its animation; the settling time would skip
        // past it.
        player.Tap("ShowPanel4").Step(3);
        var panel = Root.Panel4!;
        Assert.Equal("Opening", panel.mAnimator!.State?.Name);
        Assert.True(panel.UiRect.LocalScale.X < 1);

        player.Run(SampleGame.Settle);
        Assert.Equal(("Idle", 1f), (panel.mAnimator.State?.Name, panel.UiRect.LocalScale.X));

        player.Tap("Back").Step(3);
        Assert.Equal("Closing", panel.mAnimator.State?.Name);
    }

    private static List<string> Shown() =>
        [
            .. Root
                .Object.GetAllInChildren<AnimatedPanel>()
                .Concat<PanelController>(Root.Object.GetAllInChildren<Utilities.Demo.Data.DemoDataPanel>())
                .OrderByDescending(Depth)
                .Select(panel => panel.GetType().Name),
        ];

    // Later siblings draw over earlier ones, and children over their parents.
    private static string Depth(PanelController panel)
    {
        // Sibling indexes run from the outermost parent inwards, so a child's path begins with its
        // parent's and sorts after it.
        var path = new List<int>();
        for (var at = panel.Transform; at.Parent is not null; at = at.Parent)
            path.Insert(0, at.SiblingIndex);
        // Three digits make text order match number order, as "002" comes before "010"; this holds
        // up to index 999.
        return string.Concat(path.Select(index => index.ToString("D3")));
    }
}

internal static class PanelStacks
{
    /// <summary>
    /// Found by name, so renaming the field in PanelStack still compiles but makes GetAllOpen
    /// throw.
    /// </summary>
    private static readonly System.Reflection.FieldInfo Panels = typeof(PanelStack).GetField(
        "panelStack",
        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
    )!;

    /// <summary>The panels on a stack, the top first.</summary>
    public static IEnumerable<PanelController> GetAllOpen(this PanelStack stack) =>
        (Stack<PanelController>)Panels.GetValue(stack)!;
}
