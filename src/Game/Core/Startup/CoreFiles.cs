namespace Kolmvara.Core.Startup;

/// <summary>
/// The game's own files that it has nothing to play without: the missions, the regions, the wheel, the texts, the
/// pictures, the sounds, and the tables that every battle reads. They are read before the first scene, so that a damaged one stops the start with a word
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
        // Every battle reads these before its first blow: without one, none could be played.
        Require(
            GPAssetsCollection.ResourcePath,
            path =>
                Resources.Load<GPAssetsCollection>(path) switch
                {
                    null => Nothing(path),
                    { prefabBg.Count: 0 } or { prefabGPPool: "" } => "it names no battlefield",
                    _ => null,
                }
        );
        Require(
            BattleMainGame.strSrcGuns,
            path => Resources.Load<SetInfoGunScriptable>(path) is null ? Nothing(path) : null
        );
        foreach (
            var deaths in (string[])[BattleMainGame.pathDataInfoItemDie, BattleMainGame.pathDataInfoPartDieExplosion]
        )
            Require(deaths, path => Resources.Load<InfoItemDieScriptable>(path) is null ? Nothing(path) : null);
        Require(
            BattleMainGame.pathDataInfoSurfaceArea,
            path => AllInfoSurfaceArea.CreateFromJSON(path) is null ? "it holds nothing" : null
        );
        Require(
            MainGamePlay.pathDataInfoFirst,
            path => InfoFirstSetupGame.CreateFromJSON(path) is null ? "it holds nothing" : null
        );
        // The war wagon, and the unseen carrier of the heroes' skills.
        foreach (var unit in (int[])[Config.ID_CB_BASE_ALLY, Config.ID_UNIT_SOUL_SKILL])
            Require(
                ManagerInfoUnit.strSrc + unit,
                path => Resources.Load<SetInfoUnitScriptable>(path) is null ? Nothing(path) : null
            );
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
