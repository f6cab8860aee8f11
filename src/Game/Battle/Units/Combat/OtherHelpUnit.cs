namespace Kolmvara.Battle.Units.Combat;

/// <summary>
/// A unit's attack executor. The visual reports each damage moment of an animation, and this carries the strike or
/// the shot out. It also holds the nodes and points of the unit's body.
/// </summary>
public sealed partial class OtherHelpUnit : Component
{
    /// <summary>Carries the attack layer and tag. Its object stays inactive: strikes are overlap queries.</summary>
    public required BoxCollider attackColl;

    // One inside the other: lifted by jumps, turned by spins, scaled with the unit.
    public required Transform trHeightUnit;
    public required Transform trRotateUnit;
    public required Transform trAnimUnit;

    // Where shots, flashes, casings and death pieces start, and where a rider sits.
    public required Transform posBullet;
    public required Transform posBulletMuzzle;
    public required Transform posBulletShell;
    public required Transform posDropItemDie;
    public required Transform posMountForUnit;

    /// <summary>The marker over a mount that waits for a rider.</summary>
    public SceneObject? objNoti;

    /// <summary>Where the target stood when the running skill began.</summary>
    public Vector3 firstPosTargetOfSkill;

    public BaseUnit baseUnit => field ??= Object.Require<BaseUnit>();
    public InfoMySelf infoAttack => baseUnit.infoMyself;
    public BoxCollider bodyColl => infoAttack.boxColl;
    public ControlHeightUnit controlHeightUnit => field ??= new(baseUnit, trHeightUnit);
    public ControlAngleUnit controlAngleUnit => field ??= new(baseUnit, trRotateUnit);

    private static MainGamePlay Game => MainGamePlay.Instance;

    private ref BaseUnitData Data => ref baseUnit.baseUnitData;

    private ref InfoUnitData Stats => ref baseUnit.infoUnit;

    private Vector2 Forward => new(baseUnit.FacingSign, 0);

    protected override void OnWake()
    {
        attackColl.Object.SetActive(false);
        SetActiveNoti(false);
        var hub = baseUnit.actionUnit;
        hub.ActiveAttack += AttackActive;
        hub.ActiveDmgUnitSkill += ActiveDmgUnitSkill;
        hub.DropRdItemUnitDie += ActiveDropItemDie;
    }

    public void ResetPool()
    {
        CountTimeFinish.Cancel(ref eCtBrustBullet);
        CountTimeFinish.Cancel(ref ecdReload);
        listKeyTargetActiveOnHit.Clear();
        attackColl.Object.SetActive(false);
        bodyColl.Enabled = true;
        controlHeightUnit.ResetPool();
        controlAngleUnit.ResetPool();
    }

    public void SetActiveNoti(bool value) => objNoti?.SetActive(value);

    /// <summary>A damage moment of the attack animation, counted from 0.</summary>
    public void AttackActive(int CountEventAttack)
    {
        AttackActiveDmg(CountEventAttack, Data.indexAttackUse, isSkill: false);
        Game.ActiveAttackUnit(baseUnit, isAttack: true, Data.indexAttackUse, CountEventAttack);
    }

    public void ActiveAttackBySkill(int CountEventSkill, int idAttackActive) =>
        AttackActiveDmg(CountEventSkill, idAttackActive, isSkill: true);

    public void AttackActiveDmg(int CountEventAttack, int idAttackUse, bool isSkill)
    {
        BeginMoment(CountEventAttack, idAttackUse);
        ref readonly var attack = ref Swing(
            idAttackUse,
            Stats.Attack(idAttackUse).timeStopAtk > 0 ? 0 : CountEventAttack
        );
        ShowAttackEffect(attack);

        switch (attack.typeAttack)
        {
            case TypeManager.ATTACK_TYPE_RANGE:
            case var type when IsExplosion(type) && attack.idGun > 0:
                ActiveRangeAttack(attack, isSkill);
                break;
            case TypeManager.ATTACK_TYPE_MELEE or TypeManager.ATTACK_TYPE_MELEE_KNOCKBACK:
            case var other when IsExplosion(other):
                ActiveMeleeAttack(attack, isSkill);
                break;
            default:
                Debug.LogError("chua co active type attack nay : " + attack.typeAttack);
                break;
        }
    }

