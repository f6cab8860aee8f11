/*
 * Shows what the player reads over the battle: damage numbers, help texts, notices, speech, attack
 * ranges and status marks on units. Free-standing texts are taken at a world position, while
 * things that belong to a parent go through TakeUnder, which attaches them without losing that
 * position. Status marks go through Mark instead, because they are placed in the unit's own
 * coordinates. Once placed, most objects get their content through SetInfo, and moving texts are
 * started last. noticeShown records the deploy notices so that a new one can hide the earlier
 * ones.
 */
namespace Kolmvara.Battle.Scene.Pools;

// Texts, icons, attack warnings and the marks that sit on units.
public sealed partial class ControlPoolsGP
{
    /// <summary>From a unit's depth back to the ground under it.</summary>
    private const float DepthToGround = Config.zShadow - Config.zUnit;

    public TextLostHp ShowTxtLostHP(int hp, int tagUnit, Vector3 pos, bool isRight, bool isCrit, int raceAttack)
    {
        var text = Take(txtLostHPPool, pos);
        text.SetInfo(hp, tagUnit, isRight, isCrit, raceAttack);
        // Follows SetInfo, so the text has its value and side before it starts to move.
        text.StartMove();
        return text;
    }

    public void ShowTxtHelp(bool isRight, Vector3 pos)
    {
        var text = Take(txtHelpPool, Shift(pos, y: 1.5f));
        text.SetInfo(isRight);
        text.StartMove();
    }

    public void ActiveValueAdd(Transform parent, Vector3 pos, int id, int value) =>
        TakeUnder(objectPoolValueAdd, parent, pos).SetInfo(id, value);

    /// <summary>
    /// A notice over a deploy button, held for some seconds before it fades. One still rising from an earlier tap
    /// gives way to it.
    /// </summary>
    public void ActiveTextNoice(Vector3 pos, int id, string content, float held = 0)
    {
        // Walks from the end so that the index stays valid even if Hide takes the notice out of
        // the list.
        for (var i = noticeShown.Count - 1; i >= 0; i--)
            noticeShown[i].Hide();
        // The parent belongs to the battle's interface, so MainGamePlay.Instance and its controlUI
        // must exist before a notice is shown.
        var notice = TakeUnder(objectPoolTextNoice, MainGamePlay.Instance.controlUI.ParentAddValue, pos);
        noticeShown.Add(notice);
        notice.SetInfo(id, content, held);
    }

    /// <summary>A speech bubble over its speaker; a line with no words shows none.</summary>
    public void ShowSpeedBubble(string content, Transform target, bool facingRight, float timeDestroy)
    {
        // Null, empty and blank lines are skipped before a bubble is taken from the pool.
        if (!string.IsNullOrWhiteSpace(content))
            Take(objectPoolSpeechBubble, target.Position).ShowTextSpeech(content, target, facingRight, timeDestroy);
    }

    /// <summary>
    /// Attached to this object's own Transform, not to the killed unit, so it does not depend on
    /// that unit staying in the scene.
    /// </summary>
    public void ActiveTextGoldKill(Vector3 pos) =>
        TakeUnder(objectTextGoldKill, Transform, Shift(pos, y: 2.5f, forward: 0.2f)).SetInfo();

    public ShowRangeAttack ShowRangeAtk(Transform parent, float xRange, float yRange)
    {
        var range = TakeUnder(poolShowRangeAttack, parent, Shift(parent.Position, forward: DepthToGround));
        range.SetInfo(xRange, yRange);
        return range;
    }

    public LineDirecAtk ShowLineDirecAtk(Vector3 pos, Vector2 pDirectionAtk, Transform parent, bool isRight)
    {
        // Negating DepthToGround moves the line from unit depth back to the ground, so pos is
        // expected to carry a unit's depth.
        var line = TakeUnder(mLineDirecAtkPool, parent, Shift(pos, forward: -DepthToGround));
        line.ChangeDirection(pDirectionAtk, isRight);
        return line;
    }

    public RangeAtkCB ShowRangeAtkCB(Vector3 pos, Vector2 pDirectionAtk, Transform parent, bool isRight) =>
        TakeUnder(mRangeAtkCBPool, parent, Shift(pos, forward: -DepthToGround));

    /// <summary>Units show no names.</summary>
    public void ShowNameUnit(string name, Transform target) { }

