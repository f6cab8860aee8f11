namespace Kolmvara.Battle.Systems.Effects;

/// <summary>Sweeps a glow across a rewarded-video button every few seconds, even while the game is paused.</summary>
public sealed class EffectBtnVideo : Component
{
    public required Transform glow;
    public float startGlow = -188;

    /// <summary>The length of one sweep.</summary>
    public float kcNeed = 376;
    public float timeGlow = 1;
    public float timeWaitGlow = 2;

    private bool isWaitGlow = true;
    private float countTime;

    protected override void OnFrame()
    {
        countTime += Clock.UnscaledDelta;
        if (countTime >= (isWaitGlow ? timeWaitGlow : timeGlow))
            (isWaitGlow, countTime) = (!isWaitGlow, 0);

        glow.Object.SetActive(!isWaitGlow);
        if (!isWaitGlow)
            glow.LocalPosition = glow.LocalPosition with { X = startGlow + countTime / timeGlow * kcNeed };
    }
}
