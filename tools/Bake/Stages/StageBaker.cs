using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kolmvara.Bake.Stages;

/// <summary>
/// Composes the recipes of content/stages into the stage files that the battle and the editor read. A stage file that
/// the stage editor saved, put beside the recipes under its own name (stage107.json), is shipped in place of the
/// recipe's stage of that id.
/// </summary>
internal sealed class StageBaker : IBaker
{
    private const string Folder = "stages";
    private const string CastFile = "_cast.stages";
    private const string FilePrefix = "stage";
    private const string FileExtension = ".json";

    public void Bake(Workshop workshop)
    {
        var editorFiles = EditorFiles(workshop);
        ConcurrentDictionary<int, bool> takenOver = new();
        workshop.ForEach(Folder, "*.stages", source => Bake(workshop, source, editorFiles, takenOver));
        workshop.ForEach(Folder, "*" + FileExtension, source => Ship(workshop, source, takenOver));
    }

    /// <summary>The stages of one recipe, whose units are named in <paramref name="cast"/>.</summary>
    public static List<StageDraft> Compose(Cast cast, string recipe)
    {
        List<StageDraft> stages = [];
        foreach (var line in RecipeLine.Read(recipe))
        {
            if (line.Kind == "stage")
                stages.Add(new StageDraft(cast, line));
            else
                (stages.LastOrDefault() ?? throw line.Fault("no stage has begun")).Add(line);
            line.RefuseOtherSettings();
        }
        return stages;
    }

    /// <summary>The id in a name like "stage107.json"; null for any other name, "stage0107.json" among them.</summary>
    public static int? IdOf(string fileName) =>
        fileName.StartsWith(FilePrefix, StringComparison.Ordinal)
        && fileName.EndsWith(FileExtension, StringComparison.Ordinal)
        && int.TryParse(fileName[FilePrefix.Length..^FileExtension.Length], out var id)
        && id > 0
        && fileName == $"{FilePrefix}{id}{FileExtension}"
            ? id
            : null;

    private static HashSet<int> EditorFiles(Workshop workshop)
    {
        var folder = Path.Combine(workshop.SourceFolder, Folder);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + FileExtension) : [];
        return [.. files.Select(file => IdOf(Path.GetFileName(file))).OfType<int>()];
    }

    private static void Bake(
        Workshop workshop,
        string source,
        HashSet<int> editorFiles,
        ConcurrentDictionary<int, bool> takenOver
    )
    {
        var cast = new Cast(File.ReadAllText(Path.Combine(workshop.SourceFolder, Folder, CastFile)));
        if (Path.GetFileName(source) == CastFile)
            return;

        foreach (var stage in Compose(cast, File.ReadAllText(source)))
        {
            var name = ShippedName(stage.Id);
            if (File.Exists(Path.Combine(workshop.SourceFolder, name)))
                throw new FormatException($"stage {stage.Id} has a second source, {name}");
            if (editorFiles.Contains(stage.Id))
            {
                takenOver[stage.Id] = true;
                workshop.Notice(
                    $"{Shown(workshop, Folder)}/{FilePrefix}{stage.Id}{FileExtension} stands in for stage {stage.Id} of "
                        + $"{Shown(workshop, workshop.NameOf(source))}, line {stage.Line}: "
                        + "edits to that recipe do nothing while it is there"
                );
            }
            else
                workshop.Write(name, stage.ToJson());
        }
    }

    // The file is shipped as the editor wrote it; lint reads it as the game does.
    private static void Ship(Workshop workshop, string source, ConcurrentDictionary<int, bool> takenOver)
    {
        var fileName = Path.GetFileName(source);
        if (IdOf(fileName) is not { } id)
            throw new FormatException($"a stage file is named like {FilePrefix}107{FileExtension}, after its stage");
        if (!takenOver.ContainsKey(id))
            throw new FormatException($"no recipe here writes stage {id}, so this file would take the place of none");
        var bytes = File.ReadAllBytes(source);
        try
        {
            _ = JsonNode.Parse(bytes);
        }
        catch (JsonException error)
        {
            throw new FormatException($"it is not JSON: {error.Message}", error);
        }
        workshop.Write(ShippedName(id), bytes);
    }

    // As the person who builds sees it, from the repository's root.
    private static string Shown(Workshop workshop, string name) => $"{Path.GetFileName(workshop.SourceFolder)}/{name}";

    private static string ShippedName(int id) => $"data/Datas/Map/{FilePrefix}{id}{FileExtension}";
}
