namespace Kolmvara.Battle.Units.Stats;

// The unit's attacks, the wait between them, and what a gun or a mount changes.
public partial struct InfoUnitData
{
    private const float WorldRunCritMultiplier = 2;

    /// <summary>The attack at a position (from 0) of the kind's list. Asking for one it lacks is a data error.</summary>
    public readonly ref readonly InfoAttackUnit Attack(int index)
    {
        if (!HasAttack(index))
            throw new InvalidDataException($"Unit {basedata.id} has no attack at position {index}.");
        return ref basedata.arrInfoAttackUnit![index];
    }

    public readonly bool HasAttack(int index) => index >= 0 && index < basedata.arrInfoAttackUnit?.Length;

    /// <summary>The position of an attack in the list, or -1 for a kind without attacks.</summary>
    public readonly int GetIndexInfoAttackUnit(int id) => HasAttack(0) ? id : -1;

    public readonly int GetIndexDam(int indexDamage, int typeRaceDamage, int typeDamage) =>
        typeRaceDamage == TypeManager.ATTACK_RACE_CRIT_NORMAL
            ? (int)((BattleState.IsWorldStage ? WorldRunCritMultiplier : LuckCritMultiplier) * indexDamage)
            : indexDamage;

    /// <summary>Starts the wait that follows an attack.</summary>
    public void ActiveDelayAttack(int idAttack)
    {
        if (GetIndexInfoAttackUnit(idAttack) < 0)
            return;

        var wait = Attack(idAttack).typeAttack switch
        {
            TypeManager.ATTACK_TYPE_MELEE or TypeManager.ATTACK_TYPE_MELEE_KNOCKBACK => atkSpeedMelee,
            TypeManager.ATTACK_TYPE_RANGE => atkSpeedRange,
            _ => 0,
        };
        if (amountBurst > 0)
            wait = wait * amountBurst + wait / (bonusAtkSpeedBurst + 1) * (amountBurst - 1);

        updateTimeSpeedAttack = true;
        isJustAtiveAttackInAnim = true;
        timeWaitAttack = wait * rateSpeedAttack;
    }

    public void EndPlanAIReset() => isJustAtiveAttackInAnim = false;

    /// <summary>Rolls whether the next attack is critical.</summary>
    public void CheckCrit()
    {
        if (tileCrit > 0)
            isWillCritAttack = Rng.Range(0, 100) < tileCrit;
    }

    /// <summary>Takes a mount's bonuses; all zero on getting off.</summary>
    public void ActiveOnMount(
        float bonusOnMountAtkSpeed,
        float bonusOnMountRangeAtk,
        float bonusOnMountSizeBullet,
        float bonusOnMountAccuracy,
        int bonusRideReducBulletFire
    )
    {
        this.bonusOnMountAtkSpeed = bonusOnMountAtkSpeed;
        this.bonusOnMountRangeAtk = bonusOnMountRangeAtk;
        this.bonusOnMountSizeBullet = bonusOnMountSizeBullet;
        this.bonusOnMountAccuracy = bonusOnMountAccuracy;
        this.bonusRideReducBulletFire = bonusRideReducBulletFire;
        RefreshSpeedAttack();
        if (idGunUse > 0 && MainGamePlay.Instance.GetUnitDic(keyDicMainUnit) is { } unit)
            SetUseGun(unit.otherHelp.dicInfoGun[idGunUse], keyDicMainUnit);
    }

    public void SetUseGun(InfoGun pGunUse, int keyDicMy)
    {
        idGunUse = pGunUse.id;
        kcAutoFindX = pGunUse.kcAutoFindX + bonusOnMountRangeAtk;
        kcAutoFindY = pGunUse.kcAutoFindY + bonusOnMountRangeAtk;
        var battle = MainGamePlay.Instance;
        if (keyDicMy == battle.keyUnitControl)
            battle.cameraShake.SetRangeCameraByRangeGun(kcAutoFindX);
    }
}
