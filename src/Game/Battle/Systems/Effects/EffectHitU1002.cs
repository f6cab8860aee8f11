using System.Collections;

namespace Kolmvara.Battle.Systems.Effects;

/// <summary>Flashes ("nhay") the enemy base's picture when it is hit, and picks its scenery for the stage.</summary>
public sealed class EffectHitU1002 : Component
{
    private const string HitParameter = "isHit";

    public required ActionUnit actionUnit;
    public SpriteAnimator? animator;
    public Color colorNhay = new(1, 0.55f, 0.5f);

    /// <summary>The pause between two flashes of one hit.</summary>
    public float timeNhay = 0.03f;
    public float timeNhayColor = 0.09f;
    public int maxCount = 1;

    /// <summary>Scenery this near to the wagon's line stands in its way when it drives off.</summary>
    public float kcCheck = 1.5f;

    private readonly List<SpriteView> listImage = [];
    private FlagBaseZombie? flag;
    private int ectNhay;
    private Action<int>? onFlash;
    private Action<int>? onFlashEnd;
    private int countNhay;

    /// <summary>Where the wagon stood when the base was set up; none in battles without one.</summary>
    private Vector3? posVehicle;

    public bool isActive { get; private set; }

    /// <param name="tileHP">The fraction of hit points left. Only the killing hit restarts a running flash.</param>
    public void SetActiveNhay(float tileHP)
    {
        if (isActive && tileHP != 0)
            return;
        if (!MainGamePlay.Instance.isFanActive)
            flag?.BeHit();
        SetFlashing(true);
        countNhay = 0;
        SetColorFill(0);
    }

    public void ActiveFlagToFan(bool isActiveFan)
    {
        if (isActiveFan)
            flag?.BeHitSkillFan();
        else
            flag?.Idle();
    }

    /// <summary>Scenery that stands in the wagon's way is blown up when the wagon drives off after a win.</summary>
    public void CheckObjExplosionFinish(Transform trObj)
    {
        if (posVehicle is { } wagon && MathF.Abs(trObj.Position.Y - wagon.Y) <= kcCheck)
            MainGamePlay.Instance.AddObjExplosionVehicleFinish(trObj.Object.Require<SpriteView>());
    }

    protected override void OnStart()
    {
        var battle = MainGamePlay.Instance;
        posVehicle = battle.baseUnitA?.Transform.Position;
        if (FirstPicture() is { } picture)
        {
            listImage.AddRange(picture.arrSprite);
            flag = picture.flag;

            // One stage in every few shows none of the variants.
            var variant = battle.controlStage.infoStage.id % (picture.arrChange.Count + 1);
            for (var i = 0; i < picture.arrChange.Count; i++)
                picture.arrChange[i].SetActive(i == variant);
            StartRoutine(DetachScenery(picture));
        }
        actionUnit.HitAction += SetActiveNhay;
        battle.actionFanActive += ActiveFlagToFan;
    }

    private SpriteBase1002? FirstPicture()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Object.Get<SpriteBase1002>() is { } picture)
                return picture;
        }
        return null;
    }

    /// <summary>The scenery outlives the base, for the wagon to drive through.</summary>
    private IEnumerator DetachScenery(SpriteBase1002 picture)
    {
        yield return null;
        foreach (var part in picture.trSwitchParent)
        {
            if (part.Object.ActiveInHierarchy)
                CheckObjExplosionFinish(part);
            part.Object.SetActive(part.Object.ActiveInHierarchy);
            part.SetParent(null);
        }
    }

    private void SetColorFill(int pKeyDicCt)
    {
        Tint(colorNhay);
        CountTimeFinish.Cancel(ref ectNhay);
        ectNhay = CountTimeFinish.instance.SetInfo(timeNhayColor, onFlashEnd ??= ResetColor);
    }

    private void ResetColor(int pKeyDicCt)
    {
        Tint(Color.White);
        SetFlashing(++countNhay < maxCount);
        ectNhay = isActive ? CountTimeFinish.instance.SetInfo(timeNhay, onFlash ??= SetColorFill) : 0;
    }

    private void SetFlashing(bool on)
    {
        isActive = on;
        animator?.SetBool(HitParameter, on);
    }

    private void Tint(Color color)
    {
        foreach (var image in listImage)
            image.Color = color;
    }
}
