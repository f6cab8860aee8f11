/*
 * Plays its looping or single clip each time it is enabled, and returns to the pool when Hide is
 * called.
 */
namespace Kolmvara.Battle.Units.Visuals.Effects;

/// <summary>A pooled sprite animation that plays once or loops. Its clip calls <see cref="Hide"/>.</summary>
public sealed class EffectAnimPlay : Component
{
    public string strNameOne = "effectOne";
    public string strNameLoop = "effectLoop";
    /// <summary>
    /// Read on each enable, so it has to be set before the object is enabled.
    /// </summary>
    public bool isLoop;

    private SpriteAnimator animator = null!;
    private int idToHashOne;
    private int idToHashLoop;

    public void Hide() => MainGamePlay.Instance.controlPoolsGP.Release(this);

    protected override void OnWake()
    {
        animator = Require<SpriteAnimator>();
        // Hashed once on waking; later name changes have no effect.
        idToHashOne = SpriteAnimator.Hash(strNameOne);
        idToHashLoop = SpriteAnimator.Hash(strNameLoop);
    }

    protected override void OnEnable() => animator.Play(isLoop ? idToHashLoop : idToHashOne);
}
