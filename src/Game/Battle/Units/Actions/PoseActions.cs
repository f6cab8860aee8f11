namespace Kolmvara.Battle.Units.Actions;

/// <summary>Stops the unit so that it can sit or drop oil.</summary>
public sealed class ActionActive : ActionBase
{
    protected override void OnStart()
    {
        if (baseUnit.Plan.typeKH is TypeManager.KEHOACH_SIT or TypeManager.KEHOACH_DROP_OIL)
            Motion.ActiveStopToActiveAction();
    }

    protected override void OnEnd()
    {
        if (baseUnit.Plan.typeKH == TypeManager.KEHOACH_SIT)
            baseUnit.Triggers.sitTrigger = false;
        else if (baseUnit.Plan.typeKH == TypeManager.KEHOACH_DROP_OIL)
            baseUnit.Triggers.dropOilTrigger = false;
    }
}

/// <summary>Plays the charge as a step of its own.</summary>
public sealed class ActionCharge : ActionBase
{
    protected override void OnStart() => Motion.ChargeActive();

    protected override void OnForcedEnd() => End();
}

/// <summary>Plays the current skill without spending it.</summary>
public sealed class ActionRegenHp : ActionBase
{
    protected override void OnStart() => Motion.SkillAction(ref CurrentSkill);
}
