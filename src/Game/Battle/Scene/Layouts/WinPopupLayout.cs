namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The victory popup: three stars, the gold, a line of other rewards, and the two ways on.</summary>
public static class WinPopupLayout
{
    private const float ChipHeight = 104;
    private const float StarHeight = 124;
    private const float CaptionHeight = 34;
    private const float ChipIcon = 66;
    private const float ChipIconMiddle = 52;
    private const float ChipTextInset = 104;

    public static WinPopup Build()
    {
        var (frame, crest) = ResultFrame.Build("WinPopup", "VICTORY", "hud/victory", 940, 680);
        var body = frame.Body;

        // Lighter than usual, so that the vehicle can be watched driving off.
        frame.Root.Find("Dim")!.Object.Require<Image>().Alpha = 0.5f;
        ((UiRect)crest.Transform.Parent!).Sunburst("Rays", 900).Transform.MoveToFirstSibling();

        var stars = body.Row("Stars", 12).Sized(600, StarHeight + CaptionHeight).At(0, 206);
        var (coins, gold) = ResultFrame.Prize(body, "Gold", "hud/coins", 400);
        var (brain, brains) = ResultFrame.Prize(body, "Brains", "hud/brain", 260);
        ((UiRect)gold.Transform.Parent!).At(-145, 58);
        ((UiRect)brains.Transform.Parent!).At(215, 58).Hidden();

        var extras = body.Row("Extras", 16).Sized(820, 110).At(0, -70);
        var gems = Chip(extras, "Gems", Icons.Gem);
        var medals = Chip(extras, "Medals", Icons.Medal);
        medals.Amount.Transform.Parent!.Object.SetActive(false);

        var buttons = body.Row("Buttons", 32).Sized(820, 120).At(Anchor.Bottom);
        var menu = buttons.Button("Menu", "CONTINUE", Tone.Gold).Sized(360, 120);
        var triple = buttons.Button("Triple", "CLAIM x3", Tone.Green).Sized(360, 120).Shining();
        var free = triple.UiRect.Picture("FreeMark", Surfaces.Pill).Sized(300, 48).Astride(Anchor.Top, 0, 6);
        free.UiRect.Text("Text", WinPopup.FreeOnce, Theme.SmallSize).Stretched(12, 0, 12, 0).Tinted(Theme.Gold);

        return frame.Root.Add(
            new WinPopup
            {
                efectStar1 = Star(stars, "Star1", "WIN"),
                efectStar2 = Star(stars, "Star2", "BONUS"),
                efectStar3 = Star(stars, "Star3", "x3"),
                txtGoldRW = gold,
                txtBrainRW = brains,
                txtGemRW = gems.Amount,
                imgGem = gems.Icon.Transform,
                txtMedalRW = medals.Amount,
                rewardViewsGrid = extras,
                rewardViewTemplate = RewardChip(body),
                btnMenu = menu,
                btnVideo = triple,
                imgAds = triple.UiRect.Icon("VideoMark", Icons.Video, 76).Astride(Anchor.TopRight, -14, -8).Object,
                imgFree = free.Object,
                fxModel = crest,
                fxModelGold = coins,
                fxModelBrain = brain,
            }
        );
    }

    /// <summary>
    /// The stars are no rating, so none that is missing leaves an empty place. Each says what earned it: the win,
    /// the brains' bonus, the triple.
    /// </summary>
    private static SceneObject Star(UiRect row, string name, string earnedBy)
    {
        // The caption has a line of its own under the star: on it, it would touch the star's lower points.
        var star = row.Box(name).Sized(StarHeight, StarHeight + CaptionHeight).Hidden().PoppingIn();
        star.Sunburst("Shine", 230).Astride(Anchor.Top, 0, -StarHeight / 2);
        star.Icon("Icon", Icons.Star, StarHeight).At(Anchor.Top);
        star.Text("Caption", earnedBy, Theme.SmallSize).Docked(Anchor.Bottom, CaptionHeight - 4, 0, -10);
        return star.Object;
    }

    /// <summary>The icon has room to grow by half, as the gem does after a boss, without leaving the well.</summary>
    private static (Image Icon, Label Amount) Chip(UiRect row, string name, Sprite? icon)
    {
        var chip = row.Well(name).Sized(212, ChipHeight);
        return (
            chip.Icon("Icon", icon, ChipIcon).Astride(Anchor.Left, ChipIconMiddle),
            chip.Text("Amount", "x0", 40).Stretched(ChipTextInset, 0, 10, 2)
        );
    }

    // Of a reward's two lines only the name has room. The amount, where there is one, sits on the icon.
    private static RewardView RewardChip(UiRect body)
    {
        var chip = body.Well("Reward").Sized(280, ChipHeight).Hidden();
        var icon = chip.Icon("Icon", null, ChipIcon).Astride(Anchor.Left, ChipIconMiddle);
        return chip.Add(
            new RewardView
            {
                mImgIcon = icon,
                mTxtQuantity = icon.UiRect.Text("Amount", "", Theme.SmallSize).Docked(Anchor.Bottom, 36, -8),
                mTxtInfo1 = chip.Text("Name", "", 32).Stretched(ChipTextInset, 0, 12, 2),
                mTxtInfo2 = chip.Text("Description").Hidden(),
            }
        );
    }
}
