/*
 * Builds the shop popup as one shelf of five cards: the gold box, the chest and three heroes. Ware
 * makes what the cards have in common, and Build or Hero adds the picture and caption. Prices come
 * from the constants of ShopPanel, which also charges by them, so card and charge agree. Texts
 * left empty here are filled later, the gold amount by ShopPanel.SetInfo and the hero names by
 * HeroOffer.Refresh.
 */
namespace Kolmvara.Menus.Shop;

/// <summary>Lays out the shop's wares side by side.</summary>
public static class ShopPanelLayout
{
    /// <summary>
    /// Shared by the pedestal, the chest and the hero figures, so that they move together; the gold
    /// box picture is set 105 higher, at 45.
    /// </summary>
    private const float Feet = -60;
    /// <summary>
    /// Used three times: as the shelf's bottom inset, as 52 - 8 = 44 for the line of terms, and in
    /// the card height of 670 - 52 = 618.
    /// </summary>
    private const float TermsHeight = 52;

    public const string Terms = "A tap on BUY pays the price on it at once, for what the card shows";

    public static ShopPanel Build(UiRect parent)
    {
        var popup = parent.Popup("ShopPanel", "SHOP", 1800, 820);
        popup.Purse(IDs.CURRENCY_GOLD, IDs.CURRENCY_CASH);
        var shelf = popup.Body.Row("Shelf", spacing: 16).Stretched(0, 0, 0, TermsHeight);
        // A purchase takes one tap, as in every shop: the terms are said before it.
        popup.Body.Text("Terms", Terms, 30).Docked(Anchor.Bottom, TermsHeight - 8).Tinted(Theme.Cream);

        var gold = Ware(shelf, "GoldBox", "Gold Box", Theme.Gold, Icons.Gem, ShopPanel.gemBuyGold);
        gold.Card.Icon("Picture", PrizeArt.GoldBox, 260).At(0, Feet + 105);
        var chest = Ware(shelf, "Chest", "Chest", Theme.Violet, Icons.Gem, ShopPanel.gemBuyChest);
        // The pose is the one ShopPanel plays as ChestClosed; the rig must also hold the opening
        // and opened animations that the panel plays by name.
        var chestModel = chest.Card.Rig("Picture", "menus/chest", "idleClose").At(0, Feet);
        chestModel.Transform.LocalScale = new Vector2(0.66f);
        Caption(chest.Card, "A surprise inside");

        return popup.Attach(
            new ShopPanel
            {
                mBtnBoxGold = gold.Buy,
                mTxtContentBoxGold = Caption(gold.Card, ""),
                mBtnNormalChest = chest.Buy,
                mChestModel = chestModel.Object.Add<ManagerSpine>(),
                mHeroOffers =
                [
                    Hero(
                        shelf,
                        IDs.UNIT_28_ICE_DRAKE,
                        Theme.Blue,
                        IDs.CURRENCY_CASH,
                        ShopPanel.gemIceDrake,
                        "buy_ice_drake"
                    ),
                    Hero(
                        shelf,
                        IDs.UNIT_25_FIRE_GOLEM,
                        Theme.Red,
                        IDs.CURRENCY_CASH,
                        ShopPanel.gemGolemFire,
                        "buy_golem_fire"
                    ),
                    Hero(
                        shelf,
                        IDs.UNIT_27_HEADLESS_KNIGHT,
                        Theme.Green,
                        IDs.CURRENCY_GOLD,
                        ShopPanel.goldHeadlessKnight,
                        "buy_headless_knight"
                    ),
                ],
            }
        );
    }

    private static HeroOffer Hero(UiRect shelf, int id, Color light, int currency, int price, string analyticsEvent)
    {
        // The icon splits gold from everything else just as HeroOffer.Charge does, so a third
        // currency would need a change in both places.
        var (card, title, buy) = Ware(
            shelf,
            $"Hero{id}",
            "",
            light,
            currency == IDs.CURRENCY_GOLD ? Icons.Gold : Icons.Gem,
            price
        );
        Caption(card, "Hero");
        // The offer sits on the card itself and gets the same price that Ware wrote on the button.
        return card.Add(
            new HeroOffer
            {
                HeroId = id,
                Currency = currency,
                Price = price,
                AnalyticsEvent = analyticsEvent,
                Button = buy,
                Title = title,
                Figure = card.Figure("Figure", 310, 310).At(0, Feet),
            }
        );
    }

    private static (UiRect Card, Label Title, PriceTMPButton Buy) Ware(
        UiRect shelf,
        string name,
        string title,
        Color light,
        Sprite currency,
        int price
    )
    {
        // Five cards of 324 with four gaps of 16 take 1684 of the popup's 1800, which leaves no
        // room for a sixth.
        var card = shelf.Showcase(name, light).Sized(324, 670 - TermsHeight);
        card.Pedestal(296).Sized(296, 110).At(0, Feet);
        var buy = card.PriceButton("Buy", "BUY", currency).Sized(284, 144).At(Anchor.Bottom, 0, 16);
        // A starting text only: HeroOffer.Refresh replaces it with BOUGHT once the hero is
        // unlocked.
        buy.mLabelTMPCost.Text = $"{price}";
        return (card, card.Text("Title", title).Docked(Anchor.Top, 56, 20, 16), buy);
    }

    /// <summary>
    /// The caption begins 164 above the card's foot, just clear of the buy button, which ends at 16
    /// + 144 = 160.
    /// </summary>
    private static Label Caption(UiRect card, string text) =>
        card.Text("Caption", text, 30).Docked(Anchor.Bottom, 44, 164, 16).Tinted(Theme.Cream);
}
