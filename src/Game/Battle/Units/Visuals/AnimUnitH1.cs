/*
 * Keeps a unit's hand pointed at its target and fires without a body clip. SetupInfo subscribes to
 * the hub's look and gun events; look calls turn the hand, and UpdateMe levels it half a second
 * after the target is gone. UseGun swaps in a pooled gun and moves the unit's bullet points onto
 * it.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>A sprite unit that points a gun at its target and fires it without an attack animation.</summary>
public sealed class AnimUnitH1 : Animation2dUnit
{
    private const float SecondsUntilHandRests = 0.5f;

    public required Transform hand;
    public Animation2dGun? animation2DGun;

    private GunObject? gunObject;
    private Vector3 oldPosTarget;
    private Vector3 oldPosMy;
    private bool activeReset;
    private float countTimeReset;

    public override void SetupInfo()
    {
        base.SetupInfo();
        actionUnit.LookTargetPosition += LookTargetPosition;
        actionUnit.UseGun += UseGun;
    }

    public override void UpdateMe(float deltaTime)
    {
        base.UpdateMe(deltaTime);
        // Time is added only while a reset is pending, because the first test short-circuits.
        if (!activeReset || (countTimeReset += deltaTime) < SecondsUntilHandRests)
            return;

        hand.LocalAngle = 0;
        actionUnit.SetDirectLookPosition?.Invoke(Vector2.Zero);
        activeReset = false;
    }

    public override void AttackUnit(int idAttack, Transform? target)
    {
        base.AttackUnit(idAttack, target);
        if (idAttack != 0)
        {
            LogMissingAttack(idAttack);
            return;
        }
        animation2DGun?.ActiveFire();
        // No clip will call these, so the strike and the end of the attack follow at once, in that
        // order.
        ActiveAttack();
        EndAnimAttackActive();
    }

    /// <summary>Aims the hand. Looking at its own position means that there is nothing to aim at.</summary>
    public override void LookTargetPosition(Vector3 myPos, Vector3 posTarget, float heightHalf, bool isMyRight)
    {
        if (myPos != posTarget)
        {
            // A real target cancels a pending reset; the first call without one starts the
            // countdown and leaves the hand as it is.
            activeReset = false;
        }
        else if (!activeReset)
        {
            activeReset = true;
            countTimeReset = 0;
            return;
        }

        if (posTarget == oldPosTarget && myPos == oldPosMy)
            return;

        (oldPosTarget, oldPosMy) = (posTarget, myPos);
        // For a unit facing left, a direction of (-1, 0) is flipped to (1, 0), which keeps the
        // hand level.
        var direction = Config.GetDirection(myPos, posTarget, isMyRight);
        // A unit that faces left is mirrored, hand and all.
        hand.Angle = (isMyRight ? direction : direction with { X = -direction.X }).Degrees;
        actionUnit.SetDirectLookPosition?.Invoke(direction);
    }

    public void UseGun(int id)
    {
        if (gunObject?.id == id)
            return;

        // The old gun is hidden first. If the pool has none for the new id, the bullet points stay
        // unchanged and a later call with that id tries again.
        gunObject?.Hide();
        gunObject = MainGamePlay.Instance.controlPoolsGP.SpawmGun(id);
        if (gunObject is null)
            return;

        gunObject.Transform.SetParent(hand, keepWorldPose: false);
        gunObject.Transform.LocalPosition = Vector3.Zero;
        gunObject.Transform.LocalScale = Vector2.One;
        gunObject.Transform.LocalAngle = 0;
        animation2DGun = gunObject.animation2DGun;

        var shooter = baseUnit.otherHelp;
        // A point that the gun does not define keeps the one in use.
        shooter.posBullet = gunObject.posBulletFire ?? shooter.posBullet;
        shooter.posBulletMuzzle = gunObject.posBulletMuzzle ?? shooter.posBulletMuzzle;
        shooter.posBulletShell = gunObject.posBulletShell ?? shooter.posBulletShell;
    }
}
