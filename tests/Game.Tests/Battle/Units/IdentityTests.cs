/*
 * Checks how scaling changes a unit's box and depth, and when an ally lets go of a target behind
 * it.
 */
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class IdentityTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Scaling_twice_sizes_the_box_from_the_template_but_the_depth_from_its_last_value()
    {
        var unit = arena.Stand(Kinds.Soldier, Ally, 0);
        var identity = unit.infoMyself;
        var (box, depth) = (identity.boxColl.Size, identity.basedata.zObject);

        // The box is always computed from the template, so two calls still give × 2, while the
        // depth multiplies its current value: 1, 2, 4.
        identity.SetScaleSize(2);
        identity.SetScaleSize(2);

        Assert.Equal((box * 2, depth * 4), (identity.boxColl.Size, identity.basedata.zObject));
        Assert.Equal(new Vector2(0, box.Y / 2), identity.boxColl.Offset);
        // Both are halves of scaled sizes: a doubled width halves to box.X, a depth of 4 to 2.
        Assert.Equal((box.X, depth * 2), (identity.basedata.widthHalf, identity.basedata.zObjectHalf));
    }

    [Theory]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, true)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER_PVP, false)]
    public void An_ally_drops_a_target_that_got_behind_it_only_in_a_lane_battle(int mode, bool drops)
    {
        Config.typeModeInGame = mode;
        var hero = arena.Stand(Kinds.Soldier, Ally, 0);
        var foe = arena.Stand(Kinds.Soldier, Enemy, -0.1f);
        hero.baseUnitData.SetTarget(foe.keyDicMain);
        // Clears whatever setting the target raised, so the flags read below can only come from
        // CheckLaneTarget.
        hero.triggerMethodBaseUnitData.ResetValue();

        hero.CheckLaneTarget();

        Assert.Equal(drops, hero.triggerMethodBaseUnitData.setTargetNull);
        Assert.Equal(drops, hero.triggerMethodBaseUnitData.findTarget);
    }
}
