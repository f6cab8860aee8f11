namespace Kolmvara.Battle.Units.Visuals.Texts;

/// <summary>The fill of the small bar over a unit. The bar shows for a moment after each change, with the number.</summary>
public sealed class HpBarUnit : Component
{
    /// <summary>The sideways offsets that successive numbers take.</summary>
    private static readonly float[] posXLostHpBar = [0.4f, 0, -0.4f, 0.2f, -0.2f];

    public required SpriteView sHp;
    public required Sprite spriteBarAlly;
    public required Sprite spriteBarEnemy;

    /// <summary>
    /// How far above the sign over the unit its numbers start: as far as a damage number falls, and half its own height,
    /// so that none covers the sign to be tapped.
    /// </summary>
    private const float ClearOfSign = 0.6f;

    /// <summary>The width of a full bar.</summary>
    public float withBar = 0.74f;
    public float timeHide = 2;

    /// <summary>In a fight between two teams of heroes the bars are what tells the sides apart, so they stay up.</summary>
    private bool keepShown;

    private int countLostHp;

    // The number still rising over the unit, which the next blow adds to; pooled, so it is known by its use too.
    private TextLostHp? lastNumber;
    private int lastNumberUse;
    private float countTime;
    private SceneObject? bar;

    // Whether the whole bar is on, as only this sets it; every step asks, and it spares reading the bar itself.
    private bool? shown;

    /// <summary>The whole bar.</summary>
    public SceneObject mainOb => bar ??= Transform.Parent!.Object;

    public void ActiveFirstSetInfoUnit(int indexTag) =>
        sHp.Sprite = indexTag == TypeManager.TAG_INDEX_ALLY ? spriteBarAlly : spriteBarEnemy;

    public void SetValueBarHP(UnitHpData info)
    {
        var width = (info.maxHp <= 0 ? 1 : info.inverseMaxHP) * info.hp * withBar;
        sHp.Size = sHp.Size with { X = width };

        // The fill is centred on its pivot, so it is moved to stay flush with one end of the bar.
        var fill = sHp.Transform;
        var side = fill.LocalScale.X > 0 ? -1 : 1;
        fill.LocalPosition = fill.LocalPosition with { X = side * (withBar - width) / 2 };

        countTime = 0;
        Show(width > 0);
    }

    public void ChangeBarHp(UnitHpData info, int indexDam, bool isRight, bool isCrit, int raceAttack, int tagUnit)
    {
        SetValueBarHP(info);
        var isHeal = raceAttack == TypeManager.ATTACK_RACE_REGEN_HEAL;
        if (
            lastNumber is { } shown
            && shown.Use == lastNumberUse
            && shown.Object.ActiveSelf
            && shown.IsHeal == isHeal
            && shown.TryAdd(indexDam, isCrit)
        )
            return;

        var position = Transform.Position + Vector3.UnitX * posXLostHpBar[countLostHp];
        if (SignTop() is { } top)
            position.Y = MathF.Max(position.Y, top + ClearOfSign);
        lastNumber = MainGamePlay.Instance.controlPoolsGP.ShowTxtLostHP(
            indexDam,
            tagUnit,
            position,
            isRight,
            isCrit,
            raceAttack
        );
        lastNumberUse = lastNumber.Use;
        countLostHp = (countLostHp + 1) % posXLostHpBar.Length;
    }

    private BaseUnit? owner;

    private float? SignTop() =>
        (owner ??= GetInParents<BaseUnit>())?.iconTouchSkill is { ActiveInHierarchy: true } sign
        && sign.Get<SpriteView>() is { } picture
            ? picture.Bounds.Max.Y
            : null;

    /// <summary>Shows the bar from now on until the unit goes back to its pool, not only after a change.</summary>
    public void KeepShown(UnitHpData info)
    {
        keepShown = true;
        SetValueBarHP(info);
    }

    public void UpdateMe(float deltaTime)
    {
        if (!keepShown && (shown ??= mainOb.ActiveSelf) && (countTime += deltaTime) >= timeHide)
            Hide();
    }

    public void ResetBar(UnitHpData info)
    {
        keepShown = false;
        lastNumber = null;
        SetValueBarHP(info);
        Hide();
    }

    public void Hide()
    {
        Show(false);
        countTime = 0;
    }

    private void Show(bool on)
    {
        mainOb.SetActive(on);
        shown = on;
    }
}
