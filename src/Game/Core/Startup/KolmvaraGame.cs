namespace Kolmvara.Core.Startup;

/// <summary>The way into the game, for the executable, the tools and the tests alike.</summary>
public static class KolmvaraGame
{
    /// <summary>The compiling begun by the last <see cref="CompileAhead"/>, if any.</summary>
    public static Task<AheadCompiler.Compiled>? CompilingAhead { get; private set; }

    /// <summary>Registers everything and opens the start scene. The engine must be running.</summary>
    /// <exception cref="DamagedInstallException">A file that the game cannot start without is damaged.</exception>
    public static void Boot()
    {
        Register();
        Open(SceneNames.Start);
        // The start loads every hero's rig two frames on: they are read meanwhile, beside the making of its scene.
        Resources.ReadRigsAhead(AssetsCollection.instance.unitAnimationDataAssets.Values);
    }

    /// <summary>Checks the files that the game cannot start without, before anything reads the save, and opens the first scene.</summary>
    /// <exception cref="DamagedInstallException">One of them is damaged; nothing is opened.</exception>
    public static void Open(string scene)
    {
        CoreFiles.Check();
        SceneDirector.Load(scene);
    }

    /// <summary>Tells the engine how to build every scene and template of the game.</summary>
    public static void Register()
    {
        SceneDirector.Register(SceneNames.LoadDataHttp, LoadDataSceneLayout.Build);
        SceneDirector.Register(SceneNames.Start, StartSceneLayout.Build);
        SceneDirector.Register(SceneNames.Home, HomeSceneLayout.Build);
        PlanLibrary.Register();
        BattleContent.Register();
    }

    /// <summary>
    /// Starts compiling the battle's code while the player is still in the menus, so that a battle's first blows,
    /// spells and deaths do not wait for it; then the rest of the game, the engine and the framework. A host driven by
    /// hand, as in the tests, has no frames to spare for it, and does without.
    /// </summary>
    public static void CompileAhead()
    {
        if (!Runtime.Host.IsHandDriven)
            CompilingAhead = AheadCompiler.Start(BattleFirst);
    }

    private static IEnumerable<Type> BattleFirst()
    {
        var game = AheadCompiler.TypesOf(typeof(KolmvaraGame).Assembly);
        return
        [
            .. game.Where(IsBattle),
            .. AheadCompiler.TypesOf(typeof(Runtime).Assembly),
            .. AheadCompiler.TypesOf(typeof(Utilities.Common.Debug).Assembly),
            .. game.Where(type => !IsBattle(type)),
        ];
    }

    private static bool IsBattle(Type type) =>
        type.Namespace?.StartsWith("Kolmvara.Battle", StringComparison.Ordinal) is true;
}
