/*
 * Checks layout by its numbers: each test builds boxes under Root, lets them be arranged and
 * compares sizes and centres, which are measured from the parent's centre with y pointing up. A
 * stretched rectangle follows its parent as soon as that is resized, but the layout components
 * need Player.Step to run before the assertions.
 */
namespace Kolmvara.Engine.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void A_stretched_rect_and_its_clone_follow_their_parents()
    {
        var (small, large) = (Box(Root, "Small"), Box(Root, "Large", 400, 300));
        var child = Box(small, "Child");
        child.Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var clone = child.Object.Clone(large).UiRect;
        small.Size = new Vector2(200, 200);

        // The margins take 10 + 30 off the width and 20 + 40 off the height; being uneven, they
        // shift the centre by (10 - 30) / 2 and (40 - 20) / 2.
        Assert.Equal((new Vector2(160, 140), new Vector3(-10, 10, 0)), (child.Size, child.LocalPosition));
        Assert.Equal(new Vector2(360, 240), clone.Size);
    }

    [Fact]
    public void A_row_skips_hidden_children_and_shares_out_what_is_left()
    {
        var row = Box(Root, "Row", 600, 100);
        row.Object.Add(new LineLayout { Spacing = 10, Padding = new(20, 0) });
        var first = Box(row, "First", 150);
        Box(row, "Hidden").Object.SetActive(false);
        var rest = Box(row, "Rest");
        rest.Object.Add(new LayoutElement { Flex = 1 });

        Player.Step();

        // Padding leaves 560, from -280 to 280. First is centred at -280 + 75, and Rest gets 560 -
        // 150 - 10, starting at -120.
        Assert.Equal((-205f, 80f, 400f), (first.LocalPosition.X, rest.LocalPosition.X, rest.Width));
    }

    [Fact]
    public void A_column_takes_the_height_of_its_wrapped_text_and_its_grid_within_a_frame()
    {
        var column = Box(Root, "Column", 320, 0);
        column.Object.Add(new LineLayout { Vertical = true, StretchAcross = true });
        column.Object.Add(new SizeFitter { FitHeight = true });
        // At 5000 wide the text fits on one line, so it wraps only because the column narrows it.
        var label = Box(column, "Text", 5000)
            .Object.Add(
                new Label
                {
                    Text = "Hold the road until the sun comes up",
                    Style = new() { Wrap = true },
                }
            );
        label.Object.Add(new SizeFitter { FitHeight = true });
        var grid = Box(column, "Grid");
        grid.Object.Add(new GridLayout { Spacing = new(10) });
        grid.Object.Add(new SizeFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid, "Cell")).ToList();

        Player.Step();

        Assert.True(label.Layout.LineCount > 1);
        // Three cells and two gaps fill the 320, so four cells need two rows, 210 high.
        Assert.Equal(label.Layout.Bounds.Height + 210, column.Height, 0.01);
        Assert.Equal(new Vector3(-110, -55, 0), cells[3].LocalPosition);
    }
}
