namespace Kolmvara.Battle.Systems.Drops;

/// <summary>A helmet, a bone or the like that a dying unit loses. It lies for a while, then fades.</summary>
public sealed class DropItemDie : BouncingThrow
{
    private const float RestSeconds = 7;
    private const float FadeSeconds = 1;
    private const float WorldDepthAtRest = 650;

    private static readonly Vector2 ShadowMargin = new(0.01f, -0.01f);

    // Made once, so that every rest of the pooled item does not make them anew.
    private Action<int>? startFading;
    private Action<int, float>? fade;
    private Action<int>? hide;

    protected override float FlightDepth => 1;

    public void SetInfo(
        Sprite? imgSprite,
        bool hasShadow,
        bool isRight,
        Vector3 posStart,
        float xEnd,
        float yEnd,
        float kcYMax,
        float pTimeActive,
        float angleEnd,
        float xGround,
        float yGround
    )
    {
        img.Sprite = imgSprite;
        shadow.Object.SetActive(hasShadow);
        shadow.Size = img.Size + ShadowMargin;
        Fade(0, 1);
        Throw(posStart, xEnd, yEnd, kcYMax, pTimeActive, angleEnd, yGround);
    }

    protected override float LyingDepth() => WorldDepthAtRest - Transform.Position.Z;

    // It hops on from where it came to lie, not from where the first throw began.
    protected override float NextHopDepth(float hopStartDepth) => WorldDepthAtRest;

    protected override void OnRest() =>
        CountTimeFinish.instance.SetInfo(
            RestSeconds,
            startFading ??= _ => CountTimeFinish.instance.SetInfo(FadeSeconds, hide ??= WaitHideComplet, fade ??= Fade)
        );

    private void Fade(int keyDic, float rate) => img.Color = shadow.Color = Color.White with { A = rate };

    private void WaitHideComplet(int keyDic) => MainGamePlay.Instance.controlPoolsGP.Release(this);
}
