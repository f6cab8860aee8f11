namespace Kolmvara.Battle.Units.Visuals.Effects;

/// <summary>A pooled skeletal effect, such as a slash or an aura, that plays once and gives itself back.</summary>
public sealed class AnimSpineEffectPlay : Component
{
    public string anim = "animation";

    /// <summary>How long it is shown.</summary>
    public float timeDestroy;

    private SkeletonView skeletonAnimation = null!;
    private Action<int>? hide;
    private Transform? home;
    private bool isActive;
    private int eCd;

    /// <summary>Scales it without changing the way it faces.</summary>
    public void SetScale(Vector2 scale) =>
        Transform.LocalScale = Transform.LocalScale.X < 0 ? scale with { X = -scale.X } : scale;

    /// <summary>Makes it follow a unit that is <paramref name="heightUnit"/> above the ground.</summary>
    public void SetParent(Transform parent, float heightUnit)
    {
        Transform.SetParent(parent);
        Transform.LocalPosition += Vector3.UnitY * heightUnit;
    }

    public void SetActiveEffect()
    {
        isActive = true;
        skeletonAnimation.Skeleton.SetAnimation(0, anim, false).MixDuration = 0;
        CountTimeFinish.Restart(ref eCd, timeDestroy, hide ??= Hide);
    }

    public void UpdateMe(float deltaTime)
    {
        if (isActive)
            skeletonAnimation.Skeleton.Advance(deltaTime);
    }

    public void Hide(int key)
    {
        isActive = false;
        CountTimeFinish.Cancel(ref eCd);
        MainGamePlay.Instance.controlPoolsGP.Release(this);

        // Left under a unit, its next use would be mirrored, moved or hidden along with that unit.
        Transform.SetParent(home, keepWorldPose: false);
        Transform.LocalScale = Vector2.One;
    }

    protected override void OnWake()
    {
        skeletonAnimation = Require<SkeletonView>();
        skeletonAnimation.SelfAdvance = false;
        home = Transform.Parent;
    }

    protected override void OnStart() => MainGamePlay.Instance.listAnimSpineEffectPlay.Add(this);
}
