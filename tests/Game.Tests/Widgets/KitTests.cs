/*
 * Runs the widget kit in a headless engine, with the Gallery as the scene for the tests of input
 * and drawing. xUnit makes a new instance of the class for each test, so each has its own driver
 * and gallery, and Dispose ends that engine before the next one starts. Tests act through the
 * driver, by widget name, and read the result from it or from components found by type. A few
 * build a bare canvas of their own instead.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Tests.Widgets;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order of the text, so the driver must stay above the gallery,
    /// whose widgets are made inside its engine.
    /// </summary>
    private readonly Driver player = new();
    private readonly Gallery gallery = SceneObject.Assemble(() => new Gallery());

    public KitTests() => player.Step(2);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Every_named_icon_and_surface_has_a_picture()
    {
        // Reading with a null target works for static properties only, and each must hold a
        // Sprite: a property of another type added to either class fails here.
        foreach (var property in typeof(Icons).GetProperties().Concat(typeof(Surfaces).GetProperties()))
            Assert.IsType<Sprite>(property.GetValue(null));
        // Button and Card take a tone and are not properties, so the scan above misses them. Both
        // must have a border for each tone.
        Assert.All(
            Enum.GetValues<Tone>(),
            tone => Assert.False(Surfaces.Button(tone).Border.IsEmpty || Surfaces.Card(tone).Border.IsEmpty)
        );
    }

    [Fact]
    public void A_rig_named_in_a_layout_must_be_there()
    {
        var room = Canvas.Create().UiRect;
        Assert.NotNull(room.Rig("Chest", "menus/chest").Data);
        Assert.Null(room.Rig("Place").Data);

        // The path is misspelt on purpose. A rig without a path may stay empty, but a path that
        // leads nowhere must throw and name itself in the message.
        var missing = Assert.Throws<ContentException>(() => room.Rig("Chest", "menus/chets"));
        Assert.Contains("menus/chets", missing.Message);
    }

    [Fact]
    public void Heroes_in_rooms_of_one_size_stand_as_tall_whatever_they_hold()
    {
        var room = Canvas.Create().UiRect;
        var heights = new[] { "units/u2", "units/u45" }
            .Select(path =>
            {
                // The top of the bounds is in the rig's own units, and the scale brings it to the
                // room's. Only the product can be compared between two rigs.
                var figure = room.Figure(path, 230, 220);
                figure.Present(Resources.Load<SkeletonData>(path), "skin1", Figures.Idle);
                return figure.Skeleton.Bounds.Max.Y * figure.Transform.LocalScale.Y;
            })
            .ToArray();

        // The tolerance is a share of the first height: for 200, anything from 170 to 230 passes.
        Assert.Equal(heights[0], heights[1], tolerance: heights[0] * 0.15f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_popup_takes_all_input_until_it_is_closed(int width, int height)
    {
        player.Host.ScreenSize = new Vector2(width, height);
        gallery.Stack.PushPanelToTop(gallery.Popup);
        player.Run(0.5);
        // Sorting the names keeps the check free of the order in which controls are found. Nothing
        // of the page below may be in the list.
        Assert.Equal(["Claim", "Close"], player.Pressable().Select(control => control.Name).Order());

        player.Tap("Close").Step(2);

        Assert.False(player.Shows("Prize"));
        Assert.All(["Back", "Fight", "Rank1"], name => Assert.True(player.CanTap(name)));
    }

    [Fact]
    public void A_dropdown_lists_its_options_over_everything_and_reports_only_changes()
    {
        var dropdown = SceneDirector.Find<Dropdown>()!;
        var heard = new List<int>();
        dropdown.onValueChanged.Add(heard.Add);

        player.Tap("Weather");
        Assert.False(player.CanTap("Fight"));
        // "Night" is the last option and out of sight at first, so the list is scrolled with the
        // pointer on "Rain" before the tap.
        player.Scroll("Rain", -10).Tap("Night");
        Assert.Equal("Night", player.TextOf("Weather"));

        // None of these three may be heard: choosing the same option again, tapping away from the
        // open list, and clearing the options, even though clearing takes the value from 9 back to
        // 0.
        player.Tap("Weather").Tap("Night");
        player.Tap("Weather").TapAt(Vector2.One);
        dropdown.ClearOptions();

        Assert.Equal([9], heard);
        Assert.Equal((0, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Fact]
    public void An_input_field_edits_at_the_caret_and_keeps_Escape_to_itself()
    {
        var field = SceneDirector.Find<InputField>()!;
        var finished = new List<string>();
        field.onEndEdit.Add(finished.Add);
        player.Host.Clipboard = "-20\n27";

        // Backspace leaves "Tết", the paste adds "-2027" because the line break is dropped, and
        // Home puts "<b>" in front. The tag must stay plain text.
        player.Tap("Code").Type("Tếtt").Press(Key.Backspace).Press(Key.Paste).Press(Key.Home).Type("<b>");
        // Posted by hand, so that the keyboard can be read right after the one step that handles
        // the key. The field uses Escape up to end the edit, so the game does not see it, and what
        // is typed afterwards goes nowhere.
        InputQueue.Post(new(InputKind.KeyDown, Key: Key.Escape));
        player.Step();
        Assert.False(Keyboard.WentDown(Key.Escape));
        player.Type("lost");

        Assert.Equal(["<b>Tết-2027"], finished);
        Assert.Equal(finished[0], field.Text);
    }

    /// <summary>
    /// A limit of 0 means no limit. Integer keeps a minus only in front, so "-1a2.-3" becomes
    /// "-123"; Decimal keeps only the first point, so "1.5.x2" becomes "1.52".
    /// </summary>
    [Theory]
    [InlineData(InputContent.Integer, 0, "-1a2.-3", "-123")]
    [InlineData(InputContent.Decimal, 0, "1.5.x2", "1.52")]
    [InlineData(InputContent.Text, 3, "abcdef", "abc")]
    public void An_input_field_takes_only_what_its_content_allows(
        InputContent content,
        int limit,
        string typed,
        string kept
    )
    {
        var field = SceneDirector.Find<InputField>()!;
        (field.Content, field.CharacterLimit, field.Text) = (content, limit, "999");

        player.Fill("Code", typed);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void One_tab_is_always_chosen_and_a_switch_follows_its_value()
    {
        // The second tap on the chosen tab must not switch it off. Music is on from the start and
        // Sound is switched on here, so both knobs are expected at their on position.
        player.Tap("WAGON").Tap("WAGON").Tap("Sound");

        Assert.Equal("WAGON", Assert.Single(SceneDirector.FindAll<CustomToggleTab>(), tab => tab.isOn).Name);
        Assert.All(
            SceneDirector.FindAll<CustomToggleSlider>(),
            toggle => Assert.Equal(toggle.onPosition, toggle.toggleTransform!.AnchoredPosition)
        );
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        var picture = new DrawList();
        player.Hover("Fight");
        // The first ten frames are a warm-up: whatever is made once and then kept is allocated
        // before the count starts. The draw list is reused for the same reason.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var i = 0; i < 10; i++)
            {
                player.Step();
                ScenePainter.Paint(picture);
            }
        }
    }
}
