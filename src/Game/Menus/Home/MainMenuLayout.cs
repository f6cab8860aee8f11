/*
 * Builds the hub's object tree under one hidden layer and hands the finished controls to the
 * MainMenuPanel added to that layer. Build places the edge columns, the mode row, the video box,
 * the fight button and the mission banner first, since the panel's initializer then decorates them
 * with badges, captions and emblems. The hero models come in ready-made from the camp and are only
 * passed on. Just the two ways out of replace mode are bound here; MainMenuPanel binds the other
 * hub buttons when it starts.
 */
namespace Kolmvara.Menus.Home;

/// <summary>The hub's controls, kept to the screen's edges. Its middle stays open, so that taps reach the camp.</summary>
public static class MainMenuLayout
{
    /// <summary>
    /// Offsets run right and up from the anchor, so a right or top edge takes the margin negated:
    /// the gem purse sits at -32 - 90 = -122 below the top, under the gold one.
    /// </summary>
    private const float Margin = 32;
    /// <summary>
    /// Shared by the tiles, both columns and the video box, so that they line up; change the column
    /// heights and the row width with it.
    /// </summary>
    private const float TileSize = 140;

    public static MainMenuPanel Build(UiRect parent, List<MainMenuButtonCharacter> heroModels)
    {
        var root = parent.Layer("MainMenu").Hidden();
        root.Picture("Footing", Surfaces.Fade).Docked(Anchor.Bottom, 240).Tinted(Theme.Ink.WithAlpha(0.6f));

        // Three tiles with gaps of 40 need 3 * 140 + 2 * 40 = 500 of the 560; a fourth would need
        // 680 and overflow.
        var left = root.Column("Offers", 40).Sized(TileSize, 560).At(Anchor.TopLeft, Margin + 6, -230);
        var right = root.Column("Rewards", 40).Sized(TileSize, 560).At(Anchor.TopRight, -Margin - 6, -230);
        // Three tiles with gaps of 30 take 480 of the 700, and a fourth would still fit at 650.
        var modes = root.Row("Modes", 30, Anchor.Left).Sized(700, 150).At(Anchor.BottomLeft, Margin + 6, 44);
        var (shop, safes) = (Tile(left, "Shop", Icons.Shop, Tone.Green), Tile(left, "Safes", Icons.Chest, Tone.Blue));
        var bestiary = Tile(left, "Bestiary", Icons.Book, Tone.Blue);
        var wheel = Tile(right, "Wheel", Icons.Target, Tone.Violet);
        var (boss, pvp) = (Tile(modes, "Boss", Icons.Skull, Tone.Red), Tile(modes, "PVP", Icons.Trophy, Tone.Violet));
        var team = Tile(modes, "Team", Icons.Person, Tone.Blue);

        // Stays a plain box until the initializer below calls Pressable on it, because its icons
        // and three texts hang on the same rectangle.
        var video = right
            .Box("GemVideo")
            .Sized(TileSize, 176)
            .Add(new Image { Sprite = Surfaces.Button(Tone.Green) })
            .UiRect;
        video.Icon("Gem", Icons.Gem, 76).At(-10, 2);
        video.Icon("Video", Icons.Video, 48).At(30, -12);

        var fight = root.Button("Fight", "FIGHT").Sized(470, 180).At(Anchor.BottomRight, -Margin, Margin);
        // The insets keep the big word clear of the emblem and of the level line, which is 52
        // high. If the button has no label, the styling is skipped along with the stretching.
        fight.labelTMP?.Stretched(130, 0, 0, 52).Style = Theme.Display(80);

        var banner = root.Picture("Missions", Surfaces.Panel).Sized(830, 150).At(Anchor.Top, 0, -18).UiRect;
        // ShowArea leaves at most two of the three emblems on: 2 * 64 + 600 + 2 * 16 = 760 fits
        // the 790, while all three would need 840.
        var route = banner.Row("Route", 16).Sized(790, 72).At(Anchor.Bottom, 0, 16);
        // The array must keep the row's order, because ShowArea compares an emblem's index with
        // the strip's sibling index: in land 1 the strip moves to index 1, between Area1 and
        // Area2. The spread runs the lazy Select once, here, so the emblems exist before the strip
        // does.
        SceneObject[] areas =
        [
            .. new[] { Icons.Home, Icons.Shield, Icons.Trophy }.Select(
                (icon, index) => Noted(route.Icon($"Area{index + 1}", icon, 64)).Object
            ),
        ];
        // Uses the width from which ShowInfoMap works out segments and markers, so both must
        // change together. The track is 12 wider, to frame the segments.
        var strip = route.Box("Progress").Sized(MainMenuPanel.StripWidth, 56);
        strip.Picture("Track", Surfaces.Bar).Sized(MainMenuPanel.StripWidth + 12, 40).At(0, -4);
        // Filled from the left, one segment for each cleared mission. With ten missions in the
        // land a segment is (600 - 9 * 3) / 10 = 57.3 wide, so ten of them and their gaps fill the
        // strip exactly.
        var segments = strip
            .Row("Cleared", MainMenuPanel.SegmentGap, Anchor.Left)
            .Sized(MainMenuPanel.StripWidth, 28)
            .At(0, -4);

        // The initializer runs to its end before Add attaches the panel, so the panel never sits
        // on the layer with a control missing. Each mission list must hold at least one image,
        // because Take finds the parent for further ones through pool[0].
        var menu = root.Add(
            new MainMenuPanel
            {
                playSound = false,
                btnCharacters = heroModels,
                goldView = root.Purse("Gold", Icons.Gold).At(Anchor.TopLeft, Margin + 12, -Margin),
                cashView = root.Purse("Gems", Icons.Gem).At(Anchor.TopLeft, Margin + 12, -Margin - 90),
                btnSetting = root.IconButton("Settings", Icons.Gear).At(Anchor.TopRight, -Margin, -Margin),
                btnShop = shop,
                btnSafe = safes,
                btnCollection = bestiary,
                btnWheel = wheel,
                btnBoss = boss,
                btnPvp = pvp,
                btnEditTeam = team,
                imgShopBuzz = Buzz(shop),
                imgSafeBuzz = Buzz(safes),
                imgCollectionBuzz = Buzz(bestiary),
                imgWheelBuzz = Buzz(wheel),
                imgBossBuzz = Buzz(boss),
                imgEditTeamBuzz = Buzz(team),
                txtWheel = wheel
                    .UiRect.Text("Countdown", "", Theme.SmallSize)
                    .Sized(170, 40)
                    .Astride(Anchor.Top)
                    .Tinted(Theme.Gold),
                btnWatchGetGem = video.Pressable(),
                txtBtnWatchGetGemTitle = video.Text("Prize", "", 30).Docked(Anchor.Top, 44, 8, 8),
                txtBtnWatchGetGem = video.Text("Caption", "", 30).Docked(Anchor.Bottom, 42, 14, 8),
                txtBtnWatchGetGemLimit = video
                    .Text("Limit", "", Theme.SmallSize)
                    .Sized(170, 40)
                    .Astride(Anchor.Bottom, 0, -18),
                btnFight = fight,
                txtFight = fight.UiRect.Text("Level", "", 38).Sized(290, 52).At(Anchor.BottomRight, -26, 28),
                imgNormal = Emblem(fight, "Normal", Icons.Sword).Object,
                imgBoss = Emblem(fight, "BossMission", Icons.Skull).Hidden().Object,
                imgBrain = Emblem(fight, "Bonus", Icons.Gift).Hidden().Object,
                imgBossE = Emblem(fight, "BigBoss", Icons.Skull).Tinted(Theme.Red).Hidden().Object,
                handFight = fight.UiRect.Hand("Hand", mirrored: true).Astride(Anchor.Left, 30, 10).Hidden().Object,
                txtArea1 = banner.Text("Area", "", 38).Docked(Anchor.Top, 54, 14, 40).Tinted(Theme.Gold),
                imgAreas = areas,
                progressTransform = strip,
                listMission = [segments.Picture("Segment", Surfaces.BarFill).Sized(60, 28).Tinted(Theme.Green)],
                listBoss = [Noted(strip.Icon("BossMarker", Icons.Skull, 54))],
                listBrain = [Noted(strip.Icon("BonusMarker", Icons.Gift, 54))],
                btnEditTeamLock = root.Catcher("ReplaceLayer").Hidden(),
                txtEditTeamLabel = root.Ribbon("ReplaceLabel", "Tap the hero to replace", 900)
                    .At(0, 260)
                    .Hidden()
                    .Object,
                // Beside the label, in the sky over the back row's heads.
                btnCancelReplace = root.Button("CancelReplace", "CANCEL", Tone.Red, Icons.Close)
                    .Sized(280, 100)
                    .At(610, 260)
                    .Hidden(),
                popupAskWatch = GemQuestion(root),
            }
        );
        // Bound after the initializer, which has no reference to the panel yet. A tap beside the
        // heroes and the cancel button share one handler, which forgets the waiting hero and
        // reopens the team panel.
        menu.btnEditTeamLock.onClick.Bind(menu, panel => panel.BtnEditTeamLock_Pressed());
        menu.btnCancelReplace.onClick.Bind(menu, panel => panel.BtnEditTeamLock_Pressed());
        return menu;
    }

