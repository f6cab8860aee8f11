/*
 * Builds the battle HUD under one canvas and returns the few pieces that the rest of the scene is
 * wired to. Build first makes the pieces it must place or share, such as the supply bars and the
 * wave clock, then fills a ControlUIGamePlay whose initializer calls the private builders in turn.
 * The order of those calls is the drawing order, so moving a property can change what covers what.
 * The developer buttons and the tutorial layer follow, because both need the finished controls.
 * Pieces that show only at times start hidden, and popups are handed over as templates.
 */
namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>The battle HUD. It keeps to a deck along the bottom and the two top corners, so that the lane stays clear.</summary>
public static class HudLayout
{
    private const float DeckHeight = 150;
    private const float Margin = 28;
    private const float BarWidth = 280;
    private const float BarHeight = 60;
    /// <summary>
    /// Taken off on both sides of a bar: the fill is 60 - 2 * 6 = 48 high and at most 280 - 2 * 6 =
    /// 268 wide, so a full bar still shows its rim.
    /// </summary>
    private const float BarRim = 6;

    /// <summary>A boss fight has no deploy bar, so the banner tells the player that there is nothing to wait for.</summary>
    public const string AutoFightHint = "All your heroes fight, team or not: no deploys";

    /// <summary>What the player can still do in a fight with no deploys.</summary>
    public const string AutoFightSigns = "Tap the sign over a hero for its special attack";

    /// <summary>What the rest of the scene is wired to.</summary>
    public sealed record Parts(
        ControlUIGamePlay Controls,
        ControlTutorialGP Tutorial,
        SceneObject WaveClock,
        Label WaveClockText
    );

    public static Parts Build(Camera camera)
    {
        var root = Canvas.Create("Hud", camera).UiRect;
        // The deck is the first child of the root, so whatever is added to the root later is drawn
        // over it.
        var deck = root.Box("Deck")
            .Docked(Anchor.Bottom, DeckHeight)
            .Add(new Image { Sprite = Resources.Require<Sprite>("hud/deck") })
            .UiRect;
        var (foodBar, foodCount) = Supply(deck, "Food", Icons.Food, Color.Hex(0xffa23e), TextNoice.FoodIcon);
        var (rageBar, rageCount) = Supply(deck, "Rage", Icons.Rage, Color.Hex(0xff5d78), TextNoice.RageIcon);
        // The food bar starts 28 + 44 = 72 from the left edge, while the rage bar keeps only the
        // 28 of the margin on its right. The extra room is for the round medallion that hangs over
        // the left end of each bar.
        foodBar.At(Anchor.Left, Margin + 44, -8);
        rageBar.At(Anchor.Right, -Margin, -8);

        var gold = root.Counter("Gold", Icons.Gold).At(Anchor.TopLeft, Margin + 12, -Margin - 8);
        // Below the stage's name and the mission's line.
        var waveClock = root.Counter("WaveClock", Icons.Skull).At(Anchor.Top, 0, -152).Hidden();
        // The clock starts hidden. It reaches ControlStage through Parts, as objWarning and
        // txtTimeWarning.
        waveClock.mTxt!.Color = Theme.Red;
        // What the countdown counts down to: the wave that the band then announces.
        waveClock.UiRect.Text("Caption", "FINAL WAVE IN", 28).Sized(320, 40).Astride(Anchor.Bottom, 0, -24);
        var developer = root.Row("Developer", 8, Anchor.Right).At(Anchor.TopRight, -Margin, -150).Hidden();

        // Starts empty. The mission's label is made a child of this one, so it moves and hides
        // together with the stage's name.
        var stageName = root.Text("StageName", "", Theme.HeadingSize).At(Anchor.Top, 0, -Margin - 6);

        // Each of these lies over the ones before it.
        var controls = root.Add(
            new ControlUIGamePlay
            {
                energyBar = foodBar,
                txtCountEnergy = foodCount,
                rageBar = rageBar,
                txtCountRage = rageCount,
                goldView = gold.UiRect.Add(new CurrencyView { mImgIcon = gold.mImg!, mTxtValue = gold.mTxt! }),
                txtStage = stageName,
                txtMission = stageName
                    .UiRect.Text("Mission", "", Theme.SmallSize)
                    .Sized(700, 40)
                    .Astride(Anchor.Bottom, 0, -22)
                    .Tinted(Theme.Cream),
                versusBanner = Versus(root),
                objBossBanner = BossBanner(root),
                mBtnPause = root.IconButton("Pause", Icons.Pause, Tone.Gold, 96)
                    .At(Anchor.TopRight, -Margin, -Margin + 6),
                trContentListBtn = deck.Row("DeployBar", 10, Anchor.Bottom)
                    .Sized(1140, DeployButtonTemplate.Height)
                    .At(Anchor.Bottom, 0, 6),
                prefabBtnSpawm = SceneObject.Template(DeployButtonTemplate.Build),
                trContentPowerup = PowerUpBar(root),
                prefabPowerUp = SceneObject.Template(HudWidgetTemplate.PowerUp),
                pwShowUI = RunningPowerUp(root),
                mBtnsTest = developer.Object,
                objDebug = developer.Row("StagePicker", 8).Sized(200, 90).Hidden().Object,
                mWarningBg = FinalWave(root),
                ParentAddValue = root.Layer("Values"),
                parentPopup = root.Layer("Popups"),
                popupWin = SceneObject.Template(WinPopupLayout.Build),
                popupLose = SceneObject.Template(PopupLoseLayout.Build),
                popupPause = SceneObject.Template(PopupPauseLayout.Build),
                mIwtMessage = Message(root),
            }
        );
        // Has to wait until the controls exist: the clicks call their methods, and the stage
        // picker is reached through their objDebug.
        DeveloperButtons(developer, controls);
        SupplyNote.On(rageBar, controls, SupplyNote.Rage);

        var tutorial = root.Layer("Tutorial");
        // A new layer lies on top of its siblings. Taking the index of the Values layer slides
        // this one in just beneath it, above the final wave's band, so that added values and
        // popups still cover it. What goes under parentTalk lands in the Popups layer instead.
        tutorial.SiblingIndex = controls.ParentAddValue.SiblingIndex;
        return new Parts(
            controls,
            tutorial.Add(new ControlTutorialGP { parentTalk = controls.parentPopup }),
            waveClock.Object,
            waveClock.mTxt
        );
    }

