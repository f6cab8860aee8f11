namespace Kolmvara.Menus.Settings;

/// <summary>Asks for a rating, at most once in a run, and leads to the game's store page.</summary>
public sealed class RatePanel : MyGamesBasePanel
{
    private const string StorePage = "market://details?id=";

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
        GameData.Instance.GameConfigGroup.Rate();
        Device.OpenUrl(StorePage + ServiceSetting.Instance.packageId);
        Back();
    }
}
