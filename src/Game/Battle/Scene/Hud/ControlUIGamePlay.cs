namespace Kolmvara.Battle.Scene.Hud;

/// <summary>The battle HUD: deploy bar, food and rage, power-ups, short messages and the popups.</summary>
public sealed partial class ControlUIGamePlay : Component
{
    private const float timeHideText = 2;

    /// <summary>The layer of floating notices and value icons.</summary>
    public required Transform ParentAddValue;

    public required Label txtStage;

    /// <summary>Under the stage's name: the mission that is played.</summary>
    public required Label txtMission;
    public required Label txtCountEnergy;
    public required Label txtCountRage;
    public required EnergyBar energyBar;
    public required EnergyBar rageBar;
    public required CurrencyView goldView;
    public required PowerUpItem prefabPowerUp;
    public required Transform trContentPowerup;
    public required PWBuffUI pwShowUI;
    public required ShowMessageWin mIwtMessage;

    /// <summary>The final-wave alert. It switches itself off again.</summary>
    public required SceneObject mWarningBg;
    public required Button mBtnPause;
    public required VersusBanner versusBanner;

    /// <summary>Shown in a boss fight alone, which plays itself.</summary>
    public required SceneObject objBossBanner;

    private float countTimeHideText;

    // Whether the power-up plates stand aside for the hint under the title, and come back when it goes.
    private bool platesMadeWay;

    private const float OnceSeconds = 5;
    private readonly HashSet<string> saidOnce = [];

    private static MainGamePlay Battle => MainGamePlay.Instance;

    public void SetFirstInfo()
    {
        mWarningBg.SetActive(false);
        goldView.Init(IDs.CURRENCY_GOLD);
        pwShowUI.Object.SetActive(false);
        if (!BattleState.IsArmyFight)
        {
            // A stage tried from the stage tool is named for itself, not for the save's mission.
            var tried = Config.gpTestStage && !Config.gpTestWorld;
            var mission = tried ? null : ControlStage.ChosenMission();
            txtStage.Text = tried ? $"stage{Config.stageTryTest}" : mission?.battleJsonFile ?? "";
            // The stage's file name says nothing to a player: the mission's number and name tie it to the home
            // screen's LEVEL and the panel's Mission.
            txtMission.Text = mission is { } played && BattleState.IsCampaign ? MissionLine(played) : "";
            energyBar.SetFirstInfo();
            rageBar.SetFirstInfo();
            SetupPowerUp();
        }

        versusBanner.SetInfo(
            BattleState.IsPvp,
            UIPVPMyInfomation.PlayerName,
            CloudInfo.Instance.m_BattleWithId?.m_UserName ?? ""
        );
        objBossBanner.SetActive(BattleState.IsBoss);
        HideMessage();
        mBtnPause.onClick.Add(ClickBtnPause);
        mBtnPause.Object.SetActive(!Battle.IsTutorialBattle && !BattleState.IsPvp);
        trContentPowerup.Object.SetActive(BattleState.IsCampaign);
        energyBar.Object.SetActive(BattleState.IsCampaign);
        rageBar.Object.SetActive(BattleState.IsCampaign);
        // The deck along the bottom holds only the deploy bar and the two supplies, none of which an army fight has;
        // left standing, it would be an empty band over the lane.
        trContentListBtn.Parent!.Object.SetActive(!BattleState.IsArmyFight);
    }

    protected override void OnFrame()
    {
        UpdateHideText(Clock.UnscaledDelta);
        if (Keyboard.WentDown(Key.Escape))
            PressBack();
    }

    /// <summary>The back key: a step back on the pause popup, else what a tap on the pause button does.</summary>
    private void PressBack()
    {
        if (objPopupPause is { } pause && pause.Object.ActiveSelf)
            pause.PressBack();
        else
            mBtnPause.ClickAsTapped();
    }

    public void SetCountEnergy(int n)
    {
        txtCountEnergy.Text = n.ToString();
        energyBar.SetFill(n, Config.maxEnergy);
    }

    public void SetCountRage(int n)
    {
        txtCountRage.Text = n.ToString();
        rageBar.SetFill(n, Config.maxRage);
    }

    public void AddGoldUI(int gold) => GameData.Instance.CurrenciesGroup.Add(IDs.CURRENCY_GOLD, gold, false);

    public void ActiveFinalWave()
    {
        // Off first, so that an alert that is still fading starts over.
        mWarningBg.SetActive(false);
        mWarningBg.SetActive(true);
        SoundManager.Instance.PlaySFX(IDs.SOUND_CB_FINAL_WAVE, true, false);
    }

    private const int PowerUpsInFirstColumn = 3;

