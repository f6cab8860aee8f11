/*
 * Checks how a panel controller stacks, replaces, locks, caches and closes the panels pushed onto
 * it. The home panel sits on Root and is the one Probe given Heard, so the list holds "+name" and
 * "-name" as home is told of panels showing and hiding. Showing and hiding are spread over frames,
 * so tests step the Player between a call and its result. Open clears Heard, which leaves the
 * notices of the action under test.
 */
using System.Collections;

namespace Kolmvara.Framework.Tests.UI;

public sealed class PanelTests : UiFixture
{
    private readonly Probe home;

    public PanelTests() => home = Root.Object.Add(new Probe { Notices = Heard });

    [Theory]
    [InlineData(true, "B")]
    [InlineData(false, "A")]
    public void A_push_replaces_the_top_at_once_or_after_it_has_hidden(bool sameTime, string topMeanwhile)
    {
        var (a, b) = (Open("A"), Panel("B"));

        home.PushPanel(b, keepCurrentInStack: true, sameTimePopAndPush: sameTime);
        // The mode shows only in this moment: B is on top at once, or A stays there until it has
        // hidden. After the frames below, both modes reach the same state and have given the same
        // notices.
        Assert.Equal(topMeanwhile, home.TopPanel!.Name);
        Player.Step(3);
        Assert.Equal((false, 1, 2), (a.IsShowing, a.Index, b.PanelOrder));
        Player.Tap("B/Back").Step(3);

        Assert.Equal(["+B", "-A", "+A", "-B"], Heard);
        Assert.True(a.IsActiveAndEnabled());
    }

    /// <summary>
    /// The letters in left are the panels still showing, bottom to top. Popping several gives one
    /// notice: in the first row B, C and D all go, but home hears just "-B". A locked panel is
    /// stepped over, so "all" with B and D locked removes A and C; a single pop with D locked on
    /// top does nothing.
    /// </summary>
    [Theory]
    [InlineData("one left", "", "A", "-B")]
    [InlineData("till B gone", "", "A", "-B")]
    [InlineData("till B", "", "AB", "-B")]
    [InlineData("all", "", "", "-A")]
    [InlineData("all", "BD", "BD", "-A")]
    [InlineData("one", "D", "ABCD", "")]
    public void Popping_leaves_locked_panels_in_their_order(string pop, string locked, string left, string notices)
    {
        var panels = "ABCD".Select(letter => Open(letter.ToString())).ToList();
        panels.ForEach(panel => panel.Lock(locked.Contains(panel.Name)));
        Action act = pop switch
        {
            "one left" => home.PopTillOneLeft,
            "till B gone" => () => home.PopTillNoPanel(panels[1]),
            "till B" => () => home.PopTillPanel(panels[1]),
            "all" => home.PopAllPanels,
            _ => () => home.PopPanel(),
        };

        act();
        Player.Step(3);

        Assert.Equal(
            left,
            string.Concat(
                panels.Where(panel => panel.IsShowing).OrderBy(panel => panel.PanelOrder).Select(panel => panel.Name)
            )
        );
        Assert.Equal((left.Length, notices), (home.StackCount, string.Concat(Heard)));
    }

    [Fact]
    public void A_locked_top_stays_under_what_is_pushed()
    {
        var a = Open("A");
        a.Lock(true);

        home.PushPanel(Panel("B"), keepCurrentInStack: false);

        // The push asked for the current panel to be dropped, but the lock outranks that, so A
        // stays active and the stack holds two.
        Assert.Equal((true, 2), (a.IsActiveAndEnabled(), home.StackCount));
    }

    [Fact]
    public void Back_closes_the_deepest_panel_and_hiding_closes_children_one_a_frame()
    {
        var menu = Open("Menu");
        Probe[] children = [Panel("X"), Panel("Y"), Panel("Z")];
        Array.ForEach(children, menu.PushPanelToTop);
        Player.Step(2);

        // Back goes down through Menu to its top child, so Z closes and Y becomes the highest.
        home.Back();
        Assert.Same(children[1], home.GetHighestPanel());
        menu.Hide();
        // Hiding starts at once with the top child, Y. X and then the menu itself need the frames
        // below, so code that hides a panel with children can't count on it being gone when the
        // call returns.
        Assert.Equal((true, false, true), (children[0].IsRunning, children[1].IsRunning, menu.IsRunning));
        Player.Step(2);

        Assert.False(children[0].IsRunning || menu.IsRunning);
        // Pushes onto the menu are passed up to home, but closing X and Y as part of hiding the
        // menu is not announced.
        Assert.Equal(["+X", "+Y", "+Z", "-Z"], Heard);
    }

