/*
 * Builds the hidden hero popup and hands its parts to an UpgradeHeroPanel, which fills them in
 * later. The sheet with the level bar, stats and buttons is docked left; the stage is docked right
 * and made in layers: backdrop and pedestal, then a clipped window with the figures, then the
 * marks. The order in which these layers are made decides what covers what, so keep it when adding
 * parts. Texts left empty here are written by the panel's Show methods.
 */
namespace Kolmvara.Menus.Heroes;

/// <summary>Lays out the hero's sheet: numbers and buttons on the left, the hero on a stage on the right.</summary>
public static class UpgradeHeroPanelLayout
{
    private const float Width = 1680;
    private const float SheetWidth = 760;
    private const float BarWidth = 520;
    /// <summary>
    /// The body is 1568 wide, so the sheet's 760 and the stage's 734 leave 74 between them.
    /// </summary>
    private const float StageWidth = 734;

    // The popup's body keeps 56 clear of each side of its window.
    private const float BodyWidth = Width - 2 * 56;

    public static UpgradeHeroPanel Build(UiRect parent)
    {
        // The title is empty because the panel writes the hero's name into it.
        var popup = parent.Popup("UpgradeHeroPanel", "", Width, 900);
        popup.Purse(IDs.CURRENCY_GOLD, IDs.CURRENCY_CASH);
        var sheet = popup.Body.Box("Sheet").Docked(Anchor.Left, SheetWidth);

        var rank = sheet.RankMark("Rank", 110).At(Anchor.TopLeft, 0, -4);
        var rarity = sheet.Text("Rarity", "", 34, TextAlign.Left).Sized(BarWidth, 48).At(Anchor.TopLeft, 132, 4);
        var track = sheet
            .Picture("LevelBar", Surfaces.Bar)
            .Sized(BarWidth + 10, 54)
            .At(Anchor.TopLeft, 130, -54)
            .UiRect;
        // Invisible, but its width is what ShowLevel multiplies by the level's share to size the
        // fill. It is 520 by 44 in a track of 530 by 54, which leaves a rim of 5.
        var room = track.Picture("Room").Sized(BarWidth, 44).Tinted(Color.Clear);
        // Held at the left, so that the bar grows to the right.
        var fill = room
            .UiRect.Picture("Fill", Surfaces.BarFill)
            .Sized(BarWidth, 44)
            .At(Anchor.Left)
            .Tinted(Theme.Green);
        // Made after the fill, so that the number is drawn over it.
        var percent = track.Text("Percent", "", Theme.SmallSize).Stretched();
        sheet.Icon("Goal", Icons.Star, 84).At(Anchor.TopRight, -6, -36);

        var stats = sheet.Column("Stats", spacing: 10).Sized(SheetWidth, 400).At(Anchor.Top, 0, -150);
        var level = stats.StatRow("Level", "Level", Icons.Upgrade);
        var health = stats.StatRow("Health", "Health", Icons.Heart);
        var attack = stats.StatRow("Attack", "Attack", Icons.Sword);
        var speed = stats.StatRow("Speed", "Attack speed", Icons.Speed);

        // The three buttons fill the sheet exactly: 292 + 220 + 220 and two gaps of 14 make 760.
        // Widening one means narrowing another.
        var buttons = sheet.Row("Buttons", spacing: 14).Sized(SheetWidth, 150).At(Anchor.Bottom, 0, 16);
        var upgrade = buttons.PriceButton("Upgrade", "UPGRADE", Icons.Gold, Tone.Gold).Sized(292, 150);
        var evolve = buttons.PriceButton("Evolve", "EVOLVE", Icons.Gem, Tone.Violet).Sized(220, 150);
        var video = buttons.PriceButton("EvolveByVideo", "EVOLVE", Icons.Video).Sized(220, 150);
        // The panel has no field for this label, so the text set here stays.
        video.mLabelTMPCost.Text = "Free";

        var stage = popup.Body.Showcase("Stage", Theme.Blue).Docked(Anchor.Right, StageWidth);
        stage.Pedestal(700).At(0, -160);

        // The panel places its figures from this origin, the body's middle raised by 205. They are seen through the
        // stage's window, so that a weapon swung high in a cheer is not drawn over the frame and the title.
        var window = popup
            .Body.Box("StageWindow")
            .Docked(Anchor.Right, StageWidth)
            .Box("Clip")
            .Stretched(8)
            .Add(new RectMask())
            .UiRect;
        // The window's middle lies 784 - 367 = 417 to the right of the body's middle, and this
        // offset of -417 takes the origin back there. A figure at AlonePosition, x = 417.5, thus
        // stands within half a unit of the stage's middle, and its y of -365 + 205 = -160 is the
        // pedestal's height. A change to the widths or to AlonePosition has to keep these in step.
        var floor = window.Box("Floor").At(StageWidth / 2 - BodyWidth / 2, 205);
        var feet = UpgradeHeroPanel.AlonePosition;
        // Not placed here, since ShowModels sets its position at each refresh.
        var model = floor.Figure("Hero", 400, 410);
        // Stands at x = 582.5, which is 365 to the right of the hero once he has stepped aside to
        // 217.5.
        var preview = floor.Figure("Preview", 400, 410).At(feet.X + 165, feet.Y);
        // Stays at the place of a hero who stands alone, also when the preview is on show.
        var effect = floor.Rig("Effect", "menus/upgrade").At(feet.X, feet.Y);

        // Drawn after the figures, so that a raised weapon passes behind the ranks and the price, never over them.
        var marks = popup.Body.Box("StageMarks").Docked(Anchor.Right, StageWidth);
        var food = marks.Counter("Food", Icons.Food).Sized(180, 68).At(Anchor.TopRight, -24, -28);
        var stageRank = marks.RankMark("StageRank").At(Anchor.TopLeft, 24, -18);
        var nextRank = marks.RankMark("NextRank").At(0, 210);
        nextRank.UiRect.NextArrow(64).At(0, -90);

        // Five perks fit: 5 slabs of 108 and 4 gaps of 14 take 596 of the 680, while a sixth would
        // need 718.
        var perks = stage.Row("Perks", spacing: 14).Sized(680, 108).At(Anchor.Bottom, 0, 16);
        // RefreshPerk switches this hint on only for the heroes that PerkBadge names.
        var hint = stage
            .Text("PerkHint", "Tap a perk below!", Theme.SmallSize)
            .At(Anchor.Top, -30, -42)
            .Sized(380, 40)
            .Tinted(Theme.Gold);

        // The close button is the tutorial's way out and is bound by the panel. As btnBack too, it would close two panels.
        return popup
            .Root.Hidden()
            .Add(
                new UpgradeHeroPanel
                {
                    txtName = popup.Title,
                    txtInfo = rarity,
                    txtFood = food.mTxt!,
                    imgRank = rank.mImg!,
                    txtRank = rank.mTxt!,
                    imgRank2 = stageRank.mImg!,
                    txtRank2 = stageRank.mTxt!,
                    imgRank3 = nextRank.mImg!,
                    txtRank3 = nextRank.mTxt!,
                    imgLevelBarBG = room,
                    imgLevelBar = fill,
                    txtLevelPercent = percent,
                    txtLevelCurrent = level.Now,
                    txtLevelNext = level.Next,
                    txtHPCurrent = health.Now,
                    txtHPNext = health.Next,
                    txtAtkCurrent = attack.Now,
                    txtAtkNext = attack.Next,
                    txtAtkSpeedCurrent = speed.Now,
                    txtAtkSpeedNext = speed.Next,
                    fxModel = effect,
                    model = model,
                    modelUpgrade = preview,
                    btnEvolve = evolve,
                    txtCostRankUp = evolve.mLabelTMPCost,
                    btnEvolveAds = video,
                    btnUpgrade = upgrade,
                    txtCostUpgrade = upgrade.mLabelTMPCost,
                    btnBackTutorial = popup.Close,
                    objPerkTouch = hint.Object,
                    mRectContainerPerk = perks,
                    mListPerkUI = [Perk(perks)],
                }
            );
    }

    /// <summary>
    /// Makes the one hidden slab that the panel's perk list starts with. AddWaveIntoList obtains
    /// its rows from that list and switches each on after filling it.
    /// </summary>
    private static PerkInfoUI Perk(UiRect row)
    {
        var slab = row.Plate("Perk").Sized(108, 108).Hidden();
        // The whole slab takes the press, not just the smaller icon on it.
        return slab.Add(
            new PerkInfoUI { imgIconPerk = slab.Icon("Icon", null, 84).At(0, 3), btnSkill = slab.Pressable() }
        );
    }
}
