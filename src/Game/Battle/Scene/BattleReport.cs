namespace Kolmvara.Battle.Scene;

/// <summary>What a crash report says of the running battle.</summary>
public static class BattleReport
{
    /// <summary>Empty outside a battle.</summary>
    public static string Describe()
    {
        if (Singleton<MainGamePlay>.Current is not { } battle)
            return "";

        var file = ControlStage.ChosenMission() is { } mission ? $"BattleJson: {mission.battleJsonFile}\n" : "";
        var deploys = string.Concat(battle.mUseUnitCount.Select(use => $"({use.Key}_{use.Value})"));
        return $"Id Stage: {battle.controlStage.infoStage.id}\n{file}Unit Use: {deploys}";
    }
}
