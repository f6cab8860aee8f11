/*
 * Shows what the next wagon level adds in hit points, damage and starting food, and sells it for
 * gold. The figures come from the VehicleData held by GameData; ShowStats writes them in pairs,
 * now and next, and a press on the button passes the same data to Buy in the base class.
 */
namespace Kolmvara.Menus.Machines;

/// <summary>Upgrades the war wagon: more hit points, more damage and more food to start a battle with.</summary>
public sealed class UpgradeVehiclePanel : MachinePanel
{
    public required Label mTxtLevelVehicle1,
        mTxtLevelVehicle2;
    public required Label mTxtCurrentHp,
        mTxtNextHp,
        mTxtCurrentDamage,
        mTxtNextDamage,
        mTxtCurrentStartFood,
        mTxtNextStartFood;

    private static VehicleData vehicleData => GameData.Instance.VehicleData;

    protected override string Skin => vehicleData.GetSkillName();
    protected override (string Idle, string Work, string Effect) Animations => (Figures.Idle, "run", "evolveVan");

    protected override void ShowStats()
    {
        // With no next level, next is null: $"{next?.hp}" then gives an empty text, so the next
        // column goes blank without a test on each line.
        var (now, next) = (vehicleData.GetCurrentLevelInfo(), vehicleData.GetNextLevelInfo());
        mTxtLevelVehicle1.Text = next is null ? "Level MAX" : LevelText(now.level);
        mTxtLevelVehicle2.Text = LevelText(next?.level);
        (mTxtCurrentHp.Text, mTxtNextHp.Text) = ($"{now.hp}", $"{next?.hp}");
        (mTxtCurrentDamage.Text, mTxtNextDamage.Text) = ($"{now.atk}", $"{next?.atk}");
        (mTxtCurrentStartFood.Text, mTxtNextStartFood.Text) = ($"{now.startingFood}", $"{next?.startingFood}");
        Kit.MarkGains(
            (mTxtCurrentHp, mTxtNextHp),
            (mTxtCurrentDamage, mTxtNextDamage),
            (mTxtCurrentStartFood, mTxtNextStartFood)
        );
        mBtnUpgrade.mLabelTMPCost.Text = Checkout.PriceText(now.cost);
        mBtnUpgrade.ShowPrice(IDs.CURRENCY_GOLD, now.cost);
    }

    protected override void OnBtnUpgrade_Pressed() => Buy(vehicleData, TrackingConstants.EVENT_VEHICLE_UPGRADE);
}
