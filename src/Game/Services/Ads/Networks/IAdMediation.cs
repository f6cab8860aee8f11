namespace Kolmvara.Services.Ads.Networks;

/// <summary>
/// An ad network with one supply of each kind of advert, shown under placement names. Every listener hears every
/// notice, on the main thread, and never inside the call that causes it.
/// </summary>
public interface IAdMediation
{
    /// <summary>Videos load by themselves.</summary>
    IMediatedAds Videos { get; }
    IMediatedAds Interstitials { get; }
    bool LogsAdapters { get; set; }

    void Initialize(string appId, bool trackNetworkState);

    void SetPaused(bool paused);
}

/// <summary>The supply of one kind of advert of an <see cref="IAdMediation"/>.</summary>
public interface IMediatedAds
{
    event Action? AvailabilityChanged;
    event Action? LoadFailed;
    event Action? Opened;
    event Action? ShowFailed;
    event Action? Rewarded;
    event Action? Closed;

    bool IsAvailable { get; }

    /// <summary>Whether the placement has been shown as often as the network allows.</summary>
    bool IsCapped(string placement);

    void Load();

    void Show(string placement);
}

/// <summary>What both supplies of an <see cref="IAdMediation"/> are asked alike.</summary>
public static class MediatedAdsPlacements
{
    /// <summary>Whether an advert is there and the placement may still show one.</summary>
    public static bool IsReady(this IMediatedAds ads, string placement) => ads.IsAvailable && !ads.IsCapped(placement);

    /// <summary>Shows an advert under the placement if it is ready, and says whether it did.</summary>
    public static bool ShowIfReady(this IMediatedAds ads, string placement)
    {
        if (!ads.IsReady(placement))
            return false;
        ads.Show(placement);
        return true;
    }
}
