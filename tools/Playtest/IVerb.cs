namespace Kolmvara.Playtest;

/// <summary>One thing that Playtest can do. It may print what it likes before its outcome is printed.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>Its options and what it does, on one line.</summary>
    string Usage { get; }

    Outcome Run(Options options);
}

/// <param name="Passed">False makes the exit code non-zero.</param>
/// <param name="Summary">Printed as the last line, in JSON.</param>
public readonly record struct Outcome(bool Passed, object Summary);
