/*
 * Yes plays a rewarded video, whose callback pays the gems, records the watch and closes the
 * popup; with no video available, a warning appears and the popup stays open.
 */
namespace Kolmvara.Menus.Home;

/// <summary>Asks whether to watch a video for gems. It is part of the main menu, not a panel of the stack.</summary>
public sealed class PopupAskWatch : Component
{
    public const int Gems = 50;
    private const string Placement = "watch_get_gem";

    public required Button btnNo;
    public required Button btnYes;

    public void SetInfo() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void ActiveWatchGem()
    {
        if (AdsController.IsRewardedVideoAvailable(Placement))
            AdsController.ShowRewardedVideo(OnRewardedAdCompleted, Placement);
        else
            MainPanel.instance.Warn(btnYes, "Ads is not available yet!");
    }

    protected override void OnWake()
    {
        btnNo.onClick.Add(Hide);
        btnYes.onClick.Add(ActiveWatchGem);
    }

    private void OnRewardedAdCompleted(bool isCompleted)
    {
        // A video that was not completed pays nothing and leaves the popup open for another try.
        if (!isCompleted)
            return;
        Checkout.LogWatched(TrackingConstants.EVENT_MAIN_GEM_REWARDED);
        LogicAPI.ClaimReward(RewardInfo.Gems(Gems));
        // Recorded before the button is refreshed, so that the refresh can see the new state.
        GameData.Instance.GameConfigGroup.WatchGetGemDone();
        MainPanel.instance.MainMenuPanel.RefreshBtnWatchGetGem();
        Hide();
    }
}
