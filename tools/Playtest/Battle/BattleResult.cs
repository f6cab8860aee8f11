namespace Kolmvara.Playtest.Battle;

/// <summary>How a battle went. A battle that was not decided in time counts as not won.</summary>
public readonly record struct BattleResult(bool won, int seconds, int kills, string hash);
