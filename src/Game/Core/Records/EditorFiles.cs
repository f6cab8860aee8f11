namespace Kolmvara.Core.Records;

/// <summary>Where the editor keeps its files on the desktop, and where the battle finds them when it tries one.</summary>
public static class EditorFiles
{
    public static string Folder => Path.Combine(Device.DesktopFolder, ConfigGP.NAME_PROEJCT);

    public static string Stage(int id) =>
        Path.Combine(Folder, ConfigGP.pathDirStage, $"{ConfigGP.nameFileStage}{id}.json");

    public static string World(int id) =>
        Path.Combine(Folder, ConfigGP.pathDirWorld, $"{ConfigGP.nameFileWorld}{id}.json");

    public static string PathGrid(int background) =>
        Path.Combine(Folder, $"{ConfigGP.nameFileFidingPath}{background}.json");
}
