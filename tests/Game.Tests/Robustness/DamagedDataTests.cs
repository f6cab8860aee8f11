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
