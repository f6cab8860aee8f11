/*
 * These tests run ServerManager against a local GameServer whose replies each test sets by request
 * path. Connect starts a game that points at that server, and LogIn also waits until the clock is
 * synced and the player authorised. Replies arrive in real time, so tests wait for them with
 * AwaitReal, while Run and Step move the game's own clock. Replies changed after LogIn affect
 * later requests only, which lets a test begin from a good connection and then break it.
 */
namespace Kolmvara.Tests.Core;

public sealed class ServerTests : IDisposable
{
    /// <summary>
    /// Replies are keyed by these bare paths, while recorded requests carry a suffix: /0/0 for the
    /// date and the configurations, /1/0 for the login and the gift code.
    /// </summary>
    private const string Date = "index/GetDate";
    private const string Configs = "index/GetConfigs";
    private const string Login = "player/Login";
    private const string Gift = "player/ClaimGiftCode";

    /// <summary>
    /// xUnit creates the class anew for each test, so changed replies and recorded requests do not
    /// leak into the next one. The date is month first, and player 42 is the id that gift claims
    /// must send back.
    /// </summary>
    private readonly GameServer server = new()
    {
        Replies =
        {
            [Date] = "12/20/2030 15:00:00",
            [Configs] = "[]",
            [Login] = """[{"idPlayer":42}]""",
        },
    };

    public void Dispose() => server.Dispose();

    [Fact]
    public void Without_an_address_the_local_clock_stands_in_and_nothing_calls_back()
    {
        using var game = TestGame.StartBare();

        // With no address the request is dropped without an answer, not even false, so a caller
        // must not wait for this callback.
        ServerManager.GetDate(_ => Assert.Fail("called back"));
        game.Run(20);

        Assert.Equal(game.Host.LocalNow, ServerManager.GetCurrentTime());
        Assert.False(ServerManager.Synced || ServerManager.Authorized || ServerManager.HasEvent());
    }

    [Fact]
    public void The_start_reads_the_clock_and_logs_in_once_with_scrambled_fields()
    {
        using var game = Connect();
        var initialised = 0;
        // The handler is attached before Init so that the one expected announcement cannot be
        // missed.
        ServerManager.onInitialized += () => initialised++;
        GameInitializer.Instance.Init();
        // A request for the date while one is running is dropped, not queued: its callback is
        // never called, and the server sees one date request.
        ServerManager.GetDate(_ => Assert.Fail("a second request went out while the first was in flight"));
        game.AwaitReal(() => ServerManager.Synced && ServerManager.Authorized);

        var before = ServerManager.GetCurrentTime()!.Value;
        // Scaled game time stands still from here, yet the server's time must move on by ten
        // seconds, so a paused game does not hold it back.
        Clock.Scale = 0;
        game.Run(10);

        Assert.Equal(new DateTime(2030, 12, 20), before.Date);
        Assert.Equal(10, (ServerManager.GetCurrentTime()!.Value - before).TotalSeconds, 0.05);
        Assert.Equal(1, initialised);
        // The paths are sorted because the order in which the requests reach the server is not
        // part of the rule.
        Assert.Equal(
            [Configs + "/0/0", Date + "/0/0", Login + "/1/0"],
            server.Requests.Select(request => request.Path).Order()
        );
        Assert.Equal(
            [("gameServiceId", Device.Id), ("platform", Device.Platform), ("email", ""), ("displayName", Device.Name)],
            server.FieldsOf(Login + "/1/0")
        );
    }

    [Fact]
    public void A_failed_login_is_repeated_after_seven_seconds()
    {
        using var game = LogIn();
        // A path without a reply makes the request fail, which sets off the repeat.
        server.Replies.Remove(Login, out _);
        List<bool> answers = [];

        ServerManager.Login("id", "", "name", answers.Add);
        game.AwaitReal(() => answers.Count == 1);
        // The good reply is put in place before the wait ends, so the repeat succeeds. The same
        // callback hears both outcomes, first false and then true.
        server.Replies[Login] = """[{"idPlayer":7}]""";
        var failedAt = Clock.Time;
        // The run stops short of seven seconds and AwaitReal steps on to the second answer; the
        // check on failedAt then shows that it did not come early.
        game.Run(6.5).AwaitReal(() => answers.Count == 2);

        Assert.Equal([false, true], answers);
        Assert.True(Clock.Time - failedAt >= 7);
        Assert.Equal(7, ServerManager.player!.idPlayer);
        // The repeat carries the id given to this call, not the device's id used by the login at
        // the start.
        Assert.Contains(("gameServiceId", "id"), server.FieldsOf(Login + "/1/0"));
    }

