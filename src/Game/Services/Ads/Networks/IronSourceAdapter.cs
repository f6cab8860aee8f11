/*
 * Holds the single adapter through which the second network's handlers reach its shared supplies
 * of videos and interstitials. The first getInstance call fixes the app id and the host object and
 * initializes the network; a process reset drops the instance, so that the next call does this
 * again.
 */
using quillfen;

namespace Kolmvara.Services.Ads.Networks;

/// <summary>Starts the second ad network, once a run, and hands out its handlers.</summary>
public sealed class IronSourceAdapter
{
    private static IronSourceAdapter? instance;

    private readonly string mAppId;
    private readonly SceneObject mObject;

    static IronSourceAdapter() => ProcessState.OnReset(() => instance = null);

    private IronSourceAdapter(string appId, SceneObject host)
    {
        mAppId = appId;
        mObject = host;
        // Pauses reach the network through this component, so it depends on the first caller's
        // scene object.
        host.Add(new IronsourceLifecyle());
        Network.Initialize(appId, trackNetworkState: true);
    }

    internal IAdMediation Network { get; } = OnlineServices.AdMediation;

    /// <summary>The adapter. Only the first call's arguments count.</summary>
    public static IronSourceAdapter getInstance(string pAppId, SceneObject pObject) =>
        instance ??= new IronSourceAdapter(pAppId, pObject);

    public AdRewardVideoHandler getRewardVideo() => new IronSourceAdReward(this);

    public AdInterstitialHandler getInterstitial() => new IronSourceInterstital(this);

    public string getAppId() => mAppId;

    public SceneObject getSceneObject() => mObject;
}
