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
}
