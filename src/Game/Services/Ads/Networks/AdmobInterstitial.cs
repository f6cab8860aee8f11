using quillfen;

namespace Kolmvara.Services.Ads.Networks;

/// <summary>An interstitial of the first network. The next one loads as soon as one is closed.</summary>
public sealed class AdmobInterstitial(AdmobAdapter mAdapter) : AdInterstitialHandler
{
    private IFullScreenUnit? mAdView;

    public override void create(AdInterstitial ad, string pAdId)
    {
        base.create(ad, pAdId);
        mAdView = mAdapter.Network.CreateInterstitial(pAdId);
        mAdView.LoadEnded += ad.onLoadCompleted;
        mAdView.Opened += ad.onImpression;
        mAdView.Closed += () => ad.loadAd();
    }

    public override void processLoad() => mAdView?.Load(mAdapter.getAdRequest());

    public override bool show() => mAdView.ShowIfLoaded();

    public override void onDestroy() => mAdView?.Destroy();
}