    [Fact]
    public void A_server_that_always_fails_is_asked_less_and_less_often_and_then_no_more()
    {
        // The replies are cleared before connecting, so that the very first requests fail too.
        server.Replies.Clear();
        using var game = Connect();
        GameInitializer.Instance.Init();
        List<double> dateRequests = [];

        // An hour of play. Each frame waits for the loopback server to answer, so that a failure arrives on the frame
        // after its request however slow the machine is.
        for (var frame = 0; frame < 3600 * 60; frame++)
        {
            Assert.True(SpinWait.SpinUntil(() => HttpCall.InFlight == 0, TimeSpan.FromSeconds(20)));
            game.Step();
            // The time is noted on the frame in which a new date request shows up; the prefix
            // match allows for the suffix on recorded paths.
            if (server.Requests.Count(request => request.Path.StartsWith(Date)) > dateRequests.Count)
                dateRequests.Add(Clock.UnscaledTime);
            // Asking for the time on each frame tempts the manager into extra date requests, which
            // the waits have to hold back.
            ServerManager.GetCurrentTime();
        }

        // Each path is asked exactly MostAttempts times in the hour, so the repeats come to an end
        // and none stops early.
        Assert.All(
            server.Requests.CountBy(request => request.Path),
            requests => Assert.Equal(ServerManager.MostAttempts, requests.Value)
        );
        // Each request is paired with the one after it: requests at 0, 7 and 21 seconds would give
        // waits of 7 and 14.
        var waits = dateRequests.Zip(dateRequests.Skip(1), (first, next) => next - first).ToArray();
        // Seven seconds, doubled after each failure, from the frame on which the failure arrived: the request goes one
        // frame before, and the game's clock may round the wait up to the frame after it ends. The clock's seconds are
        // floats summed frame by frame, so a wait of whole frames may read a hair under its seconds.
        Assert.Equal(
            Enumerable.Range(0, ServerManager.MostAttempts - 1).Select(n => 7.0 * (1 << n)),
            waits,
            (backoff, wait) => wait >= backoff - 1e-4 && wait <= backoff + 2.5 / 60
        );
    }

    [Fact]
    public void A_date_that_does_not_read_is_asked_for_as_seldom_as_after_a_failure()
    {
        // The server answers, but the text is no date, and this has to count as a failure for the
        // waiting. The six waits add up to 441 seconds and a seventh of 448 would end beyond 600,
        // so the first request and six repeats make seven at most.
        server.Replies[Date] = "garbage, not a date";
        using var game = Connect();
        GameInitializer.Instance.Init();

        // Ten minutes of play, asking for the time on every frame as the timers do.
        for (var frame = 0; frame < 600 * 60; frame++)
        {
            Assert.True(SpinWait.SpinUntil(() => HttpCall.InFlight == 0, TimeSpan.FromSeconds(20)));
            game.Step();
            // With an address set but no date read, the time is null. The local clock stands in
            // only when there is no address.
            Assert.Null(ServerManager.GetCurrentTime());
        }

        // Waits of 7, 14, 28, 56, 112 and 224 seconds fit in ten minutes.
        Assert.InRange(server.Requests.Count(request => request.Path.StartsWith(Date)), 5, 7);
    }

