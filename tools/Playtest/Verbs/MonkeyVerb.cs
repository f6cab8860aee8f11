/*
 * Runs a MonkeyRun with the given seed, for 20,000 frames unless told otherwise, and prints its
 * failures. One failure is enough to fail the outcome; the count of screens is only reported.
 */
using Kolmvara.Playtest.Monkey;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Lets a <see cref="MonkeyRun"/> loose on the whole game.</summary>
public sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";
    public string Usage => "[--seed S] [--frames N] - random taps, drags, back keys and restarts";

    public Outcome Run(Options options)
    {
        var run = new MonkeyRun(options.Number("seed", 1)).Play(options.Number("frames", 20_000));
        run.Failures.ForEach(Console.WriteLine);
        return new(
            run.Failures.Count == 0,
            new
            {
                frames = run.Frames,
                screens = run.Screens.Count,
                failures = run.Failures.Count,
            }
        );
    }
}
