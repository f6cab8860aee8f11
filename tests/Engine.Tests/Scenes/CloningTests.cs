/*
 * Checks what Clone carries over from a component and its objects, when the copy wakes, and that
 * repeated cloning needs no new compilation. Each test creates its own Driver before it makes any
 * object. The private components at the end record what happened to them, such as presses, wakes
 * and starts, and the tests compare those records between original and clone.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Scenes;

public sealed class CloningTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clone_points_at_its_own_parts_and_takes_only_what_was_authored(bool fromTemplate)
    {
        using var driver = new Driver();
        var outsider = SceneObject.Create("outsider").Transform;
        var original = fromTemplate ? SceneObject.Template(Build) : SceneObject.Assemble(Build);
        var strayCalls = 0;
        // This listener is added to the original at run time, unlike the one bound in Build, and
        // must not follow into the clone.
        original.Pressed.Add(() => strayCalls++);
        original.Pressed.Raise();

        var clone = original.Clone();
        clone.Pressed.Raise();
        // Writes through the clone to show that the array was copied: the original's weight must
        // still be 1.
        clone.Slots[0].Weights[0] = 9;

        var ownCell = clone.Transform.Find("cell");
        Assert.Equal((fromTemplate, !fromTemplate), (original.Object.IsTemplate, original.IsAwake));
        // The reference was already redirected when OnWake ran, not only after Clone returned.
        Assert.Same(ownCell, clone.SeenAtWake);
        Assert.Same(ownCell, clone.Slots[0].Place);
        // The outsider is not part of the cloned tree, so the reference to it is kept as it is.
        Assert.Same(outsider, clone.Slots[1].Place);
        Assert.Equal(1, original.Slots[0].Weights[0]);
        // Each Row is pressed once. A copied count would give the clone 2, a binding still aimed
        // at the original would give (2, 0), and a copied listener would raise strayCalls to 2.
        Assert.Equal((1, 1, 1), (original.Presses, clone.Presses, strayCalls));

        Row Build()
        {
            var root = SceneObject.Create("row");
            var cell = SceneObject.Create("cell", root).Transform;
            var row = root.Add(new Row { Cell = cell, Slots = [new() { Place = cell }, new() { Place = outsider }] });
            // Bind is given the row as an argument, and the lambda captures nothing, so the
            // clone's signal can call the clone's own Press.
            row.Pressed.Bind(row, self => self.Press());
            return row;
        }
    }

    // The runtime forgets what it knows of a type's members in a collection, with the code it made to construct one.
    [Fact]
    public void Cloning_compiles_nothing_again_after_a_collection()
    {
        using var driver = new Driver();
        var original = SceneObject.Create("holder").Add<Holder>();
        for (var i = 0; i < 3; i++)
            original.Clone();

        // The second collection also frees what the finalizers of the first let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Counting on this thread alone keeps background compilation out of the result.
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        for (var i = 0; i < 3; i++)
            original.Clone();

        Assert.Equal(0, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }

    [Fact]
    public void A_clone_is_as_active_as_its_original_and_wakes_at_once_only_where_it_is_active()
    {
        using var driver = new Driver();
        var shelf = SceneObject.Create("shelf");
        shelf.SetActive(false);
        var original = SceneObject.Create("original").Add<Counter>();

        var copy = original.Clone();
        // The original had woken once already; a count of 1 rather than 2 shows that Wakes was not
        // copied. OnStart waits for the next step.
        Assert.Equal((true, 1, 0), (copy.Object.ActiveInHierarchy, copy.Wakes, copy.Starts));
        var shelved = original.Clone(shelf.Transform);
        original.Object.SetActive(false);
        var switchedOff = original.Clone();
        driver.Step();

        Assert.Equal((1, 1), (copy.Wakes, copy.Starts));
        // The copy itself is switched on, but its inactive parent holds back OnWake until the
        // shelf is activated.
        Assert.Equal((true, 0), (shelved.Object.ActiveSelf, shelved.Wakes));
        Assert.Equal((false, 0), (switchedOff.Object.ActiveSelf, switchedOff.Wakes));
        shelf.SetActive(true);
        Assert.Equal(1, shelved.Wakes);
    }

    // Nothing of it is copied but the object itself.
    private sealed class Held
    {
        private readonly List<int> marks = [];

        public int Count => marks.Count;
    }

    private sealed class Holder : Component
    {
        public readonly Held held = new();
    }

    private sealed class Counter : Component
    {
        public int Wakes { get; private set; }

        public int Starts { get; private set; }

        protected internal override void OnWake() => Wakes++;

        protected internal override void OnStart() => Starts++;
    }

    private sealed class Slot
    {
        public Transform? Place;
        public int[] Weights = [1];
    }

    private sealed class Row : Component
    {
        public required List<Slot> Slots;

        public required Transform Cell { get; init; }

        public Signal Pressed { get; } = new();

        public int Presses { get; private set; }

        public Transform? SeenAtWake { get; private set; }

        public void Press() => Presses++;

        protected internal override void OnWake() => SeenAtWake = Cell;
    }
}
