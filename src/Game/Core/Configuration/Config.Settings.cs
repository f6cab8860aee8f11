namespace Kolmvara.Core.Configuration;

// What the menus set before a battle and the battle reads. Scene changes leave these alone.
public static partial class Config
{
    /// <summary>The mode chosen in the menu: mission, boss or PVP.</summary>
    public static int typeMenuInGameMode;

    /// <summary>The mode of the stage being played.</summary>
    public static int typeModeInGame;

    /// <summary>The battle state: one of the STAGE_GAMEPLAY_ constants.</summary>
    public static int stageGamePlay;

    /// <summary>While the allies of a boss battle are placed, the death of one does not end it.</summary>
    public static bool isAllySpawning;
    public static bool isNewDayAdManager;
    public static bool isPlayFirstBattle;

    // Switches: 1 is on.
    public static byte isJustWin;
    public static byte isHardMode;
    public static byte isOnBlood;
    public static byte isLoadHttp;

    // Trying a world or a stage from the editor.
    public static bool gpTestWorld;
    public static bool gpTestStage;
    public static int worldTryTest;
    public static int stageTryTest;
    public static int worldIdSelect;
    public static int idStageSelect;

    public static float xStartTargetPos;
    public static Vector2 cameraView;

    static Config()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    private static void Reset()
    {
        typeMenuInGameMode = typeModeInGame = TYPE_MODE_DESTROY_BARRIER;
        stageGamePlay = STAGE_GAMEPLAY_PLAYING;
        isAllySpawning = isNewDayAdManager = isPlayFirstBattle = gpTestWorld = gpTestStage = false;
        isJustWin = isHardMode = isLoadHttp = 0;
        isOnBlood = 1;
        worldTryTest = worldIdSelect = 1;
        stageTryTest = 101;
        tryReturnScene = battleSetUpFailure = null;
        tryReturnCaption = "";
        idStageSelect = 116;
        xStartTargetPos = 0;
        cameraView = Vector2.Zero;
    }
}
