/*
 * Exercises ActiveList, which walks components in the order they were added and skips those whose
 * objects are inactive. A long random run first compares each walk with a plain filter over the
 * same marks; fixed cases then change the list and the activity from inside a walk. Walk gathers
 * the visited marks, calling OnTurn on each, and Names turns both sides into one string to
 * compare.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Scenes;

public sealed class ActiveListTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_walk_visits_in_order_the_items_whose_objects_are_active_when_their_turn_comes()
    {
        var holder = SceneObject.Create("holder");
        var list = new ActiveList<Mark>();
        var marks = Enumerable.Range(0, 40).Select(i => SceneObject.Create("m" + i, holder).Add(new Mark())).ToArray();
        foreach (var mark in marks)
            list.Add(mark);
        // The fixed seed makes a failing round repeatable.
        var random = new Random(3);

        for (var round = 0; round < 200; round++)
        {
            var mark = marks[random.Next(marks.Length)];
            // A draw of 3 changes nothing, so a walk right after an unchanged round is covered
            // too.
            switch (random.Next(4))
            {
                case 0:
                    mark.Object.SetActive(!mark.Object.ActiveSelf);
                    break;
                case 1:
                    mark.Transform.SetParent(random.Next(2) == 0 ? null : holder.Transform);
                    break;
                case 2:
                    holder.SetActive(!holder.ActiveSelf);
                    break;
            }
            // The expected order is that of adding, however often a mark has changed parents.
            Assert.Equal(Names(marks.Where(each => each.Object.ActiveInHierarchy)), Walk());
        }

        // What an item's turn does to the items after it counts; items added meanwhile wait for the next walk.
        holder.SetActive(true);
        foreach (var mark in marks)
        {
            mark.Transform.SetParent(holder.Transform);
            mark.Object.SetActive(true);
        }
        var late = SceneObject.Create("late", holder).Add(new Mark());
        marks[0].OnTurn = () => marks[1].Object.SetActive(false);
        marks[2].OnTurn = () => list.Add(late);
        marks[3].OnTurn = () => marks[2].Object.SetActive(false);
        // Mark 1 is switched off before its turn and is missed; mark 2 is switched off after its
        // turn and still counts. The late mark, added during the walk, is not visited yet.
        Assert.Equal(Names([marks[0], marks[2], .. marks[3..]]), Walk());
        // Mark 2 is now inactive, so its OnTurn does not run and late is not added a second time.
        Assert.Equal(Names([marks[0], .. marks[3..], late]), Walk());
        // An item already held by one list is refused by another.
        Assert.Throws<InvalidOperationException>(() => new ActiveList<Mark>().Add(late));

        // Destroying the object is enough to drop its mark from the walk; the test never removes
        // it from the list.
        late.Object.DestroyNow();
        Assert.DoesNotContain("late", Walk());

        string Walk()
        {
            var seen = new List<Mark>();
            list.AdvanceActive(
                0,
                (mark, _) =>
                {
                    // Noted before OnTurn runs, so a mark counts as visited whatever its action
                    // does.
                    seen.Add(mark);
                    mark.OnTurn?.Invoke();
                }
            );
            return Names(seen);
        }

        static string Names(IEnumerable<Mark> marks) => string.Join(' ', marks.Select(mark => mark.Name));
    }

    private sealed class Mark : Component
    {
        public Action? OnTurn;
    }
}
