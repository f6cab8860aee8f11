/*
 * Builds the window that lists the worlds, together with the popup that asks for a new id and the
 * one that acts on a chosen world. Build creates all three and links the small ones to the list's
 * component, through which the rest of the editor reaches them.
 */
using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Worlds.Files;

/// <summary>The list of worlds and its two small popups.</summary>
public static class WorldListLayout
{
    public static PopupCreateWorldUI Build(UiRect parent)
    {
        var frame = parent.Popup("WorldList", "WORLDS", 1400, 820);
        WorldEditorLayout.BelowBar(frame);
        var cells = frame.ListCells("Worlds", 188);
        // The card is hidden because it stands for no world yet; SetupInfo shows a row per id
        // found in the folder.
        var card = cells.Plate("World").Hidden();
        var row = new ItemUIWorldTool { txtId = card.Text("Id").Stretched(10), btnMain = card.Pressable() };
        // Both small popups are made under the parent, beside this window and not inside it. That
        // lets WorldEditorLayout move them to the end of the drawing order, above the toolbar.
        return frame.Holding(
            new PopupCreateWorldUI
            {
                btnBack = frame.Close,
                btnAddStage = frame.AddButton("New world"),
                txtFolder = frame.FooterNote("Folder", "", 960),
                mPickStageContainer = cells,
                listStageUI = [card.Add(row)],
                popupCreateWorldId = NewWorld(parent),
                popupEditWorldTool = Actions(parent),
            }
        );
    }

    private static PopupCreateWorldId NewWorld(UiRect parent)
    {
        var frame = parent.Popup("NewWorld", "NEW WORLD", 640, 380);
        var line = frame.Body.FormLine("Fields").At(Anchor.TopLeft);
        return frame.Holding(
            new PopupCreateWorldId
            {
                idInput = line.WholeField("Id", "Unused id, above 0", 300),
                btnOk = frame.CreateButton(),
                btnCancel = frame.Close,
            }
        );
    }

    private static PopupEditWorldTool Actions(UiRect parent)
    {
        var frame = parent.Popup("WorldActions", "WORLD", 700, 400);
        // The warning holds even for the world already open: EditWorldOnClick replaces the panel's
        // current world with what it reads from the file.
        frame
            .Body.Paragraph("Note", "Edit reads the saved file: what the open world has not saved is dropped.", 26)
            .Sized(580, 100)
            .At(Anchor.Top)
            .Tinted(Theme.Muted);
        return frame.Holding(
            new PopupEditWorldTool
            {
                txtTitle = frame.Title,
                btnDelete = frame.DeleteButton(),
                btnEdit = frame.Body.SmallButton("Edit", "Edit", Tone.Gold).At(Anchor.BottomRight),
                btnBack = frame.Close,
            }
        );
    }
}
