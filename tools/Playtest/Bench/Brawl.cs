using Kolmvara.Playtest.Battle;
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Playtest.Bench;

/// <summary>Who fights in the bench: the kinds of each side, which it keeps in equal numbers.</summary>
/// <param name="FoeStrength">What the foes' hit points are multiplied by, as a later mission's waves are.</param>
public sealed record BenchCast(int[] Heroes, int[] Foes, float FoeStrength = 1)
{
    /// <summary>A swordsman and a gunner of the bench's own on both sides, so that tuning the game does not move the figures.</summary>
    public static readonly BenchCast Own = new([Brawl.Swordsman, Brawl.Gunner], [Brawl.Swordsman, Brawl.Gunner]);

    /// <summary>
    /// Guards, witches, knights and gunners against devils, big devils, devil dogs and devil gunners. The heroes come
    /// with the levels of the save, so the foes are made as much stronger as a later wave, or they would fall at once
    /// and the tick would be all spawning.
    /// </summary>
    public static readonly BenchCast Shipped = new([2, 3, 5, 14], [1, 4, 7, 32], FoeStrength: 6);
}

/// <summary>How the bench runs: the ticks before the timing starts, and what it reads between two ticks.</summary>
/// <param name="WarmUpTicks">Long enough for the first dead to be replaced, and for the pools and lists to have all but stopped growing.</param>
/// <param name="EvictMiB">
/// How many MiB of a buffer of its own the bench walks before each tick, outside the timing, so that the tick finds
/// the processor's caches filled with other data: 0 for none.
/// </param>
/// <param name="Layout">Whether to print, after the warm-up, where the units' objects lie on the heap.</param>
public sealed record BenchRun(int WarmUpTicks = 6000, int EvictMiB = 0, bool Layout = false);

/// <summary>
/// A battle that never ends: two equal armies, whose dead are replaced at once from the rear by the kind the side is
/// shortest of, so that each army keeps its mix, among ground areas.
/// </summary>
internal sealed class Brawl(int units, BenchCast cast, BenchRun run)
{
    internal const int Swordsman = 901;
    internal const int Gunner = 902;
    private const int Areas = 4;

    /// <summary>Bytes apart of the reads that empty the caches: no more than a cache line.</summary>
    private const int EvictStride = 64;

    private static readonly InfoAttackUnit Strike = new()
    {
        typeAttack = ATTACK_TYPE_MELEE,
        damRateAttack = 1,
        indexTargetGetDam = 1,
        maxRangeAttackX = 0.8f,
        minRangeAttackY = -0.1f,
        maxRangeAttackY = 0.1f,
        sizeColl = new Vector2(1.5f, 0.4f),
        offsetColl = new Vector2(0.5f, 0),
    };

    private static readonly InfoUnit Fighter = new()
    {
        hp = 200,
        atkMeleeBase = 10,
        luck = 20,
        speedAttack = 1,
        speedAttackRange = 1,
        speedMin = 9,
        speedMax = 13,
        timeStepMove = 0.4f,
        zObjectSize = 0.5f,
        typeVatThe = VATTHE_UNIT,
        typeMove = TYPE_UNIT_MOVE_GROUND,
        arrInfoAttackUnit = [Strike],
    };

    private static readonly int[] AreaKinds =
    [
        ID_AREA_SURFACE_OIL,
        ID_AREA_SURFACE_FIRE,
        ID_AREA_SURFACE_WATER,
        ID_AREA_SURFACE_MEDKIT,
    ];

    private readonly Random random = new(1);
    private readonly Dictionary<int, int> living = [];
    private readonly HashSet<int> foesBefore = [];
    private readonly byte[] evict = new byte[run.EvictMiB << 20];

    private static MainGamePlay Battle => MainGamePlay.Instance;

    public static TickCost Measure(int units, int ticks, JobMode jobs, BenchCast cast, BenchRun run)
    {
        using var game = TestGame.StartBare(wins: 3);
        game.FrameSeconds = Clock.FixedStep;
        JobRunner.Mode = jobs;
        if (cast == BenchCast.Own)
            DefineKinds();
        Resources.ProvideText(
            "Datas/Map/" + game.Save.MissionsGroup.GetCurrentMission()!.battleJsonFile,
            """{ "id": 900, "idBG": 1 }"""
        );

        var meter = new TickMeter();
        meter.PlaceStart();
        game.Open(SceneNames.GamePlay).Step(2);
        BattleStart.Await(game);
        Battle.FirstSpawmUnitPlayer();

        var brawl = new Brawl(units, cast, run);
        brawl.Fight(game, run.WarmUpTicks);
        if (run.Layout)
            UnitLayout.Print([
                .. Battle
                    .GetListUnit(TAG_INDEX_ALLY)
                    .Concat(Battle.GetListUnit(TAG_INDEX_ZOMBIE))
                    .Select(Battle.GetUnitDic)
                    .OfType<BaseUnit>(),
            ]);
        meter.PlaceStop();
        var (bullets, areas) = brawl.Fight(game, ticks);
        Console.WriteLine(
            $"{units} units: {bullets:0.0} bullets and {areas:0.0} areas about, {Battle.mKillsCount.Values.Sum()} foes killed"
        );
        return meter.Read(units);
    }

