/*
 * Checks the indexed target search against a plain scan of every unit. The first test throws
 * random crowds and requests at UnitFindTargetSystem and expects exactly the keys that Scan
 * returns, so ties must be broken alike too. Listed packs the units by race in the form the system
 * takes, and Scan walks them in that same order. The second test uses a single foe to pin down
 * when a unit searches at all and when it keeps or loses its target.
 */
namespace Kolmvara.Tests.Battle.Systems;

public sealed class TargetSearchTests
{
    // A crowded lane splits each side into bands of depth; the largest crowds fill the most bands there are.
    [Theory]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, Config.STAGE_GAMEPLAY_PLAYING, 60, 80)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, Config.STAGE_GAMEPLAY_FINISH, 60, 80)]
    [InlineData(Config.TYPE_MODE_BOSS, Config.STAGE_GAMEPLAY_PLAYING, 60, 80)]
    [InlineData(Config.TYPE_MODE_SOLO_CLEAR_MAP, Config.STAGE_GAMEPLAY_PLAYING, 3, 80)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, Config.STAGE_GAMEPLAY_PLAYING, 60, 800)]
    [InlineData(Config.TYPE_MODE_BOSS, Config.STAGE_GAMEPLAY_PLAYING, 60, 800)]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, Config.STAGE_GAMEPLAY_PLAYING, 60, 3000)]
    public void The_index_finds_whom_a_scan_of_everybody_would_ties_included(
        int mode,
        int state,
        int searches,
        int most
    )
    {
        // The seed comes from the row's own values, so a failing row fails again with the same
        // crowd.
        var random = new Random(mode + state);
        // The system and the answer list serve all 200 rounds, so anything left over from a round
        // would spoil the next comparison.
        var system = new UnitFindTargetSystem();
        var answers = new ValueList<int>();
        var found = 0;
        for (var round = 0; round < 200; round++)
        {
            // Next may return 0, so empty crowds are tried as well. Keys start at 1, which keeps
            // them apart from the negative answer for nobody.
            var units = Enumerable.Range(1, random.Next(most)).Select(key => RandomUnit(random, key)).ToList();
            var requests = Enumerable.Range(0, searches).Select(_ => RandomRequest(random)).ToList();
            // Every other round makes races 2 and 3 allies, entered both ways round because the
            // lookup is by ordered pair.
            Int2[] allies = round % 2 == 0 ? [new(2, 3), new(3, 2)] : [];

            system.UpdateFindTarget2(Listed(units, allies), ToValues(requests), mode, state, answers);

            Assert.Equal(requests.Select(request => Scan(units, allies, request, mode, state)), answers.Span.ToArray());
            found += answers.Span.ToArray().Count(key => key > 0);
        }
        // Guards against agreeing on nothing: on average more than 30 of the 200 rounds must give
        // each search a target.
        Assert.True(found > 30 * searches);
    }

    /// <summary>
    /// A living target or a dead searcher means no search, being told forces one, and a lock turns
    /// that into no target even with a foe at hand.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, false, UnitFindTargetSystem.KeepTarget)]
    [InlineData(-1, true, false, false, UnitFindTargetSystem.KeepTarget)]
    [InlineData(7, false, true, false, 1)]
    [InlineData(7, false, true, true, UnitFindTargetSystem.NoTarget)]
    [InlineData(-1, false, false, false, 1)]
    public void A_unit_searches_only_when_it_lives_without_a_target_or_is_told_to(
        int target,
        bool dead,
        bool told,
        bool locked,
        int answer
    )
    {
        // The foe shares the searcher's default position and has another race, so any real search
        // must answer 1.
        var foe = new InfoUnitToFindTarget
        {
            keyDicMain = 1,
            myRace = 3,
            isShowInBattle = true,
        };
        var request = new InfoUnitFindTargetData
        {
            typeFindTarget = InfoUnitFindTargetData.TYPE_FIND_TARGET_NORMAL,
            myRace = 1,
            maxXFind = 9,
            maxYFind = 9,
            keyDicTarget = target,
            isDie = dead,
            triggerFindTarget = told,
            isLockTarget = locked,
        };
        var answers = new ValueList<int>();

        new UnitFindTargetSystem().UpdateFindTarget2(Listed([foe], []), ToValues([request]), 0, 1, answers);

        Assert.Equal(answer, answers[0]);
    }

    /// <summary>The rule as it is stated, with no short cut.</summary>
    private static int Scan(
        List<InfoUnitToFindTarget> units,
        Int2[] allies,
        InfoUnitFindTargetData finder,
        int mode,
        int state
    )
    {
        // A changed group decides who counts as a friend, but the checks on race 5 further down
        // still use the finder's own race.
        var group = finder.idGroupAtkChange > 0 ? finder.idGroupAtkChange : finder.myRace;
        var (right, left) = (mode == 0 && finder.indexTag == 1, mode == 0 && finder.indexTag is 2 or 3);
        var (best, bestScore) = (-1, -1f);
        // OrderBy is stable, so units keep their list order within a race, just as Listed arranges
        // them. That order settles ties.
        foreach (var unit in units.OrderBy(unit => unit.myRace))
        {
            var (x, own) = (unit.position.X, finder.position.X);
            // Distances run to the unit's edge, not its centre, and are 0 on overlap.
            var dy = MathF.Max(0, MathF.Abs(unit.position.Y - finder.position.Y) - unit.zVatTheHalf);
            var dx = MathF.Max(0, MathF.Abs(x - own) - unit.widthHalf);
            if (
                unit.myRace == 5
                || unit.myRace == group
                || allies.Contains(new Int2(group, unit.myRace))
                || !unit.isShowInBattle
                || unit.isDie
                || (finder.myRace == 5 && unit.idUnit == 1002)
                || (right && (x < own || x - unit.widthHalf > (state == 3 ? 14 : Config.xMaxFindTarget)))
                || (left && (x > own || x + unit.widthHalf < (state == 3 ? -14 : Config.xMinFindTarget)))
                || dy < finder.minYFind
                || dy > finder.maxYFind
                || dx > finder.maxXFind
            )
                continue;

            // Depth can cost points: with minYFind 0, a unit at the full maxYFind scores 10 * (1 -
            // 1 / 0.6), about -6.7. Unless nearness along the lane lifts it above the starting -1,
            // it is not chosen, though it is in range.
            var score =
                10 * (1 - dy / (0.6f * (finder.maxYFind - finder.minYFind)))
                + (dx >= finder.minXFind ? 10 * (1 - dx / (finder.maxXFind - finder.minXFind)) : 0);
            // The strict comparison lets the first of several equal scores win.
            if (score > bestScore)
                (best, bestScore) = (unit.keyDicMain, score);
        }
        return best;
    }

    // On a coarse lattice, so that ties and level positions are common.
    private static Vector3 RandomPlace(Random random) => new(random.Next(-40, 41) / 4f, random.Next(-12, -4) / 4f, 0);

    private static InfoUnitToFindTarget RandomUnit(Random random, int key)
    {
        // One unit in twelve is a base, wider than the rest and with the id that finders of race 5
        // must pass over.
        var isBase = random.Next(12) == 0;
        return new()
        {
            keyDicMain = key,
            myRace = random.Next(1, 6),
            idUnit = isBase ? 1002 : 1,
            isDie = random.Next(10) == 0,
            isShowInBattle = random.Next(10) > 0,
            position = RandomPlace(random),
            widthHalf = isBase ? 2 : random.Next(1, 5) / 4f,
            zVatTheHalf = random.Next(1, 3) / 4f,
        };
    }

    private static InfoUnitFindTargetData RandomRequest(Random random)
    {
        // The smallest reach, 0.75, is above the largest minimum of either axis, 0.5 and 0.25, so
        // the ranges Scan divides by stay positive.
        float[] reaches = [0.75f, 2, 6, 999];
        var race = random.Next(1, 6);
        return new()
        {
            typeFindTarget = InfoUnitFindTargetData.TYPE_FIND_TARGET_CONDITION,
            myRace = race,
            indexTag = race,
            idGroupAtkChange = race == 5 ? random.Next(1, 4) : -1,
            position = RandomPlace(random),
            minXFind = random.Next(5) == 0 ? 0.5f : 0,
            maxXFind = reaches[random.Next(4)],
            minYFind = random.Next(-1, 2) / 4f,
            maxYFind = reaches[random.Next(4)],
        };
    }

    private static TargetLists Listed(List<InfoUnitToFindTarget> units, Int2[] allies)
    {
        // Races ascend and units keep their order within each. Units of races 3, 1, 3 give the
        // keys 1, 3, the counts 1, 2 and the indices 1, 0, 2.
        var races = Enumerable.Range(0, units.Count).GroupBy(i => units[i].myRace).OrderBy(race => race.Key).ToList();
        return new(
            ToValues(units),
            ToValues(races.Select(race => race.Key)),
            ToValues(races.Select(race => race.Count())),
            ToValues(races.SelectMany(race => race)),
            ToValues(allies)
        );
    }

    private static ValueList<T> ToValues<T>(IEnumerable<T> items)
        where T : struct
    {
        var list = new ValueList<T>();
        foreach (var item in items)
            list.Add(item);
        return list;
    }
}
