/*
 * Builds the pause popup and, on the same root, the box that asks before leaving. Switch makes the
 * four settings rows and Action makes the buttons of both windows, so a change to either helper
 * reaches them all. The PopupPause on the root receives every button and switch, and no click is
 * bound here.
 */
namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The pause popup: four switches over three buttons, and the box that asks before going home.</summary>
public static class PopupPauseLayout
{
    /// <summary>
    /// The buttons are 310 wide, so a step of 330 leaves 20 between them. The outer ones end 330 +
    /// 155 = 485 from the middle, within the window's half width of 560.
    /// </summary>
    private const float ButtonSpacing = 330;

    public static PopupPause Build()
    {
        var popup = ((UiRect?)null).Popup("PausePopup", "PAUSED", 1120, 600, closable: false);
        // Two columns put the four switches in two rows, which need 2 * 124 = 248 of the 280
        // docked here.
        var switches = popup.Body.Cells("Switches", 492, 124, columns: 2).Docked(Anchor.Top, 280);

        // Added to the root after the pause window, so that it lies over it.
        var confirm = popup.Root.Popup("Confirm", "LEAVE?", 860, 470, closable: false);
        var question = confirm
            .Body.Paragraph("Question", "Go home now? This battle will be abandoned.", 40)
            .Docked(Anchor.Top, 180);

        return popup.Root.Add(
            new PopupPause
            {
                btnMusic = Switch(switches, "Music", Icons.Music),
                btnSound = Switch(switches, "Sound", Icons.Sound),
                btnVibration = Switch(switches, "Vibration", Icons.Vibrate),
                // The switch itself says "On Blood" or "Off Blood", so its row names what it shows.
                btnBlood = Switch(switches, "Blood", Icons.Heart, "Effects"),
                btnMenu = Action(popup.Body, "Home", "HOME", Tone.Red, Icons.Home, -ButtonSpacing),
                btnRetry = Action(popup.Body, "Retry", "RETRY", Tone.Blue, Icons.Refresh, 0),
                btnResume = Action(popup.Body, "Resume", "RESUME", Tone.Gold, Icons.Play, ButtonSpacing),
                popupConfirm = confirm.Root.Object,
                txtQuestion = question,
                btnOK = Action(confirm.Body, "Leave", "LEAVE", Tone.Red, null, -180),
                btnCancel = Action(confirm.Body, "Stay", "STAY", Tone.Gold, null, 180),
            }
        );
    }

    private static Button Action(UiRect body, string name, string text, Tone tone, Sprite? icon, float x) =>
        body.Button(name, text, tone, icon).Sized(310, 116).At(Anchor.Bottom, x);

    private static PauseSwitch Switch(UiRect grid, string name, Sprite icon, string? caption = null)
    {
        // The row's suffix keeps its name apart from that of the button inside it.
        var row = grid.Well(name + "Row");
        row.Icon("Icon", icon, 68).At(Anchor.Left, 18);
        // Without a caption the row shows its object name. The right inset of 210 clears the
        // button, which takes 192 + 14 = 206.
        row.Text("Name", caption ?? name, 34, TextAlign.Left).Stretched(98, 0, 210, 0);
        var button = row.Button(name, "", Tone.Green).Sized(192, 92).At(Anchor.Right, -14);
        // The button is made with no text: PauseSwitch gets the label as its Caption, along with
        // the two backgrounds for on and off.
        button.mLabelTMP!.Style = Theme.Display(32);
        return row.Add(
            new PauseSwitch
            {
                Button = button,
                Background = button.Require<Image>(),
                Caption = button.mLabelTMP,
                spriteOn = Surfaces.Button(Tone.Green),
                spriteOff = Surfaces.Button(Tone.Grey),
            }
        );
    }
}
