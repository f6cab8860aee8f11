/*
 * Follows the list of PVP opponents in CloudInfo from the query through battles to the next
 * refill. Profiles stored before Launch are what the query finds, next to the opponents bundled
 * with the game. OpenLobby asks when few are left and then runs the game long enough for the
 * answer to arrive, so tests read Opponents after it. Most tests advance time by hand; the two
 * about locks and speed clear IsHandDriven and measure or wait in real time.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Kolmvara.Tests.Services;

public sealed class OpponentTests(ITestOutputHelper output) : CloudTest
{
    private static IEnumerable<int> Powers => Opponents.Select(opponent => opponent.Power);

    private void OpenLobby()
    {
        // Asks again just when the list has run low. The run has to exceed one test's 0.9 seconds,
        // after which the list is still empty.
        if (Opponents.Count <= CloudInfo.FewOpponents)
            Cloud.GetWorthyOpponent(Medals, CloudInfo.OpponentsPerQuery);
        Game.Run(1.1);
    }

    [Fact]
    public void Every_bundled_opponent_is_fit_for_battle_and_has_a_name_of_its_own()
    {
        Launch();
        var practice = LooseJson
            .Parse(Resources.Text(PracticeSeed.ResourcePath))
            .Children.Select(profile => profile.Raw);
        // Sends both bundled sources through the reader that also checks records from the
        // database. It gives null for a record that is unfit, hence the check for null below.
        var opponents = practice
            .Concat(Cloud.m_LocalOpponent.Select(Resources.Text))
            .Select(CloudRecords.ReadOpponent)
            .ToList();

        Assert.DoesNotContain(null, opponents);
        Assert.Distinct(opponents.Select(opponent => opponent!.m_UserName));
    }

    [Fact]
    public void Without_medals_the_built_in_opponents_come_weakest_first_and_only_once()
    {
        Launch();
        Cloud.GetWorthyOpponent(0, 10);
        Game.Run(0.9);
        Assert.Empty(Opponents);

        // Asks a second time while the first request has just been left without an answer. The
        // distinct names show that two requests do not bring the same opponent twice.
        OpenLobby();

        Assert.InRange(Opponents.Count, 6, Cloud.m_LocalOpponent.Count);
        Assert.Distinct(Opponents.Select(opponent => opponent.m_UserName));
        Assert.Equal(Powers.Order(), Powers);
    }

    [Fact]
    public void A_lone_player_still_has_opponents_after_fifty_wins_and_a_restart()
    {
        Launch();
        // Each round fights the first opponent, earns three medals, removes the loser and uploads,
        // so the player's medals climb to 150 while the list is used up and refilled.
        for (var win = 0; win < 50; win++)
        {
            OpenLobby();
            Assert.True(Opponents.Count > CloudInfo.FewOpponents);
            Cloud.BattleWith(0);
            Game.Save.CurrenciesGroup.AddMedal(3);
            Cloud.RemoveCurrentOpponent();
            Cloud.SaveUserDataToCloud();
        }

        Game.Restart();
        Settle();

        // The list is filled after the restart without a request from the test. The medals allowed
        // lie around the player's 150.
        Assert.Equal(9, Opponents.Count);
        Assert.All(Opponents, opponent => Assert.InRange(opponent.m_PVPMedal, 40, 162));
    }

    [Fact]
    public void A_refresh_replaces_the_first_three_with_lower_opponents_weakest_first()
    {
        Launch(medals: 13);
        Settle();
        OpenLobby();
        // A range of a list is a copy, so the refresh cannot change what is compared here.
        var kept = Opponents[3..];

        Cloud.OnRefreshOpponent();
        Settle();

        Assert.Subset(Opponents.ToHashSet(), kept.ToHashSet());
        // The newcomers have at most the player's own 13 medals.
        Assert.All(Opponents.Except(kept), opponent => Assert.InRange(opponent.m_PVPMedal, 0, 13));
        Assert.True(Opponents.Count > kept.Count);
        Assert.Equal(Powers.Order(), Powers);
    }

    /// <summary>
    /// The rows break a record in different ways: heroes that do not exist or are not owned, teams
    /// of the wrong size, values out of range or of the wrong type, and text cut off before its
    /// end. An id changed from 5 to 11 also leaves slot 5 pointing at a hero that the record no
    /// longer has.
    /// </summary>
    [Theory]
    [InlineData("\"m_Id\":5", "\"m_Id\":999")]
    [InlineData("\"m_Id\":5", "\"m_Id\":11")]
    [InlineData("[1,2,3,4,5]", "[1,2,3,4,6]")]
    [InlineData("[1,2,3,4,5]", "[1,2]")]
    [InlineData("[1,2,3,4,5]", "[1,2,3,4,5,1]")]
    [InlineData("[1,2,3,4,5]", "null")]
    [InlineData("\"m_Rank\":1", "\"m_Rank\":2000000000")]
    [InlineData("\"m_Level\":3", "\"m_Level\":\"three\"")]
    [InlineData("\"m_PVPMedal\":5", "\"m_PVPMedal\":\"five\"")]
    [InlineData("]}", "")]
    public void A_hostile_record_is_left_out_and_the_others_still_arrive(string good, string bad)
    {
        Store("hostile", Profile("Hostile", medals: 5).ToJsonString().Replace(good, bad));
        Store("honest", Profile("Honest", medals: 5));
        Launch(medals: 1);

        OpenLobby();

        Assert.Equal("Honest", Assert.Single(Opponents).m_UserName);
    }

    [Fact]
    public void Names_are_made_fit_to_show_and_a_team_with_gaps_is_refilled_if_it_can_be()
    {
        var (gappy, tooFew) = (Profile("Guess", medals: 1), Profile("Few"));
        // Both teams have one filled slot. The first profile owns five heroes, enough to fill the
        // gaps; the second loses one in the next line and cannot make up a team, so it is left
        // out.
        gappy.m_PVPSlotChoosing = tooFew.m_PVPSlotChoosing = [3, -1, -1, -1, -1];
        tooFew.m_CharacterInfos.RemoveAt(0);
        Store("gappy", gappy);
        Store("few", tooFew);
        // The id contains quotes and path characters and must be stored and found like any other
        // text. The name lacks medals, so it sorts first below.
        Store("../'; DROP TABLE documents; --", Profile("<size=900>\n" + new string('x', 5000)));
        Launch(medals: 1);

        OpenLobby();

        var arrived = Opponents.OrderBy(opponent => opponent.m_PVPMedal).ToList();
        Assert.Equal(2, arrived.Count);
        // The angle brackets and the line break are gone, and the long tail is cut off.
        Assert.Equal("size=900xxxxxxxxxxxxxxxx", arrived[0].m_UserName);
        // The default name "Guess" would not tell players apart, so a numbered one is shown in its
        // place.
        Assert.Matches(@"^User#\d{3,5}$", arrived[1].m_UserName);
        Assert.Equal([1, 2, 3, 4, 5], arrived[1].m_PVPSlotChoosing);
    }

    [Fact]
    public void Two_players_who_share_a_database_meet_in_PVP_and_on_the_leaderboard()
    {
        Launch(medals: 1000);
        Settle();
        LogIn("Ada");

        // Ends the first game and starts another on a new machine. The shared folder outlives
        // both, so the first player's profile and row are still there to be met.
        Launch(medals: 995);
        Settle();
        LogIn("Bo");
        OpenLobby();

        Assert.Contains(Opponents, opponent => opponent.m_UserName == "Ada");
        Assert.DoesNotContain(Opponents, opponent => opponent.m_UserName == "Bo");
        Assert.Equal(["Ada", "Bo"], Cloud.m_Leaderboard.infos[..2].Select(row => row.userName));
        Assert.Equal(2, Screens.Rank);
    }

    [Fact]
    public void Frames_go_on_while_another_game_holds_the_database()
    {
        Launch(medals: 1);
        Settle();
        Game.Host.IsHandDriven = false;

        // The callback runs while the change holds the database. The save and the query asked for
        // inside it cannot finish, yet the frames must go on, so Run has to return with the list
        // still empty. The null result leaves no document behind.
        Remote.Change(
            DatabasePath.Root("lock"),
            _ =>
            {
                Cloud.SaveUserDataToCloud();
                Cloud.GetWorthyOpponent(1, 10);
                Game.Run(1);
                Assert.Empty(Opponents);
                return null;
            }
        );

        Game.AwaitReal(() => Opponents.Count > 0, seconds: 120);
        // The first settling uploaded the new save with count 1, and the save asked for during the
        // lock made it 2, so it was delayed and not lost.
        Assert.Equal(2, Stored(Device.Id)!.m_SaveCount);
    }

    [Fact]
    public void The_opponent_query_answers_from_a_hundred_thousand_profiles_without_stopping_the_game()
    {
        // Medals repeat every thousand profiles, so a hundred profiles share each value and the
        // query has many ties to deal with.
        var seed = Enumerable
            .Range(0, 100_000)
            .Select(i =>
                (QFirebaseDatabase.Profiles.Child($"rival-{i}"), Profile($"Rival {i}", i % 1000).ToJsonString())
            )
            .ToList();
        // Opening the file with the seed stores the profiles. Reading a path that does not exist
        // confirms that it can be used before the clock starts.
        Assert.Null(new DocumentFile(DatabaseFile, seed, durable: false).Read(DatabasePath.Root("none")));
        var clock = Stopwatch.StartNew();
        var answer = Remote.QueryLast(QFirebaseDatabase.Profiles, nameof(ZP_UserData.m_PVPMedal), 512, 10);
        var queryTime = clock.Elapsed;
        Assert.Equal(10, LooseJson.Parse(answer).Count);

        // The first answer of a run also pays for making the readers, once.
        Launch(medals: 500);
        OpenLobby();
        // Empties the list by fighting, so that its first entry afterwards marks the arrival of
        // the timed answer.
        while (Opponents.Count > 0)
        {
            Cloud.BattleWith(0);
            Cloud.RemoveCurrentOpponent();
        }
        Game.Host.IsHandDriven = false;
        // Clears away the garbage of the seeding, which could otherwise be collected in a measured
        // frame and be counted as the query's cost.
        GC.Collect();
        var longestFrame = TimeSpan.Zero;
        var waited = Stopwatch.StartNew();
        Cloud.GetWorthyOpponent(Medals, CloudInfo.OpponentsPerQuery);
        // Gives up after thirty seconds, in which case the count at the end fails the test instead
        // of leaving it hanging.
        while (Opponents.Count == 0 && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            clock.Restart();
            Game.Step();
            longestFrame = TimeSpan.FromTicks(Math.Max(longestFrame.Ticks, clock.Elapsed.Ticks));
        }

        output.WriteLine(
            $"Query: {queryTime.TotalMilliseconds:F1} ms; in the game, asked to answered: "
                + $"{waited.Elapsed.TotalMilliseconds:F1} ms; longest frame: {longestFrame.TotalMilliseconds:F1} ms"
        );
        // The times are printed, not asserted: on a shared machine they measure the machine as much as the query.
        Assert.Equal(10, Opponents.Count);
    }

    [Fact]
    public void Developer_tools_stock_the_database_and_write_only_inside_their_folder()
    {
        Launch();
        Settle();
        // Read before the generator runs, because the counter selects the name of the user about
        // to be made. That name is also the id under which the profile is stored.
        var name = Cloud.m_PlayerNames[Cloud.fakeCount];

        Cloud.GenerateFakeUser();
        Cloud.SaveToJson(Stored(name)!);

        // The file holds a JSON string whose content is the record's JSON, so it begins with a
        // quote and the inner quotes are escaped.
        Assert.StartsWith(
            "\"{\\\"m_CharacterInfos",
            File.ReadAllText(Path.Join(Device.DataFolder, "mirefold/Resources/LocalUser", name + ".json"))
        );
        // The profile's name becomes the file's name, so one that climbs out of the folder has to
        // be refused.
        Assert.Throws<ArgumentException>(() => Cloud.SaveToJson(Profile("../../escape")));
    }
}
