namespace Kolmvara.Menus.Shop;

/// <summary>The shop's card of a hero who can be bought, once.</summary>
public sealed class HeroOffer : Component
{
    public required int HeroId { get; set; }
    public required int Currency { get; set; }
    public required int Price { get; set; }
    public required string AnalyticsEvent { get; set; }
    public required PriceTMPButton Button { get; set; }
    public required Label Title { get; set; }
    public required SkeletonImage Figure { get; set; }

    // The hero sold for gold has a word of its own for a purse that is short.
    private string Refusal => Currency == IDs.CURRENCY_GOLD ? "Not enough Gold" : Checkout.NoGems;

    public void Refresh()
    {
        var hero = GameData.Instance.UnitsGroup.GetCharacterData(HeroId)!;
        Title.Text = hero.GetName();
        Figure.Present(hero.GetSkeletonData(), hero.GetSkillName(), Figures.Idle);
        Button.mImgCurrency.SetActive(!hero.Unlocked);
        Button.mLabelTMPCost.Text = hero.Unlocked ? "BOUGHT" : $"{Price}";
        if (hero.Unlocked)
        {
            Button.mLabelTMPCost.Color = Color.White;
            Button.Allow(false, "You have this hero already");
        }
        else
            Button.ShowPrice(Currency, Price, Refusal);
    }

    /// <summary>Takes the price, or says what is lacking.</summary>
    public bool Charge() =>
        Currency == IDs.CURRENCY_GOLD ? Checkout.PayGold(Price, Button, Refusal) : Checkout.PayGems(Price, Button);
}
