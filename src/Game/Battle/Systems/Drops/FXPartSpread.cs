/*
 * Plays the splatter's animation at a random pace while it slides along X, until a timer returns
 * it to its pool. Enabling starts all of this afresh, UpdateMe moves it only while slide time is
 * left, and disabling cancels the timer so that it can't end a later use.
 */
namespace Kolmvara.Battle.Systems.Drops;

/// <summary>The splatter of a kill, which slides a little way along the ground.</summary>
public sealed class FXPartSpread : Component
{
    public required SkeletonView skeletonAnimation;
    public required string anim;
    public required float timeDestroy;
    public float timeMove = 2;

    private float slideLeft;
    private float velocity;
    private int hideKey;
    private Action<int>? onHide;

    public void SetInfo(int indexSkin)
    {
        skeletonAnimation.Skeleton.SetSkin($"{indexSkin}");
        skeletonAnimation.Skeleton.ResetSlots();
    }

    public void UpdateMe(float deltaTime)
    {
        if (slideLeft <= 0)
            return;
        slideLeft -= deltaTime;
        Transform.Position += Vector3.UnitX * (velocity * deltaTime);
    }

    public void Hide() => MainGamePlay.Instance.controlPoolsGP.Release(this);

    protected override void OnStart() => MainGamePlay.Instance.listFXPartSpread.Add(this);

    protected override void OnEnable()
    {
        var pace = Rng.Range(1, 1.3f);
        skeletonAnimation.Skeleton.SetAnimation(0, anim, false);
        skeletonAnimation.Skeleton.TimeScale = pace;
        // A faster animation gets a shorter slide: at pace 1.25, a timeMove of 2 gives 1.6
        // seconds. timeDestroy isn't scaled.
        slideLeft = timeMove / pace;
        velocity = Rng.Range(0.5f, 3.5f) * (Transform.LocalScale.X > 0 ? 1 : -1);
        hideKey = CountTimeFinish.instance.SetInfo(timeDestroy, onHide ??= _ => Hide());
    }

    protected override void OnDisable() => CountTimeFinish.Cancel(ref hideKey);
}
