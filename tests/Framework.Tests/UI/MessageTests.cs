/*
 * Checks the manager's three kinds of message: a bubble that can block input, a timed toast, and
 * boards that point at a target and are looked up by id. The constructor places a button behind
 * the message layer and hands the manager one ready-made board. Presses that get through to the
 * button show up in Heard, and simulated time drives the toast.
 */
namespace Kolmvara.Framework.Tests.UI;

public sealed class MessageTests : UiFixture
{
    private readonly JustButton target;
    private readonly MessagesManager messages;

    public MessageTests()
    {
        target = Button(Root, "Target", x: -500);
        var layer = Box(Root, "Messages");
        var board = Box(layer, "Board");
        var note = Box(board, "Note");
        messages = layer.Object.Add(
            new MessagesManager
            {
                mImgBlock = Picture(layer, "Blocker", 1920, 1080),
                mIwtMessage = Captioned("Bubble"),
                mIwtToastMessage = Captioned("Toast"),
                mNotifications =
                [
                    board.Object.Add(
                        new MessageWithPointer
                        {
                            mRectMessage = note,
                            mTxtMessage = note.Object.Add<Label>(),
                            mRectPointer = Box(board, "Arrow", 40, 40),
                        }
                    ),
                ],
            }
        );
        Player.Step();

        ImageWithText Captioned(string name) => Picture(layer, name).Object.Add<Label>().Object.Add<ImageWithText>();
    }

    [Fact]
    public void A_press_outside_closes_the_bubble_and_its_blocker_and_goes_no_further()
    {
        messages.ShowWarningBubble(null, new Bubble("No room", new(300, 100), pBlockInput: true));
        // A tap on the bubble itself leaves it open, as its text can still be read afterwards.
        Assert.Equal("No room", Player.Step().Tap("Bubble").TextOf("Bubble"));

        // The press lands where the target is, but it is spent on closing the bubble. The tap that
        // follows gets through, which shows that the blocker has gone too.
        Player.TapAt(target.UiRect.LocalToScreen(target.UiRect.LocalRect.Center));
        Assert.Empty(Heard);
        Player.Tap("Target");

        Assert.Equal(["Target"], Heard);
        Assert.False(Player.Shows("Bubble"));
    }

    [Fact]
    public void A_second_toast_starts_the_countdown_again()
    {
        messages.ShowToastMessage("First", 1);
        Player.Run(0.8);
        messages.ShowToastMessage("Second", 1);

        // The second toast appears at 0.8 s and runs to 1.8 s. At 1.6 s it must still show, though
        // the first countdown would have ended at 1.0 s; at 1.9 s it is gone.
        Assert.Equal("Second", Player.Run(0.8).TextOf("Toast"));
        Assert.False(Player.Run(0.3).Shows("Toast"));
    }

    [Theory]
    [InlineData(PointerAlignment.Top, 0, 70, 0, 120)]
    [InlineData(PointerAlignment.Left, -120, 0, -280, 0)]
    [InlineData(PointerAlignment.BotRight, 120, -70, 280, -120)]
    public void A_board_stands_beside_its_target_and_is_kept_by_id(
        PointerAlignment side,
        float arrowX,
        float arrowY,
        float noteX,
        float noteY
    )
    {
        var board = Show(7);
        Player.Step(6);
        var centre = target.UiRect.WorldRect.Center;

        // World units times 100 are canvas units. For Top, the arrow's centre is half the target
        // plus half the arrow away: 50 + 20 = 70. The note overlaps the arrow by 10, so its centre
        // is at 70 + 20 - 10 + 40 = 120.
        AssertNear(new(arrowX, arrowY), (board.RectPointer.Position.XY - centre) * 100);
        AssertNear(new(noteX, noteY), (board.RectMessage.Position.XY - centre) * 100);
        Assert.Same(board, Show(7));
        Assert.NotSame(board, Show(8));
        messages.HideNotificationBoard(7);
        // Hiding board 7 frees it for the next unknown id, so 9 gets the same object instead of a
        // new one.
        Assert.Same(board, Show(9));

        MessageWithPointer Show(int id) =>
            messages.ShowNotificationBoard(
                new Notification(id)
                {
                    target = target.UiRect,
                    alignment = side,
                    message = "Here",
                    size = new(300, 80),
                }
            );
    }
}
