using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>Upgrades the first hero twice, and then leads back to the fight button.</summary>
public sealed class TutorialUpgradeUnit() : GuidedTutorial(TutorialsGroup.UPGRADE_UNIT)
{
    public override IEnumerator IEProcess()
    {
        var panel = MainPanel.UpgradeHeroPanel;

        // The hole must open on the camp, not on something that covers it.
        yield return AwaitOnTop(Menu);
        Menu.popupAskWatch.Hide();
        Mask.FocusToTargetImmediately(
            Menu.btnCharacters[0].objectTapRenderer,
            MainPanel.UiRect,
            Camera.Main,
            Vector2.Zero
        );
        yield return Wait.Until(panel.IsActiveOrEnable);

        TutorialsManager.LockPanel(panel);
        yield return Wait.Until(() => panel.initialized);
        yield return Focus(panel.btnUpgrade);
        yield return Focus(panel.btnUpgrade);
        TutorialsManager.Release();

        yield return AwaitPress(panel.btnBackTutorial);
        yield return AwaitOnTop(Menu);
        yield return Focus(Menu.btnFight, flipHand: true);
        Menu.handFight.SetActive(true);
        End(true);
    }
}
