/*
 * Checks steering by joystick, riding a mount and casting by touch. Input goes through simulated
 * finger presses, so a test must release what it holds before it can judge what the hero does
 * alone. While riding, the mount stands in for the rider: it takes the rider's place in the army
 * list and receives the steering, and the bonuses end when the rider is thrown.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class MountAndControlTests : IDisposable
{
    /// <summary>
    /// Short attack ranges, so the hero fights only what is about one unit away.
    /// </summary>
    private static readonly InfoUnit Steerable = Kinds.Soldier with { rangeAttackX = 1, rangeAttackY = 1 };

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    private BaseUnit Hero(float x) =>
        arena.Spawn(Steerable with { hp = 250 }, Ally, x, plans: Kinds.Plans("melee", "steered"));

    /// <summary>
    /// Leaves the finger down at (1000, 500); the caller ends the steering with ReleaseAt at that
    /// point. The stick has to exist before the press.
    /// </summary>
    private void HoldStickRight()
    {
        arena.AddJoystick();
        // The same finger would drag the map, which pulls the camera off the hero when it lets go.
        arena.Battle.touchMap.Object.SetActive(false);
        arena.Game.PressAt(new Vector2(700, 500)).MoveTo(new Vector2(1000, 500));
    }

    [Fact]
    public void An_ally_rides_a_mount_on_its_own_row_until_the_mount_is_struck_down_and_throws_it()
    {
        arena.Battle.controlGroupArmy.AddGroupAlly(Ally, TAG_INDEX_WILD);
        var rider = Hero(-2);
        var mount = arena.Spawn(
            Kinds.Soldier with
            {
                isMount = true,
                bonusRideAtkSpeed = 1,
            },
            TAG_INDEX_WILD,
            0,
            plans: Kinds.Plans("mount")
        );
        var foe = arena.Dummy(Enemy, 6);
        Assert.True(mount.otherHelp.objNoti!.ActiveSelf);

        arena.RunUntil(() => !rider.IsInBattle && mount.IsAlly, 3);
        // With the foe gone, only the stick can be the reason for the mount's movement.
        arena.Remove(foe);
        HoldStickRight();
        arena.Run(1);
        Assert.InRange(mount.X, 1.5, 2.1);
        Assert.Equal(UNIT_STATE_RUN, mount.actionState);
        Assert.Equal(mount.otherHelp.posMountForUnit.Position, rider.Transform.Position);
        // The mount carries the rider's 250 hit points. A ride bonus of 1 turns the attack time
        // from 1 into 0.5, which agrees with 1 / (1 + 1).
        Assert.Equal((250, 0.5f, false), (mount.Hp, rider.infoUnit.atkSpeedMelee, mount.otherHelp.objNoti.ActiveSelf));
        Assert.Equal([mount.keyDicMain], arena.Battle.GetListAllUnit(Ally));
        arena.Game.ReleaseAt(new Vector2(1000, 500));

        arena.Hit(mount, 1000);
        // The height proves that the rider was really thrown; without this wait a rider simply set
        // down would pass as well.
        arena.RunUntil(() => rider.baseUnitData.heightGravity > 1.5f, 2);
        arena.RunUntil(() => rider.IsInBattle && mount.IsGone, 12);
        Assert.Equal([rider.keyDicMain], arena.Battle.GetListAllUnit(Ally));
        // The 1000 damage was the mount's alone, and speed and height must be back at their normal
        // values.
        Assert.Equal((250, 1f, 0f), (rider.Hp, rider.infoUnit.atkSpeedMelee, rider.baseUnitData.heightGravity));
    }

    [Fact]
    public void The_steered_hero_follows_the_stick_with_the_camera_unless_stunned_and_fights_by_itself()
    {
        var hero = Hero(0);
        // This mode must not make the hero the player's unit; the next call switches to the one
        // that does.
        hero.ActiveModeControlUnit(MODE_CONTROL_UNIT_NOT_AUTO_ATTACK);
        Assert.False(hero.IsPlayerUnit);
        hero.ActiveModeControlUnit(MODE_CONTROL_UNIT_AUTO_ATTACK);

        hero.motionUnit.ActiveSetStun(0.5f);
        HoldStickRight();
        // Still within the stun of 0.5 seconds, so the held stick must have no effect.
        arena.Run(0.4);
        Assert.Equal(0, hero.X);

        // At 1.5 seconds in all, about one second of free walking remains, hence roughly 2 units.
        arena.Run(1.1);
        arena.Game.ReleaseAt(new Vector2(1000, 500)).Step(3);
        Assert.InRange(hero.X, 1.8, 2.2);
        Assert.Equal(hero.X, arena.Battle.parentCamera.Position.X, 0.01f);

        // The finger is up by now, so the attack has to come from the hero itself.
        var foe = arena.Dummy(Enemy, hero.X + 1);
        arena.RunUntil(() => foe.HpLost > 0, 2);
    }

    [Fact]
    public void A_rider_fights_on_with_a_longer_reach_until_it_is_thrown_even_by_the_wind()
    {
        var hero = Hero(0);
        hero.UseGun(ID_TYPE_GUN_BASIC);
        // Read after the gun is taken but before the ride, so that the bonus of 2 is the only
        // difference.
        var reach = hero.infoUnit.kcAutoFindX;
        var stats = Kinds.Soldier with { isMount = true, bonusRideRangeAtk = 2 };
        var mount = arena.Spawn(stats, TAG_INDEX_WILD, 0, plans: Kinds.Plans("mount"));

        arena.RunUntil(() => mount.IsAlly && !hero.IsInBattle, 1);
        Assert.Equal((reach + 2, reach + 2), (hero.infoUnit.kcAutoFindX, mount.infoUnit.kcAutoFindX));
        var foe = arena.Dummy(Enemy, 1);
        arena.RunUntil(() => foe.HpLost > 0, 2);

        // A wind death carries the mount away, and the rider must still come off it and lose the
        // bonus.
        arena.Hit(mount, 1000, Kinds.Strike with { raceAttack = ATTACK_RACE_WIND });
        arena.RunUntil(() => hero.IsInBattle, 3);
        Assert.Equal(reach, hero.infoUnit.kcAutoFindX);
    }

    [Fact]
    public void Control_asked_for_before_the_set_up_is_taken_after_it()
    {
        var kind = arena.Define(Steerable);
        var hero = arena.Battle.unitFactory.SpawmUnit(kind, new Vector3(3, -2, 7))!;
        // The given depth of 7 is not kept: the factory places the unit at its own z.
        Assert.Equal(new Vector3(3, -2, 498), hero.Transform.Position);

        hero.ActiveModeControlUnit(MODE_CONTROL_UNIT_AUTO_ATTACK);
        hero.SetInfoUnitGetData(kind, Ally);
        // The request waits: neither asking nor the set-up call grants control at once, only the
        // frames that follow.
        Assert.False(hero.IsPlayerUnit);
        arena.Game.Step(2);

        Assert.True(hero.IsPlayerUnit);
    }

    [Fact]
    public void Holding_the_skill_icon_shows_the_throw_and_letting_go_casts_it_once()
    {
        var toss = new InfoSkillUnit
        {
            typeSkill = SKILL_TYPE_TOUCH_SKILL,
            idSkill = IDSKILL_ACTIVE_DROP_ITEM,
            indexSkill = 1,
            countDown = 2,
        };
        var hero = arena.Stand(Kinds.Soldier with { arrInfoSkillUnit = [toss] }, Ally, 2);
        // Turned round, the hero at 2 must aim to the left, so the marker is expected at -4.5.
        hero.motionUnit.Flip();
        arena.Tick();
        var icon = arena.Game.ScreenPointOf(hero.iconTouchSkill!.Transform.Position.XY);
        var casts = 0;
        hero.actionUnit.SkillAction += (_, _) => casts++;

        arena.Game.PressAt(icon).Run(0.2);
        Assert.Equal((true, -4.5f), (hero.targetHold!.ActiveSelf, hero.targetHold.Transform.Position.X));

        // The release casts. The tap 0.3 seconds later falls into the 2 seconds of cool-down and
        // must not cast again, so the count stays at 1 until the icon returns.
        arena.Game.ReleaseAt(icon).Run(0.3).TapAt(icon).Run(0.7);
        Assert.Equal((1, false, false), (casts, hero.targetHold.ActiveSelf, hero.iconTouchSkill.ActiveSelf));
        arena.RunUntil(() => hero.iconTouchSkill.ActiveSelf, 2);
    }
}
