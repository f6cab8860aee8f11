/*
 * Builds the controls of two popups in code and hands them to the components that run them. World
 * lays out three columns through Column, then fills each with a row made by GroupSummary, Pool or
 * Bonus; Groups does the same with a single list and Group. Each list of rows starts with one
 * hidden row, already placed in the container where the popup asks for further ones. Nothing here
 * reads a world: texts that depend on one are left empty for the components to fill.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Content;

/// <summary>The popup of the open world, in three columns, and the popup of its groups.</summary>
public static class WorldFormLayout
{
    /// <summary>
    /// Height kept free under the scrolling lists for the buttons and the note at the bottom edge.
    /// </summary>
    private const float FooterHeight = 92;
    private const float HeadHeight = 96;
    private const float RowHeight = 124;
    private const float PoolHeight = 150;
    /// <summary>
    /// The three columns take 1660 together, plus two gaps, and have to fit in the window of 1820.
    /// </summary>
    private const float GroupsWidth = 400;
    private const float PoolsWidth = 760;
    private const float BonusWidth = 500;
    private const float ButtonSize = 60;
    /// <summary>
    /// A stage cell holds a mark of 18, a field of 180 and a button of 56 with two gaps of 8, which
    /// makes 270 of these 280.
    /// </summary>
    private const float StageCellWidth = 280;
    private const float StageCellHeight = 68;
    /// <summary>
    /// Five cells take 1400 before spacing, inside a window of 1780; a wider cell or a sixth one
    /// needs that sum done again.
    /// </summary>
    private const int StagesPerLine = 5;

    public static PopupInfoWorldTool World(UiRect parent)
    {
        var frame = parent.Popup("WorldForm", "WORLD", 1820, 820);
        WorldEditorLayout.BelowBar(frame);
        var groups = Column(frame.Body, "Groups", 0, GroupsWidth, "Groups", "Edit them to fill them with stages.");
        var pools = Column(
            frame.Body,
            "Pools",
            GroupsWidth + Theme.Gap,
            PoolsWidth,
            "Pools",
            "In order, each draws stages from a group."
        );
        // Each column starts where the ones before it end: this one at 400 + 760 plus two gaps. A
        // changed width therefore moves the columns to its right without further edits.
        var bonuses = Column(
            frame.Body,
            "Bonuses",
            GroupsWidth + PoolsWidth + 2 * Theme.Gap,
            BonusWidth,
            "Enemy bonus",
            "One row per drawn stage, from 0."
        );
        // The buttons and the text for an empty world hang on the column, not on its scrolling
        // list, so they neither scroll away nor count as rows.
        return frame.Holding(
            new PopupInfoWorldTool
            {
                txtTitle = frame.Title,
                btnBack = frame.Close,
                btnEditListGroup = groups
                    .Column.SmallButton("EditGroups", "Edit groups", Tone.Gold, width: 260)
                    .At(Anchor.Bottom),
                btnAdd = pools.Column.SmallButton("AddPool", "New pool", Tone.Green, Icons.Plus, 260).At(Anchor.Bottom),
                txtEmptyGroups = groups
                    .Column.Paragraph("NoGroups", "No group yet: a pool has nothing to draw from.", 26)
                    .Sized(GroupsWidth - 60, 120)
                    .At(0, 40)
                    .Tinted(Theme.Muted),
                mRectInfoGroupContainer = groups.List,
                mListInfoGroup = [GroupSummary(groups.List)],
                mRectInfoPoolContainer = pools.List,
                mListInfoPool = [Pool(pools.List)],
                mRectInfoBonusContainer = bonuses.List,
                mListInfoBonus = [Bonus(bonuses.List)],
            }
        );
    }

    /// <summary>
    /// Unlike World, this popup is not moved by BelowBar, and WorldEditorLayout builds it after the
    /// toolbar, so it is drawn over it.
    /// </summary>
    public static PopupAllGroupStageTool Groups(UiRect parent)
    {
        var frame = parent.Popup("GroupList", "GROUPS", 1780, 880);
        var list = frame.Body.ScrollColumn("Groups").Stretched(0, 0, 0, FooterHeight).Content;
        frame.FooterNote(
            "Note",
            "A pool draws from the group whose id it names, each stage at most once. "
                + "A stage's colour tells its mode; grey: no such stage in the folder.",
            1300
        );
        return frame.Holding(
            new PopupAllGroupStageTool
            {
                btnBack = frame.Close,
                btnAdd = frame.AddButton("New group"),
                mRectInfoContainer = list,
                mListInfoGroup = [Group(list)],
            }
        );
    }

    /// <summary>
    /// A read-only row: ItemWorldGroupView gets two labels and no input, since groups are edited in
    /// the other popup.
    /// </summary>
    private static ItemWorldGroupView GroupSummary(UiRect list)
    {
        var plate = list.Plate("Group").Sized(0, 72).Hidden();
        plate.Text("Caption", "Group", 30, TextAlign.Left).Sized(110, 50).At(Anchor.Left, 24).Tinted(Theme.Muted);
        return plate.Add(
            new ItemWorldGroupView
            {
                txtIdGroup = plate.Text("Id", "", 34, TextAlign.Left).Sized(100, 50).At(Anchor.Left, 130),
                txtSLStage = plate.Text("Stages", "", 30, TextAlign.Right).Sized(150, 50).At(Anchor.Right, -24),
            }
        );
    }

    private static ItemPoolInWorldTool Pool(UiRect list)
    {
        var plate = list.Panel("Pool").Sized(0, PoolHeight).Hidden();
        // The two fields take 150 + 170 = 320 of the 340, which leaves 20 for the space between
        // them. The line starts at 150, right where the title ends (20 + 130).
        var line = plate.FormLine("Fields").Sized(340, Form.LineHeight).At(Anchor.Left, 150, 14);
        var buttons = plate.Row("Buttons", 8, Anchor.Right).Sized(200, 80).At(Anchor.Right, -16);
        // The warning starts at the same 150 as the fields and runs along the bottom edge, so it
        // can be longer than they are without reaching into them.
        return plate.Add(
            new ItemPoolInWorldTool
            {
                txtTitleIndex = plate.Text("Title", "", 32, TextAlign.Left).Sized(130, 60).At(Anchor.Left, 20),
                inputIdGroupGet = line.WholeField("Group", "From group", 150),
                inputIdAmountGet = line.WholeField("Amount", "Stages drawn", 170),
                txtWarning = plate
                    .Text("Warning", "", 22, TextAlign.Left)
                    .Sized(PoolsWidth - 200, 30)
                    .At(Anchor.BottomLeft, 150, 8)
                    .Tinted(Theme.Red),
                btnUp = buttons.ShiftButton("Up", up: true),
                btnDown = buttons.ShiftButton("Down", up: false),
                btnDelete = buttons.IconButton("Delete", Icons.Bin, Tone.Red, ButtonSize),
            }
        );
    }

    private static ItemBonusStatsEnemyView Bonus(UiRect list)
    {
        var plate = list.Panel("Bonus").Sized(0, RowHeight).Hidden();
        // Two fields of 150 leave 20 of the 320 for spacing; the line starts at 110, clear of the
        // stage number, which ends at 100.
        var line = plate.FormLine("Fields").Sized(320, Form.LineHeight).At(Anchor.Left, 110, 4);
        plate
            .Text("Caption", "Stage", 22, TextAlign.Left)
            .Sized(80, 30)
            .At(Anchor.TopLeft, 20, -18)
            .Tinted(Theme.Muted);
        return plate.Add(
            new ItemBonusStatsEnemyView
            {
                txtIndexStage = plate.Text("Index", "", 36, TextAlign.Left).Sized(80, 60).At(Anchor.Left, 20, -12),
                inputCsATK = line.RealField("Attack", "Attack bonus", 150),
                inputCsHP = line.RealField("Hp", "HP bonus", 150),
            }
        );
    }

    private static ItemWorldGroupStage Group(UiRect list)
    {
        // No height is set here, because the panel takes it from its content: a group with more
        // stages has a taller panel.
        var panel = list.Panel("Group").Hidden();
        panel.Add(
            new LineLayout
            {
                Vertical = true,
                Spacing = 10,
                StretchAcross = true,
                Padding = new(20, 16),
            }
        );
        // The height follows the stacked head and stage grid; the width is left to the list.
        // Without this the panel would not grow with its stages.
        panel.Fitted(width: false, height: true);

        var head = panel.Box("Head").Sized(0, HeadHeight + 8);
        var line = head.FormLine("Fields").Sized(700, Form.LineHeight).At(Anchor.BottomLeft);
        var buttons = head.Row("Buttons", 8, Anchor.Right).Sized(200, 80).At(Anchor.BottomRight);
        // The grid starts at size 0 and is fitted in height only, so each further line of five
        // cells makes it taller, and the panel around it as well.
        var stages = panel
            .Box("Stages")
            .Sized(0, 0)
            .Add(
                new GridLayout
                {
                    CellSize = new(StageCellWidth, StageCellHeight),
                    Spacing = new(Form.Spacing),
                    Columns = StagesPerLine,
                    Alignment = Anchor.TopLeft.Point(),
                }
            )
            .UiRect.Fitted(width: false, height: true);
        var cell = stages.Row("Stage", 8, Anchor.Left).Hidden();
        // The controls are made as children of the cell first; the component that refers to them
        // is attached to that same cell below.
        var stage = new GroupInfoStageUI
        {
            bg = cell.Picture("Mode", Surfaces.Capsule).Sized(18, 52),
            inputIdStage = cell.WholeField("StageId", "", 180),
            btnDelete = cell.IconButton("Remove", Icons.Bin, Tone.Red, 56),
        };
        // The button that adds a stage is a child of the same grid as the stage cells, so it is
        // laid out like one more cell. Code that orders or counts the grid's children has to
        // reckon with it.
        return panel.Add(
            new ItemWorldGroupStage
            {
                inputId = line.WholeField("GroupId", "Group id", 180),
                txtError = line.Text("Error", "Another group has this id", 26, TextAlign.Left)
                    .Sized(400, 60)
                    .Tinted(Theme.Red),
                btnUp = buttons.ShiftButton("Up", up: true),
                btnDown = buttons.ShiftButton("Down", up: false),
                btnDelete = buttons.IconButton("Delete", Icons.Bin, Tone.Red, ButtonSize),
                mRectInfoContainer = stages,
                mListInfoGroup = [cell.Add(stage)],
                btnAdd = stages.SmallButton("AddStage", "Stage", Tone.Green, Icons.Plus),
            }
        );
    }

    /// <summary>
    /// Gives back both rects because they serve different ends: the list takes the rows, the column
    /// takes what must stay put around them.
    /// </summary>
    private static (UiRect Column, UiRect List) Column(
        UiRect body,
        string name,
        float left,
        float width,
        string title,
        string note
    )
    {
        var column = body.Box(name).Docked(Anchor.Left, width, left);
        column.Text("Title", title, 34, TextAlign.Left).Docked(Anchor.Top, 44).Tinted(Theme.Gold);
        // The title covers 0 to 44 and this note 46 to 80, so the list below can start at 88. A
        // taller heading needs that 88 raised too.
        column.Text("Note", note, 24, TextAlign.Left).Docked(Anchor.Top, 34, 46).Tinted(Theme.Muted);
        var list = column.ScrollColumn("List").Stretched(0, 88, 0, FooterHeight).Content;
        return (column, list);
    }
}
