using Kolmvara.Playtest.Battle;

namespace Kolmvara.Playtest.Campaign;

/// <summary>Replays a mission from the save that won it, and touches nothing. No mission should play itself.</summary>
public static class IdlePlayer
{
    /// <summary>The first two are left out: they are meant to forgive anything.</summary>
    public const int FirstMission = 3;

    private const double LongestBattle = 600;

    public static MissionRecord Watch(MissionRecord mission, int seed, List<string> errors)
    {
        using var game = TestGame.StartBare(seed, prepare: save => save.Import(mission.Save)).Open(SceneNames.GamePlay);
        BattleStart.Await(game);
        for (var seconds = 0; seconds < LongestBattle && !MainGamePlay.Instance.isActivePopupFinish; seconds++)
            game.Run(1);
        errors.AddRange(game.Errors);
        return mission with { Tries = [CampaignBot.Standing()] };
    }
}
