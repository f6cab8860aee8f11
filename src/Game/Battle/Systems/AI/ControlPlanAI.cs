namespace Kolmvara.Battle.Systems.AI;

/// <summary>Owns a unit's plans, their weights, its action objects and the plan that runs.</summary>
public sealed class ControlPlanAI : Component
{
    /// <summary>The brain state in which a unit chooses a plan.</summary>
    public const int BrainChoosing = 0;

    /// <summary>The brain state in which a plan runs or is being ended.</summary>
    public const int BrainBusy = 1;

    public const string strDataActionUse = "Datas/DataPlanAIUnit/PlanAIUnit";

    public readonly TriggerCheckActionAI triggerCheckActionAI = new();

    /// <summary>The running plan; of type 0 when there is none. It lies in the unit.</summary>
    public ref PlantActionData khActive => ref baseUnit.runningPlan;

    private readonly Dictionary<int, ActionAI> hasInfoActionActive = [];
    private BaseUnit baseUnit = null!;
    private Action? cbEndAction;
    private Action? startActionActive;
    private AllPlanUseData allKHUseData;
    private bool isActionXLVatCanBt;

    public bool HasPlan => khActive.basedata.typeKH != TypeManager.KEHOACH_NONE;

    public PlantActionData[]? TriggerPlans => allKHUseData.arrPlanTrigger;

    /// <summary>The set that is chosen from by weight: a steered unit has sets of its own.</summary>
    public PlantActionData[]? NormalPlans =>
        !baseUnit.motitionData.autoFindtargetAttack ? allKHUseData.arrXLAttackTarget
        : baseUnit.infoUnit.basedata.isTypeRange ? allKHUseData.arrPlanTriggerAutoAttack
        : allKHUseData.arrPlanTriggerAutoAttackMelee;

    public void FistSetup()
    {
        baseUnit = Require<BaseUnit>();
        baseUnit.idleInFirstLife = true;
        triggerCheckActionAI.ResetPool();
    }

    public void SetupStart(Action cbEndAction, Action startActionActive) =>
        (this.cbEndAction, this.startActionActive) = (cbEndAction, startActionActive);

    /// <summary>Loads the plans of the unit's kind. Runs once per unit object, not once per spawn.</summary>
    public void Setup()
    {
        baseUnit = Require<BaseUnit>();
        var allKHUse = PlanLibrary.Load(baseUnit.idUnit).allPlanUse;
        SetupActionAI(allKHUse);
        allKHUseData = new AllPlanUseData(allKHUse);
    }

    public void StartPlan(bool isTrigger, int index)
    {
        khActive = (isTrigger ? TriggerPlans : NormalPlans)![index];
        if (isTrigger)
            triggerCheckActionAI.ActiveStartTrigger(khActive.basedata.typeKH);
        isActionXLVatCanBt = true;
        khActive.StartKH(ref baseUnit.baseUnitData, hasInfoActionActive);
        startActionActive?.Invoke();
    }

    public void ChangeTargetKH(int keyDicMainTarget, bool isDieTarget)
    {
        if (!khActive.basedata.notEndByClearTarget)
            RequestForcedEnd();
    }

    /// <summary>Asks the tick to end the running plan by force in its next target phase.</summary>
    public void RequestForcedEnd() =>
        baseUnit.controlPlanAIData.SetCuongCheEndKH(true, baseUnit.idUnit, baseUnit.keyDicMain, baseUnit);

    /// <summary>Carries out a forced end, at most once between two plan steps.</summary>
    public void CuongCheEndKH()
    {
        if (baseUnit.planForcedEndDone)
            return;
        baseUnit.planForcedEndDone = true;
        if (HasPlan)
            khActive.CuongCheEndKH(baseUnit);
        baseUnit.controlPlanAIData.isEndKHHienTai = true;
    }

    public void EndKHPlanActive()
    {
        baseUnit.infoUnit.EndPlanAIReset();
        if (isActionXLVatCanBt)
            ThayDoiTiLeKhiEndAction(allKHUseData.arrXLAttackTarget, khActive.basedata.typeKH);
        isActionXLVatCanBt = false;
    }

    /// <summary>Changes the weights after a plan ends: the type just used grows less likely, the others recover.</summary>
    public static void ThayDoiTiLeKhiEndAction(PlantActionData[]? set, int typeKHActive)
    {
        foreach (ref var plan in set.AsSpan())
        {
            var full = plan.basedata.tileGetKH;
            var decrease = plan.basedata.tileGiamGetKH;
            if (plan.basedata.typeKH != typeKHActive)
                plan.tileGetKHNow = full;
            else if (full > 0 && decrease > 0)
                plan.tileGetKHNow = plan.tileGetKHNow > decrease ? plan.tileGetKHNow - decrease : full;
        }
    }

    public static void ResetTileListKH(PlantActionData[]? set)
    {
        foreach (ref var plan in set.AsSpan())
            plan.tileGetKHNow = plan.basedata.tileGetKH;
    }

    public void ResetTileGetPlanAll()
    {
        ResetTileListKH(allKHUseData.arrXLAttackTarget);
        ResetTileListKH(allKHUseData.arrXLBarrier);
        ResetTileListKH(allKHUseData.arrXLUnknow);
        ResetTileListKH(allKHUseData.arrPlanTrigger);
    }

    public void ResetPool()
    {
        isActionXLVatCanBt = baseUnit.planForcedEndDone = false;
        ResetTileGetPlanAll();
        baseUnit.idleInFirstLife = false;
        triggerCheckActionAI.ResetPool();
        khActive = PlantActionData.defaultNew;
    }

    internal void ClearPlan()
    {
        cbEndAction?.Invoke();
        khActive = PlantActionData.defaultNew;
    }

    private void SetupActionAI(in AllPlanUse plans)
    {
        hasInfoActionActive.Clear();
        PlanAction[]?[] selectable =
        [
            plans.arrXLAttackTarget,
            plans.arrPlanTrigger,
            plans.arrPlanTriggerAutoAttack,
            plans.arrPlanTriggerAutoAttackMelee,
        ];
        foreach (var set in selectable)
        {
            foreach (ref var plan in set.AsSpan())
            {
                plan.isNeedTarget = PlanTypes.NeedsTarget(plan.typeKH);
                foreach (var step in plan.listInfoActionAI.AsSpan())
                    if (!hasInfoActionActive.ContainsKey(step.typeAction))
                        hasInfoActionActive[step.typeAction] = ActionAI.Create(step.typeAction);
            }
        }
    }
}
