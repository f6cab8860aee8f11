namespace Kolmvara.Engine;

/// <summary>The one random source of the game. The same seed gives the same draws on every machine.</summary>
public static class Rng
{
    private const int FloatBits = 24;

    private static ulong state;

    /// <summary>A draw from 0 to 1, both ends included.</summary>
    public static float Value => (Next() >> (32 - FloatBits)) / (float)((1 << FloatBits) - 1);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>A draw between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A draw from <paramref name="min"/> up to, not including, the top. Equal bounds give that value.</summary>
    public static int Range(int min, int maxExclusive)
    {
        var span = (long)maxExclusive - min;
        var offset = (long)((Next() * (ulong)Math.Abs(span)) >> 32);
        return (int)(min + Math.Sign(span) * offset);
    }

    // SplitMix64: every seed, 0 included, starts a good stream.
    private static uint Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (uint)((mixed ^ (mixed >> 31)) >> 32);
    }
}
