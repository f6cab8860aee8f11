/*
 * Checks how a unit's stats come from its kind, its wave entry, the game mode and the player's
 * save. Most tests go through Derive, which feeds an entry to fresh stats and then sums them up;
 * others load kinds through a ManagerInfoUnit table or write a hero's row or attributes straight
 * into the stats. The mode is a static setting in Config, so a test that depends on it sets it
 * before the stats are derived. A bare game lives as long as each test and supplies the save and
 * the resources.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Units;

public sealed class StatsTests : IDisposable
{
    private const int Guard = 2;
    private const int Campaign = Config.TYPE_MODE_DESTROY_BARRIER;
    private const int Boss = Config.TYPE_MODE_BOSS;
    private const int Pvp = Config.TYPE_MODE_DESTROY_BARRIER_PVP;

    private readonly TestGame game = TestGame.StartBare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// SetInfoUnit takes the level and the bonuses from the entry, and SetupInfo then works out the
    /// final stats, so the two must run in this order. The unit counts as an enemy's, not as one of
    /// the player's army.
    /// </summary>
    private static InfoUnitData Derive(InfoUnit kind, InfoEnemyWave entry)
    {
        var stats = new InfoUnitData(kind);
        stats.SetInfoUnit(entry, isStartUnit: false, isArmyPlayer: false);
        stats.SetupInfo();
        return stats;
    }

    private static ManagerInfoUnit NewTable() => SceneObject.Create("Stats").Add<ManagerInfoUnit>();

    [Theory]
    [InlineData(Campaign, 3, 9, 1, 1000, 200)]
    [InlineData(Campaign, 23, 9, 1, 1500, 300)]
    [InlineData(Boss, 23, 2, 1, 1375, 275)]
    [InlineData(Pvp, 23, 11, 2, 2700, 540)]
    [InlineData(Pvp, 23, 1, 0, 1000, 200)] // A summon's entry has no rank.
    public void Each_mode_has_its_own_curve(int mode, int wins, int level, int rank, int hp, int attack)
    {
        // The current mission is the one after the last win, so 23 wins mean mission 24.
        game.Save.MissionsGroup.SetCurrentMission(wins + 1);
        Config.typeModeInGame = mode;

        var entry = new InfoEnemyWave
        {
            typeTag = Enemy,
            level = level,
            rank = rank,
        };
        var stats = Derive(Kinds.Soldier with { hp = 1000, atkMeleeBase = 200 }, entry);

        // Health and attack grow by one factor in each row: 1.5 in the later campaign (1500 / 1000
        // and 300 / 200), 1.375 in the boss fight and 2.7 for the ranked PvP unit.
        Assert.Equal((hp, attack), (stats.hp, stats.atkMelee));
    }

    [Fact]
    public void A_wave_entry_adds_to_every_stat_and_intervals_keep_their_floor()
    {
        var entry = new InfoEnemyWave
        {
            typeTag = Enemy,
            hpAdd = 50,
            hpSizeAdd = 0.5f,
            atkAdd = 5,
            atkSizeAdd = 0.25f,
            luckAdd = 7,
            speedAdd = 3,
            atkSpeedAdd = 0.5f,
            knockbackAdd = 20,
        };

        var stats = Derive(
            Kinds.Soldier with
            {
                luck = 18,
                speedAttackRange = 0.1f,
                isZombie = true,
                rangeAttackX = 4,
            },
            entry
        );

        // Flat additions come before the percentage, and fractions are cut off. Health is (100 +
        // 50) x 1.5 = 225, the melee attack is (10 + 5) x 1.25 = 18.75, so 18, and the ranged one
        // is 5 x 1.25 = 6.25, so 6.
        Assert.Equal((225, 18, 6), (stats.hp, stats.atkMelee, stats.atkRange));
        // Luck is 18 + 7 = 25 and brings a multiplier of 1.5. The luck of 10 in the critical test
        // below brings 1.35, so each point is worth 0.01.
        Assert.Equal((6, 1.5f), (stats.tileCrit, stats.rateBonusCritDmg));
        // A speed bonus shortens the interval: 1 - 0.5 leaves 0.5 for melee, while 0.1 - 0.5 would
        // fall below zero and stops at 0.05.
        Assert.Equal((0.5f, 0.05f), (stats.atkSpeedMelee, stats.atkSpeedRange));
        Assert.Equal((23f, 20, 4f), (stats.moveSpeed, stats.knockBackResist, stats.maxRange));
    }

    [Fact]
    public void A_world_run_uses_the_stored_critical_multiplier_and_the_abilities()
    {
        Config.typeModeInGame = Config.TYPE_MODE_SOLO_CLEAR_MAP;
        var stats = Derive(Kinds.Soldier with { critDmg = 3 }, new InfoEnemyWave { typeTag = Enemy });

        stats = stats with
        {
            bonusCritDmgBoost = 0.5f,
            bonusPercentMaxHp = 0.5f,
            bonusAtkBoost = 1,
            bonusAtkSpeedBoost = -2,
        };
        stats.RefreshInfoPickAbilitiesSkill();
        // The stored 3 plus 0.5 gives 3.5, health grows by half and attack doubles. The boost of
        // -2 would turn the interval negative in 1 / (1 - 2); the 20 matches 1 / 0.05, a divisor
        // held at a floor.
        Assert.Equal((3.5f, 150, 20, 20f), (stats.rateBonusCritDmg, stats.hp, stats.atkMelee, stats.atkSpeedMelee));

        // The first call drops the bonuses and the second works the stats out anew from their
        // base. Without the first, the second would apply the bonuses again.
        stats.RefreshAbilitiesSkill();
        stats.RefreshInfoPickAbilitiesSkill();
        Assert.Equal((3f, 100, 10, 1f), (stats.rateBonusCritDmg, stats.hp, stats.atkMelee, stats.atkSpeedMelee));
    }

    [Fact]
    public void A_missing_entry_in_a_boss_fight_changes_nothing()
    {
        Config.typeModeInGame = Boss;
        var stats = new InfoUnitData(Kinds.Soldier);

        stats.SetInfoUnit(null, isStartUnit: true, isArmyPlayer: false);

        Assert.Equal((0, 0), (stats.level, stats.hpLevelBonus));
    }

    [Fact]
    public void A_boss_fight_writes_its_level_into_the_entry_itself()
    {
        Config.typeModeInGame = Boss;
        var entry = new InfoEnemyWave { typeTag = Enemy, level = 3 };

        var stats = Derive(Kinds.Soldier, entry);

        // The entry's own level 3 is overwritten in the caller's object, so whoever reads the same
        // entry later finds 16.
        Assert.Equal((16, 16), (entry.level, stats.level));
    }

    [Theory]
    [InlineData(Campaign, ATTACK_RACE_CRIT_NORMAL, 135)]
    [InlineData(Pvp, ATTACK_RACE_CRIT_NORMAL, 135)]
    [InlineData(Config.TYPE_MODE_SOLO_CLEAR_MAP, ATTACK_RACE_CRIT_NORMAL, 200)]
    [InlineData(Config.TYPE_MODE_SOLO_CLEAR_MAP_BOSS, ATTACK_RACE_CRIT_NORMAL, 200)]
    [InlineData(Config.TYPE_MODE_SOLO_CLEAR_MAP, ATTACK_RACE_FIRE, 100)]
    public void A_plain_critical_doubles_in_a_world_run_and_else_grows_with_luck(int mode, int race, int expected)
    {
        Config.typeModeInGame = mode;
        var stats = Derive(Kinds.Soldier with { luck = 10 }, new InfoEnemyWave { typeTag = Enemy });

        // With luck 10 the multiplier is 1.35 outside world runs, so 100 becomes 135. The fire
        // race is no critical and leaves the 100 as it is.
        Assert.Equal(expected, stats.GetIndexDam(100, race, ATTACK_TYPE_MELEE));
    }

    [Fact]
    public void The_wait_after_an_attack_follows_its_type_a_burst_and_the_ice()
    {
        var kind = Kinds.Soldier with
        {
            speedAttack = 1,
            speedAttackRange = 2,
            arrInfoAttackUnit =
            [
                Kinds.Strike,
                Kinds.Strike with
                {
                    typeAttack = ATTACK_TYPE_RANGE,
                },
                Kinds.Strike with
                {
                    typeAttack = ATTACK_TYPE_EXPLOTION,
                },
            ],
        };
        var stats = Derive(kind, new InfoEnemyWave { typeTag = Enemy });
        // ActiveDelayAttack leaves its result in timeWaitAttack, where the next call overwrites
        // it, so each wait is read straight after its own call.
        float Wait(int attack)
        {
            stats.ActiveDelayAttack(attack);
            return stats.timeWaitAttack;
        }

        Assert.Equal((1f, 2f, 0f), (Wait(0), Wait(1), Wait(2)));
        Assert.True(stats.isJustAtiveAttackInAnim && stats.updateTimeSpeedAttack);

        // Three shots, the two after the first twice as quick: 2 x 3 + 2 / 2 x 2.
        (stats.amountBurst, stats.bonusAtkSpeedBurst, stats.rateSpeedAttack) = (3, 1, 0.5f);
        // The sum above comes to 8, and the rate of 0.5 brings it down to 4.
        Assert.Equal(4f, Wait(1));
    }

    [Fact]
    public void A_round_s_heal_truncates_and_a_kill_s_heal_rounds_halves_to_even()
    {
        var stats = new InfoUnitData(Kinds.Soldier)
        {
            valueRegenHpEndRound = 5,
            percentRegenHpEndRound = 0.1f,
            healingEffency = 0.5f,
            bonusPercentRegenHpKillBoost = 0.5f,
        };

        // The fixed 5 and a tenth of 100 health make 15, and the efficiency of 0.5 raises that by
        // half to 22.5, which becomes 22.
        Assert.Equal(22, stats.GetHpRegenEndStage());
        // Halves go to the even neighbour: 5 x 0.5 = 2.5 gives 2, but 7 x 0.5 = 3.5 gives 4.
        Assert.Equal(
            (2, 4, 50),
            (stats.GetHpRegenKillEnemy(5), stats.GetHpRegenKillEnemy(7), stats.GetHpRegenHPMySelfByKillEnemy())
        );
    }

    [Fact]
    public void Listed_kinds_take_the_save_and_unlisted_ones_their_file()
    {
        var hero = (CharacterData)game.Save.UnitsGroup.GetUnitDataByOldId(false, Guard)!;
        var file = Resources.Require<SetInfoUnitScriptable>(ManagerInfoUnit.strSrc + Guard);
        // The table reads this same loaded resource, so the odd value 7 tells the file's health
        // apart from the hero's.
        file.infoUnit.hp = 7;
        var table = NewTable();

        table.SetInfoList([Guard, UnitIds.Vehicle], isArmyPlayer: true);

        var guard = table.GetInfoUnit(Guard, isArmyPlayer: true);
        Assert.Equal(((int)hero.GetHP(true), hero.Id), (guard.basedata.hp, guard.idDataUnit));
        // Only the player's side was listed, so the enemy's guard comes from the file, although
        // both share one id.
        Assert.Equal(7, table.GetInfoUnit(Guard, isArmyPlayer: false).basedata.hp);
        var wagon = table.GetInfoUnit(UnitIds.Vehicle, isArmyPlayer: true);
        Assert.Equal(
            ((int)game.Save.VehicleData.GetHp(), (int)game.Save.VehicleData.GetAtk()),
            (wagon.basedata.hp, wagon.atkRangeBase)
        );
    }

    [Theory]
    [InlineData(1, 99)]
    [InlineData(2, 6)]
    public void A_hero_s_row_sets_the_clip_only_when_it_has_a_second_gun(int guns, int clipSize)
    {
        var hero = (CharacterData)game.Save.UnitsGroup.GetUnitDataByOldId(false, Guard)!;
        hero.baseData.clipSize = 6;
        var kind = Kinds.Soldier with { guns = [.. Enumerable.Repeat(new InfoGun { clipSize = 99 }, guns)] };
        var stats = new InfoUnitData(kind);

        SetInfoIntoUnit.SetInfoUnit(ref stats, hero, isArmyPlayer: true);

        // The second value guards the kind itself: the stats need their own copy of the gun, or
        // one hero's clip would change the kind for every later unit.
        Assert.Equal((clipSize, 99), (stats.basedata.guns![0].clipSize, kind.guns[0].clipSize));
    }

    [Theory]
    [InlineData(Campaign, 0, true, 100, 10)]
    [InlineData(Campaign, 0, false, 25, 10)]
    [InlineData(Campaign, 1, true, 25, 10)]
    [InlineData(Pvp, 1, true, 100, 6.4f)]
    [InlineData(Boss, 1, false, 100, 2.5f)]
    [InlineData(Boss, 1, true, 25, 10)]
    public void Skills_are_made_certain_and_quicker_without_touching_the_file(
        int mode,
        int wins,
        bool isArmy,
        int chance,
        float cooldown
    )
    {
        static ListConditionAction Chance() =>
            new() { dkActions = [new() { typeDk = DKACTION_XAC_SUAT, indexAction = 25 }] };
        // Reads the chance from the second condition list of the first skill. The cooldown is
        // rounded because a scaled float such as 6.4 need not come out exact.
        static (int, float) Of(InfoUnit kind) =>
            (
                kind.arrInfoSkillUnit![0].listDkUseSkill![1].dkActions[0].indexAction,
                MathF.Round(kind.arrInfoSkillUnit[0].countDown, 3)
            );

        game.Save.MissionsGroup.SetCurrentMission(wins + 1);
        Config.typeModeInGame = mode;
        var file = Resources.Require<SetInfoUnitScriptable>(ManagerInfoUnit.strSrc + Guard);
        // Chance is called twice so that the two lists share no object, and a change to one cannot
        // show up in the other.
        file.infoUnit.arrInfoSkillUnit = [new() { countDown = 10, listDkUseSkill = [Chance(), Chance()] }];
        var table = NewTable();

        table.SetInfoList([Guard], isArmy);

        Assert.Equal((chance, cooldown), Of(table.GetInfoUnit(Guard, isArmy).basedata));
        // The file must still hold 25 and 10, so the table has to copy the skill down to its
        // nested conditions before changing it.
        Assert.Equal((25, 10f), Of(file.infoUnit));
    }

    [Fact]
    public void Attributes_replace_their_stats_and_only_full_stun_resistance_counts()
    {
        var stats = new InfoUnitData(Kinds.Soldier with { isNotBeStun = true }) { level = 1 };
        var attributes = new AttributesContainer<BaseAttribute>();
        attributes.Add([
            new CoreGameBase.Attribute(IDs.ATT_HP, 555.9f),
            new CoreGameBase.Attribute(IDs.ATT_BUFF_ARMOUR, 4),
            new CoreGameBase.Attribute(IDs.ATT_BUFF_RESISTANCE_STUN, 99),
        ]);

        foreach (var attribute in attributes.attributes)
            SetInfoIntoUnit.SetAttSkillVehicle(ref stats, attribute, attributes);

        // The health attribute takes the place of the kind's own and is cut from 555.9 to 555. A
        // stun resistance of 99 falls short of full, and even clears the immunity that the kind
        // came with.
        Assert.Equal((555, 4, false), (stats.basedata.hp, stats.basedata.armor, stats.basedata.isNotBeStun));
    }
}
