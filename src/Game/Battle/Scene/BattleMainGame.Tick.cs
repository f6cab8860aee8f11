/*
 * Advances the whole battle by one step. UpdateInBattle first snapshots the active units for the
 * bullets, then takes hits, finds paths, updates and plans the units, runs skills, moves bodies,
 * and at last commits targets and positions. The phases talk through shared state: lists that are
 * refilled in each step, and flags on a unit that one phase consumes after other code has raised
 * them. TargetPhase resets a unit's commands and plan requests, so a request raised after it waits
 * for the next step.
 */
using System.Runtime.InteropServices;

namespace Kolmvara.Battle.Scene;

// The tick. The order of its phases is a contract: each system relies on what the phases before it wrote in the
// same step. The units are walked backward, so that a unit may leave the list during its own turn.
public abstract partial class BattleMainGame
{
    /// <summary>
    /// Snapshot of the active units, rebuilt by RecordNearUnits before the bullets move. It holds
    /// values, not units, so it does not follow changes made later in the step.
    /// </summary>
    private readonly ValueList<DataUnitFindNear> listBaseUnitDataInBattle = new();
    /// <summary>
    /// This buffer and the next are kept between steps and lent to the move collision check, which
    /// saves allocating them anew.
    /// </summary>
    private readonly ValueList<Vector2> resultDirectionMove = new();
    private readonly ValueList<Vector2> resultOffsetMove = new();
    /// <summary>
    /// Shared by all units: TakeHits passes it to the hit check and reads it back at once, so its
    /// content belongs to one unit at a time.
    /// </summary>
    private readonly List<DmgIntoUnitData> acceptedHits = [];

    /// <summary>Only a pause stops the tick: a finished battle and a ceasefire play on.</summary>
    public virtual void UpdateInBattle(float deltaTime)
    {
        if (BattleState.IsPaused)
            return;

        joystickInput?.UpdateMe(deltaTime);
        cameraShake.UpdateMe(deltaTime);
        unitTalkSystem.UpdateMe(deltaTime);

        // The snapshot must come before the bullets, which are tested against it; otherwise they
        // would meet the positions of the step before.
        RecordNearUnits();
        BulletPhase(deltaTime);
        HitPhase(deltaTime);
        // HitPhase has just collected the requests, and UnitPhase walks along the paths, so a path
        // found here is used in the same step.
        if (infoPathfindingUnits.Count > 0)
            pathfinding.OnUpdatePathFinding(infoPathfindingUnits);
        // Areas are stepped twice: their collision part here, before the units update, and their
        // UpdateMe after the unit phases. The lambda is static and takes the step as an argument,
        // so it captures nothing and allocates no closure in each tick.
        AdvanceActive(listBaseArea, deltaTime, static (area, step) => area.UpdateCollArea(step));

        UnitPhase(deltaTime);
        PlanPhase(deltaTime);
        SkillPhase(deltaTime);
        MovePhase(deltaTime);
        TargetPhase();
        LatePhase();

        AdvanceActive(listBaseArea, deltaTime, static (area, step) => area.UpdateMe(step));
        listEffectOnUnit.AdvanceActive(deltaTime, static (mark, step) => mark.UpdateMe(step));
        AdvanceActive(listSpeechUnit, deltaTime, static (bubble, step) => bubble.UpdateMe(step));
        listManagerCollision.AdvanceActive(deltaTime, static (queue, step) => queue.LateUpdateMe(step));

        controlStage.UpdateMe(deltaTime);
        UpdateListElementInfoSpawnUnit();
    }

    /// <summary>Moves apart the units of each side that stand on one another ("ko trung": not overlapping).</summary>
    public void UpdateKoTrung()
    {
        // Each side is handled alone, so this never pushes units of different sides apart.
        systemKoTrung.UpdateCheckKoTrung(GetListUnit(TypeManager.TAG_INDEX_ALLY));
        systemKoTrung.UpdateCheckKoTrung(GetListUnit(TypeManager.TAG_INDEX_ZOMBIE));
        systemKoTrung.UpdateCheckKoTrung(GetListUnit(TypeManager.TAG_INDEX_ENEMY));
    }

    /// <summary>Advances the active items, first to last. Items added meanwhile wait for the next walk.</summary>
    protected static void AdvanceActive<T>(List<T> items, float step, Action<T, float> advance)
        where T : Component
    {
        // The count is taken once, which keeps added items out of this walk; the second test in
        // the loop guards the index when a callback shortens the list. With 5 items of which the
        // last 2 vanish at i = 1, the walk ends after i = 2.
        var count = items.Count;
        for (var i = 0; i < count && i < items.Count; i++)
        {
            if (items[i].ObjectActive)
                advance(items[i], step);
        }
    }

    private ActiveBackward<BaseUnit> ActiveUnits() => new(unitsOfBrains);

