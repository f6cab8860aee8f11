/*
 * Adds a second skeleton, the gun, to the vehicle's body and routes both through the same event
 * handler. Ordinary shots play on the gun, and its attack event comes back through CheckEvent to
 * deal the hit. A rage instead plays one clip on the body, with isActiveSkill set from Rage until
 * CompAnimation_skill sees that clip complete.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>A wagon with a gun and a companion that are skeletons of their own. Its rage is one animation.</summary>
public sealed class SpineAnimUnit1001_2 : VehicleVisual
{
    private const float BurstSeconds = 2.8f;
    private const float SecondsUntilGunRests = 1;

    /// <summary>It needs skeleton data of its own: an event shared with the body would fire every shot twice.</summary>
    public required SkeletonView skeletonGun1;
    public SkeletonView? skeletonNpc1;
    public string attack_1_out = "attack_1_out";
    public string npc1_go_out = "npc1_go_out";
    public bool isNpc1Show;

    private AnimationClip? skill1_End_Animation;
    private EventData? eventGunAttack;

    /// <summary>
    /// 28 gaps of this length fit into BurstSeconds.
    /// </summary>
    protected override float SecondsBetweenRageShots => 0.1f;

    protected override bool Flinches => !isActiveSkill;

    public override void SetupInfo()
    {
        base.SetupInfo();
        skill1_End_Animation = Skeleton.Data.FindAnimation(attackRage);
    }

    public override void StartActive()
    {
        base.StartActive();
        eventGunAttack = skeletonGun1.Skeleton.Data.FindEvent(eventNameAttack);
        skeletonGun1.Skeleton.EventRaised += HandleAnimationStateEvent;
    }

    public override void CheckEvent(TrackEntry entry, EventData moment)
    {
        base.CheckEvent(entry, moment);
        // The base compares only with the body's own events, so the gun's needs this check.
        if (moment == eventGunAttack)
            ActiveAttack();
    }

    public void StartSkillActive(int key) => FireRageBurst(BurstSeconds);

    public void HideNpc1(int key)
    {
        skeletonNpc1?.Skeleton.SetAnimation(0, npc1_go_out, false);
        isNpc1Show = false;
    }

    protected override void Shoot(Transform? target)
    {
        skeletonGun1.Skeleton.SetAnimation(0, attackRange1, false).MixDuration = 0;
        skeletonGun1.Skeleton.QueueAnimation(0, attack_1_out, false, SecondsUntilGunRests);
    }

    protected override void Rage()
    {
        if (isActiveSkill)
            return;

        Cut(attackRage);
        // Removing before adding keeps the handler subscribed once at most, so one rage cannot
        // report its end twice.
        Skeleton.Completed -= CompAnimation_skill;
        Skeleton.Completed += CompAnimation_skill;
        isActiveSkill = true;
    }

    private void CompAnimation_skill(TrackEntry entry)
    {
        // Completions that arrive while another clip is on the main track do not end the rage.
        if (Playing != skill1_End_Animation)
            return;

        Skeleton.Completed -= CompAnimation_skill;
        IdleActive();
        // Cleared before the end is reported, because Rage returns at once while it is set.
        isActiveSkill = false;
        EndAnimSkillActive();
    }
}
