/*
 * Builds a unit's fighting numbers in two stages. SetInfoUnit stores the wave entry's additions
 * and applies the level, through the hero curves in a duel and the enemy curves elsewhere;
 * SetupInfo must follow, since it reads those results. The Refresh methods start again from the
 * base values, so they can be repeated after an ability or a mount changes without bonuses piling
 * up. SetScaleStatUnit instead multiplies the derived values in place, so a later refresh discards
 * its scaling of hp, attack and attack intervals.
 */
namespace Kolmvara.Battle.Units.Stats;

// From the definition, the wave entry and the level to the numbers a unit fights with.
public partial struct InfoUnitData
{
    private const float MinAttackInterval = 0.05f;
    /// <summary>
    /// Keeps the divisor in GetAttackSpeed above zero when penalties add up to -1 or less.
    /// </summary>
    private const float MinAttackSpeedFactor = 0.05f;
    /// <summary>
    /// Luck 40 gives 10 percent.
    /// </summary>
    private const float CritPercentPerLuck = 0.25f;
    private const float BaseCritMultiplier = 1.25f;
    private const float CritMultiplierPerLuck = 0.01f;
    private const int BossModeLevel = 16;

    /// <summary>
    /// Luck 25 gives 1.25 + 0.25 = 1.5.
    /// </summary>
    private readonly float LuckCritMultiplier => BaseCritMultiplier + luck * CritMultiplierPerLuck;

    /// <summary>Takes the additions and the level of the wave entry that places the unit.</summary>
    public void SetInfoUnit(InfoEnemyWave? info, bool isStartUnit, bool isArmyPlayer)
    {
        this.isStartUnit = isStartUnit;
        // Without an entry only isStartUnit has been changed; the additions and the level keep
        // their former values.
        if (info == null)
        {
            Debug.LogError("Error : sao lai ko co ????");
            return;
        }
        // This writes to the caller's own entry, which keeps the boss level afterwards.
        if (BattleState.IsBoss)
            info.level = BossModeLevel;

        level = info.level;
        rankUnit = info.rank;
        damAddAttack = info.atkAdd;
        hpAdd = info.hpAdd;
        luckAdd = info.luckAdd;
        speedAdd = info.speedAdd;
        // Later subtracted from the seconds between attacks, so a positive value makes the unit
        // faster.
        atkSpeedAdd = info.atkSpeedAdd;
        sizeBonus = info.sizeAdd;
        sizeHpBonus = info.hpSizeAdd;
        sizeAtkBonus = info.atkSizeAdd;
        knockbackBonus = info.knockbackAdd;

        if (BattleState.IsPvp)
        {
            // The curves go first because a perk may replace basedata.hp outright; in the other
            // order the perk's value would be scaled by the curve as well.
            ApplyHeroCurves();
            SetInfoIntoUnit.SetPerksAtLevel(ref this, level);
        }
        else
            SetupLevelZombie(info.level, info.typeTag, isArmyPlayer);
    }

    /// <summary>Adds the enemy level curves. The player's own heroes already carry theirs.</summary>
    public void SetupLevelZombie(int level, int typeTag, bool isArmyPlayer)
    {
        if (typeTag == TypeManager.TAG_INDEX_ALLY && isArmyPlayer && SetInfoIntoUnit.CheckUnlockUnit(basedata.id))
            return;

        var baseHp = basedata.hp + hpAdd;
        // One attack bonus serves both kinds of attack. It is computed from the ranged base when
        // the reach is above 1, otherwise from the melee base, and WithAttackBonuses adds it to
        // either.
        var baseAttack = (basedata.rangeAttackX > 1 ? atkRangeBase : atkMeleeBase) + damAddAttack;
        var isBossMode = BattleState.IsBoss;
        // Only the boss-mode curves take the level. Both sorts receive the base with the wave's
        // addition already in it.
        hpLevelBonus = isBossMode ? LogicAPI.GetEnemyHPModeBoss(baseHp, level) : LogicAPI.GetEnemyHP(baseHp);
        atkLevelBonus = isBossMode ? LogicAPI.GetEnemyAtkModeBoss(baseAttack, level) : LogicAPI.GetEnemyAtk(baseAttack);
    }

    /// <summary>Derives the battle values, once the additions and level bonuses are in place.</summary>
    public void SetupInfo()
    {
        // The constructors leave these factors at 0, which would cancel damage and the wait
        // between attacks, so they must be 1 before the unit fights. Calling this again also drops
        // a factor set through SetRateAttackBonus.
        rateDamBonus = ratePWDMG = rateSpeedAttack = 1;
        var speed =
            basedata.speedMin == basedata.speedMax
                ? basedata.speedMin
                : Rng.Range(basedata.speedMin, basedata.speedMax);
        // Must be set before the refresh below, which derives the critical chance from it.
        luck = basedata.luck + luckAdd;
        moveSpeed = speed + speedAdd;
        RefreshInfoPickAbilitiesSkill();
        SetupPersonality();
    }

