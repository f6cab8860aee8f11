namespace Kolmvara.Core.Assets;

/// <summary>The sprites and skeletons that the meta game picks by name or by number.</summary>
public sealed class AssetsCollection : Asset
{
    public const string ResourcePath = "Collection/AssetsCollection";

    // Names of materials
    public string matDefaultSekelton = "";
    public string matSkeletonFill = "";
    public string matImageFill = "";

    // By name
    public AssetNames commonSprites = [];
    public AssetNames unitPerkSprites = [];
    public AssetNames skillSprites = [];
    public AssetNames skillAnimationDataAssets = [];

    // By position: the id, or the rank, minus 1
    public AssetNames unitSprites = [];
    public AssetNames unitAnimationDataAssets = [];
    public AssetNames powerUpItemSprites = [];
    public AssetNames powerUpBigIconSprites = [];
    public AssetNames rankSprites = [];

    // Kinds of item that no screen shows
    public AssetNames vehicleEquipmentSprites = [];
    public AssetNames upgradeUnitItemSprites = [];
    public AssetNames materialItemSprites = [];
    public AssetNames chemicalItemSprites = [];
    public AssetNames lootBoxSprites = [];
    public AssetNames flashDealSprites = [];

    public static AssetsCollection instance => Resources.Require<AssetsCollection>(ResourcePath);

    public AssetGetter<Sprite> common => new(commonSprites);
    public AssetGetter<Sprite> unitPerk => new(unitPerkSprites);
    public AssetGetter<Sprite> unit => new(unitSprites);
    public AssetGetter<Sprite> vehicleEquipment => new(vehicleEquipmentSprites);
    public AssetGetter<Sprite> upgradeUnitItem => new(upgradeUnitItemSprites);
    public AssetGetter<Sprite> powerUpItem => new(powerUpItemSprites);
    public AssetGetter<Sprite> powerUpItemBig => new(powerUpBigIconSprites);
    public AssetGetter<Sprite> materialItem => new(materialItemSprites);
    public AssetGetter<Sprite> chemicalItem => new(chemicalItemSprites);
    public AssetGetter<Sprite> lootBox => new(lootBoxSprites);
    public AssetGetter<Sprite> flashDeal => new(flashDealSprites);
    public AssetGetter<Sprite> skils => new(skillSprites);
    public AssetGetter<Sprite> ranks => new(rankSprites);
    public AssetGetter<SkeletonData> unitAnimations => new(unitAnimationDataAssets);
    public AssetGetter<SkeletonData> skillAnimations => new(skillAnimationDataAssets);

    /// <summary>Loads every unit's skeleton now, so that no battle or menu has to wait for one.</summary>
    public void Init()
    {
        foreach (var path in unitAnimationDataAssets.Values)
            Resources.Load<SkeletonData>(path);
    }

    /// <param name="type">The currency.</param>
    /// <param name="amount">Sets the size of a pile of gold; -1 gives the single coin.</param>
    public Sprite? GetCurrencyIcon(int type, int amount = -1) =>
        type switch
        {
            IDs.CURRENCY_GOLD => GetGoldIcon(amount),
            IDs.CURRENCY_CASH => GetCashIcon(amount),
            IDs.CURRENCY_MEDAL => GetMedalIcon(amount),
            _ => null,
        };

    /// <summary>A pile that grows with the amount, measured in what a mission pays the player now.</summary>
    public Sprite? GetGoldIcon(int amount) =>
        common.GetAsset(
            amount < 0 ? FixedNames.ICON_GOLD
            : amount <= LogicAPI.GetRewardGoldByMission(1, 1) ? FixedNames.ICON_GOLD_REWARD_1
            : amount <= LogicAPI.GetRewardGoldByMission(1, 2) ? FixedNames.ICON_GOLD_REWARD_2
            : FixedNames.ICON_GOLD_REWARD_3
        );

    public Sprite? GetCashIcon(int amount = -1) => common.GetAsset(FixedNames.ICON_CASH);

    public Sprite? GetMedalIcon(int amount = -1) => common.GetAsset(FixedNames.ICON_MEDAL);

    public Sprite? GetRandomHeroIcon() => common.GetAsset(FixedNames.ICON_RANDOM_HERO);

    public Sprite? GetRandomPowerUpIcon() => common.GetAsset(FixedNames.ICON_RANDOM_POWER_UP);

    /// <summary>Rank has no cap, so the last icon repeats.</summary>
    public Sprite? GetRankIcon(int rank) => ranks.GetAsset(Math.Min(rank, rankSprites.Count) - 1);
}
