/*
 * Soak tests that fight seeded random battles to the end and watch for anything that gets stuck.
 * Fight builds an arena, has Muster fill it from a Random made with the same seed, then steps the
 * game until the battle is halted or at most one race still has units besides bases. Between steps
 * it looks for endless battles, broken positions, work hidden by a clear mark, and units idling
 * next to a foe. It returns a fingerprint hash with a fault text, or null for no fault, so one
 * test can collect the faults and the other can compare whole results between threading modes.
 */
using Kolmvara.Playtest.Battle;
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class RandomBattleTests
{
    /// <summary>
    /// Counted on the battle's own clock, countTimeActive, so a slow machine does not shorten it.
    /// </summary>
    private const int LongestBattleSeconds = 120;

    /// <summary>Longer than the slowest attack's wait, a reload, and the flinches between them.</summary>
    private const float LongestIdleSeconds = 3;

    /// <summary>
    /// Kind and id are drawn together as one pair, so only the combinations listed here occur, each
    /// with a chance of 1 in 12.
    /// </summary>
    private static readonly (int Kind, int Id)[] Skills =
    [
        (SKILL_TYPE_PASS_ATTACK, IDSKILL_ATTACK),
        (SKILL_TYPE_PASS_ATTACK, IDSKILL_ATTACK_SKILL_TU_TAT),
        (SKILL_TYPE_PASS_BE_ATTACK, IDSKILL_DONT_BE_HIT),
        (SKILL_TYPE_PASS_BE_ATTACK, IDSKILL_EVADE_MELEE),
        (SKILL_TYPE_PASS_BE_ATTACK, IDSKILL_BLINK_TARGET_BACK),
        (SKILL_TYPE_PASS_BE_ATTACK, IDSKILL_IMMUTE_DMG),
        (SKILL_TYPE_DIE_SKILL, IDSKILL_HS),
        (SKILL_TYPE_DIE_SKILL, IDSKILL_DIE_EXPLOSION),
        (SKILL_TYPE_DIE_SKILL, IDSKILL_SUMMON_NEAR),
        (SKILL_TYPE_IN_RANGE, IDSKILL_SELF_EXPLOSION),
        (SKILL_TYPE_TIME_ACTIVE, IDSKILL_ATTACK),
        (SKILL_TYPE_TIME_ACTIVE, IDSKILL_SUMMON_NEAR),
    ];

    /// <summary>
    /// Repeating an entry gives it weight: 0 comes up in 3 of 8 draws, and each named race in 1 of
    /// 8.
    /// </summary>
    private static readonly int[] Races =
    [
        0,
        0,
        0,
        ATTACK_RACE_FIRE,
        ATTACK_RACE_FREEZE,
        ATTACK_RACE_STUN,
        ATTACK_RACE_LIGHTING,
        ATTACK_RACE_WIND,
    ];

    /// <summary>
    /// Faults are gathered over all the seeds before the assertion, so one run names each seed that
    /// failed. Calling Fight with that seed replays the battle.
    /// </summary>
    [Fact]
    public void Two_hundred_battles_of_random_armies_are_fought_to_the_end()
    {
        var faults = Enumerable
            .Range(1, 200)
            .Select(seed => (Seed: seed, Fight(seed, JobMode.Automatic).Fault))
            .Where(battle => battle.Fault is not null)
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The tuples are compared whole, so both the fingerprint and the fault text have to agree.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_battle_goes_the_same_way_on_one_thread_and_on_many(int seed) =>
        Assert.Equal(Fight(seed, JobMode.Inline), Fight(seed, JobMode.Parallel));

    /// <summary>The driver itself fails on any exception that the game logs.</summary>
    private static (string Hash, string? Fault) Fight(int seed, JobMode mode)
    {
        // The using declaration disposes the arena on every way out, including the early returns
        // with a fault.
        using var arena = new Arena(seed, keepVehicle: true);
        JobRunner.Mode = mode;
        arena.Game.FrameSeconds = Clock.FixedStep;
        // The fingerprint is added before the armies are mustered and before the first step, so it
        // is there for the whole fight.
        var fingerprint = SceneObject.Create("Fingerprint").Add<BattleFingerprint>();
        Muster(arena, new Random(seed));

        // For each unit key, the battle time at which the unit was last seen doing anything but
        // idling beside a foe.
        Dictionary<int, float> lastBusy = [];
        // Bases are left out of the count, since a base may outlast its army. Three allied
        // soldiers facing only an enemy base make one race, and the loop ends.
        while (
            !BattleState.IsHalted
            && arena
                .Units.Where(unit => !UnitIds.IsBase(unit.idUnit))
                .DistinctBy(unit => unit.baseUnitData.myRace)
                .Count() > 1
        )
        {
            arena.Game.Step(5);
            var now = arena.Battle.countTimeActive;
            if (now > LongestBattleSeconds)
                return (fingerprint.Hash, "never ends: " + string.Join("; ", arena.Units.Select(Describe)));

            foreach (var unit in arena.Units)
            {
                // A NaN or an infinity on any axis carries over into the squared length, so this
                // one test covers the whole vector.
                if (!float.IsFinite(unit.baseUnitData.position.LengthSquared()))
                    return (fingerprint.Hash, "is nowhere: " + Describe(unit));
                if (UnmarkedWork(unit) is { } work)
                    return (fingerprint.Hash, $"has {work} that its mark hides from the tick: " + Describe(unit));
                // A unit with no entry yet is taken as busy now, which gives a wait of 0. One last
                // busy at 10 and still idle at 13.1 has waited longer than 3 seconds and is
                // reported.
                if (!IdlesBesideFoe(arena, unit))
                    lastBusy[unit.keyDicMain] = now;
                else if (now - lastBusy.GetValueOrDefault(unit.keyDicMain, now) > LongestIdleSeconds)
                    return (fingerprint.Hash, "idles: " + Describe(unit));
            }
        }
        return (fingerprint.Hash, null);
    }

    /// <summary>
    /// The draws must keep their order and number for a seed to mean the same battle: a draw added
    /// here shifts all those after it.
    /// </summary>
    private static void Muster(Arena arena, Random random)
    {
        // Half the battles are fought between two frail bases, and half all round, as in a boss fight.
        var wagon = arena.Battle.baseUnitA!;
        if (random.Next(2) == 0)
        {
            Config.typeModeInGame = Config.TYPE_MODE_BOSS;
            arena.Remove(wagon);
        }
        else
        {
            var gate = arena.Spawn(UnitIds.EnemyBase, Enemy, 8, -0.7f, entry => entry.idSkin = 1);
            wagon.unitHpData.hp = gate.unitHpData.hp = 100;
        }

        // Defined before the other kinds, because RandomKind puts its id into every skill as the
        // unit to summon.
        var imp = arena.Define(Kinds.Soldier with { hp = 15 });
        foreach (var (group, side) in new[] { (Ally, -1), (Enemy, 1) })
        {
            // Each side has three kinds and draws 2 to 9 units from them. The factor side mirrors
            // the armies: allies stand between -1 and -6, enemies between 1 and 6.
            int[] kinds = [.. Enumerable.Range(0, 3).Select(_ => RandomKind(arena, random, imp))];
            for (var left = random.Next(2, 10); left > 0; left--)
                arena.Spawn(
                    kinds[random.Next(kinds.Length)],
                    group,
                    side * (1 + 5 * random.NextSingle()),
                    -3.3f + 2 * random.NextSingle()
                );
        }
        // Adds 0 to 3 surfaces at whole positions from -3 to 3, as the upper bound of Next is
        // excluded.
        for (var left = random.Next(4); left > 0; left--)
            arena.Battle.AddElementInfoSpawnSurfaceArea(
                random.Next(4),
                random.Next(1, 10),
                new Vector3(random.Next(-3, 4), LaneY, 0),
                true,
                1,
                0,
                6,
                -1,
                -1,
                -1,
                null
            );
    }

    /// <summary>
    /// Half the draws give a soldier and half one of three shooters. The stats are then varied
    /// around that base and registered with the arena.
    /// </summary>
    private static int RandomKind(Arena arena, Random random, int imp)
    {
        var stats = random.Next(6) switch
        {
            0 => Kinds.Shooter(ID_GUN_BULLET_DIRECTION, ID_TYPE_GUN_U14, clipSize: 3),
            1 => Kinds.Shooter(ID_GUN_SNIPER),
            2 => Kinds.Shooter(ID_GUN_ONE_BULLET),
            _ => Kinds.Soldier,
        };
        var (kind, id) = Skills[random.Next(Skills.Length)];
        // The right-hand sides still read the old stats, so the first attack keeps the weapon of
        // the drawn kind and only its race, timing and reach change.
        stats = stats with
        {
            hp = random.Next(30, 90),
            luck = random.Next(80),
            speedMin = random.Next(8, 20),
            isBeHit = random.Next(2) == 0,
            dieCreateSurface = random.Next(8) == 0 ? random.Next(1, 7) : 0,
            arrTypeDie = [random.Next(1, 5)],
            arrInfoAttackUnit =
            [
                stats.arrInfoAttackUnit![0] with
                {
                    raceAttack = Races[random.Next(Races.Length)],
                    timeActiveEffect = 0.4f,
                    minRangeAttackY = 0,
                    maxRangeAttackY = 0,
                    distanceKnockBack = random.Next(2),
                },
                Kinds.Strike with
                {
                    indexAttack = 1,
                },
            ],
            arrInfoSkillUnit =
                random.Next(3) == 0
                    ? []
                    :
                    [
                        new()
                        {
                            // The reviving skill gets a countDown of -1, the value with which
                            // SkillTests expects a single revival. The summon fields are filled in
                            // whatever the id, so one initialiser serves all the pairs.
                            typeSkill = kind,
                            idSkill = id,
                            indexSkill = 1,
                            idAttack = 2,
                            countDown = id == IDSKILL_HS ? -1 : 8,
                            timeActive = 0.5f,
                            sizeCollActive = Vector2.One / 2,
                            idUnit = [imp],
                            typeGroup = -1,
                            typeAppearSummon = random.Next(1, 3),
                            typeSkillSummonUnit = TYPE_SKILL_SUMMON_UNIT_NEW,
                        },
                    ],
        };
        // The plan follows the weapon, so it must be chosen from the finished stats.
        return arena.Define(stats, Kinds.Plans(stats.isTypeRange ? "shooter" : "melee"));
    }

    private static bool IdlesBesideFoe(Arena arena, BaseUnit unit)
    {
        // A foe counts only if it lies on the side this unit can look towards in the current mode
        // and stage. Without that, a unit with a foe behind it would be reported as idle.
        var facing = new Facing(unit.baseUnitData.indexTag, BattleState.IsBoss, Config.stageGamePlay);
        // A stunned unit, or one whose time scale is 0, has good reason to stand still and is not
        // counted as idling.
        return unit
                is {
                    IsInBattle: true,
                    actionState: UNIT_STATE_IDLE,
                    motionUnit.isActiveStun: false,
                    brainUnit.timeScale: > 0
                }
            && arena.Units.Any(foe =>
                foe.IsInBattle
                && foe.baseUnitData.myRace != unit.baseUnitData.myRace
                && facing.Sees(unit.X, foe.X, 0)
                && MathF.Abs(foe.X - unit.X) < 1
                && MathF.Abs(foe.Y - unit.Y) < 0.3f
            );
    }

    /// <summary>
    /// The tick passes a unit by where a mark says it has nothing of a kind to do, so no mark may be clear while the
    /// unit has: each change must set the mark, wherever it is made.
    /// </summary>
    private static string? UnmarkedWork(BaseUnit unit)
    {
        // Only work without its mark is reported; a mark set with nothing to do passes. The first
        // mismatch found is the one named.
        var motion = unit.motionUnit;
        if (motion.listForeActive.Count > 0 && !unit.hasPushes)
            return "a push";
        if ((motion.isActiveStun || motion.isActiveTimeScale) && !unit.motionTimed)
            return "a stun or a change of pace";
        if (unit.infoMyself.quanLyVaCham.listVaChamDoiTuanTu.Count > 0 && !unit.hitsWaiting)
            return "a hit queued";
        if (unit.controlSkillUnit is not { } skills)
            return null;
        // Unlike the other marks, this one has to agree both ways.
        if (unit.hasRangeSkill != skills.isHasRangeSkill)
            return "an in-range skill";
        return !unit.skillsTicking && skills.allSkillUnitData.arrInfoSkillUnitData.Any(skill => skill.IsTicking)
            ? "a skill's count"
            : null;
    }

    /// <summary>
    /// The text becomes part of the fault, so whatever is printed here also takes part in the
    /// comparison between threading modes.
    /// </summary>
    private static string Describe(BaseUnit unit) =>
        $"unit {unit.keyDicMain} of group {unit.baseUnitData.myRace} at {unit.X:0.00} {unit.Y:0.00} with {unit.Hp} hp, plan {unit.brainUnit.controlPlanAI.khActive.basedata.typeKH}, target {unit.baseUnitData.keyDicMainTarget}";
}
