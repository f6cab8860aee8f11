using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Files;

/// <summary>The list of stages and its two small popups.</summary>
public static class StageListLayout
{
    public static PopupCreateStageFirst Build(UiRect parent)
    {
        var frame = parent.Popup("StageList", "STAGES", 1400, 880);
        var cells = frame.Body.ScrollCells("Stages", 188, 88).Stretched(0, 0, 0, 96).Content;
        var card = cells.Plate("Stage").Hidden();
        var row = new StageUITool
        {
            bg = card.Picture("Mode", Surfaces.Capsule).Docked(Anchor.Left, 18, 14, 18),
            txtId = card.Text("Id").Stretched(38, 4, 10, 10),
            btnMain = card.Pressable(),
        };
        return frame.Holding(
            new PopupCreateStageFirst
            {
                btnBack = frame.Close,
                btnAddStage = frame
                    .Body.SmallButton("New", "New stage", Tone.Green, Icons.Plus, 280)
                    .At(Anchor.BottomRight),
                txtFolder = frame
                    .Body.Paragraph("Folder", "", 24, TextAlign.Left)
                    .Sized(960, 76)
                    .At(Anchor.BottomLeft)
                    .Tinted(Theme.Muted),
                mPickStageContainer = cells,
                listStageUI = [card.Add(row)],
                popupCreateStage = NewStage(parent),
                popupEditStageUI = Actions(parent),
            }
        );
    }

    private static PopupCreateStage NewStage(UiRect parent)
    {
        var frame = parent.Popup("NewStage", "NEW STAGE", 800, 380);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        return frame.Holding(
            new PopupCreateStage
            {
                idInput = line.WholeField("Id", "Unused id, above 0", 236),
                typeStage = line.Choice("Mode", "Mode", 440, StageModes.Names),
                btnOk = frame.Body.SmallButton("Ok", "Create", Tone.Green).At(Anchor.Bottom),
                btnCancel = frame.Close,
            }
        );
    }

    private static PopupEditStageUI Actions(UiRect parent)
    {
        var frame = parent.Popup("StageActions", "STAGE", 720, 380);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        return frame.Holding(
            new PopupEditStageUI
            {
                txtTitle = frame.Title,
                typeStage = line.Choice("Mode", "Mode (saved at once)", line.Width, StageModes.Names),
                btnDelete = frame.Body.SmallButton("Delete", "Delete", Tone.Red, Icons.Bin).At(Anchor.BottomLeft),
                btnEdit = frame.Body.SmallButton("Edit", "Edit", Tone.Gold).At(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }
}
