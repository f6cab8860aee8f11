/*
 * Simulates a mediation network with two supplies, videos and interstitials, built on the shared
 * advert player. Videos keep themselves stocked: initializing starts the first load, and each
 * ended showing or failed load starts another. Interstitials load only when the caller asks, and
 * report a failed load instead of retrying.
 */
namespace Kolmvara.Services.Local.Adverts;

/// <summary>The stand-in for the second ad network.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private sealed class Supply(LocalAdMediation network, bool isVideo) : LocalAdPlayer(isVideo), IMediatedAds
    {
        private readonly bool loadsByItself = isVideo;

        public event Action? AvailabilityChanged;
        public event Action? LoadFailed;

        /// <summary>
        /// Turns false as soon as failing is switched on, even with an advert loaded, and no event
        /// announces that.
        /// </summary>
        public bool IsAvailable => IsLoaded && !IsFailing;

        protected override bool IsFailing => network.Failing;

        public bool IsCapped(string placement) => network.CappedPlacements.Contains(placement);

        public void Show(string placement)
        {
            // The base call has already used up the loaded advert, so listeners that check
            // availability on the notice below find none.
            Show();
            if (loadsByItself)
                MainThread.Post(() => AvailabilityChanged.Raise());
        }

        protected override void OnLoadEnded()
        {
            if (IsLoaded)
                AvailabilityChanged.Raise();
            else if (loadsByItself)
                Load();
            else
                LoadFailed.Raise();
        }

        protected override void OnShowEnded()
        {
            if (loadsByItself)
                Load();
        }
    }

    public LocalAdMediation()
    {
        Videos = new Supply(this, isVideo: true);
        Interstitials = new Supply(this, isVideo: false);
    }

    public IMediatedAds Videos { get; }
    public IMediatedAds Interstitials { get; }
    public bool LogsAdapters { get; set; }
    public bool IsPaused { get; private set; }
    public HashSet<string> CappedPlacements { get; } = [];

    /// <summary>Makes loads and showings fail.</summary>
    public bool Failing { get; set; }

    public void Initialize(string appId, bool trackNetworkState) => Videos.Load();

    public void SetPaused(bool paused) => IsPaused = paused;
}
