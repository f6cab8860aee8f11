/*
 * Compares OverlapGroups with a slow but simple reference, EveryPair, on random points. Both the
 * order of the groups and that of their members must agree.
 */
namespace Kolmvara.Tests.Battle.Systems;

public sealed class OverlapGroupsTests
{
    [Fact]
    public void Groups_are_those_that_trying_every_pair_in_order_would_give()
    {
        var random = new Random(1);
        // One instance serves all rounds, so Find has to forget the previous result. The first
        // round has no points at all.
        var groups = new OverlapGroups();
        for (var round = 0; round < 150; round++)
        {
            var spread = random.Next(3, 60);
            var points = Enumerable
                .Range(0, round)
                .Select(_ => new Vector2(random.Next(spread), random.Next(15)) / 10)
                .ToArray();

            groups.Find(points);

            Assert.Equal(EveryPair(points), Enumerable.Range(0, groups.Count).Select(i => groups[i]));
        }
    }

    /// <summary>
    /// Groups are never merged. If pairs 0-2 and 1-3 have made two groups, a later pair 2-3 only
    /// adds 3 to the first, giving 0, 2, 3 and 1, 3.
    /// </summary>
    private static List<List<int>> EveryPair(Vector2[] points)
    {
        List<List<int>> groups = [];
        for (var a = 0; a < points.Length; a++)
        for (var b = a + 1; b < points.Length; b++)
        {
            if (Vector2.Abs(points[a] - points[b]) is not { X: <= 0.2f, Y: <= 0.2f })
                continue;
            if (groups.Find(group => group.Contains(a) || group.Contains(b)) is { } joined)
                joined.AddRange([.. new[] { a, b }.Except(joined)]);
            else
                groups.Add([a, b]);
        }
        return groups;
    }
}
