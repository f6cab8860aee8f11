/*
 * Tests of what unit skills do once something sets them off: time passing, a tap, a hit, a death
 * or a full rage bar. A test usually describes a skill with Skill, puts it on a soldier through
 * Caster, triggers it, and lets the arena's clock run before it reads hit points, targets or
 * counts. The skills' damage comes from Burst, whose 30 points make it possible to tell from the
 * loss how often a skill went off.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class SkillTests : IDisposable
{
    /// <summary>The skills' attack: 30 to everything within 3.</summary>
    private static readonly InfoAttackUnit Burst = Kinds.Strike with
    {
        indexAttack = 1,
        damRateAttack = 3,
        sizeColl = new Vector2(6, 2),
        offsetColl = default,
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case starts with an arena of
    /// its own and disposes it afterwards.
    /// </summary>
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The rows with 0 pin down pairs of kind and id that deal nothing by themselves.
    /// </summary>
    [Theory]
    [InlineData(SKILL_TYPE_PASS_ATTACK, IDSKILL_ATTACK, 30)]
    [InlineData(SKILL_TYPE_PASS_ATTACK, IDSKILL_ATTACK_SKILL_TU_TAT, 30)]
    [InlineData(SKILL_TYPE_PASS_ATTACK, IDSKILL_ATTACK_ARENA, 0)]
    [InlineData(SKILL_TYPE_ACTIVE_ATTACK, IDSKILL_ATTACK, 0)]
    [InlineData(SKILL_TYPE_TIME_ACTIVE, IDSKILL_ATTACK, 30)]
    [InlineData(SKILL_TYPE_TIME_ACTIVE, IDSKILL_DMG_AOE, 0)]
    [InlineData(SKILL_TYPE_IN_RANGE, IDSKILL_SELF_EXPLOSION, 30)]
    [InlineData(SKILL_TYPE_TOUCH_SKILL, IDSKILL_ATTACK_SKILL_TU_TAT, 0)]
    public void Skills_that_fire_by_themselves_deal_their_attack_once_per_cooldown(int kind, int id, int damage)
    {
        var foe = arena.Dummy(Enemy, 1);
        Caster(Skill(kind, id));

        // Three seconds lie well within the cooldown of 30, so a skill may fire once only; a
        // second firing would show as 60.
        arena.Run(3);

        Assert.Equal(damage, foe.HpLost);
    }

    /// <summary>
    /// Depending on its id, a tapped skill shows itself by damage, by a counted use, or by neither.
    /// In every row it must still be cooling down a second later, with canActive false.
    /// </summary>
    [Theory]
    [InlineData(IDSKILL_ACTIVE_ATTACK_TU_TAT, 30, 0)]
    [InlineData(IDSKILL_ATTACK_SKILL_TU_TAT, 30, 0)]
    [InlineData(IDSKILL_WIND_ALL_ENEMY, 30, 0)]
    [InlineData(IDSKILL_DROP_BOOM, 0, 0)]
    [InlineData(IDSKILL_MULTI_ARROW_TARGET, 0, 1)]
    [InlineData(IDSKILL_ACTIVE_DROP_ITEM, 0, 1)]
    public void A_tap_plays_the_skill_and_starts_its_cooldown(int id, int damage, int uses)
    {
        var foe = arena.Dummy(Enemy, 1);
        var unit = Tap(Caster(Skill(SKILL_TYPE_TOUCH_SKILL, id)));

        arena.Run(1);

        Assert.Equal((damage, uses, false), (foe.HpLost, SkillOf(unit).countUseSkill, SkillOf(unit).canActive));
    }

    /// <summary>
    /// Nothing calls Tap here, so the damage can come only from the enemy using the skill unasked.
    /// </summary>
    [Fact]
    public void An_enemy_fires_its_tap_skill_by_itself()
    {
        var ally = arena.Dummy(Ally, -1);
        Caster(Skill(SKILL_TYPE_TOUCH_SKILL, IDSKILL_ATTACK_SKILL_TU_TAT), Enemy);

        arena.RunUntil(() => ally.HpLost == 30, seconds: 2);
    }

    [Fact]
    public void Tapped_skills_heal_strengthen_and_taunt()
    {
        var healer = Caster(Skill(SKILL_TYPE_TOUCH_SKILL, IDSKILL_TOUCH_REGEN_HP) with { value = 0.25f }, x: 1);
        var buffer = Caster(Skill(SKILL_TYPE_TOUCH_SKILL, IDSKILL_BUFF) with { value = 0.5f, timeActive = 2 }, x: -3);
        var taunter = Caster(Skill(SKILL_TYPE_TOUCH_SKILL, IDSKILL_TAUNT));
        var foe = arena.Dummy(Enemy, 2);
        // The hit leaves the healer at 40 of 100, which gives the heal something to restore.
        arena.Hit(healer, 60);
        // Fixes the starting point: the foe at 2 is after the healer at 1, so a later switch to
        // the taunter, which stands farther off at 0, must come from the taunt.
        Assert.Equal(healer.keyDicMain, foe.baseUnitData.keyDicMainTarget);

        Array.ForEach([healer, buffer, taunter], unit => Tap(unit));
        arena.Run(1);
        // The heal gives back a quarter of 100, so 40 becomes 65. The buff adds its 0.5 to a rate
        // of 1.
        Assert.Equal(
            (65, 1.5f, taunter.keyDicMain),
            (healer.Hp, buffer.infoUnit.rateDamBonus, foe.baseUnitData.keyDicMainTarget)
        );
        // By now 2.5 seconds have passed since the tap, more than the buff's 2, so the rate must
        // be back at 1.
        arena.Run(1.5);
        Assert.Equal(1, buffer.infoUnit.rateDamBonus);
    }

    /// <summary>
    /// The columns give the damage taken from a first strike, a second strike and a shot. With the
    /// range immunity, for example, the first strike sets it off and costs 10, the second strike
    /// still costs 10, and the shot costs 0.
    /// </summary>
    [Theory]
    [InlineData(IDSKILL_DONT_BE_HIT, 0, 10, 10)]
    [InlineData(IDSKILL_IMM_EXPLOSION, 0, 10, 10)]
    [InlineData(IDSKILL_BLINK_TARGET_BACK, 0, 10, 10)]
    [InlineData(IDSKILL_EVADE_MELEE, 0, 0, 0)]
    [InlineData(IDSKILL_IMMUTE_DMG, 10, 0, 0)]
    [InlineData(IDSKILL_IMMUTE_DMG_MELEE, 10, 0, 10)]
    [InlineData(IDSKILL_IMMUTE_DMG_RANGE, 10, 10, 0)]
    public void Defensive_skills_block_the_hit_that_sets_them_off_or_those_that_follow(
        int id,
        int first,
        int melee,
        int ranged
    )
    {
        var unit = Caster(Skill(SKILL_TYPE_PASS_BE_ATTACK, id) with { timeActive = 2 });
        // Each call takes up 0.8 seconds, so the hits land at about 0, 0.8, 1.6 and 2.4. An effect
        // of 2 seconds set off by the first hit covers the next two and has ended by the fourth,
        // which must cost 10 in every row.
        int Take(InfoAttackUnit attack)
        {
            var before = unit.Hp;
            arena.Hit(unit, 10, attack);
            arena.Run(0.8);
            return before - unit.Hp;
        }

        // The elements are evaluated from left to right, and that order is the order of the hits.
        Assert.Equal(
            [first, melee, ranged, 10],
            [Take(Kinds.Strike), Take(Kinds.Strike), Take(Kinds.Shot), Take(Kinds.Strike)]
        );
        Assert.True(unit.IsInBattle);
    }

    [Fact]
    public void A_skill_left_waiting_while_ready_counts_its_cooldown_again_once_it_fires()
    {
        // The cooldown is cut to 1 second so that it can run out twice within the test.
        var unit = Caster(Skill(SKILL_TYPE_PASS_BE_ATTACK, IDSKILL_DONT_BE_HIT) with { countDown = 1 });
        int Take()
        {
            var before = unit.Hp;
            arena.Hit(unit, 10);
            arena.Run(0.2);
            return before - unit.Hp;
        }

        // Ready, with nothing to count, for a while; then blocked once, hit while cooling down, and blocked again.
        arena.Run(2);
        // The first hit is blocked and starts the count. The second comes 0.2 seconds later,
        // inside the cooldown, and costs 10. After another second the third comes about 1.4
        // seconds after the block, when the skill is ready again.
        var (first, second) = (Take(), Take());
        arena.Run(1);

        Assert.Equal([0, 10, 0], [first, second, Take()]);
    }

    [Fact]
    public void A_reviving_unit_rises_once_and_then_dies_for_good()
    {
        var unit = Caster(Skill(SKILL_TYPE_DIE_SKILL, IDSKILL_HS) with { countDown = -1, timeActive = 0.5f });

        arena.Hit(unit, 500);
        // The unit has to be seen leaving before its return is awaited, so that the 100 hit points
        // belong to the revival and not to the time before the hit.
        arena.RunUntil(() => !unit.IsInBattle);
        arena.RunUntil(() => unit.IsInBattle && unit.Hp == 100);
        arena.Run(0.2);
        arena.Hit(unit, 500);
        // Waits for IsGone, because being out of battle is also a stage on the way to a revival.
        arena.RunUntil(() => unit.IsGone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_blast_goes_off_and_takes_the_unit_with_it_even_if_it_is_stunned_meanwhile(bool stunned)
    {
        var foe = arena.Dummy(Enemy, 1);
        var unit = Caster(Skill(SKILL_TYPE_DIE_SKILL, IDSKILL_DIE_EXPLOSION), flinches: true);

        arena.Hit(unit, 500);
        // Lets the death get under way first, so that the stun strikes a unit that is already
        // dying.
        arena.Tick(3);
        if (stunned)
            arena.Hit(unit, 1, Kinds.Strike with { raceAttack = ATTACK_RACE_STUN, timeActiveEffect = 0.3f });

        arena.RunUntil(() => unit.IsGone, seconds: 3);
        arena.Tick();
        // One Burst is 30, so the blast must have landed, and only once.
        Assert.Equal(30, foe.HpLost);
    }

    [Fact]
    public void A_death_blast_goes_off_even_if_the_target_falls_in_the_same_step()
    {
        var foe = arena.Dummy(Enemy, 1);
        var unit = Caster(Skill(SKILL_TYPE_DIE_SKILL, IDSKILL_DIE_EXPLOSION));
        arena.Tick(3);

        // The foe's fatal hit is queued before the unit gets its own, so it is already waiting
        // when the unit is struck down.
        arena.Queue(foe, 500);
        arena.Hit(unit, 500);

        arena.RunUntil(() => unit.IsGone, seconds: 3);
    }

    /// <summary>
    /// The rows show how value becomes a number of units: 3.9 calls 3, as the fraction is dropped,
    /// while 0.5 still calls 1.
    /// </summary>
    [Theory]
    [InlineData(SKILL_TYPE_TIME_ACTIVE, 0.5f, 1, 1, false)]
    [InlineData(SKILL_TYPE_PASS_BE_ATTACK, 3.9f, 3, 2, false)]
    [InlineData(SKILL_TYPE_DIE_SKILL, 2, 2, 2, true)]
    public void A_summoner_calls_units_to_its_own_side(int kind, float value, int count, int appear, bool dies)
    {
        var imp = arena.Define(Kinds.Soldier);
        var unit = Caster(
            Skill(kind, IDSKILL_SUMMON_NEAR) with
            {
                value = value,
                idUnit = [imp],
                typeGroup = -1,
                typeAppearSummon = appear,
                typeSkillSummonUnit = TYPE_SKILL_SUMMON_UNIT_NEW,
            },
            Enemy
        );

        // A hit of 1 sets off the skill that answers hits without killing its owner; the skill
        // that works on death needs the 500.
        arena.Hit(unit, dies ? 500 : 1);
        arena.Run(3);

        Assert.Equal(
            count,
            arena.Units.Count(each => each.idUnit == imp && each.IsInBattle && each.baseUnitData.myRace == Enemy)
        );
        Assert.Equal(dies, unit.IsGone);
    }

    /// <summary>
    /// Only the first wait is shortened to 1 second; the plan must start within 0.2 seconds after
    /// it. The speed bonus tells the rushing first attack from the skills that start a plan without
    /// one.
    /// </summary>
    [Theory]
    [InlineData(IDSKILL_DROP_BOX, KEHOACH_ACTIVE_SKILL_TU_TAT, 0)]
    [InlineData(IDSKILL_JUMP_TO_RANGER, KEHOACH_ACTIVE_SKILL_ATTACK, 0)]
    [InlineData(IDSKILL_FIRST_ATTACK, KEHOACH_ACTIVE_SKILL_ATTACK, 2)]
    public void Timed_skills_wait_for_their_first_cooldown_then_start_their_plan(int id, int plan, float extraSpeed)
    {
        arena.Dummy(Enemy, 5);
        var unit = Caster(Skill(SKILL_TYPE_TIME_ACTIVE, id) with { firstCountDown = 1 });

        arena.RunUntil(() => unit.brainUnit.controlPlanAI.khActive.basedata.typeKH == plan);

        Assert.InRange(arena.Battle.countTimeActive, 1, 1.2f);
        Assert.Equal(extraSpeed, unit.motitionData.speedActiveSkill);
    }

    [Fact]
    public void A_healing_aura_mends_the_allies_around_it()
    {
        var ally = arena.Dummy(Ally, 1);
        arena.Hit(ally, 50);

        // The same Burst heals when its race is the healing one: the ally, down to 50, gets 30
        // back and stands at 80.
        Caster(
            Skill(SKILL_TYPE_TIME_ACTIVE, IDSKILL_BUFF_HEAL_AREA),
            attack: Burst with
            {
                raceAttack = ATTACK_RACE_REGEN_HEAL,
            }
        );
        arena.Run(0.5);

        Assert.Equal(80, ally.Hp);
    }

    [Theory]
    [InlineData(TYPE_ITEM_MOVE_NOW_TARGET)]
    [InlineData(TYPE_ITEM_MOVE_DIRECTION_TO_TARGET)]
    [InlineData(TYPE_ITEM_MOVE_TO_TARGET)]
    [InlineData(TYPE_ITEM_MOVE_TO_FOLLOW_LOCK_TARGET)]
    public void A_skill_item_is_carried_to_the_foe_and_its_carrier_goes_away(int move)
    {
        // At 4 the foe is beyond the Burst's reach of 3 from the caster at 0, so the attack has to
        // be carried towards it.
        var foe = arena.Dummy(Enemy, 4);
        Caster(
            Skill(SKILL_TYPE_PASS_ATTACK, IDSKILL_ATTACK_SKILL_TU_TAT) with
            {
                typeItem = [6],
                idAtkItem = [1],
                typeItemMove = [move],
                timeMoveItem = [1],
                sppedMoveItem = [50],
                timeActiveDMG = [0.1f],
            }
        );

        arena.RunUntil(() => foe.HpLost > 0, seconds: 3);
        // The carrier is itself a unit in the arena, so it must also disappear from the list of
        // units once its work is done.
        arena.RunUntil(() => arena.Units.All(unit => unit.idUnit != Config.ID_UNIT_SOUL_SKILL), seconds: 3);
    }

    [Fact]
    public void A_skill_is_had_by_its_activation_conditions_and_used_by_any_one_list_of_its_use_conditions()
    {
        // With no cooldown, a hit that gets through does so because of the conditions and not
        // because the skill is still counting.
        var skill = Skill(SKILL_TYPE_PASS_BE_ATTACK, IDSKILL_DONT_BE_HIT) with { countDown = 0 };
        ConditionAction byShot = new() { typeDk = DKACTION_TYPE_ATTACK, indexAction = ATTACK_TYPE_RANGE },
            never = new() { typeDk = DKACTION_OUT_MAP };
        // The outer list needs any one entry to hold, and an entry needs all its conditions. The
        // first entry fails through never, so the shot must be let in by the second.
        var dodger = Caster(skill with { listDkUseSkill = [All(default, never), All(byShot)] });
        var novice = Caster(skill with { listDkActive = [All(never)] }, x: 2);

        arena.Hit(dodger, 10, Kinds.Shot);
        arena.Hit(dodger, 7);
        arena.Hit(novice, 10);

        // The dodger avoids the shot of 10 and takes the strike of 7; different amounts show which
        // of the two landed.
        Assert.Equal((7, 10), (dodger.HpLost, novice.HpLost));
    }

    [Fact]
    public void A_rage_skill_is_paid_once_when_the_bar_fills_and_never_by_a_unit_that_has_left()
    {
        var foe = arena.Dummy(Enemy, 1);
        var unit = Caster(
            Skill(SKILL_TYPE_TRIGGER, IDSKILL_ATTACK_SKILL_TU_TAT) with
            {
                listDkUseSkill = [All(new ConditionAction { typeDk = DKACTION_RAGE_OUT, indexAction = 40 })],
            }
        );
        // Leaving and coming back must not sign the skill up twice. If it did, the bar would be
        // charged 40 more than once and would not stand at 60.
        unit.HideInBattle();
        unit.UnHideInBattle();

        arena.Battle.AddRage(100);
        arena.Run(1);
        Assert.Equal((60, 30), (arena.Battle.countRage, foe.HpLost));

        arena.Hit(unit, 500);
        arena.RunUntil(() => unit.IsGone);
        arena.Battle.AddRage(100);
        arena.Run(1);
        // The bar stops at 100, so the 60 left over plus another 100 reads 100. Had the departed
        // unit still paid its 40, it would read 60.
        Assert.Equal(100, arena.Battle.countRage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Being_hit_does_not_restart_the_count_of_a_running_skill(bool immunityOnHit)
    {
        // Each event of the skill has an attack of its own, so a restart would deal the weak first one again.
        InfoAttackUnit[] attacks =
        [
            Burst with
            {
                indexAttack = 0,
                damRateAttack = 0.1f,
                arrIndexEventAttack = [0, 1, 1],
            },
            Burst,
        ];
        // The three events use the attacks 0, 1 and 1, which makes 1 + 30 + 30 = 61. A restart
        // would add to the weak hits and change that sum.
        var skill = Skill(SKILL_TYPE_TOUCH_SKILL, IDSKILL_ACTIVE_ATTACK_TU_TAT) with { indexSkill = 3, idAttack = 1 };

        // An immunity that a hit sets off plays no animation, so it must not take over the skill under way.
        var immunity = Skill(SKILL_TYPE_PASS_BE_ATTACK, IDSKILL_IMMUTE_DMG) with
        {
            countDown = 0,
            timeActive = 0.05f,
        };
        InfoSkillUnit[] skills = immunityOnHit ? [skill, immunity] : [skill];
        var foe = arena.Dummy(Enemy, 1);
        var unit = Tap(
            arena.Stand(Kinds.Soldier with { arrInfoAttackUnit = attacks, arrInfoSkillUnit = skills }, Ally, 0)
        );

        // Forty hits of 1 keep striking the unit while the skill runs, yet leave it alive.
        for (var tick = 0; tick < 40; tick++)
            arena.Hit(unit, 1);

        Assert.Equal(61, foe.HpLost);
    }

    /// <summary>
    /// The common ground that tests change using with expressions. Its cooldown of 30 outlasts the
    /// runs of a few seconds, so a skill does not come round again unless a test shortens it, and
    /// idAttack 2 goes with the second attack that Caster gives.
    /// </summary>
    private static InfoSkillUnit Skill(int kind, int id) =>
        new()
        {
            typeSkill = kind,
            idSkill = id,
            indexSkill = 1,
            idAttack = 2,
            countDown = 30,
            sizeCollActive = new Vector2(1, 0.5f),
        };

    private static ListConditionAction All(params ConditionAction[] conditions) => new() { dkActions = conditions };

    /// <summary>
    /// Reads the first skill only, and needs a unit that has skills at all, since controlSkillUnit
    /// may be null.
    /// </summary>
    private static InfoSkillUnitData SkillOf(BaseUnit unit) =>
        unit.controlSkillUnit!.allSkillUnitData.arrInfoSkillUnitData[0];

    /// <summary>
    /// Hands the unit back, so a call can be wrapped around the one that creates it.
    /// </summary>
    private static BaseUnit Tap(BaseUnit unit)
    {
        unit.TouchEventSkill(default);
        return unit;
    }

    /// <summary>
    /// The skill's attack must stay second in the list to match the idAttack set by Skill.
    /// Flinching is off unless asked for, so hits do not disturb the skill being tested.
    /// </summary>
    private BaseUnit Caster(
        InfoSkillUnit skill,
        int group = Ally,
        float x = 0,
        InfoAttackUnit? attack = null,
        bool flinches = false
    ) =>
        arena.Stand(
            Kinds.Soldier with
            {
                isBeHit = flinches,
                arrInfoAttackUnit = [Kinds.Strike, attack ?? Burst],
                arrInfoSkillUnit = [skill],
            },
            group,
            x
        );
}
