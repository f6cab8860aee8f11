/*
 * Gives names to the numbers by which code asks for a sound or a music track. Effects and music
 * are counted apart, each from 1, so 1 is both SOUND_UI_POPUP_OPEN and MUSIC_CB_MAP1, and a number
 * is good only for the list it belongs to. Both groups run without a gap, so a new entry goes at
 * the end: one put in between would shift the later positions in the player's list away from their
 * constants.
 */
namespace Kolmvara.Core.Configuration;

// Positions, from 1, in the lists of the sound player.
public static partial class IDs
{
    // Sounds
    public const int SOUND_UI_POPUP_OPEN = 1;
    public const int SOUND_UI_POPUP_CLOSE = 2;
    public const int SOUND_UI_BUTTON_CLICK = 3;
    public const int SOUND_CB_ENEMY_EXPLOSION = 4;
    public const int SOUND_CB_FINAL_WAVE = 5;
    public const int SOUND_CB_GAMEOVER = 6;
    public const int SOUND_CB_USE_POWERUP = 7;
    public const int SOUND_CB_CLICK_BUY_UNIT = 8;
    /// <summary>
    /// The numbers don't follow the prefixes: the UI sounds are 1 to 3, 9 and 10, with CB ones
    /// between them, so a range test can't tell the two apart.
    /// </summary>
    public const int SOUND_UI_VICTORY = 9;
    public const int SOUND_UI_REWARD = 10;
    public const int SOUND_CB_BODY_FALL = 11;
    public const int SOUND_CB_EARTH_SKILL_1 = 12;
    public const int SOUND_CB_DOG_BITE = 13;
    public const int SOUND_CB_DOG_DIE = 14;
    public const int SOUND_CB_DOG_HIT = 15;
    public const int SOUND_CB_DOG_MOVE = 16;
    public const int SOUND_CB_E1_ATK = 17;
    public const int SOUND_CB_E2_ATK = 18;
    public const int SOUND_CB_FEMALE_HIT = 19;
    public const int SOUND_CB_E_HIT = 20;
    public const int SOUND_CB_GUARD_S2 = 21;
    public const int SOUND_CB_GUN_AK = 22;
    public const int SOUND_CB_KNIGHT_SLASH = 23;
    public const int SOUND_CB_MALE_HIT = 24;
    public const int SOUND_CB_MONSTER_BIG_WALK = 25;
    public const int SOUND_CB_MONSTER_WALK = 26;
    public const int SOUND_CB_PUNCH = 27;
    public const int SOUND_CB_ROCK_HIT = 28;
    public const int SOUND_CB_SMITH_HIT = 29;
    public const int SOUND_CB_SWING = 30;
    public const int SOUND_CB_GUARD_ATK = 31;
    public const int SOUND_CB_WIND_START = 32;
    public const int SOUND_CB_WITCH_ATK = 33;
    public const int SOUND_CB_WITCH_S2 = 34;
    public const int SOUND_CB_ENEMYBASE_HIT = 35;
    public const int SOUND_CB_VEHICLE_HIT = 36;
    public const int SOUND_CB_LIGHT_ARMOR_RUN = 37;
    public const int SOUND_CB_WHOOSH_1 = 38;
    public const int SOUND_CB_WHOOSH_2 = 39;
    public const int SOUND_CB_HEAVY_ARMOR_CONC_RUN = 40;
    public const int SOUND_CB_HEAVY_ARMOR_RUN = 41;
    public const int SOUND_CB_EVIL_1_S1 = 42;
    public const int SOUND_CB_EXPLOSION_POISON = 43;
    public const int SOUND_CB_START = 44;

    // Music
    public const int MUSIC_CB_MAP1 = 1;
    public const int MUSIC_MAINMENU = 2;
}
