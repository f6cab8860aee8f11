/*
 * Fires bullets, drops bombs, throws items and looses arrows in an arena, then compares the health
 * each unit has lost. Shoot, Barrier and Losses cover the common steps: set up targets, launch,
 * let time pass, read the losses in the order the units were listed. Several tests also look
 * before the impact, to show that damage comes on arrival and not at launch.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class ProjectileTests : IDisposable
{
    private static readonly InfoAttackUnit Blast = Kinds.Strike with { sizeColl = new Vector2(4, 2) };

    private readonly Arena arena = new();

    private ControlPoolsGP Pools => arena.Battle.controlPoolsGP;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(1, ID_TYPE_GUN_U14)]
    [InlineData(2, ID_TYPE_GUN_REVOLVER)]
    [InlineData(3, ID_TYPE_GUN_U8)]
    [InlineData(4, ID_TYPE_GUN_SHOTGUN_MEO)]
    public void A_bullet_passes_friends_and_hurts_the_first_foe_when_it_gets_there(int kind, int gun)
    {
        // At 10 units a second the bullet needs about a third of a second to reach the foe at
        // 3.35. Fourteen ticks must be too few and seventeen enough; the friend at 1 is passed
        // unhurt and the foe at 5 is never reached.
        BaseUnit[] units = [arena.Dummy(Ally, 1), arena.Dummy(Enemy, 3.35f), arena.Dummy(Enemy, 5)];
        Shoot(kind, gun);

        arena.Tick(14);
        Assert.Equal([0, 0, 0], Losses(units));
        arena.Tick(3);
        Assert.Equal([0, 40, 0], Losses(units));
        Assert.Empty(arena.Battle.listBulletController);
    }

    [Fact]
    public void A_piercing_bullet_weakens_with_each_foe_flies_off_the_map_and_leaves_hidden_units_hidden()
    {
        BaseUnit[] foes = [arena.Dummy(Enemy, 1), arena.Dummy(Enemy, 3), arena.Dummy(Enemy, 5)];
        Shoot(pierces: true);

        arena.RunUntil(() => foes[0].HpLost > 0);
        // The foe is hidden while the bullet that struck it is still flying. Its collider must
        // still be off once the bullet is gone, so the end of the flight must not switch it on
        // again.
        foes[0].HideInBattle();
        arena.RunUntil(() => arena.Battle.listBulletController.Count == 0, seconds: 2);

        Assert.Equal([40, 20, 10], Losses(foes));
        Assert.False(foes[0].infoMyself.boxColl.Enabled);
    }

    [Fact]
    public void A_bouncing_bullet_turns_to_the_nearest_other_foe_as_often_as_it_may()
    {
        BaseUnit[] units =
        [
            arena.Dummy(Enemy, 2),
            arena.Dummy(Ally, 2, -1.9f),
            arena.Dummy(Enemy, 3, -1.4f),
            arena.Dummy(Enemy, 4.5f, -3),
        ];
        // One bounce is allowed: the first foe loses 40 and the nearest other foe half of that.
        // The ally is passed over, and the last foe stays whole because the bounce is used up.
        Shoot(bounces: 1);

        arena.Run(1.5);

        Assert.Equal([40, 0, 20, 0], Losses(units));
    }

    [Fact]
    public void A_bullet_that_can_meet_a_base_hurts_that_base()
    {
        var gate = Barrier(Enemy, 2);
        // The mask decides what the bullet can meet, so this test replaces the default one. The
        // base takes the full 40.
        Shoot(mask: BattleMainGame.layerMaskOfDameAllyMelee);

        arena.Run(0.5);

        Assert.Equal(40, gate.HpLost);
    }

    [Theory]
    [InlineData(SkillBoomItem.Bomb, ID_AREA_SURFACE_SMALL_FIRE)]
    [InlineData(SkillBoomItem.Nitro, null)]
    [InlineData(WaterBoom.WaterBomb, ID_AREA_SURFACE_WATER)]
    public void A_dropped_bomb_hurts_both_sides_where_it_lands_but_no_base_and_what_it_leaves_lasts(int item, int? area)
    {
        // Enough health to outlive the blast; the test asks only who was hurt, not by how much.
        var tough = Kinds.Soldier with { hp = 5000 };
        BaseUnit[] units =
        [
            arena.Stand(tough, Ally, -1),
            arena.Stand(tough, Enemy, 1),
            Barrier(Enemy, 0),
            arena.Dummy(Enemy, 5),
        ];
        Action<Vector3> drop = item switch
        {
            SkillBoomItem.Bomb => Pools.CreateSkillBoom,
            SkillBoomItem.Nitro => Pools.CreateSkillNitro,
            _ => Pools.CreateSkillBoomWater,
        };
        drop(new Vector3(0, LaneY, 0));

        arena.Run(0.4);
        Assert.Equal([0, 0, 0, 0], Losses(units));
        arena.Run(1);
        Assert.Equal([true, true, false, false], units.Select(unit => unit.HpLost > 0));
        // Nothing left behind gives null, which matches the Nitro row. SingleOrDefault throws if
        // there is more than one surface, so duplicates fail as well.
        Assert.Equal(area, arena.Battle.listSurface.SingleOrDefault()?.id);
    }

    /// <summary>
    /// The losses are those of the enemy base, the foe and the ally, in that order. A limit of 1 or
    /// 2 stops after that many victims, while with 0 all three are hurt, so 0 does not mean none.
    /// </summary>
    [Theory]
    [InlineData(ID_ITEM_DROP_BOOM_U14, 1, 0, 10, 0)]
    [InlineData(ID_ITEM_DROP_BOX_U22, 0, 10, 10, 10)]
    [InlineData(ID_ITEM_DROP_CHAI_THUOC_U47, 2, 10, 10, 0)]
    [InlineData(ID_ITEM_DROP_BOOM_U48, 0, 10, 10, 10)]
    [InlineData(ID_ITEM_DROP_ARROW, 0, 10, 10, 10)]
    public void A_thrown_item_blasts_by_its_kind_up_to_its_limit_and_never_hurts_the_horde_gate(
        int kind,
        int limit,
        params int[] losses
    )
    {
        var thrower = arena.Dummy(Ally, -4);
        BaseUnit[] units =
        [
            Barrier(Enemy, 3),
            arena.Dummy(Enemy, 2),
            arena.Dummy(Ally, 4),
            Barrier(TAG_INDEX_ZOMBIE, 3),
        ];
        var item = ProjectileTemplate.ThrownItem();

        item.SetInfo(
            thrower.keyDicMain,
            thrower.infoUnit,
            VATTHE_UNIT,
            kind,
            new Vector3(-4, -1, 0),
            3,
            LaneY,
            Blast with
            {
                indexTargetGetDam = limit,
            },
            true,
            kcYMax: 2
        );
        arena.Run(item.mTimeActive / 2);
        // Halfway through its flight the item is near the top of its arc, the starting height of
        // -1 plus kcYMax of 2. The small margin allows for a tick that does not fall exactly on
        // the peak.
        Assert.InRange(item.Transform.Position.Y, 0.95f, 1);
        arena.Run(1);

        // The added 0 is for the gate with the zombie tag, which stands at the landing point and
        // must stay unhurt for every kind.
        Assert.Equal([.. losses, 0], Losses(units));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void An_arrow_follows_its_target_and_strikes_it_unless_it_has_died(bool dies, int damage)
    {
        var (archer, foe) = (arena.Dummy(Ally, -4), arena.Dummy(Enemy, 2));
        var arrow = ProjectileTemplate.Arrow();
        arrow.SetInfo(archer.baseUnitData.position, Kinds.Shot, archer, foe, kcYMax: 1, speedXBullet: 6);
        // Moves the foe after the launch, so an arrow flying to the old position would miss the
        // final check on x.
        foe.motionUnit.AddMoveMore(Vector2.UnitX, 5, 0.2f);

        arena.Run(0.5);
        // The arrow has 6 units to cover at speed 6, so after half a second it is still in the
        // air. Even if the foe dies now, the arrow must fly on to it and only the damage is
        // dropped.
        foe.trangThaiBeHitData.isDie = dies;
        arena.Run(0.7);

        Assert.Equal(foe.X, arrow.Transform.Position.X, 0.01f);
        Assert.Equal(damage, foe.HpLost);
    }

    private static IEnumerable<int> Losses(BaseUnit[] units) => units.Select(unit => unit.HpLost);

    private BaseUnit Barrier(int group, float x) =>
        arena.Spawn(Kinds.Soldier with { typeVatThe = VATTHE_BARRIER_MISSION }, group, x, plans: Kinds.Plans("base"));

    /// <summary>An ally's bullet of 40 damage, from x = 0 at 10 units a second. A bounce or a pierce halves it.</summary>
    private void Shoot(int kind = 1, int gun = ID_TYPE_GUN_U14, int bounces = 0, bool pierces = false, int? mask = null)
    {
        var start = new Vector3(0, LaneY, 0);
        var damage = DmgUnitHelper.GetDmgIntoUnit(
            -1,
            HIT_ATTACK_ALLY,
            VATTHE_UNIT,
            Kinds.Shot with
            {
                damAttack = 40,
                idGun = gun,
            },
            Vector2.UnitX,
            start
        );
        // The pool kind and the gun are independent arguments. The piercing value acts as a switch
        // and not as a count: with 1, a bullet still goes through three foes, for 40, 20 and 10.
        Pools
            .SpawnBullet(kind)
            .SetInfoBullet(
                gun,
                damage,
                start,
                Vector2.UnitX,
                angle: 0,
                speed: 10,
                mask ?? BattleMainGame.layerMaskOfDameAllyRangeNotArea,
                heightImg: 0.7f,
                bounces,
                rateDmgBounce: 0.5f,
                kcFindX: 4,
                kcFindY: 4,
                Ally,
                pierces ? 1 : 0,
                rateBaseDmgPiercing: 1,
                rateDmgPiercing: 0.5f,
                rateDmgExtraShot: 1,
                bonusSize: 0,
                isFakeHeight: false
            );
    }
}
