using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>Opens the wheel and spins it.</summary>
public sealed class TutorialWheel() : GuidedTutorial(TutorialsGroup.WHEEL)
{
    public override IEnumerator IEProcess()
    {
        var wheel = MainPanel.SpinningWheelPanel;
        Mask.FocusToTargetImmediately(Menu.btnWheel.UiRect);
        yield return Wait.Until(wheel.IsActiveOrEnable);
        TutorialsManager.LockPanel(wheel);
        yield return Wait.Until(() => wheel.initialized);

        // The turning wheel locks itself, and that lock must outlast ours.
        yield return Focus(wheel.mBtnSpin);
        var isTurning = !wheel.btnBack!.Object.ActiveSelf;
        End(true);
        wheel.Lock(isTurning);
    }
}
