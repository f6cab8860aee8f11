namespace Kolmvara.Battle.Units.State;

/// <summary>A unit's hit state.</summary>
public struct TrangThaiBeHitData
{
    /// <summary>Dead or dying.</summary>
    public bool isDie;
    public int levelHit;
}
