/*
 * Checks the vector helpers in Space against values worked out by hand: normalising, turning one
 * vector towards another, and the signed distance along a ray to a plane.
 */
using Utilities.Demo.Debugging;

namespace Utilities.Demo.Tests.Debugging;

public sealed class SpaceTests
{
    [Fact]
    public void A_zero_vector_normalises_to_zero()
    {
        Assert.Equal(Vector3.Zero, Space.Normalized(Vector3.Zero));
        Assert.Equal(Vector3.UnitY, Space.Normalized(new Vector3(0, 4, 0)));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 3, 0)]
    [InlineData(0.2f, -0.5f, 2)]
    public void Halfway_to_its_opposite_a_vector_is_at_right_angles_and_as_long(float x, float y, float z)
    {
        var a = new Vector3(x, y, z);

        // Opposite vectors share no single plane to turn in, so only the right angle, the length
        // and a repeatable answer are checked.
        var half = Space.Slerp(a, -a, 0.5f);

        Assert.Equal(0, Vector3.Dot(half, a), 4);
        Assert.Equal(a.Length(), half.Length(), 4);
        Assert.Equal(half, Space.Slerp(a, -a, 0.5f));
    }

    [Fact]
    public void Slerp_turns_by_a_share_of_the_angle_and_blends_the_length()
    {
        var turned = Space.Slerp(new Vector3(2, 0, 0), new Vector3(0, 4, 0), 1 / 3f);

        // A third of the way from length 2 to 4 is 2.667, and a third of 90 degrees is 30.
        Assert.Equal(2 + 2 / 3f, turned.Length(), 4);
        Assert.Equal(30, MathHelper.AtanDeg(turned.Y, turned.X), 3);
        // A share of 7 stops at the target vector.
        Assert.Equal(
            0,
            Vector3.Distance(new Vector3(0, 4, 0), Space.Slerp(new Vector3(2, 0, 0), new Vector3(0, 4, 0), 7)),
            5
        );
    }

    [Fact]
    public void A_ray_meets_a_plane_ahead_behind_or_never()
    {
        var (normal, point) = (Vector3.UnitZ, new Vector3(0, 0, 5));

        Assert.Equal(5, Space.PlaneDistance(normal, point, Vector3.Zero, Vector3.UnitZ), 4);
        Assert.Equal(-5, Space.PlaneDistance(normal, point, Vector3.Zero, -Vector3.UnitZ), 4);
        // This direction has length 2 and climbs 1, so reaching height 5 takes a distance of 10.
        Assert.Equal(10, Space.PlaneDistance(normal, point, Vector3.Zero, new Vector3(0, MathF.Sqrt(3), 1)), 3);
        Assert.Equal(0, Space.PlaneDistance(normal, point, Vector3.Zero, Vector3.UnitX));
    }
}
