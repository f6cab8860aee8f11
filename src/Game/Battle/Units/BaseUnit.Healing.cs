namespace Kolmvara.Battle.Units;

// Hit points that come back: heals and revives.
public sealed partial class BaseUnit
{
    /// <summary>The timer of the grace time after a revive.</summary>
    private int CtImmBonus;

    /// <summary>Undoes a death that has only just been dealt.</summary>
    public void ReviceUnit(float tileHp, float timeImm)
    {
        unitHpData.hp = (int)(unitHpData.maxHp * tileHp);
        Game.UpdateUIInfoHP(unitHpData);
        isHpZero = trangThaiBeHitData.isDie = Triggers.dieTrigger = false;
        ForceEndPlan();
        ActiveImmbonus(timeImm);
        Game.controlPoolsGP.ShowEffectRevive(otherHelp.trHeightUnit);
    }

    /// <summary>Has the unit ignore every hit for a while.</summary>
    public void ActiveImmbonus(float time)
    {
        CountTimeFinish.Cancel(ref CtImmBonus);
        baseUnitData.isImmDmgBonus = time > 0;
        if (time > 0)
            CtImmBonus = CountTimeFinish.instance.SetInfo(time, CompImmBonus);
    }

    /// <summary>Has the tick bring a fallen unit back with full hit points.</summary>
    public void HsUnit() => triggerMethodBaseUnitData.SetHsUnit();

    public void ActiveHsUnit()
    {
        isHpZero = false;
        unitHpData.hp = unitHpData.maxHp;
        UnHideInBattle();
    }

    /// <summary>Heals by a fraction of the maximum.</summary>
    public void RegenhpMyself(float tilePhanTramHp) => Heal((int)(unitHpData.maxHp * tilePhanTramHp));

    public void RegenhpByValue(int value) =>
        Heal(infoUnit.healingEffency > 0 ? value + (int)(infoUnit.healingEffency * value) : value);

    /// <summary>Takes over a maximum that the stats have changed.</summary>
    public void RefreshHP()
    {
        unitHpData.SetMax(infoUnit.hp);
        unitHpData.hp = Math.Min(unitHpData.hp, unitHpData.maxHp);
        ShowHpIfSteered();
    }

    /// <summary>A living killer heals by what its abilities give for a kill.</summary>
    public void KillEnemy(int keyUnit, int hpEnemyBase)
    {
        if (!trangThaiBeHitData.isDie && infoUnit.GetHpRegenHPMySelfByKillEnemy() is > 0 and var heal)
            RegenhpByValue(heal);
    }

    private void Heal(int amount)
    {
        unitHpData.hp = Math.Min(unitHpData.maxHp, unitHpData.hp + amount);
        hpbar.ChangeBarHp(
            unitHpData,
            amount,
            !baseUnitData.facingRight,
            isCrit: false,
            TypeManager.ATTACK_RACE_REGEN_HEAL,
            baseUnitData.indexTag
        );
        ShowHpIfSteered();
    }

    private void CompImmBonus(int key)
    {
        CtImmBonus = 0;
        baseUnitData.isImmDmgBonus = false;
    }
}
