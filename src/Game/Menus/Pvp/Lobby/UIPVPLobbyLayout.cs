/*
 * Builds the lobby's controls and hands them to a UIPVPLobby, which does the later showing and
 * hiding. Build lays out the page, while MyCard and OpponentCard make the player's card and the
 * three opposing ones, sharing Face for the upper part and Action for the bottom button. Each view
 * is created with its controls first and clicks are bound to it afterwards, since the handlers
 * take the view as their target. No player data is written here: names, numbers and teams appear
 * once UIPVPLobby.SetInfo runs.
 */
namespace Kolmvara.Menus.Pvp.Lobby;

/// <summary>The lobby: the player's blue banner faces three red ones across the arena's emblem.</summary>
public static class UIPVPLobbyLayout
{
    private const int OpponentCards = 3;
    private const float CardWidth = 410;
    private const float CardHeight = 740;
    private const float CardY = 70;
    /// <summary>
    /// Mirrors the centre of the last opponent card, 285 + 430 = 715, so the four cards span the
    /// page evenly.
    /// </summary>
    private const float MyX = -715;
    private const float OpponentsX = 285;
    /// <summary>
    /// Measured from centre to centre: cards 410 wide leave a gap of 20.
    /// </summary>
    private const float OpponentPitch = 430;
    private const float ButtonsY = -385;

    /// <summary>
    /// ATTACK leads to the UIPVP screen, where the slots saved in PVPSlotChoosing are edited.
    /// </summary>
    public const string TeamNote = "Your PVP team, apart from the camp's: change it after ATTACK";

    public static UIPVPLobby Build(UiRect parent)
    {
        var page = PvpParts.ArenaPage(parent, "UIPVPLobby", "PVP ARENA", Color.Hex(0x9488b4));
        var body = page.Body;
        var mine = MyCard(body, out var ranking);
        var opponents = Enumerable.Range(0, OpponentCards).Select(id => OpponentCard(body, id)).ToList();
        // Midway between the right edge of the player's card, -715 + 205 = -510, and the left edge
        // of the first opponent's, -145 - 205 = -350.
        body.Icon("Versus", PvpParts.Art("versus"), 170).At(-430, CardY);

        var login = body.Button("Login", "LOG IN", Tone.Blue, Icons.Person).Sized(CardWidth, 110).At(MyX, ButtonsY);
        // Occupies the same spot as LOG IN. It starts hidden, and UIPVPLobby.SetLoginButton then
        // keeps exactly one of the two switched on.
        var logout = body.Button("Logout", "LOG OUT", Tone.Grey, Icons.Person).Sized(CardWidth, 110).At(MyX, ButtonsY);
        var refresh = body.Button("Refresh", "NEW OPPONENTS", Tone.Green, Icons.Video)
            .Sized(560, 110)
            .At(OpponentsX, ButtonsY);

        var loginNotice = body.SpeechBubble("LoginNotice", "Log in to see the leaderboard.")
            .Sized(CardWidth, 150)
            .At(MyX, -74);
        var internetNotice = page
            .Window.Amount("InternetNotice", Icons.Alert, "Check your internet connection", 34, Anchor.Right)
            .Sized(760, 60)
            .At(Anchor.Right, -40, 6);
        // Shares its place with the internet notice, so the two must not show together.
        // UIPVPLobby.ShowPracticeNote keeps this one off while the notice is on.
        var practiceNote = page
            .Window.Text(
                "PracticeNote",
                "Practice teams come with the game: no player is behind them.",
                34,
                TextAlign.Right
            )
            .Sized(1100, 60)
            .At(Anchor.Right, -40, 6)
            .Tinted(Theme.Gold);

        var lobby = page.Attach(
            new UIPVPLobby
            {
                m_MyInfomation = mine,
                m_Opponents = opponents,
                m_ButtonLogin = login,
                m_ButtonRefresh = refresh,
                m_ButtonRanking = ranking,
                m_InternetNotice = internetNotice.Hidden().Object,
                m_LoginNotice = loginNotice.Hidden().Object,
                m_ButtonLogout = logout.Hidden().Object,
                m_PracticeNote = practiceNote.Hidden().Object,
            }
        );
        login.onClick.Bind(lobby, panel => panel.OnLogin());
        logout.onClick.Bind(lobby, panel => panel.OnLogout());
        refresh.onClick.Bind(lobby, panel => panel.OnRefreshOpponent());
        ranking.onClick.Bind(lobby, panel => panel.OnRanking());
        return lobby;
    }

