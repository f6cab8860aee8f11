/*
 * Builds small groups of boxes under Root, lets a layout component place or size them, and
 * compares the outcome with worked-out numbers. The row and the scrolled content move over time,
 * so those tests run the Player before they look; the grid's size is read as soon as its scaler is
 * added.
 */
namespace Kolmvara.Framework.Tests.UI;

public sealed class AlignmentTests : UiFixture
{
    [Theory]
    [InlineData(Alignment.Left, 0, 0, 200)]
    [InlineData(Alignment.Right, 0, -200, 0)]
    [InlineData(Alignment.Center, 0, -100, 100)]
    [InlineData(Alignment.Left, 240, 0, 160)]
    public void A_row_glides_its_active_children_into_line(Alignment alignment, float maxWidth, float first, float last)
    {
        var row = Box(Root, "Row")
            .Object.Add(
                new HorizontalAlignmentUI
                {
                    alignmentType = alignment,
                    cellDistance = 100,
                    maxContainerWidth = maxWidth,
                }
            );
        var cells = Enumerable.Range(0, 4).Select(_ => Box(row.UiRect, "Cell", x: 900)).ToList();
        // The inactive cell takes no slot, so the three others stand at 0, 100 and 200 when
        // aligned left. A maximum width of 240 cuts the step to 240 / 3 = 80 and puts the last at
        // 160.
        cells[1].Object.SetActive(false);

        row.AlignByTweener(() => Heard.Add("done"));
        Player.Run(0.3);

        AssertNear(new(first, last), new(cells[0].AnchoredPosition.X, cells[3].AnchoredPosition.X));
        Assert.Equal(["done"], Heard);
    }

    [Fact]
    public void Content_wraps_its_children_and_scrolls_to_one_of_them()
    {
        var content = Box(Root, "Content");
        Box(content, "Near");
        var far = Box(content, "Far");
        far.AnchoredPosition = new Vector2(200, -600);
        var filter = content.Object.Add(new ContentRectSizeFilter { m_Content = content });

        filter.RepositionChildren();
        // The children's centres lie 200 and 600 apart, and their own 100 by 100 makes that 300 by
        // 700.
        AssertNear(new(300, 700), content.Size);
        filter.MoveContentToChild(-1, pSmooth: false);
        Player.Step();
        filter.MoveContentToChild(1, pSmooth: true);
        Player.Run(0.1);
        Assert.Equal(0, content.AnchoredPosition.X);
        Player.Run(1);

        AssertNear(Vector2.Zero, far.Position.XY);
        Assert.Equal(["Index is invalid"], Player.Errors);
    }

    [Theory]
    [InlineData(500, 300)]
    [InlineData(50, 100)]
    public void Grid_cells_are_kept_within_their_shares(float width, float expected)
    {
        // The scaler's limits are percentages of the grid's width of 1000: 500 is cut to 30% =
        // 300, and 50 is raised to 10% = 100. The height stays as set.
        var grid = Box(Root, "Grid", 1000).Object.Add(new GridLayout { CellSize = new(width, 70) });

        grid.Object.Add(
            new UIGridScaler
            {
                autoScaleWidth = true,
                cellMinWidth = 10,
                cellMaxWidth = 30,
            }
        );

        Assert.Equal(new Vector2(expected, 70), grid.CellSize);
    }
}
