namespace Kolmvara.Battle.Units.Actions;

/// <summary>
/// What an attack and a skill share: aiming, the charge before the blow, and the aiming aid shown while charging. The
/// damage comes later, from the animation's events.
/// </summary>
public abstract class StrikeAction : ActionBase
{
    protected InfoAttackUnit infoAtk;
    protected Countdown charge;

    // Where the aiming aid last pointed.
    protected Vector3 posTarget;
    protected Vector2 direct;

    private Countdown helpDelay;

    /// <summary>A delayed aid shows where the blow will fall, so the blow keeps to it.</summary>
    protected Vector3 ChargedAim => infoAtk.delayHelpActive > 0 ? posTarget : Data.positionTargetAttack;

    protected bool ShowsAidWhileCharging => infoAtk.posHelpActiveAttack == TypeManager.TYPE_POS_HELP_ATTACK_CHARGE;

    protected override void OnForcedEnd() => End();

    /// <summary>Forgets the last run and aims at the target.</summary>
    protected void BeginAiming()
    {
        charge = helpDelay = default;
        TrackTarget();
        posTarget = Data.positionTargetAttack;
        direct = baseUnit.DirectionTo(posTarget);
    }

    /// <summary>Takes an attack, numbered from 1, and starts its charge; false when it has none.</summary>
    protected bool BeginCharge(int idAttack)
    {
        infoAtk = baseUnit.infoUnit.Attack(idAttack - 1);
        charge = new Countdown(infoAtk.timeCharge);
        if (!charge.IsRunning)
            return false;

        Motion.ChargeActive();
        if (ShowsAidWhileCharging)
        {
            helpDelay = new Countdown(infoAtk.delayHelpActive);
            if (!helpDelay.IsRunning)
                baseUnit.ActiveHelpAttack(infoAtk, direct);
        }
        return true;
    }

    protected void TrackTarget()
    {
        if (KeepsTarget)
            Data.SetPostionTarget(baseUnitTarget!.baseUnitData.position);
    }

    protected void TurnToAim()
    {
        posTarget = Data.positionTargetAttack;
        Motion.Face(posTarget);
        direct = baseUnit.DirectionTo(posTarget);
    }

    protected void UpdateDelayedAid(float deltaTime)
    {
        if (!helpDelay.RunsOut(deltaTime))
            return;
        TurnToAim();
        baseUnit.ActiveHelpAttack(infoAtk, direct);
    }
}
