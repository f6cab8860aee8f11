namespace CoreGameBase;

// Drawing random heroes for rewards.
public sealed partial class UnitsGroup
{
    private const int LateHeroWeight = 10;
    private const int AnyRarity = -1;
    private const int SmallTeam = 3;

    /// <summary>The heroes that join the roll table as the campaign goes on.</summary>
    public static readonly IReadOnlyList<(int Hero, int Wins)> LateHeroes =
    [
        (IDs.UNIT_3_KNIGHT, 5),
        (IDs.UNIT_10_ARMORED_WARRIOR, 10),
    ];

    private readonly List<RatioHeroRollBasicDefinition> mHeroRollBasic;

    /// <summary>Widens the roll table for the wins so far. The table is not saved, so this runs after every load.</summary>
    public void CheckAddUnlockMapUnitBasic()
    {
        foreach (var (hero, wins) in LateHeroes)
            if (LogicAPI.Wins >= wins && !CheckContainIdUnitBasic(hero))
                mHeroRollBasic.Add(new() { idHero = hero, ratio = LateHeroWeight });
    }

    public bool CheckContainIdUnitBasic(int idHero) => mHeroRollBasic.Exists(row => row.idHero == idHero);

    /// <summary>Whether the roll table still holds a hero that the player lacks.</summary>
    public bool HasLockedBasicHero() => mHeroRollBasic.Exists(row => WeightWhileLocked(row) > 0);

    /// <summary>A random hero of the roll table that the player lacks, or -1.</summary>
    public int GetIdUnitBasicLockRd() => LogicAPI.Draw(mHeroRollBasic, WeightWhileLocked)?.idHero ?? Nobody;

    public int GetIdUnitBasicRd() => LogicAPI.Draw(mHeroRollBasic, row => row.ratio)?.idHero ?? Nobody;

    /// <summary>A random hero of a rarity (-1 for any), falling back on the two commonest rarities.</summary>
    public CharacterData GetRandomCharacter(int rarity = AnyRarity)
    {
        var skipsTeam = mCharactersEquipped.Count <= SmallTeam;
        var choices = Heroes
            .Where(hero => !(skipsTeam && hero.IsEquipped()) && (rarity == AnyRarity || hero.baseData.rarity == rarity))
            .ToList();
        if (choices.Count == 0)
            choices = [.. Heroes.Where(hero => hero.baseData.rarity is IDs.HERO_RARITY_COMMON or IDs.HERO_RARITY_RARE)];
        return choices[Rng.Range(0, choices.Count)];
    }

    private int WeightWhileLocked(RatioHeroRollBasicDefinition row) =>
        GetCharacterData(row.idHero) is { Unlocked: false } ? row.ratio : 0;
}
