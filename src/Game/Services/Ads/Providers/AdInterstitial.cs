/*
 * Binds an interstitial to its network handler, stored before connect runs because the first load
 * reaches it through Handler.
 */
namespace quillfen;

/// <summary>A full-screen advert without a reward.</summary>
public sealed class AdInterstitial : RatioAdObject
{
    private readonly AdHandler<AdInterstitial>? mHandler;

    public AdInterstitial(int pId, string pName, string pAdId, AdHandler<AdInterstitial>? pHandle)
        : base(pId, pName) => connect(this, mHandler = pHandle, pAdId);

    protected override AdHandler? Handler => mHandler;
}
