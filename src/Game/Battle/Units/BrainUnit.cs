namespace Kolmvara.Battle.Units;

/// <summary>Ties a unit to its plan AI. The battle's tick walks the brains.</summary>
public sealed class BrainUnit : Component
{
    /// <summary>How fast the unit thinks and walks; 0 while it is frozen. Kept in the unit.</summary>
    public ref float timeScale => ref baseUnit.brainTimeScale;

    /// <summary><see cref="ControlPlanAI.BrainChoosing"/> or <see cref="ControlPlanAI.BrainBusy"/>. Kept in the unit.</summary>
    public ref int stateBrain => ref baseUnit.brainState;

    public BaseUnit baseUnit => field ??= Object.Require<BaseUnit>();
    public MotionUnit motionUnit => baseUnit.motionUnit;
    public ActionUnit actionUnit => baseUnit.actionUnit;
    public ControlPlanAI controlPlanAI => field ??= Object.Require<ControlPlanAI>();
    public ManagerCollision managerCollision => baseUnit.infoMyself.quanLyVaCham;

    public void SetupInfo()
    {
        controlPlanAI.SetupStart(EndActionActive, StartActionActive);
        controlPlanAI.FistSetup();
        actionUnit.SetTimeScale += SetTimeScale;
        controlPlanAI.Setup();
    }

    public void ResetPool()
    {
        stateBrain = ControlPlanAI.BrainChoosing;
        managerCollision.ResetPool();
        controlPlanAI.ResetPool();
        timeScale = 1;
    }

    public void SetTimeScale(float timeScale) => this.timeScale = timeScale;

    public void StartActionActive() => stateBrain = ControlPlanAI.BrainBusy;

    public void EndActionActive()
    {
        stateBrain = ControlPlanAI.BrainChoosing;
        baseUnit.otherHelp.attackColl.Object.SetActive(false);
    }

    /// <summary>Drops a target that has got past the unit.</summary>
    public void CheckTargetVuotQua()
    {
        ref var data = ref baseUnit.baseUnitData;
        if (data.isLockTarget || baseUnit.Target is not { } target)
            return;

        var ahead = target.baseUnitData.position.X - data.position.X;
        if (data.indexTag == TypeManager.TAG_INDEX_ALLY ? ahead < 0 : baseUnit.IsFoe && ahead > 0)
        {
            baseUnit.triggerMethodBaseUnitData.setTargetNull = true;
            baseUnit.triggerMethodBaseUnitData.findTarget = true;
        }
    }
}
