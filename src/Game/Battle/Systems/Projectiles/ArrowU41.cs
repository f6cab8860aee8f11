namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>An arrow that follows its target through the air, and strikes it alone if it still lives.</summary>
public sealed class ArrowU41 : Component
{
    private const float FlatShotSeconds = 0.01f;

    /// <summary>The picture points down.</summary>
    private const float PictureAngle = 90;

    /// <summary>The hump of the arc: 0 at both ends and 1 in the middle.</summary>
    public required Curve animCurve;

    private int mEct;
    private InfoAttackUnit infoAttack;
    private BaseUnit myBase = null!;

    // By key, since a target that died may be back from its pool before the arrow lands.
    private int targetKey;
    private Vector3 posStart;
    private Vector3 posEnd;
    private float mKcYFirst;

    private BaseUnit? LivingTarget =>
        MainGamePlay.Instance.GetUnitDic(targetKey) is { trangThaiBeHitData.isDie: false } target ? target : null;

    public void SetInfo(
        Vector3 posStart,
        in InfoAttackUnit infoAttack,
        BaseUnit pMyBase,
        BaseUnit pTargetBase,
        float kcYMax,
        float speedXBullet
    )
    {
        this.infoAttack = infoAttack;
        (myBase, targetKey, mKcYFirst) = (pMyBase, pTargetBase.keyDicMain, kcYMax);
        Transform.Position = this.posStart = posStart;
        Transform.LocalAngle = 0;
        posEnd = pTargetBase.baseUnitData.position;

        Hide();
        mEct = CountTimeFinish.instance.SetInfo(
            kcYMax == 0 ? FlatShotSeconds : MathF.Abs(posEnd.X - posStart.X) / speedXBullet,
            ActionComp,
            UpdateMove
        );
    }

    /// <summary>Stops the flight. The object stays for its shooter's next shot.</summary>
    public void Hide() => CountTimeFinish.Cancel(ref mEct);

    private void UpdateMove(int pKeyDicCt, float rate)
    {
        if (LivingTarget is { } target)
            posEnd = target.baseUnitData.position;
        else
            targetKey = -1;

        var done = 1 - rate;
        var hump = animCurve.Evaluate(done);
        var y = mKcYFirst != 0 ? posStart.Y + mKcYFirst * hump : float.Lerp(posEnd.Y, posStart.Y, hump);
        var next = new Vector3(float.Lerp(posStart.X, posEnd.X, done), y, posStart.Z);
        var step = next - Transform.Position;
        Transform.LocalAngle = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)) + PictureAngle;
        Transform.Position = next;
    }

    private void ActionComp(int pKeyDicCt)
    {
        Transform.Position = Transform.Position with { Z = Transform.Position.Y + Config.zUnit };
        var damage = DmgUnitHelper.GetDmgIntoUnit(
            myBase.keyDicMain,
            TypeManager.HIT_ATTACK_ALL,
            myBase.infoUnit,
            myBase.baseUnitData.typeVatThe,
            infoAttack,
            Vector2.Zero,
            Transform.Position,
            false
        );
        LivingTarget?.infoMyself.AddDmgIntoVT(damage);
        Hide();
    }
}
