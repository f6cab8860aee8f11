namespace Kolmvara.Services.Ads.Networks;

/// <summary>
/// An ad network that gives an object for each ad unit. Notices come on the main thread, and never inside the call
/// that causes them.
/// </summary>
public interface IAdUnitNetwork
{
    void Initialize(bool muted, bool pauseInBackground, Action? onReady = null);

    /// <summary>A full-width banner.</summary>
    IBannerUnit CreateBanner(string adUnitId, BannerPlace place);

    IFullScreenUnit CreateInterstitial(string adUnitId);

    IFullScreenUnit CreateRewarded(string adUnitId);
}

/// <summary>What a load tells the network.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices);

/// <summary>Where on the screen a banner lies.</summary>
public enum BannerPlace
{
    TopLeft,
    Top,
    TopRight,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>One loadable advert of an <see cref="IAdUnitNetwork"/>.</summary>
public interface IAdUnit
{
    /// <summary>A load has ended, with or without an advert.</summary>
    event Action<bool>? LoadEnded;

    void Load(AdRequest request);

    void Show();

    void Destroy();
}

/// <summary>A banner of an <see cref="IAdUnitNetwork"/>.</summary>
public interface IBannerUnit : IAdUnit
{
    float HeightInPixels { get; }

    void Hide();
}

/// <summary>An interstitial or a rewarded video of an <see cref="IAdUnitNetwork"/>.</summary>
public interface IFullScreenUnit : IAdUnit
{
    event Action? Opened;
    event Action? ShowFailed;
    event Action? Rewarded;
    event Action? Closed;

    bool IsLoaded { get; }
}

/// <summary>What the full-screen adverts of a network do alike.</summary>
public static class FullScreenUnits
{
    /// <summary>Shows the advert if one has loaded, and says whether it did.</summary>
    public static bool ShowIfLoaded(this IFullScreenUnit? unit)
    {
        if (unit is not { IsLoaded: true })
            return false;
        unit.Show();
        return true;
    }
}
