namespace Kolmvara.Battle.Units.Actions;

/// <summary>An action of a unit under joystick control: the joystick moves it, the action keeps it aiming.</summary>
public abstract class SteeredAction : ActionBase
{
    protected override void OnUpdate(float deltaTime)
    {
        if (!AimAtTarget())
            baseUnit.actionUnit.LookTargetPosition?.Invoke(Data.position, Data.position, 0, Data.facingRight);
    }

    protected bool AimAtTarget()
    {
        if (!HasTarget || baseUnitTarget == null)
            return false;
        AimAt(baseUnitTarget, Data.position, baseUnitTarget.baseUnitData.position);
        return true;
    }
}

/// <summary>Stands, aiming at the target or straight ahead.</summary>
public sealed class ActionIdleAutoAtk : SteeredAction
{
    protected override void OnStart() => baseUnit.actionUnit.IdleAction?.Invoke();
}

/// <summary>Runs, aiming at the target or straight ahead.</summary>
public sealed class ActionRunAutoAtk : SteeredAction
{
    protected override void OnStart() => baseUnit.actionUnit.RunAction?.Invoke();
}

/// <summary>A steered unit's basic attack. When the target is lost it keeps its last aim.</summary>
public abstract class SteeredAttackAction : SteeredAction
{
    /// <summary>What the legs do meanwhile.</summary>
    protected abstract Action? Gait { get; }

    protected override void OnStart()
    {
        if (!AimAtTarget())
        {
            End();
            return;
        }
        // The gait comes first: on a rig with one track it would replace the attack before the blow lands.
        Gait?.Invoke();
        SetAttackActive(Step, Motion, baseUnitTarget!.Transform, baseUnitTarget.baseUnitData.position);
    }

    /// <summary>Plays the basic attack at a target and keeps the point aimed at.</summary>
    public void SetAttackActive(ActionAI actionAI, MotionUnit motionUnit, Transform trTarget, Vector3 posTarget) =>
        motionUnit.AutoAttackActive(trTarget, posTarget);

    protected override void OnUpdate(float deltaTime) => AimAtTarget();
}

/// <summary>Attacks standing.</summary>
public sealed class ActionStandAtkAutoAtk : SteeredAttackAction
{
    protected override Action? Gait => baseUnit.actionUnit.IdleAction;
}

/// <summary>Attacks on the run.</summary>
public sealed class ActionRunAtkAutoAtk : SteeredAttackAction
{
    protected override Action? Gait => baseUnit.actionUnit.RunAction;
}
