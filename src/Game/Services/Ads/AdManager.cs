using System.Collections;
using quillfen;

namespace Kolmvara.Services.Ads;

/// <summary>Holds the three tiers of adverts for the whole run, and takes each advert from the best tier that has one.</summary>
public sealed class AdManager : Component
{
    public delegate bool BoolAction(AdProvider provider);

    private static readonly int[] SocialNetworkOnly = [AdNetworkInit.AD_FB_AUDIENCE];
    private static AdManager? started;

    private Action? pendingAction;

    static AdManager() => ProcessState.OnReset(() => started = null);

    /// <summary>The manager, once it has started.</summary>
    public static AdManager? instance => started.OrNull();

    public AdProvider? adProviderHigh { get; private set; }
    public AdProvider? adProviderMid { get; private set; }
    public AdProvider? adProviderNormal { get; private set; }

    /// <summary>The placement of the latest offer.</summary>
    public string source { get; private set; } = "";

    public static AdManager? getInstance() => instance;

    public static AdManager newInstance()
    {
        var host = SceneObject.Create("AdManager");
        host.KeepAcrossScenes();
        return started = host.Add(new AdManager());
    }

    public bool hasRewardVideo() => checkOr(provider => provider.hasRewardVideoReady());

    /// <summary>Shows a video and runs the action when it is rewarded. A later offer replaces this one.</summary>
    public void offerRewardVideo(Action pAction, string pSource)
    {
        setInteruptCallback(null);
        pendingAction = pAction;
        source = pSource;
        if (!hasRewardVideo())
            return;
        checkOr(provider =>
        {
            provider.setImpressionCallback(provider.getRewardVideoManager(), NoteImpression);
            provider.setImpressionCompletedCallback(provider.getRewardVideoManager(), NoteImpressionCompleted);
            provider.setRewardVideoCallback(onRewardCallback);
            return provider.showRewardVideo();
        });
    }

    public void onRewardCallback(string pProviderName) => StartRoutine(RewardNextFrame());

    public void setInteruptCallback(Action<string>? cb) =>
        executeAll(provider => provider.setInteruptVideoCallback(cb));

    public bool hasInterstitial() => checkOr(provider => provider.hasInterstitialReady());

    public bool showInterstitial() =>
        checkOr(provider =>
        {
            provider.setImpressionCallback(provider.getInterstitialManager(), NoteImpression);
            return provider.showInterstitial();
        });

    public bool displayInterstitial() => hasInterstitial() && showInterstitial();

    public bool hasInterstitiaAdExcludeFacebook() =>
        checkOr(provider => provider.getInterstitialManager().isAdReady(SocialNetworkOnly));

    public bool showInterstitiaAdExcludeFacebook() => checkOr(provider => provider.showInterstitial(SocialNetworkOnly));

    public bool ShowAdsBanner() => checkOr(provider => provider.showRandomBanner(AdBanner.Position.BOTTOM_CENTER));

    public void HideAdsBanner() => executeAll(provider => provider.hideBanner());

    public AdBanner? getCurrentActiveBanner() =>
        adProviderHigh?.getCurrentActiveBanner()
        ?? adProviderMid?.getCurrentActiveBanner()
        ?? adProviderNormal?.getCurrentActiveBanner();

    public void onNewDay() => executeAll(provider => provider.onNewDay());

    /// <summary>Asks the tiers from the highest down, and stops at the first that says yes.</summary>
    public bool checkOr(BoolAction predicate) =>
        checkOrHelper(predicate, adProviderHigh, adProviderMid, adProviderNormal);

    public static bool checkOrHelper(BoolAction predicate, params ReadOnlySpan<AdProvider?> providers)
    {
        foreach (var provider in providers)
            if (provider != null && predicate(provider))
                return true;
        return false;
    }

    public static void executeAll(Action<AdProvider> action, params ReadOnlySpan<AdProvider?> providers)
    {
        foreach (var provider in providers)
            if (provider != null)
                action(provider);
    }

    protected override void OnStart()
    {
        (adProviderHigh, adProviderMid, adProviderNormal) = (
            BuildProvider(AdNetworkConfig.Tiers[0]),
            BuildProvider(AdNetworkConfig.Tiers[1]),
            BuildProvider(AdNetworkConfig.Tiers[2])
        );
        Object.KeepAcrossScenes();
        started = this;
        if (Config.isNewDayAdManager)
        {
            onNewDay();
            Config.isNewDayAdManager = false;
        }
    }

    private void executeAll(Action<AdProvider> action) =>
        executeAll(action, adProviderHigh, adProviderMid, adProviderNormal);

    // A damaged configuration is logged and read as far as it goes: the tier shows what it still names, and the
    // others are not touched.
    private AdProvider? BuildProvider(string configName)
    {
        if (Resources.Text(configName) is null)
        {
            Log.Error($"The ad configuration {configName} is missing; its tier shows no adverts.");
            return null;
        }
        return Object.Add(new AdNetworkInit()).init(AdNetworkConfig.Load(configName)).getAdProvider();
    }

    private static void NoteImpression(string network) => Debug.Log("Advert opened: " + network);

    private static void NoteImpressionCompleted(string network) => Debug.Log("Advert watched: " + network);

    // Several tiers may hear one network's reward. The first to get here takes the action, so it runs once.
    private IEnumerator RewardNextFrame()
    {
        yield return null;
        var action = pendingAction;
        pendingAction = null;
        action.Raise();
    }
}
