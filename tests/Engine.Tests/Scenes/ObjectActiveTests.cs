/*
 * Checks that a component's ObjectActive agrees with its object's ActiveInHierarchy, even while
 * hooks are running. Each watcher given a Check compares the whole group whenever one of its hooks
 * is called and puts the names of mismatches into seen, which must be empty at the end. Between
 * those checks the test switches, reparents and destroys objects and looks at the values directly.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Scenes;

public sealed class ObjectActiveTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_components_copy_of_its_objects_activity_is_in_step_whenever_any_hook_runs()
    {
        var seen = new List<string>();
        Watcher[] all = [];
        var holder = SceneObject.Create("holder");
        var watchers = SceneObject.Assemble(() =>
        {
            var first = SceneObject.Create("first", holder);
            var second = SceneObject.Create("second", first);
            return new[] { first.Add(new Watcher()), second.Add(new Watcher()), second.Add(new Watcher()) };
        });
        all = watchers;
        // Check is set only after Assemble has returned, when all holds the finished group.
        foreach (var watcher in all)
            watcher.Check = () =>
                seen.AddRange(all.Where(w => w.ObjectActive != w.Object.ActiveInHierarchy).Select(w => w.Name));
        var template = SceneObject.Template(() => SceneObject.Create("template").Add(new Watcher()));

        holder.SetActive(false);
        Assert.All(all, w => Assert.False(w.ObjectActive));
        holder.SetActive(true);
        Assert.All(all, w => Assert.True(w.ObjectActive));
        watchers[1].Object.SetActive(false);
        // The last two watchers sit on the same object, so switching it off changes both and
        // leaves its parent's watcher alone.
        Assert.Equal([true, false, false], all.Select(w => w.ObjectActive));
        // Added to an inactive object, so its copy must start out false; it is not in the group
        // that Check compares.
        var late = watchers[1].Object.Add(new Watcher());
        Assert.False(late.ObjectActive);
        watchers[0].Object.Transform.SetParent(null);
        watchers[1].Object.SetActive(true);
        Assert.True(late.ObjectActive);
        // Destroying the first object takes its child along, so the watchers on both must end up
        // false.
        watchers[0].Object.DestroyNow();

        Assert.All(all, w => Assert.False(w.ObjectActive));
        Assert.False(template.ObjectActive);
        Assert.Empty(seen);
    }

    private sealed class Watcher : Component
    {
        public Action? Check;

        protected internal override void OnWake() => Check?.Invoke();

        protected internal override void OnEnable() => Check?.Invoke();

        protected internal override void OnDisable() => Check?.Invoke();

        protected internal override void OnDestroy() => Check?.Invoke();
    }
}
