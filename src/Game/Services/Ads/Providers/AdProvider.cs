/*
 * Keeps one manager for each kind of advert and picks from their lists what to show. A chosen
 * banner is recorded as the current one, which update enforces on every frame; an offer wall is
 * taken in list order; interstitials and reward videos are drawn by offer chance. Callbacks and
 * life-cycle calls go straight to the adverts in the lists.
 */
namespace quillfen;

/// <summary>One tier of adverts of every kind: it chooses which of them is shown.</summary>
public sealed partial class AdProvider
{
    private readonly AdBannerManager mBannerManager = new();
    private readonly AdObjectManager<AdOfferWall> mOfferWallManager = new();
    private readonly AdObjectManager<AdInterstitial> mInterstitalManager = new();
    private readonly AdObjectManager<AdRewardVideo> mRewardVideoManager = new();

    /// <summary>
    /// Reaches only the videos in the list at this moment, so it has to be called after they are
    /// added. A second call replaces the first callback.
    /// </summary>
    public void setRewardVideoCallback(Action<string>? cb) =>
        mRewardVideoManager.mAdsList.ForEach(video => video.setRewardCallback(cb));

    public void setInteruptVideoCallback(Action<string>? cb) =>
        mRewardVideoManager.mAdsList.ForEach(video => video.setInteruptCallback(cb));

    public void setImpressionCallback<T>(AdObjectManager<T> manager, Action<string>? cb)
        where T : AdObject => manager.mAdsList.ForEach(ad => ad.onImpressionCallback = cb);

    public void setImpressionCompletedCallback<T>(AdObjectManager<T> manager, Action<string>? cb)
        where T : AdObject => manager.mAdsList.ForEach(ad => ad.onImpressionCompletedCallback = cb);

    /// <summary>Makes the first ready banner the current one. True whenever there is a banner, ready or not.</summary>
    public bool showBanner(AdBanner.Position position)
    {
        if (getTotalBanner() == 0)
            return false;
        // The total was checked above because the index 0 needs at least one candidate.
        present(bannerCandidates()[0], position);
        return true;
    }

    /// <summary>
    /// The total is tested first, since a random pick from an empty list would throw.
    /// </summary>
    public bool showRandomBanner(AdBanner.Position position) =>
        getTotalBanner() > 0 && present(AdUtils.random(bannerCandidates()), position);

    public void hideBanner() => mBannerManager.mAdsList.ForEach(banner => banner.hideBanner());

    public bool showOfferWall()
    {
        // Find stops at the first wall that is ready; those before it start loading, those after
        // it are left alone.
        var wall = mOfferWallManager.mAdsList.Find(candidate => candidate.readyOrLoad());
        wall?.show();
        return wall != null;
    }

    public bool showInterstitial(int[]? pExcludeIds = null) => showRatioAd(mInterstitalManager, pExcludeIds);

    public bool showRewardVideo(int[]? pExcludeIds = null) => showRatioAd(mRewardVideoManager, pExcludeIds);

    /// <summary>Runs every frame, and keeps all banners but the current one hidden.</summary>
    public void update()
    {
        // With no current banner, the call below has none to spare and hides them all.
        if (!mBannerManager.isEnabled())
            mBannerManager.CurrentActiveBanner = null;
        mBannerManager.hideUnrelateBanner();
    }

    public void setReady()
    {
        // AdObjectManager's own setReady is empty, so a call here has an effect only where a
        // manager overrides it.
        mBannerManager.setReady();
        mOfferWallManager.setReady();
        mInterstitalManager.setReady();
        mRewardVideoManager.setReady();
    }

    public void onNewDay() => forEachAd(ad => ad.onNewDay());

    public void onPause(bool isPaused) => forEachAd(ad => ad.onPause(isPaused));

    public void onResume() => forEachAd(ad => ad.onResume());

    public void onDestroy() => forEachAd(ad => ad.onDestroy());

    // Any ready advert within one of the best chance may be drawn, so that close networks take turns.
    private static bool showRatioAd<T>(AdObjectManager<T> manager, int[]? pExcludeIds)
        where T : RatioAdObject
    {
        var allowed = manager.mAdsList.FindAll(ad => pExcludeIds?.Contains(ad.getId()) != true);
        // Max runs through the whole sequence, so each allowed advert that is not ready starts
        // loading. The appended 0 keeps Max from throwing when none is ready.
        var best = allowed.Where(ad => ad.readyOrLoad()).Select(ad => ad.getOfferChance()).Append(0).Max();
        // Ready adverts with chances 5, 4 and 2 give a best of 5 and a floor of 4, so the first
        // two are drawn from. At a best of 0 the floor is -1 and every ready one qualifies.
        var candidates = allowed.FindAll(ad => ad.isReady() && ad.getOfferChance() >= best - 1);
        if (candidates.Count == 0)
            return false;
        var chosen = AdUtils.random(candidates);
        var shown = chosen.show();
        // The offer costs one chance whatever show returned. A 5 drops to 4 and so comes level
        // with a rival at 4; onNewDay restores it.
        chosen.onOffered();
        return shown;
    }

    /// <summary>
    /// Falls back to the whole list when no banner is ready, so that one can still be made current.
    /// </summary>
    private List<AdBanner> bannerCandidates() =>
        mBannerManager.isAdReady()
            ? mBannerManager.mAdsList.FindAll(banner => banner.isReady())
            : mBannerManager.mAdsList;

    private bool present(AdBanner banner, AdBanner.Position position)
    {
        // Set before the hiding, which spares the current banner and would otherwise spare the
        // previous one.
        mBannerManager.CurrentActiveBanner = banner;
        mBannerManager.hideUnrelateBanner();
        return banner.showBannerAt(position);
    }

    /// <summary>
    /// An Action of AdObject also serves as an action of each derived type, so one delegate fits
    /// all four lists.
    /// </summary>
    private void forEachAd(Action<AdObject> action)
    {
        mBannerManager.mAdsList.ForEach(action);
        mOfferWallManager.mAdsList.ForEach(action);
        mInterstitalManager.mAdsList.ForEach(action);
        mRewardVideoManager.mAdsList.ForEach(action);
    }
}
