using System.Globalization;

namespace Kolmvara.Playtest;

/// <summary>The command line was not understood.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>What follows the verb: <c>--name value</c> pairs and <c>--name</c> flags.</summary>
public sealed class Options(params string[] args)
{
    public bool Flag(string name) => args.Contains("--" + name);

    public string Text(string name, string fallback) =>
        Array.IndexOf(args, "--" + name) is >= 0 and var index
            ? args.ElementAtOrDefault(index + 1) ?? throw new UsageException($"--{name} needs a value.")
            : fallback;

    public int Number(string name, int fallback) =>
        !Flag(name) ? fallback
        : int.TryParse(Text(name, ""), CultureInfo.InvariantCulture, out var value) ? value
        : throw new UsageException($"--{name} needs a whole number.");
}
