/*
 * Keeps the status marks on a unit and the tint that goes with them. ActiveEffectOnUnit, joined to
 * the hub in SetupInfo, adds or renews a mark, tints the picture and restarts one shared timer. A
 * mark that runs out calls ActiveDoneEffect, which hands tint and timer to the next mark left.
 * When the timer ends, ResetEffect restores the normal look, provided no mark but stun remains and
 * the unit is alive.
 */
namespace Kolmvara.Battle.Units.Visuals;

// The marks of poison, frost, fire and the like, and the tint that goes with them.
public abstract partial class AnimationUnitBase
{
    /// <summary>
    /// In the order first added. A type is looked up before a mark is taken, so a repeat renews its
    /// mark in place.
    /// </summary>
    private readonly List<EffectOnUnit> listEffectOnUnit = [];
    private readonly Action<int> cdDoneEffect;
    private readonly Action<int, int> cdEventEffect;
    private readonly Action<int> cdResetEffect;
    /// <summary>
    /// The key of the running tint timer, 0 when there is none.
    /// </summary>
    private int ctEffect;

    protected AnimationUnitBase()
    {
        cdDoneEffect = ActiveDoneEffect;
        cdEventEffect = ActiveEventEffect;
        cdResetEffect = ResetEffect;
    }

    public IReadOnlyList<EffectOnUnit> Marks => listEffectOnUnit;

    public virtual void ActiveBePoision() { }

    public virtual void ActiveBeBurnFire() { }

    public virtual void ActiveBeFreeze() { }

    public virtual void ActiveBeThunder() { }

    public virtual void EffectNormal() { }

    /// <summary>Gives the picture the other side's colours, or takes them away again.</summary>
    public virtual void MarkRival(bool rival) { }

    public void ActiveEffectOnUnit(Transform parent, int typeEffect, float time, Vector2 localPos)
    {
        if (time <= 0)
            return;

        // Read before the mark is added, or a first freeze would find itself and skip its own
        // tint. While frozen, a new effect gets its mark but not its colour.
        var frozen = FindMark(TypeManager.TYPE_EFFECT_FREEZE) is not null;
        CheckAddEffect(parent, typeEffect, time, localPos);
        if (!frozen)
            Tint(typeEffect);
        RestartTintTimer(time);
    }

    public void CheckAddEffect(Transform parent, int typeEffect, float time, Vector2 localPos)
    {
        // Renewing restarts the count with the new time, even a shorter one: a mark with 4 s left,
        // renewed for 2 s, ends in 2 s.
        if (FindMark(typeEffect) is { } shown)
            shown.SetInfo(time, typeEffect, cdDoneEffect, cdEventEffect);
        else if (TakeMark(parent, typeEffect, time, localPos.WithZ(0)) is { } added)
            listEffectOnUnit.Add(added);
        else
            Debug.Log("Ko the xay ra");
    }

    public void ActiveDoneEffect(int typeEffect)
    {
        // Removed first, so that the search below can't find the ended mark. It is not hidden
        // here, because the mark does that itself after this call.
        if (FindMark(typeEffect) is { } ended)
            listEffectOnUnit.Remove(ended);
        if (FirstMarkBesidesStun() is { } next)
        {
            Tint(next.typeEffect);
            // With poison for 2 s and freeze for 5 s begun together, the poison's end brings back
            // the freeze tint and sets the timer to the 3 s left.
            RestartTintTimer(next.timeDestroy - next.countTime);
        }
        else if (ctEffect == 0)
        {
            // The two count their seconds apart, and rounding let the timer go off first.
            ResetEffect(-1);
        }
    }

    /// <summary>The thunder mark's animation makes the unit flicker.</summary>
    public void ActiveEventEffect(int typeEffect, int index)
    {
        if (typeEffect != TypeManager.TYPE_EFFECT_THUNDER)
            return;

        if (index == EffectOnUnit.FlashOn)
            ActiveBeThunder();
        else if (!isDie)
            EffectNormal();
    }

    public void ResetEffect(int key)
    {
        // Direct calls pass -1 in place of a timer's key.
        if (key == ctEffect)
            ctEffect = 0;
        if (FirstMarkBesidesStun() is null && !isDie)
            EffectNormal();
    }

    public void ResetListEffectOnUnit()
    {
        CountTimeFinish.Cancel(ref ctEffect);
        // Hide doesn't call back into ActiveDoneEffect, so the list stays unchanged during the
        // loop.
        foreach (var mark in listEffectOnUnit)
            mark.Hide();
        // Emptied before the reset, which would otherwise find a mark and keep the tint.
        listEffectOnUnit.Clear();
        ResetEffect(-1);
    }

    // One step longer than the mark, so that the mark is gone by the time the timer asks whether any is left.
    private void RestartTintTimer(float seconds) =>
        CountTimeFinish.Restart(ref ctEffect, Clock.FixedStep + seconds, cdResetEffect);

    private void Tint(int typeEffect)
    {
        // Other types, such as stun or thunder, leave the present colours alone.
        if (typeEffect == TypeManager.TYPE_EFFECT_BURN_FIRE)
            ActiveBeBurnFire();
        else if (typeEffect == TypeManager.TYPE_EFFECT_FREEZE)
            ActiveBeFreeze();
        else if (typeEffect == TypeManager.TYPE_EFFECT_POISION)
            ActiveBePoision();
    }

    /// <summary>
    /// Null for a type without a mark, which the caller logs and doesn't add.
    /// </summary>
    private EffectOnUnit? TakeMark(Transform parent, int typeEffect, float time, Vector3 at)
    {
        var pools = MainGamePlay.Instance.controlPoolsGP;
        var (done, signal) = (cdDoneEffect, cdEventEffect);
        return typeEffect switch
        {
            TypeManager.TYPE_EFFECT_POISION => pools.ActiveEffectPoison(parent, at, time, done, signal),
            TypeManager.TYPE_EFFECT_FREEZE => pools.ActiveEffectFreeze(parent, at, time, done, signal),
            TypeManager.TYPE_EFFECT_BURN_FIRE => pools.ActiveEffectBurnFire(parent, at, time, done, signal),
            TypeManager.TYPE_EFFECT_THUNDER => pools.ActiveEffectThunder(parent, at, time, done, signal),
            TypeManager.TYPE_EFFECT_STUN => pools.ActiveEffectStun(parent, at, time, done, signal),
            TypeManager.TYPE_EFFECT_REGEN_HP => pools.ActiveEffectRegenHP(parent, at, time, done, signal),
            _ => null,
        };
    }

    private EffectOnUnit? FindMark(int typeEffect)
    {
        foreach (var mark in listEffectOnUnit)
        {
            if (mark.typeEffect == typeEffect)
                return mark;
        }
        return null;
    }

    private EffectOnUnit? FirstMarkBesidesStun() =>
        listEffectOnUnit.Find(static mark => mark.typeEffect != TypeManager.TYPE_EFFECT_STUN);
}
