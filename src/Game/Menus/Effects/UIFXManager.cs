/*
 * Plays particle effects from one pool per template, found by the template's Id. OnWake claims the
 * singleton and makes the pools, so it has to run before an effect is asked for. PlayFX takes a
 * copy for the target and starts it, and the copy returns to its pool when its effect reports that
 * it is hidden.
 */
namespace Kolmvara.Menus.Effects;

/// <summary>Plays pooled bursts of stars and gold over the menus. They are its children, and go when it does.</summary>
public sealed class UIFXManager : Component
{
    public required UIFXParticle mFXGold;
    public required UIFXParticle mFXGoldMini;
    public required UIFXParticle mFXStar;
    public required UIFXParticle mFXStarMini;

    private readonly Dictionary<int, CustomPool<UIFXParticle>> mParticlePools = [];

    public static UIFXManager instance => Singleton<UIFXManager>.Required;

    public UIFXParticle? PlayStarFX(Transform? pTarget) => PlayFX(mFXStar, pTarget);

    public UIFXParticle? PlayStarMiniFX(Transform? pTarget) => PlayFX(mFXStarMini, pTarget);

    public UIFXParticle? PlayGoldMiniFX(Transform? pTarget) => PlayFX(mFXGoldMini, pTarget);

    public UIFXParticle? PlayFX(UIFXParticle pFX, Transform? pTarget)
    {
        if (pTarget is null)
        {
            Debug.LogError("No Target");
            return null;
        }
        // A template that OnWake did not register has no pool, and the caller gets null without a
        // log entry.
        if (!mParticlePools.TryGetValue(pFX.Id, out var pool))
            return null;
        var copy = pool.Spawn(pTarget);
        // Set before Play and at each use, so that the effect's end finds the callback for this
        // copy.
        copy.fx.onHidden = () => pool.Release(copy);
        copy.fx.Play(pAutoDeactive: true);
        return copy;
    }

    protected override void OnWake()
    {
        Singleton<UIFXManager>.Claim(this);
        foreach (var template in (UIFXParticle[])[mFXGold, mFXGoldMini, mFXStar, mFXStarMini])
            mParticlePools[template.Id] = new(template, 0, Transform, false);
    }
}
