namespace Kolmvara.Core.Startup;

/// <summary>The way into the game, for the executable, the tools and the tests alike.</summary>
public static class KolmvaraGame
{
    /// <summary>Registers everything and opens the start scene. The engine must be running.</summary>
    public static void Boot()
    {
        Register();
        SceneDirector.Load(SceneNames.Start);
    }

    /// <summary>Tells the engine how to build every scene and template of the game.</summary>
    public static void Register()
    {
        SceneDirector.Register(SceneNames.LoadDataHttp, LoadDataSceneLayout.Build);
        SceneDirector.Register(SceneNames.Start, StartSceneLayout.Build);
        SceneDirector.Register(SceneNames.Home, HomeSceneLayout.Build);
        PlanLibrary.Register();
        BattleContent.Register();
    }
}
