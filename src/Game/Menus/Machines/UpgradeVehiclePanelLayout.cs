/*
 * Builds the war wagon's sheet on the shared MachineFrame, with one row for each figure that
 * UpgradeVehiclePanel shows, and attaches the panel to the frame's popup.
 */
namespace Kolmvara.Menus.Machines;

/// <summary>Lays out the war wagon's sheet.</summary>
public static class UpgradeVehiclePanelLayout
{
    public static UpgradeVehiclePanel Build(UiRect parent)
    {
        var frame = MachineFrame.Build(parent, "UpgradeVehiclePanel", "WAR WAGON", "units/u1001", shift: -60);
        var level = frame.Stats.StatRow("Level", "Level", Icons.Upgrade);
        var health = frame.Stats.StatRow("Health", "Health", Icons.Heart);
        var damage = frame.Stats.StatRow("Damage", "Damage", Icons.Sword);
        var food = frame.Stats.StatRow("Food", "Starting food", Icons.Food);
        // Now and Next labels have the same type, so a swapped pair still compiles; it would show
        // the next level's figure as the current one and turn round the pairs given to
        // Kit.MarkGains.
        return frame.Popup.Attach(
            new UpgradeVehiclePanel
            {
                mGoldView = frame.Gold,
                mBtnUpgrade = frame.Upgrade,
                mSkeGrapModel = frame.Model,
                fxModel = frame.Effect,
                mHighlightFXAnim = Curve.Arc,
                mTxtLevelVehicle1 = level.Now,
                mTxtLevelVehicle2 = level.Next,
                mTxtCurrentHp = health.Now,
                mTxtNextHp = health.Next,
                mTxtCurrentDamage = damage.Now,
                mTxtNextDamage = damage.Next,
                mTxtCurrentStartFood = food.Now,
                mTxtNextStartFood = food.Next,
            }
        );
    }
}
