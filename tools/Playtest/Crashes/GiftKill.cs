using System.Diagnostics;

namespace Kolmvara.Playtest.Crashes;

/// <summary>
/// Redeems a gift code in the real game and kills the process with SIGKILL a seeded number of frames after the reward
/// was credited, then starts the game again on the same folder: the reward and the code's record must be there, since
/// the server has spent the code.
/// </summary>
public sealed class GiftKill(int seed)
{
    /// <summary>The kill comes at the start of one of this many frames after the credit, the first of them at once.</summary>
    public const int LatestFrame = 4;

    public const string Code = "WAGON";
    private const int Gold = 500;

    private readonly Random random = new(seed);

    /// <summary>The kills after which the next start lacked the reward or the code, each with its frame.</summary>
    public List<string> Losses { get; } = [];

    public List<string> Errors { get; } = [];

    public GiftKill Play(int kills)
    {
        for (var kill = 0; kill < kills; kill++)
            Try(random.Next(LatestFrame));
        return this;
    }

    /// <summary>One redeem killed <paramref name="frames"/> frames after the credit, and the start after it.</summary>
    public void Try(int frames)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kolmvara-gift-kill-{Guid.NewGuid():N}");
        try
        {
            var credited = Killed(folder, frames);
            if (credited is null)
                return;
            using var next = TestGame.StartBare(host: new HeadlessHost { DataFolder = folder });
            var (gold, redeemed) = (next.Gold, next.Save.GameConfigGroup.RedeemedCodes.Contains(Code));
            if (gold != credited || !redeemed)
                Losses.Add(
                    $"killed {frames} frames after the credit: gold {gold} of {credited}, code kept: {redeemed}"
                );
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    // The gold that the killed game reported once the reward was credited, or null when it did not get so far.
    private int? Killed(string folder, int frames)
    {
        string[] arguments = [typeof(GiftKill).Assembly.Location, "crashes", "--gift", folder, "--frames", $"{frames}"];
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var errors = game.StandardError.ReadToEndAsync();
        var lines = game.StandardOutput.ReadToEnd().Split('\n');
        game.WaitForExit();
        var credited = lines.FirstOrDefault(line => line.StartsWith("credited ", StringComparison.Ordinal));
        if (credited is null)
            Errors.Add($"frames {frames}: no credit before the end, exit {game.ExitCode}: {errors.Result.Trim()}");
        return credited is null ? null : int.Parse(credited["credited ".Length..]);
    }

    /// <summary>The game that is killed: it redeems <see cref="Code"/> at a loopback server and never quits.</summary>
    public static int Redeem(string folder, int frames)
    {
        using var server = new GameServer
        {
            Replies =
            {
                ["player/Login"] = """[{"idPlayer":42}]""",
                ["player/ClaimGiftCode"] = $$"""[{"rewardType":1,"rewardId":1,"rewardAmount":{{Gold}}}]""",
            },
        };
        var host = new HeadlessHost { DataFolder = folder, DurableStorage = true };
        // Not disposed: that would delete the folder which the next start must find.
        var game = TestGame
            .StartBare(wins: 6, arrange: () => DevSetting.Instance.profile.serverUrl = server.Url, host: host)
            .Open(SceneNames.Home);
        game.AwaitReal(() => ServerManager.Authorized).Tap("Settings").Tap("GiftCode");
        EventDispatcher.Instance.AddListener<RewardGrantedEvent>(_ =>
        {
            Console.WriteLine($"credited {game.Gold}");
            KillAfter(frames);
        });
        game.Fill("Code", Code).Tap("Submit").AwaitReal(() => false, seconds: 60);
        return 1;
    }

    // Counted at the start of each frame, before anything of it runs.
    private static void KillAfter(int frames) =>
        MainThread.Post(() =>
        {
            if (frames == 0)
                Process.GetCurrentProcess().Kill();
            else
                KillAfter(frames - 1);
        });
}
