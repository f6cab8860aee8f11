using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Areas;

/// <summary>
/// A patch on the battlefield: oil, fire, water and so on. It strikes once when it becomes active, lives for a while,
/// and can be turned into another kind by what strikes it.
/// </summary>
public abstract partial class BaseArea : Component
{
    protected const int layerArea = 1 << Config.LAYER_MASK_SURFACE_AREA;

    public required InfoMySelf infoMyself;
    public required BoxCollider boxColl;

    /// <summary>Raised when the area hides; units that wait for a fire to end listen.</summary>
    public readonly Signal hideAction = new();

    [NotCloned]
    public InfoSurfaceAreaData infoSurfaceArea;

    /// <summary>The picture variant, kept when water freezes, melts or is charged; -1 for none.</summary>
    protected int indexImg;

    /// <summary>What is left of a thunder's time.</summary>
    protected float timeSwichAreaDongBoSave;

    /// <summary>What is left of the life of the water under a thunder.</summary>
    protected float countTimeBeforeAreaSave;

    private readonly List<PhysicsHit> struck = [];
    private bool isHidden;

    // The two ends of the link between a fire and the oil it grew out of, which hide together.
    private BaseArea? firstSwitchArea;
    private BaseArea? grownArea;

    /// <summary>The kind: an <c>ID_AREA_SURFACE_</c> constant.</summary>
    public abstract int id { get; }

    /// <summary>The area is in force.</summary>
    public bool isActive { get; private set; }

    public float countTimeHide { get; protected set; }

    /// <summary>Whether the activation strike reaches units as well as other areas.</summary>
    protected virtual bool StrikesUnits => false;

    private ManagerCollision managerCollision => infoMyself.quanLyVaCham;

    /// <summary>How long an area of a kind lasts when nothing else says so: its timetable's entry for bare ground.</summary>
    public static float LifeOnBareGround(int kind)
    {
        var record = MainGamePlay.Instance.allInfoSurfaceAreaData.GetInfoSurfaceAreaNew(kind).basedata;
        return FindSwitch(record, ID_AREA_SURFACE_GROUND)?.time ?? 0;
    }

    /// <param name="firstSwitchArea">The area that this one grows out of.</param>
    public void ActiveAreaNow(InfoAreaSwitch infoAreaSwitch, BaseArea? firstSwitchArea = null)
    {
        if (firstSwitchArea is { isHidden: false })
            (this.firstSwitchArea, firstSwitchArea.grownArea) = (firstSwitchArea, this);
        timeSwichAreaDongBoSave = infoAreaSwitch.timeSwichAreaDongBoSave;
        countTimeBeforeAreaSave = infoAreaSwitch.countTimeBeforeAreaSave;
        indexImg = infoAreaSwitch.indexImg;

        var battle = MainGamePlay.Instance;
        boxColl.Enabled = isActive = true;
        infoSwitchNow = null;
        battle.AddArea(this);

        infoSurfaceArea = battle.allInfoSurfaceAreaData.GetInfoSurfaceAreaNew(id);
        infoSurfaceArea.SetLevel(infoAreaSwitch.level);
        infoSurfaceArea.SetBonusAtkMap();
        infoSurfaceArea.boxSize = boxColl.Size;
        infoSurfaceArea.boxSizeHalf = boxColl.Size / 2;
        (infoSurfaceArea.xCenterArea, infoSurfaceArea.yCenterArea) = (Centre.X, Centre.Y);
        battle.ActiveAreaOnBattle(this);

        countTimeHide = infoAreaSwitch.timeHide;
        ActiveHide(infoAreaSwitch.timeHide);
        ActiceFirstAttack();
        OnActivated();
    }

    /// <summary>Tells the kind's visual when the area ends.</summary>
    public virtual void ActiveHide(float timeHide) { }

