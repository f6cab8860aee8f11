namespace Kolmvara.Menus.Home;

/// <summary>The hub of the home scene.</summary>
public sealed partial class MainMenuPanel
{
    /// <summary>How often the hub has been shown since the game started.</summary>
    public static int showCount;

    static MainMenuPanel() => ProcessState.OnReset(() => showCount = 0);
}