    public DamageIntoUnit CreateDmgIntoTarget(in InfoAttackUnit infoAttackUnit, bool isSkill) =>
        CreateDmgIntoTarget(infoAttack.basedata.typeVatThe, infoAttack.basedata.typeHit, infoAttackUnit, isSkill);

    /// <summary>A damage event of this unit. An explosion has no direction: it pushes away from its centre.</summary>
    public DamageIntoUnit CreateDmgIntoTarget(
        int typeVatThe,
        int typeHitAtk,
        in InfoAttackUnit infoAttackUnit,
        bool isSkill
    ) =>
        DmgUnitHelper.GetDmgIntoUnit(
            Data.keyDicMain,
            typeHitAtk,
            Stats,
            typeVatThe,
            infoAttackUnit,
            typeVatThe == TypeManager.VATTHE_EXPLOSION ? Vector2.Zero : Forward,
            Data.position,
            isSkill
        );

    public void HideHelpAttack(int idAttack)
    {
        if (!Stats.HasAttack(idAttack))
            return;
        var aid = Stats.Attack(idAttack).typeHelpActiveAttack;
        if (aid == TypeManager.HELP_ACTIVE_ATTACK_AREA)
            baseUnit.motionUnit.ShownBox?.Hide(-1);
        else if (aid == TypeManager.HELP_ACTIVE_ATTACK_DIRECTION)
            baseUnit.motionUnit.ShownLine?.Hide(-1);
    }

    /// <summary>Drops one of the kind's death pieces.</summary>
    public void ActiveDropItemDie()
    {
        if (Game.GetInfoItemDieData(Data.idUnit) is not { } pieces)
            return;
        var (x, y) = (Data.position.X, Data.position.Y);
        Game.controlPoolsGP.spawnDropItemDie(
            pieces,
            Data.directionVangItemDie,
            posDropItemDie.Position,
            x,
            y,
            Data.facingRight
        );
    }

    /// <summary>Scatters all the pieces of a unit that bursts.</summary>
    public void ActiveDieExolotion()
    {
        if (Game.GetInfoItemDieExplosionData(Data.idUnit) is not { } pieces)
            return;
        var (x, y) = (Data.position.X, Data.position.Y);
        Game.controlPoolsGP.spawnDropAllPartDie(
            pieces,
            Data.directionVangItemDie,
            posDropItemDie.Position,
            x,
            y,
            Data.facingRight
        );
    }

    private static bool IsExplosion(int typeAttack) =>
        typeAttack
            is TypeManager.ATTACK_TYPE_EXPLOTION
                or TypeManager.ATTACK_TYPE_EXPLOTION_ALL
                or TypeManager.ATTACK_TYPE_EXPLOTION_DELETE;

    private void BeginMoment(int moment, int idAttack)
    {
        if (moment == 0)
            listKeyTargetActiveOnHit.Clear();
        Stats.ActiveDelayAttack(idAttack);
    }

    /// <summary>The attack that a moment of an animation strikes with, after its camera shake and its lunge.</summary>
    private ref readonly InfoAttackUnit Swing(int idAttack, int moment)
    {
        ref readonly var attack = ref Stats.Attack(idAttack);
        if (moment < attack.arrIndexEventAttack?.Length)
            attack = ref Stats.Attack(attack.arrIndexEventAttack![moment]);

        if (attack.typeShake > 0)
            Game.cameraShake.ShakeCameraByType(attack.typeShake);
        if (moment < attack.distanceForeAttack?.Length)
        {
            var (speed, seconds) = (attack.distanceForeAttack![moment], attack.timeForeAttack![moment]);
            baseUnit.actionUnit.AddMoreMove?.Invoke(baseUnit.motitionData.directionAttack, speed, seconds);
        }
        return ref attack;
    }

    private void ShowAttackEffect(in InfoAttackUnit attack) =>
        Game.SpawnEffectAtk(attack.idEffect, Data.position + baseUnit.posLocalImg, Data.facingRight);

    /// <summary>A damage event with the unit's damage power-up applied.</summary>
    private DamageIntoUnit PoweredDamage(in InfoAttackUnit attack, bool isSkill = false) =>
        CreateDmgIntoTarget(attack, isSkill) with
        {
            hesoPWDMG = Stats.ratePWDMG,
        };
}
