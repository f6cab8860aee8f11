/*
 * Shapes the progress of a tween: each curve gives 0 at 0 and 1 at 1.
 */
namespace Kolmvara.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InQuint,
    InExpo,
    InOutSine,
}

public static class Easing
{
    /// <summary>Bends a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float done)
    {
        var left = 1 - done;
        // InExpo pins 0 because its power would give about 0.001 there. Linear falls to the last
        // case.
        return ease switch
        {
            Ease.InQuad => done * done,
            Ease.OutQuad => 1 - left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InQuint => MathF.Pow(done, 5),
            Ease.InExpo => done == 0 ? 0 : MathF.Pow(2, -10 * left),
            Ease.InOutSine => (1 - MathF.Cos(done * MathF.PI)) / 2,
            _ => done,
        };
    }
}
