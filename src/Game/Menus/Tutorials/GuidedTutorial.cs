using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>A fixed tutorial that leads from button to button with the focus mask.</summary>
public abstract class GuidedTutorial(int pId) : TutorialController(pId, pIsToolTips: false)
{
    protected static HoledLayerMask Mask => TutorialsManager.InputMasker;
    protected static MainMenuPanel Menu => MainPanel.MainMenuPanel;

    /// <summary>The size of the board that says what a step asks for: two short lines.</summary>
    protected static readonly Vector2 BoardSize = new(490, 130);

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

    /// <summary>Puts a line over what the step asks to press, which says what it does; the hand points already.</summary>
    protected static void Say(
        UiRect target,
        string message,
        Vector2? size = null,
        bool below = false,
        bool beside = false
    ) =>
        MainPanel.ShowNotificationBoard(
            new Notification(0)
            {
                target = target,
                message = message,
                alignment =
                    beside ? PointerAlignment.Right
                    : below ? PointerAlignment.Bot
                    : PointerAlignment.Top,
                size = size ?? BoardSize,
                displayArrow = false,
            }
        );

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
