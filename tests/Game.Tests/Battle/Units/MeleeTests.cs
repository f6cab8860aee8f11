/*
 * Checks whom a melee attack hurts, how often and with what consequences. Most tests skip the
 * animation: Fighter and Foes set up the scene, and Swing calls AttackActiveDmg for each damage
 * event. Hits first gather in the struck object's collision list and are taken off its hit points
 * as the battle ticks, so HpLost is read after a tick and the list itself before one. Only the
 * frame rate test lets a fighter run its own attacks from start to end.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class MeleeTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The order of the attacks matters, because they refer to one another by index.
    /// </summary>
    private BaseUnit Fighter(params InfoAttackUnit[] attacks) =>
        arena.Stand(Kinds.Soldier with { arrInfoAttackUnit = attacks }, Ally, 0);

    private BaseUnit[] Foes(params float[] xs) => [.. xs.Select(x => arena.Dummy(Enemy, x))];

    /// <summary>
    /// Fires the events 0 to events - 1 of one swing within the same frame; the closing tick lets
    /// the hits take effect.
    /// </summary>
    private void Swing(BaseUnit unit, int events = 1)
    {
        for (var moment = 0; moment < events; moment++)
            unit.otherHelp.AttackActiveDmg(moment, 0, isSkill: false);
        arena.Tick();
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Every_event_of_every_swing_lands_once_at_any_frame_rate(int framesPerSecond)
    {
        // Set before anything is spawned, so the whole fight runs at the tested rate.
        arena.Game.FrameSeconds = 1.0 / framesPerSecond;
        var flurry = Kinds.Soldier with { arrInfoAttackUnit = [Kinds.Strike, Kinds.Strike, Kinds.Strike] };
        var fighter = arena.Spawn(flurry, Ally, 0, plans: """{ "use": [{ "archetype": "melee", "attack": 3 }] }""");
        // Needs more hit points than the 150 it will lose, or its death would end the fight early.
        var post = arena.Stand(Kinds.Soldier with { hp = 10000 }, Enemy, 2);
        var (started, ended) = (0, 0);
        fighter.actionUnit.AttackAction += (_, _) => started++;
        fighter.actionUnit.EndAttackActive += () => ended++;

        arena.RunUntil(() => ended == 5);
        // Lets the hits of the last swing land. The total is 5 swings × 3 events × 10, so a lost
        // or doubled event changes it by 10.
        arena.Tick(2);

        Assert.Equal((5, 5 * 3 * 10), (started, post.HpLost));
    }

    /// <summary>
    /// Zero means no limit. The first limit is targets per event, the second is events per foe. In
    /// the last row each event may take one foe and each foe one hit, so the three events move on
    /// through 0.5, 1 and 1.5. The foe at 2.5 is out of reach and the one at -1 is behind.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 30, 30, 30, 0, 0 })]
    [InlineData(2, 0, new[] { 30, 30, 0, 0, 0 })]
    [InlineData(0, 1, new[] { 10, 10, 10, 0, 0 })]
    [InlineData(1, 1, new[] { 10, 10, 10, 0, 0 })]
    public void A_strike_hurts_what_is_in_front_within_its_limits(int targets, int once, int[] expected)
    {
        var fighter = Fighter(Kinds.Strike with { indexTargetGetDam = targets, maxActiveDmgOnUnit = once });
        var foes = Foes(0.5f, 1, 1.5f, 2.5f, -1);
        var friend = arena.Dummy(Ally, 1);

        Swing(fighter, events: 3);

        Assert.Equal(expected, foes.Select(foe => foe.HpLost));
        Assert.Equal(0, friend.HpLost);
    }

    [Fact]
    public void Events_can_strike_with_other_attacks_and_lunge()
    {
        // The entries count attacks from zero: event 0 deals its own 10 and event 1 borrows the
        // finisher's 30, which makes 40.
        var combo = Kinds.Strike with { arrIndexEventAttack = [0, 1] };
        // Only event 1 has a lunge. Its nominal 2 carries the fighter 1, the same halving as with
        // a knock-back.
        var finisher = Kinds.Strike with { damRateAttack = 3, distanceForeAttack = [0, 2], timeForeAttack = [0, 0.5f] };
        var fighter = Fighter(combo, finisher);
        var foe = Foes(1.6f)[0];
        // Given by hand, because Swing only fires the events and the lunge needs a direction.
        fighter.motitionData.directionAttack = Vector2.UnitX;

        Swing(fighter, events: 2);
        arena.Run(1);

        Assert.Equal(40, foe.HpLost);
        Assert.Equal(1, fighter.X, 0.06f);
    }

    /// <summary>
    /// The chain counts attacks from one: the strike names attack 2, the blast, which names attack
    /// 3, the poison. The foe in front loses 10 + 20 + 3 = 33, the poison taking 1 at 0.5, 1.0 and
    /// 1.5 seconds. The foe at -3 is reached only by the blast, half of 8 wide, and loses 23. With
    /// nobody within the strike's reach the chain never starts.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2.5f, false)]
    public void A_bomber_explodes_poisons_and_vanishes_only_when_it_meets_someone(float x, bool meets)
    {
        var bomber = Fighter(
            Kinds.Strike with
            {
                typeAttack = ATTACK_TYPE_EXPLOTION_DELETE,
                indexAttackExplosion = 2,
            },
            new()
            {
                typeAttack = ATTACK_TYPE_EXPLOTION,
                damRateAttack = 2,
                sizeColl = new(8, 2),
                indexAttackDPS = 3,
            },
            new()
            {
                raceAttack = ATTACK_RACE_POISON,
                damRateAttack = 0.1f,
                timeDPS = 0.5f,
                firstTimeActiveDPS = 0.5f,
                timeActiveDPS = 1.7f,
            }
        );
        var foes = Foes(x, -3);

        Swing(bomber);
        arena.Run(3);

        Assert.Equal(meets, bomber.IsGone);
        Assert.Equal(meets ? [33, 23] : [0, 0], foes.Select(foe => foe.HpLost));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ground_alone_sets_off_no_follow_up_and_the_follow_up_keeps_the_strike_s_critical(bool foeInFront)
    {
        var bomber = Fighter(
            Kinds.Strike with
            {
                typeAttack = ATTACK_TYPE_EXPLOTION_DELETE,
                indexAttackExplosion = 2,
            },
            new()
            {
                typeAttack = ATTACK_TYPE_EXPLOTION,
                damRateAttack = 2,
                sizeColl = new(8, 2),
            }
        );
        bomber.infoUnit.isWillCritAttack = true;
        arena.Battle.controlPoolsGP.CreateSurface(ID_AREA_SURFACE_OIL, UpdateZ.Standing(1, LaneY), true, 1, 0, 3);
        var oil = arena.Battle.listSurface[^1].infoMyself.quanLyVaCham;
        // Too far back for the strike, so a hit in its list can only come from the blast.
        var behind = Foes(-3)[0];
        if (foeInFront)
            Foes(1);

        // Called without Swing, as its tick would consume the lists that are read next.
        bomber.otherHelp.AttackActiveDmg(0, 0, isSkill: false);

        // The ground takes the strike, and the blast too when there is one, but it counts as nobody.
        Assert.Equal(foeInFront ? 2 : 1, oil.listVaChamDoiTuanTu.Count);
        Assert.Equal(
            foeInFront ? [true] : [],
            behind.infoMyself.quanLyVaCham.listVaChamDoiTuanTu.Select(hit => hit.isCrit)
        );
        arena.Run(1);
        Assert.Equal(foeInFront, bomber.IsGone);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void An_attack_can_spare_bases(bool spares, int expected)
    {
        // The barrier type makes this target a base; it stands within reach, so only the flag
        // decides.
        var gate = arena.Stand(Kinds.Soldier with { typeVatThe = VATTHE_BARRIER_MISSION }, Enemy, 1);

        Swing(Fighter(Kinds.Strike with { isNotActiveOnBase = spares }));

        Assert.Equal(expected, gate.HpLost);
    }

    [Fact]
    public void The_fan_picks_its_few_and_a_blast_spares_nobody()
    {
        // Twelve wide and centred on the caster, it covers everyone placed here, friend and caster
        // included.
        var round = Kinds.Strike with { sizeColl = new(12, 2), offsetColl = Vector2.Zero };
        var caster = Fighter(round);
        var friend = arena.Dummy(Ally, -5);
        var foes = Foes(-4, -2, 2, 3.5f, 5);

        caster.otherHelp.ActiveFanAttack(new InfoAttackUnitData { baseData = round with { indexTargetGetDam = 2 } });
        arena.Tick();
        // Sorted, because the test fixes how many foes are hit but not which.
        Assert.Equal([0, 0, 0, 10, 10], foes.Select(foe => foe.HpLost).Order());

        caster.otherHelp.ActiveAllExplosion(round);
        caster.otherHelp.ActiveDmgArea(round);
        arena.Tick();
        // The foes lose 20 from the fan and 2 × 5 × 10 from the blasts. Caster and friend lose
        // only 10 each, so just one of the two calls hurts its own side.
        Assert.Equal((10, 10, 120), (caster.HpLost, friend.HpLost, foes.Sum(foe => foe.HpLost)));

        var heal = round with
        {
            typeAttack = ATTACK_TYPE_AREA,
            raceAttack = ATTACK_RACE_REGEN_HEAL,
            damRateAttack = 0.5f,
        };
        caster.otherHelp.ActiveBuffHealArea(heal);
        caster.otherHelp.ActiveBuffHealMyself(heal);
        arena.Tick();
        // Each heal gives 0.5 × 10 = 5. The friend gets the area heal only; the caster gets both
        // and is whole again.
        Assert.Equal((0, 5, 120), (caster.HpLost, friend.HpLost, foes.Sum(foe => foe.HpLost)));
    }

    [Fact]
    public void A_taunt_holds_the_foes_nearby_until_the_taunter_falls()
    {
        var taunter = Fighter(Kinds.Strike);
        var bait = arena.Dummy(Ally, 2);
        var foes = Foes(3, 5);
        arena.Tick(3);

        taunter.otherHelp.SkillTauntActive(default);
        arena.Run(0.5);
        // The foe at 3 turns to the taunter although the bait is nearer; the one at 5 keeps the
        // bait. Once the taunter is dead, the first must fall back to the bait and lose its lock.
        Assert.Equal([taunter, bait], foes.Select(foe => foe.Target));

        arena.Hit(taunter, 1000);
        arena.Run(0.5);
        Assert.Equal(bait, foes[0].Target);
        Assert.False(foes[0].baseUnitData.isLockTarget);
    }

    [Theory]
    [InlineData(ATTACK_TYPE_MELEE_KNOCKBACK, 10)]
    [InlineData(ATTACK_TYPE_EXPLOTION, 10)]
    [InlineData(ATTACK_TYPE_EXPLOTION_ALL, 10)]
    [InlineData(ATTACK_TYPE_MYSELF, 0)]
    [InlineData(ATTACK_TYPE_AREA, 0)]
    [InlineData(ATTACK_TYPE_ELEMENT, 0)]
    public void Explosions_without_a_gun_strike_like_melee_and_the_other_types_do_nothing(int type, int expected)
    {
        var foe = Foes(1)[0];

        Swing(Fighter(Kinds.Strike with { typeAttack = type }));

        Assert.Equal(expected, foe.HpLost);
    }
}
