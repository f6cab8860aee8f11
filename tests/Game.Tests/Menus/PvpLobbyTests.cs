/*
 * Plays the PVP lobby as a player would: each test starts its own game with `Launch`, enters the
 * lobby, taps controls by name, lets time run, then compares the screen with the state behind it.
 * That state is reached through `Home`, `Cloud`, `Opponents` and `Team`, which exist only once
 * `Launch` has run. `OpenLobby` waits until the third opponent can be attacked, so tests that
 * expect no opponents tap "PVP" themselves. The `Failing` and `Stalled` switches on `Database`
 * stand in for a bad or slow connection.
 */
namespace Kolmvara.Tests.Menus;

public sealed class PvpLobbyTests : PvpTest
{
    /// <summary>
    /// Hero 3 has the same number. The first argument of `UnlockUnit` tells them apart: true here,
    /// false for the heroes that `Launch` unlocks.
    /// </summary>
    private const int Bomb = 3;

    // A vehicle skill in the team is no hero: the count is the one that opens the lobby.
    [Fact]
    public void Below_five_heroes_the_lobby_is_locked_and_counts_the_heroes_that_open_it()
    {
        Launch(heroes: 4);
        Game.Save.UnitsGroup.UnlockUnit(true, Bomb);
        // Checks the premise: four heroes and one skill make five equipped units, so a lock that
        // counted units would already be open.
        Assert.Equal(5, Game.Save.UnitsGroup.GetEquippedUnits().Count);
        Game.Tap("PVP");
        // Four heroes of five fill the bar to 4 / 5 = 0.8.
        Assert.Equal(("4/5", 0.8f), (Home.UIPVPLocked.m_TextProgress.Text, Home.UIPVPLocked.m_Fill.Fill));
        Game.Tap("Ok").Step(2);
        Assert.Same(Home.MainMenuPanel, Home.TopPanel);

        // The fifth hero is enough by itself: the next tap on "PVP" opens the lobby without a
        // restart.
        Game.Save.UnitsGroup.UnlockUnit(false, 5);
        OpenLobby();
        Assert.Same(Home.UIPVPLobby, Home.TopPanel);
    }

    [Fact]
    public void New_opponents_cost_a_whole_video()
    {
        Launch(medals: 200);
        OpenLobby();
        var first = Opponents[0];
        // A skipped video must leave the list alone. `first` is compared by reference, so even a
        // new record with the same contents would count as a change.
        Game.RunUntil(() => AdsController.IsRewardedVideoAvailable()).Tap("Refresh").Tap("SkipAdvert").Run(3);
        Assert.Same(first, Opponents[0]);

        // This time the video runs one second past its full length, and only then is the list
        // replaced.
        Game.RunUntil(() => AdsController.IsRewardedVideoAvailable()).Tap("Refresh").Run(AdOverlay.Seconds + 1);
        Assert.DoesNotContain(first, Opponents);
        // The cards must be redrawn too, not just the list behind them.
        Assert.Equal(Opponents[0].m_UserName, Game.TextOf("Opponent0/Name"));
    }

    [Fact]
    public void A_failed_search_says_so_and_leaves_nobody_to_attack()
    {
        Launch(medals: 200);
        Database.Failing = true;
        Game.Run(1);
        // With the list emptied, the tap on "PVP" has to search, and the search meets the failing
        // database. `OpenLobby` would wait here for an attack button that never comes.
        Opponents.Clear();
        Game.Tap("PVP").Run(1);

        Assert.True(Game.Shows("InternetNotice"));
        Assert.False(Game.Shows("Attack") || Home.UIPVPLobby.m_ButtonRefresh.AcceptsInput);
    }

