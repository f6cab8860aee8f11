using System.Collections;

namespace Kolmvara.Battle.Scene;

/// <summary>
/// The battle mode: it sets a battle up, drives its tick, keeps food and rage and decides the result. All battle
/// code reaches the scene through <see cref="Instance"/>.
/// </summary>
public sealed partial class MainGamePlay : BattleMainGame
{
    internal const string pathDataInfoFirst = "Datas/HelpData/InfoFirstGame";
    private const int LastLevelWithOwnEvent = 100;
    private const float BackgroundDepth = 900;
    private static readonly Vector3 posBarrierAlly = new(-8.44f, -0.71f, -500);

    public required ControlUIGamePlay controlUI;
    public required ControlTutorialGP controlTut;
    public required TouchMap touchMap;
    public required TargetPosDrag targetPosDrag;

    public BackgroundGamePlay bgGame = null!;

    /// <summary>The player's vehicle. Boss and PVP fights have none.</summary>
    public BaseUnit? baseUnitA;

    /// <summary>The enemy barrier, when the stage has one.</summary>
    public BaseUnit? baseUnitZ;

    /// <summary>Where deployed units appear: a point on the vehicle.</summary>
    public Transform? posSpawmAlly;

    public bool isDieVehicleAlly;
    public bool isFearAlly;
    public readonly Signal<bool> ActionFearAlly = new();
    public bool isFanActive;
    public Action<bool>? actionFanActive;

    private InfoFirstSetupGame infoFirstGame = null!;
    private Vector2 fittedScreen;

    /// <summary>The running battle. To ask whether there is one, use <c>Singleton&lt;MainGamePlay&gt;.Current</c>.</summary>
    public static MainGamePlay Instance => Singleton<MainGamePlay>.Required;

    /// <summary>The stage is loaded and the tick runs.</summary>
    public bool IsSetUp { get; private set; }

    /// <summary>This is the first mission, and the player has yet to be shown how to play.</summary>
    public bool IsTutorialBattle =>
        controlTut.IsAlive() && controlTut.isActiveTut1 && controlStage.infoStage.id == ControlTutorialGP.StageId;

    private static MissionsGroup Missions => GameData.Instance.MissionsGroup;

    protected override void OnWake()
    {
        Singleton<MainGamePlay>.Current?.Object.Destroy();
        Singleton<MainGamePlay>.Set(this);
        // A reason given for an earlier battle is not this one's.
        Config.battleSetUpFailure = null;
        base.OnWake();
        controlTut.SetInfo();
    }

    protected override void OnStart() => StartRoutine(StartBattle());

    public override void Init()
    {
        base.Init();
        Config.isJustWin = 0;

        // Both outlive a battle, and one that was left half-way leaves them as they were.
        Config.isAllySpawning = false;
        Config.stageGamePlay = Config.STAGE_GAMEPLAY_PLAYING;

        infoFirstGame = InfoFirstSetupGame.CreateFromJSON(pathDataInfoFirst);
        targetPosDrag.Object.SetActive(false);
    }

    public void CheckTutorial()
    {
        hasTutorial = IsTutorialBattle;
        if (hasTutorial)
            controlTut.CheckActiveTut1();
        else
            controlTut.Object.Destroy();
    }

    public override void PauseGame()
    {
        Config.stageGamePlay = Config.STAGE_GAMEPLAY_PAUSE;
        Clock.Scale = 0;
    }

    public override void ResumeGame()
    {
        Config.stageGamePlay = Config.STAGE_GAMEPLAY_PLAYING;
        Clock.Scale = 1;
    }

    public void ActiveFanSkill(bool isActive)
    {
        if (isFanActive == isActive)
            return;
        isFanActive = isActive;
        actionFanActive?.Invoke(isActive);
    }

    public void ClickBtnSpawm() => actionStopTalk?.Invoke();

    public void ActiveSpecialWave() => controlUI.ActiveFinalWave();

    public override bool CheckHasSkillInScroll(int indexSkill) => controlUI.CheckHasSkillInScroll(indexSkill);

    public override void AddBtnSkillUnit(
        Action<InfoCallBackUnitSkillBtn> callBack,
        InfoCallBackUnitSkillBtn infoCallBack
    ) => controlUI.AddBtnSkillUnit(callBack, infoCallBack);

    public override void RemoveBtnSkillUnit(int indexSkill) => controlUI.RemoveBtnSkillUnit(indexSkill);

    /// <summary>Beginners are shown a hand on the units whose skill can be tapped.</summary>
    public override bool CheckShowTutPerk() => Missions.CountMissionWin < BeginnerMissions;

    public override void Explain(string line, bool learntOnceSaid = true)
    {
        if (IsTutorialBattle || GameData.Instance.GameConfigGroup.HasLearnt(line))
            return;
        controlUI.SayOnce(line, (UiRect)controlStage.objWarning.Transform);
        if (learntOnceSaid)
            Learnt(line);
    }

