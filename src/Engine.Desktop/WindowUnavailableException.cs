namespace Kolmvara.Engine.Desktop;

/// <summary>This machine cannot show the game. The message is one line, fit for the player.</summary>
public sealed class WindowUnavailableException(string reason) : Exception($"Cannot open a window: {reason}");