    /// <summary>
    /// The ranking button sits on this card but is handled by the lobby, so it goes out to Build,
    /// which binds it once the lobby exists.
    /// </summary>
    private static UIPVPMyInfomation MyCard(UiRect body, out JustButton ranking)
    {
        var card = body.Panel("MyCard").Sized(CardWidth, CardHeight).At(MyX, CardY).PoppingIn();
        var face = Face(card, "banner-blue");
        // A player who has changed the camp's team since would look for the change here.
        foreach (var slot in face.Team.Cards)
            TapNote.On(slot).Text = TeamNote;
        var rank = card.Counter("Rank", Icons.Trophy).Sized(200, 56).At(Anchor.Top, 8, -214);
        rank.mImg!.Sized(68, 68);
        ranking = Action(card, "Ranking", "RANKING", Tone.Violet, Icons.Trophy);
        return card.Add(
            new UIPVPMyInfomation
            {
                m_Avatar = face.Avatar,
                m_DefaultAvatar = PvpParts.DefaultAvatar,
                m_TextName = face.Name,
                m_TextMedal = face.Medals,
                m_TexPower = face.Power,
                m_TextRank = rank.mTxt!,
                m_Team = face.Team,
                m_RankNote = RankNote(rank.Object.Require<Image>()),
            }
        );
    }

    private static UIPVPOpponentInfomation OpponentCard(UiRect body, int id)
    {
        // The division is between integers, so ids 0, 1 and 2 give offsets of -1, 0 and 1 and
        // centres at -145, 285 and 715.
        var card = body.Panel($"Opponent{id}")
            .Sized(CardWidth, CardHeight)
            .At(OpponentsX + (id - OpponentCards / 2) * OpponentPitch, CardY)
            .PoppingIn();
        // Everything about a present opponent hangs under this layer, and the empty face under the
        // other. Both start switched on; UIPVPOpponentInfomation.FindOpponent leaves just one of
        // them so, and has to run before the card is right.
        var available = card.Layer("Available");
        var face = Face(available, "banner-red");
        var attack = Action(available, "Attack", "ATTACK", Tone.Gold, Icons.Sword);
        // Takes the place that the rank has on the player's card. With no opponent its own switch
        // keeps the last value, which is why ShowPracticeNote checks the layer as well as this
        // tag.
        var practice = available.Picture("Practice", Surfaces.Pill).Sized(300, 56).At(Anchor.Top, 0, -214);
        practice.UiRect.Text("Text", "PRACTICE TEAM", Theme.SmallSize).Stretched(12, 0, 12, 0).Tinted(Theme.Gold);

        var unavailable = card.Layer("Unavailable");
        unavailable
            .Picture("Banner", PvpParts.Art("banner-red"))
            .Sized(380, 290)
            .At(Anchor.Top, 0, 14)
            .Tinted(Theme.Rim)
            .Material = Material.Grey;
        unavailable.Text("Mark", "?", 150).Sized(200, 200).At(Anchor.Top, 0, -26).Tinted(Theme.Muted);
        unavailable.Text("Text", "NO OPPONENT YET").Sized(340, 60).At(0, -60).Tinted(Theme.Muted);

        // The id is both the card's position and the index by which it looks up its opponent, and
        // Attack passes it on to the lobby.
        var view = card.Add(
            new UIPVPOpponentInfomation
            {
                m_Id = id,
                m_Avatar = face.Avatar,
                m_DefaultAvatar = PvpParts.DefaultAvatar,
                m_TextName = face.Name,
                m_TextMedal = face.Medals,
                m_TexPower = face.Power,
                m_Team = face.Team,
                m_ButtonAttack = attack,
                m_Available = available.Object,
                m_Unavailable = unavailable.Object,
                m_PracticeTag = practice.Object,
            }
        );
        attack.onClick.Bind(view, opponent => opponent.Attack());
        return view;
    }

    /// <summary>
    /// Heights must fit a card of 740. Measured from the top, the name ends at 334, the medals at
    /// 410, the power at 490 and the team at 590, while the button made by Action begins at 740 -
    /// 26 - 106 = 608, leaving 18 free.
    /// </summary>
    private static (Image Avatar, Label Name, Label Medals, Label Power, TeamStrip Team) Face(
        UiRect card,
        string banner
    )
    {
        card.Picture("Banner", PvpParts.Art(banner)).Sized(380, 290).At(Anchor.Top, 0, 14);
        var avatar = PvpParts.Avatar(card.Box("Frame").Sized(180, 180).At(Anchor.Top, 0, -36));
        var name = PvpParts.PlayerName(card, 40).Docked(Anchor.Top, 56, 278, 20);
        var (medals, power) = PvpParts.Standing(card, 346, 52);
        return (avatar, name, medals, power, PvpParts.Team(card).Docked(Anchor.Top, 80, 510));
    }

    private static JustButton Action(UiRect card, string name, string caption, Tone tone, Sprite icon) =>
        card.Button(name, caption, tone, icon).Docked(Anchor.Bottom, 106, 26, 28);

    // Under the rank, which sits below the face: over it the note would hide who the card is.
    private static TapNote RankNote(Image rank)
    {
        var note = TapNote.On(rank);
        note.Below = true;
        return note;
    }
}
