/*
 * Builds the studio's list from Tools.All: a title, a note, scrolling cells and a footer with the
 * folders in use. Build runs as the list scene's builder and calls Row for each tool, in order. A
 * click loads the tool's scene by name, so StudioApp must have registered it first.
 */
namespace Kolmvara.Studio;

/// <summary>The list of tools: a big button for each, with a line on what it does.</summary>
public static class StudioLayout
{
    private const float ListWidth = 1600;
    private const float CellWidth = 760;
    private const float CellHeight = 170;

    public static void Build()
    {
        var root = Canvas.Create("Canvas").UiRect.Layer("Studio");
        root.Picture("Backdrop", Surfaces.Backdrop).Stretched();
        root.Ribbon("Title", "KOLMVARA STUDIO", 900).At(Anchor.Top, 0, -24);
        root.Paragraph(
                "About",
                "The developers' tools and samples. A try plays the real battle, on the studio's own save.",
                30
            )
            .Sized(ListWidth, 80)
            .At(Anchor.Top, 0, -150)
            .Tinted(Theme.Muted);

        // Two cells of 760 take 1520 of the 1600 width, which leaves 80 for gaps.
        var list = root.ScrollCells("Tools", CellWidth, CellHeight, 20, columns: 2)
            .Sized(ListWidth, 720)
            .At(Anchor.Top, 0, -240)
            .Content;
        foreach (var tool in Tools.All)
            Row(list, tool);

        root.Paragraph("Folders", $"Save: {Device.DataFolder}     Files: {EditorFiles.Folder}", 22)
            .Sized(ListWidth, 60)
            .At(Anchor.Bottom, 0, 24)
            .Tinted(Theme.Muted);
    }

    private static void Row(UiRect list, StudioTool tool)
    {
        var plate = list.Plate(tool.Caption);
        var button = plate.Button("Open", tool.Caption, Tone.Gold).Sized(300, 116).At(Anchor.Left, 20, 4);
        // The inset of 340 clears the button, which starts at 20 and ends at 320.
        plate
            .Paragraph("Description", tool.Description, 28, TextAlign.Left)
            .Stretched(340, 14, 24, 14)
            .Tinted(Theme.Cream);
        button.onClick.Add(() => SceneDirector.Load(tool.Scene));
    }
}
