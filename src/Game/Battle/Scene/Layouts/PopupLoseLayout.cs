namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The defeat popup, with its consolation view and its second-chance view.</summary>
public static class PopupLoseLayout
{
    public static PopupLose Build()
    {
        var (frame, crest) = ResultFrame.Build("LosePopup", "DEFEAT", "hud/defeat", 820, 480);

        var lose = frame.Body.Layer("Consolation");
        var glow = lose.Icon("Glow", Surfaces.Glow, 420).At(0, 108).Tinted(Theme.Gold.WithAlpha(0.25f)).Hidden();
        var (coins, gold) = ResultFrame.Prize(lose, "Gold", "hud/coins", 400);
        coins.StartingAnimation = "Coins_idle";
        ((UiRect)gold.Transform.Parent!).At(0, 108);
        var medals = lose.Amount("Medals", Icons.Medal, "x0", 44).At(0, 6).Hidden();

        var chance = frame.Body.Layer("SecondChance").Hidden();
        chance.Amount("Offer", Icons.Heart, "Mend the wagon?", 48).Sized(660, 76).At(Anchor.Top);

        return frame.Root.Add(
            new PopupLose
            {
                groupLose = lose.Object,
                groupSecondChance = chance.Object,
                btnMenu = lose.Button("Menu", "HOME", Tone.Gold, Icons.Home).Sized(380, 120).At(Anchor.Bottom),
                btnPlayOn = chance.Button("PlayOn", "PLAY ON", Tone.Green, Icons.Video).Sized(420, 110).At(0, 6),
                btnNoThank = chance.Button("NoThanks", "No thanks", Tone.Grey).Sized(340, 96).At(Anchor.Bottom),
                textContent = chance.Text("Content").At(0, 96),
                fxModel = crest,
                txtGoldRW = gold,
                efectStar1 = glow.Object,
                txtMedalRW = medals.mTxt!,
            }
        );
    }
}
