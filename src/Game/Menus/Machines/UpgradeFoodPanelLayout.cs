/*
 * Builds the food maker's sheet on the shared MachineFrame and hands its parts to a new
 * UpgradeFoodPanel. The texts set here are only the captions, as the panel's ShowStats writes the
 * figures.
 */
namespace Kolmvara.Menus.Machines;

/// <summary>Lays out the food maker's sheet.</summary>
public static class UpgradeFoodPanelLayout
{
    public static UpgradeFoodPanel Build(UiRect parent)
    {
        var frame = MachineFrame.Build(parent, "UpgradeFoodPanel", "FOOD MAKER", "camp/cook");
        var level = frame.Stats.StatRow("Level", "Level", Icons.Upgrade);
        var speed = frame.Stats.StatRow("Speed", "Food speed", Icons.Fast);
        // UpgradeFoodPanel hides this row by switching off the parent of its Now label, so that
        // label must stay a direct child of the row.
        var food = frame.Stats.StatRow("Food", "Starting food", Icons.Food);
        frame.Stats.Paragraph("About", "A better kitchen refills your food faster in battle.", 30).Sized(720, 90);
        return frame.Popup.Attach(
            new UpgradeFoodPanel
            {
                mGoldView = frame.Gold,
                mBtnUpgrade = frame.Upgrade,
                mSkeGrapModel = frame.Model,
                fxModel = frame.Effect,
                mHighlightFXAnim = Curve.Arc,
                mTxtLevelFoodGuy1 = level.Now,
                mTxtLevelFoodGuy2 = level.Next,
                mTxtCurrentFoodSpeed = speed.Now,
                mTxtNextFoodSpeed = speed.Next,
                mTxtCurrentStartingFood = food.Now,
                mTxtNextStartingFood = food.Next,
            }
        );
    }
}
