/*
 * Joins a row of the units table to the progress that UnitData saves for it. Health, attack, skin
 * and upgrade costs are worked out from level, rank and row at each call, so none of them needs
 * refreshing after a level-up. Heroes and enemies share the class, and the row's recruitable flag
 * decides which of them grow with level.
 */
namespace CoreGameBase;

/// <summary>A hero or an enemy of the roster: its saved progress, its row, its texts and its stats.</summary>
public sealed class CharacterData : UnitData
{
    public readonly CharacterDefinition baseData;

    private readonly IntegerData mFragments;
    private readonly LocalizationGetter localizedName,
        localizedRarity;

    public CharacterData(int id, CharacterDefinition row)
        : base(id)
    {
        baseData = row;
        AddData(new StringData(10, "")); // The level text: unused, but its key is taken.
        // Keys must not clash with those the base constructor takes (0, 1, 2, 4, 5 and 6).
        mFragments = AddData(new IntegerData(12, 0));
        localizedName = new("UNIT_NAME_" + id, row.name);
        // A row of rarity 2 gives the key RARITY_NAME_2 for a hero and DIFFICULT_NAME_2 for an
        // enemy.
        localizedRarity = new((row.recruitable ? "RARITY_NAME_" : "DIFFICULT_NAME_") + row.rarity, "");
    }

    public int Fragments => mFragments.Value;
    public override int BattleId => baseData.oldId;

    public override string GetName() => localizedName.Get();

    public string GetRarity() => localizedRarity.Get();

    public string GetDescription() => baseData.description;

    public override int GetDeloyCost() => baseData.foodRequired;

    public override int GetRecruitCost() => baseData.recruitCost;

    /// <summary>
    /// Ids count from 1 and assets from 0, so unit 1 asks for entry 0 and the asset order must
    /// follow the ids.
    /// </summary>
    public override Sprite? GetIcon() => AssetsCollection.instance.unit.GetAsset(Id - 1);

    public SkeletonData? GetSkeletonData() => AssetsCollection.instance.unitAnimations.GetAsset(Id - 1);

    /// <summary>The name of the skin that its rank wears.</summary>
    public string GetSkillName() => SkinOfRank(Rank);

    /// <summary>
    /// The division drops the remainder: rank 1 gives skin1, ranks 2 and 3 give skin2, ranks 4 and
    /// 5 give skin3, until the cap is reached.
    /// </summary>
    public static string SkinOfRank(int rank) => "skin" + Math.Min(rank / 2 + 1, ConfigGP.MAX_SKIN_UNIT_ALLY);

    public float GetHP(bool isArmyPlayer = true) => HpAt(Level, isArmyPlayer);

    public float GetNextLevelHP(bool isArmyPlayer = true) => HpAt(Level + 1, isArmyPlayer);

    public float GetAtk(bool isMelee, bool isArmyPlayer = true) => AtkAt(Level, isMelee, isArmyPlayer);

    public float GetNextLevelAtk(bool isMelee, bool isArmyPlayer = true) => AtkAt(Level + 1, isMelee, isArmyPlayer);

    public float GetLuck() => baseData.luck;

    /// <summary>The gold that the next level costs.</summary>
    public int GetCostUpgrade() => LogicAPI.GetHeroCostUpgrade(Level, Rank, baseData.rarity);

    /// <summary>The gems that the next rank costs.</summary>
    public int GetCostUpRank() => LogicAPI.GetHeroCostUpRank(Rank, baseData.rarity);

    public override string GetUnlockConditionDescription() =>
        baseData.unlockCondition == IDs.UNLOCK_BY_PAYING ? "UNIT_8_LOCK_MESSAGE" : DescribeMissionCondition(baseData);

    public List<UnitPerkData> GetPerks() => Roster.GetPerks(Id);

    /// <summary>
    /// Level and rank count only for a recruitable unit on the player's side. Otherwise the row's
    /// figure comes back as it is, so the current and the next level show the same value.
    /// </summary>
    private float HpAt(int level, bool isArmyPlayer) =>
        isArmyPlayer && baseData.recruitable ? LogicAPI.GetHeroHP(baseData.hp, level, Rank) : baseData.hp;

    private float AtkAt(int level, bool isMelee, bool isArmyPlayer)
    {
        var attack = isMelee ? baseData.meleeAtk : baseData.rangeAtk;
        return isArmyPlayer && baseData.recruitable ? LogicAPI.GetHeroAtk(attack, level, Rank) : attack;
    }
}
