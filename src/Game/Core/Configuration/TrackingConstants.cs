/*
 * Keeps in one place the strings under which events and their parameters go to analytics, so that
 * callers spell them alike. The text counts there, not the constant's name: a changed text is a
 * new event, while a renamed constant leaves the data as it was. Two of the events are templates
 * that string.Format must fill before they are sent.
 */
namespace Kolmvara.Core.Configuration;

/// <summary>The names of the analytics events and of their parameters.</summary>
public class TrackingConstants
{
    public const string PARAM_LEVEL_NAME = "level_name";
    /// <summary>
    /// Name and text can differ, as here, so to get from a parameter in a report back to the code,
    /// search for the text.
    /// </summary>
    public const string PARAM_COMP_VIDEO = "placement";
    public const string PARAM_ID_HERO = "id_hero";
    public const string PARAM_CHEST_NAME = "chest_name";
    public const string PARAM_NETWORK = "network";
    public const string PARAM_SOURCE = "source";
    public const string EVENT_CHEST_GOLD_OPEN = "chest_gold_open";
    public const string EVENT_CLAIM_HERO_REWARDED = "claim_hero_rewarded";
    public const string EVENT_CLAIM_HERO_SHOW = "claim_hero_show";
    public const string EVENT_EVOLVE_REWARDED = "evolve_rewarded";
    public const string EVENT_INGAME_PAUSE_HOME = "ingame_pause_home";
    public const string EVENT_INGAME_PAUSE_RETRY = "ingame_pause_retry";
    public const string EVENT_INTER_REWARD_SHOW = "inter_reward_show";
    public const string EVENT_LEVEL_COMPLETED = "level_completed";
    /// <summary>
    /// A template, marked by the underscore at the end: string.Format with 5 gives
    /// level_completed_5. Sent unfilled, the event name would contain the braces.
    /// </summary>
    public const string EVENT_LEVEL_COMPLETED_ = "level_completed_{0}";
    public const string EVENT_LEVEL_FAILED = "level_failed";
    public const string EVENT_LOSE_PVP = "lose_pvp";
    public const string EVENT_MAIN_GEM_REWARDED = "main_gem_rewarded";
    public const string EVENT_MYSTERY_BOX_REWARDED = "mystery_box_rewarded";
    public const string EVENT_MYSTERY_BOX_SHOW = "mystery_box_show";
    /// <summary>
    /// The same text that EVENT_PLAY_LEVEL_ gives when filled with 1, so the two can't be told
    /// apart in the data.
    /// </summary>
    public const string EVENT_PLAY_FIRST_MISSION_1 = "play_level_1";
    public const string EVENT_PLAY_LEVEL = "play_level";
    public const string EVENT_PLAY_LEVEL_ = "play_level_{0}";
    public const string EVENT_PLAY_ON_REWARDED = "play_on_rewarded";
    public const string EVENT_PLAY_ON_SHOW = "play_on_show";
    public const string EVENT_PLAY_PVP = "play_pvp";
    public const string EVENT_PREBOOST_REWARDED = "preboost_rewarded";
    public const string EVENT_PREBOOST_SHOW = "preboost_show";
    public const string EVENT_REWARD_VIDEO_COMP = "reward_video_comp";
    public const string EVENT_SAUSAGE_SHOW = "sausage_show";
    public const string EVENT_SAUSAGE_UPGRADE = "sausage_upgrade";
    public const string EVENT_SHOW_INTER = "show_interstitial";
    public const string EVENT_SPIN_GEM = "spin_gem";
    public const string EVENT_SPIN_REWARDED = "spin_rewarded";
    public const string EVENT_SPIN_SHOW = "spin_show";
    public const string EVENT_VEHICLE_UPGRADE = "vehicle_upgrade";
    public const string EVENT_WIN_PVP = "win_pvp";
    public const string EVENT_WIN_X3_REWARDED = "win_x3_rewarded";
    public const string EVENT_WIN_X3_SHOW = "win_x3_show";

    /// <summary>
    /// Outside code can't create an instance, but because the constructor is protected and not
    /// private, a subclass can still be declared and inherit the constants.
    /// </summary>
    protected TrackingConstants() { }
}
