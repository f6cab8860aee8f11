/*
 * Checks what acts on a unit from outside its own plan: oil, ice and fire on the ground,
 * power-ups, fear, the battle's opening, and the game mode and side it belongs to. Tests place
 * units in an Arena, change one condition and read the unit's factors, flags or position. Lay puts
 * down a surface for the ground tests. Some checks come straight after a call and others after a
 * few ticks, depending on whether the effect is applied at once or by the unit's updates.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class GroundAndBuffTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    private BaseArea Lay(int kind, float x, float y = LaneY, float seconds = 3)
    {
        // The battle's list gains the new surface at its end, which is how the caller gets hold of
        // it.
        arena.Battle.controlPoolsGP.CreateSurface(kind, UpdateZ.Standing(x, y), true, 1, 0, seconds);
        return arena.Battle.listSurface[^1];
    }

    [Fact]
    public void Oil_and_ice_slow_a_unit_only_while_it_stands_on_them()
    {
        // Even with a freezeResist of 100 the unit is slowed by the ice.
        var unit = arena.Stand(Kinds.Soldier with { freezeResist = 100 }, Enemy, -4);
        var (oil, ice) = (Lay(ID_AREA_SURFACE_OIL, -4), Lay(ID_AREA_SURFACE_ICE, 4));
        (float, float) Factors() => (unit.motitionData.tileSpeedChange, unit.infoUnit.rateSpeedAttack);

        arena.Tick(2);
        Assert.Equal((oil.infoSurfaceArea.basedata.value1, 1), Factors());
        unit.PlaceAt(UpdateZ.Standing(4, LaneY));
        arena.Tick(2);
        Assert.Equal((1, ice.infoSurfaceArea.basedata.value1), Factors());
        unit.PlaceAt(UpdateZ.Standing(0, LaneY));
        arena.Tick(2);
        Assert.Equal((1, 1), Factors());
    }

    [Fact]
    public void A_unit_made_larger_reaches_ground_by_its_new_width()
    {
        var oil = Lay(ID_AREA_SURFACE_OIL, 0);
        var unit = arena.Stand(Kinds.Soldier, Enemy, 0);
        var half = unit.infoMyself.basedata.widthHalf;
        // Places the unit's centre one and a half half-widths past the oil's edge. At normal size
        // it falls short by half of one; at scale 2 it reaches two and overlaps.
        unit.PlaceAt(UpdateZ.Standing(oil.infoSurfaceArea.boxSizeHalf.X + half * 1.5f, LaneY));

        arena.Tick(2);
        Assert.Equal(1, unit.motitionData.tileSpeedChange);
        unit.SetScaleSizeUnit(2);
        arena.Tick(2);
        Assert.Equal(oil.infoSurfaceArea.basedata.value1, unit.motitionData.tileSpeedChange);
    }

    [Fact]
    public void An_ally_marks_a_fire_across_its_way_to_wait_at_until_it_goes_out()
    {
        var hero = arena.Dummy(Ally, -5);
        arena.Dummy(Enemy, 5);
        arena.Tick(3);

        // This fire burns behind the hero, away from the enemy, so it must not be marked. It lasts
        // 9 seconds against 3 for the next, so the mark is cleared while it can still be burning.
        Lay(ID_AREA_SURFACE_FIRE, -9, seconds: 9);
        Assert.Null(hero.waitAreaFire);
        var fire = Lay(ID_AREA_SURFACE_FIRE, 0);
        arena.Tick(2);

        Assert.Equal((fire, true), (hero.waitAreaFire, hero.Triggers.waitOffFireTrigger));
        // The hero walks right, so it waits left of the fire's near edge, with a margin of 0.35
        // plus the configured distance.
        Assert.Equal(fire.boxColl.Bounds.Min.X - 0.35f - Config.kcAllyWaitFire, hero.motionUnit.posEndMove.X, 0.01f);
        arena.RunUntil(() => !fire.isActive, 15);
        arena.Tick(2);
        Assert.Equal((null, false), (hero.waitAreaFire, hero.Triggers.waitOffFireTrigger));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fire_in_the_ally_s_own_row_only_is_one_to_walk_round(bool isRanged)
    {
        var hero = arena.Stand(Kinds.Soldier with { rangeAttackX = isRanged ? 3 : 0 }, Ally, -5, ConfigGP.yMinMap);
        // The enemy is far from the hero's row, so the way to it leaves the fire's row and there
        // is no need to wait.
        arena.Dummy(Enemy, 5, ConfigGP.yMaxMap + 2);
        arena.RunUntil(() => hero.Target != null, 1);

        Lay(ID_AREA_SURFACE_FIRE, 0, ConfigGP.yMinMap);

        // Only the ranged hero gets a true result from the check, and neither marks the fire to
        // wait at.
        Assert.Equal((isRanged, null), (hero.CheckTriggerOnAllAreaFire(ref hero.controlPlanAIData), hero.waitAreaFire));
    }

    [Fact]
    public void Power_ups_chosen_for_the_battle_help_allies_only()
    {
        // Added before the units spawn, so that both sides join a battle in which the power-ups
        // are already active.
        arena.Battle.listPowerupActive.AddRange([1, 2, 5]);
        var stats = Kinds.Soldier with { hp = 1000, atkMeleeBase = 100 };
        var (hero, foe) = (arena.Spawn(stats, Ally, -3), arena.Spawn(stats, Enemy, 3));

        arena.Run(0.5);
        var (heroX, foeX) = (hero.X, foe.X);
        arena.Run(0.3);
        // The two walk toward each other, so the differences are taken in opposite order to make
        // both positive. Equal stats leave the power-up as the only cause of the ratio.
        Assert.Equal(1.5f, (hero.X - heroX) / (foeX - foe.X), 0.01f);

        arena.RunUntil(() => hero.HpLost > 0 && foe.HpLost > 0);
        // Both strike for 100: the hero takes 15% less and the foe 15% more.
        Assert.Equal((85, 115), (hero.HpLost, foe.HpLost));
    }

    [Fact]
    public void Everyone_dawdles_until_the_first_deploy()
    {
        arena.Battle.isFirstSpawmUnitPlayer = false;
        var foe = arena.Stand(Kinds.Soldier with { speedFirst = 5 }, Enemy, 0);
        Assert.Equal(0.5f, foe.motitionData.moveSpeed);

        arena.Battle.FirstSpawmUnitPlayer();

        // The new speed applies at once, without a tick, to a unit that was already standing.
        Assert.Equal(2, foe.motitionData.moveSpeed);
    }

    [Fact]
    public void A_foe_hurries_until_it_has_walked_onto_the_field_and_is_let_go_when_pushed_off_it()
    {
        var hero = arena.Dummy(Ally, 0);
        var foe = arena.Stand(Kinds.Soldier with { isZombie = true }, Enemy, 10);
        // Called directly after placing, so that the foe has not walked on in between.
        foe.UpdateMoveJoinBattle();
        Assert.Equal(
            (false, 2f, false),
            (foe.mMoveJoinBattle, foe.motitionData.speedJoinBattle, foe.baseUnitData.facingRight)
        );

        // Now inside the field: the extra speed drops to 0, and the knock-back check leaves the
        // hero's target alone.
        foe.PlaceAt(UpdateZ.Standing(5, LaneY));
        foe.UpdateMoveJoinBattle();
        arena.RunUntil(() => hero.Target == foe, 1);
        foe.UpdateKnockBackFindTarget();
        Assert.Equal((0f, foe), (foe.motitionData.speedJoinBattle, hero.Target));

        // At x = 8 the foe counts as off the field, though it has joined already, so those aiming
        // at it must let go.
        foe.PlaceAt(UpdateZ.Standing(8, LaneY));
        foe.UpdateKnockBackFindTarget();
        Assert.Null(hero.Target);
    }

    [Fact]
    public void A_timed_power_up_runs_out_and_its_icon_leaves_the_row()
    {
        var hero = arena.Dummy(Ally, 0);
        var icons = Enumerable.Range(0, 3).Select(_ => SceneObject.Assemble(MarkTemplate.PowerUpIcon)).ToArray();
        foreach (var (icon, id) in icons.Zip([1, 2, 5]))
        {
            icon.idPW = id;
            hero.AddEffectPW(icon);
        }
        // Icons stand 0.65 apart, centred on the unit. Rounding removes float noise.
        Assert.Equal([-0.65f, 0, 0.65f], icons.Select(icon => MathF.Round(icon.Transform.LocalPosition.X, 5)));

        hero.timePWDMG = 0.5f;
        hero.BuffDMG();
        arena.Run(0.6);

        Assert.Equal((false, 1f), (hero.isPWDMG, hero.infoUnit.ratePWDMG));
        // The icon with id 2, in the middle, belonged to the expired buff. The two left close up
        // around the centre, half a spacing to either side.
        Assert.Equal((-0.325f, 0.325f), (icons[0].Transform.LocalPosition.X, icons[2].Transform.LocalPosition.X));
    }

    [Fact]
    public void Fear_reaches_only_the_allies_in_the_battle_that_cannot_resist_it()
    {
        var (timid, away) = (arena.Dummy(Ally, 0), arena.Dummy(Ally, 2));
        var brave = arena.Stand(Kinds.Soldier with { fearResist = 100 }, Ally, -2);
        away.HideInBattle();

        // The argument also stores the flag. It stays set after the event, so an ally that was
        // hidden at the time can still become afraid when it returns.
        arena.Battle.ActionFearAlly.Raise(arena.Battle.isFearAlly = true);
        Assert.Equal((true, false, false), (timid.isFear, brave.isFear, away.isFear));

        away.UnHideInBattle();
        Assert.True(away.isFear);
    }

    /// <summary>
    /// An ally of personality 3 defends in the barrier mode but attacks the nearest enemy in the
    /// PVP one, so neither side nor personality settles the goal alone.
    /// </summary>
    [Theory]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, Ally, 3, TYPE_GOAL_UNIT_DEFENSE_SKIP_PASS_X)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, Enemy, 1, TYPE_GOAL_UNIT_ATTACK_ENEMY_NEAR)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, Enemy, 2, TYPE_GOAL_UNIT_DEFENSE_SKIP_PASS_X)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER_BONUS, TAG_INDEX_ZOMBIE, 3, TYPE_GOAL_UNIT_ATTACK_VEHICLE)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER_PVP, Ally, 3, TYPE_GOAL_UNIT_ATTACK_ENEMY_NEAR)]
    public void The_goal_follows_mode_side_and_personality(int mode, int group, int personality, int goal)
    {
        // The mode is static and must be set before the unit is placed, since the goal is read
        // straight afterwards.
        Config.typeModeInGame = mode;

        var unit = arena.Stand(Kinds.Soldier with { personalities = [personality] }, group, 0);

        Assert.Equal(goal, unit.baseUnitData.typeGoalUnit);
    }

    /// <summary>
    /// A wild unit keeps its own tag but has the body tag and layers of an ally. A soul has both
    /// boxes on one layer.
    /// </summary>
    [Theory]
    [InlineData(Ally, "Ally", "Ally", 11, 15)]
    [InlineData(TAG_INDEX_WILD, "wild", "Ally", 11, 15)]
    [InlineData(Enemy, "Enemy", "Enemy", 10, 14)]
    [InlineData(TAG_INDEX_ZOMBIE, "Zombie", "Zombie", 9, 16)]
    [InlineData(TAG_INDEX_SOUL, "soul", "soul", 21, 21)]
    public void A_side_names_the_unit_and_puts_its_boxes_on_that_side_s_layers(
        int group,
        string tag,
        string bodyTag,
        int bodyLayer,
        int strikeLayer
    )
    {
        var unit = arena.Stand(Kinds.Soldier, group, 0);
        var (body, strike) = (unit.otherHelp.bodyColl.Object, unit.otherHelp.attackColl.Object);

        Assert.Equal((tag, unit.Object.Layer), (unit.Object.Tag, bodyLayer));
        Assert.Equal((bodyTag, bodyLayer, strikeLayer), (body.Tag, body.Layer, strike.Layer));
    }
}