    /// <summary>
    /// Makes one supply bar on the deck and returns it with its count. The bar is not placed yet:
    /// Build does that, since the two bars go to opposite ends.
    /// </summary>
    private static (EnergyBar Bar, Label Count) Supply(UiRect deck, string name, Sprite icon, Color color, int idIcon)
    {
        const float fillHeight = BarHeight - 2 * BarRim;
        var track = deck.Picture(name, Surfaces.Bar).Sized(BarWidth, BarHeight);
        var rect = track.UiRect;
        // The fill starts with no width, inset by the rim. EnergyBar receives its rect together
        // with the start width, the full width and the height.
        var fill = rect.Picture("Fill", Surfaces.BarFill).Sized(0, fillHeight).At(Anchor.Left, BarRim).Tinted(color);
        rect.Icon("Medallion", Surfaces.Disc, 108).Astride(Anchor.Left, -2).UiRect.Icon("Icon", icon, 78);
        // The left inset of 56 clears the medallion, which is 108 wide with its middle 2 outside
        // the bar's edge and so reaches 54 - 2 = 52 into the bar.
        var count = rect.Text("Count", "0", 44).Stretched(56, -6, 10, -6);
        var bar = rect.Add(
            new EnergyBar
            {
                imgFill = fill.UiRect,
                WStart = 40,
                WMax = BarWidth - 2 * BarRim,
                hBar = fillHeight,
                efectAdd = rect.Add(new EfectAddValue { bg = track }),
                trPosAddvalue = rect.Box("Gains").Astride(Anchor.Top, 20, 20),
                idIcon = idIcon,
            }
        );
        return (bar, count);
    }

    private static PWBuffUI RunningPowerUp(UiRect root)
    {
        // Shares the corner with the power-up columns, 140 down against their 124. It is made
        // after them, so it is drawn over them once it shows.
        var clock = root.Counter("RunningPowerUp", Icons.Clock).At(Anchor.TopLeft, Margin + 12, -140).Hidden();
        return clock.UiRect.Add(new PWBuffUI { icon = clock.mImg!, txtTime = clock.mTxt! });
    }

    private static SceneObject FinalWave(UiRect root)
    {
        // The layer spans the whole HUD, so its CanvasGroup must not catch input, or taps meant
        // for the battle and the buttons below would stop here while the band shows.
        var alert = root.Layer("FinalWave").Hidden();
        var band = alert.Picture("Band").Docked(Anchor.Top, 170, 230).Tinted(Color.Hex(0xb01f35, 0.82f)).UiRect;
        band.Picture("UpperRim").Docked(Anchor.Top, 7).Tinted(Theme.Gold);
        band.Picture("LowerRim").Docked(Anchor.Bottom, 7).Tinted(Theme.Gold);
        // The words and both skulls share one box, so FinalWaveAlert can move or scale them as a
        // whole while the band stays put.
        var title = band.Box("Title");
        title.Text("Text", "FINAL WAVE!", 92).Sized(700, 130);
        title.Icon("Left", Icons.Skull, 120).At(-400, 0);
        title.Icon("Right", Icons.Skull, 120).At(400, 0);
        return alert
            .Add(new FinalWaveAlert { Group = alert.Add(new CanvasGroup { CatchesInput = false }), Title = title })
            .Object;
    }

