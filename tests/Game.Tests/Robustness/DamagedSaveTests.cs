using Kolmvara.Playtest.Fuzz;

namespace Kolmvara.Tests.Robustness;

public sealed class DamagedSaveTests
{
    private static MessagesPopup Popup => SystemPanel.Instance.mMessagePopup;

    /// <remarks>
    /// A save is missing beside its copy after a start that set a damaged one aside and was killed, or found the disk
    /// full, before it put the copy back.
    /// </remarks>
    [Theory]
    [InlineData("flip in the saved text", 1)]
    [InlineData("missing", 0)]
    public void A_flipped_bit_or_a_missing_save_brings_back_the_last_good_save_with_a_notice_shown_once(
        string kind,
        int setAside
    )
    {
        using var game = TestGame.Start(wins: 5, prepare: save => save.CurrenciesGroup.AddGold(1234));
        game.Restart();
        var good = game.ExportSave();
        var store = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        var lastGood = File.ReadAllBytes(store + ".last-good");
        var damage = "";

        game.Restart(() =>
        {
            if (kind == "missing")
                File.Delete(store);
            else
                damage = FileDamage.Apply(store, kind, new Random(3));
        });

        Assert.Equal(good, game.ExportSave());
        Assert.Equal(lastGood, File.ReadAllBytes(store + ".last-good"));
        Assert.Equal(setAside, Directory.GetFiles(game.Host.DataFolder, Preferences.FileName + ".damaged-*").Length);
        game.Run(0.5);
        Assert.True(Popup.Object.ActiveInHierarchy, $"no notice after {damage}");
        Assert.Equal("SAVE RESTORED", Popup.mTxtTitle.Text);
        game.Tap("MessagePopup/Yes").Run(0.5);
        Assert.False(Popup.Object.ActiveInHierarchy);

        game.Restart().Run(0.5);
        Assert.False(Popup.Object.ActiveInHierarchy);
        Assert.Equal(good, game.ExportSave());
    }

    [Fact]
    public void A_save_written_before_the_checksums_loads_whole_and_is_guarded_from_then_on()
    {
        using var game = TestGame.Start(wins: 6);
        var good = game.ExportSave();
        var store = Path.Combine(game.Host.DataFolder, Preferences.FileName);

        game.Restart(() =>
        {
            FileDamage.WriteOlderPreferences(store, FileDamage.ReadPreferences(store));
            File.Delete(store + ".last-good");
        });
        Assert.Equal((6, good), (game.Wins, game.ExportSave()));
        Assert.Empty(game.Errors);

        game.Restart(() => FileDamage.Apply(store, "flip in the saved text", new Random(4)));
        Assert.Single(Directory.GetFiles(game.Host.DataFolder, Preferences.FileName + ".damaged-*"));
        Assert.Equal((6, good), (game.Wins, game.ExportSave()));
    }

    [Fact]
    public void With_its_good_copy_damaged_too_the_save_starts_afresh_says_so_and_keeps_what_comes_next()
    {
        using var game = TestGame.Start(wins: 5);
        game.Restart();
        var store = Path.Combine(game.Host.DataFolder, Preferences.FileName);

        game.Restart(() =>
        {
            FileDamage.Apply(store, "flip in the saved text", new Random(5));
            var copy = File.ReadAllBytes(store + ".last-good");
            copy[FileDamage.DigitOfSavedText(copy, new Random(6))] ^= 1;
            File.WriteAllBytes(store + ".last-good", copy);
        });
        Assert.Equal(0, game.Wins);
        Assert.Equal(2, Directory.GetFiles(game.Host.DataFolder, Preferences.FileName + ".damaged-*").Length);
        // A new player starts on the first battle, which tells them.
        game.Run(0.5);
        Assert.Equal(SceneNames.GamePlay, game.Scene);
        Assert.Equal("SAVE DAMAGED", SceneDirector.Find<MessagesPopup>()!.mTxtTitle.Text);
        game.Save.CurrenciesGroup.AddGold(321);
        game.Step();

        game.Restart();
        Assert.Equal(321, game.Gold);
    }

    /// <remarks>The longer run is the Playtest verb <c>fuzz --files 200</c>.</remarks>
    [Fact]
    public void The_save_and_the_files_beside_it_damaged_in_place_in_every_way_lose_nothing_nor_does_a_full_or_read_only_folder()
    {
        var run = new StoredFileRun(seed: 7).Play(StoredFileRun.Plan.Length);

        Assert.Empty(run.Failures);
        Assert.Equal(StoredFileRun.Plan.Length, run.Rounds);
        // Every file is damaged, and at least one damage of each is found.
        Assert.All(run.ByFile.Values, counts => Assert.True(counts.Noticed > 0, string.Join("\n", run.Lines)));
        Assert.Equal(4, run.ByFile.Count);
        // The storage layer's seam plays a full and a read-only folder everywhere; only root may mount one as well.
        Assert.StartsWith("played;", run.Folders);
        Assert.Equal(
            Environment.UserName == "root" && OperatingSystem.IsLinux(),
            run.Folders.EndsWith("on a mount played", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_run_of_damaged_files_repeats_itself_from_its_seed()
    {
        // Seed 29 damages both copies of the account alike in its third round.
        var first = new StoredFileRun(seed: 29).Play(12, folders: false);
        var second = new StoredFileRun(seed: 29).Play(12, folders: false);

        Assert.Empty(first.Failures);
        Assert.Equal(first.Lines, second.Lines);
    }
}
