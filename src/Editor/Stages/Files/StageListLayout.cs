/*
 * Builds the stage list popup and, on the same parent, the popups for a new stage and for the
 * actions on one stage. Build prepares the first row on a hidden card, then fills the list's
 * component and takes the two other components from NewStage and Actions, so the list can reach
 * both. Each component gets its controls in its initializer and is then handed to its frame
 * through Holding.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>The list of stages and its two small popups.</summary>
public static class StageListLayout
{
    public static PopupCreateStageFirst Build(UiRect parent)
    {
        var frame = parent.Popup("StageList", "STAGES", 1400, 880);
        var cells = frame.ListCells("Stages", 188);
        // This hidden card carries the first StageUITool, the one entry that listStageUI starts
        // with.
        var card = cells.Plate("Stage").Hidden();
        // The fields are filled before card.Add(row), so btnMain is set by the time the row's
        // OnWake subscribes to it.
        var row = new StageUITool
        {
            bg = card.Picture("Mode", Surfaces.Capsule).Docked(Anchor.Left, 18, 14, 18),
            txtId = card.Text("Id").Stretched(38, 4, 10, 26),
            txtKind = card.Text("Kind", "", 20).Docked(Anchor.Bottom, 26, 8, 10).Tinted(Theme.Gold),
            btnMain = card.Pressable(),
        };
        // The footer lines are 38 high, so lifts of 38 and 0 stack them without overlap.
        return frame.Holding(
            new PopupCreateStageFirst
            {
                btnBack = frame.Close,
                btnAddStage = frame.AddButton("New stage"),
                txtFolder = Footer(frame, "Folder", 38),
                txtNote = Footer(frame, "Note", 0),
                txtLegend = frame
                    .Window.Text("Legend", "", 22)
                    .Sized(1200, 30)
                    .At(Anchor.Top, 0, -60)
                    .Tinted(Theme.Muted),
                mPickStageContainer = cells,
                listStageUI = [card.Add(row)],
                popupCreateStage = NewStage(parent),
                popupEditStageUI = Actions(parent),
            }
        );
    }

    // Two lines beside the button: the folder's name over the note.
    private static Label Footer(ScreenFrame frame, string name, float lift) =>
        frame.Body.Text(name, "", 22, TextAlign.Left).Sized(960, 38).At(Anchor.BottomLeft, 0, lift).Tinted(Theme.Muted);

    /// <summary>
    /// The frame's own close button serves as Cancel here, and as Back in the other two popups.
    /// </summary>
    private static PopupCreateStage NewStage(UiRect parent)
    {
        var frame = parent.Popup("NewStage", "NEW STAGE", 800, 380);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        return frame.Holding(
            new PopupCreateStage
            {
                idInput = line.WholeField("Id", "Unused id, above 0", 236),
                typeStage = line.Choice("Mode", "Mode", 440, StageModes.Names),
                btnOk = frame.CreateButton(),
                btnCancel = frame.Close,
            }
        );
    }

    private static PopupEditStageUI Actions(UiRect parent)
    {
        var frame = parent.Popup("StageActions", "STAGE", 720, 380);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        // PopupEditStageUI turns the picked index into a code with StageModes.CodeAt, so these
        // names must stay in the order of those codes. The words below take line.Width as the
        // dropdown does, so both span the same width.
        return frame.Holding(
            new PopupEditStageUI
            {
                txtTitle = frame.Title,
                typeStage = line.Choice("Mode", "Mode (saved at once)", line.Width, StageModes.Names),
                txtMode = frame
                    .Body.Text("ModeWords", "", 24, TextAlign.Left)
                    .Sized(line.Width, 36)
                    .At(Anchor.TopLeft, 0, -118)
                    .Tinted(Theme.Muted),
                btnDelete = frame.DeleteButton(),
                btnEdit = frame.Body.SmallButton("Edit", "Edit", Tone.Gold).At(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }
}