    private void RecordNearUnits()
    {
        // Inactive units get no record, so positions in this list do not match those in
        // unitsOfBrains; use keyDicMain to get back to a unit.
        listBaseUnitDataInBattle.Clear();
        for (int i = 0, count = unitsOfBrains.Count; i < count; i++)
        {
            var unit = unitsOfBrains[i];
            if (!unit.ObjectActive)
                continue;

            ref var record = ref unit.baseUnitData;
            ref var body = ref unit.infoMyself.basedata;
            listBaseUnitDataInBattle.Add(
                new DataUnitFindNear
                {
                    keyDicMain = record.keyDicMain,
                    idUnit = record.idUnit,
                    myRace = record.myRace,
                    position = record.position,
                    isShowInBattle = record.isShowInBattle,
                    isDie = unit.trangThaiBeHitData.isDie,
                    widthHalf = body.widthHalf,
                    heightHalf = body.heightHalf,
                    zVatTheHalf = body.zObjectHalf,
                }
            );
            // The record is added first, so it shows the unit as it was before any skill that this
            // check sets off.
            if (unit.controlPlanAIData.triggerJustEndKh)
                CheckSkillAfterPlan(unit);
        }
    }

    private static void CheckSkillAfterPlan(BaseUnit unit)
    {
        // A skill already waiting takes precedence, and target keys below 1 count as no target; in
        // either case the passive check is skipped.
        var hasSkillWaiting = unit.Triggers.activeSkillTuTat || unit.Triggers.touchSkillTuTat;
        if (unit.baseUnitData.keyDicMainTarget >= 1 && !hasSkillWaiting)
            unit.controlSkillUnit?.CheckSKillActive(
                ref unit.controlPlanAIData,
                TypeManager.SKILL_TYPE_PASS_ATTACK,
                0,
                0
            );
        // Cleared even when the check was skipped, so one ended plan gives one chance and not a
        // retry in each step.
        unit.controlPlanAIData.triggerJustEndKh = false;
    }

    private void BulletPhase(float step)
    {
        bulletMoveSystem.UpdateBulletMoseSystem(
            listBulletController,
            step,
            listBaseUnitDataInBattle,
            controlGroupArmy.listAllAlly
        );
        AdvanceActive(listBulletController, step, static (bullet, seconds) => bullet.UpdatePosition(seconds));
    }

    private void HitPhase(float step)
    {
        infoPathfindingUnits.Clear();
        foreach (var unit in ActiveUnits())
        {
            // Units in a dying state take no more hits and ask for no path, though they may still
            // be active in the list.
            if (unit.actionState is TypeManager.UNIT_STATE_DIE or TypeManager.UNIT_STATE_FACE_DIE)
                continue;

            unit.UpdateMeSystemDPS(step);
            TakeHits(unit);
            if (
                isMapPathfinding
                && unit.baseUnitData.isActiveMovePathfinding
                && unit.infoPathfindingUnit.isActiveFindPath
            )
            {
                infoPathfindingUnits.Add(unit.infoPathfindingUnit);
                // The list holds a reference to this same request object, so the reset made here
                // is what the search sees when it runs after the phase.
                unit.infoPathfindingUnit.ResetValue();
            }
        }
    }

    private void TakeHits(BaseUnit unit)
    {
        if (!unit.hitsWaiting)
        {
            // Without new hits the flag from an earlier step must be lowered, or the unit would go
            // on looking as if its HP had just changed.
            unit.unitHpData.isChangeHp = false;
            return;
        }
        // Lowered before the hits are worked through, so that a hit reported during the reactions
        // can raise it again for the next step.
        unit.hitsWaiting = false;
        var queue = unit.infoMyself.quanLyVaCham.listVaChamDoiTuanTu;
        checkBeHitSystem.CheckVaChamAll(
            acceptedHits,
            queue,
            unit.infoMyself,
            ref unit.unitHpData,
            ref unit.trangThaiBeHitData,
            ref unit.infoUnit,
            ref unit.baseUnitData
        );
        if (!unit.unitHpData.isChangeHp)
            return;
        // The span refers directly to the list's storage, so each hit is passed by reference
        // without a copy. BeHitActive must therefore not lead to items being added to or removed
        // from acceptedHits.
        foreach (ref var hit in CollectionsMarshal.AsSpan(acceptedHits))
            unit.BeHitActive(ref unit.controlPlanAIData, ref hit);
    }

    private void UnitPhase(float step)
    {
        // The target records are emptied here and filled one by one below. Each is written after
        // its unit's update, so the planning that follows sees this step's state.
        ClearTargetRecords();
        foreach (var unit in ActiveUnits())
        {
            unit.UpdateMe(ref unit.controlPlanAIData, step);
            if (unit.motionTimed)
                motionUpdateSystem.UpdateMotion(unit.motionUnit, step);
            unit.CheckLaneTarget();
            if (unit.baseUnitData.isActiveMovePathfinding)
                StepAlongPath(unit);
            SetupInfoUnitFindTarget(unit);
        }
    }

