namespace Kolmvara.Playtest;

/// <summary>
/// The real game without a window, on a throw-away data folder, for tests and bots. Frames, taps and restarts are the
/// driver's. One runs at a time.
/// </summary>
public sealed partial class TestGame : Driver
{
    private const string BareScene = "Bare";

    private readonly bool hasScreens;

    private TestGame(int seed, bool hasScreens, Action? arrange, HeadlessHost? host)
        : base(() => Boot(hasScreens, arrange), seed, host)
    {
        this.hasScreens = hasScreens;
    }

    public GameData Save => GameData.Instance;
    public int Gold => Save.CurrenciesGroup.GetGold();
    public int Gems => Save.CurrenciesGroup.GetCash();
    public int Wins => Save.MissionsGroup.CountMissionWin;
    public string Scene => SceneDirector.Current.Name;

    /// <summary>Launches the game as a player does, and runs until it has left the start scene: for the first battle, or for home.</summary>
    /// <param name="seed">For the random source.</param>
    /// <param name="wins">Missions that count as won already. With any, the tutorials count as done too.</param>
    /// <param name="arrange">Runs before every launch, to provide made-up content or services.</param>
    /// <param name="prepare">Changes the save before the first screen reads it.</param>
    /// <param name="host">The machine; a fresh one by default.</param>
    public static TestGame Start(
        int seed = 1,
        int wins = 0,
        Action? arrange = null,
        Action<GameData>? prepare = null,
        HeadlessHost? host = null
    ) => new TestGame(seed, hasScreens: true, arrange, host).Arrive(save => Prepare(save, wins, prepare));

    /// <summary>Like <see cref="Start"/>, but with only the saved game and the services up. <see cref="Open"/> leads on.</summary>
    public static TestGame StartBare(
        int seed = 1,
        int wins = 0,
        Action? arrange = null,
        Action<GameData>? prepare = null,
        HeadlessHost? host = null
    ) => new TestGame(seed, hasScreens: false, arrange, host).Arrive(save => Prepare(save, wins, prepare));

    /// <summary>Opens a scene at once, without the loading panel, and runs its first frame.</summary>
    public TestGame Open(string scene)
    {
        SceneDirector.Load(scene);
        Step();
        return this;
    }

    /// <summary>Quits, and starts again on the same data folder in the same way as the first time.</summary>
    public new TestGame Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        return Arrive(null);
    }

    /// <summary>Quits, lets the machine's clocks run on, and starts again.</summary>
    public TestGame RestartAfter(TimeSpan closed) => Restart(() => Host.Pass(closed));

    /// <summary>The whole saved game as it stands, for <see cref="DataManager.Import"/>.</summary>
    public string ExportSave()
    {
        Save.Save(true);
        return DataSaverContainer.GetAllData();
    }

    private static void Boot(bool hasScreens, Action? arrange)
    {
        KolmvaraGame.Register();
        arrange?.Invoke();
        SceneDirector.Register(BareScene, StartSceneLayout.BuildLastingObjects);
        KolmvaraGame.Open(hasScreens ? SceneNames.Start : BareScene);
    }

    private static void Prepare(GameData save, int wins, Action<GameData>? prepare)
    {
        if (wins > 0)
        {
            save.MissionsGroup.SetCurrentMission(wins + 1);
            save.TutorialsGroup.FinishALLTutorialGetFirebase();
        }
        prepare?.Invoke(save);
    }

    private TestGame Arrive(Action<GameData>? prepare)
    {
        // The first frame builds the saved game; the splash reads it two frames later.
        Step();
        prepare?.Invoke(Save);
        if (hasScreens)
            RunUntil(() => Scene != SceneNames.Start);
        else
            GameInitializer.Instance.Init();
        return this;
    }
}
