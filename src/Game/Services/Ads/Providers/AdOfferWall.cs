/*
 * Hands itself, its ad id and its typed handler, which may be null, to connect as it is built.
 */
namespace quillfen;

/// <summary>A screen of sponsored offers.</summary>
public sealed class AdOfferWall : AdObject
{
    private readonly AdHandler<AdOfferWall>? mHandler;

    public AdOfferWall(int pId, string pName, string pAdId, AdHandler<AdOfferWall>? pHandle)
        : base(pId, pName) => connect(this, mHandler = pHandle, pAdId);

    protected override AdHandler? Handler => mHandler;
}
