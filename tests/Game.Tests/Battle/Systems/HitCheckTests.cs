/*
 * Checks which hits a receiver takes and what they then do to its health. The first test asks
 * CheckBeHitSystem.Accepts directly with bare data; the others each build their own arena, since
 * they need living units. There, hits go through the arena and poison through the victim's
 * systemDPS, and health is compared afterwards.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class HitCheckTests
{
    /// <summary>
    /// The digits are the accepted codes out of 0 to 7. Of codes 1 to 3 each side lacks one: 2 for
    /// allies, 1 for enemies, 3 for zombies. Barriers follow the same pattern but refuse 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(VATTHE_UNIT, TAG_INDEX_ALLY, "13456")]
    [InlineData(VATTHE_UNIT, TAG_INDEX_ENEMY, "23456")]
    [InlineData(VATTHE_UNIT, TAG_INDEX_ZOMBIE, "12456")]
    [InlineData(VATTHE_UNIT, TAG_INDEX_WILD, "")]
    [InlineData(VATTHE_BARRIER_MISSION, TAG_INDEX_ALLY, "134")]
    [InlineData(VATTHE_BARRIER_MISSION, TAG_INDEX_ENEMY, "234")]
    [InlineData(VATTHE_BARRIER_MISSION, TAG_INDEX_ZOMBIE, "124")]
    [InlineData(VATTHE_AREA_SURFACE, -1, "12345")]
    [InlineData(VATTHE_SOUL, TAG_INDEX_SOUL, "")]
    public void Each_receiver_accepts_its_own_hit_codes(int kind, int group, string accepted)
    {
        var receiver = new InfoVatTheData { typeVatThe = kind, idGroup = group };

        Assert.Equal(
            accepted,
            string.Concat(Enumerable.Range(0, 8).Where(code => CheckBeHitSystem.Accepts(receiver, code)))
        );
    }

    /// <summary>
    /// After the first hit 75 is left. A resistance of 99 takes nothing off the 30, leaving 45,
    /// while 100 refuses the hit. Healing by 30 would reach 105 and stops at 100.
    /// </summary>
    [Theory]
    [InlineData(ATTACK_RACE_THUNDER, 100, 75)]
    [InlineData(ATTACK_RACE_THUNDER, 99, 45)]
    [InlineData(ATTACK_RACE_FREEZE, 100, 75)]
    [InlineData(ATTACK_RACE_REGEN_HEAL, 0, 100)]
    public void Only_full_resistance_refuses_a_hit_and_healing_stops_at_the_maximum(int race, int resistance, int hp)
    {
        using var arena = new Arena();
        var unit = arena.Stand(Kinds.Soldier with { thunderResist = resistance, freezeResist = resistance }, Ally, 0);
        arena.Hit(unit, 25);

        arena.Hit(unit, 30, Kinds.Strike with { raceAttack = race });

        Assert.Equal(hp, unit.Hp);
    }

    /// <summary>
    /// Each case makes three ticks: 3 * 10 from the living dealer, 3 * 4 from the poison's own
    /// damage when the key is 0, and 3 * 1 when the key 999 belongs to no unit.
    /// </summary>
    [Theory]
    [InlineData("dealer", 30)]
    [InlineData("nobody", 12)]
    [InlineData("gone", 3)]
    public void A_poison_ticks_at_its_pace_with_the_strength_of_whoever_dealt_it(string source, int total)
    {
        using var arena = new Arena();
        var (victim, dealer) = (arena.Dummy(Enemy, 3), arena.Dummy(Ally, 0));
        var poison = Kinds.Strike with { damAttack = 4, timeActiveDPS = 3, timeDPS = 1, firstTimeActiveDPS = 0.5f };
        var ended = 0;
        victim
            .systemDPS.SetInfoDMG(
                victim,
                poison,
                source switch
                {
                    "dealer" => dealer.keyDicMain,
                    "gone" => 999,
                    _ => 0,
                }
            )
            .ActionComp = () => ended++;

        // The first tick is due at 0.5 seconds, so nothing may be lost yet.
        arena.Run(0.4);
        Assert.Equal(0, victim.HpLost);
        arena.Run(4);
        Assert.Equal((total, 1), (victim.HpLost, ended));
    }
}
