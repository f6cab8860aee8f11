/*
 * Checks how pools hand out, take back and order clones of a template, along with the container
 * that keeps a pool per template and the list helpers Obtain and Free. The pool tests spawn and
 * release items, then compare ActiveList and InactiveList exactly, so order counts as much as
 * content. Items move between the two lists: Spawn takes from the front of the inactive one and
 * appends to the active one.
 */
namespace Kolmvara.Framework.Tests.Pools;

public sealed class PoolTests : EngineTest
{
    private sealed class Item : Component;

    private static Item Template(string name = "Item") =>
        SceneObject.Template(() => SceneObject.Create(name).Add(new Item()));

    [Fact]
    public void Released_items_are_reused_oldest_first_and_listed_once()
    {
        var pool = new CustomPool<Item>(Template(), 0, null, false);
        var (first, second) = (pool.Spawn(), pool.Spawn());
        pool.Release(second);
        // This release names the scene object instead of the component and must not list the item
        // twice, or two later spawns could hand out the same item.
        pool.Release(second.Object);
        pool.Release(first);
        Assert.Equal([second, first], pool.InactiveList);
        Assert.False(first.IsActive());

        var reused = false;
        var item = pool.Spawn(new Vector3(1, 2, 3), true, ref reused);

        Assert.Equal((second, true, true), (item, reused, item.IsActive()));
        Assert.Equal(new Vector3(1, 2, 3), item.Transform.Position);
        Assert.Equal("Pool_Item", item.Transform.Parent!.Object.Name);
    }

    [Fact]
    public void Copies_made_ahead_are_handed_out_only_where_a_new_one_would_have_been_made()
    {
        var pool = new CustomPool<Item>(Template(), 0, null, false);
        var (first, second) = (pool.Spawn(), pool.Spawn());
        pool.AddWaiting();
        pool.AddWaiting();
        pool.Release(second);
        Assert.Equal(3, pool.WaitingCount);
        Assert.Equal([second], pool.InactiveList);

        // The sequence is lazy, so each count is read right after its own spawn. The two spawned
        // items and two waiting copies make 4 children; second and the copies go out first, and
        // only the fourth spawn adds a fifth child.
        var taken = Enumerable
            .Range(0, 4)
            .Select(_ => pool.Spawn())
            .Select(item => (item, pool.Parent.Children.Count))
            .ToList();

        Assert.Equal(second, taken[0].item);
        Assert.Equal([4, 4, 4, 5], taken.Select(step => step.Count));
        Assert.Equal(5, taken.Select(step => step.item).Append(first).Distinct().Count());
        Assert.Equal(0, pool.WaitingCount);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void At_the_limit_the_oldest_item_is_taken_back_and_no_more_than_the_limit_show(int prepared)
    {
        var pool = new CustomPool<Item>(Template(), prepared, null, false) { limitNumber = 2 };
        var oldest = pool.Spawn();
        pool.Spawn();

        var newest = pool.Spawn();

        // With 2 prepared, the third spawn has nothing spare and gets the oldest item back; with 3
        // it gets another item, yet still only two stay active.
        Assert.Equal(prepared == 2, newest == oldest);
        Assert.Equal(2, pool.Parent.Children.Count(child => child.Object.ActiveSelf));
    }

    [Fact]
    public void Releases_in_any_order_keep_both_lists_in_the_order_of_their_arrival()
    {
        var pool = new CustomPool<Item>(Template(), 0, null, false);
        var items = Enumerable.Range(0, 40).Select(_ => pool.Spawn()).ToList();
        var released = new List<Item>();
        // Mostly the oldest first, as timed effects come back, and now and then one from the middle.
        for (var i = 0; i < 30; i++)
        {
            // The middle case is tested first, so i = 10, which fits both conditions, takes the
            // middle. The first four picks are index 0 of 40, 1 of 39, 0 of 38 and 18 of 37; after
            // 30 rounds ten items stay active.
            var item = items[
                i % 7 == 3 ? items.Count / 2
                : i % 3 == 1 ? 1
                : 0
            ];
            items.Remove(item);
            released.Add(item);
            pool.Release(item);
            pool.Release(item);
        }

        Assert.Equal(items, pool.ActiveList);
        Assert.Equal(released, pool.InactiveList);
        Assert.Same(released[0], pool.Spawn());
        Assert.Equal(released.Skip(1), pool.InactiveList);
        Assert.Equal([.. items, released[0]], pool.ActiveList);
        Assert.Equal(items[2], pool.GetFromActive(2));
        Assert.Same(items[^1], pool.FindComponent(items[^1].Object));
        Assert.All(pool.ActiveList, item => Assert.True(item.IsActive()));
        Assert.All(pool.InactiveList, item => Assert.False(item.IsActive()));
    }

    [Fact]
    public void An_item_switched_off_elsewhere_is_handed_out_again_though_the_pool_still_grows()
    {
        var pool = new CustomPool<Item>(Template(), 0, null, false);
        var item = pool.Spawn();
        // This bypasses Release, so Spawn has to notice the inactive item by itself.
        item.SetActive(false);

        Assert.Same(item, pool.Spawn());
        Assert.Single(pool.InactiveList);
    }

    [Fact]
    public void Objects_of_the_scene_are_adopted_as_they_are()
    {
        var (template, waiting, showing) = (Template().Clone(), Template().Clone(), Template().Clone());
        waiting.SetActive(false);
        var pool = new CustomPoolBuiltIn<Item>(template, 0, null, true) { mBuiltInObjs = [waiting, showing, template] };

        pool.Init();

        Assert.Equal([showing], pool.ActiveList);
        // The template is placed ahead of waiting although it comes last in mBuiltInObjs, and so
        // it is the first to be spawned.
        Assert.Equal([template, waiting], pool.InactiveList);
        Assert.Same(template, pool.Spawn());
    }

    [Fact]
    public void A_container_returns_each_clone_to_its_own_pool_and_allocates_nothing_in_steady_use()
    {
        var (arrow, spark) = (Template("Arrow"), Template("Spark"));
        var pools = new PoolsContainer<Item>("Pools");
        var (flying, burning) = (pools.Spawn(arrow), pools.Spawn(spark));

        pools.Release(burning);

        Assert.Equal([flying], pools.GetActiveList());
        Assert.Equal([burning], pools.Get(spark).InactiveList);
        Assert.Equal(
            0,
            SteadyAllocation(() =>
            {
                pools.Release(pools.Spawn(spark));
                Engine.Step();
            })
        );
    }

    [Fact]
    public void A_list_hands_out_its_first_free_element_or_a_numbered_copy()
    {
        var parent = SceneObject.Create("Rows").Transform;
        List<Item> rows = [Template("Row").Clone()];

        Assert.Equal("Row_2", rows.Obtain(parent).Name);
        rows.Free();

        Assert.Same(rows[0], rows.Obtain(parent));
        // Two children mean that the first row, cloned without this parent, has been moved under
        // it beside Row_2.
        Assert.Equal(2, parent.ChildCount);
    }
}
