/*
 * Builds the PVP team screen and wires it to a UIPVP component. Build adds the name plates and
 * notes first, then the podiums of both sides, then the tray with the hero list and the battle
 * button. The component goes onto a root that is already hidden, and the two buttons are bound
 * last, as their handlers need it. Both sides come from the same helpers, mirrored by a direction:
 * -1 for the player on the left, 1 for the opponent on the right.
 */
namespace Kolmvara.Menus.Pvp.Team;

/// <summary>The two teams in zigzag lines on the arena's sand, over a tray with the hero list and the battle button.</summary>
public static class UIPVPLayout
{
    private const float TrayHeight = 290;
    private const float SlotPitch = 166;
    private const float FrontX = 170;
    private const float NearY = -185;
    private const float FarY = -65;
    /// <summary>
    /// Half the height of a hero's box, not all of it: the boxes are 2 * 95 = 190 tall, and the
    /// feet stand 95 below the centre, on the lower edge.
    /// </summary>
    private const float BodyHeight = 95;

    /// <summary>What the power figures count, and why a team above another's can still lose.</summary>
    public static readonly string[] PowerNote =
    [
        "Power counts levels and ranks alone.",
        "Your heroes' special attacks wait for your tap.",
    ];

    public static UIPVP Build(UiRect parent)
    {
        var page = PvpParts.ArenaPage(parent, "UIPVP", "CHOOSE YOUR TEAM", Color.White);
        var field = page.Root.Box("Field").Sized(0, 0);
        field.Icon("Versus", PvpParts.Art("versus"), 230).At(0, 290).UiRect.PoppingIn();
        var (nameA, powerA) = Side(field, "SideA", -1, Tone.Blue);
        var (nameB, powerB) = Side(field, "SideB", 1, Tone.Red);
        foreach (var (line, text) in PowerNote.Index())
            field
                .Text($"PowerNote{line}", text, Theme.SmallSize, TextAlign.Left)
                .Sized(740, 36)
                .At(-530, 232 - line * 34)
                .Tinted(Color.White);
        var (heroesA, heroesB) = (field.Box("HeroesA").Sized(0, 0), field.Box("HeroesB").Sized(0, 0));
        var spotsB = Spots(heroesB, 1, "podium-red");
        // The index that Select passes on becomes m_Id, so slot 0 is the front one. ToList runs
        // Slot once for each spot; a lazy sequence would add new buttons and slots whenever it was
        // enumerated.
        var slots = Spots(heroesA, -1, "podium-blue").Select(Slot).ToList();

        var tray = page.Root.Panel("Tray").Sized(1880, TrayHeight).At(Anchor.Bottom, 0, 8);
        // The right inset of 430 clears the battle button, which takes 370 + 30 = 400 from that
        // edge; the top inset of 62 clears the hint, which ends 16 + 40 = 56 down.
        var list = tray.ScrollRow("Heroes").Stretched(24, 62, 430, 22);
        // The team of the camp is another one, and changing either leaves the other as it is.
        tray.Text(
                "Hint",
                "Your PVP team, kept apart from the camp's: tap five heroes, drag them to change places.",
                Theme.SmallSize,
                TextAlign.Left
            )
            .Sized(1420, 40)
            .At(Anchor.TopLeft, 34, -16)
            .Tinted(Theme.Muted);
        var battle = tray.Button("Battle", "BATTLE", Tone.Gold, Icons.Sword).Sized(370, 150).At(Anchor.Right, -30);

        // The back button has more to do than a panel's usual one, so it is not the panel's btnBack.
        var panel = page
            .Root.Hidden()
            .Add(
                new UIPVP
                {
                    mRectUIHeroSlotViewContainer = list.Content,
                    m_HeroSlots = [ListEntry(list.Content)],
                    mRectAHeroesContainer = heroesA,
                    m_AHeroes = [MyHero(heroesA)],
                    m_ASlots = slots,
                    m_ButtonBattle = battle,
                    m_ButtonClose = page.Close,
                    m_TextAName = nameA,
                    m_TextBName = nameB,
                    m_TextAPower = powerA,
                    m_TextBPower = powerB,
                    m_BSlots = spotsB,
                    mRectBHeroesContainer = heroesB,
                    m_BHeroes = [OpposingHero(heroesB)],
                    m_ChooseHeroLayout = tray,
                }
            );
        battle.onClick.Bind(panel, screen => screen.OnBattle());
        page.Close.onClick.Bind(panel, screen => screen.OnClose());
        return panel;
    }

