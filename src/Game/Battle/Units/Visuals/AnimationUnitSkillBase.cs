namespace Kolmvara.Battle.Units.Visuals;

/// <summary>The picture of a skill item, hung under the unit that carries the item. It runs on the fixed step.</summary>
public abstract class AnimationUnitSkillBase : Component
{
    protected ActionUnit actionUnit = null!;

    // Made once, so that joining and leaving a carrier on every use makes no new delegates of its own.
    private Action<float>? onTimeScale;
    private Action<float>? onDie;

    public float timeScale { get; private set; } = 1;

    /// <summary>The damage moments raised since the animation began.</summary>
    public int CountEventAttack { get; protected set; }

    public bool isDie { get; private set; }

    public virtual void AwakeActive() { }

    public virtual void StartActive() => MainGamePlay.Instance.listAniamtionUnitSkillUnit.Add(this);

    public virtual void SetupInfo()
    {
        actionUnit.SetTimeScale += onTimeScale ??= SetTimeScale;
        actionUnit.DieAction += onDie ??= SetupActiveDie;
    }

    /// <param name="actionUnit">The carrier's hub.</param>
    /// <param name="isCountTimeDestroy">Loop for a set time, in place of playing once.</param>
    /// <param name="timeActive">That time.</param>
    /// <param name="isActiveDmgOnEnd">Strike once more when the item ends.</param>
    /// <param name="timeActiveDMG">If above 0, the seconds between repeated strikes.</param>
    public virtual void SetAnimationActive(
        ActionUnit actionUnit,
        bool isCountTimeDestroy,
        float timeActive,
        bool isActiveDmgOnEnd,
        float timeActiveDMG
    )
    {
        this.actionUnit = actionUnit;
        SetupInfo();
    }

    public virtual void UpdateMe(float deltaTime) { }

    public virtual void SetTimeScale(float timeScale) => this.timeScale = timeScale;

    public virtual void ResetPool()
    {
        isDie = false;
        CountEventAttack = 0;
        SetTimeScale(1);
    }

    public virtual void ActiveDmgUnitSkillActive()
    {
        actionUnit.ActiveDmgUnitSkill?.Invoke(CountEventAttack);
        CountEventAttack++;
    }

    public virtual void ActiveDestroy(int key) => LeaveCarrier();

    public void SetupActiveDie(float time) => isDie = true;

    protected void LeaveCarrier()
    {
        actionUnit.SetTimeScale -= onTimeScale;
        actionUnit.DieAction -= onDie;
    }

    protected sealed override void OnWake() => AwakeActive();

    protected sealed override void OnStart() => StartActive();
}
