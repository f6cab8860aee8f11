/*
 * Checks the witch's timed healing in an Arena: that it reaches a hurt friend but not an equally
 * hurt foe, and that setting it off during an attack still lets that attack land.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle;

/// <summary>The water witch's healing, which comes on a timer while she does other things.</summary>
public sealed class HealerTests
{
    [Theory]
    [InlineData(Ally, Enemy)]
    [InlineData(Enemy, Ally)]
    public void She_heals_her_own_side_only(int side, int other)
    {
        using var arena = new Arena();
        // For an ally the friend stands at -1 and the foe at 2; for an enemy the signs flip.
        var ahead = side == Ally ? 1 : -1;
        var (friend, foe) = (arena.Dummy(side, -ahead), arena.Dummy(other, 2 * ahead));
        arena.Hit(friend, 50);
        arena.Hit(foe, 50);
        var witch = arena.Spawn(IDs.OLD_UNIT_5_WATER_WITCH, side, 0);
        (witch.actionUnit.ActiveAttack, witch.actionUnit.ActiveSkill) = (null, null);

        arena.RunUntil(() => friend.HpLost < 50, 5);

        Assert.Equal(50, foe.HpLost);
    }

    [Fact]
    public void Healing_does_not_take_over_the_attack_under_way()
    {
        using var arena = new Arena();
        var foe = arena.Dummy(Enemy, 3);
        var witch = arena.Spawn(IDs.OLD_UNIT_5_WATER_WITCH, Ally, 0);
        arena.RunUntil(() => witch.actionState == UNIT_STATE_ATTACK);
        // Held by ref, so the counter read after the run is the live one.
        ref var healing = ref witch.controlSkillUnit!.allSkillUnitData.arrInfoSkillUnitData[0];

        healing.SetValueCanActive(true, witch);
        arena.Run(0.9);

        Assert.Equal(1, healing.countUseSkill);
        Assert.True(foe.HpLost > 0);
    }
}
