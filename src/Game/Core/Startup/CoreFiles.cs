namespace Kolmvara.Core.Startup;

/// <summary>
/// The game's own files that it has nothing to play without: the missions, the regions, the wheel, the texts, the
/// pictures and the sounds. They are read before the first scene, so that a damaged one stops the start with a word
/// to the player, who would otherwise be left on the title. Any other file is reported where it is read, and the game
/// plays on without it.
/// </summary>
public static class CoreFiles
{
    /// <summary>Reads each of them as the game does, and stops at the first that does not read.</summary>
    /// <exception cref="DamagedInstallException">One is missing, cannot be read, or holds nothing.</exception>
    public static void Check()
    {
        Require(Table<MissionDefinition>(nameof(Tables.Missions)));
        Require(Table<AreaDefinition>(nameof(Tables.Areas)));
        Require(Table<WheelRewardDefinition>(nameof(Tables.WheelRewards)));
        // A text missing from the list is an empty one, which the screens stand in for.
        Require(
            Localization.PathOf(Localization.currentLanguage),
            path => RecordFile.Load<string[]?>(path) is null ? Nothing(path) : null
        );
        Require(
            AssetsCollection.ResourcePath,
            path => Resources.Load<AssetsCollection>(path) is null ? Nothing(path) : null
        );
        Require(SoundCollection.ResourcePath, path => SoundCollection.Load() is null ? Nothing(path) : null);
    }

    private static string Nothing(string path) =>
        Resources.Text(path) is null ? "there is no such file" : "it holds nothing";

    private static (string, Func<string, string?>) Table<T>(string name)
        where T : TableRow =>
        (
            "Data/" + name,
            path =>
                Resources.Record<List<T>>(path) switch
                {
                    null => Nothing(path),
                    [] => "it holds no rows",
                    _ => null,
                }
        );

    private static void Require((string Path, Func<string, string?> ProblemOf) file) =>
        Require(file.Path, file.ProblemOf);

    // The problem is found by the reader that the game itself uses, or by the check.
    private static void Require(string path, Func<string, string?> problemOf)
    {
        string? problem;
        try
        {
            problem = problemOf(path);
        }
        catch (ContentException error)
        {
            problem = error.Problem;
        }
        if (problem is null)
            return;
        var file = Resources.DataFile(path);
        Log.Error($"The game's own file {file} cannot be read ({problem}), so the game cannot start.");
        throw new DamagedInstallException(file, problem);
    }
}
