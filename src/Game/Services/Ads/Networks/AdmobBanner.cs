/*
 * Carries out an AdBanner's requests on a network view that is bound to one screen position. A new
 * position destroys the view, makes another and loads it, while readiness is kept in the AdBanner,
 * which the view's LoadEnded notice updates.
 */
using quillfen;

namespace Kolmvara.Services.Ads.Networks;

/// <summary>A banner of the first network. It has no view, and so loads nothing, until it is given a position.</summary>
public sealed class AdmobBanner(AdmobAdapter mAdapter) : AdBannerHandler
{
    private IBannerUnit? mAdView;
    private AdBanner.Position mBannerPosition = AdBanner.Position.UNDEFINDED;

    public override void setPosition(AdBanner.Position position)
    {
        if (position != mBannerPosition)
        {
            mBannerPosition = position;
            ReplaceView();
            // Called directly and not through loadAd: the AdBanner's constructor has already
            // started a load that found no view, which left its loading flag set, and loadAd does
            // nothing while that flag stands.
            processLoad();
        }
        else if (!mManager.isReady())
        {
            mManager.loadAd();
        }
        show();
    }

    public override void processLoad() => mAdView?.Load(mAdapter.getAdRequest());

    public override bool show()
    {
        if (mAdView == null || !mManager.isReady())
            return false;
        mAdView.Show();
        return true;
    }

    /// <summary>Hides the banner, which must then load again.</summary>
    public override void hide()
    {
        if (mAdView == null)
            return;
        mAdView.Hide();
        // Reporting a failed load clears both the ready and the loading flag, so show refuses from
        // here on and the next loadAd gets through to the same view.
        mManager.onLoadCompleted(false);
    }

    public override float getHeight() => mAdView?.HeightInPixels ?? 0;

    public override void onDestroy() => mAdView?.Destroy();

    private void ReplaceView()
    {
        mAdView?.Destroy();
        mAdView = string.IsNullOrEmpty(mAdId) ? null : mAdapter.Network.CreateBanner(mAdId, PlaceOf(mBannerPosition));
        mAdView?.LoadEnded += mManager.onLoadCompleted;
    }

    private static BannerPlace PlaceOf(AdBanner.Position position) =>
        position switch
        {
            AdBanner.Position.TOP_LEFT => BannerPlace.TopLeft,
            AdBanner.Position.TOP_CENTER => BannerPlace.Top,
            AdBanner.Position.TOP_RIGHT => BannerPlace.TopRight,
            AdBanner.Position.BOTTOM_LEFT => BannerPlace.BottomLeft,
            AdBanner.Position.BOTTOM_RIGHT => BannerPlace.BottomRight,
            _ => BannerPlace.Bottom,
        };
}
