/*
 * Checks that Transform gives right world poses while a hierarchy is moved, read and rearranged.
 * One test makes thousands of random changes and compares the engine's matrix and depth with a
 * plain recursive calculation; the other follows two children by hand through a change of parent
 * and a destruction. xUnit makes a new instance for each test, so the driver starts before the
 * scene objects are created and is disposed after them.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Scenes;

public sealed class TransformTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    // Poses are worked out when read and forgotten when an ancestor changes, so any mix of moves, reads and moves to
    // another parent must read as the product of the local poses down the hierarchy.
    [Fact]
    public void A_world_pose_follows_every_move_above_it_whatever_was_read_in_between()
    {
        // The fixed seed gives the same run of moves each time, so a failure can be repeated.
        var random = new Random(7);
        var nodes = new List<Transform> { SceneObject.Create("root").Transform };
        // A parent is drawn only from the nodes already made, so the 24 nodes form one tree under
        // the root.
        for (var i = 1; i < 24; i++)
            nodes.Add(SceneObject.Create("n" + i, nodes[random.Next(nodes.Count)]).Transform);

        for (var step = 0; step < 4000; step++)
        {
            var node = nodes[random.Next(nodes.Count)];
            switch (random.Next(6))
            {
                case 0:
                case 1:
                    node.LocalPosition = new(random.Next(-5, 6), random.Next(-5, 6), random.Next(-2, 3));
                    break;
                case 2:
                    node.LocalScale = new(random.Next(2) == 0 ? -1 : 2, 1);
                    break;
                case 3:
                    node.LocalAngle = random.Next(4) * 90;
                    break;
                case 4:
                    var parent = nodes[random.Next(nodes.Count)];
                    // A parent inside the node's own branch would close a loop, and Expected,
                    // which climbs until Parent is null, would never return.
                    if (!parent.IsWithin(node))
                        node.SetParent(parent, keepWorldPose: random.Next(2) == 0);
                    break;
                default:
                    // Only one node is read here, so the others keep poses worked out at different
                    // moments, or none yet.
                    Assert.Equal(Expected(node), (node.LocalToWorld, node.Position.Z));
                    break;
            }
        }
        Assert.All(nodes, node => Assert.Equal(Expected(node), (node.LocalToWorld, node.Position.Z)));

        // Worked out afresh, in the same order as the engine's, so that even the rounding agrees.
        static (Matrix3x2, float) Expected(Transform node)
        {
            var (sin, cos) = node.LocalAngle == 0 ? (0, 1) : MathF.SinCos(node.LocalAngle * Maths.DegreesToRadians);
            var (scale, place) = (node.LocalScale, node.LocalPosition);
            // With an angle of 90 and a scale of (2, 1), the rows are about (0, 2) and (-1, 0), so
            // the point (1, 0) lands 2 above the place.
            var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, place.X, place.Y);
            if (node.Parent is null)
                return (local, place.Z);
            var (parent, z) = Expected(node.Parent);
            // Matrix3x2 multiplies row vectors, so the local pose stands on the left and is
            // applied first. Depth is only added up, untouched by scale or angle.
            return (local * parent, place.Z + z);
        }
    }

    [Fact]
    public void A_child_read_under_one_parent_and_moved_to_another_follows_only_the_new_one()
    {
        var (first, second) = (SceneObject.Create("first").Transform, SceneObject.Create("second").Transform);
        var child = SceneObject.Create("child", first).Transform;
        var sibling = SceneObject.Create("sibling", first).Transform;
        // Reading both poses here makes the engine work them out under the first parent, so there
        // is something to forget later.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (child.Position, sibling.Position));

        child.SetParent(second, keepWorldPose: false);
        first.Position = new(1, 0, 0);
        Assert.Equal((Vector3.Zero, new Vector3(1, 0, 0)), (child.Position, sibling.Position));
        second.Position = new(0, 2, 0);
        first.Position = new(3, 0, 0);
        Assert.Equal((new Vector3(0, 2, 0), new Vector3(3, 0, 0)), (child.Position, sibling.Position));

        // Taking one child away must not cut the sibling off from its parent's later moves.
        child.Object.DestroyNow();
        first.Position = new(4, 0, 0);
        Assert.Equal(new Vector3(4, 0, 0), sibling.Position);
    }
}
