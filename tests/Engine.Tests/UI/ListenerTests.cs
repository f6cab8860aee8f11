/*
 * Checks who hears a click or a changed value, and in what order. Listeners write to the shared
 * Heard list, which the tests compare as a whole, so a missing, extra or misplaced call fails.
 * Taps go to the middle of the canvas, where Root's boxes lie unless they are moved.
 */
namespace Kolmvara.Engine.Tests.UI;

public sealed class ListenerTests : UiFixture
{
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void Every_listener_of_a_click_runs_in_order_even_after_one_leaves_and_hides_the_button()
    {
        var button = Button(Root, "first");
        // Declared before the lambda is assigned, so that the lambda can name itself when it
        // unsubscribes.
        Action? leaving = null;
        leaving = () =>
        {
            Heard.Add("leaving");
            button.onClick.Remove(leaving!);
            button.Object.SetActive(false);
            button.onClick.Add(() => Heard.Add("joined"));
        };
        button.onClick.Add(leaving);
        button.onClick.Add(() => Heard.Add("last"));

        Player.TapAt(Middle);
        // The click keeps to the listeners it began with: "last" still runs on the hidden button,
        // and the one that joined midway waits for the next click.
        Assert.Equal(["first", "leaving", "last"], Heard);

        button.Object.SetActive(true);
        Player.TapAt(Middle);
        Assert.Equal(["first", "leaving", "last", "first", "last", "joined"], Heard);
    }

    [Fact]
    public void A_value_set_from_code_is_announced_only_when_it_changes()
    {
        var toggle = Box(Root, "Toggle").Object.Add<Toggle>();
        var field = Box(Root, "Field")
            .Object.Add(
                new InputField
                {
                    Label = Box(Root, "Text").Object.Add<Label>(),
                    Caret = Box(Root, "Caret").Object.Add<Image>(),
                }
            );
        toggle.onValueChanged.Add(on => Heard.Add($"toggle {on}"));
        field.onValueChanged.Add(text => Heard.Add($"field {text}"));

        (toggle.isOn, toggle.isOn, field.Text, field.Text) = (true, true, "a", "a");
        toggle.SetWithoutNotify(false);
        field.SetWithoutNotify("b");
        (toggle.isOn, field.Text) = (false, "b");

        Assert.Equal(["toggle True", "field a"], Heard);
    }

    [Fact]
    public void Switching_on_one_toggle_of_a_group_switches_off_the_other_and_says_so()
    {
        var group = Box(Root, "Group").Object.Add<ToggleGroup>();
        var (left, right) = (Toggled("left"), Toggled("right"));
        left.isOn = true;
        // Drops "left True", leaving only what the tap causes.
        Heard.Clear();

        // Both toggles lie at this point; the tap lands on the right one, which was added later.
        Player.TapAt(Middle);

        Assert.Equal(["left False", "right True"], Heard);
        Assert.Same(right, group.Current);

        Toggle Toggled(string name)
        {
            var owner = Box(Root, name).Object;
            owner.Add<Image>();
            var toggle = owner.Add(new Toggle { Group = group });
            toggle.onValueChanged.Add(on => Heard.Add($"{name} {on}"));
            return toggle;
        }
    }
}
