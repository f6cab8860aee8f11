/*
 * Ties one placement to the network's shared interstitial supply, turning its notices into the ad
 * object's ready and loading flags and loading again after a close or a failed showing.
 */
using quillfen;

namespace Kolmvara.Services.Ads.Networks;

/// <summary>An interstitial placement of the second network.</summary>
public sealed class IronSourceInterstital(IronSourceAdapter mAdapter) : AdInterstitialHandler
{
    private IMediatedAds Interstitials => mAdapter.Network.Interstitials;
    private bool IsReady => Interstitials.IsReady(mAdId);

    public override void create(AdInterstitial ad, string pAdId)
    {
        base.create(ad, pAdId);
        Interstitials.AvailabilityChanged += () => ad.onLoadCompleted(IsReady);
        Interstitials.LoadFailed += () => ad.onLoadCompleted(false);
        Interstitials.Opened += ad.onImpression;
        Interstitials.ShowFailed += () => ad.loadAd();
        Interstitials.Closed += () => ad.loadAd();
    }

    public override void processLoad()
    {
        Interstitials.Load();
        // Notices never come inside Load, so setting the flag after it cannot overwrite this
        // load's result.
        mManager.setLoading(true);
    }

    public override bool show() => Interstitials.ShowIfReady(mAdId);
}
