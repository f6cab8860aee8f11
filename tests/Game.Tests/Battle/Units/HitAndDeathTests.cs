/*
 * Strikes units in a simulated arena and checks what follows: displacement, loss of control, kinds
 * of death, rewards, revival, cries for help and hit effects. xUnit builds a new instance for each
 * test case, so no arena is shared between cases, and Dispose ends it. A typical test places units
 * with Stand, Spawn or Dummy, strikes with Hit or Queue, advances the clock with Tick, Run or
 * RunUntil, and only then reads the state. Several tests have a wait as their last check, so they
 * rely on RunUntil to report a condition that is not met in time.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class HitAndDeathTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Copies the common strike with another race and effect time, so damage and reach stay those
    /// of Kinds.Strike and a difference in outcome comes from the element alone.
    /// </summary>
    private static InfoAttackUnit Element(int race, float seconds = 1) =>
        Kinds.Strike with
        {
            raceAttack = race,
            timeActiveEffect = seconds,
        };

    /// <summary>
    /// Without resistance a nominal knock-back of 4 carries the foe 2, and resistance 50 halves
    /// that to 1. The same 50 takes only a quarter off the height, 1 to 0.75. At 100 the shift is
    /// gone, yet the row expects the full height of 1 again.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(50, 1, 0.75f)]
    [InlineData(100, 0, 1)]
    public void Resistance_shortens_a_knock_back_and_half_as_much_a_knock_up(
        int resistance,
        float distance,
        float height
    )
    {
        var foe = arena.Stand(Kinds.Soldier with { knockBackResist = resistance }, Enemy, 0);
        var knock = Kinds.Strike with
        {
            distanceKnockBack = 4,
            timeKnockBack = 0.5f,
            distanceForeHeight = 1,
            timeForeHeight = 0.6f,
        };

        arena.Hit(foe, 1, knock);
        // The unit is back on the ground when the loop ends, so the height has to be sampled on
        // each tick. The loop must outlast the 0.6 seconds in the air, or heightGravity would not
        // be back at zero below.
        var peak = 0f;
        for (var step = 0; step < 50; step++)
        {
            arena.Tick();
            peak = MathF.Max(peak, foe.otherHelp.trHeightUnit.LocalPosition.Y);
        }

        Assert.Equal(distance, foe.X, 0.09f);
        Assert.Equal(height, peak, 0.02f);
        Assert.Equal(0, foe.baseUnitData.heightGravity);
    }

    /// <summary>
    /// Stun proofing is tried against the stun race only. Fire is the counterexample: it has an
    /// effect time as well but does not stop the walker.
    /// </summary>
    [Theory]
    [InlineData(ATTACK_RACE_FREEZE, false, true)]
    [InlineData(ATTACK_RACE_STUN, false, true)]
    [InlineData(ATTACK_RACE_LIGHTING, false, true)]
    [InlineData(ATTACK_RACE_STUN, true, false)]
    [InlineData(ATTACK_RACE_FIRE, false, false)]
    public void Some_elements_hold_a_walker_still_for_their_time(int race, bool isStunProof, bool holds)
    {
        // Gives the foe something to walk towards, to the left, so that standing still can be told
        // from having no goal.
        arena.Dummy(Ally, -6);
        var foe = arena.Spawn(Kinds.Soldier with { isBeHit = true, isNotBeStun = isStunProof }, Enemy, 6);
        arena.Run(0.5);

        arena.Hit(foe, 1, Element(race));
        // Two ticks let the hit take effect before the position is noted; an earlier reading could
        // include a last step and break the exact comparison below.
        arena.Tick(2);
        var x = foe.X;
        // Stays inside the one second that Element sets by default, so a held unit must not have
        // moved at all.
        arena.Run(0.85);

        Assert.Equal(holds, foe.X == x);
        // Held units must walk on once their second is over, and the others must simply have kept
        // walking.
        arena.RunUntil(() => foe.X < x - 1, 1.5);
    }

    /// <summary>
    /// The numbers are the seconds from the blow until the unit is gone, then the range for its
    /// last x. Wind overrides the standing death: the same kind that stays at 0 under a normal or
    /// freezing blow flies to about 18 within one second.
    /// </summary>
    [Theory]
    [InlineData(TYPE_DIE_NORMAL_STAND, ATTACK_RACE_NORMAL, 1.5, 0, 0)]
    [InlineData(TYPE_DIE_NORMAL_STAND, ATTACK_RACE_FREEZE, 1.5, 0, 0)]
    [InlineData(TYPE_DIE_EXPLOSION_BROKEN, ATTACK_RACE_NORMAL, 0, 0, 0)]
    [InlineData(TYPE_DIE_PUSH_SMALL, ATTACK_RACE_NORMAL, 1.5, 0.8, 1.4)]
    [InlineData(TYPE_DIE_PUSH_LARGE, ATTACK_RACE_NORMAL, 1.5, 3.3, 5.4)]
    [InlineData(TYPE_DIE_NORMAL_STAND, ATTACK_RACE_WIND, 1, 17.5, 18)]
    public void Every_death_takes_its_time_and_pays_once(int kind, int race, double seconds, double least, double most)
    {
        var foe = arena.Stand(Kinds.Soldier with { arrTypeDie = [kind], rageGain = 7 }, Enemy, 0);
        // Noted before the blow, because the reward is measured as a difference and the key is
        // needed for a lookup after the unit is gone.
        var (rage, key) = (arena.Battle.countRage, foe.keyDicMain);
        // Two deadly hits reach the same unit, one queued and one direct. Only one may count: rage
        // must rise by 7, not 14, and the kills must add up to 1.
        arena.Queue(foe, 1000, Element(race, 5));
        arena.Hit(foe, 1000, Element(race, 5));

        var (start, x) = (arena.Battle.countTimeActive, 0f);
        // The position is read before each tick, so x keeps the last place where the unit still
        // existed. The limit of 3 seconds ends the loop if the unit never goes, and the time check
        // then fails.
        for (; !foe.IsGone && arena.Battle.countTimeActive < start + 3; arena.Tick())
            x = foe.Transform.Position.X;

        Assert.Equal(seconds, arena.Battle.countTimeActive - start, 0.15);
        Assert.InRange(x, least, most);
        Assert.Equal((rage + 7, 1), (arena.Battle.countRage, arena.Battle.mKillsCount.Values.Sum()));
        // A dead unit must have left the key lookup, the enemy list and the group list alike.
        Assert.Null(arena.Battle.GetUnitDic(key));
        Assert.Empty(arena.Battle.listEnemyInBattle);
        Assert.Empty(arena.Battle.GetListAllUnit(Enemy));
    }

    [Fact]
    public void The_pieces_of_a_devil_that_bursts_come_to_rest_on_the_road()
    {
        var devil = arena.Spawn(1, Enemy, 0, ConfigGP.yMaxMap);
        devil.infoUnit.basedata.arrTypeDie = [TYPE_DIE_EXPLOSION_BROKEN];

        arena.Hit(devil, 1000);
        arena.Run(1.5);

        var pieces = SceneDirector.FindAll<DropItemDie>();
        Assert.Equal(6, pieces.Count);
        // The burst happens on the yMaxMap row, so a piece still in flight, or at rest well above
        // that row, would break the limit of half a unit.
        Assert.All(pieces, piece => Assert.True(piece.Transform.Position.Y < ConfigGP.yMaxMap + 0.5f));
    }

    [Fact]
    public void A_refused_hit_does_not_steal_the_kill()
    {
        // Full resistance makes the queued freezing hit void although it comes first and carries
        // deadly damage. The wind hit must then own the death, which shows in the distance: only a
        // unit blown away gets past 5 in half a second.
        var foe = arena.Stand(Kinds.Soldier with { freezeResist = 100 }, Enemy, 0);

        arena.Queue(foe, 1000, Element(ATTACK_RACE_FREEZE));
        arena.Hit(foe, 1000, Element(ATTACK_RACE_WIND));
        arena.Run(0.5);

        Assert.True(foe.X > 5);
    }

    [Fact]
    public void A_death_can_leave_an_area_and_heal_the_killer()
    {
        // An attack base of 500 fells the neighbour at once. The killer starts at 10 and must end
        // at 40; the gain of 30 agrees with 100 hit points × 0.2 × (1 + 0.5).
        var killer = arena.Spawn(Kinds.Soldier with { atkMeleeBase = 500 }, Ally, 0);
        (killer.unitHpData.hp, killer.infoUnit.bonusPercentRegenHpKillBoost, killer.infoUnit.healingEffency) = (
            10,
            0.2f,
            0.5f
        );
        arena.Stand(Kinds.Soldier with { dieCreateSurface = ID_AREA_SURFACE_OIL }, Enemy, 1);

        // No hit is dealt by hand: the killer finds and strikes its neighbour itself, and the oil
        // surface is the sign that the death has been carried out.
        arena.RunUntil(() => arena.Battle.listSurface.Any(area => area.id == ID_AREA_SURFACE_OIL), 3);

        Assert.Equal(40, killer.Hp);
    }

    [Fact]
    public void A_revive_brings_a_unit_back_once_with_a_grace_time()
    {
        // One revival at half the hit points, hence the 50 expected below.
        var hero = arena.Dummy(Ally, 0);
        (hero.infoUnit.indexRivive, hero.infoUnit.rateHpRevive) = (1, 0.5f);

        arena.Hit(hero, 1000);
        arena.Run(1.5);
        // This hit falls within the grace time and must take nothing. After a further 0.6 seconds
        // the same hit counts, and with the single revival spent it is final.
        arena.Hit(hero, 1000);
        Assert.Equal((50, false), (hero.Hp, hero.IsDead));

        arena.Run(0.6);
        arena.Hit(hero, 1000);
        arena.RunUntil(() => hero.IsGone, 2);
    }

    [Fact]
    public void A_unit_that_rises_again_is_out_of_the_battle_meanwhile()
    {
        var rise = new InfoSkillUnit
        {
            typeSkill = SKILL_TYPE_DIE_SKILL,
            idSkill = IDSKILL_HS,
            indexSkill = 1,
            timeActive = 0.5f,
            countDown = -1,
        };
        var foe = arena.Stand(Kinds.Soldier with { arrInfoSkillUnit = [rise] }, Enemy, 0);

        arena.Hit(foe, 1000);
        arena.Run(0.3);
        // Checked at 0.3 seconds, while the rise is still under way: the unit exists but must not
        // count as being in battle.
        Assert.Equal((UNIT_STATE_FACE_DIE, false), (foe.actionState, foe.IsInBattle));

        arena.RunUntil(() => foe.IsInBattle, 5);
        Assert.Equal(100, foe.Hp);
        // Coming back must register the unit once; a second entry would show here even though its
        // hit points are right.
        Assert.Single(arena.Battle.GetListAllUnit(Enemy));

        arena.Hit(foe, 1000);
        arena.RunUntil(() => foe.IsGone, 2);
    }

    [Fact]
    public void A_unit_cries_for_help_once_it_is_hurt_enough_and_until_it_dies()
    {
        var atHalf = new DKTriggerWave { type = TYPE_TRIGGERWAVE_RATE_HP, value = 0.5f };
        var unit = arena.Spawn(
            arena.Define(Kinds.Soldier),
            Ally,
            0,
            edit: entry => (entry.isTriggerHelp, entry.dkTriggerHelp) = (true, [atHalf])
        );

        // The first hit leaves 60 of 100, above the threshold of one half; the second leaves 40
        // and sets off the cry.
        arena.Hit(unit, 40);
        Assert.False(unit.isTalkHelp);
        arena.Hit(unit, 20);
        arena.Run(1);
        Assert.True(unit.isTalkHelp);
        Assert.NotNull(SceneDirector.Find<TextHelpUnit>());

        arena.Hit(unit, 100);
        arena.Tick(3);
        Assert.False(unit.isTalkHelp);
        Assert.Null(arena.Battle.actionStopTalk);
    }

    /// <summary>
    /// The two rows with resistance 50 differ only in damage: after 20 the armour still sparks,
    /// after 160 the unit bleeds instead. Without resistance there is blood at once, and an
    /// explosion gives neither effect.
    /// </summary>
    [Theory]
    [InlineData(0, 10, ATTACK_TYPE_RANGE, true, false)]
    [InlineData(50, 20, ATTACK_TYPE_RANGE, false, true)]
    [InlineData(50, 160, ATTACK_TYPE_RANGE, true, false)]
    [InlineData(0, 10, ATTACK_TYPE_EXPLOTION, false, false)]
    public void Armour_sparks_until_the_unit_is_badly_hurt_and_then_it_bleeds(
        int resistance,
        int damage,
        int type,
        bool bleeds,
        bool sparks
    )
    {
        var foe = arena.Stand(Kinds.Soldier with { rangeResist = resistance }, Enemy, 0);
        arena.Hit(foe, damage, Kinds.Strike with { typeAttack = type });

        // Counted after the hit, which only sets the unit's condition, so that the difference
        // comes from the two direct calls alone.
        var before = SceneDirector.FindAll<Renderer>().Count;
        foe.CheckEffectHitBlood(type, ATTACK_RACE_NORMAL, isCrit: false);
        foe.CheckEffectBulletHitArmor(type, ATTACK_RACE_NORMAL);

        // Blood is recognised by its AnimPlay. Sparks have none and show only as additional
        // renderers, which blood brings too, hence bleeds || sparks.
        Assert.Equal(
            (bleeds, bleeds || sparks),
            (SceneDirector.Find<AnimPlay>() != null, SceneDirector.FindAll<Renderer>().Count > before)
        );
    }

    [Fact]
    public void An_attack_can_make_its_attacker_stand_firm()
    {
        // Neither 60 nor 50 stops a knock-back alone, but together they pass 100. The attack's
        // share counts while attacking, so the test waits for that state before it strikes.
        var firm = Kinds.Soldier with
        {
            knockBackResist = 60,
            arrInfoAttackUnit = [Kinds.Strike with { rateResKnockBack = 50 }],
        };
        var fighter = arena.Spawn(firm, Ally, 0);
        arena.Dummy(Enemy, 1);
        arena.RunUntil(() => fighter.actionState == UNIT_STATE_ATTACK);

        arena.Hit(fighter, 1, Kinds.Strike with { distanceKnockBack = 4 });

        Assert.Empty(fighter.motionUnit.listForeActive);
    }
}
