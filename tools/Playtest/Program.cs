/*
 * Picks the verb that the first argument names, checks and passes on the remaining arguments, and
 * maps the result to an exit code: 0 for a pass, 1 for a failed outcome or an exception, 2 for
 * misuse. Finish prints the summary on standard output, while usage lines and stack traces go to
 * standard error.
 */
using System.Text.Json;

namespace Kolmvara.Playtest;

/// <summary>Runs one verb. Whatever happens, the last line printed is one JSON object, and a failure exits non-zero.</summary>
public static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    public static int Main(string[] args)
    {
        var verbs = Discovery.All<IVerb>();
        try
        {
            var verb =
                verbs.Find(verb => verb.Name == args.FirstOrDefault())
                ?? throw new UsageException("Name one of the verbs.");
            // An empty command line has already thrown above, so the slice has a first argument to
            // drop.
            var options = new Options(args[1..]);
            options.RequireKnown(verb);
            var outcome = verb.Run(options);
            return Finish(outcome.Summary, outcome.Passed ? 0 : Failed);
        }
        catch (UsageException error)
        {
            foreach (var verb in verbs)
                Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
            return Finish(new { error = error.Message }, Misused);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return Finish(new { error = error.Message }, Failed);
        }
    }

    private static int Finish(object summary, int exitCode)
    {
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return exitCode;
    }
}
