namespace Kolmvara.Battle.Units.Actions;

/// <summary>
/// The behaviour of one kind of plan step. The plan drives the four public operations; a behaviour fills in the hooks.
/// An update still follows in the tick that ended the step.
/// </summary>
public abstract class ActionBase
{
    /// <summary>The unit that carries the step out.</summary>
    protected BaseUnit baseUnit = null!;

    /// <summary>Its target when the step started.</summary>
    protected BaseUnit? baseUnitTarget;

    protected ActionAI Step { get; private set; } = null!;

    protected ref BaseUnitData Data => ref baseUnit.baseUnitData;

    protected MotionUnit Motion => baseUnit.motionUnit;

    protected bool HasTarget => Data.keyDicMainTarget > 0;

    /// <summary>The stored target is still the unit's target.</summary>
    protected bool KeepsTarget => HasTarget && baseUnitTarget?.keyDicMain == Data.keyDicMainTarget;

    protected ref InfoSkillUnitData CurrentSkill =>
        ref baseUnit.controlSkillUnit!.allSkillUnitData.arrInfoSkillUnitData[Data.indexSkillUse];

    public void StartAction(ref BaseUnitData baseUnitData, ActionAI actionAI)
    {
        baseUnit = UnitOf(baseUnitData);
        baseUnitTarget = baseUnit.Target;
        Step = actionAI;
        OnStart();
    }

    public void UpdateAction(ref BaseUnitData baseUnitData, ActionAI actionAI, float deltaTime) => OnUpdate(deltaTime);

    public void EndAction(ref BaseUnitData baseUnitData, ActionAI actionAI) => End();

    /// <summary>The forced end.</summary>
    public void CuongCheEndAction(ref BaseUnitData baseUnitData, ActionAI actionAI) => OnForcedEnd();

    internal static BaseUnit UnitOf(in BaseUnitData data) =>
        MainGamePlay.Instance.GetUnitDic(data.keyDicMain)
        ?? throw new InvalidOperationException(
            $"Unit {data.idUnit} acts, but key {data.keyDicMain} is not in the battle."
        );

    protected abstract void OnStart();

    protected virtual void OnUpdate(float deltaTime) { }

    /// <summary>What the behaviour adds to the normal end.</summary>
    protected virtual void OnEnd() { }

    protected virtual void OnForcedEnd() { }

    /// <summary>The normal end. It happens once: a second would repeat the end codes.</summary>
    protected void End()
    {
        if (Step.isEndAction)
            return;
        Step.isEndAction = true;
        foreach (var code in Step.infoActionAI.typeActionEnd.AsSpan())
            RunEndCode(code);
        OnEnd();
    }

    protected float DrawDuration() => Rng.Range(Step.infoActionAI.minIndex, Step.infoActionAI.maxIndex);

    /// <summary>Runs the step's wait timer. It compares before it adds, so it runs out one update after the limit.</summary>
    protected bool HasWaited(float limit, float deltaTime)
    {
        if (Step.isEndAction)
            return false;
        if (Step.countTimeReAction < limit)
        {
            Step.countTimeReAction += deltaTime;
            return false;
        }
        Step.countTimeReAction = 0;
        return true;
    }

    /// <summary>Turns to a target and has the visual aim at it.</summary>
    protected void AimAt(BaseUnit target, Vector3 from, Vector3 to)
    {
        Motion.Face(to);
        baseUnit.actionUnit.LookTargetPosition?.Invoke(
            from,
            to,
            target.infoMyself.basedata.heightHalf,
            Data.facingRight
        );
    }

    private void RunEndCode(int code)
    {
        switch (code)
        {
            case TypeManager.TYPE_ACTIONEND_DELETE_MYSELF when baseUnit.idUnit == UnitIds.Vehicle:
                baseUnit.Object.SetActive(false);
                break;
            case TypeManager.TYPE_ACTIONEND_DELETE_MYSELF:
                baseUnit.actionUnit.DieBienMatLuon?.Invoke();
                break;
            case TypeManager.TYPE_ACTIONEND_ADD_IN_BATTLE:
                baseUnit.UnHideInBattle();
                break;
            case TypeManager.TYPE_ACTIONEND_FINDTARGET:
                baseUnit.triggerMethodBaseUnitData.findTarget = true;
                if (baseUnit.Target is { } target)
                    Motion.Face(target.baseUnitData.position);
                break;
        }
    }
}
