/*
 * Checks how a stage is filled as it runs: waves by time and by trigger, units made ahead in
 * pools, pickups, weather, ground, queued spawns and the choice of targets. A test usually shapes
 * a stage first and passes it to Start, since waves and pools are set up from it on loading. It
 * then moves time on and reads Enemies, Allies and the lists held by Mode. The last test needs no
 * battle and works on a ControlGroupArmy alone.
 */
using static Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Battle.Scene;

public sealed class StageTests
{
    [Fact]
    public void Normal_waves_place_their_copies_on_time_and_pass_over_an_empty_wave()
    {
        var stage = Stage();
        // The times fit a step of 1 + 0.5 seconds before each copy: 5 + 1.5 = 6.5, then 8 and 9.5.
        // The wave without devils adds neither a unit nor a delay.
        stage.waves = [Wave(0, devils: 0), Wave(5, devils: 3, between: 1, waveGap: 0.5f)];
        using var game = Start(stage);

        foreach (var (count, second) in new[] { (1, 6.5), (2, 8), (3, 9.5) })
        {
            // The final wave is not reported while copies of it are still to come, only after the
            // third has been placed.
            Assert.False(Mode.isFinalWave());
            game.RunUntil(() => Enemies.Count == count);
            Assert.Equal(second, Mode.countTimeActive, 0.15);
        }
        Assert.True(Mode.isFinalWave());
    }

    /// <summary>
    /// The number made ahead follows the stage's need between two bounds: 2 is raised to
    /// UnitsKeptWaiting, 12 stays 12 and 40 is cut to MostMadeAhead.
    /// </summary>
    [Theory]
    [InlineData(2, ControlPoolsGP.UnitsKeptWaiting)]
    [InlineData(12, 12)]
    [InlineData(40, ControlPoolsGP.MostMadeAhead)]
    public void The_units_of_a_stage_are_made_while_it_loads(int devils, int madeAhead)
    {
        var stage = Stage();
        // The wave is due at 600 seconds, far beyond the test, so none of the waiting units is
        // taken before the count.
        stage.waves = [Wave(600, devils)];
        using var game = Start(stage);

        Assert.Equal(madeAhead, Mode.controlPoolsGP.dicUnitPools[Devil].WaitingCount);
    }

    [Fact]
    public void The_units_that_spawns_take_are_made_again_one_a_frame()
    {
        var stage = Stage();
        stage.waves = [Wave(600, devils: 1)];
        using var game = Start(stage);
        var pool = Mode.controlPoolsGP.dicUnitPools[Devil];
        // As many spawns are queued as there are units waiting, which empties the pool in one
        // frame.
        for (var i = 0; i < ControlPoolsGP.UnitsKeptWaiting; i++)
            Mode.AddElementInfoSpawnUnit(Devil, new Vector3(4 + i, 0, 0), TypeManager.TAG_INDEX_ENEMY);

        // The query is lazy: each element runs one frame and then reads the count, so frames and
        // readings alternate. Making a list of the steps first would run all seven frames before
        // the first reading.
        var waiting = Enumerable
            .Range(0, ControlPoolsGP.UnitsKeptWaiting + 2)
            .Select(_ => game.Step())
            .Select(_ => pool.WaitingCount);

        // The first frame hands out all five units and makes one anew, hence 1. One more follows
        // in each frame up to 5, where the refilling stops.
        Assert.Equal([1, 2, 3, 4, 5, 5, 5], waiting);
        Assert.Equal(ControlPoolsGP.UnitsKeptWaiting, Enemies.Count(unit => unit.idUnit == Devil));
    }

