using quillfen;

namespace Kolmvara.Services.Ads.Networks;

/// <summary>A rewarded placement of the second network. It hears the notices of every placement.</summary>
public sealed class IronSourceAdReward(IronSourceAdapter mAdapter) : WatchedVideoHandler
{
    private IMediatedAds Videos => mAdapter.Network.Videos;
    private bool IsReady => Videos.IsReady(mAdId);

    public override void create(AdRewardVideo ad, string pAdId)
    {
        base.create(ad, pAdId);
        Videos.Opened += NoteOpened;
        Videos.Rewarded += NoteEarned;
        Videos.Closed += NoteClosed;
        Videos.AvailabilityChanged += processLoad;
        Videos.ShowFailed += () => ad.onLoadCompleted(false);
        mAdapter.Network.LogsAdapters = true;
    }

    /// <summary>The network loads by itself, so a load only looks at what it has.</summary>
    public override void processLoad() => mManager.onLoadCompleted(IsReady);

    public override bool show() => Videos.ShowIfReady(mAdId);
}
