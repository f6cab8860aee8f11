namespace Kolmvara.Battle.Units.Motion;

/// <summary>A unit's movement state. Directions are scaled so that |x| + |y| = 1.</summary>
public struct MotitionData
{
    public bool isActivedCheckKoTrungFirst;

    /// <summary>The unit walks.</summary>
    public bool isActiveMoveTo;

    /// <summary>In world units a second.</summary>
    public float moveSpeed;

    /// <summary>Where the unit walks to now; on a path grid, the next cell.</summary>
    public Vector3 posTarget;
    public Vector3 posTargetFinish;

    // Speeds added by the power-up, by walking onto the field and by a skill, and a factor on the sum.
    public float pWSpeed;
    public float speedJoinBattle;
    public float speedActiveSkill;
    public float tileSpeedChange;

    // On which side the walking target lay when it was set, so that passing it counts as arriving.
    public bool isRight;
    public bool isUp;
    public bool completePosTarget;
    public Vector2 directionMove;
    public bool isCheckCompleteMove;

    public float countTimeMoveActiveDust;
    public float timeMoveActiveDust;

    public bool activeCameraFollow;
    public bool activeJoystick;
    public bool joystickTouchDown;
    public Vector2 directionJoystick;

    /// <summary>A steered unit still finds and attacks targets by itself.</summary>
    public bool autoFindtargetAttack;
    public Vector2 directionAttack;
    public Vector3 posTargetAttack;

    public void ChangePosMoveTo(ref BaseUnitData baseUnitData, Vector3 pPosTarget, bool isCheckCompleteMove)
    {
        posTarget = pPosTarget;
        this.isCheckCompleteMove = isCheckCompleteMove;
        completePosTarget = false;
        SetCheckDone(ref baseUnitData);

        var offset = new Vector2(pPosTarget.X - baseUnitData.position.X, pPosTarget.Y - baseUnitData.position.Y);
        var length = MathF.Abs(offset.X) + MathF.Abs(offset.Y);
        directionMove = length > 0 ? offset / length : Vector2.Zero;
    }

    public void SetCheckDone(ref BaseUnitData baseUnitData)
    {
        isRight = posTarget.X >= baseUnitData.position.X;
        isUp = posTarget.Y >= baseUnitData.position.Y;
    }

    public void SetActiveMoveTo(bool value) => isActiveMoveTo = joystickTouchDown = value;

    public void SetPosMoveFinish(Vector3 point) => posTargetFinish = point;

    public void SetCompleteMove() => completePosTarget = true;

    public void SetDirectionAttack(Vector3 pPosTargetAttack, Vector2 pDirectionAttack)
    {
        posTargetAttack = pPosTargetAttack;
        directionAttack = pDirectionAttack;
    }

    public void SetActivedCheckKoTrungFirst(bool value) => isActivedCheckKoTrungFirst = value;

    public void ActiveAutoFindTarget() => autoFindtargetAttack = true;

    public void RemoveAutoFindTarget() => autoFindtargetAttack = false;

    public void ActiveCameraFollow() => activeCameraFollow = true;

    public void RemoveCameraFollow() => activeCameraFollow = false;

    public void ActiveJoystick() => activeJoystick = true;

    public void RemoveJoystick()
    {
        activeJoystick = false;
        directionJoystick = directionMove = Vector2.Zero;
    }

    public void StartMoveJoystick(Vector3 point) => SetActiveMoveTo(true);

    public void SwipeMoveJoystick(Vector2 direction) => directionJoystick = directionMove = direction;

    public void EndMoveJoystick(Vector3 point) => SetActiveMoveTo(false);

    public void AddMovePWSpeed(float speed) => pWSpeed = speed;

    public void RemovePWSpeed() => pWSpeed = 0;

    public void ActiveMoveJoinBattle(float speed) => speedJoinBattle = speed;

    public void UnActiveMoveJoinBattle() => speedJoinBattle = 0;

    public void ActiveAddSpeedBySkill(float speed) => speedActiveSkill = speed;

    public void UnActiveSpeedAddBySkill() => speedActiveSkill = 0;

    public void ResetValue()
    {
        isActivedCheckKoTrungFirst = isActiveMoveTo = isCheckCompleteMove = completePosTarget = false;
        joystickTouchDown = autoFindtargetAttack = activeCameraFollow = activeJoystick = false;
        countTimeMoveActiveDust = pWSpeed = speedJoinBattle = speedActiveSkill = 0;
        posTarget = Vector3.Zero;
        tileSpeedChange = 1;
    }
}
