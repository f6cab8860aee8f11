using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>Rescues the first hero who was won in battle.</summary>
public sealed class TutorialClaimUnit() : GuidedTutorial(TutorialsGroup.CLAIM_UNIT)
{
    public override IEnumerator IEProcess()
    {
        var panel = MainPanel.RescueHeroPanel;
        yield return Wait.Until(() => panel.initialized);
        yield return Focus(panel.btnRescue);
        End(true);
    }
}
