/*
 * Turns an incoming hit into the health this unit loses, and answers what it heals, how it dies
 * and whether it may revive. The first GetDamPhaiNhan builds the attacker's side of the sum from
 * the hit record, then hands it to the second, which applies this unit's resistances and armor.
 * BonusAgainstMe and Resist are the helpers for those two halves. Nothing here changes hp: the
 * methods return numbers for the caller to apply, and only UseRivive writes to the record.
 */
namespace Kolmvara.Battle.Units.Stats;

// What a hit costs this unit, and how it heals, dies and comes back.
public partial struct InfoUnitData
{
    /// <summary>The damage this unit takes from a hit; never below 1.</summary>
    public readonly int GetDamPhaiNhan(in DamageIntoUnit infoDmg)
    {
        ref readonly var attack = ref infoDmg.infoAttack.baseData;
        var strength = Math.Max(infoDmg.baseDmgAtkMelee, infoDmg.baseDmgAtkRange) + BonusAgainstMe(infoDmg.infoAttack);

        // Each step cuts to a whole number before the next one, so the order matters: strength 50
        // at rate 1.5 gives 75, and a critical rate of 2 makes that 150. The random extra comes
        // after the critical, so it is not multiplied by it.
        var damage = (int)(attack.damRateAttack * strength);
        if (infoDmg.isCrit)
            damage = (int)(infoDmg.mRateBonusCrit * damage);
        if (attack.rdMinDam != 0 && attack.rdMaxDam != 0)
            damage += Rng.Range(attack.rdMinDam, attack.rdMaxDam);
        if (attack.rateDamBySkill > 0)
            damage = (int)(attack.rateDamBySkill * damage);

        // Piercing scales the damage here, while damAddMore is passed on separately, so neither
        // the critical nor the piercing factor touches it.
        return GetDamPhaiNhan(
            (int)(infoDmg.hesoDamXuyen * damage),
            attack.raceAttack,
            attack.typeAttack,
            infoDmg.infoAttack.rateDamBonus,
            infoDmg.damAddMore,
            infoDmg.hesoMoreDam,
            infoDmg.hesoPWDMG,
            infoDmg.hesoBulletDmg
        );
    }

    /// <summary>
    /// bonusDamage is a factor, not an addition: 0 would leave only damAddMore.
    /// </summary>
    public readonly int GetDamPhaiNhan(
        int indexDamage,
        int typeRaceDamage,
        int typeDamage,
        float bonusDamage,
        int damAddMore,
        float hesoMoreDam,
        float ratePWDMG,
        float hesoBulletDmg
    )
    {
        var damage = (int)((indexDamage * bonusDamage + damAddMore) * ratePWDMG * hesoMoreDam * hesoBulletDmg);
        // Race is tested before type, so fire, poison and thunder hits skip armor even when they
        // are melee or ranged. Armor comes off after the percentage: 180 melee damage at 50
        // percent resistance, armor 10 and meleeArmor 5 gives 90 - 15 = 75.
        damage = (typeRaceDamage, typeDamage) switch
        {
            (TypeManager.ATTACK_RACE_FIRE, _) => Resist(damage, basedata.fireResist),
            (TypeManager.ATTACK_RACE_POISON, _) => Resist(damage, basedata.poisonResist),
            (TypeManager.ATTACK_RACE_THUNDER, _) => damage,
            (_, TypeManager.ATTACK_TYPE_MELEE or TypeManager.ATTACK_TYPE_MELEE_KNOCKBACK) => Resist(
                damage,
                basedata.meleeResist
            )
                - basedata.armor
                - meleeArmor,
            (_, TypeManager.ATTACK_TYPE_RANGE) => Resist(damage, basedata.rangeResist) - basedata.armor,
            _ => damage,
        };
        if (ratePWResDMG > 0)
            damage -= (int)(ratePWResDMG * damage);
        // Armor larger than the hit makes the value negative, which would otherwise heal the
        // target when subtracted.
        return Math.Max(1, damage);
    }

    /// <summary>Draws one of the kind's death kinds by weight.</summary>
    public readonly int GetTypeDieNormal()
    {
        if (basedata.arrTypeDie is not { Length: > 0 } kinds)
            return TypeManager.TYPE_DIE_NORMAL_STAND;
        if (kinds.Length == 1)
            return kinds[0];

        // Weights pair with kinds by position, so there must not be more weights than kinds. With
        // weights 3 and 1, a draw of 2 falls below zero at the first kind, and a draw of 3 only at
        // the second. Without weights the loop does not run and the default is returned.
        var weights = basedata.arrRateTypeDie ?? [];
        var draw = Rng.Range(0, weights.Sum());
        for (var i = 0; i < weights.Length; i++)
        {
            draw -= weights[i];
            if (draw < 0)
                return kinds[i];
        }
        return TypeManager.TYPE_DIE_NORMAL_STAND;
    }

    /// <summary>Spends a revive, when one is left.</summary>
    public bool UseRivive()
    {
        if (indexRivive <= 0 || countRivive >= indexRivive)
            return false;
        countRivive++;
        return true;
    }

    public readonly int GetHpRegenEndStage()
    {
        // The percentages are fractions of the definition's hp, not of the derived maximum. With
        // hp 200, fraction 0.1 and a flat 5 the heal is 25; a healingEffency of 0.5 raises it to
        // 37.5, cut to 37.
        var heal = valueRegenHpEndRound + (percentRegenHpEndRound + bonusPercentRegenHpEndRoundBoost) * basedata.hp;
        return (int)(heal + healingEffency * heal);
    }

    public readonly int GetHpRegenKillEnemy(int hpEnemyBase) =>
        (int)MathF.Round(bonusPercentRegenHpKillBoost * hpEnemyBase, MidpointRounding.ToEven);

    public readonly int GetHpRegenHPMySelfByKillEnemy() =>
        GetHpRegenKillEnemy(basedata.hp + hpAdd + hpLevelBonus + (int)(sizeHpBonus * basedata.hp));

    /// <summary>
    /// The bonuses add up when several conditions hold, as for a flying melee boss. Each is cut to
    /// a whole number first, and a negative one counts as 0.
    /// </summary>
    private readonly int BonusAgainstMe(in InfoAttackUnitData attack)
    {
        static int When(bool applies, float bonus) => applies && bonus > 0 ? (int)bonus : 0;

        return When(basedata.typeInBattle == TypeManager.TYPE_UNIT_IN_BATTLE_BOSS, attack.atkToBossUnit)
            + When(basedata.typeMove == TypeManager.TYPE_UNIT_MOVE_FLY, attack.atkToFlyUnit)
            + When(basedata.combatType == TypeManager.TYPE_COMBAT_MELEE, attack.atkToMeleeUnit)
            + When(basedata.typeInBattle == TypeManager.TYPE_UNIT_IN_BATTLE_NORMAL, attack.atkToNomralUnit)
            + When(basedata.combatType == TypeManager.TYPE_COMBAT_RANGE, attack.atkToRangedUnit);
    }

    private static int Resist(int damage, int percent) =>
        percent == 0 ? damage : (int)((100 - percent) * 0.01f * damage);
}
