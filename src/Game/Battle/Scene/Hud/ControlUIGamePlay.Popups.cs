namespace Kolmvara.Battle.Scene.Hud;

// Pause, win and lose, and the ways out of a battle. Each popup is made when it is first needed.
public sealed partial class ControlUIGamePlay
{
    private const int LastReportedLevel = 90;
    private const int LastLevelWithOwnEvent = 30;

    public required Transform parentPopup;
    public required WinPopup popupWin;
    public required PopupLose popupLose;
    public required PopupPause popupPause;

    public WinPopup? objPopupWin { get; private set; }

    public PopupLose? objPopupLose { get; private set; }

    public PopupPause? objPopupPause { get; private set; }

    private static int Wins => GameData.Instance.MissionsGroup.CountMissionWin;

    private static int PlayingBoss => GameData.Instance.GameConfigGroup.PlayingBoss;

    public void ClickBtnPause()
    {
        Battle.PauseGame();
        if (objPopupPause is null)
        {
            objPopupPause = popupPause.Clone(parentPopup);
            objPopupPause.SetInfo(this);
        }
        objPopupPause.Object.SetActive(true);
        SoundManager.Instance.PauseMusic();
    }

    public void ClickBtnResume()
    {
        Battle.ResumeGame();
        objPopupPause?.Object.SetActive(false);
        SoundManager.Instance.ResumeMusic();
    }

    /// <summary>Home, or back to the tool whose try this is.</summary>
    public void ClickBtnMenu() => Leave(Config.IsTrying && Config.tryReturnScene is { } tool ? tool : SceneNames.Home);

    /// <summary>In a try, a button that leads where <see cref="ClickBtnMenu"/> does says so. True when it was renamed.</summary>
    public static bool NameWayOut(Button button)
    {
        if (!Config.IsTrying || Config.tryReturnScene is null || button is not SimpleTMPButton { mLabelTMP: { } label })
            return false;
        label.Text = Config.tryReturnCaption;
        return true;
    }

    public void ClickRetry() => Leave(SceneNames.GamePlay);

    public void ShowPopupWin(
        int star,
        Dictionary<int, int> killCounts,
        int time,
        List<RewardInfo> rewards,
        int indexBonusCount,
        int idMissionCheck
    )
    {
        Config.stageGamePlay = Config.STAGE_GAMEPLAY_FINISH;
        objPopupWin ??= popupWin.Clone(parentPopup);
        objPopupWin.Object.SetActive(true);
        objPopupWin.SetInfo(star, killCounts.Values.Sum(), time, rewards, indexBonusCount, this);
        trContentListBtn.Object.SetActive(false);
        trContentPowerup.Object.SetActive(false);
        // The victory crest stands where the stage label is, and the label would show through its wings.
        txtStage.Object.SetActive(false);
        objBossBanner.SetActive(false);
        versusBanner.Object.SetActive(false);
        LogWin(idMissionCheck);
    }

    public void ShowPopupLose(List<RewardInfo> rewards)
    {
        LogLoss();
        objPopupLose ??= popupLose.Clone(parentPopup);
        objPopupLose.Object.SetActive(true);
        objPopupLose.SetInfo(rewards, this);
        // How to fight the boss is over: the defeat says what to do next, under a crest that the banner would ring.
        objBossBanner.SetActive(false);
        // The names over a PVP fight stand behind the crest's wings and would show round them.
        versusBanner.Object.SetActive(false);
        Battle.PauseGame();
    }

    public void ReviceGame()
    {
        objPopupLose?.Object.SetActive(false);
        objBossBanner.SetActive(BattleState.IsBoss);
        versusBanner.Object.SetActive(BattleState.IsPvp);
        Battle.ResumeGame();
    }

    private static void Leave(string scene)
    {
        Battle.ResumeGame();
        SceneDirector.Load(scene);
    }

    // By now the win has been recorded: the boss number and the count of wins have both moved on. So "level_completed"
    // names the level the player has now reached, one more than the "play_level" of the same battle: the two count the
    // player's progress, not the battle's mission, and the analytics' funnels read them so.
    private static void LogWin(int idMissionCheck)
    {
        var level = Wins + 1;
        if (Config.typeMenuInGameMode == Config.TYPE_MODE_DESTROY_BARRIER_PVP)
        {
            Config.LogEvent(TrackingConstants.EVENT_WIN_PVP, false);
        }
        else if (Config.typeMenuInGameMode == Config.TYPE_MODE_BOSS)
        {
            Config.LogEvent($"win_boss_{PlayingBoss - 1}", false);
        }
        else if (idMissionCheck == Battle.controlStage.idMissionPlay && level <= LastReportedLevel)
        {
            Config.LogEvent(
                TrackingConstants.EVENT_LEVEL_COMPLETED,
                TrackingConstants.PARAM_LEVEL_NAME,
                $"{level}",
                false
            );
            if (level <= LastLevelWithOwnEvent)
                Config.LogEvent(string.Format(TrackingConstants.EVENT_LEVEL_COMPLETED_, level), false);
        }
    }

    private static void LogLoss()
    {
        if (Config.typeMenuInGameMode == Config.TYPE_MODE_DESTROY_BARRIER_PVP)
            Config.LogEvent(TrackingConstants.EVENT_LOSE_PVP, false);
        else if (Config.typeMenuInGameMode == Config.TYPE_MODE_BOSS)
            Config.LogEvent($"lose_boss_{PlayingBoss}", false);
        else if (Wins <= LastReportedLevel)
            Config.LogEvent(
                TrackingConstants.EVENT_LEVEL_FAILED,
                TrackingConstants.PARAM_LEVEL_NAME,
                $"{Wins + 1}",
                false
            );
    }
}
