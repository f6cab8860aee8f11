using System.Reflection;

namespace Kolmvara.Playtest.Lint;

/// <summary>
/// Where a shipped stage is mended. A stage file that the stage editor saved, put beside the recipes of
/// content/stages, is baked in place of the recipe's stage of its id; a problem with it is mended in that file.
/// </summary>
public static class StageSources
{
    private const string StagePath = "Datas/Map/";
    private const string StagesFolder = "stages";

    private static readonly string? sourceFolder = typeof(StageSources)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .SingleOrDefault(each => each.Key == "SourceFolder")
        ?.Value;

    /// <summary>"content/stages/stage107.json" for the resource path of a stage that such a file took over; else null.</summary>
    public static string? EditorFileOf(string resourcePath)
    {
        if (sourceFolder is null || !resourcePath.StartsWith(StagePath, StringComparison.Ordinal))
            return null;
        var name = resourcePath[StagePath.Length..] + ".json";
        return File.Exists(Path.Combine(sourceFolder, StagesFolder, name))
            ? $"{Path.GetFileName(sourceFolder)}/{StagesFolder}/{name}"
            : null;
    }

    /// <summary>
    /// One line for each stage file that stands in for a recipe's stage, naming the recipe's line, so that nobody edits
    /// the text that it shadows. None where the sources are not at hand.
    /// </summary>
    public static List<string> Overrides()
    {
        var folder = sourceFolder is null ? null : Path.Combine(sourceFolder, StagesFolder);
        if (folder is null || !Directory.Exists(folder))
            return [];
        var recipes = Directory.GetFiles(folder, "*.stages").Order(StringComparer.Ordinal).ToList();
        var notices = new List<string>();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            if (!int.TryParse(name.Replace("stage", "").Replace(".json", ""), out var id) || name != $"stage{id}.json")
                continue;
            var at = recipes
                .SelectMany(recipe => HeadingsOf(recipe).Select(heading => (Recipe: recipe, heading.Id, heading.Line)))
                .FirstOrDefault(heading => heading.Id == id);
            var where = at.Recipe is null
                ? "no recipe's stage"
                : $"stage {id} of {Shown(at.Recipe)}, line {at.Line}: edits to that recipe do nothing while it is there";
            notices.Add($"notice: {Shown(file)} stands in for {where}");
        }
        return notices;
    }

    // "stage 107 gate=... : name" begins a stage; a comment or an indented line does not.
    private static IEnumerable<(int Id, int Line)> HeadingsOf(string recipe)
    {
        foreach (var (index, line) in File.ReadLines(recipe).Index())
        {
            var words = line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (!line.StartsWith(' ') && words is ["stage", var number, ..] && int.TryParse(number, out var id))
                yield return (id, index + 1);
        }
    }

    private static string Shown(string path) =>
        $"{Path.GetFileName(sourceFolder)}/{Path.GetRelativePath(sourceFolder!, path).Replace('\\', '/')}";
}
