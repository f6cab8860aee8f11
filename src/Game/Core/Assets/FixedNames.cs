/*
 * Holds sprite keys, of which AssetsCollection looks up the gold, cash, medal and random ones in
 * its common list; a value that matches no name there, case aside, logs an error and gives null.
 */
namespace Kolmvara.Core.Assets;

/// <summary>The common sprites that code asks for by name.</summary>
public static class FixedNames
{
    public const string ICON_MEDAL = "icon_medal";
    public const string ICON_GOLD = "iconCoin";
    public const string ICON_GOLD_REWARD_1 = "iconCoin1";
    public const string ICON_GOLD_REWARD_2 = "iconCoin2";
    public const string ICON_GOLD_REWARD_3 = "iconCoin3";
    public const string ICON_CASH = "iconDiamond";
    /// <summary>
    /// The same sprite as ICON_CASH, whereas gold has three reward sprites of its own.
    /// </summary>
    public const string ICON_CASH_REWARD_1 = "iconDiamond";
    public const string ICON_RAGE = "iconRage";
    public const string ICON_EMPTY_PERK = "perkIconEmpty";
    public const string ICON_GIFT_BOX = "iconRewardBoxSmall";
    public const string ICON_RANDOM_HERO = "unitRandom";
    public const string ICON_RANDOM_POWER_UP = "iconRandomPowerUp";
}
