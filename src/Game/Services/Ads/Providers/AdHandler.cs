namespace quillfen;

/// <summary>The network's side of one ad object. An adapter supplies it.</summary>
public abstract class AdHandler : CircleObject
{
    /// <summary>Asks the network to show the advert, and tells whether it does.</summary>
    public abstract bool show();

    public abstract void processLoad();
}

/// <summary>A handler that reports back to its kind of ad object.</summary>
public abstract class AdHandler<T> : AdHandler
    where T : AdObject
{
    /// <summary>The ad object served. It calls <see cref="create"/> before anything else.</summary>
    protected T mManager = null!;

    /// <summary>The network's ad unit id.</summary>
    protected string mAdId = "";

    public virtual void create(T ad, string pAdId)
    {
        mManager = ad;
        mAdId = pAdId;
    }

    public T getManager() => mManager;
}

/// <summary>The network's side of a banner.</summary>
public abstract class AdBannerHandler : AdHandler<AdBanner>
{
    public abstract void setPosition(AdBanner.Position position);

    public abstract void hide();

    public abstract float getHeight();
}

/// <summary>The network's side of an interstitial.</summary>
public abstract class AdInterstitialHandler : AdHandler<AdInterstitial>;

/// <summary>The network's side of a rewarded video.</summary>
public abstract class AdRewardVideoHandler : AdHandler<AdRewardVideo>;
