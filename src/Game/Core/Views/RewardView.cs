namespace Kolmvara.Core.Views;

/// <summary>Shows one reward: its icon, its amount and, for a hero or a power-up, two lines about it.</summary>
public sealed class RewardView : Component
{
    public required Image mImgIcon;
    public required Label mTxtQuantity;
    public required Label mTxtInfo1;
    public required Label mTxtInfo2;

    /// <summary>Said under a hero who came while the team was full, and so waits outside it.</summary>
    public const string OutsideTheTeam = "The team is full: bring it in from TEAM";

    public void Init(RewardInfo reward)
    {
        var save = GameData.Instance;
        mImgIcon.Sprite = reward.GetIcon();
        mTxtQuantity.Text = reward.GetShortDescription();
        (mTxtInfo1.Text, mTxtInfo2.Text) = reward.Type switch
        {
            IDs.REWARD_TYPE_PRE_UNIT => (reward.GetName(), ""),
            IDs.REWARD_TYPE_POWER_UP when save.ItemsGroup.GetPowerUpItem(reward.Id) is { } item => (
                item.GetName(),
                item.GetAttributeDescription()
            ),
            IDs.REWARD_TYPE_UNLOCK_CHARACTER when save.UnitsGroup.GetCharacterData(reward.Id) is { } hero => (
                hero.GetName(),
                hero.IsEquipped() ? hero.GetRarity() : $"{hero.GetRarity()}\n{OutsideTheTeam}"
            ),
            _ => ("", ""),
        };
    }
}
