namespace CoreGameBase;

/// <summary>The normal chest: its table, its fixed order of heroes, and how often it was shown and opened.</summary>
public sealed class NormalChestData : DataGroup
{
    private const int Hidden = -1;

    private readonly IntegerData mSpinCount,
        mOrderGot,
        mCountShowedChest;
    private readonly List<HeroRarityRatioDefinition> mHeroRarityRatioDefinitions = Tables.NormalRatioUnlockCharacters();

    public NormalChestData(int id)
        : base(id)
    {
        mSpinCount = AddData(new IntegerData(0, 0));
        mOrderGot = AddData(new IntegerData(1, 2));
        mCountShowedChest = AddData(new IntegerData(2, 1));
    }

    public List<NormalChestDefinition> NormalChests { get; } = Tables.NormalChest();
    public int SpinCount => mSpinCount.Value;
    public int CountShowedChest => mCountShowedChest.Value;

    /// <summary>The reward of one opening, not yet granted. The first is always the knight.</summary>
    public RewardInfo Open() =>
        mSpinCount.Value++ == 0
            ? new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, IDs.UNIT_3_KNIGHT, 1)
            : NormalChests[LogicAPI.DrawIndex(NormalChests)].GetReward();

    /// <summary>The next hero of the fixed order, or any of them once the order has run out.</summary>
    public int GetOrderedIdHero()
    {
        var order = Tables.NormalOrderUnlockCharacter();
        if (order.Find(entry => entry.order == mOrderGot.Value) is not { } next)
            return order[Rng.Range(0, order.Count)].id;
        mOrderGot.Value++;
        return next.id;
    }

    /// <summary>A locked hero of this chest's top rarity, or else the rarest hero within reach.</summary>
    public int GetBestHero()
    {
        var heroes = GameData.Instance.UnitsGroup.GetUnitsCanUnlock();
        var topRarity = mHeroRarityRatioDefinitions[^1].heroRarity;
        return (heroes.FindLast(hero => !hero.Unlocked && hero.baseData.rarity == topRarity) ?? heroes[^1]).Id;
    }

    public int RandomRarity() => LogicAPI.DrawRarity(mHeroRarityRatioDefinitions);

    public void ShowChest() => mCountShowedChest.Value = 0;

    public void CountShowChest() => mCountShowedChest.Value++;

    public void HideChest() => mCountShowedChest.Value = Hidden;
}