    [Fact]
    public void Event_waves_come_in_order_of_time_after_a_countdown_and_with_an_alert()
    {
        var stage = Stage();
        // The waves are given in the wrong order on purpose and have to come at 23, 24 and 26
        // seconds.
        stage.listEventWaves = [Wave(26, devils: 2), Wave(24, devils: 0), Wave(23, devils: 1)];
        using var game = Start(stage);
        game.Run(1.5);
        Assert.False(game.Shows("WaveClock"));
        game.Run(1);
        // About 2.5 seconds in, 20.5 remain until the wave at 23, and the clock shows the whole
        // seconds.
        Assert.Equal("00:20", game.TextOf("WaveClock"));

        game.RunUntil(() => Enemies.Count == 1).Run(0.5);
        Assert.Equal(23.5, Mode.countTimeActive, 0.1);
        // The alert must not cover the pause button or block it.
        Assert.True(game.Shows("FINAL WAVE!") && game.CanTap("Pause"));

        game.Run(6);
        // All waves are through by now: 1 + 0 + 2 devils make three, and both alert and clock have
        // left the screen.
        Assert.Equal((3, false, false), (Enemies.Count, game.Shows("FINAL WAVE!"), game.Shows("WaveClock")));
    }

    [Fact]
    public void A_wounded_barrier_calls_its_trigger_wave_once()
    {
        var stage = Stage();
        stage.listTriggerWaves = [Wave(0, devils: 2)];
        // The first starting enemy is the barrier, and the trigger hangs on it and not on the
        // wave.
        stage.listEnemysStart[0].isTriggerWave = true;
        stage.listEnemysStart[0].dkTriggerWave =
        [
            new()
            {
                // The wave is called when health falls to three quarters or less. Its index counts
                // from 1, so 1 means the only wave in the list.
                type = TypeManager.TYPE_TRIGGERWAVE_RATE_HP,
                value = 0.75f,
                indexWaveTrigger = 1,
            },
        ];
        using var game = Start(stage);

        foreach (var expected in new[] { 0, 2, 2 })
        {
            // A fifth of full health goes each time: 80 percent is still above the mark, 60
            // percent calls the two devils, and 40 percent must not call them again.
            Hurt(Mode.baseUnitZ!, Mode.baseUnitZ!.unitHpData.maxHp / 5);
            game.Run(0.5);
            Assert.Equal(expected, Enemies.Count);
        }
    }

