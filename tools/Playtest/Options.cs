using System.Globalization;
using System.Text.RegularExpressions;

namespace Kolmvara.Playtest;

/// <summary>The command line was not understood.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>What follows the verb: <c>--name value</c> pairs and <c>--name</c> flags.</summary>
public sealed partial class Options(params string[] args)
{
    /// <summary>Refuses a name that the verb's usage line does not give, so that a misspelt option is not run as its default.</summary>
    public void RequireKnown(IVerb verb)
    {
        var known = OptionName().Matches(verb.Usage).Select(match => match.Value).ToHashSet();
        var unknown = args.FirstOrDefault(arg =>
            arg.StartsWith("--", StringComparison.Ordinal) && !known.Contains(arg)
        );
        if (unknown != null)
            throw new UsageException($"{unknown} is not an option of {verb.Name}.");
    }

    public bool Flag(string name) => args.Contains("--" + name);

    public string Text(string name, string fallback) =>
        Array.IndexOf(args, "--" + name) is >= 0 and var index
            ? args.ElementAtOrDefault(index + 1) ?? throw new UsageException($"--{name} needs a value.")
            : fallback;

    public int Number(string name, int fallback) =>
        !Flag(name) ? fallback
        : int.TryParse(Text(name, ""), CultureInfo.InvariantCulture, out var value) ? value
        : throw new UsageException($"--{name} needs a whole number.");

    [GeneratedRegex("--[a-z][a-z-]*")]
    private static partial Regex OptionName();
}
