using Kolmvara.Playtest.Lint;

namespace Kolmvara.Tests.Robustness;

/// <summary>Data files beside the game that it can play on without, and those that only a world run or Studio reads.</summary>
public sealed class DamagedDataTests
{
    private static void CutShort(string file) => Resources.ProvideText(file, Resources.Text(file)![..40]);

    // Tables as well as the opponents' files; the home screen also reads the next mission's stage for its picture,
    // and the battle itself says what is wrong with that.
    [Theory]
    [InlineData("Cloud/PlayerNames")]
    [InlineData("Cloud/PracticeProfiles")]
    [InlineData("Data/WinStreak")]
    [InlineData("Data/PowerUpItems")]
    [InlineData("Data/NormalChest")]
    [InlineData("Datas/Map/stage102")]
    public void A_damaged_data_file_is_logged_by_path_and_home_is_shown(string file)
    {
        using var game = TestGame.Start(wins: 1, arrange: () => CutShort(file));
        game.Run(10);

        Assert.Equal(SceneNames.Home, game.Scene);
        Assert.Contains(game.Errors, error => error.Contains($"{file}.json cannot be read"));
    }

    // A damaged install must not cost the save anything: a table that cannot be read says nothing of the values saved
    // against it. The player is told which file is damaged.
    // Without its missions the game cannot go on at all, but the save must still come through whole.
    [Theory]
    [InlineData("Data/Missions", false)]
    [InlineData("Data/NormalChest", true)]
    [InlineData("Data/WinStreak", true)]
    public void A_damaged_table_leaves_the_save_as_it_was_and_names_the_file_to_the_player(string file, bool playsOn)
    {
        var damaged = false;
        using var game = TestGame.Start(
            wins: 3,
            arrange: () => (damaged ? (Action)(() => CutShort(file)) : () => { })()
        );
        var mission = game.Save.MissionsGroup.CurrentMissionId;

        damaged = true;
        game.AllowExceptions = !playsOn;
        // A game that cannot go on never leaves its first scene.
        ((Driver)game)
            .Restart()
            .Run(2);
        Assert.DoesNotContain(game.Errors, error => error.Contains("is damaged"));
        if (playsOn)
        {
            var notice = SceneDirector.FindAll<MessagesPopup>().Single(popup => popup.Object.ActiveInHierarchy);
            Assert.Equal("GAME FILE DAMAGED", notice.mTxtTitle.Text);
            Assert.Contains($"{file}.json", notice.mTxtContent.Text);
        }
        game.Save.Save(true);
        game.AllowExceptions = false;

        damaged = false;
        game.Restart();
        Assert.Equal((mission, 3), (game.Save.MissionsGroup.CurrentMissionId, game.Wins));
    }

    [Theory]
    [InlineData("Cloud/PlayerNames")]
    [InlineData("Cloud/PracticeProfiles")]
    [InlineData("Cloud/LocalUser/CadetWren")]
    [InlineData("DataInGame/AbilitiesSkill")]
    [InlineData("DataInGame/WorldInfoGameplay")]
    [InlineData("Collection/CreateMapAssetsCollection")]
    public void Lint_names_a_data_file_cut_short(string file)
    {
        var report = LintReport.Run(() => CutShort(file));

        Assert.Contains(file, report.Problems.Select(problem => problem.File));
    }
}