    private static void DefineKinds()
    {
        var gun = new InfoGun
        {
            id = ID_TYPE_GUN_U14,
            typeGun = ID_GUN_BULLET_DIRECTION,
            clipSize = 6,
            bulletReload = 6,
            indexBullet = 6,
        };
        var shot = Strike with
        {
            typeAttack = ATTACK_TYPE_RANGE,
            idGun = gun.id,
            indexBullet = 1,
            maxRangeAttackX = 4,
            minRangeAttackY = 0,
            maxRangeAttackY = 0,
        };
        Define(Fighter with { id = Swordsman }, "units/u2", "melee");
        Define(
            Fighter with
            {
                id = Gunner,
                isTypeRange = true,
                rangeAttackX = 4,
                reloadTime = 1,
                guns = [gun],
                arrInfoAttackUnit = [shot, Strike],
            },
            "units/u14",
            "shooter"
        );

        static void Define(InfoUnit stats, string rig, string archetype)
        {
            var path = ManagerInfoUnit.strSrc + stats.id;
            Resources.Provide(path, new SetInfoUnitScriptable { infoUnit = stats });
            Resources.ProvideText(path, $$"""{ "body": { "rig": "{{rig}}" } }""");
            Resources.ProvideText(ControlPlanAI.strDataActionUse + stats.id, $$"""{ "use": ["{{archetype}}"] }""");
        }
    }

    /// <returns>How many bullets and areas there were on average.</returns>
    private (double Bullets, double Areas) Fight(TestGame game, int ticks)
    {
        double bullets = 0,
            areas = 0;
        for (var tick = 0; tick < ticks; tick++)
        {
            Reinforce(TAG_INDEX_ALLY, cast.Heroes, side: -1);
            Reinforce(TAG_INDEX_ZOMBIE, cast.Foes, side: 1);
            if (Battle.listSurface.Count < Areas)
                Battle.AddElementInfoSpawnSurfaceArea(
                    0,
                    AreaKinds[random.Next(AreaKinds.Length)],
                    Somewhere(-4, 4),
                    true,
                    1,
                    0,
                    8,
                    -1,
                    -1,
                    -1,
                    null
                );
            Battle.baseUnitA!.unitHpData.hp = Battle.baseUnitA.unitHpData.maxHp;

            foesBefore.Clear();
            foesBefore.UnionWith(Battle.GetListUnit(TAG_INDEX_ZOMBIE));
            Evict();
            game.Step();
            StrengthenNewFoes();
            bullets += Battle.listBulletController.Count;
            areas += Battle.listSurface.Count;
        }
        return (bullets / ticks, areas / ticks);
    }

    // Written as well as read, so that the lines it leaves behind are its own and not shared copies.
    private void Evict()
    {
        for (var i = 0; i < evict.Length; i += EvictStride)
            evict[i]++;
    }

    /// <summary>Through the spawn queue, so that setting the units up counts as part of the tick.</summary>
    private void Reinforce(int group, int[] kinds, int side)
    {
        var keys = Battle.GetListUnit(group);
        var missing = units / 2 - keys.Count;
        if (missing <= 0)
            return;

        living.Clear();
        foreach (var kind in kinds)
            living[kind] = 0;
        foreach (var key in keys)
            if (Battle.GetUnitDic(key) is { } unit && living.TryGetValue(unit.idUnit, out var count))
                living[unit.idUnit] = count + 1;

        for (; missing > 0; missing--)
        {
            var kind = kinds[0];
            foreach (var other in kinds)
                if (living[other] < living[kind])
                    kind = other;
            living[kind]++;
            Battle.AddElementInfoSpawnUnit(kind, Somewhere(side * 4, side * 6.5f), group);
        }
    }

    /// <summary>Between the steps, so that it is not timed: the foes that the last step brought.</summary>
    private void StrengthenNewFoes()
    {
        if (cast.FoeStrength == 1)
            return;
        foreach (var key in Battle.GetListUnit(TAG_INDEX_ZOMBIE))
            if (!foesBefore.Contains(key) && Battle.GetUnitDic(key) is { } foe)
                foe.SetScaleStatUnit(cast.FoeStrength, 1, 1, 1);
    }

    private Vector3 Somewhere(float fromX, float toX) =>
        new(
            float.Lerp(fromX, toX, random.NextSingle()),
            float.Lerp(ConfigGP.yMinMap, ConfigGP.yMaxMap, random.NextSingle()),
            0
        );
}
