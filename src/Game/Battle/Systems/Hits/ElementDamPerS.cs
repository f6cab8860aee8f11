namespace Kolmvara.Battle.Systems.Hits;

/// <summary>One lingering attack on a unit, which queues a hit on its victim at a steady pace until it runs out.</summary>
public sealed class ElementDamPerS
{
    /// <summary>Runs once when the element runs out.</summary>
    public Action? ActionComp;

    /// <summary>Receives the remaining fraction after every advance.</summary>
    public Action<float>? ActionUpdate;
    public bool isActive;

    private BaseUnit baseUnit = null!;
    private InfoAttackUnit infoAttackDMG;
    private int keyDicUnitDMG;
    private InfoUnitData infoUnitDMG;
    private float countTimeActive;
    private float countTimeDPS;

    /// <param name="keyDicUnitDMG">The dealer's key; 0 when there is none, -1 when it has left.</param>
    public void SetInfo(BaseUnit baseUnit, in InfoAttackUnit infoAttack, int keyDicUnitDMG, in InfoUnitData infoUnitDMG)
    {
        this.baseUnit = baseUnit;
        this.keyDicUnitDMG = keyDicUnitDMG;
        this.infoUnitDMG = infoUnitDMG;
        infoAttackDMG = infoAttack;
        countTimeActive = infoAttack.timeActiveDPS;
        countTimeDPS = infoAttack.firstTimeActiveDPS;
        isActive = true;
    }

    public void UpdateCountTime(float deltaTime)
    {
        if (!isActive)
            return;

        if ((countTimeDPS -= deltaTime) <= 0)
        {
            countTimeDPS += infoAttackDMG.timeDPS;
            AddDMGForUnit();
        }

        if ((countTimeActive -= deltaTime) > 0)
        {
            ActionUpdate?.Invoke(countTimeActive / infoAttackDMG.timeActiveDPS);
            return;
        }
        ActionUpdate?.Invoke(0);
        ActionComp?.Invoke();
        isActive = false;
    }

    public void Reset() => (isActive, ActionComp, ActionUpdate) = (false, null, null);

    private void AddDMGForUnit()
    {
        const int hit = TypeManager.HIT_ATTACK_MYSELF;
        const int kind = TypeManager.VATTHE_DISEASES;
        var start = baseUnit.baseUnitData.position;
        var damage =
            keyDicUnitDMG == 0
                ? DmgUnitHelper.GetDmgIntoUnit(keyDicUnitDMG, hit, kind, infoAttackDMG, Vector2.Zero, start)
                : DmgUnitHelper.GetDmgIntoUnit(
                    keyDicUnitDMG,
                    hit,
                    infoUnitDMG,
                    kind,
                    infoAttackDMG,
                    Vector2.Zero,
                    start,
                    false
                );
        baseUnit.infoMyself.AddDmgIntoVT(damage);
    }
}
