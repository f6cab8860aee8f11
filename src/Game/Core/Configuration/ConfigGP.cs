namespace Kolmvara.Core.Configuration;

/// <summary>Gameplay and editor settings, and the stat curves of PVP.</summary>
public static partial class ConfigGP
{
    public const float kcLostHpBar = 0.2f;
    public const float timeFakeHeightBullet = 0.15f;

    /// <summary>The ratio of vertical to horizontal speed.</summary>
    public const float speedYsoX = 0.6f;
    public const int ID_CB_UNIT_GUARD = 2;
    public const int MAX_SKIN_UNIT_ALLY = 3;

    // Not constants, so that the code behind a switch that is off still compiles without warnings.
    public static readonly bool isActiveMapWorld = false;
    public static readonly bool hasPathFinding = false;
    public static readonly bool isHasBlood = false;
    public static readonly bool isFireBulletFontWard = true;

    // The editor's folder and file names
    public const string NAME_PROEJCT = "Stage_Kolmvara";
    public const string nameFileFidingPath = "Pathfinding_";
    public const string pathDirStage = "DataStage";
    public const string nameFileStage = "stage";
    public const string pathDirWorld = "DataWorld";
    public const string nameFileWorld = "world";

    // Batch sizes of the parallel jobs
    public const int LOOP_BATCH_COUNTTIMEFINISH = 3;
    public const int LOOP_BATCH_MOVE_BULLET_FIRST = 3;
    public const int LOOP_BATCH_MOVE_BULLET = 3;
    public const int LOOP_BATCH_CHECK_DIRECTION_MOVE_UNIT = 3;
    public const int LOOP_BATCH_MOVE_UNIT = 3;
    public const int LOOP_BATCH_PLANAI_UNIT = 3;
    public const int LOOP_BATCH_CONDITION_CHECK = 8;
    public const int LOOP_BATCH_FORE_UNIT = 2;
    public const int LOOP_BATCH_FIND_TARGET = 5;

    // Prices and daily limits
    public const int COUNT_SPIN_GET_HERO = 6;
    public const int MAX_WATCH_SPIN = 9;
    public const int MAX_WATCH_GET_GEM = 5;
    public const int GEM_USE_SPIN = 40;
    public const int GEM_USE_UPGRADE_UNIT = 40;
    public const int GEM_GET_MAIN_MENU_ADS = 50;

    // Beyond these an object is off the map
    public const float xMinOutMap = -14;
    public const float xMaxOutMap = 14;
    public const float yMinOutMap = -20;
    public const float yMaxOutMap = 20;

    // The battle field
    public const float xMinMap = -6.92f;
    public const float xMaxMap = 6.91f;
    public const float yMinMap = -3.37f;
    public const float yMaxMap = -1.22f;

    // Where a skill can be dragged
    public const float xMinDrag = -6.92f;
    public const float xMaxDrag = 10.61f;
    public const float yMinDrag = -3.37f;
    public const float yMaxDrag = -1.22f;

    // What the stage editor offers: units, barrier skins, ground areas and weathers
    public static readonly List<int> listIdUnitToolCreate =
    [
        1,
        2,
        3,
        4,
        5,
        6,
        7,
        8,
        9,
        10,
        11,
        12,
        13,
        14,
        15,
        17,
        19,
        20,
        22,
        23,
        24,
        25,
        27,
        29,
        32,
        45,
        48,
        49,
    ];
    public static readonly List<int> listId1002 = [1, 2, 3, 4, 5, 6, 7, 8, 9];
    public static readonly List<int> listIdSurfaceToolCreate = [1, 2, 3, 4, 5, 8];
    public static readonly List<int> listIdWeatherToolCreate = [1];
    public static readonly Vector2 sizeIconAvatarTool = new(0.5f, 0.5f);

    /// <summary>The loading hint to show next.</summary>
    public static int countHint;

    /// <summary>The pivot mode of the editor's unit rows.</summary>
    public static int typePivotNow = 1;

    /// <summary>An advert is on screen.</summary>
    public static bool isActiveShow;

    /// <summary>How the last rewarded video ended.</summary>
    public static int typeAdsEnd;

    static ConfigGP() => ProcessState.OnReset(Reset);

    private static void Reset() => (countHint, typePivotNow, isActiveShow, typeAdsEnd) = (0, 1, false, 0);
}
