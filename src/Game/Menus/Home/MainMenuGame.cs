namespace Kolmvara.Menus.Home;

/// <summary>Keeps the beat to which all pointing arrows bob.</summary>
public sealed class MainMenuGame : Component
{
    public const float SwingSeconds = 0.4f;

    private bool down;

    static MainMenuGame() => ProcessState.OnReset(() => cycleTime = SwingSeconds);

    /// <summary>Runs back and forth between 0 and <see cref="SwingSeconds"/>.</summary>
    public static float cycleTime { get; private set; } = SwingSeconds;

    protected override void OnFrame()
    {
        var next = cycleTime + (down ? -Clock.Delta : Clock.Delta);
        cycleTime = Math.Clamp(next, 0, SwingSeconds);
        if (cycleTime != next)
            down = !down;
    }
}