    [Fact]
    public void The_leaderboard_needs_a_login_and_then_ranks_the_player_by_medals()
    {
        Launch(medals: 200);
        OpenLobby();
        Assert.Equal(("You", "#101"), (Game.TextOf("MyCard/Name"), Game.TextOf("MyCard/Rank/Amount")));
        // The second tap must start the notice's time afresh. It still shows 2 seconds after that
        // tap and is gone 1.1 seconds later, so it lasts 3.1 seconds at most; timed from the first
        // tap, it would have closed before the check at 4 seconds.
        Game.Tap("Ranking").Run(2).Tap("Ranking").Run(2);
        Assert.True(Game.Shows("LoginNotice"));
        Assert.False(Game.Run(1.1).Shows("LoginNotice"));

        LogIn("Ada");
        Game.Tap("Ranking").Run(0.5);
        var rows = SceneDirector.FindAll<LeaderboardSlot>();
        var medals = rows.ConvertAll(row => int.Parse(row.m_TextMedal.Text));
        var mine = Assert.Single(rows, row => row.m_Mine.ActiveSelf);
        Assert.Equal(Cloud.m_Leaderboard.infos.Count, rows.Count);
        Assert.Equal(medals.OrderDescending(), medals);
        // A rank is one more than the number of rows with strictly more medals: with 40 rows above
        // 200 the player is #41, and a tie pushes nobody down.
        Assert.Equal(
            ("Ada", $"#{medals.Count(count => count > 200) + 1}"),
            (mine.m_TextName.Text, mine.m_TextRank.Text)
        );

        // Closing a scrolled board and opening it again must bring it back at the top, with its
        // rows replaced rather than added to the old ones.
        Game.Scroll("PopupLeaderboard/List", -5).Run(1).Press(Key.Escape).Step(2);
        Assert.Equal(mine.m_TextRank.Text, Game.TextOf("MyCard/Rank/Amount"));
        Game.Tap("Ranking").Run(0.5);
        Assert.Equal(
            (101, 0f),
            (Home.UILeaderboard.m_Content.ChildCount, Home.UILeaderboard.m_Content.AnchoredPosition.Y)
        );

        Game.Press(Key.Escape).Tap("Logout");
        Assert.True(Game.CanTap("Login"));
        Assert.Equal("You", Game.TextOf("MyCard/Name"));
    }

    // By the rules, 101 stands for no place, and a login finds the place with the medals unchanged.
    [Fact]
    public void The_rank_says_that_101_is_no_place_and_a_login_says_where_the_player_came_in()
    {
        Launch(medals: 200);
        OpenLobby();
        Game.Tap("MyCard/Rank").Step(2).Run(0.5);
        Assert.True(Game.Shows("#101: no place on the leaderboard yet. Log in to take one by your medals"));
        // The note stands under the rank: over it, it would hide the face above.
        var face = Home.UIPVPLobby.m_MyInfomation.m_Avatar.UiRect.WorldRect;
        Assert.False(Home.UITooltips.mIwtMessage.UiRect.WorldRect.Overlaps(face));

        LogIn("Ada");
        var rank = Home.m_CurrentRank;
        Assert.NotEqual(CloudInfo.Unranked, rank);
        Assert.True(Game.Shows($"On the leaderboard at #{rank}, by your medals"));
        Game.Run(5).Tap("MyCard/Rank").Step(2);
        Assert.True(Game.Shows($"#{rank}: your place on the leaderboard, which goes by medals"));
    }

    // The board is read when the game starts and after uploads, not on every visit to the camp, and a rank found
    // while no camp stood was lost: the card said 101 to a player with a place.
    [Fact]
    public void A_rank_once_found_stays_on_the_card_in_later_visits_to_the_camp_until_a_logout()
    {
        Launch(medals: 200);
        OpenLobby();
        LogIn("Ada");
        var rank = Home.m_CurrentRank;
        Assert.NotEqual(CloudInfo.Unranked, rank);

        Game.Open(SceneNames.Home).Run(1);
        OpenLobby();
        Assert.Equal($"#{rank}", Game.TextOf("MyCard/Rank/Amount"));
        // No place was taken on this visit, so none is announced.
        Assert.False(Game.Shows($"On the leaderboard at #{rank}, by your medals"));

        // Logging out must clear the remembered rank as well as the card, or the next visit would
        // bring it back.
        Game.Tap("Logout");
        Game.Open(SceneNames.Home).Run(1);
        OpenLobby();
        Assert.Equal("#101", Game.TextOf("MyCard/Rank/Amount"));
    }

