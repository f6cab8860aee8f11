namespace Kolmvara.Battle.Units.Visuals.Texts;

// Where a new text starts, so that it keeps clear of the texts still legible near it.
public abstract partial class FloatingText
{
    /// <summary>Below this a fading text no longer catches the eye, and another may pass over it.</summary>
    private const float FaintAlpha = 0.3f;

    /// <summary>The air kept between two texts.</summary>
    private const float Gap = 0.04f;

    /// <summary>Texts that start further apart than this, either way, cannot meet in their short flights.</summary>
    private const float Reach = 3;

    /// <summary>
    /// The starts tried, in the order preferred, in heights of the text: near its own first, above rather than below,
    /// and none so far that it would leave its unit behind.
    /// </summary>
    private static readonly float[] Lifts = [0, 0.5f, -0.5f, 1, -1, 1.5f, 2, 2.5f, 3];

    /// <summary>Enough for the longest legible flight, in battle steps.</summary>
    private const int MostSteps = 64;

    /// <summary>The largest box the text fills, in the world; none for a text that others need not avoid.</summary>
    private protected Vector2 footprint;

    private float LegibleSeconds => MathF.Min(timeMove, timeScaleOut + timeScaleIn * (1 - FaintAlpha));

    /// <summary>
    /// Moves the start of a text just prepared up or down, by as little as keeps its whole flight clear of every text
    /// on the move near it while both can be read: two units side by side would otherwise pile their numbers into one
    /// blot. Where no start tried is clear, the one that meets the fewest others is taken.
    /// </summary>
    protected void KeepClear()
    {
        if (footprint == default)
            return;

        var lifts = Lifts.Length;
        Span<int> met = stackalloc int[lifts];
        Span<bool> meets = stackalloc bool[lifts];
        Span<Vector2> path = stackalloc Vector2[MostSteps];
        var steps = Math.Min(MostSteps, (int)(LegibleSeconds / Clock.FixedStep) + 1);
        for (var step = 0; step < steps; step++)
            path[step] = Along(step * Clock.FixedStep);

        var height = footprint.Y + Gap;
        foreach (var other in shown)
        {
            if (
                other == this
                || other.footprint == default
                || MathF.Abs(other.posStart.X - posStart.X) > Reach
                || MathF.Abs(other.posStart.Y - posStart.Y) > Reach
                || !CountTimeFinish.TryRead(other.ectMove, out var move)
            )
                continue;

            // Both fly on from here in the same steps; the other is only further on in its flight.
            var age = (1 - move.Left) * other.timeMove;
            var together = Math.Min(steps, (int)((other.LegibleSeconds - age) / Clock.FixedStep) + 1);
            var room = (footprint + other.footprint) / 2 + new Vector2(Gap);
            meets.Clear();
            for (var step = 0; step < together; step++)
            {
                var apart = other.Along(age + step * Clock.FixedStep) - path[step];
                if (MathF.Abs(apart.X) >= room.X)
                    continue;
                for (var lift = 0; lift < lifts; lift++)
                    meets[lift] |= MathF.Abs(apart.Y - Lifts[lift] * height) < room.Y;
            }
            for (var lift = 0; lift < lifts; lift++)
                met[lift] += meets[lift] ? 1 : 0;
        }

        var best = 0;
        for (var lift = 1; lift < lifts && met[best] > 0; lift++)
        {
            if (met[lift] < met[best])
                best = lift;
        }
        if (best == 0)
            return;
        posStart.Y += Lifts[best] * height;
        place.Position = posStart;
    }

    /// <summary>Where its flight has taken it after so many seconds.</summary>
    private Vector2 Along(float seconds) =>
        new Vector2(posStart.X, posStart.Y) + OffsetAt(MathF.Min(1, seconds / timeMove)) * new Vector2(side, 1);
}