    private static (Label Name, Label Power) Side(UiRect field, string name, int direction, Tone tone)
    {
        var plate = field.Card(name, tone).Sized(760, 112).At(direction * 530, 310).UiRect;
        var mine = direction < 0;
        var power = plate
            .Counter("Power", Icons.Sword)
            .Sized(240, 64)
            .At(mine ? Anchor.Right : Anchor.Left, direction * 30);
        var label = PvpParts.PlayerName(plate, 44, mine ? TextAlign.Left : TextAlign.Right);
        // The name keeps clear of the power counter, which takes 30 + 240 = 270 from the plate's
        // inner edge: the inset there is 300 for the player and 290 for the opponent.
        return (label.Stretched(mine ? 32 : 290, 0, mine ? 300 : 32, 0), power.mTxt!);
    }

    /// <summary>The places of one side, from the front to the rear.</summary>
    private static List<UiRect> Spots(UiRect side, int direction, string podium)
    {
        var spots = new List<UiRect>();
        for (var i = 0; i < ZP_GlobalConfig.MAX_PVP_SLOT; i++)
        {
            // Odd places form the far row and become the first sibling, so that near ones are
            // drawn over them. The returned list still runs from front to rear.
            var far = i % 2 == 1;
            // With direction 1, places 0, 1 and 2 come to x 170, 336 and 502, at y -185, -65 and
            // -185; direction -1 negates x alone.
            var spot = side.Box($"Slot{i}").Sized(0, 0).At(direction * (FrontX + i * SlotPitch), far ? FarY : NearY);
            spot.Picture("Podium", PvpParts.Art(podium)).Sized(176, 72).At(0, -8);
            if (far)
                spot.SiblingIndex = 0;
            spots.Add(spot);
        }
        return spots;
    }

    private static UISlot Slot(UiRect spot, int index)
    {
        var vacant = spot.Box("Vacant").Sized(0, 0).At(0, 56).Beating();
        vacant.Icon("Plus", Icons.Plus, 72);
        // As wide as the pitch, so that neighbouring areas meet without overlapping: place 0
        // covers x -253 to -87, and place 1 covers -419 to -253.
        var area = spot.Box("Area").Sized(SlotPitch, 320).At(0, 120).Add(new Button());
        return spot.Add(
            new UISlot
            {
                m_Id = index,
                m_SelectArea = area,
                m_Vacant = vacant.Object,
            }
        );
    }

    private static UIHeroView MyHero(UiRect side)
    {
        var view = side.Box("Hero").Sized(150, 2 * BodyHeight).Hidden();
        return view.Add(new UIHeroView { m_SelectArea = view.Pressable(), m_CharacterAnim = Model(view, 1) });
    }

    private static UIHeroViewB OpposingHero(UiRect side)
    {
        var view = side.Box("Rival").Sized(150, 2 * BodyHeight).Hidden();
        return view.Add(new UIHeroViewB { m_CharacterAnim = Model(view, -1) });
    }

    private static SkeletonImage Model(UiRect view, int facing)
    {
        // The mirroring sits on this sizeless box at the feet, so that a facing of -1 turns the
        // figure about its own middle and leaves the view around it unflipped.
        var feet = view.Box("Feet").Sized(0, 0).At(0, -BodyHeight);
        feet.LocalScale = new(facing, 1);
        return feet.Figure("Model", 230, 220);
    }

    private static UIHeroSlotView ListEntry(UiRect list)
    {
        var card = list.Card("Entry").Sized(156, 180).Hidden();
        var rect = card.UiRect;
        var portrait = rect.Icon("Portrait", null, 140).At(Anchor.Top, 0, -8);
        var rank = rect.Picture("Rank", Surfaces.Pill).Docked(Anchor.Bottom, 46, 8, 14).UiRect;
        // Added after the portrait and the rank, so that the shade and its tick lie over both.
        var selected = rect.Picture("Selected", Surfaces.Rounded).Stretched(3).Tinted(Theme.Shade.WithAlpha(0.55f));
        selected.UiRect.Icon("Tick", Icons.Check, 84).At(0, 14);
        var entry = rect.Add(
            new UIHeroSlotView
            {
                m_Card = card,
                m_Avatar = portrait,
                m_CurrentRank = rank.Icon("Icon", null, 50).At(-24, 0),
                m_TextRank = rank.Text("Number", "", 32).Sized(52, 44).At(26, 0),
                m_Selected = selected.Object,
            }
        );
        rect.Pressable().onClick.Bind(entry, view => view.OnSelectSlot());
        return entry;
    }
}
