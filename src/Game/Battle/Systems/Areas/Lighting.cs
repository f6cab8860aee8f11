/*
 * Plays the bolt once on activation; when its countdown ends, a one-second timer keeps it visible
 * before it returns to the pool.
 */
namespace Kolmvara.Battle.Systems.Areas;

/// <summary>A bolt of lightning: strikes units and areas once, and stays in view a moment longer.</summary>
public sealed class Lighting : BaseArea
{
    private const string StrikeAnimation = "animation";
    private const float AfterglowSeconds = 1;

    public required SkeletonView skeletonAnimation;

    private int ect;
    private Action<int>? onAfterglowEnd;

    public override int id => TypeManager.ID_AREA_SURFACE_LIGHTING;

    protected override bool StrikesUnits => true;

    protected override void OnActivated()
    {
        skeletonAnimation.Skeleton.ResetSlots();
        skeletonAnimation.Skeleton.SetAnimation(0, StrikeAnimation, false);
    }

    protected override void OnExpired()
    {
        // Clearing isActive keeps UpdateMe from expiring the bolt again and starting a second
        // timer.
        HideActiveArea();
        ect = CountTimeFinish.instance.SetInfo(AfterglowSeconds, onAfterglowEnd ??= _ => HideNow());
    }

    /// <summary>
    /// A timer left running could hide the bolt after its reuse.
    /// </summary>
    protected override void OnDisable() => CountTimeFinish.Cancel(ref ect);
}
