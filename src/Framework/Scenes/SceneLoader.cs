using System.Collections;

namespace Utilities.Common;

/// <summary>Loads scenes with a progress report, and can stretch a quick load so that its screen does not flash.</summary>
public static class SceneLoader
{
    /// <summary>The share of the bar that is kept for the stretch.</summary>
    private const float FakePart = 0.2f;

    /// <summary>
    /// Loads in the background. With a least time the report runs from -0.2 to 0.8 during the load, and on to 1 during
    /// the rest. Null when the scene is to be added and is there already. The load counts as done once the scene is made
    /// and the pictures of its first frame have been read, so that whatever covers the screen meanwhile stays up until
    /// the scene can be shown whole.
    /// </summary>
    public static SceneLoad? LoadScene(
        string pScene,
        bool pIsAdditive,
        bool pAutoActive,
        Action<float>? pOnProgress,
        Action? pOnCompleted,
        float pFixedLoadTime = 0
    )
    {
        if (pIsAdditive && SceneDirector.IsLoaded(pScene))
        {
            pOnProgress.Raise(1);
            pOnCompleted.Raise();
            return null;
        }
        var load = SceneDirector.LoadInBackground(pScene, pIsAdditive);
        load.AllowActivation = false;
        load.WaitsForPages = true;
        // Without a least time the cover is there only until the scene comes: on a later start the home screen follows
        // the splash, instead of waiting for the title to be read and shown.
        load.AsSoonAsItCan = pFixedLoadTime <= 0;
        CoroutineUtil.StartCoroutine(Follow(load, pAutoActive, pOnProgress, pOnCompleted, pFixedLoadTime));
        return load;
    }

    /// <summary>Opens a scene on the next frame, unless it is loaded already.</summary>
    public static void LoadScene(string pScene, bool pIsAdditive)
    {
        if (!SceneDirector.IsLoaded(pScene))
            SceneDirector.Load(pScene, pIsAdditive);
    }

    public static SceneLoad? UnloadScene(string pScene, Action<float>? pOnProgress = null, Action? pOnComplted = null)
    {
        if (!SceneDirector.IsLoaded(pScene))
        {
            pOnProgress.Raise(1);
            return null;
        }
        var unload = SceneDirector.Unload(pScene);
        CoroutineUtil.StartCoroutine(Follow(unload, false, pOnProgress, pOnComplted, 0));
        return unload;
    }

    public static SceneLoad? UnloadScene(
        LoadedScene pScene,
        Action<float>? pOnProgress = null,
        Action? pOnComplted = null
    ) => UnloadScene(pScene.Name, pOnProgress, pOnComplted);

    private static IEnumerator Follow(
        SceneLoad load,
        bool autoActivate,
        Action<float>? onProgress,
        Action? onCompleted,
        float leastTime
    )
    {
        onProgress.Raise(0);
        var start = Clock.UnscaledTime;
        var offset = leastTime > 0 ? FakePart : 0;
        while (!load.IsDone)
        {
            var progress = Maths.Clamp01(load.Progress / SceneLoad.Ready);
            onProgress.Raise(progress - offset);
            yield return null;
            if (progress >= 1)
                break;
        }

        // The time counts from this frame on: the frames before it are in the time taken already, and counted again,
        // with a frame that made the scene, they would end the stretch short of the least time.
        var stretch = leastTime - (Clock.UnscaledTime - start);
        for (var time = 0f; stretch > 0 && time <= stretch; time += Clock.Delta)
        {
            onProgress.Raise(1 - FakePart + time / stretch * FakePart);
            yield return null;
        }

        onProgress.Raise(1);
        onCompleted.Raise();
        if (autoActivate)
            load.AllowActivation = true;
    }
}
