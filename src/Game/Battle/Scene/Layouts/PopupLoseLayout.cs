/*
 * Builds the defeat popup on the shared result frame and returns its PopupLose. Two layers fill
 * the same body: the consolation with the prizes and the way home, and the second chance with its
 * offer, which starts hidden. PopupLose gets both as objects and switches between them, so each
 * button belongs to the layer it should vanish with.
 */
namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The defeat popup, with its consolation view and its second-chance view.</summary>
public static class PopupLoseLayout
{
    private const float ButtonHeight = 120;

    public static PopupLose Build()
    {
        var (frame, crest) = ResultFrame.Build("LosePopup", "DEFEAT", "hud/defeat", 820, 540);

        var lose = frame.Body.Layer("Consolation");

        // The prizes stand in the middle of the room above the button, whether the medal line shows or not.
        var prizes = lose.Column("Prizes", 12, Anchor.Center).Stretched(0, -16, 0, ButtonHeight);
        // The box holds the glow and the prize as one entry of the column, so the glow's 420 does
        // not push the other prizes apart. The glow is made first and thus lies behind the coins.
        var slot = prizes.Box("GoldSlot").Sized(400, 108);
        var glow = slot.Icon("Glow", Surfaces.Glow, 420).Tinted(Theme.Gold.WithAlpha(0.25f)).Hidden();
        var (coins, gold) = ResultFrame.Prize(slot, "Gold", "hud/coins", 400);
        coins.StartingAnimation = "Coins_idle";
        // Hidden at first; PopupLose reaches the line through its label, txtMedalRW.
        var medals = prizes.Amount("Medals", Icons.Medal, "x0", 44).Hidden();
        var advice = prizes.Paragraph("Advice", size: 34).Tinted(Theme.Cream);
        advice.UiRect.Sized(700, 90);

        var chance = frame.Body.Layer("SecondChance").Hidden();
        chance.Amount("Offer", Icons.Heart, "Mend the wagon?", 48).Sized(660, 76).At(Anchor.Top);

        return frame.Root.Add(
            new PopupLose
            {
                groupLose = lose.Object,
                groupSecondChance = chance.Object,
                btnMenu = lose.Button("Menu", "HOME", Tone.Gold, Icons.Home).Sized(380, ButtonHeight).At(Anchor.Bottom),
                btnPlayOn = chance
                    .Button("PlayOn", "PLAY ON", Tone.Green, Icons.Video)
                    .Sized(420, 110)
                    .At(0, 6)
                    .Shining(),
                btnNoThank = chance.Button("NoThanks", "No thanks", Tone.Grey).Sized(340, 96).At(Anchor.Bottom),
                textContent = chance.Text("Content").At(0, 96),
                fxModel = crest,
                txtGoldRW = gold,
                efectStar1 = glow.Object,
                txtMedalRW = medals.mTxt!,
                txtAdvice = advice,
            }
        );
    }
}
