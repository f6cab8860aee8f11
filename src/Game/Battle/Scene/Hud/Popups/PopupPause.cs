/*
 * Connects the pause popup's buttons to the battle UI and to the player's settings. SetInfo binds
 * them and must run once before use, because a second call would add each handler again and a
 * switch would flip twice per click. The switches share one pattern: change the stored value, then
 * redraw from it. Retry acts at once, whereas going home usually passes through the confirmation
 * box.
 */
namespace Kolmvara.Battle.Scene.Hud.Popups;

/// <summary>The pause popup: resume, retry or go home, and the switches for music, sound, vibration and blood.</summary>
public sealed class PopupPause : Component
{
    private const float xModeBossBtnMap = -189;
    private const float xModeBossBtnResume = 189;

    public required Button btnResume;
    public required Button btnRetry;
    public required Button btnMenu;

    /// <summary>What the box asks in a try, which leads back to the tool rather than home.</summary>
    public const string LeaveTryQuestion = "Leave now? This battle will be abandoned.";

    /// <summary>The box that asks before going home.</summary>
    public required SceneObject popupConfirm;
    public required Label txtQuestion;
    public required Button btnOK;
    public required Button btnCancel;

    public required PauseSwitch btnMusic;
    public required PauseSwitch btnSound;
    public required PauseSwitch btnVibration;
    public required PauseSwitch btnBlood;

    private ControlUIGamePlay controlUI = null!;

    private static GameConfigGroup Settings => GameData.Instance.GameConfigGroup;

    protected override void OnWake()
    {
        // Neither step needs controlUI, so both can run before SetInfo. The other three switches
        // are drawn at the end of SetInfo.
        HidePopupConfirm();
        CheckActiveBlood();
    }

    public void SetInfo(ControlUIGamePlay controlUI)
    {
        this.controlUI = controlUI;
        // NameWayOut returns true when the question must be replaced; otherwise the text already
        // on the label stays.
        if (ControlUIGamePlay.NameWayOut(btnMenu))
            txtQuestion.Text = LeaveTryQuestion;
        btnResume.onClick.Add(controlUI.ClickBtnResume);
        btnMenu.onClick.Add(ShowPopupConfirm);
        btnRetry.onClick.Add(BtnRetry_OnClick);
        btnOK.onClick.Add(BtnHome_OnClick);
        btnCancel.onClick.Add(HidePopupConfirm);
        btnBlood.Button.onClick.Add(ClickBtnBlood);
        btnSound.Button.onClick.Add(BtnSound_OnClick);
        btnMusic.Button.onClick.Add(BtnMusic_OnClick);
        btnVibration.Button.onClick.Add(BtnVibration_OnClick);

        if (BattleState.IsArmyFight || Config.isHardMode == 1)
        {
            // Army fights and hard mode offer no retry. The two buttons that are left move to x =
            // -189 and 189, evenly spaced about the centre.
            btnRetry.Object.SetActive(false);
            btnMenu.UiRect.AnchoredPosition = btnMenu.UiRect.AnchoredPosition with { X = xModeBossBtnMap };
            btnResume.UiRect.AnchoredPosition = btnResume.UiRect.AnchoredPosition with { X = xModeBossBtnResume };
        }

        RefreshBtnMusic();
        RefreshBtnSound();
        RefreshBtnVibration();
    }

    /// <summary>Leaving a boss fight needs no confirmation.</summary>
    public void ShowPopupConfirm()
    {
        // This way out skips BtnHome_OnClick, so the home event is not logged for it.
        if (Config.typeMenuInGameMode == Config.TYPE_MODE_BOSS)
            controlUI.ClickBtnMenu();
        else
            popupConfirm.SetActive(true);
    }

    public void HidePopupConfirm() => popupConfirm.SetActive(false);

    /// <summary>The back key: leaves the question of going home unanswered, else resumes, as those buttons do.</summary>
    public void PressBack()
    {
        // With the question open, the first press closes only the question, and a second one
        // resumes the battle.
        if (popupConfirm.ActiveSelf)
            btnCancel.ClickAsTapped();
        else
            btnResume.ClickAsTapped();
    }

    /// <summary>
    /// The event is logged before control passes to controlUI, as in BtnHome_OnClick.
    /// </summary>
    public void BtnRetry_OnClick()
    {
        LogWithLevel(TrackingConstants.EVENT_INGAME_PAUSE_RETRY);
        controlUI.ClickRetry();
    }

    public void BtnHome_OnClick()
    {
        LogWithLevel(TrackingConstants.EVENT_INGAME_PAUSE_HOME);
        controlUI.ClickBtnMenu();
    }

    public void BtnMusic_OnClick()
    {
        // The new value is the opposite of the stored one, and the redraw reads the setting again,
        // so the button shows what was actually stored.
        Settings.SetEnableMusic(!Settings.EnableMusic);
        RefreshBtnMusic();
    }

    public void BtnSound_OnClick()
    {
        Settings.SetEnableSFX(!Settings.EnableSFX);
        RefreshBtnSound();
    }

    public void BtnVibration_OnClick()
    {
        Settings.SetEnableVibration(!Settings.EnableVibration);
        RefreshBtnVibration();
    }

    public void ClickBtnBlood()
    {
        // Only 1 counts as on, so any other value turns to 1. The conditional yields an int, hence
        // the cast to byte.
        Config.isOnBlood = (byte)(Config.isOnBlood == 1 ? 0 : 1);
        CheckActiveBlood();
    }

    public void RefreshBtnMusic() => btnMusic.Show(Settings.EnableMusic);

    public void RefreshBtnSound() => btnSound.Show(Settings.EnableSFX);

    public void RefreshBtnVibration() => btnVibration.Show(Settings.EnableVibration);

    public void CheckActiveBlood() => btnBlood.Show(Config.isOnBlood == 1, "On Blood", "Off Blood");

    /// <summary>
    /// The level sent is the number of missions won plus one: after 4 wins the event carries "5".
    /// </summary>
    private static void LogWithLevel(string eventName) =>
        Config.LogEvent(
            eventName,
            TrackingConstants.PARAM_LEVEL_NAME,
            $"{GameData.Instance.MissionsGroup.CountMissionWin + 1}",
            false
        );
}
