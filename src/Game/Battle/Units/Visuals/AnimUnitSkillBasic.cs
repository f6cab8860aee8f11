/*
 * Runs a pooled skill item from its start on a carrier to its return to the pool.
 * SetAnimationActive starts the clip and the timers; clip events or the strike timer then deal the
 * damage. The end comes from a timer, from the clip's completion or from the carrier vanishing,
 * and each way leads through the carrier's DieBienMatLuon event to SkillDelete. AwakeActive must
 * run before the rest, since it fetches the skeleton.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>Plays a skill item's one animation, strikes at its events or on a timer, and ends the item.</summary>
public sealed class AnimUnitSkillBasic : AnimationUnitSkillBase
{
    private const float SecondsUntilFirstTick = 0.1f;

    public string animActive = "animation";
    public string eventNameAttack = "attack";
    public string eventNameSkill = "skill";

    private Skeleton skeleton = null!;
    private EventData? eventDataAttack;
    private EventData? eventDataSkill;
    private bool isUpdateSpine = true;
    private bool isActiveDmgOnEnd;
    /// <summary>
    /// True from SetAnimationActive until SkillDelete; outside that span clip events and further
    /// deletes are ignored.
    /// </summary>
    private bool isCarried;
    private bool endsWithAnimation;
    private int eCd;
    private int eCdTimeDPS;

    // Made once, so that every use of the pooled item does not make them anew.
    private Action? onVanish;
    private Action<int>? onDestroy;
    private Action<int>? onStrikeTick;

    public override void AwakeActive()
    {
        var skeletonAnimation = Require<SkeletonView>();
        // UpdateMe advances the skeleton, so the view must not advance it as well.
        skeletonAnimation.SelfAdvance = false;
        skeleton = skeletonAnimation.Skeleton;
    }

    public override void StartActive()
    {
        base.StartActive();
        eventDataSkill = skeleton.Data.FindEvent(eventNameSkill);
        eventDataAttack = skeleton.Data.FindEvent(eventNameAttack);
        skeleton.EventRaised += HandleAnimationStateEvent;
        skeleton.Completed += CompAnimation_skill;
    }

    public override void SetAnimationActive(
        ActionUnit actionUnit,
        bool isCountTimeDestroy,
        float timeActive,
        bool isActiveDmgOnEnd,
        float timeActiveDMG
    )
    {
        base.SetAnimationActive(actionUnit, isCountTimeDestroy, timeActive, isActiveDmgOnEnd, timeActiveDMG);
        this.isActiveDmgOnEnd = isActiveDmgOnEnd;
        actionUnit.DieBienMatLuon += onVanish ??= SkillDelete;
        CountEventAttack = 0;
        isCarried = true;

        // A timed item loops its clip until eCd runs out; otherwise the clip plays once and its
        // completion ends the item. The flag keeps completions from ending a timed item.
        endsWithAnimation = !isCountTimeDestroy;
        skeleton.SetAnimation(0, animActive, isCountTimeDestroy).MixDuration = 0;
        if (isCountTimeDestroy)
            CountTimeFinish.Restart(ref eCd, timeActive, onDestroy ??= ActiveDestroy);

        if (timeActiveDMG > 0)
        {
            // Drops a strike timer left from an earlier start, so that two never run together.
            // With timeActiveDMG at zero or below none is started here.
            CountTimeFinish.Cancel(ref eCdTimeDPS);
            eCdTimeDPS = CountTimeFinish.instance.SetInfo(
                SecondsUntilFirstTick,
                onStrikeTick ??= ActiveCheckCollDMG,
                null,
                true,
                timeActiveDMG,
                timeActiveDMG
            );
        }
    }

    public override void UpdateMe(float deltaTime)
    {
        if (isUpdateSpine)
            skeleton.Advance(deltaTime);
    }

    public override void SetTimeScale(float timeScale)
    {
        base.SetTimeScale(timeScale);
        // A scale of 0 freezes the skeleton by skipping Advance, and the skeleton keeps its last
        // other scale.
        isUpdateSpine = timeScale != 0;
        if (isUpdateSpine)
            skeleton.TimeScale = timeScale;
    }

    public override void ResetPool()
    {
        base.ResetPool();
        skeleton.Alpha = 1;
        // Both timers stop here, so that neither fires on an item lying in the pool.
        CountTimeFinish.Cancel(ref eCd);
        CountTimeFinish.Cancel(ref eCdTimeDPS);
    }

    public void CheckEvent(EventData moment)
    {
        if (moment == eventDataAttack && isCarried)
            ActiveDmgUnitSkillActive();
        if (moment == eventDataSkill && isCarried)
            ActiveDmgUnitSkillActive();
    }

    /// <summary>A timed strike. Those after the first all report 1, which tells the carrier that they are repeats.</summary>
    public void ActiveCheckCollDMG(int key)
    {
        ActiveDmgUnitSkillActive();
        // Set after the strike, so the first one still sees the 0 from SetAnimationActive.
        CountEventAttack = 1;
    }

    /// <summary>Makes the carrier vanish, which in turn calls <see cref="SkillDelete"/>.</summary>
    public override void ActiveDestroy(int key)
    {
        base.ActiveDestroy(key);
        actionUnit.DieBienMatLuon?.Invoke();
    }

    public void SkillDelete()
    {
        if (!isCarried)
            return;

        // Cleared before anything else, so that a nested or second call returns early and the item
        // is not released twice.
        isCarried = endsWithAnimation = false;
        actionUnit.DieBienMatLuon -= onVanish;
        LeaveCarrier();
        // The closing strike comes before the reset and the release, after which the pool may hand
        // the item out again.
        if (isActiveDmgOnEnd)
            ActiveDmgUnitSkillActive();
        ResetPool();
        MainGamePlay.Instance.controlPoolsGP.Release(this);
    }

    private void HandleAnimationStateEvent(TrackEntry entry, EventData moment) => CheckEvent(moment);

    private void CompAnimation_skill(TrackEntry entry)
    {
        if (endsWithAnimation)
            ActiveDestroy(-1);
    }
}
