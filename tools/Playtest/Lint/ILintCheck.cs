namespace Kolmvara.Playtest.Lint;

/// <summary>One family of constraints on the content. Every class that implements this is run by lint.</summary>
public interface ILintCheck
{
    /// <summary>Runs with the engine started and the game's templates registered, but without a saved game.</summary>
    void Run(LintReport report);
}
