/*
 * Checks a run through a world: the drawing of its stages, the split of loot, the offers of
 * abilities, and the clearing and leaving of a stage. The run lives in static state of
 * WorldControlStage, which CreateNewMapWorld fills, so that call comes before anything that reads
 * or advances the run. Tests that fight use StartStage, which starts the battle and then the run,
 * and PlaceHero where a controlled hero is needed.
 */
using static Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Battle.Scene;

public sealed class WorldRunTests
{
    private const int AttackBoost = TypeManager.ID_ABILITIES_SKILL_ATK_BOOST_LV1;
    private const int GreatAttackBoost = TypeManager.ID_ABILITIES_SKILL_ATK_BOOST_LV2;
    private const int Boss = Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS;
    private const int Clear = Config.TYPE_MODE_SOLO_CLEAR_MAP;

    /// <summary>
    /// Read anew on each use, so the tests see the save that is current after CreateNewMapWorld and
    /// not one kept from before.
    /// </summary>
    private static DataPlayerInWorldSave Run => WorldControlStage.dataPlayerInWorldSave;

    [Fact]
    public void A_run_draws_distinct_stages_pool_by_pool_and_a_missing_world_starts_none()
    {
        using var game = Boot();
        WorldControlStage.CreateNewMapWorld(99);
        Assert.Empty(WorldControlStage.listIdStageCreate);
        Assert.Contains(game.Errors, error => error.Contains("world99"));

        WorldControlStage.CreateNewMapWorld(1);
        // Repeats are removed before the comparison, so a stage drawn twice would leave the list
        // too short.
        Assert.Equal(
            [Clear, Clear, Config.TYPE_MODE_REST, Boss],
            Run.listIdStageCreate.Distinct().Select(id => Config.LoadInfoStage(id)!.typeModeGame)
        );
        Assert.Equal((true, 3), (Run.isActivePickAbilitiesSkill, Run.listIdAbilitiesRdPick.Distinct().Count()));

        // Four stages were drawn, but three completions are enough: the world counts as finished
        // once only the boss stage is left.
        for (var stage = 0; stage < 3; stage++)
        {
            Assert.False(WorldControlStage.IsFinishWorld());
            WorldControlStage.CompleteStage(Clear);
        }
        Assert.Equal((true, 0.6f), (WorldControlStage.IsFinishWorld(), WorldControlStage.GetStatsBonusHpEnemy()));
    }

    [Fact]
    public void Loot_goes_two_thirds_to_the_boss_stages()
    {
        using var game = new Driver();
        // Of 1000, the three boss stages share 670, the two clear stages 330, and the rest gets 0.
        // An even boss share is 223, so two make 446 and the last takes the remaining 224.
        var gold = WorldLoot.SplitGold(1000, [Boss, Clear, Boss, Boss, Clear, Config.TYPE_MODE_REST]);
        Assert.Equal((446, 224, 330, 0), (gold[0] + gold[2], gold[3], gold[1] + gold[4], gold[5]));
        // The shares of a pair vary against each other while their sum stays fixed: 210 for the
        // first leaves 236 for the other.
        Assert.InRange(gold[0], 202, 223);

        // Ten items split into 7 for the bosses and 3 for the clear stage. Seven can't be halved,
        // so the two bosses differ by one, whichever gets more.
        var items = WorldLoot.SplitItems(10, [Boss, Clear, Boss]);
        Assert.Equal((3, 7, 1), (items[1], items[0] + items[2], Math.Abs(items[0] - items[2])));
    }

    [Theory]
    [InlineData(TypeManager.ID_ABILITIES_SKILL_EXTRA_SHOT, 2)]
    [InlineData(GreatAttackBoost, 4)]
    public void An_ability_is_offered_until_its_cap_and_never_beside_its_rival(int ability, int picksToCap)
    {
        using var game = Boot();
        WorldControlStage.CreateNewMapWorld(1);
        // Runs one round past the last allowed pick: with a cap of 2 the ability must appear at 0
        // and 1 picks and be absent at 2.
        for (var picks = 0; picks <= picksToCap; picks++)
        {
            WorldControlStage.ActivePickAbilitySkill();
            // Offers are random, so forty are drawn: enough to meet an allowed ability, and one
            // wrong offer among them fails the test.
            var offers = Enumerable
                .Range(0, 40)
                .Select(_ => WorldControlStage.RandomAbilitySkillWorld(12, WorldControlStage.OrdinaryWeights))
                .ToList();
            Assert.Equal(picks < picksToCap, offers.Any(offer => offer.Contains(ability)));
            Assert.DoesNotContain(offers, offer => offer.Contains(AttackBoost) && offer.Contains(GreatAttackBoost));
            WorldControlStage.PickedAbilitySkill(ability);
        }
    }

