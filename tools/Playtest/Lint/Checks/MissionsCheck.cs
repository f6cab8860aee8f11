/*
 * Checks the campaign tables against each other and against the stage files that they name. Run
 * loads the missions, boss missions and areas, goes through the missions row by row, then through
 * the boss stages, and ends with the PVP stage. Each stage passes through CheckStage, which tests
 * its mode and spawn points and hands back the loaded stage, so that the caller can also look for
 * a barrier or a boss in it.
 */
namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>The campaign has no gaps, and each mission, boss fight and PVP battle has a stage of the right kind.</summary>
public sealed class MissionsCheck : ILintCheck
{
    private const string StageFolder = "Datas/Map/";
    private const string FirstStage = "stage101";
    private const string PvpStage = "stage55001";
    private const int GuestSpawnPoint = 17;

    /// <summary>
    /// Order matters: the boss fight with id 1 is played on the first entry, id 2 on the second,
    /// and so on.
    /// </summary>
    private static readonly string[] bossStages = ["stage56001", "stage56002", "stage56003"];
    /// <summary>
    /// Range takes a start and a count, so these are 101 to 105 and 201 to 205.
    /// </summary>
    private static readonly int[] pvpSpawnPoints = [.. Enumerable.Range(101, 5), .. Enumerable.Range(201, 5)];

    public void Run(LintReport report)
    {
        var (missions, bosses, areas) = (Tables.Missions(), Tables.BossMissions(), Tables.Areas());
        var file = report.In("Data/Missions");
        file.Require(
            missions.Count > Constants.MAX_STAGE_RD,
            $"the loop after the last mission needs {Constants.MAX_STAGE_RD + 1} of them"
        );
        file["id"].RequireCounting(missions.Select(mission => mission.id));
        report.In("Data/Areas")["id"].RequireCounting(areas.Select(area => area.id));

        foreach (var (mission, at) in report.Rows("Missions", missions))
        {
            at["area"].Require(areas.Exists(area => area.id == mission.area), $"there is no area {mission.area}");
            // An id of 0 means that the mission queues no boss fight.
            at["bossMissionId"]
                .Require(
                    mission.bossMissionId == 0 || bosses.Exists(boss => boss.id == mission.bossMissionId),
                    $"there is no boss mission {mission.bossMissionId}"
                );
            // Reads as "if this is mission 1, then"; any other id passes at once. The reward check
            // below is built the same way for mission 2.
            at["battleJsonFile"]
                .Require(
                    mission.id != 1 || mission.battleJsonFile == FirstStage,
                    $"the tutorial is played on {FirstStage}"
                );
            at["rewardTypes"]
                .Require(
                    mission.id != 2
                        || mission
                            .GetRewards()
                            .Any(reward =>
                                reward.Type == IDs.REWARD_TYPE_UNLOCK_CHARACTER
                                && reward.Id != Constants.DEFAULT_CHARACTER_ID
                            ),
                    "the tutorial on claiming a hero needs one from this mission that a new player lacks"
                );
            // A null stage means that its file is missing, which CheckStage has reported, so the
            // search for a barrier is skipped.
            if (
                CheckStage(
                    at["battleJsonFile"],
                    mission.battleJsonFile,
                    [Config.TYPE_MODE_DESTROY_BARRIER, Config.TYPE_MODE_DESTROY_BARRIER_BONUS],
                    GuestSpawnPoint
                ) is
                { } stage
            )
                report
                    .In(StageFolder + mission.battleJsonFile)["listEnemysStart"]
                    .Require(
                        stage.listEnemysStart.Exists(entry => entry.id == Config.ID_CB_BASE_ZOMBIE),
                        "a mission needs a barrier to destroy"
                    );
        }
        report.In("Data/BossMissions")["id"].RequireCounting(bosses.Select(boss => boss.id));
        report
            .In("Data/BossMissions")
            .Require(bosses.Count == bossStages.Length, $"there are {bossStages.Length} boss fights");
        // Index 0 is boss fight 1. The mission whose id LevelUnlocedkBoss(1) returns must exist
        // and carry bossMissionId 1, or the panel and the table would disagree.
        foreach (var (index, name) in bossStages.Index())
        {
            // The boss panel opens each fight at the mission that queues it.
            var opening = LogicAPI.LevelUnlocedkBoss(index + 1);
            report
                .In("Data/Missions")[$"row {opening}"]["bossMissionId"]
                .Require(
                    missions.Exists(mission => mission.id == opening && mission.bossMissionId == index + 1),
                    $"boss fight {index + 1} opens here"
                );
            // The boss may stand in any of the three wave lists or among the enemies present at
            // the start; one entry with isBoss is enough.
            if (CheckStage(report.In(StageFolder + name), name, [Config.TYPE_MODE_BOSS], GuestSpawnPoint) is { } stage)
                report
                    .In(StageFolder + name)["waves"]
                    .Require(
                        stage
                            .waves.Concat(stage.listEventWaves)
                            .Concat(stage.listTriggerWaves)
                            .SelectMany(wave => wave.listEnemys)
                            .Concat(stage.listEnemysStart)
                            .Any(entry => entry.isBoss),
                        "a boss fight needs a boss"
                    );
        }
        CheckStage(report.In(StageFolder + PvpStage), PvpStage, [Config.TYPE_MODE_DESTROY_BARRIER_PVP], pvpSpawnPoints);
    }

    /// <summary>
    /// Takes two places: reference is where the stage is named and gets the finding if the file is
    /// missing, while faults in the content are reported under the stage file itself. Returns null
    /// only for a missing file; a stage with a wrong mode or too few spawn points is still
    /// returned.
    /// </summary>
    private static InfoStage? CheckStage(Place reference, string name, int[] modes, params int[] spawnPoints)
    {
        if (!reference.RequireFile(StageFolder + name))
            return null;
        var stage = InfoStage.CreateFromJSON(StageFolder + name);
        var at = reference.Report.In(StageFolder + name);
        at["typeModeGame"].Require(modes.Contains(stage.typeModeGame), $"must be {string.Join(" or ", modes)}");
        // A negative index means that the stage has no such point. Each missing id gets its own
        // finding.
        foreach (var id in spawnPoints)
            at["arrInfoPosSpawn"].Require(stage.GetIndexPosSpawn(id) >= 0, $"spawn point {id} is needed");
        return stage;
    }
}
