/*
 * Keeps one adapter for the run, whose creation initializes the network before a handler can ask
 * it for an ad unit. Each getter makes a new handler, and they all share this adapter's network
 * and its load requests.
 */
using quillfen;

namespace Kolmvara.Services.Ads.Networks;

/// <summary>Starts the first ad network, once a run, and hands out its handlers.</summary>
public sealed class AdmobAdapter
{
    private static AdmobAdapter? instance;

    static AdmobAdapter() => ProcessState.OnReset(() => instance = null);

    private AdmobAdapter() => Network.Initialize(muted: true, pauseInBackground: true);

    internal IAdUnitNetwork Network { get; } = OnlineServices.AdUnits;

    public static AdmobAdapter getInstance(string pAppId) => instance ??= new AdmobAdapter();

    public AdBannerHandler getBanner() => new AdmobBanner(this);

    public AdInterstitialHandler getInterstitial() => new AdmobInterstitial(this);

    public AdRewardVideoHandler getRewardVideo() => new AdmobAdReward(this);

    public AdRequest getAdRequest() => new(ServiceSetting.Instance.adTestDevices);
}
