/*
 * Builds stage records in memory, provides them as JSON text under the paths the game loads from,
 * and opens the battle scene on them, so a battle takes its ordinary road from record to field.
 * Boot prepares the game without opening the battle, Enter and EnterPvp open it, and Start and
 * StartBoss do both. Mode, Hud and the unit lists read the static battle instance and are of use
 * only after that. From then on Win, Lose, Hurt, SetFood and SetRage push the battle where a test
 * wants it. Whoever receives a game has to dispose it.
 */
using Kolmvara.Services.Local;

namespace Kolmvara.Tests.Battle.Scene;

/// <summary>Starts the real battle scene on a made-up stage, and decides its fights by force.</summary>
internal static class Fight
{
    /// <summary>
    /// Stage records name units by these old ids, while the save and the opponent's record use the
    /// IDs.UNIT_ constants. The two must not be mixed.
    /// </summary>
    public const int Devil = IDs.OLD_UNIT_11_DEVIL;
    public const int Guard = IDs.OLD_UNIT_1_GUARD;
    /// <summary>
    /// The spawn point that Stage lays out at x 6 and that Wave sends its devils to; both must
    /// agree on it.
    /// </summary>
    public const int EnemyEntry = 1;
    /// <summary>
    /// Four wins put the save at the fifth mission, whose record is the one at StagePath. Change
    /// the two together.
    /// </summary>
    public const int WinsSoFar = 4;
    public const string StagePath = "Datas/Map/stage105";

    public static MainGamePlay Mode => MainGamePlay.Instance;

    public static ControlUIGamePlay Hud => Mode.controlUI;

    /// <summary>
    /// A new list on every read: units that arrive or fall later do not change a list already
    /// taken.
    /// </summary>
    public static List<BaseUnit> Allies => UnitsOf(TypeManager.TAG_INDEX_ALLY);

    public static List<BaseUnit> Enemies => UnitsOf(TypeManager.TAG_INDEX_ENEMY);

    /// <summary>A quiet stage of that mode: its spawn points and, in the campaign, the barrier.</summary>
    public static InfoStage Stage(int mode = Config.TYPE_MODE_DESTROY_BARRIER)
    {
        var stage = new InfoStage
        {
            id = 105,
            idBG = 1,
            typeModeGame = mode,
            arrInfoPosSpawn = [Point(EnemyEntry, 6), Point(17, -6)],
        };
        // Only the two barrier modes get this unit. A stage of another mode starts without enemies
        // until the caller adds some, as StartBoss does.
        if (mode is Config.TYPE_MODE_DESTROY_BARRIER or Config.TYPE_MODE_DESTROY_BARRIER_BONUS)
            stage.listEnemysStart.Add(Standing(Config.ID_CB_BASE_ZOMBIE, 8.44f, 1.2f));
        return stage;
    }

    /// <summary>
    /// The entry carries its own position, so it needs no spawn point of the stage. It is an enemy
    /// by default; a caller wanting a friend changes typeTag afterwards.
    /// </summary>
    public static InfoEnemyWave Standing(int id, float x, float y = -2.3f) =>
        new()
        {
            id = id,
            amount = 1,
            typeTag = TypeManager.TAG_INDEX_ENEMY,
            level = 1,
            idSkin = 1,
            infoPosSpawnCustom = Point(0, x, y),
        };

    /// <summary>
    /// With no devils the wave has its delay but an empty list, not a group of amount 0. The
    /// between value spaces the devils of the group, waveGap belongs to the wave itself.
    /// </summary>
    public static InfoWave Wave(float delay, int devils, float between = 0, float waveGap = 0) =>
        new()
        {
            delayWave = delay,
            delaySpawm = waveGap,
            listEnemys =
                devils == 0
                    ? []
                    :
                    [
                        new()
                        {
                            id = Devil,
                            amount = devils,
                            delaySpawm = between,
                            indexPosition = EnemyEntry,
                            typeTag = TypeManager.TAG_INDEX_ENEMY,
                        },
                    ],
        };

    /// <summary>The fifth mission, played on that stage. Home is an empty scene.</summary>
    public static TestGame Start(InfoStage? stage = null, Action<GameData>? prepare = null) =>
        Boot(() => Resources.ProvideText(StagePath, RecordJson.Write(stage ?? Stage())), prepare).Enter();

