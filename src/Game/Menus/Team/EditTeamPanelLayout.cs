/*
 * Builds the team popup with a scrolling grid on the left and the chosen hero's stage on the
 * right, and hands both to EditTeamPanel. Name, rank, food and figure start without a hero and are
 * filled by its ShowInfoHero. The grid starts with a single hidden cell, from which the panel's
 * pool serves the roster.
 */
namespace Kolmvara.Menus.Team;

/// <summary>Lays out the grid of heroes, with the chosen one's card beside it.</summary>
public static class EditTeamPanelLayout
{
    public static EditTeamPanel Build(UiRect parent)
    {
        var popup = parent.Popup("EditTeamPanel", "YOUR TEAM", 1600, 920);
        // Four cells of 190 with three gaps of 20 take 820 of the 890. The column count is the
        // panel's own constant, because its Refresh divides by it to find the row to scroll to.
        var grid = popup
            .Body.ScrollCells("Heroes", 190, 210, spacing: 20, EditTeamPanel.Columns)
            .Docked(Anchor.Left, 890);
        var stage = popup.Body.Showcase("Stage", Theme.Blue).Docked(Anchor.Right, 570);
        stage.Pedestal().At(0, -160);
        // Stands on the same point as the pedestal, so the two offsets must change together.
        var model = stage.Figure("Hero", 440, 370).At(0, -160);
        // In the corner beside the name, above the reach of a raised sword, and drawn after the figure.
        var rank = stage.RankMark("Rank").At(Anchor.TopLeft, 22, -16);
        // Join covers this line whenever it is not true.
        stage.Amount("InTeam", Icons.Check, "In the team", 32).Sized(300, 50).At(Anchor.Bottom, 0, 52);

        return popup.Attach(
            new EditTeamPanel
            {
                txtName = stage.Text("Name", "", Theme.HeadingSize).Docked(Anchor.Top, 66, 18, 130),
                imgRank = rank.mImg!,
                txtRank = rank.mTxt!,
                txtFood = stage.Counter("Food", Icons.Food).Sized(170, 68).At(Anchor.TopRight, -22, -102).mTxt!,
                model = model,
                heroSlotViewsPool = [Cell(grid.Content)],
                heroSlotViewsGrid = grid.Content,
                btnJoin = stage.Button("Join", "JOIN", Tone.Green).At(Anchor.Bottom, 0, 20),
                scroll = grid,
            }
        );
    }

    private static EditTeamHeroSlotView Cell(UiRect grid)
    {
        // Hidden until EditTeamPanel.Refresh has given a cell its hero and switches it on.
        var card = grid.Card("Cell").Hidden();
        var cell = card.UiRect;
        return cell.Add(
            new EditTeamHeroSlotView
            {
                imgCard = card,
                imgHero = cell.Icon("Portrait", null, 170),
                imgLock = cell.Icon("Lock", Icons.Lock, 90).Object,
                togViewDetail = cell.Selectable(grid.Add(new ToggleGroup())),
                imgCheck = cell.Icon("InTeam", Icons.Check, 64).At(Anchor.BottomRight, -4, 6).Object,
                imgNoti = cell.Badge().Astride(Anchor.TopRight, -22, -22).Object,
            }
        );
    }
}