    /// <summary>Returns the area to its pool. Its countdown and its visual both ask for this; the first one counts.</summary>
    public void HideNow()
    {
        if (isHidden)
            return;
        isHidden = true;
        HideActiveArea();
        MainGamePlay.Instance.RemoveArea(this);

        grownArea?.firstSwitchArea = null;
        grownArea = null;
        firstSwitchArea?.HideNow();

        MainGamePlay.Instance.controlPoolsGP.Release(this);
        hideAction.Raise();
    }

    /// <summary>Takes the area out of force; it stays listed and visible.</summary>
    public void HideActiveArea()
    {
        boxColl.Enabled = isActive = false;
        infoSwitchNow = null;
    }

    public void UpdateMe(float deltaTime)
    {
        if (isActive && (countTimeHide -= deltaTime) <= 0)
            OnExpired();
        if (!isActive)
            return;
        UpdateArea(deltaTime);
        UpdateSwitchArea(deltaTime);
    }

    /// <summary>
    /// Whether a unit stands in the area: its feet are within along y, and its body overlaps along x. Depth is tested
    /// first, from the unit's place alone, as the width comes from another of the unit's objects.
    /// </summary>
    public bool CheckCollUnit(BaseUnit baseUnit)
    {
        var feet = baseUnit.baseUnitData.position;
        return MathF.Abs(feet.Y - infoSurfaceArea.yCenterArea) < infoSurfaceArea.boxSizeHalf.Y
            && MathF.Abs(feet.X - infoSurfaceArea.xCenterArea)
                < baseUnit.infoMyself.basedata.widthHalf + infoSurfaceArea.boxSizeHalf.X;
    }

    protected virtual void OnActivated() { }

    protected virtual void OnExpired() => HideNow();

    protected virtual void UpdateArea(float deltaTime) { }

    protected override void OnWake() => infoMyself.SetInfo(-1, VATTHE_AREA_SURFACE, -1, false, -1, boxColl.Size.Y);

    protected override void OnStart() => MainGamePlay.Instance.listBaseArea.Add(this);

    protected override void OnEnable()
    {
        hideAction.Clear();
        isHidden = false;
        HideActiveArea();
        managerCollision.ResetPool();
    }

    /// <summary>Strikes what lies in a box with an attack of the area's own.</summary>
    /// <param name="areasAnswer">Every struck area strikes back at itself with its own activation attack.</param>
    protected void Strike(in InfoAttackUnit attack, Vector2 centre, Vector2 size, int mask, bool areasAnswer)
    {
        var damage = DamageOf(attack);
        var count = 0;
        PhysicsQuery.Overlap(centre, size, mask, struck);
        foreach (var hit in struck)
        {
            if (hit.Object == Object || hit.Object.Get<InfoMySelf>() is not { } victim)
                continue;
            victim.AddDmgIntoVT(damage);
            if (++count == attack.indexTargetGetDam)
                return;
            if (areasAnswer && victim.Object.Get<BaseArea>() is { } other)
            {
                var answer = DamageOf(other.infoSurfaceArea.basedata.infoAttackActive);
                victim.AddDmgIntoVT(answer);
            }
        }
    }

    private Vector2 Centre => Transform.Position.XY + boxColl.Offset;

    private void ActiceFirstAttack() =>
        Strike(
            infoSurfaceArea.basedata.infoAttackActive,
            Centre,
            boxColl.Size,
            StrikesUnits ? BattleMainGame.layerAreaUnit : layerArea,
            areasAnswer: true
        );

    private DamageIntoUnit DamageOf(in InfoAttackUnit attack) =>
        DmgUnitHelper.GetDmgIntoUnit(
            -1,
            HIT_ATTACK_AREA,
            VATTHE_AREA_SURFACE,
            attack,
            Vector2.Zero,
            Transform.Position
        );

    /// <summary>The settings with which an area becomes active.</summary>
    /// <param name="timeHide">The area's life in seconds.</param>
    public record struct InfoAreaSwitch(
        int id,
        int level,
        int indexImg,
        float timeSwichAreaDongBoSave,
        float countTimeBeforeAreaSave,
        float timeHide
    );
}