    /// <summary>Spends and starts one of every power-up that the player owns.</summary>
    public void SetupPowerUp()
    {
        var shown = 0;
        foreach (var item in GameData.Instance.ItemsGroup.GetPowerUpItems(false))
        {
            if (!item.CanUse(1))
                continue;
            var column = trContentPowerup.Children[shown++ < PowerUpsInFirstColumn ? 0 : 1];
            var view = prefabPowerUp.Clone(column);
            view.SetInfo(item);
            Battle.listPowerupActive.Add(view.id);
        }
    }

    public void ShowUsePowerUp(int idPW, float time)
    {
        trContentPowerup.Object.SetActive(false);
        pwShowUI.Object.SetActive(true);
        pwShowUI.SetInfo(idPW, time);
    }

    public void SetTimePowerUp(float time) => pwShowUI.SetTime(time);

    public void EndPowerUpUI()
    {
        trContentPowerup.Object.SetActive(!BattleState.IsFinished && !platesMadeWay);
        pwShowUI.Object.SetActive(false);
    }

    /// <summary>Shows a speech bubble over a control for two seconds, paused or not.</summary>
    private SceneObject? MessageTail => mIwtMessage.Transform.Find("Tail")?.Object;

    public void ShowText(string content, float width, float height, UiRect target)
    {
        var bubble = mIwtMessage.rectTransform;
        mIwtMessage.Object.SetActive(true);
        mIwtMessage.content.Text = content;
        mIwtMessage.content.Color = Color.Black;
        MessageTail?.SetActive(true);
        bubble.Size = new Vector2(width, height);
        bubble.Position = target.Position;
        bubble.LocalPosition += new Vector3(0, (target.Height + height) / 2, 0);
        countTimeHideText = timeHideText;
    }

    /// <summary>
    /// Says under the stage's title, for some seconds, what the field holds that a player meets there for the first
    /// time.
    /// </summary>
    /// <param name="clock">The wave clock under the title; the hint stands below it while it shows.</param>
    public void ShowHint(string content, float seconds, UiRect clock)
    {
        // One wide line, as high as it goes: just below the title, or the clock and its caption, but not over them.
        // The numbers of the units below rise to a hand's breadth under the title, and one that rose into the hint
        // would be lost behind it.
        const float Width = 1500;
        const float Height = 80;
        const float Gap = 12;
        var above = clock.Object.ActiveInHierarchy ? clock : txtStage.UiRect;
        // The mission's line under the title gives way to the hint while it shows, which keeps the hint as high.
        txtMission.Object.SetActive(false);
        // The hint is wider than the gap between the power-up plates and the pause button; the plates give way to it
        // as the mission's line does, and come back with it.
        if (trContentPowerup.Object.ActiveSelf)
        {
            trContentPowerup.Object.SetActive(false);
            platesMadeWay = true;
        }
        ShowText(content.Replace("\n", "  \u00b7  "), Width, Height, above);
        // What it names is somewhere on the field, not under the bubble: a tail would point at nothing.
        MessageTail?.SetActive(false);
        var bubble = mIwtMessage.rectTransform;
        var lowest = above.WorldRect.Min.Y;
        foreach (var part in above.Children)
        {
            if (part is UiRect { Object.ActiveInHierarchy: true } shown)
                lowest = MathF.Min(lowest, shown.WorldRect.Min.Y);
        }
        var drop = bubble.WorldRect.Max.Y - lowest + Gap * bubble.Scale.Y;
        bubble.Position -= new Vector3(0, drop, 0);
        countTimeHideText = seconds;
    }

    /// <summary>How a campaign mission is named in the battle: its number, as the home screen counts, and its name.</summary>
    public static string MissionLine(MissionDefinition mission) => $"Mission {mission.id}: {mission.name}";

    /// <summary>Says a line under the title as <see cref="ShowHint"/> does, but only the first time in the battle.</summary>
    public void SayOnce(string line, UiRect clock)
    {
        if (saidOnce.Add(line))
            ShowHint(line, OnceSeconds, clock);
    }

    public void ShowAdsNotAvailable(Button over) => ShowText("Ads not available", 420, 100, over.UiRect);

    public void HideMessage()
    {
        countTimeHideText = 0;
        mIwtMessage.Object.SetActive(false);
        txtMission.Object.SetActive(true);
        if (platesMadeWay)
        {
            platesMadeWay = false;
            trContentPowerup.Object.SetActive(!BattleState.IsFinished && !pwShowUI.Object.ActiveSelf);
        }
    }

    public void UpdateHideText(float deltaTime)
    {
        if (countTimeHideText > 0 && (countTimeHideText -= deltaTime) <= 0)
            HideMessage();
    }
}