    private void PlanPhase(float step)
    {
        UpdateTriggerAddRage();
        // Needs the complete records of UnitPhase and must run once per step, before planning: it
        // appends to lists that only ClearTargetRecords empties.
        SetupIndexRaceUnitFindTarget();
        coreMainGameHelper.UpdatePlanUnit(
            TargetLists.Of(this),
            unitsOfBrains,
            step,
            planAiUpdateSystem,
            conditionCheckSystem,
            GetListBase(TypeManager.TAG_INDEX_ALLY)
        );
        // A second walk, so that late planning starts only when UpdatePlanUnit has finished for
        // the whole army.
        foreach (var unit in ActiveUnits())
            planAiUpdateSystem.LateUpdatePlanAI(unit);
    }

    private void SkillPhase(float step)
    {
        foreach (var unit in ActiveUnits())
        {
            skillUpdateUnitSystem.UpdateSkillUnit(ref unit.controlPlanAIData, step, unit.controlSkillUnit, unit);
            unitAreaJoinSystem.UpdateCheckJoinArea(unit.keyDicMain);
            unitAreaJoinSystem.UpdateAllSurFace(unit, ref unit.infoAreaJoinData, step);
            RunDeferredCommands(unit);
        }
    }

    private static void RunDeferredCommands(BaseUnit unit)
    {
        // Both are references into the unit, not copies; lowering a flag on a copy would leave the
        // command to run again in the next step.
        ref var commands = ref unit.triggerMethodBaseUnitData;
        ref var plan = ref unit.controlPlanAIData;
        // Commands run in a fixed order, with deletion last so that the others still find the
        // unit. A command that raises a later one has it run in this same pass; each flag is
        // lowered after its call, so a handler cannot re-raise its own.
        if (commands.activeSkill)
        {
            unit.controlSkillUnit?.ActiveSkillTrigger(ref plan);
            commands.activeSkill = false;
        }
        if (commands.areaFireWaitHide)
        {
            unit.AreaFireWaitHideTrigger(ref plan);
            commands.areaFireWaitHide = false;
        }
        if (commands.touchEventSkill)
        {
            unit.TouchEventSkillTrigger(ref plan);
            commands.touchEventSkill = false;
        }
        if (commands.dieBienMatLuon)
        {
            unit.DieBienMatLuonActive(-1);
            commands.dieBienMatLuon = false;
        }
        if (commands.deleteUnit)
        {
            unit.DeleteUnitTrigger(ref plan);
            commands.deleteUnit = false;
        }
    }

    private void MovePhase(float step)
    {
        motionUpdateSystem.UpdateMoveUnit(unitsOfBrains, step);
        // Separation works on the moved units, and the collision check comes last so that it also
        // covers what separation did.
        UpdateKoTrung();
        checkMoveCollSystem.UpdateCheckMoveColl(unitsOfBrains, resultDirectionMove, resultOffsetMove);
    }

    private void TargetPhase()
    {
        foreach (var unit in ActiveUnits())
        {
            ref var commands = ref unit.triggerMethodBaseUnitData;
            if (commands.setTargetNull || commands.setTargetNow)
            {
                // Clearing wins when both flags are set: the key in keyDicMainTarget is then
                // ignored.
                var target = commands.setTargetNull ? UnitFindTargetSystem.NoTarget : commands.keyDicMainTarget;
                unitFindTargetSystem.SetTarget(ref unit.baseUnitData, ref unit.infoUnit, target, false);
            }
            if (commands.isClearTarget)
                unit.ClearTargetActive();
            if (commands.isHsUnit)
                unit.ActiveHsUnit();

            EndPlanIfAsked(unit);
            CommitPosition(unit);
            TryDoors(unit);
            // Drops whatever commands are left, so none carries over into the next step unless it
            // is raised after this point.
            commands.ResetValue();
        }
    }

    private void EndPlanIfAsked(BaseUnit unit)
    {
        if (unit.controlPlanAIData.isCuongCheEndKH && !unit.trangThaiBeHitData.isDie)
            unit.planner.CuongCheEndKH();
        // Tested after the forced end, so a request raised by that call is met at once. Dead units
        // skip both ends, but the reset below still discards their requests.
        if (unit.controlPlanAIData.isEndKHHienTai && !unit.trangThaiBeHitData.isDie)
            planAiUpdateSystem.EndKHHienTai(unit.planner);
        unit.controlPlanAIData.ResetValue(unit.keyDicMain);
    }

    private void LatePhase()
    {
        // Inactive units are included here, unlike in the other phases, which walk ActiveUnits.
        for (var i = unitsOfBrains.Count - 1; i >= 0; i--)
            unitsOfBrains[i].LateUpdateBase();
        UpdateCheckLinkMount();
    }
}
