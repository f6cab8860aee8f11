namespace Kolmvara.Playtest.Fuzz;

// A full folder and a read-only one, made with a small memory-backed mount of the run's own.
public sealed partial class StoredFileRun
{
    private const string MountSize = "size=8m";
    private const string Filler = "filler";

    private void PlayFolderFaults()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            Folders = "skipped: a full or read-only folder needs a mount, which only root may make";
            return;
        }
        var mount = Path.Combine(Path.GetTempPath(), $"kolmvara-folder-{Guid.NewGuid():N}");
        Directory.CreateDirectory(mount);
        Run("mount", $"-t tmpfs -o {MountSize} tmpfs {mount}");
        try
        {
            // The filler goes whatever the outcome, so that the next fault finds room.
            Check("full folder", () => Full(Path.Combine(mount, "full")));
            File.Delete(Path.Combine(mount, Filler));
            Check("read-only folder", () => ReadOnly(mount, Path.Combine(mount, "read-only")));
            Folders = "played";
        }
        finally
        {
            Run("umount", mount);
            Directory.Delete(mount);
        }
    }

    /// <summary>
    /// With no room left, the start tells the player, its copy is refused without a draft left, a save is refused and
    /// what was stored stays; once room comes back, the retry stores what was held.
    /// </summary>
    private string Full(string folder)
    {
        using var game = TestGame.Start(seed, wins: 6, host: new HeadlessHost { DataFolder = folder });
        game.AllowExceptions = true;
        game.Restart();
        var stored = Progress(game);
        var text = FileDamage.ReadPreferences(Store(game))["brakmoors"];
        var filler = Path.Combine(folder, "..", Filler);
        Fill(filler);

        // A start on a full disk: the save loads, its copy cannot be made.
        game.Restart();
        var shown = TakeNotice(game);
        if (shown != "CANNOT SAVE" || Progress(game) != stored)
            throw new InvalidOperationException($"a start with no room showed '{shown}', holds {Progress(game)}");
        NoDrafts(game);
        game.Save.CurrenciesGroup.AddGold(77);
        game.Save.Save(true);
        if (!Preferences.HasUnsaved)
            throw new InvalidOperationException("a save with no room was taken for done");
        if (FileDamage.ReadPreferences(Store(game))["brakmoors"] != text)
            throw new InvalidOperationException("a refused save changed what was stored");
        NoDrafts(game);
        var earned = Progress(game);

        File.Delete(filler);
        game.Run(Preferences.RetrySeconds + 1);
        if (Preferences.HasUnsaved)
            throw new InvalidOperationException("the save was not retried once there was room");
        game.Restart();
        return Progress(game) == earned
            ? $"refused and told, kept {stored}, stored {earned} once there was room"
            : throw new InvalidOperationException($"after the room came back the save holds {Progress(game)}");
    }

    /// <summary>
    /// On a read-only folder the save loads, the player is told, play goes on and what was stored stays; once the folder
    /// can be written again, the retry stores what was held.
    /// </summary>
    private string ReadOnly(string mount, string folder)
    {
        using var game = TestGame.Start(seed, wins: 6, host: new HeadlessHost { DataFolder = folder });
        game.AllowExceptions = true;
        game.Restart();
        var stored = Progress(game);
        var text = FileDamage.ReadPreferences(Store(game))["brakmoors"];

        game.Restart(() => Run("mount", $"-o remount,ro {mount}"));
        string earned;
        try
        {
            var shown = TakeNotice(game);
            if (shown != "CANNOT SAVE" || Progress(game) != stored)
                throw new InvalidOperationException($"read-only: '{shown}' shown, the save holds {Progress(game)}");
            game.Save.CurrenciesGroup.AddGold(5);
            game.Save.Save(true);
            game.Run(Preferences.RetrySeconds + 1);
            if (!Preferences.HasUnsaved || FileDamage.ReadPreferences(Store(game))["brakmoors"] != text)
                throw new InvalidOperationException("a save on a read-only folder was taken for done");
            earned = Progress(game);
        }
        finally
        {
            Run("mount", $"-o remount,rw {mount}");
        }
        game.Run(Preferences.RetrySeconds + 1);
        if (Preferences.HasUnsaved)
            throw new InvalidOperationException("the save was not retried once the folder could be written");
        game.Restart();
        NoDrafts(game);
        return Progress(game) == earned
            ? $"loaded, told, played on, kept {stored}; stored {earned} once the folder could be written"
            : throw new InvalidOperationException($"after the read-only folder the save holds {Progress(game)}");
    }

    private static void Fill(string filler)
    {
        var block = new byte[64 * 1024];
        try
        {
            using var stream = File.Create(filler);
            while (true)
            {
                stream.Write(block);
                stream.Flush();
            }
        }
        catch (IOException) { }
    }
}
