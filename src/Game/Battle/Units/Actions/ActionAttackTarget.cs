/*
 * Carries an attack step from aim to blow to pause. Starting it aims, then either strikes at once
 * or begins the charge. Updates keep the aim current, strike when the charge runs out, and end the
 * step when the pause after the blow has run out.
 */
namespace Kolmvara.Battle.Units.Actions;

/// <summary>Makes one of the unit's attacks on its target, charging first when the attack asks for it.</summary>
public sealed class ActionAttackTarget : StrikeAction
{
    private Countdown aimFollow;
    private Countdown stop;
    private Vector3? frozenAim;

    protected override void OnStart()
    {
        aimFollow = stop = default;
        frozenAim = null;
        BeginAiming();
        if (baseUnitTarget == null)
        {
            End();
            return;
        }

        Motion.Face(Data.positionTargetAttack);
        if (Step.infoActionAI.idAttack < 1)
            End();
        else if (BeginCharge(Step.infoActionAI.idAttack))
            aimFollow = new Countdown(infoAtk.timeStopCheckDirection);
        else
            Attack(Data.positionTargetAttack);
    }

    protected override void OnUpdate(float deltaTime)
    {
        TrackTarget();
        // Tested before the charge, so a charge that runs out in this same update already strikes
        // at the frozen point.
        if (aimFollow.RunsOut(deltaTime))
            frozenAim = posTarget;

        if (charge.RunsOut(deltaTime))
        {
            var aim = frozenAim ?? ChargedAim;
            Motion.Face(aim);
            Attack(aim);
        }
        else if (charge.IsRunning && ShowsAidWhileCharging && frozenAim == null)
        {
            TurnToAim();
            baseUnit.ChangeActiveHelpAttack(infoAtk, direct);
        }

        if (stop.RunsOut(deltaTime))
            End();
        UpdateDelayedAid(deltaTime);
    }

    protected override void OnEnd() => Motion.StopMove();

    private void Attack(Vector3 aim)
    {
        Motion.AttackActive(Step.infoActionAI.idAttack - 1, baseUnitTarget?.Transform, aim);
        // A pause of 0 never starts running, so this countdown then does not end the step.
        stop = new Countdown(infoAtk.timeStopAtk);
    }
}
