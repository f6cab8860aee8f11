namespace Kolmvara.Menus.Settings;

/// <summary>Asks for a rating, at most once in a run, and leads to the game's store page.</summary>
/// <remarks>
/// A desktop has no store app, so the page is a web address of the build's settings; a build without one never asks.
/// A page that did not open is not counted as a rating.
/// </remarks>
public sealed class RatePanel : MyGamesBasePanel
{
    private const string NotOpened = "The store page did not open";

    public required SimpleTMPButton btnRate;

    static RatePanel() => ProcessState.OnReset(() => isShowed = false);

    public static bool isShowed { get; private set; }

    protected override void OnStart()
    {
        btnRate.onClick.Add(BtnRate_Pressed);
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
