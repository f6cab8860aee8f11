/*
 * Drives a list of twenty clickable rows by drag, wheel and scrollbar. The constructor builds it
 * afresh for each test and steps once so that the rows are in place before any input. A vertical
 * position of 1 is the top and 0 the bottom; 2000 of content in a 400 viewport leaves 1600 to
 * scroll.
 */
namespace Kolmvara.Engine.Tests.UI;

public sealed class ScrollViewTests : UiFixture
{
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        var viewport = Box(Root, "List", 300, 400).Object.Add<RectMask>().UiRect;
        var content = Box(viewport, "Content", 300, 2000);
        content.Object.Add(new LineLayout { Vertical = true });
        for (var i = 0; i < 20; i++)
            Button(content, $"Row{i}", 300);
        var track = Box(Root, "Bar", 20, 400).Object.Add<Image>().UiRect;
        track.AnchoredPosition = new Vector2(200, 0);
        var bar = track.Object.Add(new Scrollbar { Handle = Box(track, "Handle") });
        view = viewport.Object.Add(
            new ScrollView
            {
                Content = content,
                Viewport = viewport,
                VerticalScrollbar = bar,
            }
        );
        view.VerticalPosition = 1;
        Player.Step();
    }

    [Fact]
    public void A_drag_scrolls_and_glides_on_without_clicking_the_row_it_began_on()
    {
        Player.Drag("Row3", "Row1");
        var released = view.VerticalPosition;
        Player.Run(3);

        // Two rows of 100 are 200 of the 1600, so the drag ends near 0.875.
        Assert.Equal(1 - 200f / 1600, released, 0.03);
        Assert.True(view.VerticalPosition < released - 0.05);
        Assert.Empty(Heard);
    }

    [Fact]
    public void Pulled_past_its_end_it_springs_back_even_while_the_game_is_paused()
    {
        // Stops game time, so the spring must run on real time.
        Clock.Scale = 0;
        Player.Drag("Row0", "Row3");
        Assert.True(view.VerticalPosition > 1);

        Player.Run(1.5);

        Assert.Equal(1, view.VerticalPosition, 1e-5);
    }

    [Fact]
    public void Wheel_and_scrollbar_reach_both_ends_and_keep_in_step()
    {
        Player.Scroll("Row0", -100).Run(1).Tap("Row19");
        Assert.Equal(0, view.VerticalScrollbar!.Value, 1e-4);

        // The bar is 200 right of the centre at 960 and spans y 340 to 740; the drag begins within
        // it and ends well past its far end.
        Player.Drag(new Vector2(1160, 360), new Vector2(1160, 1000)).Tap("Row0");
        Player.Reveal("Row11").Tap("Row11");

        Assert.Equal(["Row19", "Row0", "Row11"], Heard);
    }
}
