namespace Kolmvara.Menus.Machines;

/// <summary>The wagon's older sheet, which shows the player's gold and sells nothing. <see cref="UpgradeVehiclePanel"/> took its place.</summary>
public sealed class VehiclePanel : MyGamesBasePanel
{
    public required CurrencyView mGoldView;
    public required PriceTMPButton mBtnUpgrade;

    public PriceTMPButton BtnUpgrade => mBtnUpgrade;

    public override void Init() => mGoldView.Init(IDs.CURRENCY_GOLD);
}
