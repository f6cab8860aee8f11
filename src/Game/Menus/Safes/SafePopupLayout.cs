namespace Kolmvara.Menus.Safes;

/// <summary>Lays out the safes, one to a row.</summary>
public static class SafePopupLayout
{
    public static SafePopup Build(UiRect parent)
    {
        var popup = parent.Popup("SafePopup", "SAFES", 1300, 900);
        var rows = popup.Body.Column("Safes", spacing: 16, stretch: true).Stretched();
        return popup.Attach(
            new SafePopup
            {
                itemExploreUIs = [.. Enumerable.Range(0, SafeData.Count).Select(index => Row(rows, index))],
            }
        );
    }

    private static ItemExploreUI Row(UiRect rows, int index)
    {
        var row = rows.Plate($"Safe{index + 1}").Sized(1188, 240);
        row.Icon("Picture", PrizeArt.Safe(index), 210).At(Anchor.Left, 24, 4);
        // A caption over the amounts says what they are: what a locked safe will hold, or what an open one has.
        var contents = row.Text("Contents", "", 28, TextAlign.Left)
            .Sized(540, 40)
            .At(Anchor.Left, 272, 92)
            .Tinted(Theme.Cream);
        var gold = row.Counter("Gold", Icons.Gold).Sized(270, 68).At(Anchor.Left, 280, 36);
        var gems = row.Counter("Gems", Icons.Gem).Sized(210, 68).At(Anchor.Left, 586, 36);

        var open = row.Layer("Unlocked");
        var bar = open.Bar("Progress", Tone.Gold).Sized(530, 52).At(Anchor.Left, 268, -44);
        var clock = open.Counter("Time", Icons.Clock).Sized(300, 76).At(Anchor.Right, -40, 4);
        var claim = open.Button("Claim", "CLAIM", Tone.Gold).Sized(330, 116).At(Anchor.Right, -32, 4);

        // Unlocking starts the timer afresh, so that button must go with the lock.
        var locked = row.Layer("Locked");
        // Two lines beside the button or the lock, so that the condition is never shrunk out of reading.
        var condition = locked
            .Paragraph("Condition", "", 30, TextAlign.Left)
            .Sized(540, 84)
            .At(Anchor.Left, 272, -50)
            .Tinted(Theme.Cream);
        var padlock = locked.Icon("Lock", Icons.Lock, 96).At(Anchor.Right, -150, 4);
        var unlock = locked.Button("Unlock", "UNLOCK", Tone.Green).Sized(330, 116).At(Anchor.Right, -32, 4);

        return row.Add(
            new ItemExploreUI
            {
                btnUnlock = unlock,
                btnClaim = claim,
                objUnlock = open.Object,
                objLock = locked.Object,
                lockNote = TapNote.On(padlock),
                txtCountTime = clock.mTxt!,
                txtCondition = condition,
                txtContents = contents,
                txtGold = gold.mTxt!,
                txtGem = gems.mTxt!,
                imgFill = bar.imgProgressValue,
            }
        );
    }
}
