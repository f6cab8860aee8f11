namespace Kolmvara.Menus.Settings;

/// <summary>Asks for a rating, at most once in a run, and leads to the game's store page.</summary>
/// <remarks>
/// A desktop has no store app, so the page is a web address of the build's settings. Without one the button is grey
/// and says why, and a page that did not open is not counted as a rating.
/// </remarks>
public sealed class RatePanel : MyGamesBasePanel
{
    private const string NoStorePage = "This copy of the game names no store page";
    private const string NotOpened = "The store page did not open";

    public required SimpleTMPButton btnRate;

    static RatePanel() => ProcessState.OnReset(() => isShowed = false);

    public static bool isShowed { get; private set; }

    protected override void OnStart()
    {
        btnRate.onClick.Add(BtnRate_Pressed);
        btnRate.Allow(ServiceSetting.Instance.storeUrl != "", NoStorePage);
        isShowed = true;
    }

    private void BtnRate_Pressed()
    {
        if (!Device.OpenUrl(ServiceSetting.Instance.storeUrl))
        {
            MainPanel.Current?.Warn(btnRate, NotOpened);
            return;
        }
        GameData.Instance.GameConfigGroup.Rate();
        Back();
    }
}
