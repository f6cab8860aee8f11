namespace Kolmvara.Playtest.Fuzz;

// A full folder and a read-only one: on every machine through the storage layer's seam, and as root on a small
// memory-backed mount of the run's own as well, where the system itself refuses.
public sealed partial class StoredFileRun
{
    private const string MountSize = "size=8m";
    private const string Filler = "filler";

    /// <summary>What the seam played, then the mount: "played" for each, or why the mount was skipped.</summary>
    private void PlayFolderFaults()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kolmvara-folder-{Guid.NewGuid():N}");
        try
        {
            Check(
                "full folder",
                () => Full(Path.Combine(folder, "full"), Fault(DiskFault.Full), Fault(DiskFault.None))
            );
            Check(
                "read-only folder",
                () => ReadOnly(Path.Combine(folder, "read-only"), Fault(DiskFault.ReadOnly), Fault(DiskFault.None))
            );
        }
        finally
        {
            DiskFaults.Fault = DiskFault.None;
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        Folders = "played";
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            Folders += "; on a mount skipped, which only root may make";
            return;
        }
        var mount = Path.Combine(Path.GetTempPath(), $"kolmvara-folder-{Guid.NewGuid():N}");
        Directory.CreateDirectory(mount);
        Run("mount", $"-t tmpfs -o {MountSize} tmpfs {mount}");
        var filler = Path.Combine(mount, Filler);
        try
        {
            // The filler goes whatever the outcome, so that the next fault finds room.
            Check("full mount", () => Full(Path.Combine(mount, "full"), () => Fill(filler), () => File.Delete(filler)));
            File.Delete(filler);
            Check(
                "read-only mount",
                () =>
                    ReadOnly(
                        Path.Combine(mount, "read-only"),
                        () => Run("mount", $"-o remount,ro {mount}"),
                        () => Run("mount", $"-o remount,rw {mount}")
                    )
            );
            Folders += "; on a mount played";
        }
        finally
        {
            Run("umount", mount);
            Directory.Delete(mount);
        }
    }

    private static Action Fault(DiskFault fault) => () => DiskFaults.Fault = fault;

    /// <summary>
    /// With no room left, the start tells the player, its copy is refused without a draft left, a save is refused and
    /// what was stored stays; once room comes back, the retry stores what was held.
    /// </summary>
    private string Full(string folder, Action fill, Action makeRoom)
    {
        using var game = TestGame.Start(seed, wins: 6, host: new HeadlessHost { DataFolder = folder });
        game.AllowExceptions = true;
        game.Restart();
        var stored = Progress(game);
        var text = FileDamage.ReadPreferences(Store(game))["brakmoors"];
        fill();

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

        makeRoom();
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
    private string ReadOnly(string folder, Action lockUp, Action unlock)
    {
        using var game = TestGame.Start(seed, wins: 6, host: new HeadlessHost { DataFolder = folder });
        game.AllowExceptions = true;
        game.Restart();
        var stored = Progress(game);
        var text = FileDamage.ReadPreferences(Store(game))["brakmoors"];

        game.Restart(lockUp);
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
            unlock();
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
