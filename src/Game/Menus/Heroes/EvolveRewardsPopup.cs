using System.Collections;

namespace Kolmvara.Menus.Heroes;

/// <summary>Deals out the cards of heroes who have ranked up, one after another. It cannot be closed meanwhile.</summary>
public sealed class EvolveRewardsPopup : MyGamesBasePanel
{
    private const float SecondsPerPlace = 0.1f;
    private const float FlightSeconds = 0.75f;
    private const float BounceSeconds = 0.5f;
    private const float LingerSeconds = 1.25f;

    public required List<EvolveView> mEvolveViews;
    public required HorizontalAlignmentUI mAlignment;

    private readonly List<RewardInfo> mRewards = [];
    private UiRect? mPreferedSpawnPos;

    public override void Init()
    {
        mEvolveViews.Free();
        mRewards.Clear();
    }

    public void SetRewards(List<RewardInfo> pRewards, UiRect? pSpawnPosition = null)
    {
        mRewards.AddRange(pRewards);
        mPreferedSpawnPos = pSpawnPosition;
    }

    public void PlayFX(RewardInfo reward, Transform pTarget)
    {
        UIFXManager.instance?.PlayStarFX(pTarget);
        SimpleLeanFX.instance.Bubble(pTarget, BounceSeconds);
    }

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
        var row = mAlignment.Transform;
        var start = (mPreferedSpawnPos ?? row).Position;
        var card = mEvolveViews.Obtain(row);
        card.Init(reward);
        card.SetActive(true);
        card.Transform.Reset();
        card.Transform.Position = start;

        var seconds = place * SecondsPerPlace + (start == row.Position ? 0 : FlightSeconds);
        if (seconds == 0)
        {
            PlayFX(reward, card.Transform);
        }
        else
        {
            mAlignment.tweenTime = seconds;
            mAlignment.AlignByTweener(() => PlayFX(reward, card.Transform));
        }
        return seconds;
    }
}
