namespace Kolmvara.Engine.Scenes;

/// <summary>One loaded scene: the root objects that go away together.</summary>
public sealed class LoadedScene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>
    /// Whether a window leaves its frames unshown, and goes on showing the picture before them: for a scene that is
    /// there to choose the next, while it has not chosen one that it shows.
    /// </summary>
    public bool IsHidden { get; set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The pages that it asked for while it was made ahead of its opening, to be asked for when it opens.</summary>
    internal List<Texture> PagesAskedAhead { get; } = [];

    internal void DestroyAll()
    {
        while (RootList.Count > 0)
        {
            var roots = RootList.ToArray();

            // Every disable hook runs while the whole scene, single instances included, can still be reached.
            foreach (var root in roots)
                root.SetActive(false);
            foreach (var root in roots)
                root.DestroyNow();
        }
    }
}
