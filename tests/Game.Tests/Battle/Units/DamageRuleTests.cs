/*
 * Checks the damage and death rules of InfoUnitData without an arena, since they need only a
 * victim's stats and a blow. Blow builds the incoming hit, and GetDamPhaiNhan turns it into the
 * final loss. Tests that draw random numbers seed Rng first and look at the set of results over
 * 100 draws.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class DamageRuleTests
{
    private static readonly InfoUnit Armoured = Kinds.Soldier with
    {
        armor = 10,
        meleeResist = 50,
        rangeResist = 25,
        fireResist = 75,
        poisonResist = -50,
        thunderResist = 99,
    };

    private static DamageIntoUnit Blow(int strength, InfoAttackUnit attack) =>
        new(1, 1, VATTHE_UNIT, HIT_ATTACK_ALL, Vector2.UnitX, Vector3.Zero, strength / 2, strength, attack);

    /// <summary>
    /// Melee takes the resistance first and then both armours: 200 * 50% = 100, less 10 + 3 = 87.
    /// Range leaves out meleeArmor: 150 - 10 = 140. Fire and poison use only their own resistance,
    /// and a negative one adds damage. Stun falls back to the type, while explosion and thunder
    /// pass in full. A blow weaker than the armour still costs 1.
    /// </summary>
    [Theory]
    [InlineData(ATTACK_TYPE_MELEE, ATTACK_RACE_NORMAL, 200, 87)]
    [InlineData(ATTACK_TYPE_MELEE_KNOCKBACK, ATTACK_RACE_STUN, 200, 87)]
    [InlineData(ATTACK_TYPE_RANGE, ATTACK_RACE_NORMAL, 200, 140)]
    [InlineData(ATTACK_TYPE_EXPLOTION, ATTACK_RACE_NORMAL, 200, 200)]
    [InlineData(ATTACK_TYPE_MELEE, ATTACK_RACE_FIRE, 200, 50)]
    [InlineData(ATTACK_TYPE_RANGE, ATTACK_RACE_POISON, 200, 300)]
    [InlineData(ATTACK_TYPE_MELEE, ATTACK_RACE_THUNDER, 200, 200)]
    [InlineData(ATTACK_TYPE_MELEE, ATTACK_RACE_NORMAL, 10, 1)]
    public void The_element_or_else_the_type_picks_the_defence(int type, int race, int strength, int expected)
    {
        var victim = new InfoUnitData(Armoured) { meleeArmor = 3 };

        var blow = Blow(strength, Kinds.Strike with { typeAttack = type, raceAttack = race });

        Assert.Equal(expected, victim.GetDamPhaiNhan(blow));
    }

    [Fact]
    public void Every_factor_applies_in_its_order_and_each_step_truncates()
    {
        var victim = new InfoUnitData(Kinds.Soldier with { typeInBattle = TYPE_UNIT_IN_BATTLE_BOSS })
        {
            ratePWResDMG = 0.15f,
        };
        var blow = Blow(
            21,
            Kinds.Strike with
            {
                damRateAttack = 1.5f,
                rdMinDam = 3,
                rdMaxDam = 4,
                rateDamBySkill = 1.25f,
            }
        );
        blow = blow with
        {
            isCrit = true,
            mRateBonusCrit = 1.5f,
            hesoDamXuyen = 0.5f,
            damAddMore = 4,
            hesoPWDMG = 1.5f,
            hesoBulletDmg = 0.5f,
        };
        blow.infoAttack = blow.infoAttack with
        {
            atkToBossUnit = 2.9f,
            atkToMeleeUnit = 2,
            atkToFlyUnit = 100,
            atkToNomralUnit = 100,
            rateDamBonus = 2,
        };

        // 25 -> 37 -> 55 -> 58 -> 72 -> 36 -> 57, less 8 of protection.
        Assert.Equal(49, victim.GetDamPhaiNhan(blow));
    }

    [Theory]
    [InlineData(0, 5, new[] { 10 })]
    [InlineData(2, 5, new[] { 12, 13, 14 })]
    public void The_random_add_needs_both_bounds_and_excludes_the_upper(int min, int max, int[] expected)
    {
        Rng.Seed(1);
        var victim = new InfoUnitData(Kinds.Soldier);
        var blow = Blow(10, Kinds.Strike with { rdMinDam = min, rdMaxDam = max });

        Assert.Equal(expected, Enumerable.Range(0, 100).Select(_ => victim.GetDamPhaiNhan(blow)).Distinct().Order());
    }

    /// <summary>
    /// With no kinds, or several whose weights are all zero, the result is 1. A lone kind is taken
    /// even at weight 0, but among several a zero weight is not drawn.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], new[] { 1 })]
    [InlineData(new[] { 4 }, new[] { 0 }, new[] { 4 })]
    [InlineData(new[] { 2, 3 }, new[] { 0, 0 }, new[] { 1 })]
    [InlineData(new[] { 2, 3, 4 }, new[] { 1, 0, 1 }, new[] { 2, 4 })]
    public void Death_kinds_are_drawn_by_weight(int[] kinds, int[] weights, int[] expected)
    {
        Rng.Seed(1);
        var stats = new InfoUnitData(Kinds.Soldier with { arrTypeDie = kinds, arrRateTypeDie = weights });

        Assert.Equal(expected, Enumerable.Range(0, 100).Select(_ => stats.GetTypeDieNormal()).Distinct().Order());
    }
}
