/*
 * Checks that Normalized scales by the true length even at 3e-30, whose square underflows to zero
 * in single precision, and keeps a zero vector zero.
 */
namespace Kolmvara.Engine.Tests.Numerics;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, -4, 0.6f, -0.8f)]
    [InlineData(3e-30f, -4e-30f, 0.6f, -0.8f)]
    [InlineData(1e-44f, 0, 1, 0)]
    public void A_direction_has_length_one_however_short_the_vector_and_zero_stays_zero(
        float x,
        float y,
        float expectedX,
        float expectedY
    )
    {
        var flat = new Vector2(x, y).Normalized;

        Assert.Equal(expectedX, flat.X, 5);
        Assert.Equal(expectedY, flat.Y, 5);
    }
}
