namespace Kolmvara.Menus;

/// <summary>How the menus take payment, in a currency or by a video, and say why when they cannot.</summary>
public static class Checkout
{
    public const string NoGold = "Not enough gold";
    public const string NoGems = "Not enough Gem";
    private const string NoVideo = "Ads is not available yet!";

    private static readonly Vector2 BubbleSize = new(600, 160);

    private static CurrenciesGroup Purse => GameData.Instance.CurrenciesGroup;

    public static bool PayGold(int price, JustButton button, string refusal = NoGold) => Pay(IDs.CURRENCY_GOLD, price, button, refusal);

    public static bool PayGems(int price, JustButton button) => Pay(IDs.CURRENCY_CASH, price, button, NoGems);

    public static void WatchVideo(string placement, JustButton button, Action<bool> onCompleted)
    {
        if (AdsController.IsRewardedVideoAvailable(placement))
            AdsController.ShowRewardedVideo(onCompleted, placement);
        else
            Warn(button.rectTransform, NoVideo);
    }

    /// <summary>White for a price that the player can pay, else red.</summary>
    public static Color PriceColor(int currency, int price) => Purse.CanPay(currency, price) ? Color.White : Theme.Red;

    public static string PriceText(int price) => price <= 0 ? "Free" : $"{price}";

    public static void Warn(UiRect target, string text) => MainPanel.instance?.ShowWarningTooltip(target, Bubble(text));

    public static void Explain(UiRect target, string text) => MainPanel.instance?.ShowMessageTooltip(target, Bubble(text));

    private static UITooltips.Message Bubble(string text) => new(text, BubbleSize);

    private static bool Pay(int currency, int price, JustButton button, string refusal)
    {
        if (Purse.Pay(currency, price))
            return true;
        Warn(button.rectTransform, refusal);
        return false;
    }
}
