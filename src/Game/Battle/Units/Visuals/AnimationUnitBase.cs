/*
 * Joins a unit's hub to overridable animation methods and passes animation moments back through
 * it. AwakeActive finds the hub and must run before SetupInfo subscribes to it. A death sets isDie
 * and starts a wait, which UpdateSpineUnit counts down before fading the picture through ShowFade.
 * ResetPool clears death, marks, time scale and fade for the next use.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>
/// The picture of a unit, on a child of the unit's object. It turns what the unit's hub announces into animation, and
/// reports back the moments at which an animation deals its damage and ends.
/// </summary>
public abstract partial class AnimationUnitBase : Component
{
    public readonly FadeOut fade = new();

    protected ActionUnit actionUnit = null!;
    /// <summary>
    /// Set by a death and cleared by ResetPool. While it is set, the status code won't restore the
    /// normal look.
    /// </summary>
    protected bool isDie;

    public float timeScale { get; private set; } = 1;

    /// <summary>The damage moments raised since the attack or skill began.</summary>
    public int CountEventAttack { get; private set; }

    public virtual void AwakeActive() =>
        actionUnit =
            Object.GetInParents<ActionUnit>() ?? throw new InvalidOperationException($"{Object.Path} is in no unit.");

    public virtual void StartActive() => MainGamePlay.Instance.listSpineUnit.Add(this);

    /// <summary>
    /// Meant to run once for a hub: a second call would make each handler answer twice. ResetPool
    /// leaves these subscriptions in place.
    /// </summary>
    public virtual void SetupInfo()
    {
        actionUnit.ResetPool += ResetPool;
        actionUnit.IdleAction += IdleActive;
        actionUnit.DisobeyAction += DisobeyActive;
        // Handlers run in the order they are added, so DieActive still sees isDie as false.
        actionUnit.DieAction += DieActive;
        actionUnit.DieAction += SetupActiveDie;
        actionUnit.DieAction += ActiveWaitFace;
        // Shows the death only, without setting isDie or starting the fade.
        actionUnit.FaceDieAction += DieActive;
        actionUnit.RunAction += RunActive;
        actionUnit.AttackAction += AttackUnit;
        actionUnit.SkillAction += SkillkUnit;
        actionUnit.HitAction += HitUnit;
        actionUnit.BeHitAction += BeHitActive;
        actionUnit.ActiveEffectOnUnit += ActiveEffectOnUnit;
        actionUnit.SetTimeScale += SetTimeScale;
        actionUnit.AppearAction += AppearActive;
        actionUnit.ChargeAction += ChargeActive;
        actionUnit.SetRank += SetRank;
    }

    /// <summary>Called by the battle on every frame, not on the fixed step.</summary>
    public virtual void UpdateMe(float deltaTime) => UpdateSpineUnit(deltaTime);

    public virtual void UpdateSpineUnit(float deltaTime)
    {
        // The fade begins in the same step in which the wait ends, and loses that step's time at
        // once: with 0.1 s steps and a 0.75 s fade, the first alpha shown is 0.65 / 0.75, about
        // 0.87.
        if (fade.AdvanceWait(deltaTime))
            ActiveFaceDie();
        if (fade.AdvanceFade(deltaTime))
            ShowFade(fade.Alpha);
    }

    public virtual void SetTimeScale(float timeScale) => this.timeScale = timeScale;

    public virtual void SetRank(int rank) { }

    public virtual void LookTargetPosition(Vector3 myPos, Vector3 posTarget, float heightHalf, bool isMyRight) { }

    public virtual void AppearActive() { }

    /// <param name="tileHp">The hit points left, as a fraction of the maximum.</param>
    public virtual void HitUnit(float tileHp) { }

    /// <summary>
    /// An override that skips this base call would carry on the strike numbers of the previous
    /// attack.
    /// </summary>
    public virtual void AttackUnit(int idAttack, Transform? target) => CountEventAttack = 0;

    public virtual void SkillkUnit(InfoSkillUnitData infoSkill, BaseUnit baseUnit) => CountEventAttack = 0;

    public virtual void IdleActive() { }

    public virtual void DieActive(float timeDie) { }

    public virtual void ChargeActive() { }

    public virtual void RunActive() { }

    public virtual void DisobeyActive() { }

    public virtual void HitActive() { }

    public virtual void BeHitActive() { }

    public virtual void KnockBackActive() { }

    public virtual void VictoryActive() { }

    public virtual void ResetPool()
    {
        // Must come before the marks are reset, because ResetEffect doesn't restore the look of a
        // dead unit.
        isDie = false;
        CountEventAttack = 0;
        ResetListEffectOnUnit();
        SetTimeScale(1);
        fade.Clear();
    }

    public virtual void ActiveAttack()
    {
        // Sent before the count goes up, so the first strike of an attack is number 0 and the
        // second is 1.
        actionUnit.ActiveAttack?.Invoke(CountEventAttack);
        CountEventAttack++;
    }

    public virtual void ActiveSkill()
    {
        // A skill's strikes are counted too, but the hub is not given their number.
        actionUnit.ActiveSkill?.Invoke();
        CountEventAttack++;
    }

    public virtual void EndAnimAttackActive() => actionUnit.EndAttackActive?.Invoke();

    public virtual void EndAnimSkillActive() => actionUnit.EndActiveSkill?.Invoke();

    public virtual void EndAnimAppearActive() => actionUnit.EndActiveAppear?.Invoke();

    public virtual void EndAnimChargeActive() => actionUnit.EndActiveCharge?.Invoke();

    public void SetupActiveDie(float time) => isDie = true;

    /// <summary>Times the fade so that it ends with the death.</summary>
    public void ActiveWaitFace(float timeDie)
    {
        // A death of 2 s with a fade of 0.75 s waits 1.25 s. If the death is shorter than the
        // fade, the wait ends on the next update and the fade still takes its full time.
        fade.timeWaitFace = timeDie - fade.timeFace;
        fade.StartWait();
    }

    public void ActiveFaceDie() => fade.StartFade(fade.timeFace);

    protected static void LogMissingAttack(int id) => Debug.Log("Ko co attack id : " + id);

    protected virtual void ShowFade(float alpha) { }

    protected sealed override void OnWake() => AwakeActive();

    protected sealed override void OnStart() => StartActive();
}
