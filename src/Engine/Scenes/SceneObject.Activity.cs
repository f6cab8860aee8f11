namespace Kolmvara.Engine.Scenes;

public sealed partial class SceneObject
{
    // Shared by nested activations: each works on the tail that it added.
    private static readonly List<Component> unsettled = [];

    private static Workbench? workbench;

    private LoadedScene? rootOf;
    private bool dormant;
    private bool dying;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like all its ancestors, in a running scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>How often it has stopped being active. Routines end when this changes.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Holds back every object made inside <paramref name="build"/>, so that none wakes half wired.</summary>
    public static T Assemble<T>(Func<T> build) =>
        workbench is null ? Build(build, new Workbench(SceneDirector.Current)) : build();

    /// <summary>Builds objects that belong to no scene and never wake. They exist to be cloned.</summary>
    public static T Template<T>(Func<T> build) => Build(build, new Workbench(null));

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves it out of its scene into the one that no load replaces.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        MoveToRootOf(SceneDirector.Lasting);
    }

    public override void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        RefreshActivity();
        FinishTree();
        Transform.Detach();
        MoveToRootOf(null);
    }

    internal static void BuildScene(LoadedScene scene, Action build) =>
        Build(
            () =>
            {
                build();
                return scene;
            },
            new Workbench(scene)
        );

    internal void ParentChanged(LoadedScene? formerScene)
    {
        MoveToRootOf(Transform.Parent is null ? formerScene : null);
        RefreshActivity();
    }

    private static T Build<T>(Func<T> build, Workbench bench)
    {
        var outer = workbench;
        workbench = bench;
        T built;
        try
        {
            built = build();
        }
        finally
        {
            workbench = outer;
        }

        Wake(bench);
        return built;
    }

    /// <summary>
    /// Builds a scene's objects into it and holds them all back, as the scene is not open yet; none wakes until
    /// <see cref="BuiltAhead.Wake"/>. A build that throws is logged here, once, and what it made never wakes, as with
    /// a scene built when it opens.
    /// </summary>
    internal static BuiltAhead BuildAhead(LoadedScene scene, Action build)
    {
        var bench = new Workbench(scene);
        var outer = workbench;
        workbench = bench;
        try
        {
            build();
            return new BuiltAhead(scene, bench, failed: false);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return new BuiltAhead(scene, bench, failed: true);
        }
        finally
        {
            workbench = outer;
        }
    }

    private static void Wake(Workbench bench)
    {
        var first = unsettled.Count;
        foreach (var part in bench.Parts)
            part.dormant = false;
        foreach (var part in bench.Parts)
            part.MarkActivity();
        SettleFrom(first);
    }

    private static void SettleFrom(int first)
    {
        var end = unsettled.Count;
        for (var i = first; i < end; i++)
            unsettled[i].Settle();
        unsettled.RemoveRange(first, end - first);
    }

    private void Enter(Transform? parent)
    {
        dormant = workbench is not null;
        workbench?.Parts.Add(this);
        if (parent is not null)
            Transform.SetParent(parent, keepWorldPose: false);
        else
            ParentChanged(workbench is null ? SceneDirector.Current : workbench.Scene);
    }

    private void MoveToRootOf(LoadedScene? scene)
    {
        rootOf?.RootList.Remove(this);
        // A scene unloads until it has no root left, and what is dying would never leave it again.
        rootOf = dying ? null : scene;
        rootOf?.RootList.Add(this);
    }

    private void RefreshActivity()
    {
        var first = unsettled.Count;
        MarkActivity();
        SettleFrom(first);
    }

    // The whole tree changes state before any hook runs, so a hook never sees a half-active tree.
    private void MarkActivity()
    {
        var placeIsActive = Transform.Parent?.Object.ActiveInHierarchy ?? rootOf is not null;
        var active = placeIsActive && ActiveSelf && !dormant && !dying;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (var component in components)
            component.ObjectActive = active;
        if (active)
            Transform.Snap();
        else
            Deactivations++;

        unsettled.AddRange(components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Object.MarkActivity();
    }

    private void FinishTree()
    {
        dying = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in Transform.Children.ToArray())
            child.Object.FinishTree();
        IsDestroyed = true;
    }

    /// <summary>A scene whose objects have been built and wait for it to open.</summary>
    internal sealed class BuiltAhead(LoadedScene scene, Workbench bench, bool failed)
    {
        public LoadedScene Scene => scene;

        /// <summary>Its build threw: what it made stays asleep.</summary>
        public bool Failed => failed;

        /// <summary>Wakes its objects, as its build would have; the scene must be open by then.</summary>
        public void Wake()
        {
            if (!Failed)
                SceneObject.Wake(bench);
        }
    }

    /// <summary>Objects under construction, and the scene that their roots join.</summary>
    internal sealed record Workbench(LoadedScene? Scene)
    {
        public List<SceneObject> Parts { get; } = [];
    }
}
