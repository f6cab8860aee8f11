namespace Kolmvara.Battle.Units.Motion;

/// <summary>
/// The one place through which a unit walks, turns, plays its motions, and is pushed, stunned or slowed. The motion
/// system advances what is started here.
/// </summary>
public sealed partial class MotionUnit : Component
{
    /// <summary>Where a unit that leaves the field runs to.</summary>
    public const float OffFieldX = 15;

    /// <summary>The pushes on the unit, oldest first. The unit's <see cref="BaseUnit.hasPushes"/> says whether there are any.</summary>
    public readonly List<ForeActiveData> listForeActive = [];

    /// <summary>Where the move-to actions go.</summary>
    public Vector2 posEndMove;

    public bool isActiveTimeScale;
    public float timeActiveScale;
    public float countTimeActiveScale;

    public bool isActiveStun;
    public float timeActiveStun;
    public float countTimeActiveStun;

    // The aiming aids last shown for the unit's attacks.
    public LineDirecAtk? lineDirecAtk;
    public RangeAtkCB? rangeAreaAtk;

    public BaseUnit baseUnit => field ??= Object.Require<BaseUnit>();

    // An aid whose time ran out may be serving another unit by now.
    public LineDirecAtk? ShownLine => lineDirecAtk?.Transform.Parent == Transform ? lineDirecAtk : null;
    public RangeAtkCB? ShownBox => rangeAreaAtk?.Transform.Parent == Transform ? rangeAreaAtk : null;

    private ActionUnit Hub => baseUnit.actionUnit;

    protected override void OnWake() => Hub.AddMoreMove += AddMoveMore;

    public void ResetPool()
    {
        IdleActive();
        isActiveTimeScale = isActiveStun = false;
        baseUnit.motionTimed = false;
        ShownLine?.Hide(-1);
        ShownBox?.Hide(-1);
        ClearForeOnUnit();
        StopExplosionChain();
    }

    public void IdleActive()
    {
        StopMove();
        Hub.IdleAction?.Invoke();
    }

    public void ActiveMove()
    {
        Hub.RunAction?.Invoke();
        baseUnit.motitionData.SetActiveMoveTo(true);
    }

    public void StopMove()
    {
        baseUnit.motitionData.SetActiveMoveTo(false);
        if (baseUnit.baseUnitData.isActiveMovePathfinding)
            baseUnit.infoPathfindingUnit.SetStopFindPath();
    }

    public void ActiveStopToActiveAction()
    {
        Hub.stopToActiveAction?.Invoke();
        baseUnit.motitionData.SetActiveMoveTo(false);
    }

    public void SetPositionMove(float x, float y) => posEndMove = new Vector2(x, y);

    /// <summary>Aims and plays the attack at a position (from 0) of the unit's list.</summary>
    public void AttackActive(int idAttack, Transform? trTarget, Vector3 posTarget)
    {
        var direction = baseUnit.DirectionTo(posTarget);
        baseUnit.motitionData.SetDirectionAttack(posTarget, direction);
        Hub.AttackAction?.Invoke(idAttack, trTarget);
        if (!baseUnit.infoUnit.HasAttack(idAttack))
            return;

        ref readonly var attack = ref baseUnit.infoUnit.Attack(idAttack);
        if (attack.posHelpActiveAttack == TypeManager.TYPE_POS_HELP_ATTACK_ATTACK)
            baseUnit.ActiveHelpAttack(in attack, direction);
    }

    public void AutoAttackActive(Transform? trTarget, Vector3 posTarget)
    {
        Hub.AttackAction?.Invoke(0, trTarget);
        baseUnit.motitionData.posTargetAttack = posTarget;
    }

    public void SkillAction(ref InfoSkillUnitData infoSkill) => Hub.SkillAction?.Invoke(infoSkill, baseUnit);

    public void DieActive(float timeDie)
    {
        Hub.DieAction?.Invoke(timeDie);
        if (baseUnit.idUnit == UnitIds.EnemyBase)
            StartExplosionChain();
    }

    public void FaceDieActive(float timeDie) => Hub.FaceDieAction?.Invoke(timeDie);

    public void ReloadActive() => Hub.ReloadAction?.Invoke();

    public void BeHitActive() => Hub.BeHitAction?.Invoke();

    public void AppearActive() => Hub.AppearAction?.Invoke();

    public void ChargeActive() => Hub.ChargeAction?.Invoke();

    /// <summary>Turns to face a point. One straight above or below counts as on the left.</summary>
    public void DoiMatTarget(float x, float y, float z)
    {
        var isOnRight = x > baseUnit.baseUnitData.position.X;
        if (isOnRight != baseUnit.baseUnitData.facingRight)
            TrFlip();
    }

    public void Face(Vector3 point) => DoiMatTarget(point.X, point.Y, point.Z);

    public void Flip() => TrFlip();

    public void TrFlip()
    {
        ref var data = ref baseUnit.baseUnitData;
        data.facingRight = !data.facingRight;
        if (data.idUnit != UnitIds.EnemyBase)
            Transform.LocalScale *= new Vector2(-1, 1);

        // Mirrored once more, so that the bar still empties toward the left.
        baseUnit.hpbar.Transform.Parent!.LocalScale = new Vector2(baseUnit.FacingSign, 1);

        if (data.CarriesRider && baseUnit.MountPartner is { } rider)
            rider.baseUnitData.facingRightMount = data.facingRight;
    }
}
