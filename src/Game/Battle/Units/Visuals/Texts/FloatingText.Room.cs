namespace Kolmvara.Battle.Units.Visuals.Texts;

// Where a new text starts, so that it keeps clear of the texts still legible near it.
public abstract partial class FloatingText
{
    /// <summary>Below this a fading text no longer catches the eye, and another may pass over it.</summary>
    private const float FaintAlpha = 0.3f;

    /// <summary>The air kept between two texts.</summary>
    private const float Gap = 0.04f;

    /// <summary>
    /// The space kept between two texts side by side on one line, in heights of the taller: closer, an "80" and a "66"
    /// read as one "8066".
    /// </summary>
    private const float Space = 0.15f;

    /// <summary>Enough for the longest legible flight, in battle steps.</summary>
    private const int MostSteps = 64;

    /// <summary>
    /// The starts tried, in the order preferred, in widths and heights of the text: near its own first, above rather
    /// than below, and none so far that it would leave its unit behind. A step aside comes before a whole line up, so
    /// that the numbers of a crowd on one spot, as the foes at their gate are, spread as over units side by side
    /// instead of piling into one column.
    /// </summary>
    private static readonly Vector2[] Lifts =
    [
        new(0, 0),
        new(0, 0.5f),
        new(0, -0.5f),
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(-1, 1),
        new(0, 1.5f),
        new(0, 2),
        new(0, 2.5f),
        new(0, 3),
    ];

    private const float WidestStep = 1;

    private const float LowestLift = -1;
    private const float HighestLift = 3;

    /// <summary>The largest box the text fills, in the world; none for a text that others need not avoid.</summary>
    private protected Vector2 footprint;

    // Where the legible part of the flight takes it, step by step from its start, and the box that the whole of it
    // sweeps: worked out once, at the start, since every later text reads them. The list is kept for the next use.
    private Vector2[]? flight;
    private int flightSteps;
    private Rect sweep;

    private float LegibleSeconds => MathF.Min(timeMove, timeScaleOut + timeScaleIn * (1 - FaintAlpha));

    private Vector2 Start => new(posStart.X, posStart.Y);

    /// <summary>
    /// Moves the start of a text just prepared up or down, by as little as keeps its whole flight clear of every text
    /// on the move near it while both can be read: two units side by side would otherwise pile their numbers into one
    /// blot. Where no start tried is clear, as in a crowd that one blow or one heal reaches all at once, it waits for
    /// room before it sets off (see <see cref="StartMove"/>); one that has waited its longest takes the start that the
    /// others meet least.
    /// </summary>
    protected void KeepClear() => clear = FindRoom(settle: waited >= LongestWait);

    private bool FindRoom(bool settle)
    {
        if (footprint == default)
            return true;
        Plot();

        // The steps in which each start meets another text. One that meets any is no longer counted, unless the text
        // must set off now, whatever it meets.
        Span<int> met = stackalloc int[Lifts.Length];
        var open = Lifts.Length;
        var step = new Vector2(footprint.X + Gap + Space * footprint.Y, footprint.Y + Gap);
        var reach = new Rect(
            Start + sweep.Min + new Vector2(-WidestStep, LowestLift) * step,
            Start + sweep.Max + new Vector2(WidestStep, HighestLift) * step
        );
        foreach (var other in shown)
        {
            if (other == this || other.flight is not { } theirs)
                continue;
            var air = new Vector2(Gap + Space * MathF.Max(footprint.Y, other.footprint.Y), Gap);
            if (
                !reach.Overlaps(new Rect(other.Start + other.sweep.Min - air, other.Start + other.sweep.Max + air))
                || !CountTimeFinish.TryRead(other.ectMove, out var move)
            )
                continue;

            // Both fly on from here in the same steps; the other is only further on in its flight.
            var ahead = (int)MathF.Round((1 - move.Left) * other.timeMove / Clock.FixedStep);
            var together = Math.Min(flightSteps, other.flightSteps - ahead);
            var room = (footprint + other.footprint) / 2 + air;
            var between = other.Start - Start;
            for (var moment = 0; moment < together; moment++)
            {
                var apart = between + theirs[ahead + moment] - flight![moment];
                for (var lift = 0; lift < Lifts.Length; lift++)
                {
                    var off = apart - Lifts[lift] * step;
                    if ((met[lift] > 0 && !settle) || MathF.Abs(off.X) >= room.X || MathF.Abs(off.Y) >= room.Y)
                        continue;
                    if (met[lift]++ == 0 && --open == 0 && !settle)
                        return false;
                }
            }
        }

        var best = 0;
        for (var lift = 1; lift < Lifts.Length; lift++)
        {
            if (met[lift] < met[best])
                best = lift;
        }
        if (best > 0)
        {
            posStart += new Vector3(Lifts[best] * step, 0);
            place.Position = posStart;
        }
        return true;
    }

    private void Plot()
    {
        flight ??= new Vector2[MostSteps];
        flightSteps = Math.Min(MostSteps, (int)(LegibleSeconds / Clock.FixedStep) + 1);
        var (low, high) = (Vector2.Zero, Vector2.Zero);
        for (var step = 0; step < flightSteps; step++)
        {
            var offset = OffsetAt(MathF.Min(1, step * Clock.FixedStep / timeMove)) * new Vector2(side, 1);
            flight[step] = offset;
            (low, high) = (Vector2.Min(low, offset), Vector2.Max(high, offset));
        }
        sweep = new Rect(low - footprint / 2, high + footprint / 2);
    }
}
