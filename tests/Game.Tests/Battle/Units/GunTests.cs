/*
 * Checks shooting: what different gun types hit, how bullets are spent and reloaded, how volleys
 * and bursts spread, and what a ground ray finds. Most tests give a shooter a gun, fire through
 * its otherHelp and then compare the foes' lost health with the rounds left in the magazine. Those
 * two numbers are independent, since one round may carry several bullets and some guns spend none.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class GunTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    private static int BulletsIn(BaseUnit unit, int gun) => unit.otherHelp.dicInfoGun[gun].indexBullet;

    /// <summary>
    /// Foes stand 1.2 apart in one row and the aim is at the third. The shotgun lands three bullets
    /// of 80 on the first foe for one round. A piercing shot halves for each foe passed, down to an
    /// eighth, and a limit of 2 stops it after the second. The explosion hurts only the foe aimed
    /// at. A count of 10 left means that no round was spent.
    /// </summary>
    [Theory]
    [InlineData(ID_GUN_SHOOTGUN, 1, false, 0, new[] { 240, 0, 0, 0, 0 }, 9)]
    [InlineData(ID_GUN_ONE_BULLET, 1, false, 0, new[] { 80, 0, 0, 0, 0 }, 10)]
    [InlineData(ID_GUN_PISTOL, 1, false, 0, new[] { 80, 0, 0, 0, 0 }, 9)]
    [InlineData(ID_GUN_SNIPER, 1, true, 0, new[] { 80, 40, 20, 10, 10 }, 9)]
    [InlineData(ID_TYPE_GUN_U3, 1, true, 2, new[] { 80, 40, 0, 0, 0 }, 9)]
    [InlineData(ID_GUN_EXPLOSION, 1, false, 0, new[] { 0, 0, 80, 0, 0 }, 10)]
    [InlineData(ID_GUN_BULLET_DIRECTION, ID_TYPE_GUN_U14, false, 0, new[] { 80, 0, 0, 0, 0 }, 9)]
    [InlineData(ID_GUN_BULLET_DIRECTION, ID_TYPE_GUN_U32, false, 0, new[] { 80, 0, 0, 0, 0 }, 9)]
    [InlineData(ID_GUN_BULLET_DIRECTION, ID_TYPE_GUN_U8, false, 0, new[] { 80, 0, 0, 0, 0 }, 9)]
    [InlineData(ID_GUN_BULLET_DIRECTION, 1, false, 0, new[] { 0, 0, 0, 0, 0 }, 9)]
    [InlineData(ID_GUN_ROCKET, 1, false, 0, new[] { 0, 0, 0, 0, 0 }, 10)]
    public void Each_gun_type_hurts_a_row_of_foes_in_its_own_way(
        int type,
        int gun,
        bool pierces,
        int limit,
        int[] expected,
        int left
    )
    {
        var shooter = arena.Stand(Kinds.Shooter(type, gun) with { atkRangeBase = 80 }, Ally, -4);
        // With 1000 health no foe dies, so none drops out of the row during the test.
        var foes = Enumerable
            .Range(0, 5)
            .Select(i => arena.Stand(Kinds.Soldier with { hp = 1000 }, Enemy, -2 + 1.2f * i))
            .ToArray();
        arena.Tick(3);
        shooter.baseUnitData.SetPostionTarget(foes[2].baseUnitData.position);

        shooter.otherHelp.ActiveRangeAttack(
            Kinds.Shot with
            {
                idGun = gun,
                isXuyen = pierces,
                indexTargetGetDam = limit,
            },
            false
        );
        arena.Run(1);

        Assert.Equal(expected, foes.Select(foe => foe.HpLost));
        Assert.Equal(left, BulletsIn(shooter, gun));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_gun_is_reloaded_by_plan_or_by_timer_and_fires_on(bool byTimer)
    {
        var stats = Kinds.Shooter(ID_GUN_PISTOL, clipSize: 2) with { isAutoReloadBullet = byTimer };
        var shooter = arena.Spawn(stats, Ally, -2, plans: Kinds.Plans("marksman"));
        var foe = arena.Dummy(Enemy, 2);
        var reloads = 0;
        shooter.actionUnit.ReloadAction += () => reloads++;

        arena.RunUntil(() => shooter.infoUnit.isActiveReloadBullet);
        Assert.Equal(0, BulletsIn(shooter, 1));
        arena.RunUntil(() => !shooter.infoUnit.isActiveReloadBullet, 2);
        // The two rounds did 10 damage each. ReloadAction is raised when the plan reloads, but not
        // when the timer does.
        Assert.Equal((2, 20, byTimer ? 0 : 1), (BulletsIn(shooter, 1), foe.HpLost, reloads));
        arena.RunUntil(() => foe.HpLost == 40, 4);
    }

    /// <summary>
    /// An odd volley has one bullet in the middle and adds pairs around it; an even one has none
    /// there and starts at half a step to either side.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f })]
    [InlineData(new[] { 0f, 1, -1 })]
    [InlineData(new[] { 0.5f, -0.5f, 1.5f, -1.5f })]
    public void A_volley_spreads_from_the_middle_outward(float[] expected) =>
        Assert.Equal(expected, expected.Select((_, i) => OtherHelpUnit.VolleyOffset(i, expected.Length)));

    /// <summary>
    /// Rounds are counted per volley, not per bullet. The revolver's two extra shots cost nothing
    /// more: one round, three bullets. The last gun is asked for 9 volleys but its magazine stops
    /// it after 4, of five bullets each.
    /// </summary>
    [Theory]
    [InlineData(ID_TYPE_GUN_BASIC, 0, 0, 1, 1)]
    [InlineData(ID_TYPE_GUN_REVOLVER, 0, 2, 1, 3)]
    [InlineData(ID_TYPE_GUN_RIFLE, 3, 0, 3, 3)]
    [InlineData(ID_TYPE_GUN_SHOTGUN_MEO, 9, 0, 4, 20)]
    public void A_burst_fires_volleys_until_it_or_the_magazine_runs_out(
        int gun,
        int burst,
        int extraShots,
        int volleys,
        int bullets
    )
    {
        var shooter = arena.Stand(Kinds.Soldier with { speedAttackRange = 0.1f }, Ally, 0);
        var foe = arena.Stand(Kinds.Soldier with { hp = 1000, zObjectSize = 2 }, Enemy, 2);
        shooter.UseGun(gun);
        shooter.actionUnit.SetDirectLookPosition!(Vector2.UnitX);
        shooter.infoUnit = shooter.infoUnit with
        {
            amountBurst = burst,
            bonusExtraShot = extraShots,
            rateExtraShot = 100,
        };
        var full = BulletsIn(shooter, gun);

        shooter.otherHelp.ActiveFireBulletBrust(Kinds.Shot with { idGun = gun });
        arena.Run(1.5);

        Assert.Equal(
            (volleys, 10 * bullets, 0),
            (full - BulletsIn(shooter, gun), foe.HpLost, shooter.infoUnit.countBurst)
        );
    }

    [Fact]
    public void A_manual_reload_empties_a_used_magazine_and_refills_it()
    {
        var shooter = arena.Stand(Kinds.Soldier with { isAutoReloadBullet = true }, Ally, 0);
        shooter.UseGun(ID_TYPE_GUN_REVOLVER);
        var full = BulletsIn(shooter, ID_TYPE_GUN_REVOLVER);

        shooter.otherHelp.ActiveDropAllBulletToReload();
        // A full magazine is left alone, so the call cannot waste rounds.
        Assert.Equal(full, BulletsIn(shooter, ID_TYPE_GUN_REVOLVER));

        shooter.otherHelp.AddIndexBulletIntoGun(ID_TYPE_GUN_REVOLVER, -1);
        shooter.otherHelp.ActiveDropAllBulletToReload();
        Assert.Equal(0, BulletsIn(shooter, ID_TYPE_GUN_REVOLVER));
        arena.RunUntil(() => BulletsIn(shooter, ID_TYPE_GUN_REVOLVER) == full, 3);
    }

    [Fact]
    public void A_ground_ray_passes_a_foe_that_it_only_grazes()
    {
        var shooter = arena.Dummy(Ally, 0);
        // Its size of 2 brings it near the ray's row, but its centre lies 0.8 away, and the ray
        // must go on to the foe level with the shooter. The last foe shows that the nearest level
        // one is returned.
        arena.Stand(Kinds.Soldier with { zObjectSize = 2 }, Enemy, 2, LaneY + 0.8f);
        var level = arena.Dummy(Enemy, 4);
        arena.Dummy(Enemy, 6);

        Assert.Equal(
            level.infoMyself.boxColl,
            shooter.otherHelp.CheckRayCastZ(Vector2.UnitX, 9, false, Kinds.Shot, false)
        );
    }
}
