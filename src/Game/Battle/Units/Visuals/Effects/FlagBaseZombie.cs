namespace Kolmvara.Battle.Units.Visuals.Effects;

/// <summary>The banner on the enemy base. It jerks when the base is hit and streams during the wagon's rage.</summary>
public sealed class FlagBaseZombie : Component
{
    private const string IdleAnimation = "idle";

    private Skeleton Skeleton => Require<SkeletonView>().Skeleton;

    public void Idle() => Skeleton.SetAnimation(0, IdleAnimation, true);

    public void BeHit()
    {
        Skeleton.SetAnimation(0, "getHit", false);
        Skeleton.QueueAnimation(0, IdleAnimation, true, 0);
    }

    public void BeHitSkillFan() => Skeleton.SetAnimation(0, "getRage", true);

    protected override void OnStart() => Idle();
}
