/*
 * Simulates an ad network that hands out separate units: banners, interstitials and rewarded
 * adverts. Each unit is loaded by its owner and reports the result through its own load event,
 * while the network's failing switch, shared by all its units, is read as each load ends.
 * Full-screen units take their showing from the shared player and do not reload afterwards.
 */
namespace Kolmvara.Services.Local.Adverts;

/// <summary>The stand-in for the first ad network.</summary>
public sealed class LocalAdUnitNetwork : IAdUnitNetwork
{
    private sealed class FullScreenUnit(LocalAdUnitNetwork network, bool isRewarded)
        : LocalAdPlayer(isRewarded),
            IFullScreenUnit
    {
        public event Action<bool>? LoadEnded;

        protected override bool IsFailing => network.Failing;

        public void Load(AdRequest request) => Load();

        /// <summary>
        /// A load still under way finishes after this, but its result no longer reaches the earlier
        /// listeners.
        /// </summary>
        public void Destroy() => LoadEnded = null;

        protected override void OnLoadEnded() => LoadEnded.Raise(IsLoaded);
    }

    private sealed class BannerUnit(LocalAdUnitNetwork network, BannerPlace place) : IBannerUnit
    {
        private Canvas? strip;

        public event Action<bool>? LoadEnded;

        /// <summary>
        /// Without a strip the scale counts as 1, giving 100; with a strip at scale 1.5 it is 150.
        /// </summary>
        public float HeightInPixels => BannerLayout.Height * (strip?.ScaleFactor ?? 1);

        public void Load(AdRequest request) =>
            WaitUtil.Start(LocalAdPlayer.LoadSeconds, true, _ => LoadEnded.Raise(!network.Failing));

        public void Show()
        {
            // A repeated call keeps the strip that is up, so only one exists per unit.
            strip ??= SceneObject.Assemble(() => BannerLayout.Build(place));
            strip.Object.KeepAcrossScenes();
        }

        public void Hide()
        {
            strip?.Object.Destroy();
            // Cleared so that the next Show builds a new strip instead of reusing the destroyed
            // one.
            strip = null;
        }

        public void Destroy()
        {
            LoadEnded = null;
            Hide();
        }
    }

    /// <summary>Makes loads and showings fail.</summary>
    public bool Failing { get; set; }

    public void Initialize(bool muted, bool pauseInBackground, Action? onReady = null) =>
        MainThread.Post(() => onReady.Raise());

    public IBannerUnit CreateBanner(string adUnitId, BannerPlace place) => new BannerUnit(this, place);

    public IFullScreenUnit CreateInterstitial(string adUnitId) => new FullScreenUnit(this, isRewarded: false);

    public IFullScreenUnit CreateRewarded(string adUnitId) => new FullScreenUnit(this, isRewarded: true);
}
