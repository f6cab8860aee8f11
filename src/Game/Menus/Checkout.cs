namespace Kolmvara.Menus;

/// <summary>How the menus take payment, in a currency or by a video, and say why when they cannot.</summary>
public static class Checkout
{
    public const string NoGold = "Not enough gold";
    public const string NoGems = "Not enough Gem";
    private const string NoVideo = "Ads is not available yet!";

    private static CurrenciesGroup Purse => GameData.Instance.CurrenciesGroup;

    public static bool PayGold(int price, JustButton button, string refusal = NoGold) =>
        Pay(IDs.CURRENCY_GOLD, price, button, refusal);

    public static bool PayGems(int price, JustButton button) => Pay(IDs.CURRENCY_CASH, price, button, NoGems);

    public static void WatchVideo(string placement, JustButton button, Action<bool> onCompleted)
    {
        if (AdsController.IsRewardedVideoAvailable(placement))
            AdsController.ShowRewardedVideo(onCompleted, placement);
        else
            MainPanel.instance.Warn(button, NoVideo);
    }

    /// <summary>Reports a video that was watched to its end, under the event of what it paid for.</summary>
    public static void LogWatched(string rewardEvent)
    {
        Config.LogEvent(rewardEvent);
        Config.LogVideoWatched(rewardEvent);
    }

    /// <summary>White for a price that the player can pay, else red.</summary>
    public static Color PriceColor(int currency, int price) => Purse.CanPay(currency, price) ? Color.White : Theme.Red;

    public static string PriceText(int price) => price <= 0 ? "Free" : $"{price}";

    /// <summary>
    /// Shows a price on its button: in red, on a greyed button, while the purse cannot pay it, so that the button looks
    /// like what it will do; a tap on it then gives the refusal that a purchase would.
    /// </summary>
    public static void ShowPrice(this PriceTMPButton button, int currency, int price, string? refusal = null) =>
        button.ShowPrice(button.mLabelTMPCost, currency, price, refusal);

    /// <inheritdoc cref="ShowPrice(PriceTMPButton, int, int, string?)"/>
    public static void ShowPrice(this JustButton button, Label cost, int currency, int price, string? refusal = null)
    {
        cost.Color = PriceColor(currency, price);
        button.Allow(Purse.CanPay(currency, price), refusal ?? (currency == IDs.CURRENCY_GOLD ? NoGold : NoGems));
    }

    private static bool Pay(int currency, int price, JustButton button, string refusal)
    {
        if (Purse.Pay(currency, price))
            return true;
        MainPanel.instance.Warn(button, refusal);
        return false;
    }
}
