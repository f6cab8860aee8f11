namespace CoreGameBase;

/// <summary>The game's rules outside the battle tick: rewards, draws, gold, stat curves and the home screen's gates.</summary>
public static partial class LogicAPI
{
    /// <summary>A hero that the player owns already is paid out as this many missions' gold.</summary>
    private const int OwnedHeroGoldFactor = 2;

    /// <summary>Missions won: the number that nearly every rule goes by.</summary>
    public static int Wins => Save.MissionsGroup.CountMissionWin;

    private static GameData Save => GameData.Instance;

    /// <summary>Grants a reward and announces it.</summary>
    /// <returns>The same record with its random id settled, or the gold that stands in for an owned hero.</returns>
    public static RewardInfo ClaimReward(RewardInfo reward, bool fromGiftCode = false)
    {
        var granted = Grant(reward);
        EventDispatcher.Instance.Raise(new RewardGrantedEvent(granted));
        return granted;
    }

    public static List<RewardInfo> ClaimRewards(List<RewardInfo> rewards, bool fromGiftCode = false) =>
        rewards.ConvertAll(reward => ClaimReward(reward, fromGiftCode));

    public static int GetRandomRewardId(int type) =>
        type switch
        {
            IDs.REWARD_TYPE_CURRENCY => IDs.CURRENCY_GOLD,
            IDs.REWARD_TYPE_POWER_UP => Save.ItemsGroup.GetRandomPowerUpItem().Id,
            _ => -1,
        };

    private static RewardInfo Grant(RewardInfo reward)
    {
        switch (reward.Type)
        {
            case IDs.REWARD_TYPE_CURRENCY:
                Save.CurrenciesGroup.Add(reward.Id, reward.Value);
                break;
            case IDs.REWARD_TYPE_GOLD_FACTOR:
                Save.CurrenciesGroup.AddGold(GetRewardGoldByMission(reward.Id, reward.Value));
                break;
            case IDs.REWARD_TYPE_UNLOCK_CHARACTER when PickHero(reward.Id) is { } hero:
                if (hero.Unlocked)
                    return Grant(new(IDs.REWARD_TYPE_GOLD_FACTOR, OwnedHeroGoldFactor, 1));
                Save.UnitsGroup.UnlockUnit(false, hero.Id);
                reward.SetId(hero.Id);
                break;
            case IDs.REWARD_TYPE_PRE_UNIT when PickHero(reward.Id) is { } hero:
                Save.MissionsGroup.SetPreUnit(hero.Id);
                Save.MissionsGroup.SetPreUnitIdWinstreakBox(hero.Id);
                reward.SetId(hero.Id);
                break;
            case IDs.REWARD_TYPE_UNLOCK_SKILL when reward.Id >= 0:
                Save.UnitsGroup.UnlockUnit(true, reward.Id);
                break;
            case IDs.REWARD_TYPE_POWER_UP when reward.Id < 0:
                reward.SetId(Save.ItemsGroup.AddPowerUpItemRandomly(reward.Value).Id);
                break;
            case IDs.REWARD_TYPE_POWER_UP:
                Save.ItemsGroup.AddPowerUpItem(reward.Id, reward.Value);
                break;
        }
        return reward;
    }

    // A random hero is one the player lacks, for as long as there is one.
    private static CharacterData? PickHero(int id)
    {
        if (id < 0)
            id = Save.UnitsGroup.GetIdUnitBasicLockRd();
        if (id < 0)
            id = Save.UnitsGroup.GetIdUnitBasicRd();
        return Save.UnitsGroup.GetCharacterData(id);
    }
}
