using quillfen;

namespace Kolmvara.Services.Ads.Networks;

/// <summary>A rewarded video of the first network, which needs a new ad unit object for every showing.</summary>
public sealed class AdmobAdReward(AdmobAdapter mAdapter) : WatchedVideoHandler
{
    private IFullScreenUnit? mAdView;

    public override void create(AdRewardVideo ad, string pAdId)
    {
        base.create(ad, pAdId);
        CreateAndLoadRewardedAd();
    }

    public void CreateAndLoadRewardedAd()
    {
        if (mAdView != null && mManager.isLoading() && mManager.isReady())
            return;
        mAdView?.LoadEnded -= mManager.onLoadCompleted;
        mAdView = mAdapter.Network.CreateRewarded(mAdId);
        mAdView.LoadEnded += mManager.onLoadCompleted;
        mAdView.Opened += NoteOpened;
        mAdView.Rewarded += NoteEarned;
        mAdView.Closed += NoteClosed;
        mAdView.Closed += CreateAndLoadRewardedAd;
        // The readiness poll may have loaded the old object during the showing. Its flags say nothing of the new one,
        // and left standing they would offer a video that cannot be shown.
        mManager.setReady(false).setLoading(false).loadAd();
    }

    public override void processLoad() => mAdView?.Load(mAdapter.getAdRequest());

    public override bool show() => mAdView.ShowIfLoaded();
}
