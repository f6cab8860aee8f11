/*
 * Checks that PhysicsQuery sees the scene as it stands at the moment of the call. The driver is
 * never stepped, so a move, a switch, a new layer or a destroyed object must show in the very next
 * query. Box makes the colliders and Names turns hits into a string that also pins their order.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Physics;

public sealed class PhysicsQueryTests
{
    [Fact]
    public void Casts_come_nearest_first_and_see_this_moments_moves_and_switches()
    {
        using var driver = new Driver();
        var (far, near, other) = (Box("far", 6, layer: 9), Box("near", 3, layer: 9), Box("other", 4, layer: 10));
        List<PhysicsHit> hits = [];

        Assert.Equal("near other far", Ray(PhysicsQuery.AllLayers));
        // The box at 3 reaches half a unit to each side, so it is hit at 2.5. The ray's direction
        // has length 2, yet the distance is in world units.
        Assert.Equal((2.5f, new Vector2(2.5f, 0)), (hits[0].Distance, hits[0].Point));
        Assert.Equal("near far", Ray(1 << 9));

        other.Enabled = false;
        far.Offset = new(5, 0);
        // The mirrored scale turns the offset around: 6 - 5 = 1, which puts far in front of near
        // at 3.
        far.Transform.LocalScale = new(-1, 1);
        Assert.Equal("far near", Ray(PhysicsQuery.AllLayers));

        near.Transform.Position += Vector3.UnitY;
        Assert.Equal("far", Ray(PhysicsQuery.AllLayers));

        other.Enabled = true;
        Assert.Equal("far near other", Names(PhysicsQuery.Overlap(new(3, 0), new(4, 2), PhysicsQuery.AllLayers, hits)));

        string Ray(int mask) => Names(PhysicsQuery.RayCast(Vector2.Zero, new(2, 0), 10, mask, hits));
    }

    [Fact]
    public void Queries_follow_a_parents_move_a_new_layer_and_the_end_of_an_earlier_collider()
    {
        using var driver = new Driver();
        var (first, second) = (Box("first", 0, layer: 9), Box("second", 0, layer: 9));
        var parent = SceneObject.Create("Parent").Transform;
        second.Transform.SetParent(parent);
        Assert.Equal("first second", At(0, layer: 9));

        first.Object.DestroyNow();
        // Only the parent moves; second must follow it from 0 to 5.
        parent.Position = new(5, 0, 0);
        Assert.Equal(("", "second"), (At(0, layer: 9), At(5, layer: 9)));

        second.Object.Layer = 10;
        Assert.Equal(("", "second"), (At(5, layer: 9), At(5, layer: 10)));

        static string At(float x, int layer) => Names(PhysicsQuery.Overlap(new(x, 0), Vector2.Zero, 1 << layer, []));
    }

    private static string Names(List<PhysicsHit> hits) => string.Join(' ', hits.Select(hit => hit.Object.Name));

    private static BoxCollider Box(string name, float x, int layer)
    {
        var box = SceneObject.Create(name);
        box.Layer = layer;
        box.Transform.Position = new(x, 0, 0);
        return box.Add<BoxCollider>();
    }
}
