/*
 * Registers adverts with the provider's managers and looks them up again by kind, id or position.
 * Each call goes to the manager of its kind, so the lists live there and the order of adding is
 * the order of the indexes. The add methods return the advert they were given, which lets a caller
 * build, register and keep it in one expression.
 */
namespace quillfen;

// What the provider holds. Asking whether a kind is ready starts the loads of those that are not.
public sealed partial class AdProvider
{
    public AdBanner addBanner(AdBanner ad) => add(mBannerManager, ad);

    public AdOfferWall addOfferWall(AdOfferWall ad) => add(mOfferWallManager, ad);

    public AdInterstitial addInterstital(AdInterstitial ad) => add(mInterstitalManager, ad);

    public AdRewardVideo addRewardVideo(AdRewardVideo ad) => add(mRewardVideoManager, ad);

    /// <summary>
    /// Null until a banner has been presented, and again after an update that finds the banner
    /// manager disabled.
    /// </summary>
    public AdBanner? getCurrentActiveBanner() => mBannerManager.CurrentActiveBanner;

    /// <summary>Always false: readiness is asked kind by kind.</summary>
    public bool isAdReady() => false;

    public bool hasBannerReady() => mBannerManager.isAdReady();

    public bool hasOfferwallReady() => mOfferWallManager.isAdReady();

    /// <summary>
    /// The scan stops at the first ready advert. With A loading, B ready and C idle, A is asked to
    /// load, B gives true and C is not touched.
    /// </summary>
    public bool hasInterstitialReady() => mInterstitalManager.isAdReady();

    public bool hasRewardVideoReady() => mRewardVideoManager.isAdReady();

    public int getTotalBanner() => mBannerManager.getTotal();

    public int getTotalOfferwall() => mOfferWallManager.getTotal();

    public int getTotalInterstitials() => mInterstitalManager.getTotal();

    public int getTotalRewardVideo() => mRewardVideoManager.getTotal();

    /// <summary>
    /// The first banner with this id in order of adding, or null when there is none.
    /// </summary>
    public AdBanner? getBannerById(int pId) => mBannerManager.getById(pId);

    public AdOfferWall? getOfferwallById(int pId) => mOfferWallManager.getById(pId);

    public AdInterstitial? getInterstitalById(int pId) => mInterstitalManager.getById(pId);

    public AdRewardVideo? getRewardVideoById(int pId) => mRewardVideoManager.getById(pId);

    /// <summary>
    /// Positions run from 0 to the total less one; any other throws ArgumentOutOfRangeException.
    /// </summary>
    public AdBanner getBannerByIndex(int pIdx) => mBannerManager.getByIndex(pIdx);

    public AdOfferWall getOfferwallByIndex(int pIdx) => mOfferWallManager.getByIndex(pIdx);

    public AdInterstitial getInterstitalByIndex(int pIdx) => mInterstitalManager.getByIndex(pIdx);

    public AdRewardVideo getRewardVideoByIndex(int pIdx) => mRewardVideoManager.getByIndex(pIdx);

    public AdBannerManager getBannerManager() => mBannerManager;

    public AdObjectManager<AdOfferWall> getOfferwallManager() => mOfferWallManager;

    public AdObjectManager<AdInterstitial> getInterstitialManager() => mInterstitalManager;

    public AdObjectManager<AdRewardVideo> getRewardVideoManager() => mRewardVideoManager;

    private static T add<T>(AdObjectManager<T> manager, T ad)
        where T : AdObject
    {
        manager.add(ad);
        return ad;
    }
}
