namespace Kolmvara.Battle.Scene.World;

/// <summary>Spreads a run's loot over its stages: two thirds to the boss stages, the rest to the ordinary fights.</summary>
public static class WorldLoot
{
    private const double BossShare = 0.67;
    private const double GoldWobble = 0.1;

    /// <summary>One amount for each stage mode given. Stages wobble in pairs round the average; a kind's last takes what is left.</summary>
    public static List<int> SplitGold(int total, List<int> stageModes)
    {
        var amounts = stageModes.ConvertAll(_ => 0);
        var bossShare = (int)(total * BossShare);
        Deal(bossShare, StagesOf(stageModes, Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS));
        Deal(total - bossShare, StagesOf(stageModes, Config.TYPE_MODE_SOLO_CLEAR_MAP));
        return amounts;

        void Deal(int share, List<int> stages)
        {
            if (stages.Count == 0)
                return;

            var average = share / stages.Count;
            var spread = (int)(average * GoldWobble);
            var wobble = 0;
            for (var i = 0; i < stages.Count - 1; i++)
            {
                wobble = i % 2 == 0 ? -Rng.Range(0, spread) : -wobble;
                amounts[stages[i]] = average + wobble;
                share -= average + wobble;
            }
            amounts[stages[^1]] = share;
        }
    }

    /// <summary>One amount for each stage mode given. The fraction of the total is the chance of one item more.</summary>
    public static List<int> SplitItems(float total, List<int> stageModes)
    {
        var count = (int)MathF.Floor(total);
        if ((int)((total - count) * 100) > Rng.Range(0, 100))
            count++;

        var amounts = stageModes.ConvertAll(_ => 0);
        var bossShare = (int)Math.Round(count * BossShare);
        Deal(bossShare, StagesOf(stageModes, Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS));
        Deal(count - bossShare, StagesOf(stageModes, Config.TYPE_MODE_SOLO_CLEAR_MAP));
        return amounts;

        void Deal(int share, List<int> stages)
        {
            if (stages.Count == 0)
                return;

            foreach (var stage in stages)
                amounts[stage] = share / stages.Count;
            foreach (var lucky in Config.GetListRd(stages.Count, share % stages.Count)!)
                amounts[stages[lucky]]++;
        }
    }

    private static List<int> StagesOf(List<int> stageModes, int mode) =>
        [.. Enumerable.Range(0, stageModes.Count).Where(i => stageModes[i] == mode)];
}
