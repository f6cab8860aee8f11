namespace quillfen;

/// <summary>
/// One advert that can be requested, whatever its network. It tracks whether it is loading and whether it is ready,
/// and leaves the network's work to a handler. Its callbacks get the network's name.
/// </summary>
public abstract class AdObject(int pId, string pName) : CircleObject
{
    public Action<string>? onImpressionCompletedCallback;
    public Action<string>? onImpressionCallback;

    protected readonly int mId = pId;
    protected bool mReady;
    protected bool mLoading;

    private readonly string mName = pName;

    protected abstract AdHandler? Handler { get; }

    /// <summary>The id of the advert's network.</summary>
    public int getId() => mId;

    public string getName() => mName;

    public bool isReady() => mReady;

    public bool isLoading() => mLoading;

    public AdObject setReady(bool pReady)
    {
        mReady = pReady;
        return this;
    }

    public AdObject setLoading(bool pLoading)
    {
        mLoading = pLoading;
        return this;
    }

    /// <summary>Starts a load unless one is running.</summary>
    public AdObject loadAd()
    {
        if (!mLoading)
        {
            mLoading = true;
            processLoadAd();
        }
        return this;
    }

    /// <summary>Shows the advert, which uses it up. One that is not ready starts loading instead.</summary>
    public bool show()
    {
        if (!readyOrLoad())
            return false;
        var shown = processShow();
        mReady = mLoading = false;
        return shown;
    }

    public void onLoadCompleted(bool pReady)
    {
        mLoading = false;
        mReady = pReady;
    }

    public void onImpression() => onImpressionCallback.Raise(mName);

    public void onImpressionCompleted() => onImpressionCompletedCallback.Raise(mName);

    public override void onDestroy() => Handler?.onDestroy();

    public override void onResume() => Handler?.onResume();

    public override void onPause(bool isPaused) => Handler?.onPause(isPaused);

    public override void onNewDay() => Handler?.onNewDay();

    /// <summary>Whether the advert is ready. When it is not, a load is started.</summary>
    internal bool readyOrLoad()
    {
        if (mReady)
            return true;
        loadAd();
        return false;
    }

    protected virtual void processLoadAd() => Handler?.processLoad();

    protected virtual bool processShow() => Handler?.show() ?? false;

    /// <summary>The last step of a constructor: introduces the advert to its handler and starts the first load.</summary>
    protected static void connect<T>(T ad, AdHandler<T>? handler, string adId)
        where T : AdObject
    {
        if (handler == null)
            return;
        handler.create(ad, adId);
        ad.loadAd();
    }
}
