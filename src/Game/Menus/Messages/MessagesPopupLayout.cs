/*
 * Builds the message popup's window, text page and button row. The sizes and texts are starting
 * values, which InitMessage replaces from each message.
 */
namespace Kolmvara.Menus.Messages;

/// <summary>A text over a row of buttons, in a window of any size.</summary>
public static class MessagesPopupLayout
{
    public static MessagesPopup Build(UiRect parent)
    {
        var frame = parent.Popup("MessagePopup", "MESSAGE", 800, 500);
        frame.Window.At(0, 0);
        var buttons = frame.Body.Row("Buttons").Docked(Anchor.Bottom, 110);
        // The page stops 126 above the bottom: 110 for the button row and a gap of 16. The mask
        // clips text that runs past it.
        var page = frame.Body.Box("Page").Stretched(0, 0, 0, 126).Add(new RectMask()).UiRect;
        return frame.Attach(
            new MessagesPopup
            {
                mMainRect = frame.Window,
                mTxtTitle = frame.Title,
                mTxtContent = page.Paragraph("Content").Stretched(),
                mBtnNo = buttons.Button("No", "NO", Tone.Red).Sized(300, 110),
                mBtnAdditionalDo = buttons.Button("Extra", "", Tone.Blue).Sized(300, 110),
                mBtnYes = buttons.Button("Yes", "YES").Sized(300, 110),
            }
        );
    }
}
