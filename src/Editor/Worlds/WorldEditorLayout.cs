using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Worlds.Content;
using Kolmvara.Editor.Worlds.Files;

namespace Kolmvara.Editor.Worlds;

/// <summary>The world editor's scene: a toolbar over the list of worlds and the open world.</summary>
public static class WorldEditorLayout
{
    public static void Build()
    {
        var root = Canvas.Create("Canvas").UiRect.Layer("WorldEditor");
        root.Picture("Backdrop", Surfaces.Backdrop).Stretched();
        root.Paragraph("Hint", "Open a world from the list, or make a new one.", 34)
            .Sized(1000, 120)
            .Tinted(Theme.Muted);

        // In the order of drawing: the toolbar stays within reach over the list and the open world.
        var list = WorldListLayout.Build(root);
        var world = WorldFormLayout.World(root);
        var top = root.TopBar();
        var buttons = top.FileRow();
        var status = root.StatusLine();
        var groups = WorldFormLayout.Groups(root);
        list.popupCreateWorldId.Transform.MoveToLastSibling();
        list.popupEditWorldTool.Transform.MoveToLastSibling();

        root.Add(
            new CreateWorldMapToolPanel
            {
                mBtnGlobalBack = root.Layer("GlobalBack").Pressable(),
                txtNameStage = top.BarTitle(CreateWorldMapToolPanel.NoWorldTitle, 560),
                btnShowWorlds = buttons.SmallButton("Worlds", "Worlds", width: 180),
                btnShowWorld = buttons.SmallButton("OpenWorld", "Open world", width: 230),
                btnSave = buttons.SmallButton("Save", "Save", Tone.Green, width: 140),
                btnSaveAndTry = buttons.SmallButton("Try", "Save and try", Tone.Gold, width: 230),
                txtStatus = status,
                popupCreateWorldUI = list,
                PopupInfoWorldTool = world,
                popupAllGroupStage = groups,
            }
        );
    }

    /// <summary>Sets a popup's window below the toolbar and the status line, so that both stay in view.</summary>
    public static void BelowBar(ScreenFrame frame) => frame.Window.At(0, -96);
}
