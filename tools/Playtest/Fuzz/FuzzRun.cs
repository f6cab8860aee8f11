using System.Diagnostics;
using Kolmvara.Core.Records;
using Kolmvara.Core.Server;
using Kolmvara.Playtest.Battle;
using Kolmvara.Services.Cloud;
using Kolmvara.Services.Local;
using KeyValue = Utilities.Pattern.Data.KeyValue;

namespace Kolmvara.Playtest.Fuzz;

/// <summary>
/// Feeds damaged copies of real inputs to the game's own readers: the saved game through its import, the shipped
/// stages and world, the records of the cloud database and the replies of the game server. Each must be read or
/// refused with a logged error, within a time limit, and a refused save must leave the saved game as it was.
/// </summary>
/// <param name="limit">How long one input may take; passing it counts as a hang and ends the run.</param>
public sealed partial class FuzzRun(int seed, TimeSpan? limit = null)
{
    /// <summary>Far beyond what any input should take.</summary>
    private static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(20);

    private const string DatePath = "index/GetDate";
    private const string ConfigsPath = "index/GetConfigs";
    private const string LoginPath = "player/Login";
    private const string GiftPath = "player/ClaimGiftCode";
    private const double RetrySeconds = 16;
    private const double BattleSeconds = 20;
    private const string RefusedStage = "The stage cannot be played.";

    /// <summary>Where the store keeps the first import that it could not read.</summary>
    private const string RefusedImport = "import.damaged.1";

    private readonly Random random = new(seed);
    private readonly Mutator mutator = new(new Random(seed + 1));
    private readonly Stopwatch watch = new();

    // Up while the inputs are fed.
    private GameServer server = null!;

    /// <summary>What a working server answers, by path.</summary>
    private static readonly Dictionary<string, string> GoodReplies = new()
    {
        [DatePath] = "12/20/2030 15:00:00",
        [ConfigsPath] =
            """[{"key":"event_christmas_2030","value1":"12/19/2030 15:00:00","value2":"12/26/2030 15:00:00","valueType":"event_datetime"},{"key":"EVENT_EASTER","value1":"12/01/2030 15:00:00","value2":"12/30/2030 15:00:00","valueType":"event_datetime"}]""",
        [LoginPath] = """[{"idPlayer":42,"displayName":"Ann"}]""",
        [GiftPath] = """[{"result":"ok","rewardType":1,"rewardId":1,"rewardAmount":100}]""",
    };
    private string current = "";

    public TimeSpan Limit { get; } = limit ?? DefaultLimit;

    public int Inputs { get; private set; }
    public int Loaded { get; private set; }
    public int Refused { get; private set; }

    /// <summary>Gift replies that the game took and granted, each once and within its kind's bound.</summary>
    public int Grants { get; private set; }
    public List<string> Failures { get; } = [];

    /// <summary>Inputs loaded and refused, by kind.</summary>
    public SortedDictionary<string, (int Loaded, int Refused)> ByKind { get; } = [];

    /// <param name="onHang">Called from another thread with the input that passed the limit; the run cannot go on.</param>
    /// <param name="battles">Damaged stages that the reader takes, to be played for a while each, after the rest.</param>
    public FuzzRun Play(int count, Action<string> onHang, int battles = 0) =>
        Watched(
            onHang,
            () =>
            {
                Feed(count);
                PlayBattles(battles);
            }
        );

    /// <summary>Runs one input of the caller's, watched as the run's own are: a check of the watchdog itself.</summary>
    public FuzzRun PlayOne(string what, Func<bool> feed, Action<string> onHang) =>
        Watched(onHang, () => Run(what, "planted", feed));

    private FuzzRun Watched(Action<string> onHang, Action play)
    {
        using var watchdog = new CancellationTokenSource();
        var watching = Task.Run(() => Watch(onHang, watchdog.Token));
        try
        {
            play();
        }
        finally
        {
            watchdog.Cancel();
            watching.Wait();
        }
        return this;
    }

