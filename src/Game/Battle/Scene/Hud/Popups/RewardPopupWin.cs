/*
 * Shows one reward as an icon and an amount, and keeps the reward so that a tap can display its
 * name through the battle UI.
 */
namespace Kolmvara.Battle.Scene.Hud.Popups;

/// <summary>A reward cell that names its reward when it is tapped.</summary>
public sealed class RewardPopupWin : Component
{
    public required Image iconRW;
    public required Label textSl;
    public required Button mBtnClik;

    private RewardInfo? rewardInfo;

    protected override void OnWake() => mBtnClik.onClick.Add(ClickReward);

    public void SetInfo(Sprite? icon, int sl, RewardInfo rewardInfo)
    {
        this.rewardInfo = rewardInfo;
        iconRW.Sprite = icon;
        iconRW.SetNativeSize(iconRW.UiRect.Size);
        textSl.Text = $"x{sl}";
    }

    public void ClickReward()
    {
        // The click is bound at wake, so a tap may come before SetInfo; it then does nothing.
        if (rewardInfo is not null)
            MainGamePlay.Instance.controlUI.ShowText(rewardInfo.GetName(), 220, 100, (UiRect)Transform);
    }
}