    [Fact]
    public void A_template_is_copied_once_and_a_one_time_template_every_time()
    {
        var kept = SceneObject.Template(() => Panel("Kept", inScene: false));
        var once = SceneObject.Template(() => Panel("Once", inScene: false));
        once.useOnce = true;
        // Asking for a reusable template's panel makes an inactive copy ready in advance. A
        // one-time template has a copy only while that copy is in use, so this lookup gives null
        // until a push.
        Assert.False(home.GetCachedPanel(kept)!.IsActiveAndEnabled());
        Assert.Null(home.GetCachedPanel(once));

        Assert.Same(home.PushPanelToTop(ref kept), home.PushPanelToTop(ref kept));
        var first = home.PushPanelToTop(ref once);
        // The extra time lets the closed copy be destroyed; the next push then has to make a new
        // one.
        Player.Step(2).Tap("Once/Back").Run(0.2);
        Assert.Null(home.GetCachedPanel(once));

        Assert.Equal((1, 1, true), (kept.Inits, first.Inits, first.IsDestroyed));
        Assert.Same(home.PushPanelToTop(ref once), home.GetCachedPanel(once));
    }

    [Fact]
    public void A_panel_takes_no_input_until_it_has_slid_in()
    {
        var panel = Panel("Slider");
        panel.enableFXTransition = true;

        home.PushPanelToTop(panel);
        // The panel starts just out of sight: half the canvas width, 960, plus half its own 800,
        // to the left of the middle.
        Assert.Equal(-(960 + 400), panel.UiRect.AnchoredPosition.X);
        // At 0.4 s of the 0.5 s slide a tap on the Back button must be ignored, so the panel is
        // still on top. By 0.6 s the slide is over and the same button works.
        Player.Run(0.4).TapAt(panel.btnBack!.UiRect.LocalToScreen(Vector2.Zero));
        Assert.Same(panel, home.TopPanel);

        Player.Run(0.2);
        Assert.Equal((0f, 1f), (panel.UiRect.AnchoredPosition.X, panel.CanvasGroup.Alpha));
        Player.Tap("Back");
        Assert.Null(home.TopPanel);
    }

    private Probe Panel(string name, bool inScene = true)
    {
        var rect = Box(inScene ? Root : null, name, 800, 600);
        // Switched off before the Probe is added, so the panel stays hidden until something pushes
        // it.
        rect.Object.SetActive(false);
        return rect.Object.Add(new Probe { btnBack = Picture(rect, "Back").Object.Add<JustButton>() });
    }

    private Probe Open(string name)
    {
        var panel = Panel(name);
        home.PushPanelToTop(panel);
        Player.Step(2);
        Heard.Clear();
        return panel;
    }

    private sealed class Probe : PanelController
    {
        public List<string>? Notices { get; init; }

        public int Inits { get; private set; }

        public override void Init() => Inits++;

        public override void OnAnyChildShow(PanelController pPanel)
        {
            base.OnAnyChildShow(pPanel);
            Notices?.Add("+" + pPanel.Name);
        }

        public override void OnAnyChildHide(PanelController pPanel)
        {
            base.OnAnyChildHide(pPanel);
            Notices?.Add("-" + pPanel.Name);
        }

        protected override IEnumerator IE_ShowFX()
        {
            // The slide, the fade and the wait last equally long, as the panel starts to take
            // input when this routine ends. The slide test's 0.4 s and 0.2 s depend on that half
            // second.
            var fx = new TransitionFX(this, Vector2.Zero);
            fx.TransitLeftToMid(0.5f);
            fx.Fade(0, 1, 0.5f);
            yield return Wait.Seconds(0.5f);
        }
    }
}
