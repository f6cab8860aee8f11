/*
 * Runs whole units in an arena to check when conditions hold, how event flags start plans, how
 * steps follow each other, and how plan files load. Plans are given as JSON text and the arena is
 * advanced tick by tick. Ask spawns a unit whose only plan depends on one numbered condition, and
 * Holds watches whether that plan starts, so a condition is judged by its effect on a running
 * unit. Each test has its own arena, but the log settings are shared by the whole process.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;
using Flags = Kolmvara.Battle.Systems.AI.TriggerCheckActionAI;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class PlanStepTests : IDisposable
{
    /// <summary>
    /// A step made to be over quickly, so that a plan built from it soon gives way and the
    /// condition or flag under test can be asked again.
    /// </summary>
    private const string Glance = """[{ "typeAction": "DUNG_NHIN", "dkEndAction": [["NONE"]] }]""";

    private static readonly InfoUnit Watcher = Kinds.Soldier with { rangeAttackX = 2 };

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The unit's range and the condition's kcAction are both 2, so a foe at 1 is inside and one at
    /// 5 outside. Only the near foe makes 1, 7, 14, 27, 29, 50 and 56 hold; only the far one 2, 9,
    /// 15, 28, 30 and 55. The other listed conditions hold at both distances.
    /// </summary>
    [Theory]
    [InlineData(1, "0 1 4 7 8 14 16 21 22 25 26 27 29 32 36 37 38 40 43 44 48 50 52 54 56 59 60 64 70")]
    [InlineData(5, "0 2 4 8 9 15 16 21 22 25 26 28 30 32 36 37 38 40 43 44 48 52 54 55 59 60 64 70")]
    public void Of_all_conditions_these_hold_for_a_resting_unit_with_a_foe_ahead(float foeX, string holding)
    {
        arena.Dummy(Enemy, foeX);

        Assert.Equal(holding, string.Join(' ', Enumerable.Range(0, 73).Where(type => Holds(type))));
    }

    [Fact]
    public void The_other_conditions_hold_once_the_unit_is_in_the_state_they_ask_about()
    {
        // The one foe serves every row. The last row changes the foe itself, not the watching
        // unit, and nothing changes it back, so rows that need an ordinary foe belong before it.
        var foe = arena.Dummy(Enemy, 1);
        (int Type, Action<BaseUnit> Arrange)[] states =
        [
            (DKACTION_END_ACTIVE_SKILL, unit => unit.actionUnit.EndActiveSkill!()),
            (DKACTION_END_ACTIVE_ATTACK, unit => unit.actionUnit.EndAttackActive!()),
            (DKACTION_END_ACTIVE_APPEAR, unit => unit.actionUnit.EndActiveAppear!()),
            (DKACTION_END_ACTIVE_CHARGE, unit => unit.actionUnit.EndActiveCharge!()),
            (DKACTION_CD_ATTACK_SPEED_NOT_DONE, unit => unit.infoUnit.ActiveDelayAttack(0)),
            (DKACTION_IS_JUST_ACTIVE_ATTACK_IN_ANIM, unit => unit.infoUnit.ActiveDelayAttack(0)),
            (DKACTION_IS_WILL_CRIT_ATTACK, unit => unit.infoUnit.isWillCritAttack = true),
            (DKACTION_ACTIVE_RELOAD_BULLET, unit => unit.infoUnit.isActiveReloadBullet = true),
            (DKACTION_GREATER_RANK, unit => unit.infoUnit.rankUnit = 1),
            (DKACTION_COMPLETE_MOVE_TO, unit => unit.motitionData.completePosTarget = true),
            (DKACTION_JOYSTICK_ACTIVE, unit => unit.motitionData.joystickTouchDown = true),
            (DKACTION_MOVE_DIRECTION_NOT_ZERO, unit => unit.motitionData.directionJoystick = Vector2.UnitY),
            (DKACTION_GREATER_COUNTCLONE, unit => unit.baseUnitData.countClone = 1),
            (DKACTION_LESS_COUNTCLONE, unit => unit.baseUnitData.countClone = -1),
            (DKACTION_INDEX_SKILL, unit => unit.baseUnitData.indexSkillUse = 1),
            (DKACTION_RANGE_SKILL_IN_X, unit => unit.baseUnitData.maxRangeSkillX = 1),
            (DKACTION_RANGE_SKILL_OUT_Y, unit => unit.baseUnitData.minRangeSkillY = 1),
            (DKACTION_OUT_MAP, unit => unit.baseUnitData.positionOld.X = -16),
            (DKACTION_KC_TARGET_OUT_Y, unit => unit.baseUnitData.positionOld.Y = 1),
            (DKACTION_RANGE_ATTACK_OUT_Y, unit => unit.baseUnitData.positionOld.Y = 1),
            (DKACTION_TARGET_NULL, unit => unit.baseUnitData.SetTarget(-1)),
            (DKACTION_TARGET_IS_BARRIER, _ => foe.infoMyself.basedata.typeVatThe = VATTHE_BARRIER_MISSION),
        ];

        // Holds applies the arrangement again before every tick, so a state that the battle resets
        // by itself is still there when the condition is read.
        Assert.All(states, state => Assert.True(Holds(state.Type, state.Arrange), $"condition {state.Type}"));
    }

    [Fact]
    public void Searching_conditions_turn_a_unit_to_a_foe_that_comes_nearer_than_its_target()
    {
        var far = arena.Dummy(Enemy, 1.1f);

        // The query is lazy: nothing is spawned until ToArray runs it below, and a second
        // enumeration would play all the scenes again. The loss of the far foe is therefore read
        // after that call.
        var turning = Enumerable
            .Range(0, 72)
            .Where(type =>
            {
                var unit = Ask(type);
                // Comes only after Ask has given the unit time to settle on the foe at 1.1. A unit
                // that ends up with the nearer key must have searched again while it already had a
                // target.
                var near = arena.Dummy(Enemy, 0.5f);
                arena.Tick(6);
                var turned = unit.baseUnitData.keyDicMainTarget == near.keyDicMain;
                // Both leave before the next condition is asked, so each new unit again finds only
                // the far foe.
                arena.Remove(unit);
                arena.Remove(near);
                return turned;
            });

        Assert.Equal([11, 12, 13, 18, 19, 23, 27, 29, 35, 42, 55, 56, 68], turning.ToArray());
        Assert.Equal(0, far.HpLost);
    }

    [Fact]
    public void Each_event_flag_starts_its_plan_and_is_used_up_unless_its_raiser_clears_it()
    {
        (string Flag, int Plan, bool Stays)[] triggers =
        [
            (nameof(Flags.moveFollowTargetTrigger), 1, true),
            (nameof(Flags.hsTrigger), 8, false),
            (nameof(Flags.dieTrigger), 9, false),
            (nameof(Flags.dungDoiTrigger), 10, false),
            (nameof(Flags.reloadTrigger), 11, true),
            (nameof(Flags.dieExplosionTrigger), 13, false),
            (nameof(Flags.beHitTrigger), 15, false),
            (nameof(Flags.moveToTrigger), 16, true),
            (nameof(Flags.sitTrigger), 17, true),
            (nameof(Flags.dropOilTrigger), 18, true),
            (nameof(Flags.immExplosionTrigger), 23, false),
            (nameof(Flags.evadeTrigger), 24, false),
            (nameof(Flags.attackSkillTrigger), 25, false),
            (nameof(Flags.firstAttackTrigger), 25, true),
            (nameof(Flags.stunTrigger), 26, true),
            (nameof(Flags.appearTrigger), 29, false),
            (nameof(Flags.summonTrigger), 30, false),
            (nameof(Flags.allyMoveFinishTrigger), 34, false),
            (nameof(Flags.blinkTargetBackTrigger), 35, false),
            (nameof(Flags.activeSkillTuTat), 37, false),
            (nameof(Flags.rideMountTrigger), 42, false),
            (nameof(Flags.waitRideMountTrigger), 43, false),
            (nameof(Flags.dropOutMountTrigger), 44, false),
            (nameof(Flags.disobeyTrigger), 45, false),
            (nameof(Flags.moveToDirection), 46, true),
            (nameof(Flags.touchSkillTuTat), 47, false),
        ];
        // Each flag gets a trigger plan with the expected number, so the type of the running plan
        // shows which flag was taken. Two flags share number 25 and are told apart only by being
        // raised one at a time.
        var plans = triggers.Select(trigger => $$"""{ "typeKH": {{trigger.Plan}}, "listInfoActionAI": {{Glance}} }""");
        arena.Dummy(Enemy, 3);
        var unit = arena.Spawn(
            Kinds.Soldier,
            Ally,
            0,
            plans: $$"""{ "arrPlanTrigger": [{{string.Join(',', plans)}}] }"""
        );

        foreach (var (name, plan, stays) in triggers)
        {
            var flag = typeof(Flags).GetField(name)!;
            // Gives the plan of the previous flag time to finish before the next flag is raised.
            arena.Tick(4);
            flag.SetValue(unit.brainUnit.controlPlanAI.triggerCheckActionAI, true);
            arena.Tick();

            // The name stands on both sides only so that a failure shows which flag it concerns. A
            // single tick has to be enough both to start the plan and to use up the flag.
            Assert.Equal(
                (name, plan, stays),
                (name, PlanOf(unit), (bool)flag.GetValue(unit.brainUnit.controlPlanAI.triggerCheckActionAI)!)
            );
            // Flags that stay raised would start their plan again and spoil the rounds after them.
            flag.SetValue(unit.brainUnit.controlPlanAI.triggerCheckActionAI, false);
        }
    }

    [Fact]
    public void Steps_whose_conditions_fail_are_skipped_and_a_plan_ages_twice_as_fast_as_its_steps()
    {
        // The first step runs although its own condition, OUT_MAP, does not hold; the condition
        // matters only when a following step is chosen, so DIE is passed over for WAIT_TARGET. The
        // empty first list in dkEndKh does not end the plan.
        var unit = arena.Spawn(
            Kinds.Soldier,
            Ally,
            0,
            plans: """
            { "arrXLAttackTarget": [{
              "typeKH": "LAN",
              "dkEndKh": [[], [{ "typeDk": "COUNT_TIME", "timeEnd": 2 }]],
              "listInfoActionAI": [
                { "typeAction": "DUNG_NHIN", "dkAction": [["OUT_MAP"]], "dkEndAction": [[{ "typeDk": "COUNT_TIME", "timeEnd": 0.5 }]] },
                { "typeAction": "DIE", "dkAction": [["OUT_MAP"]] },
                { "typeAction": "WAIT_TARGET" }
              ] }] }
            """
        );
        var plans = unit.brainUnit.controlPlanAI;

        arena.Tick(24);
        Assert.Equal(ACTION_DUNG_NHIN, plans.khActive.actionActive!.typeAction);
        arena.Tick(24);
        Assert.Equal(ACTION_WAIT_TARGET, plans.khActive.actionActive!.typeAction);
        // The plan's limit is 2 and the step's was 0.5. Counting twice as fast, the plan reaches 2
        // after one second, when a step would have counted only 1, so it has to end just after
        // these 48 ticks.
        arena.RunUntil(() => !plans.HasPlan, seconds: 0.12);
    }

    [Fact]
    public void A_unit_whose_target_vanished_without_a_word_looks_for_another()
    {
        var first = arena.Dummy(Enemy, 2);
        var second = arena.Dummy(Enemy, 4);
        var unit = arena.Dummy(Ally, 0);
        arena.Tick(3);
        Assert.Equal(first.keyDicMain, unit.baseUnitData.keyDicMainTarget);

        // Emptying this list first keeps the removal from reaching the units that aim at the foe.
        // The unit then still holds a key that leads nowhere and has to discover that by itself.
        first.actionRvMyTarget.Clear();
        arena.Remove(first);
        arena.Battle.RemoveDicUnitAll(first.keyDicMain);
        arena.Tick(4);

        Assert.Equal(second.keyDicMain, unit.baseUnitData.keyDicMainTarget);
    }

    [Fact]
    public void A_target_gone_without_a_word_is_reported_once_by_each_condition_that_reads_it()
    {
        var foe = arena.Dummy(Enemy, 2);
        var unit = arena.Spawn(
            Kinds.Soldier,
            Ally,
            0,
            plans: """
            { "arrXLAttackTarget": [{ "typeKH": "LAN", "dkEndKh": [["OUT_MAP"]], "listInfoActionAI": [
                { "typeAction": "DUNG_NHIN", "dkEndAction": [["OUT_MAP", "TARGET_NOT_NULL"], ["OUT_MAP"]] }] }] }
            """
        );
        arena.Tick(3);
        Assert.Equal(foe.keyDicMain, unit.baseUnitData.keyDicMainTarget);
        foe.actionRvMyTarget.Clear();
        arena.Remove(foe);
        arena.Battle.RemoveDicUnitAll(foe.keyDicMain);

        var reports = new List<string>();
        void Heard(LogEntry entry) => reports.Add(entry.Text);
        // The setting and the event are shared by the process. Both are restored in the finally
        // block, since otherwise a failing tick would leave logging on and this listener attached
        // for other tests.
        var logs = DevSetting.Instance.enableLog;
        DevSetting.Instance.enableLog = true;
        Log.Written += Heard;
        try
        {
            // Two ticks, so that a report repeated on the second one would show up as extra lines.
            arena.Tick(2);
        }
        finally
        {
            Log.Written -= Heard;
            DevSetting.Instance.enableLog = logs;
        }

        // The three conditions of the running step ask before the plan lets go of the key; the plan's own after.
        var line =
            $"ERROR {unit.keyDicMain}    {unit.idUnit} : ------   keyDicTarget ------   : {foe.keyDicMain}   False";
        // The step has three conditions, two in its first list and one in its second, and each
        // reports once. The plan's own OUT_MAP adds no fourth line because the key has been
        // dropped by then.
        Assert.Equal([line, line, line], reports.Where(text => text.Contains("keyDicTarget")));
        Assert.Equal(UnitFindTargetSystem.NoTarget, unit.baseUnitData.keyDicMainTarget);
    }

    [Fact]
    public void A_shooter_shoots_units_from_afar_and_walks_up_to_strike_a_base()
    {
        var gate = arena.Spawn(
            Kinds.Soldier with
            {
                typeVatThe = VATTHE_BARRIER_MISSION,
                hp = 1000,
            },
            Enemy,
            6,
            plans: Kinds.Plans("base")
        );
        var foe = arena.Dummy(Enemy, 4);
        var shooter = arena.Spawn(
            Kinds.Shooter(ID_GUN_BULLET_DIRECTION, ID_TYPE_GUN_U14, clipSize: 3),
            Ally,
            -1,
            plans: Kinds.Plans("shooter")
        );

        // The shooter starts at -1 and the foe stands at 4. Still being below 0 when the foe dies
        // proves that it fired from a distance; being past 4 when the gate at 6 is first hurt
        // proves that it walked up.
        arena.RunUntil(() => foe.IsDead);
        Assert.True(shooter.X < 0);
        arena.RunUntil(() => gate.HpLost > 0);
        Assert.True(shooter.X > 4);
    }

    /// <summary>
    /// The four faults are a set that does not exist, a set used without its required value, an
    /// unknown plan name, and a plan without steps. The message must name both the file and the
    /// fault.
    /// </summary>
    [Theory]
    [InlineData("""{ "use": ["nosuch"] }""", "nosuch")]
    [InlineData("""{ "use": ["mortal"] }""", "$dieSeconds")]
    [InlineData("""{ "arrPlanTrigger": [{ "typeKH": "DYE" }] }""", "DYE")]
    [InlineData("""{ "arrPlanTrigger": [{ "typeKH": "DIE" }] }""", "no steps")]
    public void A_faulty_plan_file_is_reported_by_name(string plans, string fault)
    {
        var id = arena.Define(Kinds.Soldier, plans);

        var error = Assert.Throws<ContentException>(() => PlanLibrary.Load(id));

        Assert.Contains($"PlanAIUnit{id}", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_plan_file_may_also_be_the_full_record()
    {
        // Writes the composed plans out and loads that text as a file of its own. Comparing the
        // two written forms shows that nothing is lost or altered on the way.
        var composed = RecordJson.Write(PlanLibrary.Load(arena.Define(Kinds.Soldier)).allPlanUse);

        var loaded = PlanLibrary.Load(arena.Define(Kinds.Soldier, $$"""{ "allPlanUse": {{composed}} }"""));

        Assert.Equal(composed, RecordJson.Write(loaded.allPlanUse));
    }

    private static int PlanOf(BaseUnit unit) => unit.brainUnit.controlPlanAI.khActive.basedata.typeKH;

    /// <summary>A unit whose only plan starts on the condition, once it has had the time to find its target.</summary>
    private BaseUnit Ask(int type)
    {
        var unit = arena.Spawn(
            Watcher,
            Ally,
            0,
            plans: $$"""
            { "arrXLAttackTarget": [{ "typeKH": "LAN", "idAttack": 1, "dkKh": [[{ "typeDk": {{type}}, "kcAction": 2 }]], "listInfoActionAI": {{Glance}} }] }
            """
        );
        // Without these ticks a condition that reads the target could be judged before the unit
        // has one.
        arena.Tick(4);
        return unit;
    }

    private bool Holds(int type, Action<BaseUnit>? arrange = null)
    {
        var unit = Ask(type);
        var held = false;
        for (var tick = 0; tick < 6; tick++)
        {
            arrange?.Invoke(unit);
            arena.Tick();
            // The first two ticks are ignored, so a plan seen there does not count. After that one
            // sighting is enough, because the plan is short and need not be running on every tick.
            held |= tick > 1 && PlanOf(unit) == KEHOACH_LAN;
        }
        arena.Remove(unit);
        return held;
    }
}
