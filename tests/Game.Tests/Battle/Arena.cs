using Kolmvara.Engine.Animation.Rigs;
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Tests.Battle;

/// <summary>
/// The real battle scene on an empty stage, for made-up units. The vehicle is taken off the field, so nothing happens
/// that a test did not set up, and the battle does not end.
/// </summary>
public sealed class Arena : IDisposable
{
    public const int Ally = TAG_INDEX_ALLY;
    public const int Enemy = TAG_INDEX_ENEMY;
    public const float LaneY = -2.3f;

    /// <summary>Each attack and skill lasts half a second and lands after 0.2 s; the third ones land three times.</summary>
    private const string Clips = """
        clip idle1 1
        clip run 1
        clip hit 0.2
        clip die 0.5
        clip die2 0.5
        clip reload 0.5
        clip attack1 0.5
          event attack 40
        clip attack2 0.5
          event attack 40
        clip attack3 0.5
          event attack 20
          event attack 40
          event attack 60
        clip skill1 0.5
          event skill 40
        clip skill2 0.5
          event skill 40
        clip skill3 0.5
          event skill 20
          event skill 40
          event skill 60
        """;
    private const string Rig = "arena/dummy";

    // Fewer wins than this leave the enemy level curves at nothing.
    private const int Wins = 3;

    private int lastId = 500;
    private int? dummy;

    /// <param name="seed">For the random source.</param>
    /// <param name="keepVehicle">Leaves the player's vehicle in the battle.</param>
    /// <param name="prepare">Changes the save before the battle reads it.</param>
    public Arena(int seed = 1, bool keepVehicle = false, Action<GameData>? prepare = null)
    {
        Game = TestGame.StartBare(seed, Wins, prepare: prepare);
        Resources.Provide(Rig, RigReader.Read(Rig, Clips));
        Resources.ProvideText(
            "Datas/Map/" + Game.Save.MissionsGroup.GetCurrentMission()!.battleJsonFile,
            """{ "id": 900, "idBG": 1 }"""
        );
        Game.Open(SceneNames.GamePlay).Step(2);
        Battle.FirstSpawmUnitPlayer();
        if (!keepVehicle)
            Remove(Battle.baseUnitA!);
    }

    public TestGame Game { get; }

    public MainGamePlay Battle => MainGamePlay.Instance;

    /// <summary>The units that the battle ticks, in the order they were set up.</summary>
    public IEnumerable<BaseUnit> Units => Battle.listBrainUnit.Select(brain => brain.baseUnit);

    /// <summary>Adds a unit kind and gives its id.</summary>
    /// <param name="stats">See <see cref="Kinds"/>.</param>
    /// <param name="plans">The text of its plan file; a melee fighter's by default.</param>
    /// <param name="id">For the few kinds whose id matters.</param>
    /// <param name="body">The "body" entry of its stats file; a bare rig by default.</param>
    public int Define(InfoUnit stats, string? plans = null, int? id = null, string? body = null)
    {
        stats.id = id ?? ++lastId;
        var path = ManagerInfoUnit.strSrc + stats.id;
        Resources.Provide(path, new SetInfoUnitScriptable { idUnit = $"{stats.id}", infoUnit = stats });
        body ??= $$"""{ "rig": "{{Rig}}" }""";
        Resources.ProvideText(path, $$"""{ "body": {{body}} }""");
        Resources.ProvideText(ControlPlanAI.strDataActionUse + stats.id, plans ?? Kinds.Plans("melee"));
        return stats.id;
    }

    /// <summary>Places a unit of a kind, made-up or shipped, as a wave would.</summary>
    public BaseUnit Spawn(int id, int group, float x, float y = LaneY, Action<InfoEnemyWave>? edit = null)
    {
        var entry = new InfoEnemyWave
        {
            id = id,
            typeTag = group,
            level = 1,
        };
        edit?.Invoke(entry);
        var unit = Battle.unitFactory.SpawmUnit(id, new Vector3(x, y, 0))!;
        unit.SetInfoUnit(entry, isStartEnemy: false, AppearSummonActive: false, isArmyPlayer: false);
        return unit;
    }

    /// <summary>Defines a kind and places one unit of it.</summary>
    public BaseUnit Spawn(InfoUnit stats, int group, float x, float y = LaneY, string? plans = null) =>
        Spawn(Define(stats, plans), group, x, y);

    /// <summary>Places a unit that reacts and dies like any other, but never walks or fights by itself.</summary>
    public BaseUnit Stand(InfoUnit stats, int group, float x, float y = LaneY) =>
        Spawn(stats, group, x, y, Kinds.Plans("soldier", "idle"));

    /// <summary>Places a soldier that only stands.</summary>
    public BaseUnit Dummy(int group, float x, float y = LaneY) =>
        Spawn(dummy ??= Define(Kinds.Soldier, Kinds.Plans("soldier", "idle")), group, x, y);

    /// <summary>Hits a unit from its left, from nobody, and runs the tick that applies it.</summary>
    public void Hit(BaseUnit unit, int damage, InfoAttackUnit? attack = null)
    {
        Queue(unit, damage, attack);
        Tick();
    }

    /// <summary>Queues such a hit for the next tick, or one from the unit's right.</summary>
    public void Queue(BaseUnit unit, int damage, InfoAttackUnit? attack = null, bool fromRight = false) =>
        unit.infoMyself.AddDmgIntoVT(
            DmgUnitHelper.GetDmgIntoUnit(
                -1,
                HIT_ATTACK_ALL,
                VATTHE_EXPLOSION,
                (attack ?? Kinds.Strike) with
                {
                    damAttack = damage,
                },
                fromRight ? -Vector2.UnitX : Vector2.UnitX,
                unit.baseUnitData.position + (fromRight ? Vector3.UnitX : -Vector3.UnitX)
            )
        );

    /// <summary>Gives the battle the joystick that the shipped scene lacks.</summary>
    public Joystick AddJoystick() =>
        Battle.joystickInput = SceneObject.Assemble(() =>
            PropTemplate.Joystick(Battle.cameraShake.cam, Battle.parentCamera)
        );

    /// <summary>Takes a unit off the field without a death.</summary>
    public void Remove(BaseUnit unit)
    {
        unit.HideInBattle();
        Battle.RemoveBrainUnitList(unit.brainUnit);
        unit.Object.SetActive(false);
    }

    /// <summary>Runs frames until the battle has made so many more fixed steps.</summary>
    public void Tick(int steps = 1)
    {
        var until = Battle.countTimeActive + (steps - 0.5f) * Clock.FixedStep;
        RunUntil(() => Battle.countTimeActive > until, 1 + steps * Clock.FixedStep);
    }

    public void Run(double seconds) => Game.Run(seconds);

    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Game.RunUntil(condition, seconds, what);

    public void Dispose() => Game.Dispose();
}

/// <summary>Short ways to ask how a unit is doing.</summary>
public static class UnitReadings
{
    extension(BaseUnit unit)
    {
        public int Hp => unit.unitHpData.hp;
        public int HpLost => unit.unitHpData.maxHp - unit.unitHpData.hp;
        public float X => unit.baseUnitData.position.X;
        public float Y => unit.baseUnitData.position.Y;
        public bool IsDead => unit.trangThaiBeHitData.isDie;
        public bool IsInBattle => unit.baseUnitData.isShowInBattle;

        /// <summary>Back in its pool.</summary>
        public bool IsGone => !unit.Object.ActiveSelf;
    }
}
