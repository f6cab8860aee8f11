using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Playtest.Bench;

/// <summary>
/// A battle that never ends: two equal armies of swordsmen and gunners, whose dead are replaced at once from the rear,
/// among ground areas. Its kinds are its own, so that tuning the game does not move the figures.
/// </summary>
internal sealed class Brawl(int units)
{
    private const int Swordsman = 901;
    private const int Gunner = 902;
    private const int Areas = 4;

    /// <summary>Long enough for the first dead to be replaced, and for the pools and lists to have all but stopped growing.</summary>
    private const int WarmUpTicks = 6000;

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

    private static MainGamePlay Battle => MainGamePlay.Instance;

    public static TickCost Measure(int units, int ticks, JobMode jobs)
    {
        using var game = TestGame.StartBare(wins: 3);
        game.FrameSeconds = Clock.FixedStep;
        JobRunner.Mode = jobs;
        DefineKinds();
        Resources.ProvideText(
            "Datas/Map/" + game.Save.MissionsGroup.GetCurrentMission()!.battleJsonFile,
            """{ "id": 900, "idBG": 1 }"""
        );

        var meter = new TickMeter();
        meter.PlaceStart();
        game.Open(SceneNames.GamePlay).Step(2);
        Battle.FirstSpawmUnitPlayer();

        var brawl = new Brawl(units);
        brawl.Fight(game, WarmUpTicks);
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
            Reinforce(TAG_INDEX_ALLY, side: -1);
            Reinforce(TAG_INDEX_ZOMBIE, side: 1);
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

            game.Step();
            bullets += Battle.listBulletController.Count;
            areas += Battle.listSurface.Count;
        }
        return (bullets / ticks, areas / ticks);
    }

    /// <summary>Through the spawn queue, so that setting the units up counts as part of the tick.</summary>
    private void Reinforce(int group, int side)
    {
        for (var missing = units / 2 - Battle.GetListUnit(group).Count; missing > 0; missing--)
            Battle.AddElementInfoSpawnUnit(
                random.Next(2) == 0 ? Swordsman : Gunner,
                Somewhere(side * 4, side * 6.5f),
                group
            );
    }

    private Vector3 Somewhere(float fromX, float toX) =>
        new(
            float.Lerp(fromX, toX, random.NextSingle()),
            float.Lerp(ConfigGP.yMinMap, ConfigGP.yMaxMap, random.NextSingle()),
            0
        );
}