    private void Feed(int count)
    {
        using var serving = server = new();
        foreach (var (path, reply) in GoodReplies)
            server.Replies[path] = reply;
        using var game = TestGame.StartBare(
            seed,
            wins: 12,
            arrange: () => DevSetting.Instance.profile.serverUrl = server.Url
        );
        game.AllowExceptions = true;
        game.AwaitReal(() => ServerManager.Synced && ServerManager.Authorized);

        var sources = Sources(game).ToLookup(source => source.Kind);
        var kinds = Shares.SelectMany(share => Enumerable.Repeat(share.Kind, share.Weight)).ToArray();
        for (var i = 0; i < count; i++)
        {
            var kind = sources[kinds[random.Next(kinds.Length)]].ToList();
            var (kindName, name, good, feed) = kind[random.Next(kind.Count)];
            var damaged = mutator.Mutate(good);
            var shown = damaged.Length > 80 ? damaged[..80] + "..." : damaged;
            Try(game, kindName, $"{name}, {mutator.Last} (input {i + 1}: {shown})", () => feed(damaged));
        }
    }

    /// <summary>
    /// Each battle is on a damaged stage that the reader took, put in place of every stage. It must be set up and
    /// played without a logged exception, or be refused with the battle's own error.
    /// </summary>
    private void PlayBattles(int count)
    {
        var stages = Resources.List("Datas/Map").Where(path => Path.GetFileName(path).StartsWith("stage")).ToList();
        for (var played = 0; played < count; )
        {
            var source = stages[random.Next(stages.Count)];
            var damaged = mutator.Mutate(Resources.Text(source)!);
            if (!RecordJson.TryRead<InfoStage>(damaged, out _, out _))
                continue;
            played++;
            var shown = damaged.Length > 80 ? damaged[..80] + "..." : damaged;
            Run($"a battle on {source}, {mutator.Last} ({shown})", "battle", () => Battle(stages, damaged, played));
        }
    }

    private bool Battle(List<string> stages, string damaged, int played)
    {
        using var game = TestGame.StartBare(
            seed + played,
            wins: 12,
            arrange: () => stages.ForEach(path => Resources.ProvideText(path, damaged))
        );
        game.Open(SceneNames.GamePlay)
            .RunUntil(() => Singleton<MainGamePlay>.Current is { IsSetUp: true } || game.Errors.Any());
        if (game.Errors.FirstOrDefault() is { } error)
        {
            return error.StartsWith(RefusedStage, StringComparison.Ordinal)
                ? false
                : throw new InvalidOperationException($"the battle logged {error}");
        }
        new BattleBot(game).Play(BattleSeconds);
        return true;
    }

    /// <summary>Counts an input: true is loaded, false is refused. Any exception is a failure.</summary>
    private void Run(string what, string kind, Func<bool> feed)
    {
        Inputs++;
        lock (watch)
        {
            current = what;
            watch.Restart();
        }
        try
        {
            Count(kind, feed());
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Failures.Add($"{what}: {error.GetType().Name}: {error.Message.Split('\n')[0]}");
        }
        finally
        {
            lock (watch)
                watch.Reset();
        }
    }

    private void Count(string kind, bool loaded)
    {
        var (loadedSoFar, refusedSoFar) = ByKind.GetValueOrDefault(kind);
        ByKind[kind] = loaded ? (loadedSoFar + 1, refusedSoFar) : (loadedSoFar, refusedSoFar + 1);
        if (loaded)
            Loaded++;
        else
            Refused++;
    }

    /// <summary>How often each kind of input is chosen, whatever the number of its files.</summary>
    private static readonly (string Kind, int Weight)[] Shares =
    [
        ("save", 3),
        ("stage", 3),
        ("world", 1),
        ("cloud", 2),
        ("restore", 2),
        ("server", 1),
    ];

