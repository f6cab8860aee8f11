namespace Kolmvara.Battle.Units;

// A unit that the player steers with the joystick, with the camera following it, and the guns that it picks up.
public sealed partial class BaseUnit
{
    private ShowRangeAttack? showRangeAttack;

    /// <summary>The battle's displays show this unit's hit points and gun.</summary>
    public bool IsDisplayed => keyDicMain == Game.keyUnitControl;

    /// <summary>The player steers this unit.</summary>
    public bool IsPlayerUnit => keyDicMain == Game.keyMainDicPlayerControl;

    // The joystick's events outlive the battle.
    private bool listensToJoystick;

    protected override void OnDestroy() => LeaveJoystick();

    public void ActiveModeControlUnit(int typeControl)
    {
        if (typeControl == TypeManager.MODE_CONTROL_UNIT_AUTO_ATTACK)
            WhenSetUp(TakePlayerControl);
    }

    public void ActiveJoystick()
    {
        if (baseUnitData.CarriesRider)
            TakeRiderReach();
        showRangeAttack?.Hide();
        showRangeAttack = Game.controlPoolsGP.ShowRangeAtk(
            Transform,
            2 * infoUnit.kcAutoFindX,
            2 * infoUnit.kcAutoFindY
        );
        motitionData.ActiveJoystick();
        motitionData.ActiveAutoFindTarget();

        LeaveJoystick();
        Joystick.OnSwipeStarted += StartMoveJoy;
        Joystick.OnSwipeDirection += SwipeMoveJoy;
        Joystick.OnSwipeEnded += EndMoveJoy;
        listensToJoystick = true;
        if (Game.joystickInput is { touchStart: true } joystick)
            StartMoveJoy(new Vector3(joystick.pointA, 0));
    }

    public void RemoveActiveJoyStickOnMount()
    {
        motitionData.RemoveJoystick();
        showRangeAttack?.Hide();
        showRangeAttack = null;
        LeaveJoystick();
    }

    public void StartMoveJoy(Vector3 pos)
    {
        if (!motionUnit.isActiveStun)
            motitionData.StartMoveJoystick(pos);
    }

    public void SwipeMoveJoy(Vector2 direction)
    {
        if (motionUnit.isActiveStun)
            return;
        // The finger was down all along, but something stopped the unit in between.
        if (!motitionData.joystickTouchDown)
            Game.joystickInput?.ActiveAgainOnStart();
        motitionData.SwipeMoveJoystick(direction);
    }

    public void EndMoveJoy(Vector3 pos) => motitionData.EndMoveJoystick(pos);

    public void ActiveCameraFollow()
    {
        motitionData.ActiveCameraFollow();
        Game.parentCamera.Position = baseUnitData.position with { Z = Game.parentCamera.Position.Z };
    }

    public void RemoveCameraFollow() => motitionData.RemoveCameraFollow();

    public void RefrestShowRangeAttack() =>
        showRangeAttack?.SetInfo(2 * infoUnit.kcAutoFindX, 2 * infoUnit.kcAutoFindY);

    /// <summary>Takes a gun of the battle's gun table in hand.</summary>
    public void UseGun(int pId) => WhenSetUp(() => UseGunActive(pId));

    private void UseGunActive(int pId)
    {
        actionUnit.UseGun?.Invoke(pId);
        infoUnit.SetUseGun(Game.allInfoGuns.GetInfo(pId), keyDicMain);
        RefrestShowRangeAttack();
        otherHelp.UpdateHeightImgBullet();
        otherHelp.AddGun(pId);
        ShowGunIfSteered();
    }

    private void TakePlayerControl()
    {
        Game.keyUnitControl = Game.keyMainDicPlayerControl = keyDicMain;
        ActiveJoystick();
        ActiveCameraFollow();
        ShowHpIfSteered();
        ShowGunIfSteered();
    }

    // Every unit leaves the joystick when it is put away, and few ever took it: the others need not make the delegates.
    private void LeaveJoystick()
    {
        if (!listensToJoystick)
            return;
        listensToJoystick = false;
        Joystick.OnSwipeStarted -= StartMoveJoy;
        Joystick.OnSwipeDirection -= SwipeMoveJoy;
        Joystick.OnSwipeEnded -= EndMoveJoy;
    }

    private void ShowHpIfSteered()
    {
        if (IsDisplayed)
            Game.UpdateUIInfoHP(unitHpData);
    }

    private void ShowGunIfSteered()
    {
        if (!IsDisplayed || infoUnit.idGunUse <= 0)
            return;
        otherHelp.ShowMagazine(infoUnit.idGunUse);
        Game.UpdateUIInfoCdReloadGun(0);
        Game.ReloadingUIDone();
    }
}
