/*
 * Checks the facades for analytics, crash reports, storage and game services against the local
 * services behind them. Evidence comes from the files of JSON lines written to Device.DataFolder,
 * and from lists that callbacks fill, where the order of entries is the order of the answers. Some
 * tests step the Driver so that a start can complete, while others check what holds before a frame
 * has run. SignedInPlatform takes the place of the default platform where a signed-in user is
 * needed.
 */
namespace Kolmvara.Tests.Services;

public sealed class BackendTests : IDisposable
{
    /// <summary>
    /// Has a user from the beginning and answers at once, except for scores. Those answers are
    /// queued, so a test can see how many loads are pending and decide when each one ends.
    /// </summary>
    private sealed class SignedInPlatform : ISocialPlatform, IPlatformSession
    {
        public Queue<Action<ScorePage>> Loading { get; } = new();
        public IPlatformSession Session => this;
        public PlatformUser LocalUser { get; } = new("me", "Me");

        public void LoadScores(string leaderboardId, ScoreRange? range, Action<ScorePage> answer) =>
            Loading.Enqueue(answer);

        /// <summary>
        /// True for exactly 100, so the "True" that a test expects also proves that an unlock is
        /// sent as full progress.
        /// </summary>
        public void ReportProgress(string achievementId, double progress, Action<bool> answer) =>
            answer(progress == 100);

        public void ReportScore(long score, string leaderboardId, Action<bool> answer) => answer(true);

        public void LoadFriends(Action<PlatformUser[]> answer) => answer([LocalUser]);

        public void LoadUsers(string[] userIds, Action<PlatformUser[]> answer) => answer([LocalUser]);

        public void ShowLeaderboard(string? leaderboardId, TimeScope timeScope) { }

        public void ShowAchievements() { }
    }

    private readonly Driver engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Expects one JSON value per line. The list is filled before the method returns, so the file
    /// is closed again and the services can go on writing to it.
    /// </summary>
    private static List<LooseJson> Lines(string file) =>
        [.. File.ReadLines(Path.Combine(Device.DataFolder, file)).Select(LooseJson.Parse)];

    [Fact]
    public void Events_are_dropped_until_the_services_have_started_and_then_written_with_the_user()
    {
        QFirebaseManager.Init();
        OnlineServices.Social.Init();
        // Init has been called, but no frame has run, so the event is refused. The next call
        // returns nothing to check; its event is missed later, when the file holds a single line.
        Assert.False(QFirebaseManager.LogEvent("early"));
        FBServices.LogEvent("early");
        engine.Step(2);

        QFirebaseManager.SetUser("7", "Ada");
        Assert.True(QFirebaseManager.LogEvent("level_start", "level_name", 3));
        FBServices.LogEvent("reward_video_comp");

        var events = Lines(LocalAnalytics.FileName);
        // The "login" event was not logged by the test: SetUser writes it, and also puts the
        // user's id into the crash reports.
        Assert.Equal(["login", "level_start"], events.Select(line => line.GetString("name")));
        Assert.Equal(
            ("""{"level_name":3}""", "Ada"),
            (events[1]["parameters"].Raw, events[1]["userProperties"].GetString("username"))
        );
        Assert.Equal("7", Lines(LocalCrashReports.FileName).Single().GetString("text"));
        Assert.Equal("reward_video_comp", Lines(LocalSocialNetwork.EventsFileName).Single().GetString("name"));
    }

    [Fact]
    public void A_failed_dependency_check_is_reported_once_and_leaves_the_services_off()
    {
        ((LocalDatabase)OnlineServices.Database).Failing = true;
        List<bool> answers = [];

        // Both calls come before the first frame and share one check, so a single false is the
        // answer to the two of them.
        QFirebaseManager.Init(answers.Add);
        QFirebaseManager.Init(answers.Add);
        engine.Step(3);

        Assert.Equal([false], answers);
        Assert.False(QFirebaseManager.database.Initialized() || QFirebaseManager.LogEvent("any"));
    }

    [Fact]
    public void Report_files_stay_bounded_and_keep_the_newest_entries()
    {
        // Writes about two million characters. The size is summed over the files whose names start
        // with "crashes", since older entries may lie in a second file, and the last line must
        // still be the last entry logged.
        for (var i = 0; i < 200; i++)
            QCrashlytics.Log(i + new string('x', 10_000));

        Assert.InRange(
            new DirectoryInfo(Device.DataFolder).GetFiles("crashes*").Sum(file => file.Length),
            1,
            2 * JsonLinesFile.LargestBytes
        );
        Assert.StartsWith("199x", Lines(LocalCrashReports.FileName)[^1].GetString("text"));
    }

    [Fact]
    public void A_download_fails_before_the_start_and_finds_an_empty_file_after()
    {
        var file = new SavedFileDefinition(
            "users",
            "7.json",
            new()
            {
                ["userId"] = "7",
                ["userName"] = "",
                ["a"] = "b",
            }
        );
        List<string> outcomes = [];
        void Download() =>
            QFirebaseManager.DownloadFile(
                file,
                text => outcomes.Add("found " + text),
                () => outcomes.Add("missing"),
                () => outcomes.Add("failed")
            );

        Download();
        QFirebaseManager.Init();
        Download();

        // Each download answers before it returns, so the list needs no frames to fill. A file
        // that was never stored counts as found with no text, which is why "missing" does not
        // appear.
        Assert.Equal(["failed", "found "], outcomes);
        // The pairs are joined as key=value with one backslash between them; the C# literal
        // doubles it.
        Assert.Equal("userId=7\\a=b", file.metaData);
    }

    [Fact]
    public void Game_services_start_no_sign_in_and_keep_only_the_latest_callback_for_one()
    {
        List<string> heard = [];

        GameServices.Init(success => heard.Add($"first {success}"));
        GameServices.Init(success => heard.Add($"second {success}"));
        Assert.Empty(heard);
        // The first result goes to the second callback and uses it up, so the false that follows
        // reaches nobody.
        GameServices.ProcessAuthentication(true);
        GameServices.ProcessAuthentication(false);

        Assert.Equal(["second True"], heard);
        Assert.Equal(2, engine.Errors.Count(error => error.Contains("game-services SDK")));
        Assert.Null(GameServices.LocalUser);
    }

    [Fact]
    public void Game_services_refuse_without_a_user_and_load_scores_one_at_a_time_with_one()
    {
        List<string> answers = [];
        // Makes the same three requests without a user and then with one. Without a user they are
        // answered on the spot with a refusal, an empty list and a null score, hence "second "
        // with nothing after it.
        void Ask()
        {
            GameServices.UnlockAchievement("a", success => answers.Add($"{success}"));
            GameServices.LoadScores("first", (id, scores) => answers.Add($"{id} {scores.Length}"));
            GameServices.LoadLocalUserScore("second", (id, score) => answers.Add($"{id} {score?.value}"));
        }
        var (platform, mine) = (new SignedInPlatform(), new PlatformScore("me", 9, 1));

        Ask();
        OnlineServices.Use<ISocialPlatform>(platform);
        Ask();
        // Two score loads were asked for, but the second is held back until the first is answered.
        // Answering inside the loop puts it into the queue, so the loop runs twice.
        Assert.Single(platform.Loading);
        while (platform.Loading.TryDequeue(out var answer))
            answer(new ScorePage([mine], mine));

        Assert.Equal(["False", "first 0", "second ", "True", "first 1", "second 9"], answers);
    }
}
