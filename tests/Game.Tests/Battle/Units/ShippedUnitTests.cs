/*
 * Fights battles with units of fixed ids, and with a few stand-up targets, then checks who loses
 * health, who dies and which attacks land. Each test places its units in the arena, steps the
 * battle until a condition holds or a time has passed, and reads the units' own counters. The
 * arena is made with its wagon kept, because the wagon is shooter, target or measure in some
 * tests. xUnit builds a new instance per case, so no fight sees units left by another.
 */
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class ShippedUnitTests : IDisposable
{
    private const int Guard = 2;
    private const int Devil = 1;

    private readonly Arena arena = new(keepVehicle: true);

    private BaseUnit Wagon => arena.Battle.baseUnitA!;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(-1.3f)]
    [InlineData(-3.3f)]
    public void A_guard_beats_a_devil_and_pulls_the_gate_down_from_any_row(float y)
    {
        var gate = arena.Spawn(UnitIds.EnemyBase, Enemy, 8.44f, 1.2f, entry => entry.idSkin = 1);
        var devil = arena.Spawn(Devil, Enemy, 3, y);
        var guard = arena.Spawn(Guard, Ally, 0);

        arena.RunUntil(() => devil.IsGone);
        // The guard must have been hurt, which shows that the devil fought back, yet may lose at
        // most half of its health.
        Assert.InRange(guard.HpLost, 1, guard.unitHpData.maxHp / 2);

        arena.RunUntil(() => gate.IsDead, 60);
        Assert.Equal(1, gate.Transform.LocalScale.X);
        arena.RunUntil(() => BattleState.IsFinished && gate.IsGone, 5);
        Assert.Empty(arena.Game.Errors);
    }

    [Theory]
    [InlineData(-1.3f)]
    [InlineData(-3.3f)]
    public void The_wagon_shoots_a_devil_that_comes_for_it_and_the_devil_reaches_the_wagon(float y)
    {
        arena.Spawn(UnitIds.EnemyBase, Enemy, 8.44f, 1.2f, entry => entry.idSkin = 1);
        // The extra health carries the devil through the wagon's shots, so that it can live to
        // reach the wagon.
        var devil = arena.Spawn(Devil, Enemy, 0, y, entry => entry.hpAdd = 1000);

        arena.RunUntil(() => devil.HpLost > 0);
        Assert.True(devil.X > -4);
        arena.RunUntil(() => Wagon.HpLost > 0);
    }

    [Fact]
    public void Full_rage_shells_the_foes_where_they_stand_and_the_wagon_then_shoots_again()
    {
        var tough = Kinds.Soldier with { hp = 100000 };
        // A horde at its gate, far beyond the wagon's reach, with one of the player's heroes in between.
        BaseUnit[] foes = [arena.Stand(tough, Enemy, 6.5f, -1.8f), arena.Stand(tough, Enemy, 8.5f, -2.8f)];
        var friend = arena.Dummy(Ally, 0);

        arena.Battle.AddRage(100);
        arena.Run(7);

        Assert.Equal(0, arena.Battle.countRage);
        Assert.All(foes, foe => Assert.True(foe.HpLost > 3 * Wagon.infoUnit.atkRange));
        Assert.Equal(0, friend.HpLost);
        Assert.DoesNotContain(arena.Units, unit => unit.idUnit == Config.ID_UNIT_SOUL_SKILL);

        var near = arena.Dummy(Enemy, -4);
        arena.RunUntil(() => near.HpLost > 0, 5);
    }

    [Theory]
    [InlineData(Guard, Ally, Enemy)]
    [InlineData(Devil, Enemy, Ally)]
    public void In_a_long_fight_a_ranked_unit_lands_its_strike_and_both_its_skills(int id, int side, int otherSide)
    {
        // The wagon's shots at the target would mix with the hits measured below.
        arena.Remove(Wagon);
        var post = Kinds.Soldier with { hp = 100000, knockBackResist = 100 };
        var target = arena.Stand(post, otherSide, side == Ally ? 1 : -1);
        var unit = arena.Spawn(id, side, 0, edit: entry => (entry.rank, entry.luckAdd) = (2, -100));
        var (damages, before) = (new HashSet<int>(), 0);
        // HpLost is a running total, so one hit is its growth since the last: totals of 10 and 25
        // mean hits of 10 and 15.
        target.actionUnit.HitAction += _ =>
        {
            damages.Add(target.HpLost - before);
            before = target.HpLost;
        };

        // Amounts are cut to whole numbers as health is. Further amounts may turn up, since only a
        // superset is asked for.
        var expected = unit.infoUnit.basedata.arrInfoAttackUnit!.Select(it =>
            (int)(it.damRateAttack * unit.infoUnit.atkMelee)
        );
        arena.RunUntil(() => damages.IsSupersetOf(expected), 120);
    }
}
