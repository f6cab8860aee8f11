namespace Kolmvara.Battle.Scene;

/// <summary>
/// The battle scene: it owns the systems, the registries that address every battle object by key, and the
/// fixed-step tick that runs them. <see cref="MainGamePlay"/> is the one mode built on it.
/// </summary>
public abstract partial class BattleMainGame : Component
{
    /// <summary>Seconds at the start during which standing units are spread apart too ("gian": spread).</summary>
    public const float timeFirstGianUnit = 1f;

    private const int TargetFrameRate = 60;
    internal const string pathDataInfoSurfaceArea = "Datas/SurfaceArea/infoSurfaceArea";
    internal const string pathDataInfoItemDie = "Datas/ItemDieInfo/itemDie";
    internal const string pathDataInfoPartDieExplosion = "Datas/ItemDieInfo/PartDieExplosion";
    internal const string strSrcGuns = "Datas/DataInfoGuns/InfoGuns";

    /// <summary>Length of the step being run.</summary>
    public static float deltaTime;

    /// <summary>The first-battle tutorial runs in this battle.</summary>
    public static bool hasTutorial;

    public required Transform parentCamera;
    public required CameraShake cameraShake;
    public required ControlStage controlStage;
    public required ControlPoolsGP controlPoolsGP;
    public required UnitFactory unitFactory;
    public required ManagerInfoUnit managerInfoUnit;
    public required PathfindingGridSetup pathfindingGridSetup;
    public required Curve curveY_Up;
    public required Curve curveY_Down;
    public Joystick? joystickInput;

    /// <summary>The opening spread is over: from now on only walking units are moved apart.</summary>
    public bool isGianUnitDone;

    public InfoSurfaceArea[] allInfoSurfaceArea = [];
    public AllInfoSurfaceAreaData allInfoSurfaceAreaData;
    public AllInfoItemDie allInfoItemDie = new();
    public AllInfoItemDie allInfoPartDieExplosion = new();
    public AllInfoGuns allInfoGuns = new();

    public readonly ControlGroupArmy controlGroupArmy = new();
    public readonly CountTimeFinish countTimeFinishSystem = new();
    public readonly SystemKoTrungUnit systemKoTrung = new();
    public readonly UnitTalkSystem unitTalkSystem = new();
    public readonly CheckMoveCollSystem checkMoveCollSystem = new();
    public readonly BulletMoveSystem bulletMoveSystem = new();
    public readonly CheckBeHitSystem checkBeHitSystem = new();
    public readonly SkillUpdateUnitSystem skillUpdateUnitSystem = new();
    public readonly UnitAreaJoinSystem unitAreaJoinSystem = new();
    public readonly MotionUpdateSystem motionUpdateSystem = new();
    public readonly PlanAiUpdateSystem planAiUpdateSystem = new();
    public readonly UnitFindTargetSystem unitFindTargetSystem = new();
    public readonly ConditionCheckSystem conditionCheckSystem = new();
    public readonly CoreMainGameHelper coreMainGameHelper = new();

    static BattleMainGame() =>
        ProcessState.OnReset(() =>
        {
            deltaTime = 0;
            hasTutorial = false;
        });

    protected override void OnWake() => Runtime.TargetFrameRate = TargetFrameRate;

    /// <summary>Starts the timer service, reads the shared tables and begins the opening spread.</summary>
    public virtual void Init()
    {
        countTimeFinishSystem.Init();

        allInfoSurfaceArea = AllInfoSurfaceArea.CreateFromJSON(pathDataInfoSurfaceArea);
        allInfoSurfaceAreaData = new AllInfoSurfaceAreaData(allInfoSurfaceArea);
        // These ship with the game: a missing one stops the battle with its name, rather than leave the guns or the
        // death pieces out without a word.
        allInfoGuns = Resources.Require<SetInfoGunScriptable>(strSrcGuns).allInfoGun;
        allInfoItemDie = LoadDeathTable(pathDataInfoItemDie);
        allInfoPartDieExplosion = LoadDeathTable(pathDataInfoPartDieExplosion);

        countTimeFinishSystem.SetInfo(timeFirstGianUnit, ActiveTimeGianDone);
    }

    protected override void OnDisable() => countTimeFinishSystem.Destroy();

    public void ActiveTimeGianDone(int key) => isGianUnitDone = true;

    public InfoItemDieData? GetInfoItemDieData(int idUnit) => allInfoItemDie.GetInfoItemDie(idUnit);

    public InfoItemDieData? GetInfoItemDieExplosionData(int idUnit) => allInfoPartDieExplosion.GetInfoItemDie(idUnit);

    private static AllInfoItemDie LoadDeathTable(string path) =>
        Resources.Require<InfoItemDieScriptable>(path).allInfoItemDie;
}
