/*
 * Throws a pooled item from a start point to an end point on a CountTimeFinish timer and sets off
 * its blast at the end. SetInfo stores the throw and starts the timer, UpdateMove places the item
 * along the arc, and ActionComp takes over when the time is up and chooses the effect by
 * idItemDrop. The damage itself goes through Explode, which also releases the item. mEct holds the
 * id of the timer under way, so that a new throw or Hide can cancel it.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>An item that a unit throws in an arc, and that explodes by its kind where it lands.</summary>
public sealed class ItemBoomSkill : Component
{
    private const float ArrowDelay = 0.2f;
    /// <summary>
    /// A throw with no peak takes a quarter of the usual time: 0.8 s becomes 0.2 s.
    /// </summary>
    private const float FlatThrowShare = 0.25f;

    private static readonly Vector3 BombOffset = new(0, -0.25f, 0);

    /// <summary>The hump of the arc: 0 at both ends and 1 in the middle.</summary>
    public required Curve animCurve;
    public required float mTimeActive;

    private int mEct;
    private int idItemDrop;
    private int keyDicUnitDMG;
    private InfoUnitData infoUnitDMG;
    private InfoAttackUnit infoAttack;
    private Vector3 posStart;
    private Vector2 posEnd;
    private float mKcYFirst;

    /// <summary>
    /// Clears the one bit of the barrier layer and keeps the rest of the damage mask.
    /// </summary>
    private static int layerAttackBoxU22 =>
        BattleMainGame.layerMaskDamageAll & ~(1 << Config.LAYER_MASK_BARRIER_ZOMBIE);

    /// <param name="kcYMax">The height of the peak above the start; 0 for a flat, quick throw.</param>
    public void SetInfo(
        int keyDicUnitDMG,
        in InfoUnitData infoUnitDMG,
        int typeVatTheDMG,
        int idItemDrop,
        Vector3 posStart,
        float xEnd,
        float yEnd,
        in InfoAttackUnit infoAttack,
        bool isRight,
        float kcYMax
    )
    {
        this.keyDicUnitDMG = keyDicUnitDMG;
        this.infoUnitDMG = infoUnitDMG;
        this.idItemDrop = idItemDrop;
        this.infoAttack = infoAttack;
        Transform.Position = this.posStart = posStart;
        posEnd = new Vector2(xEnd, yEnd);
        mKcYFirst = kcYMax;
        // Without this, an item thrown again in mid-flight would be moved by two timers.
        CountTimeFinish.Cancel(ref mEct);
        mEct = CountTimeFinish.instance.SetInfo(
            kcYMax == 0 ? mTimeActive * FlatThrowShare : mTimeActive,
            ActionComp,
            UpdateMove
        );
    }

    public void Hide()
    {
        CountTimeFinish.Cancel(ref mEct);
        MainGamePlay.Instance.controlPoolsGP.Release(this);
    }

    private void UpdateMove(int pKeyDicCt, float rate)
    {
        // The rate is the share of time left, so a rate of 0.75 means that a quarter of the way is
        // done.
        var done = 1 - rate;
        var hump = animCurve.Evaluate(done);
        var peak = posStart.Y + mKcYFirst;
        // The halves use different base heights but meet at the peak. With a start Y of 1, a peak
        // height of 2 and an end Y of 0, both give 3 at the middle, and the second half then sinks
        // to 0.
        var y = mKcYFirst != 0 && done <= 0.5f ? float.Lerp(posStart.Y, peak, hump) : float.Lerp(posEnd.Y, peak, hump);
        Transform.Position = new Vector3(float.Lerp(posStart.X, posEnd.X, done), y, posStart.Z);
    }

    private void ActionComp(int pKeyDicCt)
    {
        mEct = 0;
        var landing = Transform.Position = Transform.Position with { Z = Transform.Position.Y + Config.zUnit };
        var pools = MainGamePlay.Instance.controlPoolsGP;
        if (idItemDrop == ID_ITEM_DROP_ARROW)
        {
            pools.ShowArrowSkillU41(new Vector3(posEnd, landing.Z));
            // The item stays out of the pool during the delay, because Explode still needs its
            // position and attack data. Keeping the id lets Hide stop the pending blast.
            mEct = CountTimeFinish.instance.SetInfo(ArrowDelay, _ => Explode());
            return;
        }
        if (idItemDrop is < ID_ITEM_DROP_BOOM_U14 or > ID_ITEM_DROP_ARROW)
        {
            Debug.Log($"Active Complete Chua co item drop nay : {idItemDrop}");
            return;
        }

        // Explode releases this item, so the effects below use the landing point saved earlier.
        Explode();
        if (idItemDrop == ID_ITEM_DROP_BOX_U22)
            pools.ShowExplosionBox(landing);
        else if (idItemDrop == ID_ITEM_DROP_CHAI_THUOC_U47)
            pools.ShowPoisonExplosion(landing);
        else
            pools.ShowExplosion1(idItemDrop == ID_ITEM_DROP_BOOM_U14 ? landing + BombOffset : landing);
        MainGamePlay.Instance.cameraShake.ShakeCameraLarge();
    }

    private void Explode()
    {
        var sparesBases = idItemDrop == ID_ITEM_DROP_BOOM_U14;
        var damage = DmgUnitHelper.GetDmgIntoUnit(
            keyDicUnitDMG,
            HIT_ATTACK_ALL,
            infoUnitDMG,
            VATTHE_EXPLOSION,
            infoAttack,
            Vector2.Zero,
            Transform.Position,
            false
        );
        Blast.Strike(
            Object,
            Transform.Position.XY,
            infoAttack.sizeColl,
            sparesBases ? BattleMainGame.layerMaskDamageAll : layerAttackBoxU22,
            damage,
            sparesBases
        );
        Hide();
    }
}