    public override void Learnt(string line)
    {
        var save = GameData.Instance;
        if (save.GameConfigGroup.HasLearnt(line))
            return;
        save.GameConfigGroup.Learn(line);
        // Written now, not when the window between two saves ends: a game killed in it would say the tip again.
        save.Save(true);
    }

    private IEnumerator StartBattle()
    {
        Init();
        SoundManager.Instance.PlayMusic(IDs.MUSIC_CB_MAP1, true);
        if (!TrySetupInfo())
        {
            controlUI.ClickBtnMenu();
            yield break;
        }
        GameInitializer.Instance.SendLoadingTime();
        LogBattleStarted();
        yield return null;

        CheckTutorial();
        Config.stageGamePlay = Config.STAGE_GAMEPLAY_PLAYING;
        Config.isPlayFirstBattle = true;
        SoundManager.Instance.PlaySFX(IDs.SOUND_CB_START, true, false);
    }

    /// <summary>
    /// A battle that cannot be set up from the game's files: the tool that started it, or the bot that plays it, shows
    /// the reason where its user looks, and a player hears which file is damaged once back home.
    /// </summary>
    internal static void FailSetUp(ContentException error)
    {
        Config.battleSetUpFailure = $"The stage cannot be played. {error.Message}";
        Log.Error(Config.battleSetUpFailure);
        // A stage being tried is the designer's own file, and the tool says what is wrong with it.
        if (!Config.gpTestStage)
            Resources.TellDamaged(error);
    }

    // A unit's own file is read only by the battles that bring that unit on, so its damage is met here, not at the start.
    private bool TrySetupInfo()
    {
        try
        {
            return SetupInfo();
        }
        catch (ContentException error)
        {
            FailSetUp(error);
            return false;
        }
    }

    /// <summary>False when there is no stage to play. Nothing of the saved game has been touched by then.</summary>
    private bool SetupInfo()
    {
        controlPoolsGP.SetFirstInfo();
        FitCamera();
        if (!controlStage.SetupInfo())
            return false;

        controlUI.SetupArrIdUnit();
        controlStage.SetUpCountUnit(out var poolCounts, out var mapIds, out var armyIds);
        managerInfoUnit.SetInfoList(mapIds, false);
        managerInfoUnit.SetInfoList(armyIds, true);
        controlUI.SetFirstInfo();
        controlUI.SetListBtn();
        controlPoolsGP.SetupPools(poolCounts);
        SetupBaseOnMap();
        SetupFoodAndRage();

        if (Config.typeModeInGame != Config.TYPE_MODE_REST)
            isFirstSpawmUnitPlayer = BattleState.IsArmyFight || BattleState.IsWorldStage;

        controlStage.StartSetupStage();
        GameData.Instance.GameConfigGroup.SetOpenedStartBattleBox(false);
        IsSetUp = true;

        // What the set-up made, the units waiting in their pools among it, is gone through by the collector now, behind
        // the loading panel, rather than in a frame of the fight. A collection moves what it keeps one generation on:
        // the second moves what was young into the oldest, which the fight's young collections do not copy again.
        GC.Collect();
        GC.Collect();
        return true;
    }

    /// <summary>Sizes and centres the view for the window, at the start and whenever the window is resized.</summary>
    private void FitCamera()
    {
        fittedScreen = Device.ScreenSize;
        cameraShake.SetInfo();
        touchMap.SetInfo();
    }

    private void SetupBaseOnMap()
    {
        var stage = controlStage.infoStage;
        var background = GPAssetsCollection.instance.GetPrefabBG(Math.Max(stage.idBG, 1)).Clone(null);
        background.Transform.Position = new Vector3(0, 0, BackgroundDepth);
        bgGame = background.Require<BackgroundGamePlay>();
        bgGame.SetInfo(stage.idRoad, cameraShake);
        if (BattleState.IsArmyFight)
            return;

        baseUnitA = unitFactory.SpawmUnit(Config.ID_CB_BASE_ALLY, posBarrierAlly)!;
        FitOutBase(baseUnitA);
        posSpawmAlly = baseUnitA.Transform.Find("posSpawm");
    }

    private static void FitOutBase(BaseUnit vehicle)
    {
        vehicle.SetInfoUnitGetData(Config.ID_CB_BASE_ALLY, TypeManager.TAG_INDEX_ALLY);
        vehicle.SetBaseMission();
    }

    private static void LogBattleStarted()
    {
        var level = Missions.CountMissionWin + 1;
        Config.LogEvent(TrackingConstants.EVENT_PLAY_LEVEL, TrackingConstants.PARAM_LEVEL_NAME, $"{level}", false);
        if (level <= LastLevelWithOwnEvent)
            Config.LogEvent(string.Format(TrackingConstants.EVENT_PLAY_LEVEL_, level), false);
    }
}
