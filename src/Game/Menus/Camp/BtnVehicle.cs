/*
 * Gives CampFixture the vehicle's skin and next price; a null price, at the top level, keeps the
 * upgrade badge hidden.
 */
namespace Kolmvara.Menus.Camp;

/// <summary>The vehicle in the camp.</summary>
public sealed class BtnVehicle : CampFixture<VehicleUpgradeEvent>
{
    protected override int? Cost => Save.VehicleData.IsMaxLevel() ? null : Save.VehicleData.GetCurrentCostUpgrade();
    protected override string Skin => Save.VehicleData.GetSkillName();

    public void ShowVehiclePanel() => MainPanel.instance.ShowVehiclePanel();
}