    /// <summary>The guard and a made-up second hero against a devil.</summary>
    public static TestGame StartBoss()
    {
        var stage = Stage(Config.TYPE_MODE_BOSS);
        stage.listEnemysStart.Add(Standing(Devil, 6));
        // The gunner has to be unlocked in the save as well as described by the records below to
        // join the fight.
        return Boot(Arrange, save => save.UnitsGroup.UnlockUnit(false, IDs.UNIT_2_GUNNER)).Enter(Config.TYPE_MODE_BOSS);

        // The boss menu loads its stage from another path than StagePath. The gunner borrows the
        // soldier's figures under its own id and gets a plan that knows only melee.
        void Arrange()
        {
            const int id = IDs.OLD_UNIT_2_GUNNER;
            Resources.ProvideText("Datas/Map/stage56001", RecordJson.Write(stage));
            Resources.ProvideText(
                ManagerInfoUnit.strSrc + id,
                RecordJson.Write(new SetInfoUnitScriptable { infoUnit = Kinds.Soldier with { id = id } })
            );
            Resources.ProvideText("Datas/DataPlanAIUnit/PlanAIUnit" + id, """{ "use": ["melee"] }""");
        }
    }

    public static TestGame Boot(Action? arrange = null, Action<GameData>? prepare = null) =>
        TestGame.StartBare(
            wins: WinsSoFar,
            prepare: prepare,
            arrange: () =>
            {
                // Leaving a battle leads to Home, so an empty scene is registered for it before
                // the test's own arrangements run.
                SceneDirector.Register(SceneNames.Home, () => { });
                arrange?.Invoke();
            }
        );

    extension(TestGame game)
    {
        public TestGame Enter(int menuMode = Config.TYPE_MODE_DESTROY_BARRIER)
        {
            // The menu mode is static and steers which battle is opened, so it is set before the
            // scene. It is set on each entry, whatever an earlier battle left there.
            Config.typeMenuInGameMode = menuMode;
            game.Open(SceneNames.GamePlay).Step(2);
            return game;
        }

        /// <summary>A guard against an opponent's devil. The opponent also names a hero that its record does not describe.</summary>
        public TestGame EnterPvp()
        {
            game.Save.GameConfigGroup.AddPVPSlotChoosing(0, IDs.UNIT_1_GUARD);
            CloudInfo.Instance.m_BattleWithId = new ZP_UserData
            {
                m_PVPSlotChoosing = [IDs.UNIT_3_KNIGHT, IDs.UNIT_11_DEVIL],
                m_CharacterInfos = [new(IDs.UNIT_11_DEVIL, 1, 1, 1)],
            };
            return game.Enter(Config.TYPE_MODE_DESTROY_BARRIER_PVP);
        }

        public void Win()
        {
            // Where armies fight, all enemies must fall; otherwise the fight hangs on the one base
            // unit. The list is copied before the blows are dealt.
            Array.ForEach(BattleState.IsArmyFight ? [.. Enemies] : new[] { Mode.baseUnitZ! }, unit => Hurt(unit));
            game.RunUntil(() => Hud.objPopupWin is not null);
        }

        public void Lose()
        {
            // An ally still on its way would arrive after the blows and keep the battle from being
            // lost, so the spawning has to end first.
            game.RunUntil(() => !Config.isAllySpawning);
            Array.ForEach(BattleState.IsArmyFight ? [.. Allies] : new[] { Mode.baseUnitA! }, unit => Hurt(unit));
            // The popup may exist while hidden, so it also has to be active.
            game.RunUntil(() => Hud.objPopupLose is { Object.ActiveSelf: true });
        }

        // One second longer than the overlay lasts, so it has closed by the end.
        public void WatchVideo() => game.Run(AdOverlay.Seconds + 1);
    }

    /// <summary>Deals a blow that takes the ordinary road of a hit. It is deadly unless told otherwise.</summary>
    public static void Hurt(BaseUnit unit, int damage = 1_000_000)
    {
        var blow = new InfoAttackUnit
        {
            typeAttack = TypeManager.ATTACK_TYPE_MELEE,
            damRateAttack = 1,
            damAttack = damage,
        };
        unit.infoMyself.AddDmgIntoVT(
            DmgUnitHelper.GetDmgIntoUnit(
                -1,
                TypeManager.HIT_ATTACK_ALL,
                TypeManager.VATTHE_EXPLOSION,
                blow,
                Vector2.UnitX,
                default
            )
        );
    }

    /// <summary>
    /// Adds the difference instead of writing the value, so the change passes through the game's
    /// own method: from 37, SetFood(0) adds -37. SetRage works alike, and its change can therefore
    /// be announced to listeners.
    /// </summary>
    public static void SetFood(int food) => Mode.AddEnergy(food - Mode.countEnergy);

    public static void SetRage(int rage) => Mode.AddRage(rage - Mode.countRage);

    public static InfoPosSpawn Point(int id, float x, float y = -2.3f) =>
        new()
        {
            id = id,
            type = TypeManager.TYPE_SPAWN_POS_SINGLE,
            pos = new(x, y, 0),
        };

    /// <summary>
    /// Each key on the side's list must have its unit in the dictionary.
    /// </summary>
    private static List<BaseUnit> UnitsOf(int side) => Mode.GetListUnit(side).ConvertAll(key => Mode.GetUnitDic(key)!);
}
