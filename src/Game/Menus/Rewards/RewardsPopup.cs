namespace Kolmvara.Menus.Rewards;

/// <summary>Shows rewards that have just been granted, one after another. It cannot be closed until all have appeared.</summary>
public sealed class RewardsPopup : DealtRewardsPopup
{
    private const float SlideSeconds = 0.75f;
    private const float BubbleSeconds = 0.3f;

    public required List<RewardView> mRewardViewsNoAnimation;

    protected override float LingerSeconds => 0.5f;

    protected override void FreeCards() => mRewardViewsNoAnimation.Free();

    protected override void PlayFX(Transform card)
    {
        UIFXManager.instance.PlayStarFX(card);
        SimpleLeanFX.instance.Bubble(card, BubbleSeconds);
    }

    /// <summary>A hero's card wears the colour of its rarity, as on the deploy bar; any other prize keeps violet.</summary>
    public static Tone CardTone(RewardInfo reward) =>
        HeroOf(reward) is { } hero ? Theme.ToneOfRarity(hero.baseData.rarity) : Tone.Violet;

    private static CharacterData? HeroOf(RewardInfo reward) =>
        reward.Type is IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_PRE_UNIT
            ? GameData.Instance.UnitsGroup.GetCharacterData(reward.Id)
            : null;

    protected override (Transform Card, float FlightSeconds) Place(RewardInfo reward)
    {
        var view = mRewardViewsNoAnimation.Obtain(mAlignment.Transform);
        view.Init(reward);
        view.Object.Require<Image>().Sprite = Surfaces.Card(CardTone(reward));
        RewardsPopupLayout.SeatIcon(view, HeroOf(reward) is not null);
        view.SetActive(true);
        view.Transform.Reset();
        if (mPreferedSpawnPos is not null)
            view.UiRect.CentreOn(mPreferedSpawnPos);
        SoundManager.Instance.PlaySFX(IDs.SOUND_UI_REWARD);
        return (view.Transform, mPreferedSpawnPos is null ? 0 : SlideSeconds);
    }
}