    /// <summary>Derives again all that an ability can change.</summary>
    public void RefreshInfoPickAbilitiesSkill()
    {
        // Read back before RefreshCrit, which uses it on a world stage.
        critDmg = basedata.critDmg;
        hp = GetMaxHp(basedata.hp + hpAdd);
        RefreshSpeedAttack();
        atkMelee = GetAtkMelee(atkMeleeBase + damAddAttack);
        atkRange = GetAtkRange(atkRangeBase + damAddAttack);
        knockBackResist = basedata.knockBackResist + knockbackBonus;
        // The random extra keeps a row of shooters from stopping on one line.
        maxRange = basedata.isZombie
            ? basedata.rangeAttackX
            : Rng.Range(basedata.rangeAttackX, basedata.rangeAttackX + 1);
        RefreshCrit();
    }

    /// <summary>
    /// An interval of 1.5 seconds with atkSpeedAdd 0.3 becomes 1.2, and speed bonuses of 0.2 in
    /// total bring it to 1. ActiveOnMount calls this too, so mounting recomputes both intervals.
    /// </summary>
    public void RefreshSpeedAttack()
    {
        atkSpeedMelee = GetAttackSpeed(basedata.speedAttack - atkSpeedAdd);
        atkSpeedRange = GetAttackSpeed(basedata.speedAttackRange - atkSpeedAdd);
    }

    public void RefreshCrit()
    {
        // Luck 40 with a boost of 15 gives 10 + 15 = 25; fractions are cut off.
        tileCrit = (int)(luck * CritPercentPerLuck + bonusCritChanceBoost);
        rateBonusCritDmg = GetRateBonusCritDmg();
    }

    /// <summary>Takes every ability away.</summary>
    public void RefreshAbilitiesSkill()
    {
        // A factor, so its neutral value is 1. Only the ability fields are cleared here: hp,
        // attack and the other derived values keep their old bonuses until
        // RefreshInfoPickAbilitiesSkill runs.
        rateDmgExtraShot = 1;
        bonusExtraShot = rateExtraShot = bonusBounce = bonusBrustShot = bonusPiercing = bonusCritChanceBoost = 0;
        rateDmgBounce = rangeFindTargetBounce = rateBaseDmgPiercing = rateDmgPiercing = 0;
        bonusAtkBoost = bonusAtkSpeedBoost = bonusCritDmgBoost = bonusPercentMaxHp = 0;
        bonusPercentRegenHpEndRoundBoost = bonusPercentRegenHpKillBoost = bonusTimeInvincibleShieldBoost = 0;
    }

    public void SetupPersonality() =>
        personality = basedata.personalities is { Length: > 0 } choices
            ? choices[Rng.Range(0, choices.Length)]
            : TypeManager.TYPE_PERSONALITY_UNIT_NORMAL;

    /// <summary>
    /// rateSpeedAtk multiplies the interval, so a value above 1 slows the attacks. Repeated calls
    /// compound.
    /// </summary>
    public void SetScaleStatUnit(float rateHp, float rateAtk, float rateSpeedMove, float rateSpeedAtk)
    {
        hp = (int)(hp * rateHp);
        atkMelee = (int)(atkMelee * rateAtk);
        atkRange = (int)(atkRange * rateAtk);
        moveSpeed *= rateSpeedMove;
        atkSpeedMelee = MathF.Max(MinAttackInterval, atkSpeedMelee * rateSpeedAtk);
        atkSpeedRange = MathF.Max(MinAttackInterval, atkSpeedRange * rateSpeedAtk);
    }

    /// <summary>
    /// Both fractions apply to hpBase alone and do not multiply each other: 100 with a level bonus
    /// of 20, size 0.5 and boost 0.25 gives 100 + 20 + 50 + 25 = 195.
    /// </summary>
    public readonly int GetMaxHp(int hpBase) =>
        hpBase + hpLevelBonus + (int)(sizeHpBonus * hpBase) + (int)(bonusPercentMaxHp * hpBase);

    public readonly int GetAtkMelee(int atkMeleeBase) => WithAttackBonuses(atkMeleeBase);

    public readonly int GetAtkRange(int atkRangeBase) => WithAttackBonuses(atkRangeBase);

    /// <summary>The seconds between two attacks, after the speed bonuses.</summary>
    public readonly float GetAttackSpeed(float atkSpeedBase) =>
        MathF.Max(
            MinAttackInterval,
            atkSpeedBase / MathF.Max(MinAttackSpeedFactor, 1 + bonusAtkSpeedBoost + bonusOnMountAtkSpeed)
        );

    /// <summary>
    /// A world stage uses the unit's own critDmg; elsewhere luck decides.
    /// </summary>
    public readonly float GetRateBonusCritDmg() =>
        bonusCritDmgBoost + (BattleState.IsWorldStage ? critDmg : LuckCritMultiplier);

    private readonly int WithAttackBonuses(int attack) =>
        attack + atkLevelBonus + (int)(sizeAtkBonus * attack) + (int)(bonusAtkBoost * attack);

    /// <summary>
    /// Reads basedata and writes the result back, so it must run once per record: a second call
    /// would scale the scaled values again.
    /// </summary>
    private void ApplyHeroCurves()
    {
        // A summon's entry has no rank, and below rank 1 the curves give nothing or less.
        var rank = Math.Max(1, rankUnit);
        atkMeleeBase = basedata.atkMeleeBase = (int)LogicAPI.GetHeroAtk(basedata.atkMeleeBase, level, rank);
        atkRangeBase = basedata.atkRangeBase = (int)LogicAPI.GetHeroAtk(basedata.atkRangeBase, level, rank);
        basedata.hp = (int)LogicAPI.GetHeroHP(basedata.hp, level, rank);
    }
}
