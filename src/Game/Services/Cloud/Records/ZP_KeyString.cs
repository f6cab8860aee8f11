/*
 * Names preference entries by constant text, and does no reading or writing itself. Each text
 * starts with "key_zp_", which keeps these entries apart from any whose key lacks that prefix. An
 * entry is found by its text and not by the constant's name, so a constant can be renamed freely,
 * while a changed text no longer finds what was stored under the old one.
 */
namespace Kolmvara.Services.Cloud.Records;

/// <summary>Preference keys reserved for the values of the cloud record. The saved game does not use them.</summary>
public static class ZP_KeyString
{
    public const string KEY_PLAYING_AREA = "key_zp_playing_area";
    public const string KEY_PLAYING_LEVEL = "key_zp_playing_level";
    public const string KEY_PLAYING_BOSS = "key_zp_playing_boss";
    public const string KEY_MONEY = "key_zp_money";
    public const string KEY_DIAMOND = "key_zp_diamond";
    /// <summary>
    /// Holds no hero id, and neither do the level and rank keys below: used as it stands, it names
    /// one entry, not one per hero.
    /// </summary>
    public const string KEY_CHARACTER_UNLOCKED = "key_zp_character_unlocked";
    public const string KEY_CHARACTER_LEVEL = "key_zp_character_level";
    public const string KEY_CHARACTER_RANK = "key_zp_character_rank";
    public const string KEY_FOUND_NEW_CHARACTER = "key_zp_found_new_character";
    public const string KEY_PREBOOST_TYPE = "key_zp_prebost_type";
    public const string KEY_PREBOOST_ID = "key_zp_preboost_id";
    public const string KEY_MYSTERY_BOX_FIRST_TIME = "key_zp_mystery_box_first_time";
    public const string KEY_VEHICLE_LEVEL = "key_zp_vehicle_level";
    public const string KEY_CHEF_LEVEL = "key_zp_chef_level";
    public const string KEY_WIN_STREAK = "key_zp_win_streak";
    public const string KEY_SHOW_POPUP_BOSS = "key_zp_show_popup_boss";
    public const string KEY_PVP_SLOT_CHOOSING = "key_zp_pvp_slot_choosing";
    public const string KEY_PVP_MEDAL = "key_zp_pvp_medal";
    public const string KEY_SAVE_COUNT = "key_zp_save_count";
    public const string KEY_USER_NAME = "key_zp_user_name";
    public const string KEY_RATE_US = "key_zp_rate_us";
    public const string KEY_WILL_SHOW_RATE_US = "key_zp_will_show_rate_us";
}
