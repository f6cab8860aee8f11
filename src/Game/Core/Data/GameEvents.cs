namespace CoreGameBase;

/// <summary>A currency was added to or paid with; a payment is negative.</summary>
public sealed class CurrencyChangedEvent(int id, int additionalValue) : BaseEvent
{
    public readonly int id = id;
    public readonly int additionalValue = additionalValue;
}

/// <summary>The player has a new hero or skill.</summary>
public sealed class UnitUnlockedEvent(bool isSkill, int id) : BaseEvent
{
    public readonly bool isSkill = isSkill;
    public readonly int id = id;
}

/// <summary>The team changed. The id is the unit that joined, or the one that was replaced.</summary>
public sealed class UnitEquipEvent(bool isSkill, int id) : BaseEvent
{
    public readonly bool isSkill = isSkill;
    public readonly int id = id;
}

/// <summary>A unit gained a level or a rank.</summary>
public sealed class UnitUpgradeEvent(bool isSkill, int id) : BaseEvent
{
    public readonly bool isSkill = isSkill;
    public readonly int id = id;
}

/// <summary>The vehicle gained a level.</summary>
public sealed class VehicleUpgradeEvent : BaseEvent;

/// <summary>The food maker gained a level.</summary>
public sealed class FoodGuyUpgradeEvent : BaseEvent;

/// <summary>A tutorial was finished.</summary>
public sealed class TutorialFinishedEvent(int tutorial) : BaseEvent
{
    public readonly int tutorial = tutorial;
}

/// <summary>A tutorial should start.</summary>
public sealed class TutorialTriggeredEvent(int tutorial) : BaseEvent
{
    public readonly int tutorial = tutorial;
}

/// <summary>The safe with this index became ready (true) or was claimed (false).</summary>
public sealed class SafeChangeValueEvent(int id, bool value) : BaseEvent
{
    public readonly int id = id;
    public readonly bool value = value;
}

/// <summary>The stock of a power-up changed.</summary>
public sealed class StockPowerUpItemChangedEvent(int id) : BaseEvent
{
    public readonly int id = id;
}

/// <summary>The loading panel has opened the battle.</summary>
public sealed class BattleLoadEvent : BaseEvent;

/// <summary>A feature, such as the shop, opened.</summary>
public sealed class FeatureUnlockedEvent(int id) : BaseEvent
{
    public readonly int id = id;
}

/// <summary>Another team was chosen.</summary>
public sealed class TeamChangedEvent(int id) : BaseEvent
{
    public readonly int id = id;
}

/// <summary>How a mission was won.</summary>
public sealed class MissionCompletedEvent(
    MissionDefinition missionData,
    Dictionary<int, int> powerupIds,
    Dictionary<int, int> totalKills,
    bool completeSpecialWave,
    int usedFood,
    int usedRage,
    bool isBossMission
) : BaseEvent
{
    public readonly MissionDefinition missionData = missionData;
    public readonly Dictionary<int, int> powerupIds = powerupIds;
    public readonly Dictionary<int, int> totalKills = totalKills;
    public readonly bool completeSpecialWave = completeSpecialWave;
    public readonly int usedFood = usedFood;
    public readonly int usedRage = usedRage;
    public readonly bool isBossMission = isBossMission;
}

/// <summary>An enemy was killed.</summary>
public sealed class EnemyKilledEvent(int id, bool isBoss) : BaseEvent
{
    public readonly int id = id;
    public readonly bool isBoss = isBoss;
}

/// <summary>Rewards wait to be shown.</summary>
public sealed class ShowRewardsEvent(List<RewardInfo> rewards) : BaseEvent
{
    public readonly List<RewardInfo> rewards = rewards;
}

/// <summary>The boss clock starts again.</summary>
public sealed class ResetTimeBossEvent : BaseEvent;

/// <summary>The rules granted a reward. The home screen, while it is open, shows it.</summary>
public sealed class RewardGrantedEvent(RewardInfo reward) : BaseEvent
{
    public readonly RewardInfo reward = reward;
}

/// <summary>The player pressed the plus beside a currency. The home screen opens the shop.</summary>
public sealed class ShopRequestedEvent : BaseEvent;
