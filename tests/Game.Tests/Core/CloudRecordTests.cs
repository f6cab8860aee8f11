/*
 * Checks that progress written to a cloud record by one game can be loaded by another, and what
 * loading makes of a record that is incomplete, names unknown heroes or counts too many wins. Each
 * test loads a record into a bare game and compares the groups of its save; one also restarts the
 * game to compare what is read back.
 */
namespace Kolmvara.Tests.Core;

public class CloudRecordTests
{
    [Fact]
    public void An_exported_record_restores_the_progress_on_another_device()
    {
        var record = new ZP_UserData();
        // Only the record outlives this block, so whatever the second game shows must have come
        // through it.
        using (var old = TestGame.StartBare(wins: 12))
        {
            old.Save.UnitsGroup.GetCharacterData(4)!.LoadInfo(1, 9, 2);
            old.Save.CurrenciesGroup.AddGold(450);
            old.Save.VehicleData.SetLevel(3);
            old.Save.FoodGuyData.SetLevel(2);
            old.Save.GameConfigGroup.AddPVPSlotChoosing(0, 4);
            old.Save.GetDataMyLocal(ref record);
        }

        using var game = TestGame.StartBare();
        // Hero 9 is not unlocked in the record and must be locked again afterwards: loading
        // replaces local progress and does not merge with it.
        game.Save.UnitsGroup.UnlockUnit(false, 9);
        game.Save.LoadDataFromFirebaseOnServer(record);

        var save = game.Save;
        Assert.Equal(
            [(1, 1, 1), (4, 9, 2)],
            save.UnitsGroup.GetEquippedUnits().Select(hero => (hero.Id, hero.Level, hero.Rank))
        );
        Assert.False(save.UnitsGroup.GetCharacterData(9)!.Unlocked);
        Assert.Equal((450, 12, 13), (game.Gold, game.Wins, save.MissionsGroup.CurrentMissionId));
        Assert.Equal([4, -1, -1, -1, -1], save.GameConfigGroup.PVPSlotChoosing);
        Assert.Equal(11, save.TutorialsGroup.GetTutorialsCompleted().Count);
        Assert.True(save.UnitsGroup.CheckContainIdUnitBasic(IDs.UNIT_10_ARMORED_WARRIOR));
        // The stats and prices follow the imported levels without a restart.
        Assert.Equal(
            (7000, 6000, 15),
            (save.VehicleData.GetHp(), save.VehicleData.GetCurrentCostUpgrade(), save.FoodGuyData.GetFoodSpeed())
        );
    }

    [Fact]
    public void Unknown_heroes_are_skipped_and_missing_slots_are_empty()
    {
        // The last slot is filled beforehand, so the -1 expected there shows that slots missing
        // from a short record are cleared.
        using var game = TestGame.StartBare(prepare: save => save.GameConfigGroup.AddPVPSlotChoosing(4, 1));
        int[] heroes = [777, 1, 2, 3, 4, 5, 6, 7, 8, 9];

        game.Save.LoadDataFromFirebase(
            new()
            {
                m_CharacterInfos = [.. heroes.Select(id => new CharacterInfoCloud(id, 1, 2, 1))],
                m_PVPSlotChoosing = [2, 3],
                m_Money = 80,
            }
        );

        Assert.Equal(heroes[1..], game.Save.UnitsGroup.GetUnitsUnlocked().Select(hero => hero.Id));
        // Nine known heroes are unlocked but only the first eight, 1 to 8, are equipped.
        Assert.Equal(heroes[1..9], game.Save.UnitsGroup.CharactersEquipped);
        Assert.Equal([2, 3, -1, -1, -1], game.Save.GameConfigGroup.PVPSlotChoosing);
        Assert.Equal(80, game.Gold);
    }

    [Fact]
    public void A_record_without_the_first_hero_leaves_the_save_as_the_next_start_reads_it()
    {
        using var game = TestGame.StartBare(wins: 3);
        // Both values are functions so that they read the save current at the time of the call,
        // also after the restart.
        var units = () => game.Save.UnitsGroup;
        var roster = () =>
            string.Join(" ", units().GetUnitsUnlocked().Select(hero => $"{hero.Id}:{hero.Level}"))
            + $" team {string.Join(",", units().CharactersEquipped)}";

        game.Save.LoadDataFromFirebaseOnServer(
            new() { m_CharacterInfos = [new(3, 1, 4, 1), new(5, 1, 2, 1)], m_PVPSlotChoosing = [3, 5, -1, -1, -1] }
        );
        var restored = roster();
        game.Restart();

        // Hero 1 is added at level 1 although the record lacks it, but does not join the team. The
        // second half of the pair demands the same roster after a restart.
        Assert.Equal(("1:1 3:4 5:2 team 3,5", restored), (restored, roster()));
    }

    [Fact]
    public void More_wins_than_missions_land_in_the_loop_and_are_kept()
    {
        using var game = TestGame.StartBare();

        game.Save.LoadDataFromFirebase(new() { m_PlayingLevel = 400 });

        // The mission is brought into the range 51 to 91, while the win count stays at 400 and is
        // not cut down to fit.
        Assert.InRange(game.Save.MissionsGroup.GetCurrentMission().id, 51, 91);
        Assert.Equal(400, game.Wins);
    }
}
