namespace Kolmvara.Editor.Worlds;

/// <summary>How the records of a world add up to a run.</summary>
public static class WorldRun
{
    /// <summary>More stages than a run could sensibly hold; a typo such as 1000000 would otherwise make as many rows.</summary>
    public const int MaxStages = 200;

    /// <summary>The stages that the run draws, as the battle counts them: a pool of less than 0 draws none.</summary>
    public static int StageCount(IEnumerable<InfoPoolInWorldStage> pools) => (int)Math.Min(MaxStages, Asked(pools));

    /// <summary>The stages that the pools ask for, beyond <see cref="MaxStages"/> too.</summary>
    public static long Asked(IEnumerable<InfoPoolInWorldStage> pools) =>
        pools.Sum(pool => (long)Math.Max(0, pool.amountGet));

    /// <summary>Gives the bonus list one entry per drawn stage, indexed from 0; new entries add nothing.</summary>
    public static void Balance(InfoWorldStage world)
    {
        var bonuses = world.listStatsBonusByStageWin;
        var count = StageCount(world.listInfoPoolInWorld);
        while (bonuses.Count < count)
            bonuses.Add(new InfoBonusByStageWin { index = bonuses.Count });
        if (bonuses.Count > count)
            bonuses.RemoveRange(count, bonuses.Count - count);
    }

    /// <summary>Pools count from 1, in list order.</summary>
    public static void Renumber(List<InfoPoolInWorldStage> pools)
    {
        foreach (var (index, pool) in pools.Index())
            pool.id = index + 1;
    }

    /// <summary>
    /// Why a pool would draw fewer stages than it asks for: its group is missing, or the pools before it have taken
    /// stages of its group, which a run draws at most once. Empty when it draws them all.
    /// </summary>
    public static string Shortfall(InfoWorldStage world, InfoPoolInWorldStage pool)
    {
        // The run takes the first group of an id.
        if (world.listInfoGroup.Find(group => group.idGroup == pool.idGroupGet) is not { } group)
            return $"There is no group {pool.idGroupGet}";
        var taken = world
            .listInfoPoolInWorld.TakeWhile(other => other != pool)
            .Where(other => other.idGroupGet == pool.idGroupGet)
            .Sum(other => (long)Math.Max(0, other.amountGet));
        var left = Math.Max(0, group.listIdStage.Count - taken);
        return pool.amountGet > left ? $"Group {group.idGroup} has {left} stage(s) left for it" : "";
    }
}
