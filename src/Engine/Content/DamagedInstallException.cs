namespace Kolmvara.Engine.Content;

/// <summary>
/// A file of the game's own that it has nothing to play without is missing or cannot be read, so the game cannot
/// start. The message is the player's; the problem is for the log.
/// </summary>
public sealed class DamagedInstallException(string file, string problem) : Exception(StorageTexts.CannotStart(file))
{
    /// <summary>The full name of the file.</summary>
    public string File { get; } = file;

    /// <summary>What is wrong with it.</summary>
    public string Problem { get; } = problem;
}
