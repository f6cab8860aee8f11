/*
 * Raises a storage notice during a battle and checks that the popup stops the clock until it is
 * answered.
 */
using Kolmvara.Tests.Battle.Scene;

namespace Kolmvara.Tests.Robustness;

public sealed class StorageNoticeTests
{
    [Fact]
    public void A_save_that_fails_in_a_battle_is_told_there_and_the_battle_waits_for_the_answer()
    {
        using var game = Fight.Start();
        game.Run(1);
        // Kept so that the end of the test can demand the battle's own speed back, whatever it
        // was, and not just a clock that runs.
        var scale = Clock.Scale;

        StorageNotices.Add(StorageTrouble.CannotSave, "Your progress cannot be saved: the disk is full.");
        game.Run(0.5);

        var popup = SceneDirector.Find<MessagesPopup>();
        Assert.True(popup?.Object.ActiveInHierarchy, "no notice in the battle");
        Assert.Equal(("CANNOT SAVE", 0f), (popup!.mTxtTitle.Text, Clock.Scale));
        game.Tap("MessagePopup/Yes").Run(0.5);
        Assert.Equal((false, scale), (popup.Object.ActiveInHierarchy, Clock.Scale));
        Assert.False(StorageNotices.Any);
    }
}
