namespace Kolmvara.Engine.Scenes;

/// <summary>Knows how to build each scene by name, and swaps scenes between frames.</summary>
public static class SceneDirector
{
    private static readonly Dictionary<string, Action> builders = [];
    private static readonly List<LoadedScene> loaded = [];
    private static readonly List<SceneLoad> loads = [];

    static SceneDirector()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>The scene that new root objects join.</summary>
    public static LoadedScene Current => loaded[1];

    /// <summary>Every scene in memory, beginning with the one that holds the objects kept across loads.</summary>
    internal static LoadedScene Lasting => loaded[0];

    /// <summary>Names a scene. None of the objects that <paramref name="build"/> makes wakes before it returns.</summary>
    public static void Register(string name, Action build) => builders[name] = build;

    public static bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <summary>Opens a scene at the start of the next frame. Opening the current one builds it afresh.</summary>
    public static SceneLoad Load(string name, bool additive = false) =>
        Begin(() => Open(name, additive), SceneLoad.Ready);

    /// <summary>
    /// Like <see cref="Load"/>, but over several frames and with an activation that can be held. The scene's objects
    /// are made while it is held, and wake when it opens; until then the scenes loaded, and the one that new objects
    /// join, stay as they are.
    /// </summary>
    public static SceneLoad LoadInBackground(string name, bool additive = false)
    {
        SceneObject.BuiltAhead? ahead = null;
        return Begin(
            () => Open(name, additive, ahead),
            progress: 0,
            () => (ahead = MakeAhead(name)) is { Failed: false } made ? made.Scene : null
        );
    }

    /// <summary>The scene whose objects are being made ahead of its opening, while they are made.</summary>
    internal static LoadedScene? MakingAhead { get; private set; }

    /// <summary>Closes a scene that was loaded additively.</summary>
    public static SceneLoad Unload(string name) => Begin(() => Close(name), SceneLoad.Ready);

    /// <summary>The first component of a type in any loaded scene. It walks them all: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in loaded.SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.ActiveSelf)
                root.GetAllInChildren(includeInactive, found);
        }
        return found;
    }

    internal static void AdvanceLoads()
    {
        for (int i = 0, count = loads.Count; i < count; i++)
            loads[i].Advance();
        loads.RemoveAll(static load => load.IsDone);
    }

    internal static void UnloadEverything()
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
            loaded[i].DestroyAll();
        Current.DestroyAll();
    }

    private static SceneLoad Begin(Action activate, float progress, Func<LoadedScene?>? makeAhead = null)
    {
        loads.Add(new SceneLoad(activate, progress, makeAhead));
        return loads[^1];
    }

    // A scene with no builder is reported when it would have opened.
    private static SceneObject.BuiltAhead? MakeAhead(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            return null;
        MakingAhead = new LoadedScene(name);
        try
        {
            return SceneObject.BuildAhead(MakingAhead, build);
        }
        finally
        {
            MakingAhead = null;
        }
    }

    private static void Open(string name, bool additive, SceneObject.BuiltAhead? ahead = null)
    {
        Action? build = null;
        if (ahead is null && !builders.TryGetValue(name, out build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        if (!additive)
        {
            for (var i = loaded.Count - 1; i > 0; i--)
                loaded[i].DestroyAll();
            loaded.RemoveRange(1, loaded.Count - 1);
        }
        if (ahead is null)
        {
            loaded.Add(new LoadedScene(name));
            SceneObject.BuildScene(loaded[^1], build!);
        }
        else
        {
            // One whose build threw opens as it would have had it been built now: asleep, its error logged once.
            loaded.Add(ahead.Scene);
            if (ahead.Failed)
                return;
            ahead.Wake();
        }
        Pages.SceneOpened(loaded[^1]);
    }

    private static void Close(string name)
    {
        var index = loaded.FindLastIndex(scene => scene.Name == name);
        if (index < 1 || loaded.Count == 2)
        {
            Log.Error($"The scene \"{name}\" is not loaded, or is the only one.");
            return;
        }
        loaded[index].DestroyAll();
        loaded.RemoveAt(index);
    }

    private static void Reset()
    {
        builders.Clear();
        loads.Clear();
        loaded.Clear();
        loaded.AddRange(new LoadedScene("(lasting)"), new LoadedScene("(empty)"));
    }
}