    /// <summary>
    /// The Active methods for marks differ in template, effect type and depth. Poison, freeze, stun
    /// and regeneration have a negative depth, while burning and thunder have 0.01 and so lie on
    /// the other side of the unit. Stun, at -0.5, lies furthest out.
    /// </summary>
    public EffectOnUnit ActiveEffectPoison(
        Transform parent,
        Vector3 localPos,
        float time,
        Action<int>? cbDone,
        Action<int, int>? actionEventEffect
    ) =>
        Mark(mEffectPoison, TypeManager.TYPE_EFFECT_POISION, -0.01f, parent, localPos, time, cbDone, actionEventEffect);

    public EffectOnUnit ActiveEffectFreeze(
        Transform parent,
        Vector3 localPos,
        float time,
        Action<int>? cbDone,
        Action<int, int>? actionEventEffect
    ) => Mark(mEffectFreeze, TypeManager.TYPE_EFFECT_FREEZE, -0.05f, parent, localPos, time, cbDone, actionEventEffect);

    public EffectOnUnit ActiveEffectBurnFire(
        Transform parent,
        Vector3 localPos,
        float time,
        Action<int>? cbDone,
        Action<int, int>? actionEventEffect
    ) =>
        Mark(
            mEffectBurnFire,
            TypeManager.TYPE_EFFECT_BURN_FIRE,
            0.01f,
            parent,
            localPos,
            time,
            cbDone,
            actionEventEffect
        );

    public EffectOnUnit ActiveEffectThunder(
        Transform parent,
        Vector3 localPos,
        float time,
        Action<int>? cbDone,
        Action<int, int>? actionEventEffect
    ) =>
        Mark(mEffectThunder, TypeManager.TYPE_EFFECT_THUNDER, 0.01f, parent, localPos, time, cbDone, actionEventEffect);

    public EffectOnUnit ActiveEffectStun(
        Transform parent,
        Vector3 localPos,
        float time,
        Action<int>? cbDone,
        Action<int, int>? actionEventEffect
    ) => Mark(mEffectStun, TypeManager.TYPE_EFFECT_STUN, -0.5f, parent, localPos, time, cbDone, actionEventEffect);

    public EffectOnUnit ActiveEffectRegenHP(
        Transform parent,
        Vector3 localPos,
        float time,
        Action<int>? cbDone,
        Action<int, int>? actionEventEffect
    ) =>
        Mark(
            mEffectRegenHp,
            TypeManager.TYPE_EFFECT_REGEN_HP,
            -0.05f,
            parent,
            localPos,
            time,
            cbDone,
            actionEventEffect
        );

    /// <summary>
    /// Gets no SetInfo here; the caller receives the icon only placed and attached, and fills it
    /// in.
    /// </summary>
    public EffectPWBuff ActiveEffectPWUnit(Transform parent)
    {
        var icon = Take(mEffectPWBuffPools, mEffectPWUnit, parent.Position);
        icon.Transform.SetParent(parent);
        return icon;
    }

    private static T TakeUnder<T>(CustomPool<T> pool, Transform parent, Vector3 position)
        where T : Component
    {
        var taken = Take(pool, position);
        // Without the world pose, the old coordinates are read as local ones: an object at X 7
        // under an unscaled parent at X 5 would land at 12. Setting Position again puts it back at
        // the requested point, so that line must stay after this one.
        taken.Transform.SetParent(parent, keepWorldPose: false);
        taken.Transform.Position = position;
        // Clears any local scale left from before, so the object's size follows its parent.
        taken.Transform.LocalScale = Vector2.One;
        return taken;
    }

    /// <summary>A status mark on a unit, at its own depth in front of or behind the unit.</summary>
    private EffectOnUnit Mark(
        EffectOnUnit template,
        int typeEffect,
        float depth,
        Transform parent,
        Vector3 localPos,
        float time,
        Action<int>? cbDone,
        Action<int, int>? actionEventEffect
    )
    {
        // Spawned without a position, because the mark's place is known only relative to the unit
        // and is set after it is attached.
        var mark = mEffectOnUnitPools.Spawn(template);
        mark.Transform.SetParent(parent, keepWorldPose: false);
        // Only X and Y of localPos count; its Z is replaced by the depth of this kind of mark.
        mark.Transform.LocalPosition = localPos with { Z = depth };
        mark.SetInfo(time, typeEffect, cbDone, actionEventEffect);
        return mark;
    }
}
