namespace Kolmvara.Services.Ads;

/// <summary>The networks and ad units of one tier. Only the first and the second network's Android sections are used.</summary>
public sealed class AdNetworkConfig
{
    /// <summary>The files of the three tiers, from the highest down.</summary>
    public static readonly string[] Tiers = ["AdNetworkConfigHigh", "AdNetworkConfigMid", "AdNetworkConfigNormal"];

    private const int StandardRefresh = 10;
    private const int LongestRefresh = 24 * 60 * 60;
    private const int MostOffers = 1000;

    /// <summary>Real seconds between the checks that restart failed loads.</summary>
    public int adNetworkRefreshSecondsInterval = StandardRefresh;
    public AdmobConfig? admob_android;
    public FbAudienceConfig? fbAudience_android;
    public FurtherVideoConfig? furtherVideo_android;
    public IronSourceConfig? ironsource_android;
    public TapjoyAdConfig? tapjoy_android;
    public AdmobConfig? admob_ios;
    public FbAudienceConfig? fbAudience_ios;
    public FurtherVideoConfig? furtherVideo_ios;
    public IronSourceConfig? ironsource_ios;
    public TapjoyAdConfig? tapjoy_ios;

    /// <summary>A tier's configuration, its faults logged with the file's path; a fault leaves its value at its default.</summary>
    public static AdNetworkConfig Load(string tier) => SettingsFile.Load<AdNetworkConfig>(tier, Mend);

    /// <summary>A tier's configuration as it stands in the shipped file, with every fault in it.</summary>
    public static (AdNetworkConfig Settings, List<SettingsFile.Fault> Faults) Check(string tier) =>
        SettingsFile.Read<AdNetworkConfig>(tier, Mend);

    private static List<SettingsFile.Fault> Mend(AdNetworkConfig config)
    {
        List<SettingsFile.Fault> faults = [];
        SettingsFile.RequireRange(
            ref config.adNetworkRefreshSecondsInterval,
            1,
            LongestRefresh,
            StandardRefresh,
            nameof(adNetworkRefreshSecondsInterval),
            faults
        );
        (string Name, OfferAdConfig? Offer)[] offers =
        [
            ($"{nameof(admob_android)}.{nameof(AdmobConfig.interstitalAd)}", config.admob_android?.interstitalAd),
            ($"{nameof(admob_android)}.{nameof(AdmobConfig.rewardVideoAd)}", config.admob_android?.rewardVideoAd),
            (
                $"{nameof(ironsource_android)}.{nameof(IronSourceConfig.interstitalAd)}",
                config.ironsource_android?.interstitalAd
            ),
            (
                $"{nameof(ironsource_android)}.{nameof(IronSourceConfig.rewardVideoAd)}",
                config.ironsource_android?.rewardVideoAd
            ),
        ];
        foreach (var (name, offer) in offers)
            if (offer != null)
                SettingsFile.RequireRange(
                    ref offer.offerChance,
                    0,
                    MostOffers,
                    0,
                    $"{name}.{nameof(OfferAdConfig.offerChance)}",
                    faults
                );
        return faults;
    }
}

/// <summary>What every network's section has.</summary>
public abstract class AdNetworkConfigBase
{
    public bool isEnableSdk;
}

/// <summary>One ad unit, and how many times a day it is preferred.</summary>
public sealed class OfferAdConfig
{
    public string campaignId = "";
    public int offerChance;
    public bool isEnable;
}

/// <summary>The first network's section.</summary>
public sealed class AdmobConfig : AdNetworkConfigBase
{
    public string appId = "";
    public string bannerCampaign = "";
    public OfferAdConfig? interstitalAd;
    public OfferAdConfig? rewardVideoAd;
}

/// <summary>The second network's section. Its campaign ids are placement names.</summary>
public sealed class IronSourceConfig : AdNetworkConfigBase
{
    public string appId = "";
    public OfferAdConfig? interstitalAd;
    public OfferAdConfig? rewardVideoAd;
}

/// <summary>The section of the social network's adverts.</summary>
public sealed class FbAudienceConfig : AdNetworkConfigBase
{
    public string bannerCampaign = "";
    public OfferAdConfig? interstitalAd;
    public OfferAdConfig? rewardVideoAd;
}

/// <summary>The section of a further video network.</summary>
public sealed class FurtherVideoConfig : AdNetworkConfigBase
{
    public string appId = "";
    public OfferAdConfig? interstitalAd;
    public OfferAdConfig? rewardVideoAd;
}

/// <summary>The offer-wall network's section.</summary>
public sealed class TapjoyAdConfig : AdNetworkConfigBase
{
    public string appId = "";
    public string offerWallCampaign = "";
    public string rewardVideoAd = "";
    public OfferAdConfig? interstitalAd;
}
