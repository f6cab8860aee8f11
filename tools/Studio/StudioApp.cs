using System.Collections;

namespace Kolmvara.Studio;

/// <summary>
/// The developers' way into the tools. It runs the whole game beside them on a data folder of its own, since a try is a
/// real battle that hands out real rewards, and the player's save must not be the one that gets them.
/// </summary>
public static class StudioApp
{
    /// <summary>The window's title, and the name of the data folder.</summary>
    public const string Title = "Kolmvara Studio";

    public const string ListScene = "Studio";
    private const string StartScene = "StudioStart";

    /// <summary>Registers the game's scenes and the tools', and opens the list once the services are up.</summary>
    public static void Boot()
    {
        Register();
        KolmvaraGame.Open(StartScene);
    }

    public static void Register()
    {
        KolmvaraGame.Register();
        foreach (var tool in Tools.All)
            SceneDirector.Register(
                tool.Scene,
                () =>
                {
                    tool.Build();
                    StudioReturnLayout.Build(tool);
                }
            );
        SceneDirector.Register(ListScene, StudioLayout.Build);
        SceneDirector.Register(
            StartScene,
            () =>
            {
                StartSceneLayout.BuildLastingObjects();
                SceneObject.Create(nameof(StudioStart)).Add(new StudioStart());
            }
        );
    }

    /// <summary>Starts the services as the game's own start does, and then opens the list.</summary>
    private sealed class StudioStart : Component
    {
        protected override void OnStart() => StartRoutine(Launch());

        private static IEnumerator Launch()
        {
            // The saved game is built on the first frame, and the services read it.
            yield return null;
            GameInitializer.Instance.Init();
            yield return null;
            SceneDirector.Load(ListScene);
        }
    }
}
