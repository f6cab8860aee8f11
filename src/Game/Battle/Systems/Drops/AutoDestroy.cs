namespace Kolmvara.Battle.Systems.Drops;

/// <summary>Ends an effect after a time: back to its pool, hidden, or destroyed.</summary>
public sealed class AutoDestroy : Component
{
    public float timeDestroy = 2;

    /// <summary><see cref="SetTimeDestroy"/> hides the object instead of destroying it.</summary>
    public bool isHide;

    /// <summary>The time starts to run whenever the object is enabled.</summary>
    public bool isActive = true;
    public bool isPoolTransform;
    public ParticleEmitter? particleSystem;
    public Action? actionHide;

    private int timerKey;

    public void SetTimeDestroy(float time)
    {
        timeDestroy = time;
        isActive = true;
        CountTimeFinish.Cancel(ref timerKey);
        if (isHide)
            timerKey = CountTimeFinish.instance.SetInfo(time, TimeIsUp);
        else
            Object.Destroy(time);
    }

    public void HideEffect()
    {
        CountTimeFinish.Cancel(ref timerKey);
        actionHide?.Invoke();
        if (isPoolTransform)
            MainGamePlay.Instance.controlPoolsGP.Release(Transform);
        else
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (!isActive)
            return;
        particleSystem?.Play();
        timerKey = CountTimeFinish.instance.SetInfo(timeDestroy, TimeIsUp);
    }

    // Left running, the timer would cut the object's next use short.
    protected override void OnDisable() => CountTimeFinish.Cancel(ref timerKey);

    private Action<int> TimeIsUp => field ??= _ => HideEffect();
}
