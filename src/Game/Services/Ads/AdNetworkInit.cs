/*
 * Turns one tier's configuration into an AdProvider and drives that provider while the component
 * lives. init has to come first: until then getAdProvider gives null, and frames, pauses, new days
 * and destruction pass without effect. The first network's adverts are added before the second's,
 * and banners and interstitials begin loading as they are constructed. From then on OnFrame polls
 * the provider at the configured interval, so that failed loads are tried again, and updates it on
 * every frame.
 */
using quillfen;

namespace Kolmvara.Services.Ads;

/// <summary>Builds one tier's provider from its configuration, and keeps its adverts loading.</summary>
public sealed class AdNetworkInit : Component
{
    public const int AD_ADMOB = 0;
    public const int AD_FB_AUDIENCE = 1;
    public const int AD_FURTHER_VIDEO = 2;
    public const int AD_TAPJOY = 3;
    public const int AD_IRON_SOURCE = 4;

    private const string AdmobName = "admob";
    private const string IronSourceName = "ironsource";

    private AdProvider? adProvider;
    private AdNetworkConfig adNetworkConfig = new();
    private float mSecondsSinceLastRefresh;

    public AdNetworkInit init(AdNetworkConfig config)
    {
        adNetworkConfig = config;
        adProvider = new AdProvider();
        // A section that is null, switched off or without an app id is passed over whole, so this
        // tier does not start that network.
        if (config.admob_android is { isEnableSdk: true, appId.Length: > 0 } first)
            AddAdmob(adProvider, first);
        if (config.ironsource_android is { isEnableSdk: true, appId.Length: > 0 } second)
            AddIronSource(adProvider, second);
        // Has to follow the adding, because AdBannerManager.setReady draws its active banner from
        // the list as it stands at that moment.
        adProvider.setReady();
        return this;
    }

    public AdProvider? getAdProvider() => adProvider;

    public void onNewDay() => adProvider?.onNewDay();

    protected override void OnFrame()
    {
        if (adProvider == null)
            return;
        mSecondsSinceLastRefresh += Clock.UnscaledDelta;
        if (mSecondsSinceLastRefresh >= adNetworkConfig.adNetworkRefreshSecondsInterval)
        {
            // Subtracting keeps the overshoot: at an interval of 10, a count of 10.5 leaves 0.5.
            // After a frame of 25 seconds the check runs on that frame and on the next, leaving
            // about 5.
            mSecondsSinceLastRefresh -= adNetworkConfig.adNetworkRefreshSecondsInterval;
            // The asking is what matters: it starts the loads of adverts that are not ready.
            adProvider.hasBannerReady();
            adProvider.hasOfferwallReady();
            adProvider.hasInterstitialReady();
            adProvider.hasRewardVideoReady();
        }
        adProvider.update();
    }

    protected override void OnPause(bool paused) => adProvider?.onPause(paused);

    protected override void OnDestroy() => adProvider?.onDestroy();

    private static void AddAdmob(AdProvider provider, AdmobConfig config)
    {
        var adapter = AdmobAdapter.getInstance(config.appId);
        if (!string.IsNullOrEmpty(config.bannerCampaign))
            provider.addBanner(new AdBanner(AD_ADMOB, AdmobName, config.bannerCampaign, adapter.getBanner()));
        // The handler is made even when the offer is then turned down. It stays idle in that case,
        // since it makes its ad unit only in create, which the ad object calls.
        AddInterstitial(provider, AD_ADMOB, AdmobName, config.interstitalAd, adapter.getInterstitial());
        AddVideo(provider, AD_ADMOB, AdmobName, config.rewardVideoAd, adapter.getRewardVideo());
    }

    private void AddIronSource(AdProvider provider, IronSourceConfig config)
    {
        var adapter = IronSourceAdapter.getInstance(config.appId, Object);
        AddInterstitial(provider, AD_IRON_SOURCE, IronSourceName, config.interstitalAd, adapter.getInterstitial());
        AddVideo(provider, AD_IRON_SOURCE, IronSourceName, config.rewardVideoAd, adapter.getRewardVideo());
    }

    private static void AddInterstitial(
        AdProvider provider,
        int id,
        string name,
        OfferAdConfig? offer,
        AdInterstitialHandler handler
    )
    {
        if (offer is { isEnable: true, campaignId.Length: > 0 })
            provider
                .addInterstital(new AdInterstitial(id, name, offer.campaignId, handler))
                .setOfferChance(offer.offerChance);
    }

    private static void AddVideo(
        AdProvider provider,
        int id,
        string name,
        OfferAdConfig? offer,
        AdRewardVideoHandler handler
    )
    {
        if (offer is { isEnable: true, campaignId.Length: > 0 })
            provider
                .addRewardVideo(new AdRewardVideo(id, name, offer.campaignId, handler))
                .setOfferChance(offer.offerChance);
    }
}
