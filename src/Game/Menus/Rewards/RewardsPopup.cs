using System.Collections;

namespace Kolmvara.Menus.Rewards;

/// <summary>Shows rewards that have just been granted, one after another. It cannot be closed until all have appeared.</summary>
public sealed class RewardsPopup : MyGamesBasePanel
{
    private const float StepSeconds = 0.1f;
    private const float SlideSeconds = 0.75f;
    private const float LingerSeconds = 0.5f;
    private const float BubbleSeconds = 0.3f;

    public required List<RewardView> mRewardViewsNoAnimation;
    public required HorizontalAlignmentUI mAlignment;

    private readonly List<RewardInfo> mRewards = [];
    private UiRect? mPreferedSpawnPos;

    public override void Init()
    {
        mRewardViewsNoAnimation.Free();
        mRewards.Clear();
    }

    public void SetRewards(List<RewardInfo> pRewards, UiRect? pSpawnPosition = null)
    {
        mRewards.AddRange(pRewards);
        mPreferedSpawnPos = pSpawnPosition;
    }

    protected override void OnEnable() => StartRoutine(IEShowRewards());

    protected override void OnDisable()
    {
        base.OnDisable();
        Init();
    }

    private static void PlayFX(RewardView view)
    {
        UIFXManager.instance.PlayStarFX(view.Transform);
        SimpleLeanFX.instance.Bubble(view.Transform, BubbleSeconds);
    }

    private IEnumerator IEShowRewards()
    {
        Lock(true);

        // The rewards are handed over after the push, and more may follow while these appear.
        yield return null;
        yield return null;
        for (var i = 0; i < mRewards.Count; i++)
        {
            if (mRewards[i].Type == IDs.REWARD_TYPE_UNLOCK_FEATURE)
                continue;
            var view = Place(mRewards[i]);
            var seconds = i * StepSeconds + (mPreferedSpawnPos is null ? 0 : SlideSeconds);
            if (seconds == 0)
            {
                PlayFX(view);
            }
            else
            {
                mAlignment.tweenTime = seconds;
                mAlignment.AlignByTweener(() => PlayFX(view));
            }
            yield return Wait.Seconds(seconds);
        }
        yield return Wait.Seconds(LingerSeconds);
        Lock(false);
    }

    /// <summary>A hero's card wears the colour of its rarity, as on the deploy bar; any other prize keeps violet.</summary>
    public static Tone CardTone(RewardInfo reward) =>
        HeroOf(reward) is { } hero ? Theme.ToneOfRarity(hero.baseData.rarity) : Tone.Violet;

    private static CharacterData? HeroOf(RewardInfo reward) =>
        reward.Type is IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_PRE_UNIT
            ? GameData.Instance.UnitsGroup.GetCharacterData(reward.Id)
            : null;

    private RewardView Place(RewardInfo reward)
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
        return view;
    }
}
