namespace quillfen;

/// <summary>An advert that is picked by an offer chance, which drops with every offer and is restored each day.</summary>
public abstract class RatioAdObject(int pId, string pName) : AdObject(pId, pName)
{
    private int mOfferChance;
    private int mSpecifyChance;

    public int getOfferChance() => mOfferChance;

    public RatioAdObject setOfferChance(int pChance)
    {
        mOfferChance = mSpecifyChance = pChance;
        return this;
    }

    public void onOffered() => mOfferChance = Math.Max(mOfferChance - 1, 0);

    public override void onNewDay()
    {
        mOfferChance = mSpecifyChance;
        base.onNewDay();
    }
}
