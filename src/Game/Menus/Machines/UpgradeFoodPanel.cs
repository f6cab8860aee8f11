/*
 * Puts the food maker's current level beside the next one, from the FoodGuyData held by GameData,
 * and sells the step between them for gold. Skin and Animations tell the MachinePanel base how the
 * figure looks, ShowStats fills the labels and the price button, and a press passes the data to
 * Buy. A null next level means the top has been reached, and ShowStats checks for it throughout.
 */
namespace Kolmvara.Menus.Machines;

/// <summary>Upgrades the food maker, so that food refills faster in battle.</summary>
public sealed class UpgradeFoodPanel : MachinePanel
{
    public required Label mTxtLevelFoodGuy1,
        mTxtLevelFoodGuy2;
    public required Label mTxtCurrentStartingFood,
        mTxtNextStartingFood,
        mTxtCurrentFoodSpeed,
        mTxtNextFoodSpeed;

    private static FoodGuyData foodGuyData => GameData.Instance.FoodGuyData;

    protected override string Skin => foodGuyData.GetSkillName();
    protected override (string Idle, string Work, string Effect) Animations => ("idle_cook1", "run1", "evolveUnit1");

    protected override void OnEnable()
    {
        base.OnEnable();
        // An enabling that comes before initialisation is not logged as a visit to the sheet.
        if (mInitialized)
            Config.LogEvent(TrackingConstants.EVENT_SAUSAGE_SHOW);
    }

    protected override void ShowStats()
    {
        var (now, next) = (foodGuyData.GetCurrentLevelInfo(), foodGuyData.GetNextLevelInfo());
        mTxtLevelFoodGuy1.Text = next is null ? "Level MAX" : LevelText(now.level);
        mTxtLevelFoodGuy2.Text = LevelText(next?.level);
        mTxtCurrentFoodSpeed.Text = $"+{now.foodSpeed} %";
        // Tested for null here because $"+{next?.foodSpeed} %" would leave a bare "+ %" at the top
        // level.
        mTxtNextFoodSpeed.Text = next is null ? "" : $"+{next.foodSpeed} %";
        mTxtCurrentStartingFood.Text = $"+{now.startingFood}";
        mTxtNextStartingFood.Text = next is null ? "" : $"+{next.startingFood}";
        Kit.MarkGains((mTxtCurrentFoodSpeed, mTxtNextFoodSpeed), (mTxtCurrentStartingFood, mTxtNextStartingFood));
        // The kitchen's levels give no starting food (the wagon's do), and a row of "+0" to "+0" only puzzles.
        mTxtCurrentStartingFood.Transform.Parent!.Object.SetActive(now.startingFood > 0 || next?.startingFood > 0);
        // The price of the step up is stored on the current level, not on the next.
        mBtnUpgrade.mLabelTMPCost.Text = next is null ? "Maxed" : Checkout.PriceText(now.cost);
        if (next is null)
        {
            mBtnUpgrade.mLabelTMPCost.Color = Color.White;
            mBtnUpgrade.Allow(false, "Already at the top level");
        }
        else
            mBtnUpgrade.ShowPrice(IDs.CURRENCY_GOLD, now.cost);
    }

    protected override void OnBtnUpgrade_Pressed() => Buy(foodGuyData, TrackingConstants.EVENT_SAUSAGE_UPGRADE);
}
