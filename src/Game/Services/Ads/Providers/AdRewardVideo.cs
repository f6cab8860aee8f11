/*
 * Keeps one callback for a reward and one for an interruption, both set by AdProvider for each
 * video in its list, and raises them with the advert's name.
 */
namespace quillfen;

/// <summary>A video that earns a reward when it is watched to its end.</summary>
public sealed class AdRewardVideo : RatioAdObject
{
    private readonly AdHandler<AdRewardVideo>? mHandler;
    private Action<string>? mRewardAdCallback;
    private Action<string>? mInteruptCallback;

    /// <summary>
    /// The handler is stored before connect runs, so Handler already returns it there.
    /// </summary>
    public AdRewardVideo(int pId, string pName, string pAdId, AdHandler<AdRewardVideo>? pHandle)
        : base(pId, pName) => connect(this, mHandler = pHandle, pAdId);

    protected override AdHandler? Handler => mHandler;

    public void setRewardCallback(Action<string>? cb) => mRewardAdCallback = cb;

    public void setInteruptCallback(Action<string>? cb) => mInteruptCallback = cb;

    public void onRewarded() => mRewardAdCallback.Raise(getName());

    public void onInterupt() => mInteruptCallback.Raise(getName());
}
