/*
 * Gives CampFixture the food maker's skin and next price, which is null at the top level and so
 * hides the badge.
 */
namespace Kolmvara.Menus.Camp;

/// <summary>The food maker in the camp.</summary>
public sealed class BtnFood : CampFixture<FoodGuyUpgradeEvent>
{
    protected override int? Cost => Save.FoodGuyData.IsMaxLevel() ? null : Save.FoodGuyData.GetCurrentCostUpgrade();
    protected override string Skin => Save.FoodGuyData.GetSkillName();

    public void ShowFoodPanel() => MainPanel.instance.ShowFoodPanel();
}
