/*
 * Shows one reward and explains it in a tooltip. Init stores the reward and draws it; the button,
 * wired once at start, reads the stored reward at each tap, so a later Init needs no new binding.
 */
namespace Kolmvara.Menus.Rewards;

/// <summary>A reward's icon and amount, with a button that explains it.</summary>
public sealed class RewardInfoView : ImageWithText
{
    private const float TooltipWidth = 650;

    public required Button mBtnInfo;

    private RewardInfo? mRewardInfo;

    public void Init(RewardInfo pRewardInfo)
    {
        mRewardInfo = pRewardInfo;
        sprite = pRewardInfo.GetIcon();
        label?.Text = $"x{pRewardInfo.Value}";
    }

    public void BtnInfo_Pressed(UiRect pTarget)
    {
        // A tap before Init has no reward to explain and does nothing.
        if (mRewardInfo is not { } reward)
            return;
        var option = new UITooltips.Option
        {
            imgIcon = reward.GetIcon(),
            content = reward.GetDescription(),
            value = reward.Value,
        };
        MainPanel.instance.ShowOptionsToolTip(pTarget, [option], TooltipWidth);
    }

    protected override void OnStart() => mBtnInfo.onClick.Add(() => BtnInfo_Pressed(mBtnInfo.UiRect));
}