    [Fact]
    public void A_short_leaderboard_scrolls_no_further_than_its_last_row()
    {
        Launch(medals: 200);
        OpenLobby();
        LogIn("Ada");
        var board = Cloud.m_Leaderboard.infos;
        // `board` is the live list, so this shortens what the popup will show: of 100 entries, the
        // last 68 go and 32 stay. It has to happen before the popup opens.
        board.RemoveRange(32, board.Count - 32);

        // Far more scrolling than 32 rows can use, so the list has to stop by itself.
        Game.Tap("Ranking").Run(0.5).Scroll("PopupLeaderboard/List", -200).Run(1);
        var rows = SceneDirector.FindAll<LeaderboardSlot>();
        var view = ((UiRect)Home.UILeaderboard.m_ScrollView.Transform).WorldRect;
        Assert.Equal(32, rows.Count);
        var last = Assert.Single(rows, row => row.m_TextRank.Text == "#32");
        Assert.True(view.Overlaps(((UiRect)last.Transform).WorldRect), "the list scrolled past its last row");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void The_cards_mark_the_teams_that_come_with_the_game_and_no_other_player(int medals)
    {
        Launch(medals: medals);
        OpenLobby();
        Assert.All(Home.UIPVPLobby.m_Opponents, card => Assert.True(card.m_PracticeTag.ActiveSelf));
        Assert.True(Game.Shows("PracticeNote"));

        var player = new ZP_UserData
        {
            m_UserName = "Ada",
            m_PVPSlotChoosing = [1, 2, 3, 4, 5],
            m_CharacterInfos = [.. Enumerable.Range(1, 5).Select(id => new CharacterInfoCloud(id, 1, 3, 1))],
        };
        // The practice teams have to go first, since a single one left would keep the practice
        // note up. The answer is then handed straight to the callback, as one record under its
        // device key.
        Opponents.Clear();
        Cloud.OnGetWorthyOpponentSuccess($$"""{ "ada-device": {{player.ToJsonString()}} }""");
        Game.Step(2);
        Assert.Equal("Ada", Game.TextOf("Opponent0/Name"));
        Assert.False(Game.Shows("Opponent0/Practice") || Game.Shows("PracticeNote"));
    }

    [Fact]
    public void A_login_holds_the_lobby_in_sight_rather_than_a_loading_screen_with_nothing_to_load()
    {
        Launch(medals: 200);
        OpenLobby();
        Game.Tap("Login").Run(1);
        // The account asks for a name first: until it has one, no login is under way, and nothing says so.
        Assert.True(Game.Shows("AccountName"));
        Assert.False(Game.Shows("Logging in..."));

        // The account's record is read once the name is given, and the lobby is held while it comes.
        Database.Stalled = true;
        Game.Fill("AccountName", "Ada").Tap("ConfirmLogin").Run(1);
        // The loading panel is on top and takes the input, yet the lobby's cards must still show
        // beneath it.
        Assert.Same(Home.LoadingPanel, Home.TopPanel);
        Assert.True(Game.Shows("Logging in...") && Game.Shows("Opponent0/Attack"));
        Assert.False(Game.Shows("Loading...") || Game.Shows("LoadingPanel/Bar") || Game.Shows("Dusk"));

        // The held read finishes by itself once the database answers; no second tap is needed.
        Database.Stalled = false;
        Game.Run(1);
        Assert.Same(Home.UIPVPLobby, Home.TopPanel);
        Assert.True(Game.CanTap("Logout"));

        // The loading screen of a battle is whole again.
        Game.Tap("Opponent0/Attack").Tap("UIPVP/Battle").Step(2);
        Assert.True(Game.Shows("LoadingPanel/Bar") && Game.Shows("Dusk"));
        Assert.False(Game.Shows("Logging in..."));
    }

    [Theory]
    [InlineData("Local/Choose", 7)]
    [InlineData("Server/Choose", 200)]
    public void A_login_that_finds_a_record_waits_for_the_players_choice(string choice, int medalsAfter)
    {
        Launch(medals: 200);
        OpenLobby();
        LogIn("Ada");
        Game.Tap("Logout");
        // The first login stored 200 medals with the account. Changing the local save to 7 after
        // the logout makes the two records differ, so the next login has something to ask.
        Game.Save.CurrenciesGroup.SetMedal(7);

        LogIn("Ada");
        // The back key must not dismiss the choice, as neither record has been picked yet.
        Game.Press(Key.Escape).Step(2);
        Assert.Equal(("7", "200"), (Game.TextOf("Local/Medals/Amount"), Game.TextOf("Server/Medals/Amount")));
        Game.Tap(choice).Run(1);

        Assert.False(Game.Shows("UICloudOrLocal"));
        // Whichever side is chosen, the save and the account's record end up equal: 7 and 7, or
        // 200 and 200.
        Assert.Equal(
            (medalsAfter, medalsAfter),
            (Game.Save.CurrenciesGroup.GetMedal(), Cloud.m_MyUserData!.m_PVPMedal)
        );
    }

    [Fact]
    public void A_player_who_never_chose_a_team_sees_the_campaign_team_and_its_power_before_attacking()
    {
        Launch(heroes: 7);
        var campaign = Game.Save.UnitsGroup.CharactersEquipped.Where(id => id > 0).ToList();
        OpenLobby();

        Assert.Equal(5, Team.Count(id => id >= 0));
        // Campaign heroes come first and in their order, and others fill the rest. With three in
        // the campaign, the first three slots must match; with seven, only five are compared.
        Assert.Equal(campaign.Take(5), Team.Take(campaign.Count));
        Assert.Equal(5, Team.Distinct().Count());
        // Rules out a card that matches only because both sides read zero.
        Assert.NotEqual(0, CloudInfo.MyPower);
        Assert.Equal($"{CloudInfo.MyPower}", Home.UIPVPLobby.m_MyInfomation.m_TexPower.Text);

        Game.Tap("MyCard/Team/Slot1").Step(2);
        Assert.True(Game.Shows(UIPVPLobbyLayout.TeamNote));

        // A team once chosen, even a short one, is the player's own.
        Game.Save.GameConfigGroup.AddPVPSlotChoosing(0, GameConfigGroup.EmptySlot);
        // Leaving and entering again is when a team would be filled up. Slot 0 was emptied, so
        // four of the five must remain.
        Game.Press(Key.Escape).Tap("PVP").Run(0.5);
        Assert.Equal(4, Team.Count(id => id >= 0));
    }

    [Fact]
    public void Players_without_pictures_have_faces_of_their_own_and_keep_them_across_screens()
    {
        Launch(medals: 200);
        OpenLobby();
        LogIn("Ada");
        var card = Home.UIPVPLobby.m_MyInfomation.m_Avatar.Sprite;
        Game.Tap("Ranking").Run(0.5);
        var rows = SceneDirector.FindAll<LeaderboardSlot>().Where(row => row.Object.ActiveSelf).ToList();

        Assert.Same(card, Assert.Single(rows, row => row.m_Mine.ActiveSelf).m_ImageAvatar.Sprite);
        // Names may share a face, so only variety is asked for: 99 rows need at least 34 different
        // ones.
        Assert.True(rows.Select(row => row.m_ImageAvatar.Sprite).Distinct().Count() > rows.Count / 3);
        Assert.All(
            rows.Where(row => !row.m_Mine.ActiveSelf),
            row => Assert.Same(AvatarView.FaceFor(row.m_TextName.Text), row.m_ImageAvatar.Sprite)
        );
    }

    // A face chosen by the name alone could be any hero of the roster, one the player has never had among them.
    [Fact]
    public void A_banner_without_a_picture_shows_the_lead_of_its_own_team()
    {
        // Six heroes for five slots leave one on the bench to swap in.
        Launch(heroes: 6);
        OpenLobby();
        var lobby = Home.UIPVPLobby;
        Assert.Same(Icon(Team[0]), lobby.m_MyInfomation.m_Avatar.Sprite);
        Assert.All(
            lobby.m_Opponents,
            card => Assert.Same(Icon(Opponents[card.m_Id].m_PVPSlotChoosing[0]), card.m_Avatar.Sprite)
        );

        // The team screen changes the lead, and the banner follows it.
        Game.Tap("Opponent0/Attack");
        var bench = Game.Save.UnitsGroup.GetUnitsUnlocked().First(hero => !Team.Contains(hero.Id)).Id;
        // The first tap takes the lead out and empties slot 0; the second puts the bench hero into
        // the first empty slot, which is that one.
        Pick(Team[0], bench);
        Assert.Equal(bench, Team[0]);
        Game.Press(Key.Escape).Step(2);
        Assert.Same(Icon(bench), lobby.m_MyInfomation.m_Avatar.Sprite);
    }

    private static Sprite? Icon(int hero) => GameData.Instance.UnitsGroup.GetCharacterData(hero)?.GetIcon();

    /// <summary>
    /// Needs the lobby in front and nobody logged in, as only then is "Login" there to tap. The
    /// second that runs afterwards lets the database answer.
    /// </summary>
    private void LogIn(string name) => Game.Tap("Login").Fill("AccountName", name).Tap("ConfirmLogin").Run(1);
}
