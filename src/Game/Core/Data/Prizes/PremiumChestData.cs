namespace CoreGameBase;

/// <summary>The chest that the shop sells for gems.</summary>
public sealed class PremiumChestData : DataGroup
{
    private readonly IntegerData mSpinCount;
    private readonly List<HeroRarityRatioDefinition> mHeroRarityRatioDefinitions =
        Tables.PremiumRatioUnlockCharacters();

    public PremiumChestData(int id)
        : base(id) => mSpinCount = AddData(new IntegerData(0, 0));

    public List<PremiumChestDefinition> PremiumChests { get; } = Tables.PremiumChest();
    public int SpinCount => mSpinCount.Value;

    /// <summary>The index of the row to grant. The first opening is a hero.</summary>
    public int Open() =>
        ++mSpinCount.Value == 1 && PremiumChests.FindIndex(row => row.IsHero()) is >= 0 and var hero
            ? hero
            : LogicAPI.DrawIndex(PremiumChests);

    public int RandomRarity() => LogicAPI.DrawRarity(mHeroRarityRatioDefinitions);
}
