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
    [Theory]
    [InlineData("Data/NormalChest")]
    [InlineData("Data/WinStreak")]
    public void A_damaged_table_leaves_the_save_as_it_was_and_names_the_file_to_the_player(string file)
    {
        var damaged = false;
        using var game = TestGame.Start(
            wins: 3,
            arrange: () => (damaged ? (Action)(() => CutShort(file)) : () => { })()
        );
        var mission = game.Save.MissionsGroup.CurrentMissionId;

        damaged = true;
        game.Restart().Run(2);
        Assert.DoesNotContain(game.Errors, error => error.Contains("is damaged"));
        var notice = SceneDirector.FindAll<MessagesPopup>().Single(popup => popup.Object.ActiveInHierarchy);
        Assert.Equal("GAME FILE DAMAGED", notice.mTxtTitle.Text);
        Assert.Contains($"{file}.json", notice.mTxtContent.Text);
        game.Save.Save(true);

        damaged = false;
        game.Restart();
        Assert.Equal((mission, 3), (game.Save.MissionsGroup.CurrentMissionId, game.Wins));
    }

    // The game has nothing to play without these: the start stops before the save is read, and says why in the words
    // the small window shows.
    [Theory]
    [InlineData("Data/Missions", "cut short")]
    [InlineData("Data/Areas", "cut short")]
    [InlineData("Data/WheelRewards", "cut short")]
    [InlineData("Data/Localization_english", "cut short")]
    [InlineData("Collection/AssetsCollection", "cut short")]
    [InlineData("Collection/Sounds", "cut short")]
    [InlineData("Data/Missions", "[]")]
    [InlineData("Data/Localization_english", "null")]
    [InlineData("Collection/Sounds", "missing")]
    // Every battle reads these before its first blow, so without one no battle could be played.
    [InlineData("Collection/GPAssetsCollection", "cut short")]
    [InlineData("Collection/GPAssetsCollection", "{}")]
    [InlineData("Datas/DataInfoGuns/InfoGuns", "missing")]
    [InlineData("Datas/ItemDieInfo/itemDie", "cut short")]
    [InlineData("Datas/ItemDieInfo/PartDieExplosion", "42")]
    [InlineData("Datas/SurfaceArea/infoSurfaceArea", "[1]")]
    [InlineData("Datas/HelpData/InfoFirstGame", "")]
    [InlineData("Datas/DataInfoUnit/InfoUnit1001", "cut short")]
    [InlineData("Datas/DataInfoUnit/InfoUnit9000", "missing")]
    public void A_damaged_core_file_stops_the_start_names_the_file_and_leaves_the_save(string file, string damage)
    {
        var damaged = false;
        using var game = TestGame.Start(
            wins: 3,
            arrange: () =>
            {
                if (damaged)
                    Resources.ProvideText(
                        file,
                        damage switch
                        {
                            "cut short" => Resources.Text(file)![..40],
                            "missing" => null,
                            _ => damage,
                        }
                    );
            }
        );
        var (mission, gold) = (game.Save.MissionsGroup.CurrentMissionId, game.Gold);

        damaged = true;
        var error = Assert.Throws<DamagedInstallException>(() => game.Restart());
        Assert.EndsWith($"{file}.json", error.File);
        Assert.Equal(StorageTexts.CannotStart(error.File), error.Message);
        Assert.Contains("installing the game again mends it", error.Message);
        Assert.Contains(game.Errors, line => line.Contains($"{file}.json") && line.Contains("cannot start"));

        damaged = false;
        game.Restart();
        Assert.Equal((mission, 3, gold), (game.Save.MissionsGroup.CurrentMissionId, game.Wins, game.Gold));
    }

    // A hero's or an enemy's own file is read by the battles that bring that unit on, and only by them: such a battle
    // leads back home, where the player reads which file is damaged, and the save is left as it was.
    [Theory]
    [InlineData("Datas/DataInfoUnit/InfoUnit2", true)]
    [InlineData("Datas/DataInfoUnit/InfoUnit4", true)]
    [InlineData("Datas/DataInfoUnit/InfoUnit2", false)]
    public void A_battle_that_needs_a_damaged_unit_file_leads_home_and_names_the_file(string file, bool cutShort)
    {
        using var game = TestGame.Start(
            wins: 3,
            arrange: () => (cutShort ? (Action<string>)CutShort : path => Resources.ProvideText(path, null))(file)
        );
        var (mission, gold) = (game.Save.MissionsGroup.CurrentMissionId, game.Gold);
        game.Open(SceneNames.GamePlay).Run(3);

        Assert.Equal(SceneNames.Home, game.Scene);
        Assert.Contains(game.Errors, line => line.Contains($"{file}.json"));
        var notice = SceneDirector.FindAll<MessagesPopup>().Single(popup => popup.Object.ActiveInHierarchy);
        Assert.Equal("GAME FILE DAMAGED", notice.mTxtTitle.Text);
        Assert.Contains($"{file}.json", notice.mTxtContent.Text);
        Assert.Equal((mission, 3, gold), (game.Save.MissionsGroup.CurrentMissionId, game.Wins, game.Gold));
    }

    [Theory]
    [InlineData("Data/Missions")]
    [InlineData("Data/Areas")]
    [InlineData("Data/WheelRewards")]
    [InlineData("Data/Localization_english")]
    [InlineData("Collection/AssetsCollection")]
    [InlineData("Collection/Sounds")]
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
