using System.Collections;

namespace Kolmvara.Core.Startup;

/// <summary>Starts the services behind the title picture, and then hands over to the intro.</summary>
public sealed class SplashScene : Component
{
    public required IntroPanel introPanel;

    protected override void OnStart() => StartRoutine(Launch());

    private IEnumerator Launch()
    {
        yield return null;
        GameInitializer.Instance.Init();
        yield return null;
        introPanel.Init();
    }
}
