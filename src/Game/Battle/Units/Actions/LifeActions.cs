/*
 * Covers dying, a feigned death with a return, and the entrance as plan steps. Both deaths time
 * themselves with the base class's wait timer, and remove or restore the unit only in their normal
 * end. The entrance has no wait of its own, so its end comes from outside.
 */
namespace Kolmvara.Battle.Units.Actions;

/// <summary>Plays the death, then has the unit removed.</summary>
public sealed class ActionDie : ActionBase
{
    private float timeDie;

    protected override void OnStart()
    {
        timeDie = DrawDuration();
        Motion.DieActive(timeDie);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (HasWaited(timeDie, deltaTime))
            End();
    }

    protected override void OnEnd() => baseUnit.DeleteUnit(-1);
}

/// <summary>Lies as if dead, plays the current skill, then rises with full hit points.</summary>
public sealed class ActionHS : ActionBase
{
    private float timeDie;
    private float timeHS;
    private bool isRising;

    protected override void OnStart()
    {
        isRising = false;
        timeDie = DrawDuration();
        timeHS = CurrentSkill.basedata.timeActive;
        Motion.FaceDieActive(timeDie);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Running out sets the step's one timer back to 0, so the rise is timed from its own
        // start.
        if (!HasWaited(isRising ? timeHS : timeDie, deltaTime))
            return;
        if (isRising)
        {
            End();
            return;
        }
        isRising = true;
        Motion.SkillAction(ref CurrentSkill);
    }

    protected override void OnEnd() => baseUnit.HsUnit();
}

/// <summary>Plays the unit's entrance.</summary>
public sealed class ActionAppear : ActionBase
{
    protected override void OnStart() => Motion.AppearActive();

    /// <summary>
    /// A forced end runs the end codes too, which the base class would skip.
    /// </summary>
    protected override void OnForcedEnd() => End();
}