    [Fact]
    public void Only_the_current_or_next_event_window_is_highlighted()
    {
        // The server's clock says 20 December 2030. Christmas is running, New Year is ahead and
        // Halloween is over. EVENT_EASTER also spans the day but must not displace Christmas, and
        // the Valentine dates cannot be read.
        server.Replies[Configs] =
            $"[{Window("event_new_year_2031", "12/31/2030", "01/02/2031")},{Window("event_christmas_2030", "12/19/2030", "12/26/2030")},{Window("EVENT_EASTER", "12/01/2030", "12/30/2030")},{Window("event_halloween", "10/30/2030", "11/01/2030")},{Window("event_valentine", "soon", "later")}]";
        using var game = LogIn();
        const double day = 86400;

        Assert.Equal(
            (IDs.EVENT_CHRISTMAS, true, false),
            (
                ServerManager.GetCurrentEvent(),
                ServerManager.HasEvent(IDs.EVENT_CHRISTMAS),
                ServerManager.HasEvent(IDs.EVENT_NEW_YEAR)
            )
        );
        Assert.Equal(6 * day, ServerManager.GetCountdownOfEvent(IDs.EVENT_CHRISTMAS), 60.0);
        // Christmas began a day earlier, so the countdown to its start is negative. The 60 seconds
        // of tolerance cover the time that passes during the test.
        Assert.Equal(-day, ServerManager.GetCountdownToNextEvent(IDs.EVENT_CHRISTMAS), 60.0);
        Assert.Equal(11 * day, ServerManager.GetCountdownToNextEvent(IDs.EVENT_NEW_YEAR), 60.0);
        // An event that is over has 0 left, while one with unreadable dates gives 300000 as the
        // time to its start.
        Assert.Equal(
            (0, 300000),
            (
                ServerManager.GetCountdownOfEvent(IDs.EVENT_HALLOWEEN),
                ServerManager.GetCountdownToNextEvent(IDs.EVENT_VALENTINE)
            )
        );

        // Windows begin and end at 15:00, the hour of the server's reply, so the expected
        // countdowns are whole days.
        static string Window(string key, string from, string to) =>
            $$"""{"key":"{{key}}","value1":"{{from}} 15:00:00","value2":"{{to}} 15:00:00","valueType":"event_datetime"}""";
    }

    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("[null]")]
    [InlineData("""{"a":1}""")]
    [InlineData("""[{"idPlayer":"x","key":5}]""")]
    [InlineData("<b>Fatal error</b>")]
    [InlineData(GameServer.Silence)]
    public void Hostile_replies_to_the_date_the_configurations_and_the_login_are_refused(string reply)
    {
        using var game = LogIn();
        // The replies are spoiled only after a good login, so the test can also show that a bad
        // date leaves the synced clock alone.
        server.Replies[Date] = server.Replies[Configs] = server.Replies[Login] = reply;
        ShortenTimeoutFor(reply);
        List<bool> answers = [];

        ServerManager.GetDate(answers.Add);
        ServerManager.GetConfigurations(answers.Add);
        ServerManager.Login("id", "", "name", answers.Add);
        // At least three answers are awaited, not exactly three, because a failed request may be
        // repeated and answer again.
        game.AwaitReal(() => answers.Count >= 3);

        Assert.DoesNotContain(true, answers);
        Assert.Equal(2030, ServerManager.GetCurrentTime()!.Value.Year);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_connection_check_tells_whether_the_server_answers(bool isUp)
    {
        using var game = LogIn();
        if (isUp)
            server.Replies["index"] = "Welcome";
        // Null means that no answer has come yet, which keeps a missing callback apart from an
        // answer of false.
        bool? answer = null;

        ServerManager.CheckConnection(connected => answer = connected);
        game.AwaitReal(() => answer is not null);

        Assert.Equal(isUp, answer);
    }

    [Fact]
    public void A_refused_login_logs_the_player_out()
    {
        using var game = LogIn();
        server.Replies[Login] = """[{"result":"error"}]""";

        ServerManager.Login("id", "", "name");
        game.AwaitReal(() => !ServerManager.Authorized);

        // The gift reply is a valid one, so getting neither reward nor reason shows that a
        // logged-out player cannot claim.
        Assert.Equal((null, null), Claim(game, """[{"rewardType":1,"rewardId":1,"rewardAmount":5}]"""));
    }

    [Fact]
    public void A_gift_code_is_sent_as_typed_and_answered_with_its_reward_or_the_reason()
    {
        using var game = LogIn();

        // An id of -1 comes out as 1 for this type, and an amount sent as text is read as a
        // number.
        Assert.Equal(
            (1, 1, 500),
            Claim(game, """[{"rewardType":1,"rewardId":-1,"rewardAmount":"500"}]""").Reward!.Parts()
        );
        // Type 3 may come without an amount, which then reads as -1.
        Assert.Equal((3, 5, -1), Claim(game, """[{"rewardType":3,"rewardId":5}]""").Reward!.Parts());
        // The spaces, the accent, the plus and the ampersand must all survive the encoding of the
        // form.
        Assert.Equal([("giftCode", " Quà+1&2 "), ("playerId", "42")], server.FieldsOf(Gift + "/1/0"));
        foreach (var reason in new[] { "used", "not_found", "expired" })
            Assert.Equal((null, reason), Claim(game, $$"""[{"result":"{{reason}}"}]"""));
    }

    /// <summary>
    /// A missing amount breaks a gift of type 1, though type 3 does without one. For type 6, a
    /// negative amount or a missing id is enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("not json")]
    [InlineData("""[{"rewardType":{},"rewardId":1,"rewardAmount":5}]""")]
    [InlineData("""[{"rewardType":1,"rewardId":1}]""")]
    [InlineData("""[{"rewardType":5,"rewardId":1,"rewardAmount":-3}]""")]
    [InlineData("""[{"rewardType":6,"rewardId":1,"rewardAmount":-3}]""")]
    [InlineData("""[{"rewardType":6,"rewardAmount":3}]""")]
    [InlineData(GameServer.Silence)]
    public void A_broken_gift_is_answered_with_nothing(string reply)
    {
        using var game = LogIn();
        ShortenTimeoutFor(reply);

        Assert.Equal((null, null), Claim(game, reply));
    }

    [Fact]
    public void Gifts_of_unknown_things_or_absurd_amounts_do_the_save_no_harm()
    {
        using var game = LogIn();
        var (gold, gems, powerUps) = (game.Gold, game.Gems, game.Save.ItemsGroup.GetPowerUpItem(1)!.StockNumber);

        List<string?> refusals = [];
        // Nine types with two ids make 18 gifts, of which 16 are refused and two, the hero and the
        // trial hero, are claimed. Type 4 is sent with 777 both times.
        foreach (var type in Enumerable.Range(0, 9))
        foreach (var id in new[] { 1, 777 })
        {
            var (gift, reason) = Claim(
                game,
                $$"""[{"rewardType":{{type}},"rewardId":{{(type == 4 ? 777 : id)}},"rewardAmount":{{int.MaxValue}}}]"""
            );
            if (gift is null)
                refusals.Add(reason);
            else
                LogicAPI.ClaimReward(gift);
        }
        // Of these the game has currency 1, hero 1, trial hero 1, power-up 1 and gold factors: the other twelve are
        // unknown, and the four that grant an amount are far beyond their bounds.
        Assert.Equal(
            [
                .. Enumerable.Repeat<string?>(ServerManager.TooLarge, 4),
                .. Enumerable.Repeat<string?>(ServerManager.UnknownReward, 12),
            ],
            refusals.Order()
        );
        // The restart makes the checks below read what was saved, so harm that reached only the
        // stored game would show as well.
        game.Restart();

        // The hero of id 1 is owned already, so it comes as a little gold.
        Assert.Equal((gems, powerUps), (game.Gems, game.Save.ItemsGroup.GetPowerUpItem(1)!.StockNumber));
        Assert.Equal(gold + LogicAPI.GetRewardGoldByMission(2, 1), game.Gold);
        Assert.Equal([1], game.Save.UnitsGroup.CharactersEquipped);
        Assert.Empty(game.Save.UnitsGroup.SkilsEquipped);
    }

    /// <summary>
    /// Only the silent reply gets the short timeout, to spare the test a long wait; the other
    /// replies keep the usual one, so a slow machine does not turn them into timeouts.
    /// </summary>
    private static void ShortenTimeoutFor(string reply)
    {
        if (reply == GameServer.Silence)
            Http.Timeout = TimeSpan.FromSeconds(0.2);
    }

    private TestGame Connect() => TestGame.StartBare(arrange: () => DevSetting.Instance.profile.serverUrl = server.Url);

    private TestGame LogIn()
    {
        var game = Connect();
        game.AwaitReal(() => ServerManager.Synced && ServerManager.Authorized);
        return game;
    }

    /// <summary>
    /// The outer null means not answered yet, because a pair of nulls is itself a valid answer. The
    /// reply is set before the code is sent, and the same code goes out each time.
    /// </summary>
    private (RewardInfo? Reward, string? Reason) Claim(TestGame game, string reply)
    {
        server.Replies[Gift] = reply;
        (RewardInfo?, string?)? answer = null;
        ServerManager.ClaimGiftCode(" Quà+1&2 ", (reward, reason) => answer = (reward, reason));
        game.AwaitReal(() => answer is not null);
        return answer!.Value;
    }
}
