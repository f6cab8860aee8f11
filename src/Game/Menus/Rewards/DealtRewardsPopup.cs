using System.Collections;

namespace Kolmvara.Menus.Rewards;

/// <summary>
/// Deals out a card for each reward into a row, one after another, and cannot be closed until the last has landed and
/// lingered. A reward that unlocks a feature gets no card.
/// </summary>
public abstract class DealtRewardsPopup : MyGamesBasePanel
{
    private const float SecondsPerPlace = 0.1f;

    public required HorizontalAlignmentUI mAlignment;

    private readonly List<RewardInfo> mRewards = [];

    /// <summary>What the popup deals, in order.</summary>
    public IReadOnlyList<RewardInfo> Rewards => mRewards;

    /// <summary>Where the cards come from; without it, they appear in the row.</summary>
    protected UiRect? mPreferedSpawnPos;

    /// <summary>How long the popup stays locked after the last card has landed.</summary>
    protected abstract float LingerSeconds { get; }

    public override void Init()
    {
        FreeCards();
        mRewards.Clear();
    }

    public void SetRewards(List<RewardInfo> pRewards, UiRect? pSpawnPosition = null)
    {
        mRewards.AddRange(pRewards);
        mPreferedSpawnPos = pSpawnPosition;
    }

    protected abstract void FreeCards();

    /// <summary>Puts a card of the reward in the row, and says how long it flies before it lands there.</summary>
    protected abstract (Transform Card, float FlightSeconds) Place(RewardInfo reward);

    /// <summary>Greets a card that has landed.</summary>
    protected abstract void PlayFX(Transform card);

    protected override void OnEnable() => StartRoutine(IEShowRewards());

    protected override void OnDisable()
    {
        base.OnDisable();
        Init();
    }

    private IEnumerator IEShowRewards()
    {
        Lock(true);
        // The rewards are handed over after the popup is pushed, and more may follow while it deals.
        yield return null;
        yield return null;
        for (var place = 0; place < mRewards.Count; place++)
            if (mRewards[place].Type != IDs.REWARD_TYPE_UNLOCK_FEATURE)
                yield return Wait.Seconds(Deal(mRewards[place], place));
        yield return Wait.Seconds(LingerSeconds);
        Lock(false);
    }

    /// <summary>Sends a card to the row, and says how long it takes to land.</summary>
    private float Deal(RewardInfo reward, int place)
    {
        var (card, flight) = Place(reward);
        var seconds = place * SecondsPerPlace + flight;
        if (seconds == 0)
        {
            PlayFX(card);
        }
        else
        {
            mAlignment.tweenTime = seconds;
            mAlignment.AlignByTweener(() => PlayFX(card));
        }
        return seconds;
    }
}
