using System.Collections;

namespace Kolmvara.Menus.Tutorials;

/// <summary>Opens the box before a battle, and then plays. It is the won battle that saves it as done.</summary>
public sealed class TutorialPreUnit() : GuidedTutorial(TutorialsGroup.PRE_UNIT)
{
    private const float RewardSeconds = 2;
    private static readonly Vector2 WideBoard = new(760, 150);

    public override IEnumerator IEProcess()
    {
        var panel = MainPanel.MissionDetailPanel;
        yield return Wait.Until(panel.IsActiveOrEnable);
        TutorialsManager.LockPanel(panel);
        yield return Wait.Until(() => panel.initialized);
        if (panel.btnGet.Enabled())
        {
            // Beside the box: above it the line would lie over the mission's name and the box's heading, below it
            // over the shut PLAY, whose own reason a tap brings up there.
            Say(panel.btnGet.UiRect, "Open the box first:\na boost for this battle", beside: true);
            yield return Focus(panel.btnGet);
        }
        End(false);

        yield return Wait.Seconds(RewardSeconds);

        // A box that cost a video shows its reward late, and the mask has to make way for that.
        while (MainPanel.TopPanel is not LoadingPanel)
        {
            yield return AwaitOnTop(panel);
            TutorialsManager.LockPanel(panel);
            Mask.FocusToTargetImmediately(panel.btnPlay.UiRect);
            // The board lies over the line that says what the box brought, so it says that too.
            Say(
                panel.btnPlay.UiRect,
                panel.Boost == "" ? "Your boost is in:\nnow PLAY" : $"{panel.Boost}.\nNow PLAY!",
                WideBoard
            );
            yield return Wait.Until(() => MainPanel.TopPanel != panel);
            TutorialsManager.Release();
        }
    }
}
