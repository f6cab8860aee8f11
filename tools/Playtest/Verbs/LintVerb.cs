/*
 * Prints the stage overrides and every problem that LintReport finds, and passes only when there
 * are no problems. Overrides are listed and counted for the reader's information; they never fail
 * the check.
 */
using Kolmvara.Playtest.Lint;

namespace Kolmvara.Playtest.Verbs;

/// <summary>Loads all content as the game does and follows every reference in it.</summary>
public sealed class LintVerb : IVerb
{
    public string Name => "lint";
    public string Usage => "- checks all content and every reference in it";

    public Outcome Run(Options options)
    {
        var report = LintReport.Run();
        var overrides = StageSources.Overrides();
        overrides.ForEach(Console.WriteLine);
        foreach (var problem in report.Problems)
            Console.WriteLine(problem);
        return new(
            report.Problems.Count == 0,
            new
            {
                files = report.Files,
                problems = report.Problems.Count,
                overrides = overrides.Count,
            }
        );
    }
}