    /// <summary>The player's name on the left over the blue of the player's bars, the opponent's on the right.</summary>
    private static VersusBanner Versus(UiRect root)
    {
        var band = root.Box("Versus").Sized(1100, 84).At(Anchor.Top, 0, -Margin - 8).Hidden();
        band.Text("Vs", "VS", 56).Sized(140, 84).Tinted(Theme.Gold);
        return band.Add(
            new VersusBanner { txtPlayer = Side(band, -1, Theme.Blue), txtOpponent = Side(band, 1, Theme.Red) }
        );

        static Label Side(UiRect band, int side, Color color)
        {
            // The side is -1 or 1 and mirrors the plate. At 300 from the middle and 440 wide, a
            // plate runs from 80 to 520, which leaves 160 between the two for the 140 of "VS" and
            // stays within the band's half width of 550.
            var plate = band.Picture(side < 0 ? "Player" : "Opponent", Surfaces.Capsule)
                .Sized(440, 72)
                .At(side * 300, 0)
                .Tinted(color.WithAlpha(0.85f))
                .UiRect;
            return plate.Text("Name", "", 40).Stretched(24, 0, 24, 0);
        }
    }

    /// <summary>
    /// Two columns under the gold, so that five power-ups with their notes stay above the wagon's canopy, clear of the
    /// stage's name.
    /// </summary>
    private static UiRect PowerUpBar(UiRect root)
    {
        const float gap = 8;
        var width = HudWidgetTemplate.PowerUpWidth;
        // Two columns of 360 and a gap of 8 make 728, and the second column starts at 368. The box
        // has just these two columns as children, first and second in that order.
        var bar = root.Box("PowerUps").Sized(2 * width + gap, 380).At(Anchor.TopLeft, Margin, -124);
        bar.Column("First", gap, Anchor.TopLeft).Sized(width, 380).At(Anchor.TopLeft);
        bar.Column("Second", gap, Anchor.TopLeft).Sized(width, 380).At(Anchor.TopLeft, width + gap, 0);
        return bar;
    }

    /// <summary>Where the stage's name stands in a campaign battle: what kind of fight this is, and who fights it.</summary>
    private static SceneObject BossBanner(UiRect root)
    {
        var band = root.Picture("BossBanner", Surfaces.Capsule)
            .Sized(780, 164)
            .At(Anchor.Top, 0, -Margin - 4)
            .Tinted(Theme.Red.WithAlpha(0.85f))
            .UiRect;
        // The title takes 6 to 70 from the top. The hint's upper edge is 50 + 44 = 94 from the
        // bottom, which in a band of 164 is again 70 from the top, so neither can grow without
        // touching the other.
        band.Text("Title", "BOSS FIGHT", 54).Sized(720, 64).At(Anchor.Top, 0, -6);
        band.Text("Hint", AutoFightHint, 32).Sized(720, 44).At(Anchor.Bottom, 0, 50).Tinted(Theme.Cream);
        band.Text("Signs", AutoFightSigns, 32).Sized(720, 44).At(Anchor.Bottom, 0, 10).Tinted(Theme.Cream);
        return band.Hidden().Object;
    }

    private static ShowMessageWin Message(UiRect root)
    {
        // Made last in the initializer of the controls, so the bubble lies even above the Popups
        // layer.
        var bubble = root.SpeechBubble("Message").Hidden();
        return bubble.UiRect.Add(new ShowMessageWin { imgTalk = bubble.mImg!, content = bubble.mTxt! });
    }

    private static void DeveloperButtons(UiRect row, ControlUIGamePlay hud)
    {
        // The cast holds because Build fills objDebug with the object of a Row, whose transform is
        // a UiRect. The picker is hidden, so its two buttons do not show with the rest of the row
        // until it is activated.
        var picker = (UiRect)hud.objDebug.Transform;
        Add(picker, "PreviousStage", Icons.Minus, hud.ClickLeftStage);
        Add(picker, "NextStage", Icons.Plus, hud.ClickRightStage);
        Add(row, "Reload", Icons.Cloud, hud.CickBtnRs);
        Add(row, "Restart", Icons.Refresh, hud.CickBtnRsDontLoad);
        Add(row, "Debug", Icons.Gear, hud.ClickBtnDebug);

        static void Add(UiRect parent, string name, Sprite icon, Action click) =>
            parent.IconButton(name, icon, Tone.Grey, 80).onClick.Add(click);
    }
}