    private List<(string Kind, string Name, string Good, Func<string, bool> Feed)> Sources(TestGame game)
    {
        List<(string, string, string, Func<string, bool>)> inputs = [];
        var export = game.ExportSave();
        inputs.Add(("save", "the saved game", export, damaged => Import(game, export, damaged)));
        foreach (var (id, text) in Entries(export))
            inputs.Add(
                (
                    "save",
                    $"the stored text of {id}",
                    text,
                    damaged => Import(game, export, Replace(export, id, damaged))
                )
            );

        foreach (var stage in Resources.List("Datas/Map").Where(path => Path.GetFileName(path).StartsWith("stage")))
            inputs.Add(("stage", $"{stage}.json", Resources.Text(stage)!, text => Parse<InfoStage>(text, stage)));
        foreach (var world in Resources.List("Datas/WorldMap"))
            inputs.Add(("world", $"{world}.json", Resources.Text(world)!, text => Parse<InfoWorldStage>(text, world)));

        var documents = PracticeSeed.Load();
        foreach (var (path, json) in documents.Take(4))
        {
            inputs.Add(
                ("cloud", $"the cloud profile {path}", json, text => CloudRecords.ReadProfile(text) is not null)
            );
            inputs.Add(
                ("cloud", $"the cloud opponent {path}", json, text => CloudRecords.ReadOpponent(text) is not null)
            );
        }
        var board = documents[^1].Json;
        inputs.Add(("cloud", "the cloud leaderboard", board, text => CloudRecords.ReadLeaderboard(text) is not null));
        inputs.AddRange(Restores(game, export, documents.Take(4).Select(document => document.Json)));

        inputs.Add(
            (
                "server",
                "the server's date",
                GoodReplies[DatePath],
                text => Ask(game, DatePath, text, ServerManager.GetDate)
            )
        );
        inputs.Add(
            (
                "server",
                "the server's configurations",
                GoodReplies[ConfigsPath],
                text => Ask(game, ConfigsPath, text, ServerManager.GetConfigurations)
            )
        );
        inputs.Add(
            (
                "server",
                "the server's login",
                GoodReplies[LoginPath],
                text => Ask(game, LoginPath, text, answer => ServerManager.Login("id", "", "name", answer))
            )
        );
        inputs.Add(
            (
                "server",
                "the server's gift",
                GoodReplies[GiftPath],
                text => Ask(game, GiftPath, text, answer => Claim(game, export, answer))
            )
        );
        return inputs;
    }

    /// <summary>
    /// Claims a code of its own, since a code that this save has redeemed is not sent again, and redeems what the
    /// reply grants as the gift-code panel does: the reward must be within its bound and stored with its code, and
    /// a second redeem of the code must grant nothing. The good save is then put back.
    /// </summary>
    private void Claim(TestGame game, string export, Action<bool> answer)
    {
        var code = $"FUZZ-{Inputs}";
        ServerManager.ClaimGiftCode(
            code,
            (gift, _) =>
            {
                if (gift is not null)
                    Redeem(game, code, gift);
                // Back to the good save, which the other inputs start from.
                game.Save.Import(export);
                answer(gift is not null);
            }
        );
    }

    private void Redeem(TestGame game, string code, RewardInfo gift)
    {
        if (!GiftCodes.IsWithinLimit(gift))
            throw new InvalidOperationException(
                $"a gift beyond its bound was offered: type {gift.Type}, id {gift.Id}, value {gift.Value}"
            );
        var purse = game.Save.CurrenciesGroup;
        var before = gift.Type == IDs.REWARD_TYPE_CURRENCY ? purse.GetValue(gift.Id) : 0;
        _ = GiftCodes.Redeem(code, gift) ?? throw new InvalidOperationException("a new code was taken for redeemed");
        if (gift.Type == IDs.REWARD_TYPE_CURRENCY && purse.GetValue(gift.Id) != before + gift.Value)
            throw new InvalidOperationException(
                $"a gift of {gift.Value} left currency {gift.Id} at {purse.GetValue(gift.Id)}"
            );
        if (GiftCodes.Redeem(code, gift) is not null)
            throw new InvalidOperationException("a redeemed code was granted again");
        Grants++;
    }

    /// <summary>Runs one input in the game that is up. An exception that it logs is a failure.</summary>
    private void Try(TestGame game, string kind, string what, Func<bool> feed) =>
        Run(
            what,
            kind,
            () =>
            {
                var logged = game.Host.Logged.Count;
                var loaded = feed();
                var exceptions = game.Host.Logged.Skip(logged).Where(entry => entry.Kind == LogKind.Exception);
                return exceptions.Select(entry => entry.Text).FirstOrDefault() is { } exception
                    ? throw new InvalidOperationException($"logged {exception}")
                    : loaded;
            }
        );

