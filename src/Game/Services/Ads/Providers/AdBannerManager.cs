namespace quillfen;

/// <summary>The banners of a provider, of which one at most is on show.</summary>
public sealed class AdBannerManager : AdObjectManager<AdBanner>
{
    public AdBanner? CurrentActiveBanner { get; set; }

    /// <summary>Whether any banner is ready. When none is, they all start loading.</summary>
    public override bool isAdReady()
    {
        if (mAdsList.Exists(banner => banner.isReady()))
            return true;
        mAdsList.ForEach(banner => banner.loadAd());
        return false;
    }

    public override void setReady()
    {
        if (mAdsList.Count > 0)
            CurrentActiveBanner = AdUtils.random(mAdsList);
    }

    public override void setEnable(bool pEnabled)
    {
        base.setEnable(pEnabled);
        mAdsList.ForEach(banner => banner.hideBanner());
    }

    public void hideUnrelateBanner()
    {
        foreach (var banner in mAdsList)
            if (banner != CurrentActiveBanner)
                banner.hideBanner();
    }
}
