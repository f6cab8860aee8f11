/*
 * Drives buttons, toggles and a joystick through simulated presses and checks what the player
 * would see and what the callbacks report. The usual path is to build controls under Root, step a
 * frame where they need to settle, then tap by name or press at a point. Clicks arrive in Heard in
 * the order they happen, so one comparison at the end also proves which taps were ignored.
 */
namespace Kolmvara.Framework.Tests.UI;

public sealed class ButtonTests : UiFixture
{
    [Fact]
    public void A_button_shrinks_toward_its_pivot_without_having_moved()
    {
        var button = Button(Root, "Buy", x: 300);
        var resting = button.UiRect.WorldRect;

        Player.Step().PressAt(Player.PointOn(button));
        // The bottom edge must stay put while the height drops to 95%. Shrinking about the centre
        // would instead lift the bottom by 2.5% of the height.
        Assert.Equal(resting.Min.Y, button.UiRect.WorldRect.Min.Y, 1e-4);
        Assert.Equal(resting.Height * 0.95, button.UiRect.WorldRect.Height, 1e-4);
        Player.ReleaseAt(Pointer.Position);

        AssertNear(resting.Max, button.UiRect.WorldRect.Max);
        Assert.Equal(["Buy"], Heard);
    }

    [Fact]
    public void A_refused_button_turns_grey_and_can_explain_itself_but_never_clicks()
    {
        var button = Button(Root, "Buy");
        button.SetEnable(false);
        // This tap comes before the inactive action is set, so it must leave no trace in Heard;
        // the second tap is the one that adds "why".
        Player.Tap("Buy");
        button.SetInactiveStateAction(() => Heard.Add("why"));
        Player.Tap("Buy");
        Assert.True(button.imgMaterial!.Greyscale);
        // A clone takes over the refused state, so the check has to come before the button is
        // enabled again.
        Assert.False(button.Clone(Box(null, "Elsewhere")).Enabled());

        button.SetEnable(true);
        Player.Tap("Buy");

        Assert.Null(button.imgMaterial);
        Assert.Equal(["why", "Buy"], Heard);
    }

    [Fact]
    public void A_label_button_finds_its_label_once_and_one_without_a_label_answers_none()
    {
        var plain = Picture(Root, "Plain", x: -300).Object.Add<SimpleButton>();
        var bare = Picture(Root, "Bare")
            .Object.Add(
                new SimpleTMPButton
                {
                    mFontColorSwap = true,
                    mFontColorActive = Color.White,
                    mFontColorInactive = Color.Red,
                }
            );
        var named = Picture(Root, "Named", x: 300)
            .Object.Add(new SimpleTMPButton { mFontColorSwap = true, mFontColorInactive = Color.Red });
        var caption = Box(named.UiRect, "Caption").Object.Add<Label>();

        // Disabling is what makes a button with colour swap look for its label. Caption was added
        // after its button and is still found, while Late is added after this search and must stay
        // unfound, which shows that a failed search is not repeated.
        bare.SetEnable(false);
        named.SetEnable(false);
        Box(bare.UiRect, "Late").Object.Add<Label>();

        Assert.Null(plain.label);
        Assert.Null(bare.labelTMP);
        Assert.Same(caption, named.labelTMP);
        Assert.Equal(Color.Red, caption.Color);
    }

    [Fact]
    public void A_switch_moves_its_knob_and_swaps_its_content_and_a_tab_shows_whether_it_is_chosen()
    {
        var knob = Picture(Root, "Knob", 40, 40, x: 500);
        var off = Box(Root, "Off", x: -500).Object;
        var slider = Picture(Root, "Switch", 200, 80, x: -300)
            .Object.Add(
                new CustomToggleSlider
                {
                    toggleTransform = knob.UiRect,
                    onPosition = new(350, 0),
                    offPosition = new(250, 0),
                    enableOnOffContent = true,
                    offObject = off,
                    enableOnOffColor = true,
                    onColor = Color.Green,
                    offColor = Color.Red,
                }
            );
        var (chosen, other) = (new Sprite(new Texture(1, 1)), new Sprite(new Texture(1, 1)));
        var group = Root.Object.Add<ToggleGroup>();
        var tabs = new[] { "Heroes", "Skills" }
            .Select(
                (name, i) =>
                    Picture(Root, name, x: 100 + 150 * i)
                        .Object.Add(
                            new CustomToggleTab
                            {
                                Group = group,
                                sptActiveBackground = chosen,
                                sptInactiveBackground = other,
                            }
                        )
            )
            .ToArray();
        // The first frame applies the off state: the knob goes from x 500 to offPosition at 250,
        // turns red, and the off content is shown.
        Player.Step();
        Assert.Equal((250f, Color.Red, true), (knob.UiRect.AnchoredPosition.X, knob.Color, off.ActiveSelf));

        Player.Tap("Switch").Tap("Skills");
        Assert.Equal(
            (true, 350f, Color.Green, false),
            (slider.isOn, knob.UiRect.AnchoredPosition.X, knob.Color, off.ActiveSelf)
        );
        // The second tap on the switch undoes the first. Heroes is chosen after Skills, so the
        // group has to take the chosen sprite away from Skills again.
        Player.Tap("Switch").Tap("Heroes");

        Assert.Equal((false, 250f, true), (slider.isOn, knob.UiRect.AnchoredPosition.X, off.ActiveSelf));
        Assert.Equal([chosen, other], tabs.Select(tab => ((Image)tab.Target!).Sprite));
    }

    [Fact]
    public void A_groups_highlight_ends_on_the_tab_chosen_last()
    {
        var group = Root.Object.Add(new CustomToggleGroup { dynamicBackground = Box(Root, "Highlight") });
        group.SetTarget(Box(Root, "First", x: -300), 1);
        Player.Run(0.1);
        // This interrupts the first move 0.1 s into its 1 s. If that move kept running it would
        // outlast the 0.2 s one and drag the highlight back to x -300, which the two seconds below
        // would reveal.
        group.SetTarget(Box(Root, "Second", 250, x: 300), 0.2f);

        Player.Run(2);

        Assert.Equal((300f, 250f), (group.dynamicBackground.AnchoredPosition.X, group.dynamicBackground.Width));
    }

    [Fact]
    public void A_joystick_comes_to_the_finger_and_reports_until_it_is_let_go()
    {
        var area = Picture(Root, "Area", 800, 800).UiRect;
        var pad = Box(area, "Stick");
        var reported = new List<Vector3>();
        var stick = pad.Object.Add(new Joystick { thumb = Box(pad, "Thumb"), onDrag = reported.Add });
        area.Object.Add(new JoystickArea { joystick = stick });

        // The finger goes 100 to the right of where it pressed, yet the last report is (1, 0):
        // onDrag receives a direction of length one at full deflection, not a distance in pixels.
        Player.Step().PressAt(new(800, 500)).MoveTo(new(900, 500)).Run(0.1).ReleaseAt(new(900, 500));
        AssertNear(Vector2.UnitX, reported[^1].XY);
        // Clearing after the release means that anything found later was reported with no finger
        // down.
        reported.Clear();
        Player.Run(0.1);

        Assert.Empty(reported);
        Assert.False(pad.Object.ActiveSelf);
    }
}
