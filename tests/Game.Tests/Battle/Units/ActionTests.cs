/*
 * Checks the single steps of a unit's plan: moving, waiting, attacking, using skills and ending.
 * Most tests place a target, spawn a unit through Doing with a plan of one step, let the arena run
 * and look at where the unit stands or what it did. Where the number of updates matters, Start and
 * UpdatesUntil drive an ActionAI directly instead, so the arena's clock plays no part in the
 * count. The later tests cover the aiming aids of charged attacks and what remains once a unit
 * dies or a step has ended.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class ActionTests : IDisposable
{
    /// <summary>
    /// Charges for one second and shows a direction aid. Tests copy it and change only the delay of
    /// the aid or how long the aim follows the target.
    /// </summary>
    private static readonly InfoAttackUnit Charged = Kinds.Strike with
    {
        timeCharge = 1,
        posHelpActiveAttack = TYPE_POS_HELP_ATTACK_CHARGE,
        typeHelpActiveAttack = HELP_ACTIVE_ATTACK_DIRECTION,
        timeHelpActiveAttack = 1,
    };

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>A unit whose one plan is one step, once it has a target. It still dies like any other.</summary>
    private BaseUnit Doing(string step, InfoUnit? stats = null, float x = 0, float y = LaneY) =>
        arena.Spawn(
            stats ?? Kinds.Soldier,
            Enemy,
            x,
            y,
            $$"""
            { "use": ["soldier"],
              "arrXLAttackTarget": [{ "typeKH": "SIT", "dkKh": [["TARGET_NOT_NULL"]], "listInfoActionAI": [{ {{step}} }] }] }
            """
        );

    /// <summary>Starts a step by hand, to count its updates exactly.</summary>
    private static ActionAI Start(BaseUnit unit, ActionAI action, InfoActionAI step)
    {
        action.StartAction(ref unit.baseUnitData, ref step);
        return action;
    }

    /// <summary>
    /// Counts the updates needed until the condition holds. It is tested before the first update,
    /// so a step that is already over gives 0, and a result of 100 means that it never came true.
    /// </summary>
    private static int UpdatesUntil(BaseUnit unit, ActionAI action, float deltaTime, Func<bool> done)
    {
        var updates = 0;
        for (; !done() && updates < 100; updates++)
        {
            // The step's running time is advanced here by hand, because UpdateAction is called
            // directly and is only passed the delta.
            action.countTimeActive += deltaTime;
            action.actionActive!.UpdateAction(ref unit.baseUnitData, action, deltaTime);
        }
        return updates;
    }

    /// <summary>
    /// The target stands at x = -4 and the unit comes from the right. MOVE_MAX_RANGE stops at the
    /// attack range, -4 + 3 = -1, and MOVE_MAX_RANGE_SKILL at the skill range, -4 + 2 = -2. Plain
    /// following comes much closer, and the attack index decides how close.
    /// </summary>
    [Theory]
    [InlineData("MOVE_FOLLOW_TARGET", 1, -3.2f)]
    [InlineData("MOVE_FOLLOW_TARGET", 0, -3.9f)]
    [InlineData("MOVE_MAX_RANGE", 0, -1)]
    [InlineData("MOVE_MAX_RANGE_SKILL", 0, -2)]
    public void A_follower_stops_at_its_range_just_inside_the_targets_row(string action, int attack, float x)
    {
        arena.Dummy(Ally, -4, -3);
        var stats = Kinds.Soldier with { isZombie = true, rangeAttackX = 3 };
        var unit = Doing($""" "typeAction": "{action}", "idAttack": {attack} """, stats, 2, -1.5f);
        unit.baseUnitData.maxRangeSkillX = 2;

        arena.Run(3);

        Assert.Equal(x, unit.X, 0.09f);
        // The target's row is -3 and the unit comes from -1.5, so it stops 0.24 short of the row
        // instead of lining up exactly.
        Assert.Equal(-2.76f, unit.Y, 0.09f);
    }

    /// <summary>
    /// All three start at x = 0 with a point set at x = 2, and walk about 2 units a second for 2.95
    /// seconds. MOVE_TO stops at the point, MOVE_TO_DIRECTION walks on through it to about 5.9, and
    /// FASH_RUN goes the other way to about -5.9.
    /// </summary>
    [Theory]
    [InlineData(""" "typeAction": "MOVE_TO", "dkEndAction": [["COMPLETE_MOVE_TO"]] """, 1.9, 2.1)]
    [InlineData(""" "typeAction": "MOVE_TO_DIRECTION" """, 5.8, 6)]
    [InlineData(""" "typeAction": "FASH_RUN" """, -6, -5.8)]
    public void A_walker_heads_for_its_point_or_off_the_field(string step, double least, double most)
    {
        arena.Dummy(Ally, -1, -3.3f);
        arena.Run(1.1);
        var unit = Doing(step);
        unit.motionUnit.SetPositionMove(2, LaneY);

        // Timing starts only once the unit is moving, so the time taken to find a target and pick
        // the plan does not shift the distances.
        arena.RunUntil(() => unit.motitionData.isActiveMoveTo);
        arena.Run(2.95);

        Assert.InRange(unit.X, least, most);
    }

    [Theory]
    [InlineData("DUNG_NHIN", nameof(ActionUnit.IdleAction))]
    [InlineData("WAIT_TARGET", nameof(ActionUnit.IdleAction))]
    [InlineData("RELOAD", nameof(ActionUnit.ReloadAction))]
    [InlineData("BE_HIT", nameof(ActionUnit.BeHitAction))]
    [InlineData("ACTIVE", nameof(ActionUnit.stopToActiveAction))]
    [InlineData("APPEAR", nameof(ActionUnit.AppearAction))]
    [InlineData("CHARGE_BEFORE_ATK", nameof(ActionUnit.ChargeAction))]
    [InlineData("MOVE_AUTO_IDLE", nameof(ActionUnit.IdleAction))]
    [InlineData("MOVE_AUTO_RUN", nameof(ActionUnit.RunAction))]
    [InlineData("MOVE_AUTO_STAND_ATK", nameof(ActionUnit.IdleAction))]
    [InlineData("MOVE_AUTO_RUN_ATK", nameof(ActionUnit.RunAction))]
    public void A_step_without_a_limit_plays_its_motion_once_and_holds(string action, string motion)
    {
        arena.Dummy(Ally, -4);
        var unit = Doing($""" "typeAction": "{action}" """);
        var plays = 0;
        // The motion is known only by name at run time, so the counter is joined to the delegate
        // field by reflection; += cannot be used on it.
        var hubEvent = typeof(ActionUnit).GetField(motion)!;
        hubEvent.SetValue(
            unit.actionUnit,
            (Action?)hubEvent.GetValue(unit.actionUnit) + (() => plays += unit.Plan.typeKH == KEHOACH_SIT ? 1 : 0)
        );

        arena.Run(2);

        // One play with the plan still running shows both that the motion is not restarted on each
        // update and that the step does not end by itself.
        Assert.Equal((1, KEHOACH_SIT), (plays, unit.Plan.typeKH));
    }

    /// <summary>
    /// A wait of one second at 0.25 per update fills up on the fourth update, but the test for it
    /// comes before the adding, so the fifth update ends it.
    /// </summary>
    [Fact]
    public void Timers_test_before_they_count_so_each_runs_out_one_update_late()
    {
        var revival = new InfoSkillUnit
        {
            typeSkill = SKILL_TYPE_DIE_SKILL,
            idSkill = IDSKILL_HS,
            indexSkill = 1,
            timeActive = 2,
        };
        var attack = Kinds.Strike with { timeCharge = 0.5f, timeStopAtk = 0.25f };
        var unit = arena.Stand(
            Kinds.Soldier with
            {
                arrInfoAttackUnit = [attack],
                arrInfoSkillUnit = [revival],
            },
            Ally,
            0
        );
        arena.Dummy(Enemy, 3);
        // Set after the first ticks, so that nothing done while the unit settles in can replace
        // these values. Index 0 selects the revival skill.
        arena.Tick(3);
        (unit.baseUnitData.indexSkillUse, unit.infoUnit.timeWaitAttack) = (0, 0.5f);
        var second = new InfoActionAI { minIndex = 1, maxIndex = 1 };
        var skills = 0;
        unit.actionUnit.SkillAction += (_, _) => skills++;

        int Lasts(ActionAI action, float deltaTime) => UpdatesUntil(unit, action, deltaTime, () => action.isEndAction);

        var strike = Start(unit, ActionAI.Create(ACTION_ATTACK), new() { idAttack = 1 });
        // The charge of 0.5 takes four updates of 0.125, plus the late one.
        Assert.Equal(5, UpdatesUntil(unit, strike, 0.125f, () => unit.actionState == UNIT_STATE_ATTACK));
        // The 0.25 stop after the blow takes two updates, with no extra one.
        Assert.Equal(2, Lasts(strike, 0.125f));
        // Attack index 0 ends the step as it starts, so no update is needed.
        Assert.Equal(0, Lasts(Start(unit, strike, new() { idAttack = 0 }), 0.125f));
        Assert.Equal(5, Lasts(Start(unit, ActionAI.Create(ACTION_DUNG_NHIN), second), 0.25f));
        // This wait comes from the unit's timeWaitAttack, 0.5 / 0.25 = 2 updates and one more,
        // since the step itself is a default value.
        Assert.Equal(3, Lasts(Start(unit, new ActionAI(0, new ActionDelayAttack()), default), 0.25f));
        // One second takes exactly four updates in this step, unlike the standing step above.
        Assert.Equal(4, Lasts(Start(unit, new ActionAI(0, new ActionNhanNha()), second), 0.25f));

        // Starting this step raises SkillAction at once, which is why the rising below waits for a
        // count of 2.
        Start(unit, new ActionAI(0, new ActionRegenHp()), default);
        Assert.Equal(1, skills);
        var rising = Start(unit, ActionAI.Create(ACTION_HS), second);
        Assert.Equal(5, UpdatesUntil(unit, rising, 0.25f, () => skills == 2));
        // The skill's timeActive of 2 seconds gives eight updates, plus the late one.
        Assert.Equal(9, UpdatesUntil(unit, rising, 0.25f, () => unit.triggerMethodBaseUnitData.isHsUnit));
    }

    [Theory]
    [InlineData(0, 0, 3)] // Follows for all of the charge.
    [InlineData(0.2f, 0, -2)] // The aim freezes before the target moves.
    [InlineData(0.2f, 5, -2)] // The aid would come only after the blow.
    public void A_charged_blow_aims_where_its_rules_last_saw_the_target(float follow, float aidDelay, float expectedX)
    {
        var target = arena.Dummy(Ally, -2);
        var attack = Charged with { timeStopCheckDirection = follow, delayHelpActive = aidDelay };
        var unit = Doing(
            """ "typeAction": "ATTACK", "idAttack": 1 """,
            Kinds.Soldier with
            {
                arrInfoAttackUnit = [attack],
            }
        );
        arena.RunUntil(() => unit.Plan.typeKH == KEHOACH_SIT);
        // Half of the one-second charge: past the 0.2 at which two of the cases stop following,
        // but before the blow.
        arena.Run(0.5);
        Assert.Equal(aidDelay == 0, unit.motionUnit.ShownLine != null);

        // The target jumps to the unit's other side, so the aim and the facing both tell whether
        // it was still being followed.
        target.PlaceAt(target.baseUnitData.position with { X = 3 });
        arena.RunUntil(() => unit.actionState == UNIT_STATE_ATTACK, 1);

        Assert.Equal((expectedX, expectedX > 0), (unit.motitionData.posTargetAttack.X, unit.baseUnitData.facingRight));
    }

    [Fact]
    public void A_charged_skill_whose_aid_has_not_shown_yet_still_turns_to_its_target()
    {
        var skill = new InfoSkillUnit
        {
            typeSkill = SKILL_TYPE_TOUCH_SKILL,
            idSkill = IDSKILL_ACTIVE_ATTACK_TU_TAT,
            indexSkill = 1,
            idAttack = 1,
        };
        var stats = Kinds.Soldier with
        {
            arrInfoAttackUnit = [Charged with { delayHelpActive = 5 }],
            arrInfoSkillUnit = [skill],
        };
        var hero = arena.Stand(stats, Ally, 3);
        var foe = arena.Dummy(Enemy, 4);
        arena.Tick(3);

        hero.TouchEventSkill(default);
        arena.Run(1);
        // The blow waits for the one-second charge, and the aid's delay of 5 seconds neither holds
        // it back nor cancels it.
        Assert.Equal(0, foe.HpLost);
        arena.Run(0.5);

        Assert.Equal(10, foe.HpLost);
    }

    /// <summary>
    /// The sign of x also picks the side: a negative x makes the unit a zombie enemy aiming left at
    /// an ally, a positive one an ally aiming right. The sign of y covers lines that slope up and
    /// down.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(-3, 1)]
    [InlineData(-3, -1)]
    public void The_aiming_line_of_a_unit_s_first_skill_is_drawn_toward_its_target(float x, float y)
    {
        var skill = new InfoSkillUnit
        {
            typeSkill = SKILL_TYPE_PASS_ATTACK,
            idSkill = IDSKILL_ATTACK_SKILL_TU_TAT,
            indexSkill = 1,
            idAttack = 1,
        };
        var stats = Kinds.Soldier with { isZombie = x < 0, arrInfoAttackUnit = [Charged], arrInfoSkillUnit = [skill] };
        var unit = arena.Stand(stats, x < 0 ? Enemy : Ally, 0);
        arena.Dummy(x < 0 ? Ally : Enemy, x, LaneY + y);

        arena.RunUntil(() => unit.motionUnit.ShownLine != null, 5);

        var picture = unit.motionUnit.ShownLine!.Object.GetInChildren<SpriteView>()!;
        // Transforming the picture's centre as a direction drops the translation, leaving the way
        // from the line's origin to its middle. A dot product of 1 between unit vectors means that
        // both point the same way.
        var drawn = Vector2.TransformNormal(picture.Sprite!.Bounds.Center, picture.Transform.LocalToWorld);
        Assert.Equal(1, Vector2.Dot(drawn.Normalized, new Vector2(x, y).Normalized), 0.001f);
    }

    [Fact]
    public void A_death_in_mid_attack_takes_the_aiming_aid_away()
    {
        arena.Dummy(Ally, -2);
        // The aid would last 9 seconds by itself, so its absence a few ticks after the hit can
        // only come from the death.
        var attack = Kinds.Strike with
        {
            posHelpActiveAttack = 1,
            typeHelpActiveAttack = HELP_ACTIVE_ATTACK_AREA,
            timeHelpActiveAttack = 9,
        };
        var unit = Doing(
            """ "typeAction": "ATTACK", "idAttack": 1 """,
            Kinds.Soldier with
            {
                arrInfoAttackUnit = [attack],
            }
        );
        arena.RunUntil(() => SceneDirector.Find<RangeAtkCB>() != null, 1);

        arena.Hit(unit, 1000);
        arena.Tick(3);

        Assert.Null(SceneDirector.Find<RangeAtkCB>());
    }

    [Theory]
    [InlineData(ACTION_ATTACK)]
    [InlineData(ACTION_APPEAR)]
    [InlineData(ACTION_CHARGE_BEFORE_ATK)]
    [InlineData(ACTION_MOVE_FOLLOW_TARGET)]
    public void A_step_that_has_ended_does_not_run_its_end_codes_again(int type)
    {
        var unit = arena.Dummy(Enemy, 0);
        var vanishes = 0;
        // Subscribed before the step exists, so that no vanishing is missed.
        unit.actionUnit.DieBienMatLuon += () => vanishes++;
        unit.HideInBattle();
        var action = Start(
            unit,
            ActionAI.Create(type),
            new() { typeActionEnd = [TYPE_ACTIONEND_ADD_IN_BATTLE, TYPE_ACTIONEND_DELETE_MYSELF] }
        );

        // Three ways to finish are tried in turn on the same step: the normal end, a late update
        // and the forced end. Repeated end codes could show as a second vanish or a second entry
        // in the battle's list.
        action.EndAction(ref unit.baseUnitData, action);
        action.actionActive!.UpdateAction(ref unit.baseUnitData, action, 0.02f);
        action.CuongCheEndAction(ref unit.baseUnitData, action);

        Assert.Equal(1, vanishes);
        Assert.Single(arena.Battle.GetListAllUnit(Enemy));
    }
}
