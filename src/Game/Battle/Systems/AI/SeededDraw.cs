namespace Kolmvara.Battle.Systems.AI;

/// <summary>Random choices inside jobs: the main thread draws a seed, and the job derives its number from it.</summary>
public static class SeededDraw
{
    public static int NewSeed() => Rng.Range(int.MinValue, int.MaxValue);

    /// <summary>A number from 0 to <paramref name="bound"/> - 1, by one xorshift step on the seed.</summary>
    public static int Below(int bound, int seed)
    {
        var state = (uint)seed;
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)((ulong)bound * state >> 32);
    }
}
