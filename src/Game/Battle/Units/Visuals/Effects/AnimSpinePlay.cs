namespace Kolmvara.Battle.Units.Visuals.Effects;

/// <summary>A skeleton on the ground or in flight that plays on the fixed step and ends by hiding, fading or a last animation.</summary>
public sealed class AnimSpinePlay : Component
{
    public readonly FadeOut fade = new();

    public string anim = "animation";
    public float timeDestroy;

    /// <summary>End with a closing phase and tell the owner, in place of hiding.</summary>
    public bool isFaceDontDestroy;

    /// <summary>Destroy the object in place of hiding it.</summary>
    public bool isDestroy;
    public List<string> skins = [];

    /// <summary>Whether its time runs. Set in a template, it starts to whenever the object is enabled.</summary>
    public bool isActive;
    public string eventActive1 = "";
    public string animEnd = "";
    public float timeAnimEnd;
    public bool isPoolTransform;

    /// <summary>Called when the closing phase ends.</summary>
    public Action? actionHide;

    /// <summary>Called at the watched event.</summary>
    public Action? eventAction;

    private EventData? eventDataActive1;
    private bool isEndByAnim;
    private Routine? pendingHide;

    public SkeletonView skeletonAnimation => field ??= Require<SkeletonView>();

    private Skeleton Skeleton => skeletonAnimation.Skeleton;

    private float ClosingSeconds => isEndByAnim ? timeAnimEnd : fade.timeFace;

    public void SetTimeDestroy(float time, bool isEndByAnim = false)
    {
        isActive = true;
        timeDestroy = time;
        this.isEndByAnim = isEndByAnim;
        if (isFaceDontDestroy)
        {
            fade.timeWaitFace = time - ClosingSeconds;
            ActiveWaitFace();
        }
        else if (time > 0 && isDestroy)
        {
            Object.Destroy(time);
        }
        else if (time > 0)
        {
            StopRoutine(pendingHide);
            pendingHide = After(time, Hide);
        }
    }

    public void UpdateMe(float deltaTime)
    {
        if (isActive && fade.AdvanceWait(deltaTime))
            ActiveFaceDie();
        if (isActive && fade.AdvanceFade(deltaTime))
        {
            if (!isEndByAnim || !fade.IsFading)
                Skeleton.Alpha = fade.Alpha;
            if (!fade.IsFading)
                ActiveActiveHide();
        }
        Skeleton.Advance(deltaTime);
    }

    public void SetEvent(string name)
    {
        eventActive1 = name;
        eventDataActive1 = Skeleton.Data.FindEvent(name);
        Skeleton.EventRaised -= HandEventExplotion;
        Skeleton.EventRaised += HandEventExplotion;
    }

    public void ActiveWaitFace() => fade.StartWait();

    public void ActiveFaceDie()
    {
        fade.StartFade(ClosingSeconds);
        if (isEndByAnim)
            Skeleton.SetAnimation(0, animEnd, false);
    }

    public void ActiveActiveHide() => actionHide?.Invoke();

    public void Hide()
    {
        if (isPoolTransform)
            MainGamePlay.Instance.controlPoolsGP.Release(Transform);
        else
            Object.SetActive(false);
    }

    protected override void OnWake() => skeletonAnimation.SelfAdvance = false;

    protected override void OnStart() => MainGamePlay.Instance.listAnimSpinePlay.Add(this);

    protected override void OnEnable()
    {
        if (skins.Count > 0)
            Skeleton.SetSkin(skins[Rng.Range(0, skins.Count)]);
        Skeleton.SetAnimation(0, anim, false).MixDuration = 0;
        Skeleton.ResetSlots();
        Skeleton.Advance(0);
        Skeleton.Alpha = 1;
        if (isActive)
            SetTimeDestroy(timeDestroy);
    }

    private void HandEventExplotion(TrackEntry entry, EventData moment)
    {
        if (moment == eventDataActive1)
            eventAction?.Invoke();
    }
}
