/*
 * These tests pin what a new saved game holds, what it keeps over a restart and which rules its
 * groups enforce. All but the last start a bare game through TestGame, act on the groups reached
 * from game.Save and read the results back from them. Where storage matters, they restart the game
 * or read the raw text in Preferences, so both the loaded values and the stored form are held
 * fixed. Heard.Events collects announced events and has to be set up before the calls it should
 * hear.
 */
namespace Kolmvara.Tests.Core;

public class SavedGameTests
{
    [Fact]
    public void A_new_player_owns_the_guard_and_nothing_else()
    {
        using var game = TestGame.StartBare();
        var save = game.Save;

        var guard = Assert.Single(save.UnitsGroup.GetUnitsUnlocked());
        Assert.Equal((1, false), (guard.Id, guard.Buzzed));
        Assert.Equal([guard], save.UnitsGroup.GetEquippedUnits());
        Assert.True(save.MissionsGroup.IsFirstMission());
        Assert.Equal(
            (0, 5000, 20, 10),
            (game.Gold, save.VehicleData.GetHp(), save.VehicleData.GetStartFood(), save.FoodGuyData.GetFoodSpeed())
        );
        // All five slots start at -1, the value of a slot with no choice; the restart test fills
        // one of them.
        Assert.Equal([-1, -1, -1, -1, -1], save.GameConfigGroup.PVPSlotChoosing);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Progress_in_all_twelve_groups_survives_a_restart()
    {
        using var game = TestGame.StartBare();
        var save = game.Save;
        // The wheel's prize is paid when the wheel stops, and the purse is then set to figures the keys below pin.
        save.WheelData.SpinFree(out _, out _);
        Assert.NotNull(save.WheelData.ClaimPrize());
        save.CurrenciesGroup.SetGold(0);
        save.CurrenciesGroup.SetCash(0);
        // The first argument picks the list: false puts 5 among the characters, true puts 3 among
        // the skills, and both come out equipped.
        save.UnitsGroup.UnlockUnit(false, 5);
        save.UnitsGroup.UnlockUnit(true, 3);
        save.UnitsGroup.GetCharacterData(5)!.LevelUp();
        // The guard of id 1 gives up its place to 7, so the characters read 7, 5 and not 5, 7.
        save.UnitsGroup.ReplaceUnit(false, 1, 7);
        save.VehicleData.LevelUp();
        save.FoodGuyData.LevelUp();
        // The dictionary maps a unit's id to its kills. Unit 11 is not unlocked here, yet its 4
        // kills must be kept. One cleared mission moves the current one from 1 to 2 and counts as
        // one win.
        save.MissionsGroup.Cleared(Config.TYPE_MODE_DESTROY_BARRIER, new Dictionary<int, int> { [11] = 4 });
        save.CurrenciesGroup.AddGold(700);
        save.CurrenciesGroup.AddCash(9);
        // Cash ends at 9 - 2 = 7, which is both the value read after the restart and the text
        // stored under 4.2.0.
        save.CurrenciesGroup.Pay(IDs.CURRENCY_CASH, 2);
        // The slot index counts from zero, so the 5 turns up in third place.
        save.GameConfigGroup.AddPVPSlotChoosing(2, 5);
        save.TutorialsGroup.GetTutorial(TutorialsGroup.SHOP)!.SaveStep(2);
        save.ItemsGroup.AddPowerUpItem(2, 3);
        save.NormalChestData.Open();
        save.PremiumChestData.Open();
        save.SafeData.UnlockSafe2();

        // The groups are taken again from the restarted game, so that the checks below read loaded
        // values and not objects of the earlier run.
        save = game.Restart().Save;

        Assert.Equal([7, 5], save.UnitsGroup.CharactersEquipped);
        Assert.Equal([3], save.UnitsGroup.SkilsEquipped);
        Assert.Equal(
            (2, 4),
            (save.UnitsGroup.GetCharacterData(5)!.Level, save.UnitsGroup.GetCharacterData(11)!.KillsCount)
        );
        Assert.Equal((6000, 15), (save.VehicleData.GetHp(), save.FoodGuyData.GetFoodSpeed()));
        Assert.Equal((2, 1), (save.MissionsGroup.CurrentMissionId, game.Wins));
        Assert.Equal((700, 7), (game.Gold, game.Gems));
        Assert.Equal([-1, -1, 5, -1, -1], save.GameConfigGroup.PVPSlotChoosing);
        Assert.True(save.TutorialsGroup.GetTutorial(TutorialsGroup.SHOP)!.IsStepFinished(2));
        Assert.Equal(3, save.ItemsGroup.GetPowerUpItem(2)!.StockNumber);
        Assert.Equal((false, true), (save.WheelData.FreeSpin, save.WheelData.IsRunning));
        Assert.Equal((1, 1), (save.NormalChestData.SpinCount, save.PremiumChestData.SpinCount));
        Assert.Equal((false, true), (save.SafeData.Unlock1, save.SafeData.Unlock2));

        // Saves in the field depend on these keys.
        var stored = LooseJson
            .Parse(Preferences.GetString("brakmoors"))
            .Children.ToDictionary(pair => pair["k"].AsText(), pair => pair["v"].AsText());
        // The expected keys come first and the stored ones second, so further keys may be added
        // freely, while renaming or dropping one of these fails the test.
        Assert.Superset(
            new HashSet<string>
            {
                "0.0.5.1",
                "0.2",
                "0.4.3.0",
                "1.0",
                "2.0",
                "3.4",
                "5.704",
                "6.0.9.0",
                "7.0.2.0",
                "8.3",
                "9.0",
                "10.0",
                "11.7",
            },
            stored.Keys.ToHashSet()
        );
        // The 700 gold is stored as -737 with True beside it, while the 7 cash is stored as it is.
        // The raw text is compared, so a change in how gold is written fails here even if it still
        // loads correctly.
        Assert.Equal(("-737", "True", "7"), (stored["4.1.0"], stored["4.1.1"], stored["4.2.0"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_window_saves_at_most_once_in_ten_seconds(bool minimised)
    {
        using var game = TestGame.StartBare();
        // The save asked for at start waits for the first window to end, and opens the next one.
        game.Run(21);

        var first = EarnAndLeave();
        Assert.Contains("4.1.0", first);
        // Another 5 gold was earned, but the text is unchanged because the window opened by the
        // first save is still running.
        Assert.Equal(first, EarnAndLeave());
        game.Run(11);
        Assert.NotEqual(first, EarnAndLeave());

        // Gold is added before each leave so that any save that does go through changes the stored
        // text; without it, equal texts would prove nothing.
        string EarnAndLeave()
        {
            game.Save.CurrenciesGroup.AddGold(5);
            if (minimised)
                Runtime.NotifyPause(true);
            else
                Runtime.NotifyFocus(false);
            return Preferences.GetString("brakmoors");
        }
    }

    [Fact]
    public void A_second_saved_game_removes_itself()
    {
        using var game = TestGame.StartBare();
        var first = game.Save;

        var second = SceneObject.Create("Second").Add(new GameData());
        // The second object is looked at only after a frame has passed, which gives it the time to
        // remove itself.
        game.Step();

        Assert.False(second.IsAlive());
        Assert.Same(first, game.Save);
    }

    [Fact]
    public void Only_real_changes_of_a_currency_are_announced()
    {
        using var game = TestGame.StartBare();
        var purse = game.Save.CurrenciesGroup;
        var changes = Heard.Events<CurrencyChangedEvent>();

        purse.SetGold(1);
        purse.AddGold(5);
        purse.AddGold(0);
        purse.Add(4, 10);

        // Gold stands at 1 + 5 = 6, so a price of 7 is refused and takes nothing, while 6 below is
        // paid and leaves 0.
        Assert.False(purse.Pay(IDs.CURRENCY_GOLD, 7));
        // Currency 4 is unknown to the purse: adding to it does nothing, and even a price of zero
        // cannot be paid with it.
        Assert.False(purse.CanPay(4, 0));
        Assert.True(purse.Pay(IDs.CURRENCY_GOLD, 6));
        // Setting gold, adding zero, adding to an unknown currency and a refused payment are not
        // announced.
        Assert.Equal([5, -6], changes.Select(change => change.additionalValue));
        Assert.Equal(0, game.Gold);
    }

    [Fact]
    public void A_limited_currency_keeps_to_its_maximum_and_its_window()
    {
        using var game = TestGame.StartBare();
        var tickets = new CurrencyData(9, 0, max: 10, onlineOnly: true);
        // The window runs from an hour ago to an hour ahead, so passing two hours lands outside it
        // and the value reads 0.
        tickets.SetDate(tickets.GetNow().AddHours(-1), tickets.GetNow().AddHours(1));

        tickets.Add(25, limit: true);
        Assert.Equal(10, tickets.GetValue());

        game.Host.Pass(TimeSpan.FromHours(2));
        Assert.Equal(0, tickets.GetValue());
    }

    [Fact]
    public void Daily_limits_are_lifted_by_the_first_start_of_another_day()
    {
        using var game = TestGame.StartBare();
        // Nine rounds are enough to use up both daily allowances, whose state is first checked
        // after the restart.
        for (var i = 0; i < 9; i++)
        {
            game.Save.GameConfigGroup.WatchGetGemDone();
            game.Save.WheelData.Spin(out _, out _, paidByVideo: true);
        }

        // An hour later still counts as the same day, so the restart alone must not lift the
        // limits.
        game.RestartAfter(TimeSpan.FromHours(1));
        Assert.Equal((false, false), State());

        game.RestartAfter(TimeSpan.FromDays(1));
        Assert.Equal((true, true), State());

        (bool, bool) State() => (game.Save.GameConfigGroup.CheckCanWhatchGetGem(), game.Save.WheelData.CanAdsSpin());
    }

    [Fact]
    public void A_power_up_cannot_be_used_beyond_its_stock()
    {
        using var game = TestGame.StartBare();
        var item = game.Save.ItemsGroup.AddPowerUpItem(IDs.PW_POWER, 2)!;

        // Asking for 3 of 2 is refused whole and uses nothing. One is then used and one sold; the
        // second sale finds no stock and pays nothing, so gold equals a single selling price.
        Assert.False(item.Use(3));
        Assert.True(item.Use(1));
        item.Sell();
        item.Sell();

        Assert.False(item.Use(1));
        Assert.Equal((0, 1, item.baseData.sellCost), (item.StockNumber, item.UsageNumber, game.Gold));
    }

    [Fact]
    public void The_food_maker_stops_at_level_five()
    {
        using var game = TestGame.StartBare();
        var cook = game.Save.FoodGuyData;
        var upgrades = Heard.Events<FoodGuyUpgradeEvent>();

        // ToList makes the five upgrades run exactly once; a lazy sequence would upgrade again
        // whenever it was enumerated. Four succeed, taking the speed from 10 to 30 in steps of 5,
        // and the refused fifth raises no event.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => cook.LevelUp()).ToList());
        Assert.Equal(
            (4, 0, "skin4", 30),
            (upgrades.Count, cook.GetCurrentCostUpgrade(), cook.GetSkillName(), cook.GetFoodSpeed())
        );
        Assert.Null(cook.GetNextLevelInfo());
    }

    [Theory]
    [InlineData(5, 2, true)]
    [InlineData(5, 3, false)]
    [InlineData(6, 1, false)]
    [InlineData(4, 9, true)]
    public void Backups_compare_by_mission_then_vehicle(int mission, int vehicle, bool expected)
    {
        // The mission decides first: 5 beats 4 even against vehicle 9, and loses to 6 whatever the
        // vehicle. Only on equal missions does the vehicle count, and a full tie is not newer.
        Assert.Equal(expected, Backup(5, 3).IsNewerThan(Backup(mission, vehicle)));

        static StorageGameData Backup(int mission, int vehicle) =>
            new() { comparisonData = { missionId = mission, vehicleLevel = vehicle } };
    }
}
