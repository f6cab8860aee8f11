using quillfen;

namespace Kolmvara.Services.Ads.Networks;

/// <summary>
/// The reward rule of both networks: a video is rewarded once it has been both earned and closed, in either order.
/// A close that comes first is reported as an interruption.
/// </summary>
public abstract class WatchedVideoHandler : AdRewardVideoHandler
{
    private bool rewardVideoCompleted;
    private bool rewardVideoClosed;

    public virtual void onRewarded() => mManager.onRewarded();

    public virtual void onInterupt() => mManager.onInterupt();

    protected void NoteOpened()
    {
        rewardVideoCompleted = rewardVideoClosed = false;
        mManager.onImpression();
    }

    protected void NoteEarned()
    {
        rewardVideoCompleted = true;
        if (rewardVideoClosed)
            Reward();
    }

    protected void NoteClosed()
    {
        rewardVideoClosed = true;
        if (!rewardVideoCompleted)
        {
            onInterupt();
            return;
        }
        mManager.onImpressionCompleted();
        Reward();
    }

    private void Reward()
    {
        rewardVideoCompleted = rewardVideoClosed = false;
        onRewarded();
    }
}
