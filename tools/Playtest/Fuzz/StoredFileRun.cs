using System.Diagnostics;

namespace Kolmvara.Playtest.Fuzz;

/// <summary>
/// Damages a stored file in place between two starts of the real game: one bit flipped in the saved text or
/// anywhere, the file cut short, a block zeroed, the file emptied. The save itself, and by turns the cloud database,
/// the account and the device id, the last two alone or with their copies. Each start after a damage must hold the
/// progress of the last good start and keep the last good copy as it was; after a damaged save it must tell the player
/// when it went back to that copy and leave no unfinished file. Where it may mount a folder of its own (as root on Linux), it also fills that folder and makes it
/// read-only: the player must be told, play must go on, and nothing stored may be lost.
/// </summary>
public sealed partial class StoredFileRun(int seed)
{
    private readonly Random random = new(seed);

    public int Rounds { get; private set; }
    public int Restored { get; private set; }

    /// <summary>Damage that no check noticed, and that left the save whole: bytes that the file does not use.</summary>
    public int Harmless { get; private set; }

    /// <summary>For each file, the rounds whose damage was noticed and those whose damage was not.</summary>
    public SortedDictionary<string, (int Noticed, int Unnoticed)> ByFile { get; } = [];

    /// <summary>Rounds that damaged the device id and its copy past telling, after which the device has a new id.</summary>
    public int NewDeviceIds { get; private set; }

    public List<string> Failures { get; } = [];
    public List<string> Lines { get; } = [];

    /// <summary>The folder faults played, or why they were not.</summary>
    public string Folders { get; private set; } = "";

    public StoredFileRun Play(int rounds, bool folders = true)
    {
        // With a team of five the player's record is kept in the cloud database, whose rounds then check it too.
        using (
            var game = TestGame.Start(
                seed,
                wins: 6,
                prepare: save =>
                {
                    for (var hero = 1; hero <= ZP_GlobalConfig.MAX_PVP_SLOT; hero++)
                        save.UnitsGroup.UnlockUnit(false, hero);
                }
            )
        )
        {
            game.AllowExceptions = true;
            LogIn(game);
            game.Restart();
            for (var round = 1; round <= rounds; round++)
            {
                var (file, withCopy, kind) = Plan[(round - 1) % Plan.Length];
                Check(
                    $"{round}",
                    () => file == Preferences.FileName ? Round(game, kind) : BesideRound(game, file, withCopy, kind)
                );
            }
        }
        if (folders)
            PlayFolderFaults();
        return this;
    }

    /// <summary>Some progress, a good start that keeps its copy, then a damaged start.</summary>
    private string Round(TestGame game, string kind)
    {
        var (good, lastGood) = GoodStart(game);
        var asideBefore = SetAside(game).Length;
        var logged = game.Host.Logged.Count;
        var where = "";

        game.Restart(() => where = FileDamage.Apply(Store(game), kind, random));
        var noticed = SetAside(game).Length > asideBefore;
        var shown = TakeNotice(game);
        NoException(game, logged, $"{kind}, {where}");

        if (Progress(game) != good)
            throw new InvalidOperationException($"{kind}, {where}: the save holds {Progress(game)}, not {good}");
        if (noticed && LastGoodText(game) != lastGood)
            throw new InvalidOperationException($"{kind}, {where}: the last good copy changed");
        if (noticed != shown is "SAVE RESTORED")
            throw new InvalidOperationException($"{kind}, {where}: the player was shown '{shown}'");
        NoDrafts(game);
        if (noticed)
            Restored++;
        else
            Harmless++;
        Count(Preferences.FileName, noticed);
        return $"{Preferences.FileName}, {kind}, {where}: {(noticed ? "restored, and told" : "not noticed, and the save is whole")}";
    }

    /// <summary>Some progress and a good start, which keeps its copy. Gives what it holds and what its copy holds.</summary>
    private (string Progress, string LastGood) GoodStart(TestGame game)
    {
        Rounds++;
        game.Save.CurrenciesGroup.AddGold(random.Next(1, 100));
        game.Save.Save(true);
        game.Restart();
        return (Progress(game), LastGoodText(game));
    }

    private void Count(string file, bool noticed)
    {
        var (yes, no) = ByFile.GetValueOrDefault(file);
        ByFile[file] = noticed ? (yes + 1, no) : (yes, no + 1);
    }

    private void Check(string name, Func<string> round)
    {
        try
        {
            Lines.Add($"{name}: {round()}");
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            var line = $"{name}: FAILED: {error.Message.Split('\n')[0]}";
            Lines.Add(line);
            Failures.Add(line);
        }
    }

    /// <summary>What the player has earned, which a restore must bring back whole.</summary>
    internal static string Progress(TestGame game) =>
        string.Join(
            ", ",
            $"{game.Gold} gold",
            $"{game.Gems} gems",
            $"{game.Wins} wins",
            $"wagon {game.Save.VehicleData.Level}",
            string.Join(" ", game.Save.UnitsGroup.GetUnitsUnlocked().Select(hero => $"{hero.Id}:{hero.Level}"))
        );

    /// <summary>The title of the notice on screen, closed once read; empty when there is none.</summary>
    private static string TakeNotice(TestGame game)
    {
        game.Run(0.5);
        var popup = SystemPanel.Instance.mMessagePopup;
        if (!popup.Object.ActiveInHierarchy)
            return "";
        var title = popup.mTxtTitle.Text;
        game.Tap("MessagePopup/Yes").Run(0.5);
        return title;
    }

    private static string Store(TestGame game) => Path.Combine(game.Host.DataFolder, Preferences.FileName);

    private static string LastGoodText(TestGame game) =>
        FileDamage.ReadPreferences(Store(game) + ".last-good").GetValueOrDefault("brakmoors", "");

    private static string[] SetAside(TestGame game) =>
        Directory.GetFiles(game.Host.DataFolder, Preferences.FileName + ".damaged-*");

    private static void NoException(TestGame game, int logged, string what)
    {
        var exceptions = game.Host.Logged.Skip(logged).Where(entry => entry.Kind == LogKind.Exception);
        if (exceptions.Select(entry => entry.Text).FirstOrDefault() is { } exception)
            throw new InvalidOperationException($"{what}: an exception was logged: {exception.Split('\n')[0]}");
    }

    private static void NoDrafts(TestGame game)
    {
        if (Directory.GetFiles(game.Host.DataFolder, "*.tmp") is [var draft, ..])
            throw new InvalidOperationException($"{Path.GetFileName(draft)} is left behind");
    }

    private static void Run(string program, string arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardError = true, UseShellExecute = false }
        )!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {arguments}: {error.Trim()}");
    }
}
