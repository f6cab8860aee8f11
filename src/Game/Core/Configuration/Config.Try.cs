namespace Kolmvara.Core.Configuration;

// The one way a tool starts a battle on its own files. The game knows no tool: it reads the switches below, and the
// battle's menu button leads to whatever scene the tool named.
public static partial class Config
{
    /// <summary>Where the battle's menu button leads while a tool's try is on; none in a player's game.</summary>
    public static string? tryReturnScene;

    /// <summary>What the battle's menu button says while a try is on: where it leads.</summary>
    public static string tryReturnCaption = "";

    /// <summary>Why the latest battle could not be set up; none once one has been.</summary>
    public static string? battleSetUpFailure;

    /// <summary>A try is on: the battle reads the tool's files, and the space key calls a ceasefire.</summary>
    public static bool IsTrying => gpTestStage || gpTestWorld;

    /// <summary>
    /// The next battle plays the tool's stage file <paramref name="idStage"/>, and then goes back to
    /// <paramref name="returnScene"/> by a button that says <paramref name="caption"/>.
    /// </summary>
    public static void TryStage(int idStage, string returnScene, string caption)
    {
        (gpTestStage, stageTryTest, gpTestWorld) = (true, idStage, false);
        (tryReturnScene, tryReturnCaption) = (returnScene, caption);
    }

    /// <summary>
    /// The next battle starts a run of the tool's world <paramref name="idWorld"/>, whose stages come from the tool's
    /// folder too, and then goes back to <paramref name="returnScene"/>.
    /// </summary>
    public static void TryWorld(int idWorld, string returnScene, string caption)
    {
        (gpTestWorld, gpTestStage, worldTryTest) = (true, true, idWorld);
        (tryReturnScene, tryReturnCaption) = (returnScene, caption);
    }

    /// <summary>The switches as they stand, for <see cref="RestoreTry"/>.</summary>
    public static TrySwitches CurrentTry =>
        new(gpTestWorld, gpTestStage, worldTryTest, stageTryTest, tryReturnScene, tryReturnCaption);

    /// <summary>Back to a player's game, or to the try that was on before.</summary>
    public static void RestoreTry(TrySwitches before) =>
        (gpTestWorld, gpTestStage, worldTryTest, stageTryTest, tryReturnScene, tryReturnCaption) = before;
}

/// <summary>What <see cref="Config.TryStage"/> and <see cref="Config.TryWorld"/> set.</summary>
public readonly record struct TrySwitches(
    bool IsWorld,
    bool IsStage,
    int IdWorld,
    int IdStage,
    string? ReturnScene,
    string ReturnCaption
);
