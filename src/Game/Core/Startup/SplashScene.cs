using System.Collections;

namespace Kolmvara.Core.Startup;

/// <summary>Starts the services behind the title picture, and then hands over to the intro.</summary>
public sealed class SplashScene : Component
{
    public required IntroPanel introPanel;

    /// <summary>
    /// Until the intro has chosen, the window shows the splash instead of this scene; a player sent home goes on seeing
    /// it until home is shown, and one sent into the first battle sees the loading screen.
    /// </summary>
    protected override void OnStart()
    {
        Object.Scene?.IsHidden = true;
        StartRoutine(Launch());
    }

    private IEnumerator Launch()
    {
        yield return null;
        GameInitializer.Instance.Init();
        yield return null;
        introPanel.Init();
        Object.Scene?.IsHidden = !introPanel.isFirstMission;
    }
}
