namespace Kolmvara.Battle.Units.Visuals.Effects;

/// <summary>A pooled sprite animation, one of several picked at random. Its clips call the operations that end it.</summary>
public sealed class AnimPlay : Component
{
    public required List<string> arrNameAnim;

    /// <summary>It was taken from the pool of plain objects, and goes back there.</summary>
    public bool isPoolTransform;

    private SpriteAnimator animator = null!;

    public void PlayAnimation() =>
        animator.Play(arrNameAnim[arrNameAnim.Count < 2 ? 0 : Rng.Range(0, arrNameAnim.Count)]);

    /// <summary>Lays it on the ground, behind the units, to fade there.</summary>
    public void SetIndexLayerBloodEnd()
    {
        var position = Transform.Position;
        Transform.Position = position with { Z = position.Y + Config.zBlood };
        HideAnim();
    }

    public void HideAnim() => animator.SetTrigger("Hide");

    public void DestroyAnim()
    {
        if (isPoolTransform)
            MainGamePlay.Instance.controlPoolsGP.Release(Transform);
        else
            MainGamePlay.Instance.controlPoolsGP.Release(this);
    }

    protected override void OnWake() => animator = Require<SpriteAnimator>();

    protected override void OnEnable() => PlayAnimation();
}
