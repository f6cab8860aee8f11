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

    public void Refresh()
    {
        var hero = GameData.Instance.UnitsGroup.GetCharacterData(HeroId)!;
        Title.Text = hero.GetName();
        Figure.Present(hero.GetSkeletonData(), hero.GetSkillName(), Figures.Idle);
        Button.Allow(!hero.Unlocked, "You have this hero already");
        Button.mImgCurrency.SetActive(!hero.Unlocked);
        Button.mLabelTMPCost.Text = hero.Unlocked ? "BOUGHT" : $"{Price}";
        Button.mLabelTMPCost.Color = hero.Unlocked ? Color.White : Checkout.PriceColor(Currency, Price);
    }

    /// <summary>Takes the price, or says what is lacking.</summary>
    public bool Charge() =>
        Currency == IDs.CURRENCY_GOLD
            ? Checkout.PayGold(Price, Button, "Not enough Gold")
            : Checkout.PayGems(Price, Button);
}
