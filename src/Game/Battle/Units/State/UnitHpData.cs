namespace Kolmvara.Battle.Units.State;

/// <summary>A unit's hit points.</summary>
public struct UnitHpData
{
    public int maxHp;
    public float inverseMaxHP;
    public int hp;

    /// <summary>A hit was accepted in this step.</summary>
    public bool isChangeHp;

    public void SetMax(int value)
    {
        maxHp = value;
        inverseMaxHP = 1f / value;
    }

    public void Fill(int value)
    {
        SetMax(value);
        hp = value;
    }
}
