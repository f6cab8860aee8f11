namespace Kolmvara.Menus.Home;

/// <summary>Starts the home screen, and then its tutorials.</summary>
public sealed class HomeScene : Component
{
    protected override void OnStart()
    {
        GameInitializer.Instance.Init();
        MainPanel.instance.Init();
        TutorialsManager.Instance.Init();
        TutorialsManager.Instance.Ready();
    }
}
