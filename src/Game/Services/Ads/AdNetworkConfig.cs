namespace Kolmvara.Services.Ads;

/// <summary>The networks and ad units of one tier. Only the first and the second network's Android sections are used.</summary>
public sealed class AdNetworkConfig
{
    /// <summary>Real seconds between the checks that restart failed loads.</summary>
    public int adNetworkRefreshSecondsInterval;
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
