/*
 * Checks a vertical list that shows many records through a small pool of reused cells. The
 * constructor wires up a 440-high view, a scrollbar and one cell prefab; the tests call Init with
 * a record count, then drag, scroll or jump. AssertViewIsFull works out which records should be in
 * view from the scroll position and compares them with the records the cells hold.
 */
namespace Kolmvara.Framework.Tests.UI;

public sealed class RecyclingListTests : UiFixture
{
    private readonly OptimizedVerticalScrollView list;

    public RecyclingListTests()
    {
        var mask = Picture(Root, "List", 600, 440).Object.Add<RectMask>();
        var content = Box(mask.UiRect, "Content");
        var cell = Picture(content, "Cell").UiRect;
        var track = Picture(Root, "Bar", 20, 440, x: 400).UiRect;
        var bar = track.Object.Add(new Scrollbar { Handle = Box(track, "Handle") });
        list = mask.Object.Add(
            new OptimizedVerticalScrollView
            {
                scrollView = mask.Object.Add(
                    new ScrollView
                    {
                        Content = content,
                        Viewport = mask.UiRect,
                        VerticalScrollbar = bar,
                    }
                ),
                container = content,
                mask = mask,
                prefab = cell.Object.Add(
                    new OptimizedScrollItemTest { mTxtIndex = Box(cell, "Index").Object.Add<Label>() }
                ),
                spacing = 10,
            }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Ten_thousand_rows_take_a_screenful_of_cells_and_never_show_a_gap(int columns)
    {
        list.totalCellOnRow = columns;
        list.Init(10_000 * columns, pForce: true);

        Player.Step().Drag("List", new Vector2(960, 700));
        AssertViewIsFull(columns);
        Player.Scroll("List", -7).Run(0.5);
        AssertViewIsFull(columns);
        // The drag to y 0 goes past the bottom of the bar, so the list ends on its last record.
        foreach (var y in new[] { 650, 533, 417, 0 })
        {
            Player.Drag("Bar", new Vector2(1360, y));
            AssertViewIsFull(columns);
        }

        Assert.True(Player.CanTap($"{10_000 * columns - 1}"));
        // Rows are 100 high plus 10 of spacing. At most five can be partly in view in 440, and the
        // sixth is a spare.
        Assert.Equal(6 * columns, list.GetListItem().Count);
    }

    [Fact]
    public void It_moves_to_a_record_and_reuses_its_cells_for_a_shorter_list()
    {
        list.Init(100, pForce: false);
        list.MoveToTargetIndex(50, pTween: true);
        Player.Run(0.5);
        // Four rows of 110 fill the view exactly, so a jump to 50 shows 50 to 53 and nothing of
        // 49.
        Assert.Equal((false, true, true), (Player.CanTap("49"), Player.CanTap("50"), Player.CanTap("53")));
        list.MoveToTop();
        Assert.True(Player.Step().CanTap("0"));

        // Three rows fit inside the view, so the scroll has nowhere to go. The pool keeps its six
        // cells and stops the three it doesn't need.
        list.Init(3, pForce: false);
        Player.Scroll("List", -5).Run(0.5);

        Assert.Equal([0, 1, 2], list.GetListItem().Where(item => item.IsRunning).Select(item => item.Index));
        Assert.Equal(6, list.GetListItem().Count);
    }

    private void AssertViewIsFull(int columns)
    {
        var top = (1 - list.scrollView.VerticalPosition) * (list.container.Height - 440);
        // Row r covers r * 110 to r * 110 + 100, so adding 10 skips a row of which just the gap is
        // in view. With top at 100, row 0 has ended and rows 1 to 4 are expected.
        var (firstRow, lastRow) = ((int)((top + 10) / 110), (int)((top + 439) / 110));
        var inView = Enumerable.Range(firstRow * columns, (lastRow - firstRow + 1) * columns).ToHashSet();
        // Rules out a pass by a list that never left the top.
        Assert.True(firstRow > 0);
        Assert.Superset(inView, list.GetListItem().Select(item => item.Index).ToHashSet());
    }
}
