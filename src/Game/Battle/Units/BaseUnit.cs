namespace Kolmvara.Battle.Units;

/// <summary>
/// A battle unit: a hero, a foe, a base, a summon or the carrier of a skill. It owns the unit's stats and live state
/// and answers the battle's tick; it has no update of its own. Each concern has a file beside this one.
/// </summary>
public sealed partial class BaseUnit : Component
{
    // Speeds in the stats are in tenths of a world unit a second.
    private const float WorldSpeedPerStat = 0.1f;
    private const float MaxTimeWithoutTarget = 100000;
    private const float HpBarSpeed = 3;

    // Set by the template.
    public required int idUnit;
    public required InfoMySelf infoMyself;
    public required HpBarUnit hpbar;
    public SceneObject? shadownUnit;

    /// <summary>Which way the art faces.</summary>
    public bool firstFacingRight = true;

    /// <summary>The unit's key in this battle. Each set-up takes a new one.</summary>
    public int keyDicMain;

    /// <summary>What the unit is doing, a <c>UNIT_STATE_</c> code.</summary>
    public int actionState;

    // The brain's pace and state, and whether a forced end of the running plan has been carried out since the last plan
    // step: kept beside the unit's key, so that the plan phase and the moves read them without the brain or its plans.
    internal float brainTimeScale = 1;
    internal int brainState;
    internal bool planForcedEndDone;

    // Feeds the "active idle" condition, which holds only in the unit object's first life out of its pool.
    internal bool idleInFirstLife = true;

    // Kept here for the skill phase, which reads the unit anyway: whether the unit has a skill that fires in range,
    // and whether any of its skills may count down or fire on time, which a change to any skill sets again. A unit
    // whose skills all wait (ready, or spent) is then not walked through its skill table.
    internal bool hasRangeSkill;
    internal bool skillsTicking = true;

    /// <summary>
    /// A change of pace or a stun runs on the unit's motion: kept here so that the step reads the motion only then.
    /// Public, as the motion's marks are, so that a clone takes it over with them.
    /// </summary>
    public bool motionTimed;

    /// <summary>
    /// Whether the motion's list of pushes holds any: the moves and the commit of the position ask the unit, and read
    /// the list only then. Public, as the list is, so that a clone takes it over with it.
    /// </summary>
    public bool hasPushes;

    // Set as damage is queued for the unit, cleared as the hit phase takes its queue: a unit with nothing queued is
    // then not read through its collision objects. True at first, so that a new unit's queue is read once.
    internal bool hitsWaiting = true;

    public InfoUnitData infoUnit;
    public BaseUnitData baseUnitData;
    public UnitHpData unitHpData;
    public TrangThaiBeHitData trangThaiBeHitData;
    public ControlPlanAIData controlPlanAIData;

    // The running plan, which the brain's plans own; it lies beside the requests about it, so that the plan phase reads
    // it with them. A clone starts with none.
    internal PlantActionData runningPlan;
    public FindTargetData findTargetData;
    public MotitionData motitionData;
    public CheckMoveColl checkMoveColl;
    public Vector3 posStartSkill;

    public TriggerMethodBaseUnitData triggerMethodBaseUnitData = new();
    public readonly InfoPathfindingUnit infoPathfindingUnit = new();

    /// <summary>The damage over time that the unit suffers. A clone starts with none: a copy would share them.</summary>
    [NotCloned]
    public SystemDamPerS systemDPS;

    public ActionUnit actionUnit => field ??= Object.Require<ActionUnit>();
    public BrainUnit brainUnit => field ??= Object.Require<BrainUnit>();

    /// <summary>The brain's plans, held here too so that the plan phase reaches them without the brain.</summary>
    public ControlPlanAI planner => field ??= brainUnit.controlPlanAI;
    public MotionUnit motionUnit => field ??= Object.Require<MotionUnit>();
    public OtherHelpUnit otherHelp => field ??= Object.Require<OtherHelpUnit>();
    public UpdateZ updateZ => field ??= Object.Require<UpdateZ>();
    public ControlSkillUnit? controlSkillUnit { get; private set; }
    public Transform trMySelf => Transform;

    /// <summary>The flags that make the unit's trigger plans eligible.</summary>
    public TriggerCheckActionAI Triggers => planner.triggerCheckActionAI;

    /// <summary>The running plan; all zero when there is none.</summary>
    public ref readonly PlanAction Plan => ref runningPlan.basedata;

    /// <summary>1 facing right, -1 facing left.</summary>
    public float FacingSign => baseUnitData.facingRight ? 1 : -1;

    public bool IsAlly => baseUnitData.indexTag == TypeManager.TAG_INDEX_ALLY;

    public bool IsFoe => baseUnitData.indexTag is TypeManager.TAG_INDEX_ENEMY or TypeManager.TAG_INDEX_ZOMBIE;

    public bool IsBarrier => baseUnitData.typeVatThe == TypeManager.VATTHE_BARRIER_MISSION;

    internal static Grid<GridNode> PathGrid => Game.pathfindingGridSetup.pathfindingGrid;

