namespace Kolmvara.Battle.Scene;

/// <summary>The questions that battle code asks of the mode and state numbers in <see cref="Config"/>.</summary>
public static class BattleState
{
    /// <summary>A boss or PVP fight: whole armies meet, with no bases, food, rage or deploys.</summary>
    public static bool IsArmyFight =>
        Config.typeModeInGame is Config.TYPE_MODE_BOSS or Config.TYPE_MODE_DESTROY_BARRIER_PVP;

    public static bool IsBoss => Config.typeModeInGame == Config.TYPE_MODE_BOSS;

    public static bool IsPvp => Config.typeModeInGame == Config.TYPE_MODE_DESTROY_BARRIER_PVP;

    public static bool IsBonus => Config.typeModeInGame == Config.TYPE_MODE_DESTROY_BARRIER_BONUS;

    public static bool IsCampaign => Config.typeModeInGame == Config.TYPE_MODE_DESTROY_BARRIER || IsBonus;

    public static bool IsWorldStage =>
        Config.typeModeInGame
            is Config.TYPE_MODE_SOLO_CLEAR_MAP
                or Config.TYPE_MODE_REST
                or Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS;

    public static bool IsPaused => Config.stageGamePlay == Config.STAGE_GAMEPLAY_PAUSE;

    public static bool IsFinished => Config.stageGamePlay == Config.STAGE_GAMEPLAY_FINISH;

    public static bool IsCeasefire => Config.stageGamePlay == Config.STAGE_GAMEPLAY_CEASEFIRE;

    /// <summary>The battle takes no orders from the player.</summary>
    public static bool IsHalted => IsPaused || IsFinished;
}
