/*
 * Checks the things that units bring into a battle: skill items, summons, clones and lobbed bombs.
 * Each test places its units in a fresh arena or asks the battle's unitFactory for a carrier,
 * starts the move under test, runs the battle and reads health, position or speed. Attacks and
 * speeds are small round numbers, so the expected results can be worked out by hand.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class SummonTests : IDisposable
{
    private const int Wave = 6;
    private const int LobbedBomb = 20;

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(TYPE_ITEM_MOVE_NOW_TARGET, Wave, 0.1f, new[] { 0, 10, 0 })]
    [InlineData(TYPE_ITEM_MOVE_DIRECTION_TO_TARGET, Wave, 0.05f, new[] { 10, 10, 10 })]
    [InlineData(TYPE_ITEM_MOVE_STAND_MY_FACING, Wave, 0.1f, new[] { 10, 0, 0 })]
    [InlineData(TYPE_ITEM_MOVE_TO_TARGET, LobbedBomb, 0, new[] { 0, 10, 0 })]
    [InlineData(TYPE_ITEM_MOVE_TO_FOLLOW_LOCK_TARGET, Wave, 0.05f, new[] { 10, 0, 0 })]
    public void A_skill_item_goes_its_way_hurts_for_its_caster_and_is_gone(
        int move,
        int picture,
        float period,
        int[] expected
    )
    {
        var burst = new InfoAttackUnit
        {
            typeAttack = ATTACK_TYPE_EXPLOTION,
            damRateAttack = 1,
            maxActiveDmgOnUnit = 1,
            sizeColl = Vector2.One,
        };
        var caster = arena.Stand(Kinds.Soldier with { arrInfoAttackUnit = [burst] }, Ally, -3);
        var friend = arena.Dummy(Ally, 1.5f);
        // The foes stand close to the caster, at the target and beyond it, so the pattern of
        // damage tells the path. An item that appears at the target hurts only the middle one, and
        // one that travels on hurts all three.
        BaseUnit[] foes = [arena.Dummy(Enemy, -2.3f), arena.Dummy(Enemy, 0.5f), arena.Dummy(Enemy, 3)];
        // The item takes its aim from the caster's stored target position, so this must be set
        // before the skill starts.
        caster.baseUnitData.SetPostionTarget(foes[1].baseUnitData.position);

        caster.otherHelp.ActiveSkillDropItem(picture, 1, move, 1.5f, 50, 0, 0, 0, 0, 0, period, isSkill: true);
        arena.Run(2.5);

        // One hit costs 10. With maxActiveDmgOnUnit at 1, an item that strikes again and again
        // still hurts a foe only once.
        Assert.Equal(expected, foes.Select(foe => foe.HpLost));
        Assert.Equal((0, 0), (friend.HpLost, caster.HpLost));
        Assert.DoesNotContain(arena.Units, unit => unit.idUnit == Config.ID_UNIT_SOUL_SKILL);
    }

    [Fact]
    public void Spawn_slots_lie_on_the_entry_line_in_a_zone_or_at_a_point()
    {
        var factory = arena.Battle.unitFactory;

        // Slots below 5 lie on the entry line, 5 to 9 draw a random place in a zone, and higher
        // ones name a point: slot 17 reads posSpawn[7]. The allies' table is shifted by one, so 15
        // reads entry 14.
        Assert.Equal(9.18f, factory.GetXSpawm(4));
        Assert.Equal(Config.ySpawm[4], factory.GetYSpawm(4), 0.2f);
        Assert.All(Enumerable.Range(5, 5), zone => Assert.InRange(factory.GetYSpawm(zone), -3.37f, -1.22f));
        Assert.All(
            Enumerable.Range(5, 5),
            zone => Assert.InRange(factory.GetXSpawm(zone), Config.xPosRandom.Min(), Config.xPosRandom.Max())
        );
        Assert.Equal(Config.posSpawn[7].X, factory.GetXSpawm(17));
        Assert.Equal(Config.posAllySpawnBossMod[14].X, factory.GetXPosAlly(15));
    }

    [Fact]
    public void A_wave_that_starts_beyond_its_target_still_rolls_forward()
    {
        var caster = arena.Stand(Kinds.Soldier, Ally, -3);
        var (near, far) = (arena.Dummy(Enemy, -2), arena.Dummy(Enemy, 3));
        // The wave starts 2 ahead of the caster, at -1, and so already past this target at -2.
        // Aimed straight at it, the wave would roll back and miss the foe at 3.
        caster.baseUnitData.SetPostionTarget(near.baseUnitData.position);

        caster.otherHelp.ActiveSkillDropItem(
            Wave,
            1,
            TYPE_ITEM_MOVE_DIRECTION_TO_TARGET,
            1.5f,
            50,
            0,
            0,
            0,
            kcXCompareStart: 2,
            0,
            0.05f,
            isSkill: true
        );
        arena.Run(2);

        Assert.True(far.HpLost > 0);
    }

    [Fact]
    public void A_summon_that_jumps_in_cannot_be_targeted_until_it_has_landed()
    {
        var kind = arena.Define(Kinds.Soldier);
        var summon = arena.Battle.unitFactory.SpawmUnit(kind, new Vector3(0, LaneY, 0))!;

        summon.SetInfoUnit(new InfoEnemyWave { id = kind, typeTag = Enemy }, false, AppearSummonActive: true, false);
        // The check has to fall while the summon is in the air, so it waits for a real height
        // instead of a fixed time.
        arena.RunUntil(() => summon.baseUnitData.heightGravity > 0.4f, 1);
        Assert.Empty(arena.Battle.GetListAllUnit(Enemy));

        arena.Run(1.5);
        Assert.Equal([summon.keyDicMain], arena.Battle.GetListAllUnit(Enemy));
    }

    [Fact]
    public void A_clone_is_smaller_and_scaled_by_its_generation_but_no_slower()
    {
        var clone = arena.Dummy(Enemy, 0);

        clone.SetCountClone(countClone: 2, scaleStat: 1.5f, sizeUnitMainSummon: 2);

        // The factor is applied once per generation: 1.5 x 1.5 = 2.25 turns 100 health into 225
        // and an attack of 10 into 22.5, cut to 22. Speed takes no part in it.
        Assert.Equal((225, 22, 2f), (clone.Hp, clone.infoUnit.atkMelee, clone.motitionData.moveSpeed));
        Assert.Equal(new Vector2(1.4f), clone.otherHelp.trAnimUnit.LocalScale);
        Assert.Equal(0.98f, clone.infoMyself.boxColl.Size.X, 0.001f);
    }

    [Theory]
    [InlineData(2f, 0f, 0.5f, 40f)]
    [InlineData(1.2f, 1.6f, 0.5f, 40f)]
    [InlineData(0.75f, 0f, 0.7f, 10.714286f)]
    public void A_lobbed_item_is_as_quick_as_its_flight_time_asks(float dx, float dy, float seconds, float speed)
    {
        var start = new Vector3(-1, LaneY, 0);
        var carrier = arena.Battle.unitFactory.SpawmUnit(Config.ID_UNIT_SOUL_SKILL, start)!;
        carrier.SetInfoUnitGetData(Config.ID_UNIT_SOUL_SKILL, TAG_INDEX_SOUL);
        var attack = Kinds.Strike;
        var damage = new DamageIntoUnit(1, 1, VATTHE_UNIT, HIT_ATTACK_ALLY, Vector2.UnitX, start, 10, 10, attack);
        // Measured from where the carrier really stands, since the flight is computed from that
        // position.
        var target = carrier.baseUnitData.position + new Vector3(dx, dy, 0);

        carrier.SetInfoUnitChangeToSkill(
            false,
            Ally,
            true,
            target,
            LobbedBomb,
            TYPE_ITEM_MOVE_TO_TARGET,
            seconds,
            0,
            ref damage,
            ref attack,
            0
        );
        // The speed is not there at once after the change to a skill, so the test waits for it.
        arena.RunUntil(() => carrier.infoUnit.moveSpeed > 0, 1);

        // Speed is ten times distance over time, and the motion takes a tenth of it. A step of 1.2
        // by 1.6 is 2 long, so 2 / 0.5 = 4 gives 40, the same as a level throw of 2.
        Assert.Equal((speed, speed * 0.1f), (carrier.infoUnit.moveSpeed, carrier.motitionData.moveSpeed));
    }
}