    private static MainGamePlay Game => MainGamePlay.Instance;

    private ActionAI? RunningStep => runningPlan.actionActive;

    protected override void OnWake()
    {
        controlSkillUnit = Object.Get<ControlSkillUnit>();
        ListenToHub();
        WakeTouchSkill();
        baseUnitData.idUnit = idUnit;
        baseUnitData.facingRight = firstFacingRight;
        ResetRecords();
        brainUnit.SetupInfo();
        controlSkillUnit?.SetInfo(this);
        if (infoMyself.Object.Get<ManagerCollision>() is { } queue)
            queue.owner = this;
    }

    /// <summary>Puts the unit somewhere at once, in the records and in the scene.</summary>
    public void PlaceAt(Vector3 position) =>
        Transform.Position = baseUnitData.position = baseUnitData.positionOld = position;

    /// <summary>The direction to a point, scaled so that |x| + |y| = 1.</summary>
    public Vector2 DirectionTo(Vector3 point) =>
        Config.GetDirection(baseUnitData.position, point, baseUnitData.facingRight);

    /// <summary>Asks the tick to break the running plan off.</summary>
    public void ForceEndPlan() => controlPlanAIData.SetCuongCheEndKH(true, idUnit, keyDicMain, this);

    public void UpdateMe(ref ControlPlanAIData controlPlanAIData, float deltaTime)
    {
        UpdateTouchSkill();
        if (baseUnitData.isNotHasTarget)
        {
            ref var waited = ref baseUnitData.countTimeNotHasTarget;
            waited = MathF.Min(MaxTimeWithoutTarget, waited + deltaTime);
        }
        UpdateCountTimeDelay(deltaTime);
        unitAllLinkUnitData.UpdateMe(deltaTime);
        hpbar.UpdateMe(deltaTime * HpBarSpeed);
    }

    /// <summary>
    /// In a lane battle the player's units push on, and never turn back after a foe. Asked of the unit, whose activity and
    /// brain's pace it holds, so that the step reads the brain only for those.
    /// </summary>
    public void CheckLaneTarget()
    {
        var isAlly = baseUnitData.myRace == TypeManager.TAG_INDEX_ALLY;
        if (isAlly && brainTimeScale > 0 && BattleState.IsCampaign && ObjectActive)
            brainUnit.CheckTargetVuotQua();
    }

    public void UpdateMeSystemDPS(float deltaTime) => systemDPS.UpdateSystem(deltaTime);

    /// <summary>Counts down the wait between two attacks.</summary>
    public void UpdateCountTimeDelay(float deltaTime)
    {
        if (!infoUnit.updateTimeSpeedAttack)
            return;
        if (infoUnit.timeWaitAttack > 0)
            infoUnit.timeWaitAttack -= deltaTime;
        else
            infoUnit.updateTimeSpeedAttack = false;
    }

    /// <summary>Closes the unit's step, and releases a unit whose death is over.</summary>
    public void LateUpdateBase()
    {
        baseUnitData.positionOld = baseUnitData.position;
        baseUnitData.ResetLateUpdate();
        if (isDieAc)
            Release();
    }

    private void ListenToHub()
    {
        var hub = actionUnit;
        hub.IdleAction += () => actionState = TypeManager.UNIT_STATE_IDLE;
        hub.RunAction += () => actionState = TypeManager.UNIT_STATE_RUN;
        hub.TouchSkillUnit += () => actionState = TypeManager.UNIT_STATE_ACTIVE_SKILL;
        hub.AppearAction += () => actionState = TypeManager.UNIT_STATE_APPEAR;
        hub.DisobeyAction += () => actionState = TypeManager.UNIT_STATE_DISOBEY;
        hub.AttackAction += SwitchToAttack;
        hub.DieAction += UnitDie;
        hub.FaceDieAction += SwitchToFaceDie;
        hub.DieBienMatLuon += DieBienMatLuon;
        hub.ResetPool += ResetPoolUnit;
        hub.SetStartPosSkill += point => posStartSkill = point;
        hub.SetDirectLookPosition += direction => baseUnitData.directionLookAt = direction;
        hub.EndActiveSkill += () => baseUnitData.triggerEndSkillActive();
        hub.EndAttackActive += () => baseUnitData.triggerEndAttackActive();
        hub.EndActiveCharge += () => baseUnitData.triggerEndChargeActive();
        hub.EndActiveAppear += () => baseUnitData.triggerEndActiveAppear();
        hub.ActiveEffect += ActiveEffectOnUnit;
    }

    private void SwitchToAttack(int idAttack, Transform? target)
    {
        actionState = TypeManager.UNIT_STATE_ATTACK;
        baseUnitData.SetIdAttackNow(idAttack);
    }

    private void ActiveEffectOnUnit(int countEventEffect, bool isAttack, int idAttackOrSkill) =>
        Game.CreateEffect(
            keyDicMain,
            idUnit,
            isAttack,
            idAttackOrSkill,
            isHit: false,
            baseUnitData.position,
            baseUnitData.facingRight,
            countEventEffect
        );
}