    /// <summary>
    /// With one death a second, gold comes at 0, rests for 2.5 seconds and comes again at 3, its
    /// second and last time. Food fills second 1, or second 2 in the bonus mode, where the bonus
    /// goes before it. After that nothing is left to drop.
    /// </summary>
    [Theory]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER, "GF.G...")]
    [InlineData(Config.TYPE_MODE_DESTROY_BARRIER_BONUS, "GBFG...")]
    public void A_death_drops_at_most_one_pickup_of_a_kind_that_has_rested_and_is_not_used_up(int mode, string expected)
    {
        var stage = Stage(mode);
        stage.infoDropItem = new()
        {
            rateDropGold = 100,
            timeRespawnGold = 2.5f,
            maxIndexDropGold = 2,
            rateDropFood = 100,
        };
        using var game = Start(stage);

        var drops = "";
        while (drops.Length < expected.Length)
        {
            // The number of deaths so far serves as the x of this one, so a pickup can be traced
            // to the death that dropped it.
            var at = new Vector3(drops.Length, -2, 498);
            Mode.controlStage.CheckDropItem(at);
            game.Run(1);
            // SingleOrDefault throws if one death leaves two pickups, which checks the limit of
            // one; no pickup gives null and a dot.
            var drop = Mode.listGoldDrop.SingleOrDefault(each =>
                each.Object.ActiveSelf && each.Transform.Position.X == at.X
            );
            drops += drop?.typeItem switch
            {
                GoldDrop.Gold => 'G',
                GoldDrop.Bonus => 'B',
                GoldDrop.Food => 'F',
                _ => '.',
            };
        }
        Assert.Equal(expected, drops);
    }

    [Fact]
    public void A_stage_brings_its_weather_its_ground_and_the_missions_trial_hero()
    {
        var stage = Stage();
        stage.typeEffect = 2;
        stage.weatherStage.weatherInfo =
        [
            new()
            {
                // Equal shortest and longest times take the chance out of the weather, so the
                // strike is due at 1 second and the run of 1.1 below is enough.
                id = TypeManager.ID_WEATHER_LIGHTING,
                level = 1,
                minTime = 1,
                maxTime = 1,
                pos = new(3, -2, 0),
                size = new(1, 1),
            },
        ];
        stage.infoArrSurfaceStart =
        [
            new()
            {
                id = TypeManager.ID_AREA_SURFACE_OIL,
                level = 1,
                timeHideAdd = 70,
                infoPosSpawnCustom = new() { pos = new(-2, -2, 0) },
            },
        ];
        // The trial hero is set in the save before the battle starts, and he stands on the field
        // without a deployment.
        using var game = Start(stage, save => save.MissionsGroup.SetPreUnit(IDs.UNIT_11_DEVIL));

        Assert.Equal((Devil, true), (Assert.Single(Allies).idUnit, Mode.isFirstSpawmUnitPlayer));
        Assert.Equal("Snow", Mode.controlStage.effectWeather!.Name[..4]);
        Assert.Equal(TypeManager.ID_AREA_SURFACE_OIL, Assert.Single(Mode.listSurface).id);
        game.Run(1.1);
        // The strike may land anywhere in an area one unit wide round x = 3, hence the tolerance
        // of half a unit.
        Assert.Equal(
            3,
            Mode.listBaseArea.Single(area =>
                area.Object.ActiveSelf && area.id == TypeManager.ID_AREA_SURFACE_LIGHTING
            ).Transform.Position.X,
            0.5
        );
    }

    [Fact]
    public void Queued_spawns_enter_last_first_and_a_pool_made_on_demand_leaves_no_stray_unit()
    {
        using var game = Start();
        Mode.AddElementInfoSpawnUnit(Guard, new Vector3(-5, -2, 0), TypeManager.TAG_INDEX_ALLY);
        Mode.AddElementInfoSpawnUnit(Devil, new Vector3(-3, -2, 0), TypeManager.TAG_INDEX_ALLY);
        game.Step(2);

        // The guard was queued first and the devil second, yet the devil stands first in the list.
        Assert.Equal([Devil, Guard], Allies.Select(unit => unit.idUnit));
        // A unit left over from making the pool would be found here as a second devil.
        Assert.Single(SceneDirector.FindAll<BaseUnit>(), unit => unit.idUnit == Devil);
    }

    [Fact]
    public void Allied_groups_and_souls_are_not_targets_and_flyers_only_for_those_who_reach_them()
    {
        var army = new ControlGroupArmy();
        army.AddUnitIntoBattle(2, 20, isFly: true, isBaseNormal: false);
        army.AddUnitIntoBattle(2, 21, isFly: false, isBaseNormal: true);
        army.AddUnitIntoBattle(3, 30, isFly: false, isBaseNormal: false);
        army.AddUnitIntoBattle(TypeManager.TAG_INDEX_SOUL, 50, isFly: false, isBaseNormal: false);
        // Group 1 is looking. The flyer 20 is out of its reach and the soul 50 is no target, while
        // 21, entered as a normal base, is listed twice.
        Assert.Equal([21, 21, 30], Targets(flyRange: 0));

        army.AddGroupAlly(1, 3);
        // Group 3 is now an ally, so 30 drops out. A reach above 0 brings in the flyer 20, and 21
        // is then listed only once.
        Assert.Equal([20, 21], Targets(flyRange: 1));

        // The groups are named in the opposite order to show that an alliance has no direction and
        // that nothing of it remains.
        army.RemoveGroupAlly(3, 1);
        Assert.Equal([20, 21, 30], Targets(flyRange: 1));
        Assert.Equal(0, army.listAllAlly.Count);

        // Fills a new list for each question, so that results of an earlier one don't add up with
        // the next.
        List<int> Targets(float flyRange)
        {
            List<int> keys = [];
            army.GetListFindTargetUnit(keys, 1, flyRange);
            return keys;
        }
    }
}
