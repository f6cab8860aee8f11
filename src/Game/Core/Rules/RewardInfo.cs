namespace CoreGameBase;

/// <summary>One reward, from whatever source. <see cref="LogicAPI.ClaimReward"/> grants it.</summary>
/// <param name="type">One of the REWARD_TYPE_ constants of <see cref="IDs"/>.</param>
/// <param name="id">The currency, hero, skill, power-up or gold factor. A negative id is drawn when granted.</param>
/// <param name="value">The amount.</param>
/// <param name="ratio">A draw weight, carried along.</param>
public sealed class RewardInfo(int type, int id, int value, int ratio = 100)
{
    public int Type { get; } = type;
    public int Id { get; private set; } = id;
    public int Value { get; } = value;
    public int Ratio { get; } = ratio;

    public static RewardInfo Gold(int amount) => new(IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_GOLD, amount);

    public static RewardInfo Gems(int amount) => new(IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_CASH, amount);

    public static RewardInfo Medals(int amount) => new(IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_MEDAL, amount);

    public void SetId(int id) => Id = id;

    public Sprite? GetIcon() => LogicAPI.GetRewardIcon(Type, Id, Value);

    public string GetName() => LogicAPI.GetRewardName(Type, Id);

    public string GetShortDescription() => LogicAPI.GetShortDescription(Type, Id, Value);

    public string GetDescription() => LogicAPI.GetDescription(Type, Id, Value);

    /// <summary>Settles an id of exactly -1 now, where the type allows it.</summary>
    public RewardInfo PrePickReward()
    {
        if (Id == -1)
            Id = LogicAPI.GetRandomRewardId(Type);
        return this;
    }
}
