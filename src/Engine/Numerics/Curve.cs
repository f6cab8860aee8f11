namespace Kolmvara.Engine.Numerics;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves. They are flat unless given.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A smooth line through keys in order of time. Outside them it keeps the nearest key's value.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static readonly Curve Linear = Line(0, 0, 1, 1);

    /// <summary>The flight of something thrown: from 0 up to 1 and down again.</summary>
    public static readonly Curve Arc = new(new(0, 0, 4, 4), new(0.5f, 1), new(1, 0, -4, -4));

    public static Curve Line(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    // A cubic Hermite segment.
    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var done = (time - from.Time) / span;
        var left = 1 - done;
        return from.Value
            + (to.Value - from.Value) * done * done * (3 - 2 * done)
            + span * done * left * (from.SlopeOut * left - to.SlopeIn * done);
    }
}