    /// <summary>
    /// The name serves as both object name and caption, so "Boss" reads "BOSS", the word that
    /// GreetNewLand tells the player to tap. Keep the two in step when renaming.
    /// </summary>
    private static JustButton Tile(UiRect parent, string name, Sprite icon, Tone tone)
    {
        var tile = parent.IconButton(name, icon, tone, TileSize);
        tile.UiRect.Text("Caption", name.ToUpperInvariant(), 32).Sized(170, 46).Astride(Anchor.Bottom, 0, 6);
        return tile;
    }

    /// <summary>
    /// Attaches the note without its words: ShowInfoMap and ShowArea fill them in later through
    /// Require&lt;TapNote&gt;, so an emblem or marker made without this call would not meet that
    /// requirement.
    /// </summary>
    private static Image Noted(Image picture)
    {
        TapNote.On(picture);
        return picture;
    }

    /// <summary>
    /// Starts hidden; MainMenuPanel's badge checks switch it on and off.
    /// </summary>
    private static SceneObject Buzz(JustButton button) => button.UiRect.Badge().Hidden().Object;

    /// <summary>
    /// All emblems share one spot on the button, so only one may show at a time. The ordinary one
    /// starts visible, and ShowInfoMap then picks by the current mission.
    /// </summary>
    private static Image Emblem(JustButton fight, string name, Sprite icon) =>
        fight.UiRect.Icon(name, icon, 120).At(Anchor.Left, 30, 6);

    /// <summary>
    /// Takes the amount from PopupAskWatch.Gems in both places, so that the prize and the question
    /// agree with the caption on the hub's video button.
    /// </summary>
    private static PopupAskWatch GemQuestion(UiRect root)
    {
        var frame = root.Popup("AskWatch", "FREE GEMS", 880, 640, closable: false);
        frame.Body.Sunburst("Rays", 380).At(0, 110);
        frame.Body.Amount("Prize", Icons.Gem, $"+{PopupAskWatch.Gems}", 96).At(0, 110);
        frame.Body.Paragraph("Question", $"Watch a video to get {PopupAskWatch.Gems} gems?").Sized(720, 70).At(0, -62);
        // The component goes on the frame's root rather than its body, so that hiding the popup
        // takes the whole frame along.
        return frame
            .Root.Hidden()
            .Add(
                new PopupAskWatch
                {
                    btnNo = frame.Body.Button("No", "NO", Tone.Grey).At(Anchor.BottomLeft),
                    btnYes = frame.Body.Button("Yes", "WATCH", Tone.Green, Icons.Video).At(Anchor.BottomRight),
                }
            );
    }
}
