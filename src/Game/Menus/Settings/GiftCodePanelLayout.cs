namespace Kolmvara.Menus.Settings;

/// <summary>A present above the code's field, the outcome and the button that redeems it.</summary>
public static class GiftCodePanelLayout
{
    public static GiftCodePanel Build(UiRect parent)
    {
        // As wide as the settings sheet that it opens over, or that sheet's close button would show beside its own.
        var popup = parent.Popup("GiftCodePanel", "GIFT CODE", 1240, 780);
        var prize = popup.Body.Box("Prize").Docked(Anchor.Top, 230);
        prize.Sunburst("Rays", 330);
        prize.Box("Beat").Beating().Icon("Gift", Icons.Gift, 190);
        var entry = popup.Body.Box("Entry").Docked(Anchor.Top, 100, 260);
        return popup.Attach(
            new GiftCodePanel
            {
                mInputFieldCode = entry.Input("Code", "Enter your code", size: 40).Stretched(0, 2, 270, 2),
                mBtnPaste = entry.Button("Paste", "PASTE", Tone.Blue, Icons.Copy).Sized(254, 100).At(Anchor.Right),
                mTxtMessage = popup.Body.Text("Message", "", 32).Docked(Anchor.Bottom, 50, 200).Tinted(Theme.Red),
                mTxtExplanation = popup.Body.Paragraph("Explanation", "", 32).Docked(Anchor.Bottom, 50, 150),
                mBtnSubmit = popup.Body.Button("Submit", "REDEEM").Sized(420, 116).At(Anchor.Bottom),
            }
        );
    }
}
