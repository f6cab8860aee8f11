namespace CoreGameBase;

/// <summary>
/// The seventeen definition tables under content/data/Data, each read afresh, in the order the game uses it.
/// A table that is missing or unreadable is reported by the readers and comes back empty.
/// </summary>
public static class Tables
{
    public static List<CharacterDefinition> Units() => Sorted<CharacterDefinition>(nameof(Units));

    public static List<UnitPerkDefinition> UnitPerks() => Read<UnitPerkDefinition>(nameof(UnitPerks));

    public static List<VehicleSkillDefinition> VehicleSkills() => Read<VehicleSkillDefinition>(nameof(VehicleSkills));

    public static List<PowerUpDefinition> PowerUpItems() => Read<PowerUpDefinition>(nameof(PowerUpItems));

    public static List<RatioHeroRollBasicDefinition> RatioHeroRollBasic() =>
        Read<RatioHeroRollBasicDefinition>(nameof(RatioHeroRollBasic));

    public static List<MissionDefinition> Missions() => Sorted<MissionDefinition>(nameof(Missions));

    public static List<MissionDefinition> BossMissions() => Sorted<MissionDefinition>(nameof(BossMissions));

    public static List<AreaDefinition> Areas() => Sorted<AreaDefinition>(nameof(Areas));

    public static List<WinStreakRewardDefinition> WinStreak() => Sorted<WinStreakRewardDefinition>(nameof(WinStreak));

    public static List<WheelRewardDefinition> WheelRewards() => Sorted<WheelRewardDefinition>(nameof(WheelRewards));

    public static List<PremiumChestDefinition> PremiumChest() => Sorted<PremiumChestDefinition>(nameof(PremiumChest));

    public static List<NormalChestDefinition> NormalChest() => Sorted<NormalChestDefinition>(nameof(NormalChest));

    public static List<OrderHero> NormalOrderUnlockCharacter() => Read<OrderHero>(nameof(NormalOrderUnlockCharacter));

    public static List<HeroRarityRatioDefinition> NormalRatioUnlockCharacters() =>
        ByRarity(nameof(NormalRatioUnlockCharacters));

    public static List<HeroRarityRatioDefinition> PremiumRatioUnlockCharacters() =>
        ByRarity(nameof(PremiumRatioUnlockCharacters));

    public static List<HeroRarityRatioDefinition> RatioUnlockCharacters() => ByRarity(nameof(RatioUnlockCharacters));

    public static List<GiftLimitDefinition> GiftLimits() => Read<GiftLimitDefinition>(nameof(GiftLimits));

    // A damaged table is logged by its path and read as empty; lint names what is wrong with it.
    private static List<T> Read<T>(string table) => Resources.RecordOrNone<List<T>>("Data/" + table) ?? [];

    private static List<T> Sorted<T>(string table)
        where T : TableRow => [.. Read<T>(table).Order()];

    private static List<HeroRarityRatioDefinition> ByRarity(string table) =>
        [.. Read<HeroRarityRatioDefinition>(table).OrderBy(row => row.heroRarity)];
}
