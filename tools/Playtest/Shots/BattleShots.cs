/*
 * Lists the battle pictures and the steps that lead to them. A shot receives a game standing in
 * the camp; most go through Play, which sets the mode, opens the battle scene and lets a BattleBot
 * fight for some seconds. The bonus, storm and world shots first change which mission or stage
 * text the battle uses, so that setup has to come before Play.
 */
using Kolmvara.Playtest.Battle;

namespace Kolmvara.Playtest.Shots;

/// <summary>A battle in each mode, and the popups that interrupt and end one.</summary>
public static class BattleShots
{
    private const string StageFolder = "Datas/Map/";
    private const double CampaignSeconds = 22;
    private const double ArmyFightSeconds = 4;
    private const double PopupSeconds = 3;
    private const int FirstWorld = 1;
    private const int StormMission = 8;

    public static IEnumerable<Shot> All =>
        [
            new("battle-campaign", game => Play(game, CampaignSeconds)),
            new("battle-bonus", PlayBonus),
            new("battle-storm", PlayStorm),
            new("battle-boss", game => Play(game, ArmyFightSeconds, Config.TYPE_MODE_BOSS)),
            new("battle-pvp", PlayPvp),
            new("battle-world", game => PlayWorldStage(game, Config.TYPE_MODE_SOLO_CLEAR_MAP)),
            new("battle-world-rest", game => PlayWorldStage(game, Config.TYPE_MODE_REST)),
            new("battle-world-boss", game => PlayWorldStage(game, Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS)),
            new("battle-pause", game => Play(game, ArmyFightSeconds).Tap("Pause")),
            new("battle-won", game => Play(game, 600)) { Wins = 1, SettleSeconds = PopupSeconds },
            new("battle-lost", StandIdle) { Heroes = 1, SettleSeconds = PopupSeconds },
        ];

    /// <summary>
    /// The mode is a static and is set before the scene opens, because Open already runs the
    /// scene's first frame.
    /// </summary>
    private static TestGame Play(TestGame game, double seconds, int menuMode = Config.TYPE_MODE_DESTROY_BARRIER)
    {
        Config.typeMenuInGameMode = menuMode;
        new BattleBot(game.Open(SceneNames.GamePlay)).Play(seconds);
        return game;
    }

    /// <summary>
    /// Zero seconds of bot play leave the lone hero without orders until the finish popup is
    /// flagged.
    /// </summary>
    private static void StandIdle(TestGame game) =>
        Play(game, 0).RunUntil(() => MainGamePlay.Instance.isActivePopupFinish, 900);

    private static void PlayBonus(TestGame game)
    {
        var missions = game.Save.MissionsGroup;
        // The range is lazy and in effect endless: the search stops at the first bonus stage, or
        // throws at the first id without a mission. A stage that loads as null is passed over.
        var bonus = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(id => missions.GetMissionById(id) ?? throw new InvalidOperationException("No mission is a bonus."))
            .First(mission =>
                InfoStage.CreateFromJSON(StageFolder + mission.battleJsonFile)?.typeModeGame
                == Config.TYPE_MODE_DESTROY_BARRIER_BONUS
            );
        missions.SetCurrentMission(bonus.id);
        Play(game, CampaignSeconds);
    }

    /// <summary>The first mission in the rain, under a clouded sky.</summary>
    private static void PlayStorm(TestGame game)
    {
        game.Save.MissionsGroup.SetCurrentMission(StormMission);
        Play(game, CampaignSeconds);
    }

    /// <summary>
    /// Goes through the menus and uses no bot: once the battle scene is up, the fight just runs for
    /// four seconds.
    /// </summary>
    private static void PlayPvp(TestGame game)
    {
        game.Tap("PVP").Tap("Opponent0/Attack").Tap("UIPVP/Battle").RunUntil(() => game.Scene == SceneNames.GamePlay);
        game.Run(ArmyFightSeconds);
    }

    /// <summary>No menu leads to a world run, so one of its stages stands in for the current mission's.</summary>
    private static void PlayWorldStage(TestGame game, int mode)
    {
        WorldControlStage.CreateNewMapWorld(FirstWorld);
        // Takes the first created stage of the wanted mode, and throws if there is none.
        var stage = WorldControlStage.listIdStageCreate.First(id => Config.LoadInfoStage(id)?.typeModeGame == mode);
        Resources.ProvideText(
            StageFolder + game.Save.MissionsGroup.GetCurrentMission().battleJsonFile,
            Resources.Text($"{StageFolder}stage{stage}")!
        );
        Play(game, 2 * ArmyFightSeconds);
    }
}
