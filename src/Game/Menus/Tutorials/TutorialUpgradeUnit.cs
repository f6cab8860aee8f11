using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>Upgrades the first hero twice, and then leads back to the fight button.</summary>
public sealed class TutorialUpgradeUnit() : GuidedTutorial(TutorialsGroup.UPGRADE_UNIT)
{
    /// <summary>How many upgrades the tutorial asks for before it gives the panel back.</summary>
    private const int Upgrades = 2;

    /// <summary>
    /// What the board over the upgrade button says. The panel cannot be left until the last upgrade, so it says how
    /// many are done and how many it takes.
    /// </summary>
    private static string Prompt(int done) =>
        done == 0
            ? $"Upgrade your hero twice\n{done} of {Upgrades}"
            : $"Once more, then you can go\n{done} of {Upgrades}";

    // The upgrades are kept as steps of the tutorial, one step for each, so that a game quit on the way asks on its
    // next start only for those still to do, and for none once both are paid for: the hero keeps its levels.
    private TutorialData Progress => GameData.TutorialsGroup.GetTutorial(id)!;

    private int UpgradesDone
    {
        get
        {
            var done = 0;
            while (done < Upgrades && Progress.IsStepFinished(done + 1))
                done++;
            return done;
        }
    }

    public override IEnumerator IEProcess()
    {
        if (UpgradesDone < Upgrades)
            yield return Upgrade();
        yield return AwaitOnTop(Menu);
        yield return Focus(Menu.btnFight, flipHand: true);
        Menu.handFight.SetActive(true);
        End(true);
    }

    private IEnumerator Upgrade()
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
        Say(Mask.GetHoleTransform(), "Tap your hero:\ngold makes him stronger");
        yield return Wait.Until(panel.IsActiveOrEnable);

        TutorialsManager.LockPanel(panel);
        yield return Wait.Until(() => panel.initialized);
        for (var done = UpgradesDone; done < Upgrades; done++)
        {
            // The hole and its hand already point at the button, so the board has no arrow of its own.
            // Under the button: over it, the board would hide the stats that the upgrade raises.
            Say(panel.btnUpgrade.UiRect, Prompt(done), below: true);
            PayForUpgrade(panel.Hero);
            yield return Focus(panel.btnUpgrade);
            Progress.SaveStep(done + 1);
            // Written as soon as the upgrade that it stands for, not up to ten seconds later as steps are.
            GameData.SaveAtFrameEnd();
        }
        TutorialsManager.Release();

        yield return AwaitPress(panel.btnBackTutorial);
    }

    // The step holds the panel until the upgrade is bought, so it gives the gold that the purse is short of: an
    // upgrade out of reach has a grey button, and would keep the player here for good.
    private void PayForUpgrade(CharacterData hero)
    {
        var purse = GameData.CurrenciesGroup;
        var shortBy = hero.GetCostUpgrade() - purse.GetGold();
        if (shortBy > 0)
            purse.AddGold(shortBy);
    }
}
