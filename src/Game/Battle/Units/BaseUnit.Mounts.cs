/*
 * Moves control, camera and battle presence between a rider and its mount. On mounting,
 * RideOnMountActive hides the rider and seats it, while WaitRideOnMountActive gives the mount the
 * rider's side and hit point maximum. On the way out, the mount runs DisobeyMountActive and
 * DisobeyMountDone, which triggers the rider's fall. The rider then tumbles in DropOutMountActive
 * and returns to the battle in DropOutMountDone. Both sides find each other through keyDicMount,
 * which RemoveLinkUnit leaves set.
 */
namespace Kolmvara.Battle.Units;

// Both ends of a ride. The rider leaves the battle and the mount fights in its place, until a killing hit makes the
// mount throw the rider and run off.
public sealed partial class BaseUnit
{
    private const float TumbleSeconds = 1;
    private const float TumbleSpeed = 5;
    private const float Turn = 360;

    /// <summary>The unit's links. A clone starts with none: a copy would share them.</summary>
    [NotCloned]
    public UnitAllLinkUnitData unitAllLinkUnitData;

    /// <summary>A mount's rider, or a rider's mount. It is remembered after the link has gone.</summary>
    public BaseUnit? MountPartner => Game.GetUnitDic(baseUnitData.keyDicMount);

    public void AddLinkUnit(int typeLink, int posLink, float timeLink, int keyDicUnitLink)
    {
        unitAllLinkUnitData.AddLinkUnit(typeLink, posLink, timeLink, keyDicUnitLink);
        if (typeLink != TypeManager.TYPE_LINK_UNIT_MOUNT)
            return;
        baseUnitData.linkedMount = true;
        baseUnitData.isOnMount = posLink == TypeManager.TYPE_LINK_POS_ON_MOUNT;
        baseUnitData.keyDicMount = keyDicUnitLink;
    }

    public void RemoveLinkUnit(int typeLink)
    {
        unitAllLinkUnitData.RemoveLinkUnit(typeLink);
        if (typeLink == TypeManager.TYPE_LINK_UNIT_MOUNT)
            baseUnitData.linkedMount = baseUnitData.isOnMount = false;
    }

    public void RideOnMountActive()
    {
        HideInBattle();
        motionUnit.ClearForeOnUnit();
        shadownUnit?.SetActive(false);
        if (MountPartner is { } mount)
            RideOnMountDone(mount);
        if (IsPlayerUnit)
            RemoveCameraFollow();
        RemoveActiveJoyStickOnMount();
    }

    public void WaitRideOnMountActive()
    {
        // Hiding comes before the change of side because the registry entry is removed by the
        // current side. UnHideInBattle would also do nothing for a unit still shown, leaving the
        // old entry in place.
        HideInBattle();
        var rider = MountPartner;
        if (rider != null)
        {
            ChangeGroup(rider.baseUnitData.indexTag);
            unitHpData.Fill(rider.unitHpData.maxHp);
        }
        UnHideInBattle();
        ActiveJoystick();
        // The player's key still names the rider, so the rider is asked here and not the mount.
        if (rider is { IsPlayerUnit: true })
            ActiveCameraFollow();
        otherHelp.SetActiveNoti(false);
    }

    public void DisobeyMountActive()
    {
        motitionData.RemoveAutoFindTarget();
        actionUnit.DisobeyAction?.Invoke();
        RemoveLinkUnit(TypeManager.TYPE_LINK_UNIT_MOUNT);
        HideInBattle();
        RemoveActiveJoyStickOnMount();
        RemoveCameraFollow();
    }

    public void DisobeyMountDone()
    {
        checkMoveColl.UnActive();
        Triggers.allyMoveFinishTrigger = true;
        motionUnit.SetPositionMove(MotionUnit.OffFieldX, baseUnitData.position.Y);
        // The link was already removed in DisobeyMountActive, so this lookup depends on the key
        // that outlives it.
        if (MountPartner is not { } rider)
            return;
        rider.ForceEndPlan();
        rider.Triggers.dropOutMountTrigger = true;
    }

    public void DropOutMountActive()
    {
        RemoveLinkUnit(TypeManager.TYPE_LINK_UNIT_MOUNT);
        updateZ.isActive = true;
        shadownUnit?.SetActive(true);
        // While riding, the transform sat on the seat and the position on the ground under the
        // mount. The two are joined again here.
        Transform.Position = baseUnitData.position;

        var height = baseUnitData.heightGravity;
        otherHelp.controlHeightUnit.SetInfo(height, 0, height + 1, TumbleSeconds);
        // Both targets, -1440 and -720 degrees, are whole turns, so the body comes round to angle
        // zero.
        otherHelp.controlAngleUnit.SetInfo(baseUnitData.angleUnitRender, -4 * Turn, -2 * Turn, TumbleSeconds);
        actionUnit.AddMoreMove?.Invoke(Rng.InsideUnitCircle, -TumbleSpeed, TumbleSeconds);
        if (IsPlayerUnit)
            ActiveCameraFollow();
    }

    public void DropOutMountDone()
    {
        // Zeros take back the ride bonuses before ActiveJoystick sizes the range display from
        // infoUnit.
        infoUnit.ActiveOnMount(0, 0, 0, 0, 0);
        UnHideInBattle();
        ActiveJoystick();
        ShowGunIfSteered();
    }

    /// <summary>A mount searches as far as its rider can shoot.</summary>
    public void RefrestShowRangeAttackOnMySelft()
    {
        // Without a display there is nothing to refresh yet, and ActiveJoystick takes the rider's
        // reach itself when it makes one.
        if (showRangeAttack == null || !baseUnitData.CarriesRider)
            return;
        TakeRiderReach();
        RefrestShowRangeAttack();
    }

    private void TakeRiderReach()
    {
        if (MountPartner is { } rider)
            (infoUnit.kcAutoFindX, infoUnit.kcAutoFindY) = (rider.infoUnit.kcAutoFindX, rider.infoUnit.kcAutoFindY);
    }

    private void RideOnMountDone(BaseUnit mount)
    {
        ref readonly var gains = ref mount.infoUnit.basedata;
        infoUnit.ActiveOnMount(
            gains.bonusRideAtkSpeed,
            gains.bonusRideRangeAtk,
            gains.bonusRideSizeBullet,
            gains.bonusRideAccuracy,
            gains.bonusRideReducBulletFire
        );
        mount.RefrestShowRangeAttackOnMySelft();

        var seat = mount.otherHelp.posMountForUnit.Position;
        updateZ.isActive = false;
        // The seat's height is measured from the mount's ground position: a seat at Y 3.2 over a
        // mount at Y 2 gives 1.2.
        otherHelp.controlHeightUnit.ChangeHeightUnit(seat.Y - mount.baseUnitData.position.Y, changePosNow: false);
        otherHelp.controlAngleUnit.ChangeAngletUnit(baseUnitData.angleUnitRender, changePosNow: true);
        motitionData.isActiveMoveTo = false;
        baseUnitData.position = mount.baseUnitData.position;
        baseUnitData.facingRightMount = mount.baseUnitData.facingRight;
        Transform.Position = seat;
        if (baseUnitData.facingRight != mount.baseUnitData.facingRight)
            motionUnit.Flip();
        ShowGunIfSteered();
    }
}
