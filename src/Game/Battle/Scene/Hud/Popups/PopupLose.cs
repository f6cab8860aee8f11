/*
 * Presents a defeat and pays its reward. SetInfo must run before the buttons are used, since it
 * supplies controlUI; it also totals the reward list, credits gold and medals, picks the advice,
 * shows the consolation view and saves. Declining the second chance only shows that view again,
 * while a completed video revives the allied base.
 */
using System.Collections;

namespace Kolmvara.Battle.Scene.Hud.Popups;

/// <summary>The defeat popup. It pays the consolation and holds a second-chance view that revives the vehicle for a video.</summary>
public sealed class PopupLose : Component
{
    private const string Placement = "play_on";
    private const float DeclineDelay = 2;

    public required SceneObject groupLose;
    public required SceneObject groupSecondChance;
    public required Button btnMenu;
    public required Button btnPlayOn;
    public required Button btnNoThank;

    /// <summary>The menu button's x in boss, PVP and hard mode.</summary>
    public float xModeBossMap;

    public required Label textContent;
    public required SkeletonImage fxModel;
    public required Label txtGoldRW;
    public required SceneObject efectStar1;

    /// <summary>Its parent is the medal row.</summary>
    public required Label txtMedalRW;

    /// <summary>What the player can do about the loss.</summary>
    public Label? txtAdvice;

    public const string BossAdvice = "Level up your heroes at home, then face the boss again";
    public const string PvpAdvice = "Level up your heroes at home, then fight again";
    public const string MissionAdvice = "Upgrade your heroes and the wagon at home, then try again";

    private ControlUIGamePlay controlUI = null!;
    private int totalGold;
    private int totalMedal;

    protected override void OnWake()
    {
        // The lambda reads controlUI when the button is clicked. Binding the method directly would
        // use the field's value at wake, which is null until SetInfo has run.
        btnMenu.onClick.Add(() => controlUI.ClickBtnMenu());
        btnPlayOn.onClick.Add(BtnPlayOn_Pressed);
        btnNoThank.onClick.Add(BtnNoThank_Pressed);
    }

    /// <summary>
    /// Each time the popup is enabled, the decline button is hidden and comes back after two
    /// seconds of real time, so a paused battle does not hold it back.
    /// </summary>
    protected override void OnEnable() => StartRoutine(OfferToDecline());

    public void SetInfo(List<RewardInfo> rwComp, ControlUIGamePlay controlUI)
    {
        this.controlUI = controlUI;
        ControlUIGamePlay.NameWayOut(btnMenu);
        btnPlayOn.Object.SetActive(false);
        textContent.Object.SetActive(false);
        fxModel.PlayThenLoop("Fail_start", "Fail_idle");
        // Only x changes; the button keeps its height.
        if (BattleState.IsArmyFight || Config.isHardMode == 1)
            btnMenu.UiRect.AnchoredPosition = btnMenu.UiRect.AnchoredPosition with { X = xModeBossMap };

        totalGold = Total(rwComp, IDs.CURRENCY_GOLD);
        totalMedal = Total(rwComp, IDs.CURRENCY_MEDAL);
        GameData.Instance.CurrenciesGroup.Add(IDs.CURRENCY_GOLD, totalGold, false);
        // The medal row is filled in and switched on only when there are medals to pay.
        if (totalMedal > 0)
        {
            GameData.Instance.CurrenciesGroup.AddMedal(totalMedal, false);
            txtMedalRW.Text = $"x{totalMedal}";
            txtMedalRW.Transform.Parent!.Object.SetActive(true);
        }

        if (txtAdvice is not null)
            txtAdvice.Text = Config.typeModeInGame switch
            {
                Config.TYPE_MODE_BOSS => BossAdvice,
                Config.TYPE_MODE_DESTROY_BARRIER_PVP => PvpAdvice,
                _ => MissionAdvice,
            };
        ShowConsolation();
        // The save follows both credits, so that it includes them.
        CloudInfo.Instance.SaveUserDataToCloud();
    }

    public void BtnPlayOn_Pressed()
    {
        if (AdsController.IsRewardedVideoAvailable(Placement))
            AdsController.ShowRewardedVideo(OnRewardedAdCompleted, Placement);
        else
            controlUI.ShowAdsNotAvailable(btnPlayOn);
    }

    public void OnRewardedAdCompleted(bool isCompleted)
    {
        // A video that was not completed changes nothing, and the popup stays as it is.
        if (isCompleted)
            MainGamePlay.Instance.ReviceBaseAlly();
    }

    /// <summary>Declines the second chance. The gold was paid when the popup opened.</summary>
    public void BtnNoThank_Pressed() => ShowConsolation();

    /// <summary>
    /// Touches only the display. The currencies were credited in SetInfo, so calling this a second
    /// time replays the gold count without paying twice.
    /// </summary>
    private void ShowConsolation()
    {
        groupSecondChance.SetActive(false);
        groupLose.SetActive(true);
        CountUp.Start(txtGoldRW, 0, totalGold, 1);
        efectStar1.SetActive(true);
    }

    private IEnumerator OfferToDecline()
    {
        btnNoThank.Object.SetActive(false);
        yield return Wait.RealSeconds(DeclineDelay);
        btnNoThank.Object.SetActive(true);
    }

    /// <summary>
    /// Adds up every entry of the currency: gold 50, gold 30 and medal 5 give 80 for gold and 5 for
    /// medals. A list with no match gives 0.
    /// </summary>
    private static int Total(List<RewardInfo> rewards, int currency) =>
        rewards
            .Where(reward => reward.Type == IDs.REWARD_TYPE_CURRENCY && reward.Id == currency)
            .Sum(reward => reward.Value);
}
