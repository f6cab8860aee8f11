/*
 * Builds the two sheets that can end a mission, each a popup of 900 by 720 with its panel
 * component attached. Both take their mission name and difficulty labels from the same two
 * helpers, so a change there moves the heading of both. No button is bound here.
 */
namespace Kolmvara.Menus.Results;

/// <summary>The victory and defeat sheets, which share their heading.</summary>
public static class ResultPanelsLayout
{
    public static VictoryPanel Victory(UiRect parent)
    {
        var frame = parent.Popup("VictoryPanel", "VICTORY", 900, 720);
        var rewards = frame.Body.Row("Rewards").At(0, -100);
        // The order of mRewards is its only key: gold is at index 0 and gems at index 1, so
        // whoever fills the amounts must keep to it.
        return frame.Attach(
            new VictoryPanel
            {
                mTxtMissionName = MissionName(frame),
                mTxtDifficult = Difficulty(frame),
                mImgStars = frame.Body.Row("Stars").At(0, 50).Stars(3, 150),
                mRewards = [rewards.Counter("Gold", Icons.Gold), rewards.Counter("Gems", Icons.Gem)],
                mBtnOk = frame.Body.Button("Ok", "OK").At(Anchor.Bottom),
            }
        );
    }

    public static DefeatePanel Defeat(UiRect parent)
    {
        var frame = parent.Popup("DefeatPanel", "DEFEAT", 900, 720);
        frame.Body.Icon("Skull", Icons.Skull, 170).At(0, 50);
        // The hint already has its final wording, while the mission name and difficulty hold
        // sample text until they are set.
        return frame.Attach(
            new DefeatePanel
            {
                mTxtMissionName = MissionName(frame),
                mTxtDifficult = Difficulty(frame),
                mTxtHint = frame
                    .Body.Paragraph("Hint", "Upgrade your heroes and try again.")
                    .Sized(760, 100)
                    .At(0, -100),
                mBtnGoToMap = frame.Body.Button("Map", "MAP", Tone.Blue, Icons.Home).At(Anchor.BottomLeft),
                mBtnRestartMission = frame
                    .Body.Button("Restart", "RETRY", Tone.Gold, Icons.Refresh)
                    .At(Anchor.BottomRight),
            }
        );
    }

    private static Label MissionName(ScreenFrame frame) =>
        frame.Body.Text("Mission", "Mission", Theme.HeadingSize).At(Anchor.Top);

    /// <summary>
    /// Hangs from the same top edge as the mission name, 64 lower, so a larger heading needs a
    /// larger offset here.
    /// </summary>
    private static Label Difficulty(ScreenFrame frame) =>
        frame.Body.Text("Difficulty", "Normal").At(Anchor.Top, 0, -64).Tinted(Theme.Muted);
}
