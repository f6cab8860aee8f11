/*
 * Picks a look for the casing, throws it through BouncingThrow, and gives it back to the pool 5
 * seconds after it comes to rest.
 */
namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>A spent casing, thrown behind its shooter.</summary>
public sealed class BulletShell : BouncingThrow
{
    private const float RestSeconds = 5;

    /// <summary>The looks of a casing, used in turn.</summary>
    public required Sprite?[] arrImgShell;

    private int countShell;

    public void SetInfo(
        Vector3 posStart,
        float xEnd,
        float yEnd,
        float kcYMax,
        float pTimeActive,
        bool isRight,
        float angleEnd,
        float xGround,
        float yGround
    )
    {
        img.Sprite = arrImgShell[countShell];
        // Three looks run 0, 1, 2, 0 over the throws of one casing. The array needs at least one
        // entry.
        countShell = (countShell + 1) % arrImgShell.Length;
        Throw(posStart, xEnd, yEnd, kcYMax, pTimeActive, angleEnd, yGround);
    }

    protected override void OnWake() => countShell = Rng.Range(0, arrImgShell.Length);

    protected override float LyingDepth() => -0.05f;

    protected override void OnRest() => CountTimeFinish.instance.SetInfo(RestSeconds, WaitHideComplet);

    /// <summary>
    /// Made at the first rest and kept, so later throws of the same casing reuse one delegate.
    /// </summary>
    private Action<int> WaitHideComplet => field ??= _ => MainGamePlay.Instance.controlPoolsGP.Release(this);
}
