/*
 * Turns a reward, given as type, id and value, into a name, a short text, a longer description and
 * an icon. The meaning of id depends on the type: a currency, a unit, a power-up, or the factor of
 * a gold reward. For units and power-ups a negative id stands for a random one. The public methods
 * share UnitOf for unit lookups and AmountText for numbers, and they read the current save, so the
 * same reward can give different results as the player progresses.
 */
using System.Globalization;

namespace CoreGameBase;

// How a reward is named, described and pictured. An id that names nothing gives empty texts and the gift box.
public static partial class LogicAPI
{
    private const string AnyPowerUp = "Power Up";

    /// <summary>
    /// Arms are tried from the top, so the negative ids must stay above the catch-all arm of their
    /// type. A gold factor is named as gold whatever its id, because there the id is a multiplier.
    /// </summary>
    public static string GetRewardName(int type, int id) =>
        (type, id) switch
        {
            (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_GOLD) or (IDs.REWARD_TYPE_GOLD_FACTOR, _) => Localization.Get(
                Localization.GOLD
            ),
            (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_CASH) => Localization.Get(Localization.CASH),
            (IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_MEDAL) => "Medal",
            (IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_UNLOCK_SKILL, < 0) => Localization.Get(
                Localization.UNLOCK_RANDOM_UNIT
            ),
            (IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_UNLOCK_SKILL, _) => NameUnit(
                Localization.UNLOCK_UNIT,
                UnitOf(type, id)
            ),
            (IDs.REWARD_TYPE_PRE_UNIT, < 0) => Localization.Get(Localization.PRE_RANDOM_UNIT),
            (IDs.REWARD_TYPE_PRE_UNIT, _) => NameUnit(Localization.PRE_UNIT, UnitOf(type, id)),
            (IDs.REWARD_TYPE_POWER_UP, < 0) => AnyPowerUp,
            (IDs.REWARD_TYPE_POWER_UP, _) => Save.ItemsGroup.GetPowerUpItem(id)?.GetName() ?? "",
            _ => "",
        };

    /// <summary>
    /// A random hero is announced as gold once no basic hero is left to unlock. Rewards without an
    /// amount, such as power-ups, give an empty text.
    /// </summary>
    public static string GetShortDescription(int type, int id, int value) =>
        type == IDs.REWARD_TYPE_UNLOCK_CHARACTER && id < 0
            ? Save.UnitsGroup.HasLockedBasicHero()
                ? "New Hero"
                : "Gold"
            : AmountText(type, id, value) ?? "";

    /// <summary>
    /// The "x" is added only when there is an amount, so an unknown currency gives an empty text
    /// and not a lone "x". Unlocks and pre-units fall back to their name.
    /// </summary>
    public static string GetDescription(int type, int id, int value) =>
        type switch
        {
            IDs.REWARD_TYPE_CURRENCY or IDs.REWARD_TYPE_GOLD_FACTOR => AmountText(type, id, value) is { } amount
                ? "x" + amount
                : "",
            IDs.REWARD_TYPE_POWER_UP when id < 0 => $"x{value} {AnyPowerUp}",
            IDs.REWARD_TYPE_POWER_UP => Save.ItemsGroup.GetPowerUpItem(id)?.GetDescription() ?? "",
            _ => GetRewardName(type, id),
        };

    /// <summary>
    /// An arm whose lookup finds nothing fails its guard and falls through to the gift box. The
    /// random hero icon covers characters and pre-units only; a skill unlock goes through UnitOf
    /// whatever its id.
    /// </summary>
    public static Sprite? GetRewardIcon(int type, int id, int value)
    {
        var assets = AssetsCollection.instance;
        return type switch
        {
            IDs.REWARD_TYPE_CURRENCY => assets.GetCurrencyIcon(id, value),
            IDs.REWARD_TYPE_GOLD_FACTOR => assets.GetGoldIcon(GetRewardGoldByMission(id, value)),
            IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_PRE_UNIT when id < 0 => assets.GetRandomHeroIcon(),
            IDs.REWARD_TYPE_UNLOCK_CHARACTER
            or IDs.REWARD_TYPE_PRE_UNIT
            or IDs.REWARD_TYPE_UNLOCK_SKILL when UnitOf(type, id) is { } unit => unit.GetIcon(),
            IDs.REWARD_TYPE_POWER_UP when id < 0 => assets.GetRandomPowerUpIcon(),
            IDs.REWARD_TYPE_POWER_UP when Save.ItemsGroup.GetPowerUpItem(id) is { } item => item.GetIcon(),
            _ => assets.common.GetAsset(FixedNames.ICON_GIFT_BOX),
        };
    }

    /// <summary>
    /// Only a skill unlock passes true to the lookup; characters and pre-units pass false, so the
    /// same id can lead to a different unit.
    /// </summary>
    private static UnitData? UnitOf(int type, int id) =>
        Save.UnitsGroup.GetUnit(type == IDs.REWARD_TYPE_UNLOCK_SKILL, id);

    /// <summary>
    /// The localized text is used as a format string with the unit's name as its only argument, so
    /// a translation that uses {1} would throw.
    /// </summary>
    private static string NameUnit(int formatKey, UnitData? unit) =>
        unit is null ? "" : string.Format(Localization.Get(formatKey), unit.GetName());

    /// <summary>
    /// Null means that the reward has no amount, which callers tell apart from a number. For a gold
    /// factor the amount is the gold paid at the current win count: id 2 and value 3 at 10 wins
    /// give 2 * 3 * 1040 = 6240. A new currency needs an id between gold and medal, or a wider
    /// range here, to show its amount.
    /// </summary>
    private static string? AmountText(int type, int id, int value) =>
        (type, id) switch
        {
            (IDs.REWARD_TYPE_CURRENCY, >= IDs.CURRENCY_GOLD and <= IDs.CURRENCY_MEDAL) => value.ToString(
                CultureInfo.InvariantCulture
            ),
            (IDs.REWARD_TYPE_GOLD_FACTOR, _) => GetRewardGoldByMission(id, value)
                .ToString(CultureInfo.InvariantCulture),
            _ => null,
        };
}
