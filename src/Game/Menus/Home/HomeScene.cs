namespace Kolmvara.Menus.Home;

/// <summary>Starts the home screen, and then its tutorials. Each return home refreshes the save's good copy.</summary>
public sealed class HomeScene : Component
{
    protected override void OnStart()
    {
        GameInitializer.Instance.Init();
        if (DataSaverContainer.AllRead)
            Preferences.RefreshLastGood();
        MainPanel.instance.Init();
        TutorialsManager.Instance.Init();
        TutorialsManager.Instance.Ready();
    }
}