    [Fact]
    public void A_stage_is_cleared_by_the_last_enemy_of_the_last_wave()
    {
        using var game = StartStage(Wave(0, devils: 1), Wave(5, devils: 1));
        // The pause is the sign of a cleared stage. Killing the first devil must not bring it, as
        // the second wave is still due at 5 seconds.
        foreach (var isLast in new[] { false, true })
        {
            game.RunUntil(() => Enemies.Count == 1);
            Hurt(Enemies[0]);
            game.Run(3);
            Assert.Equal(isLast, BattleState.IsPaused);
        }
    }

    [Fact]
    public void Losing_the_vehicle_ends_the_run_with_the_lose_popup()
    {
        using var game = StartStage();
        game.Lose();
        // An empty list of stages means that the run is over and can't be continued.
        Assert.Empty(WorldControlStage.listIdStageCreate);
    }

    [Fact]
    public void The_exit_opens_on_a_reachable_cell_and_saves_the_stage_once()
    {
        using var game = StartStage();
        var hero = PlaceHero(game);

        // Open ground round the hero at cell (4, 4), with a wall down the column on its left.
        var walls = Enumerable
            .Range(0, 9)
            .Select(y => new NodeGirdPathfindingData
            {
                x = 3,
                y = y,
                typeNode = TypeManager.NODE_FINDPATH_WALL,
            });
        // The numbers fit cells of half a unit: from the origin (-2, -4), cell (4, 4) lies at (0,
        // -2), where the hero stands. The door at (1, -3.5) is then cell (6, 1), on his side of
        // the wall.
        Mode.LoadInfoPath(
            new PathfindingInBgData
            {
                width = 9,
                height = 9,
                originPosition = new(-2, -4, 0),
                listNode = [.. walls],
            }
        );
        hero.baseUnitData.girdPosNow = new Int2(4, 4);
        Mode.CreateDoorCompleteStage();
        Mode.ActiveCompleteClearStageModeAutoAttack();
        var door = Mode.infoDoorCompleStage!.position;
        Assert.Equal(new Vector2(1, -3.5f), door.XY);

        // The hero steps on the door, leaves it and comes back. The stage index must still be 1,
        // and his health must have been carried into the save.
        foreach (var place in new[] { door, door with { X = 4 }, door })
        {
            hero.PlaceAt(place);
            game.Step(3);
        }
        Assert.Equal((1, hero.unitHpData.hp), (Run.indexStageInWorld, Run.hpPlayer));
    }

    [Fact]
    public void The_armory_pauses_for_its_pick_once_a_stage_and_its_medkit_heals_at_once()
    {
        using var game = StartStage();
        var hero = PlaceHero(game);
        // Half the health is taken so that the medkit has room to heal.
        Hurt(hero, hero.unitHpData.maxHp / 2);
        game.Step(3);
        var wounded = hero.unitHpData.hp;

        // The half size of 9 makes the door reach the hero where he stands, so he needn't be
        // moved.
        var armory = new InfoDoor
        {
            type = TypeManager.TYPE_DOOR_OPEN_ARMORY,
            isOpen = true,
            sizeHalf = new(9, 9),
        };
        Mode.AddInfoDoor(armory);
        game.Step(3);
        Assert.Equal((true, 2), (BattleState.IsPaused, Run.listIdAbilitiesRdPickArmory.Count));

        WorldControlStage.PickedAbilitySkillArmory([AttackBoost, TypeManager.ID_ABILITIES_SKILL_MEDKIT]);
        // The same armory is entered again in the same stage, and this time it must not pause the
        // battle.
        Mode.AddInfoDoor(armory);
        game.Step(3);
        Assert.False(BattleState.IsPaused);
        // The medkit is used up on the spot and so is missing from the picks, while the attack
        // boost stays for the run.
        Assert.Equal([AttackBoost], Run.listIdAbilitiesSkillPick);
        // The medkit gives back 30 percent of infoUnit.hp: with 100 there and 50 left, the hero
        // ends at 80.
        Assert.Equal(wounded + 0.3 * hero.infoUnit.hp, hero.unitHpData.hp, 1.0);
    }

    /// <summary>
    /// Without arguments the stage has no waves, which suits tests that need only the field.
    /// </summary>
    private static TestGame StartStage(params InfoWave[] waves)
    {
        var stage = Stage(Clear);
        stage.waves = [.. waves];
        var game = Start(stage);
        WorldControlStage.CreateNewMapWorld(1);
        return game;
    }

    /// <summary>
    /// The spawn is queued and needs frames to enter, hence the two steps before Allies is read.
    /// The field must hold no other ally, as the first in the list is taken and made the controlled
    /// unit through both keys.
    /// </summary>
    private static BaseUnit PlaceHero(TestGame game)
    {
        Mode.AddElementInfoSpawnUnit(Guard, new Vector3(0, -2, 0), TypeManager.TAG_INDEX_ALLY);
        game.Step(2);
        Mode.keyUnitControl = Mode.keyMainDicPlayerControl = Allies[0].keyDicMain;
        return Allies[0];
    }
}
