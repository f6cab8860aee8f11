using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>A fixed tutorial that leads from button to button with the focus mask.</summary>
public abstract class GuidedTutorial(int pId) : TutorialController(pId, pIsToolTips: false)
{
    protected static HoledLayerMask Mask => TutorialsManager.InputMasker;
    protected static MainMenuPanel Menu => MainPanel.MainMenuPanel;

    public override void End(bool pFinished)
    {
        base.End(pFinished);
        MainPanel.UITooltips.LockOptionsGrid(false);
        TutorialsManager.Release();
    }

    /// <summary>Leaves only this button open until it is pressed. Should it vanish, the player is not left waiting for it.</summary>
    protected static IEnumerator Focus(Button button, bool flipHand = false)
    {
        Mask.FocusToTargetImmediately(button.UiRect, flipHand);
        yield return AwaitPress(button, orUntil: () => !button.Object.ActiveInHierarchy);
    }

    protected static IEnumerator AwaitPress(Button button, Func<bool>? orUntil = null)
    {
        var pressed = false;
        Action onPress = () => pressed = true;
        button.onClick.Add(onPress);
        yield return Wait.Until(() => pressed || orUntil?.Invoke() == true);
        button.onClick.Remove(onPress);
        yield return null;
    }

    protected static IEnumerator AwaitOnTop(PanelController panel)
    {
        yield return Wait.Until(() => MainPanel.TopPanel == panel);
    }
}
