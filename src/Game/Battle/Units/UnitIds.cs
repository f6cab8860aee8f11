namespace Kolmvara.Battle.Units;

/// <summary>The battle ids of the unit kinds that the unit code treats in a way of their own.</summary>
public static class UnitIds
{
    /// <summary>Turns to its target even while it only stands.</summary>
    public const int Watcher = 21;
    public const int DevilKnight = 23;
    public const int Vehicle = 1001;
    public const int EnemyBase = 1002;

    /// <summary>The two bases are never pooled, only switched off.</summary>
    public static bool IsBase(int idUnit) => idUnit is Vehicle or EnemyBase;
}
