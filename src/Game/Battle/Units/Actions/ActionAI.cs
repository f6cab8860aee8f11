namespace Kolmvara.Battle.Units.Actions;

/// <summary>
/// Carries out the plan steps of one action type for one unit. It is made once and serves every step of that type, so
/// each start resets it.
/// </summary>
public sealed class ActionAI(int typeAction, ActionBase? actionActive)
{
    public readonly int typeAction = typeAction;

    /// <summary>The behaviour; none for a type number that has no class, whose steps do nothing.</summary>
    public readonly ActionBase? actionActive = actionActive;

    /// <summary>The step being carried out.</summary>
    public InfoActionAI infoActionAI;

    /// <summary>The wait timer of the timed actions.</summary>
    public float countTimeReAction;
    public bool isEndAction;

    /// <summary>How long the step has run, as its end conditions see it.</summary>
    public float countTimeActive;

    /// <summary>The position of the step's attack in the unit's list, or -1.</summary>
    public int infoAttackNow;

    public static ActionAI Create(int typeAction) =>
        new(
            typeAction,
            typeAction switch
            {
                TypeManager.ACTION_MOVE_FOLLOW_TARGET => new ActionMoveToTarget(),
                TypeManager.ACTION_ATTACK => new ActionAttackTarget(),
                TypeManager.ACTION_DUNG_NHIN => new ActionDungNhin(),
                TypeManager.ACTION_MOVE_MAX_RANGE => new ActionMoveMaxRange(),
                TypeManager.ACTION_HS => new ActionHS(),
                TypeManager.ACTION_DIE => new ActionDie(),
                TypeManager.ACTION_WAIT_TARGET => new ActionWaitTarget(),
                TypeManager.ACTION_RELOAD => new ActionReload(),
                TypeManager.ACTION_ACTIVE_SKILL => new ActionActiveSkill(),
                TypeManager.ACTION_BE_HIT => new ActionBeHit(),
                TypeManager.ACTION_MOVE_TO => new ActionMoveTo(),
                TypeManager.ACTION_ACTIVE => new ActionActive(),
                TypeManager.ACTION_FASH_RUN => new ActionFastRun(),
                TypeManager.ACTION_APPEAR => new ActionAppear(),
                TypeManager.ACTION_MOVE_AUTO_IDLE => new ActionIdleAutoAtk(),
                TypeManager.ACTION_MOVE_AUTO_STAND_ATK => new ActionStandAtkAutoAtk(),
                TypeManager.ACTION_MOVE_AUTO_RUN_ATK => new ActionRunAtkAutoAtk(),
                TypeManager.ACTION_MOVE_AUTO_RUN => new ActionRunAutoAtk(),
                TypeManager.ACTION_RIDE_ON_MOUNT => new ActionRideOnMount(),
                TypeManager.ACTION_WAIT_RIDE_ON_MOUNT => new ActionWaitRideOnMount(),
                TypeManager.ACTION_DROP_OUT_MOUNT => new ActionDropOutMount(),
                TypeManager.ACTION_DISOBEY_MOUNT => new ActionDisobeyMount(),
                TypeManager.ACTION_MOVE_MAX_RANGE_SKILL => new ActionMoveToTargetRangeSkill(),
                TypeManager.ACTION_MOVE_TO_DIRECTION => new ActionMoveDirection(),
                TypeManager.ACTION_CHARGE_BEFORE_ATK => new ActionCharge(),
                _ => null,
            }
        );

    public void StartAction(ref BaseUnitData baseUnitData, ref InfoActionAI infoActionAI)
    {
        this.infoActionAI = infoActionAI;
        countTimeActive = countTimeReAction = 0;
        isEndAction = false;
        CheckLoadInfoAttack(ref ActionBase.UnitOf(baseUnitData).infoUnit, ref infoActionAI);
        DrawRandomTimes(infoActionAI.dkEndAction);
        DrawRandomTimes(infoActionAI.dkAction);
        actionActive?.StartAction(ref baseUnitData, this);
    }

    public void EndAction(ref BaseUnitData baseUnitData, ActionAI actionAI) =>
        actionActive?.EndAction(ref baseUnitData, actionAI);

    /// <summary>The forced end.</summary>
    public void CuongCheEndAction(ref BaseUnitData baseUnitData, ActionAI actionAI) =>
        actionActive?.CuongCheEndAction(ref baseUnitData, actionAI);

    public void CheckLoadInfoAttack(ref InfoUnitData infoUnitData, ref InfoActionAI infoActionAI) =>
        infoAttackNow = infoActionAI.idAttack > 0 ? infoUnitData.GetIndexInfoAttackUnit(infoActionAI.idAttack - 1) : -1;

    private static void DrawRandomTimes(ListConditionAction[]? lists)
    {
        foreach (var list in lists.AsSpan())
            ConditionAction.SetupRandomDKs(list.dkActions);
    }
}