    /// <summary>
    /// An import that is refused must keep the damaged text aside whole and leave every stored text as it was; one
    /// that is taken must store every text that it holds.
    /// </summary>
    private bool Import(TestGame game, string good, string damaged)
    {
        var before = Stored(good);
        game.Save.Import(damaged);
        var keptAside = Preferences.GetString(RefusedImport);
        bool loaded;
        if (keptAside != "" || damaged == "")
        {
            if (keptAside != damaged)
                throw new InvalidOperationException("the refused import was not kept aside whole");
            if (!Stored(good).SequenceEqual(before))
                throw new InvalidOperationException("a refused import changed the saved game");
            loaded = false;
        }
        else
        {
            var imported = new Dictionary<string, string>();
            foreach (var (key, text) in Entries(damaged))
                imported[key] = text;
            if (imported.Count == 0)
                throw new InvalidOperationException("the import was neither taken nor kept aside");
            if (
                imported.FirstOrDefault(entry => DataSaverContainer.GetData(entry.Key) != entry.Value) is
                { Key: { } id }
            )
                throw new InvalidOperationException($"the import was taken, but not the text of {id}");
            loaded = true;
            game.Save.Save(true);
            if (Inputs % 25 == 0)
                game.Restart().AwaitReal(() => ServerManager.Synced && ServerManager.Authorized);
        }
        // Back to the good save for the next input.
        game.Save.Import(good);
        if (!Stored(good).SequenceEqual(before))
            throw new InvalidOperationException("the good save could not be put back");
        foreach (var name in Entries(good).Select(entry => entry.Id).Append("import"))
        {
            for (var number = 1; IsStored($"{name}.damaged.{number}"); number++)
                Preferences.Delete($"{name}.damaged.{number}");
        }
        return loaded;
    }

    // The store answers its fallback for a key it lacks, and no stored text holds this one.
    private const string Absent = "\u0000";

    private static bool IsStored(string key) => Preferences.GetString(key, Absent) != Absent;

    private static List<string> Stored(string export) =>
        [.. Entries(export).Select(entry => DataSaverContainer.GetData(entry.Id))];

    private static List<(string Id, string Text)> Entries(string export) =>
        JsonHelper.GetJsonList<KeyValue>(export) is { } pairs ? [.. pairs.Select(pair => (pair.k, pair.v))] : [];

    private static string Replace(string export, string id, string text) =>
        JsonHelper.ListToJson(
            Entries(export).Select(entry => new KeyValue(entry.Id, entry.Id == id ? text : entry.Text)).ToList()
        );

    private static bool Parse<T>(string text, string path)
    {
        try
        {
            RecordFile.Parse<T>(text, path + ".json");
            return true;
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    /// <summary>Sends a request that the server answers with <paramref name="reply"/>, and waits for the answer.</summary>
    private bool Ask(TestGame game, string path, string reply, Action<Action<bool>> request)
    {
        server.Replies[path] = reply;
        var answers = new List<bool>();
        try
        {
            request(answers.Add);
            game.AwaitReal(() => answers.Count > 0, seconds: Limit.TotalSeconds, what: $"an answer from {path}");
            return answers[0];
        }
        finally
        {
            server.Replies[path] = GoodReplies[path];
            // A failed request is sent again later, and a request made while it is in flight would be dropped.
            if (answers is [false] && path != GiftPath)
                AwaitRetry(game, answers);
        }
    }

    private static void AwaitRetry(TestGame game, List<bool> answers)
    {
        game.Run(RetrySeconds);
        try
        {
            game.AwaitReal(() => answers.Count > 1, seconds: 1);
        }
        catch (DriverException)
        {
            // The reply was of no use but arrived, so nothing is sent again.
        }
    }

    private void Watch(Action<string> onHang, CancellationToken stop)
    {
        while (!stop.WaitHandle.WaitOne(100))
        {
            lock (watch)
            {
                if (watch.Elapsed > Limit)
                {
                    onHang(current);
                    return;
                }
            }
        }
    }
}
