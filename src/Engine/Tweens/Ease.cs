namespace Kolmvara.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InQuint,
    InExpo,
    InOutSine,
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float done)
    {
        var left = 1 - done;
        return ease switch
        {
            Ease.InQuad => done * done,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => done < 0.5f ? 2 * done * done : 1 - 2 * left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InQuint => MathF.Pow(done, 5),
            Ease.InExpo => done == 0 ? 0 : MathF.Pow(2, -10 * left),
            Ease.InOutSine => (1 - MathF.Cos(done * MathF.PI)) / 2,
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            _ => done,
        };
    }
}
