/*
 * Builds the popup and wires its parts into a ZombiaryPanel: the scrolling grid and found count on
 * the left, the page with name, figure and description on the right. The panel gets a list holding
 * one hidden cell, from which LoadListZombie obtains the cells it fills. Cells and panel share one
 * toggle group, so choosing an enemy releases the one before.
 */
namespace Kolmvara.Menus.Bestiary;

/// <summary>Lays out the grid of enemies, with the chosen one's page beside it.</summary>
public static class ZombiaryPanelLayout
{
    public static ZombiaryPanel Build(UiRect parent)
    {
        var popup = parent.Popup("ZombiaryPanel", "BESTIARY", 1600, 920);
        // The list's 790 and the page's 670 make 1460, which leaves a gap within the popup's 1600.
        var list = popup.Body.Box("List").Docked(Anchor.Left, 790);
        // Four columns of 170 take 680 of the list's 790, and the rest is left for spacing.
        var grid = list.ScrollCells("Enemies", 170, 186, columns: 4).Stretched(0, 66, 0, 0);
        var group = grid.Content.Add(new ToggleGroup());
        var page = popup.Body.Showcase("Page", Theme.Red).Docked(Anchor.Right, 670);
        // The figure below is placed at the same point, so the two must move together.
        page.Pedestal().At(0, -110);

        // The name and description given here are what a player reads until ShowInfoZombie first
        // replaces them, as when no enemy has been found.
        return popup.Attach(
            new ZombiaryPanel
            {
                mListZombieSlotView = [Cell(grid.Content, group)],
                mToggleGroupZombie = group,
                mScrollView = grid,
                mModel = page.Figure("Enemy", 560, 340).At(0, -110),
                mTxtFound = list.Amount("Found", Icons.Book, "", align: Anchor.Left)
                    .Sized(500, 54)
                    .At(Anchor.TopLeft)
                    .mTxt!,
                mTxtZombieName = page.Text("Name", "Know your enemy", Theme.HeadingSize)
                    .Docked(Anchor.Top, 66, 16, 110),
                mTxtZombieIndex = page.Text("Index", "", Theme.SmallSize)
                    .Sized(100, 40)
                    .At(Anchor.TopRight, -12, -28)
                    .Tinted(Theme.Muted),
                mTxtDifficult = page.Text("Difficulty", "", 30, TextAlign.Left)
                    .Sized(300, 44)
                    .At(Anchor.TopLeft, 28, -88)
                    .Tinted(Theme.Gold),
                mTxtKillsCount = page.Text("Kills", "", 30, TextAlign.Right)
                    .Sized(300, 44)
                    .At(Anchor.TopRight, -28, -88),
                mTxtZombieDescription = page.Paragraph(
                        "Description",
                        "Enemies that you have found are listed here.",
                        30
                    )
                    .Docked(Anchor.Bottom, 160, 18, 30),
            }
        );
    }

    private static ZombieSlotView Cell(UiRect grid, ToggleGroup group)
    {
        // Hidden until LoadListZombie has filled a cell and shows it.
        var cell = grid.Card("Cell", Tone.Red).Hidden().UiRect;
        // Covers the whole cell; ZombieSlotView shows either this or the portrait, never both.
        var unknown = cell.Picture("NotFound", Surfaces.Card(Tone.Grey)).Stretched();
        unknown.UiRect.Text("Mark", "?", 96).Stretched();
        return cell.Add(
            new ZombieSlotView
            {
                mImgAvatar = cell.Icon("Portrait", null, 150),
                mImgNotUnlock = unknown.Object,
                mTogViewDetail = cell.Selectable(group),
            }
        );
    }
}
