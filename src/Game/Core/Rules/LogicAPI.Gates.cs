namespace CoreGameBase;

// From which point of progress the home screen shows each of its features.
public static partial class LogicAPI
{
    private const int ChestFirstWins = 5;
    private const int ChestSureWins = 6;
    private const int ChestPause = 2;
    private const int ChestLongestWait = 5;

    /// <summary>Visits left before the chest, having appeared (đã xuất hiện), may appear again.</summary>
    public static int countLockDaXuatHien;

    /// <summary>Visits in a row on which the chest has not appeared (chưa xuất hiện).</summary>
    public static int countLockChuaXuatHien = ChestLongestWait;

    static LogicAPI() =>
        ProcessState.OnReset(() => (countLockDaXuatHien, countLockChuaXuatHien) = (0, ChestLongestWait));

    public static bool CanShowUpgrade() => Wins >= 1;

    public static bool CanShowWheelPanel() => Wins >= 2;

    public static bool CanShowWatchGetGemPanel() => Wins >= 2;

    public static bool CanShowPreUnit() => Wins >= 3;

    public static bool CanShowBossPanel() => Wins >= 5;

    public static bool CanShowRatePanel() => Wins >= 10;

    /// <summary>How many unlocked units, heroes and skills together, the team must hold for each safe to be offered.</summary>
    public static readonly IReadOnlyList<int> SafeTeamSizes = [3, 5, 7];

    public static bool CanShowSafe1Panel() => TeamSize() >= SafeTeamSizes[0];

    public static bool CanShowSafe2Panel() => TeamSize() >= SafeTeamSizes[1];

    public static bool CanShowSafe3Panel() => TeamSize() >= SafeTeamSizes[2];

    /// <summary>The mission from which a boss can be fought.</summary>
    public static int LevelUnlocedkBoss(int boss) =>
        boss switch
        {
            1 => 11,
            2 => 21,
            3 => 35,
            _ => 9999,
        };

    /// <summary>Decides, once per visit of the main menu, whether the mystery chest appears.</summary>
    public static bool CanShowNormalChestOnMainPanelAfterWinMission()
    {
        if (Wins < ChestFirstWins)
            return false;
        var isSure = Wins == ChestSureWins || MainMenuPanel.showCount == 0;
        if (!isSure && (countLockDaXuatHien > 0 || (countLockChuaXuatHien < ChestLongestWait && Rng.Range(0, 2) == 1)))
        {
            countLockDaXuatHien--;
            countLockChuaXuatHien++;
            return false;
        }
        countLockDaXuatHien = ChestPause;
        countLockChuaXuatHien = 0;
        return true;
    }

    /// <summary>Does nothing: the gate above counts its own showings.</summary>
    public static void SetShowNormalChestOnMainPanelAfterWinMission() { }

    /// <summary>The unlocked units of the team, heroes and skills together.</summary>
    public static int TeamSize() => Save.UnitsGroup.GetEquippedUnits().Count(unit => unit.Unlocked);
}
