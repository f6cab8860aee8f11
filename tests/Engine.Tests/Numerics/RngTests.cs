/*
 * Checks the static Rng: whole draws exclude the top, an empty range such as 0 to 0 gives its
 * minimum, and a seed repeats its sequence.
 */
namespace Kolmvara.Engine.Tests.Numerics;

public sealed class RngTests
{
    [Theory]
    [InlineData(0, 0, new[] { 0 })]
    [InlineData(4, 5, new[] { 4 })]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(-2, 1, new[] { -2, -1, 0 })]
    public void Whole_draws_reach_every_value_below_the_top_and_never_the_top(int min, int top, int[] values)
    {
        Rng.Seed(3);

        var drawn = Enumerable.Range(0, 600).Select(_ => Rng.Range(min, top)).ToHashSet();

        Assert.Equal(values, drawn.Order());
    }

    [Fact]
    public void A_seed_repeats_its_draws_and_fractions_keep_within_both_ends()
    {
        Rng.Seed(42);
        // ToList draws at once; left lazy, these values would be drawn only after the second seed
        // and the comparison would mean nothing.
        var first = Enumerable.Range(0, 50).Select(_ => Rng.Range(-1f, 1f)).ToList();
        Rng.Seed(42);
        var again = Enumerable.Range(0, 50).Select(_ => Rng.Range(-1f, 1f)).ToList();

        Assert.Equal(first, again);
        Assert.All(first, draw => Assert.InRange(draw, -1f, 1f));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(Rng.InsideUnitCircle.Length(), 0, 1));
    }
}
