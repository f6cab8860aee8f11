using System.Globalization;

namespace Utilities.Demo.Data;

/// <summary>The sample's own data root: two main groups in the one saver "example".</summary>
public sealed class ExampleGameData : DataManager
{
    public const bool ENCRYPT_FILE = false;
    public const bool ENCRYPT_SAVER = false;
    public const string SaverId = "example";

    /// <summary>Made once, when first asked for.</summary>
    public static Encryption FILE_ENRYPTION => field ??= new();

    public DemoGroup1 exampleGroup = null!;
    public DemoGroup3 demoGroup = null!;

    private DataSaver mDataSaver = null!;
    private bool mInitialized;

    public static ExampleGameData? Instance => Singleton<ExampleGameData>.Current;

    public bool Initialized => mInitialized;

    /// <summary>The text of a resource, unscrambled with the shared scrambler when asked.</summary>
    public static string LoadFile(string pPath, bool pEncrypt) =>
        DataManager.LoadFile(pPath, pEncrypt ? FILE_ENRYPTION : null);

    /// <summary>Loads the tree. Later calls do nothing.</summary>
    public override void Init()
    {
        if (mInitialized)
            return;
        mInitialized = true;
        // The registry of savers outlives the scene: a second visit finds the saver that the first one made.
        mDataSaver =
            DataSaverContainer.GetSaver(SaverId)
            ?? DataSaverContainer.CreateSaver(SaverId, ENCRYPT_SAVER ? FILE_ENRYPTION : null)!;
        exampleGroup = AddMainDataGroup(new DemoGroup1(0), mDataSaver);
        demoGroup = AddMainDataGroup(new DemoGroup3(1), mDataSaver);
        base.Init();
    }

    /// <summary>Random values for every leaf of the first group and of its nested group.</summary>
    public void RandomizeData()
    {
        exampleGroup.RandomizeLeaves();
        exampleGroup.RandomizeData();
    }

    public void Log()
    {
        var group = exampleGroup;
        Debug.Log("intergerdata: " + group.intergerdata.Value);
        Debug.Log("floatData: " + Invariant(group.floatData.Value));
        Debug.Log("longData: " + group.longData.Value);
        Debug.Log("stringData: " + group.stringData.Value);
        Debug.Log("boolData: " + (group.boolData.Value ? "True" : "False"));
        Debug.Log("dateTimeData: " + (group.dateTimeData.Value?.ToString(CultureInfo.InvariantCulture) ?? ""));
        Debug.Log("timeCouterData: " + Invariant(group.timeCouterData.GetRemainSeconds()));
        Debug.Log("timerTask: " + group.timerTask.RemainSeconds);
    }

    public void LogAll()
    {
        Debug.Log("Saved Data: " + mDataSaver.GetSavedData());
        Debug.Log("Running Data: " + mDataSaver.GetCurrentData());
    }

    protected override void OnWake()
    {
        if (!Singleton<ExampleGameData>.Claim(this))
            Object.Destroy();
    }

    // The root lives and ends with its scene, not with the app: leaving the scene must not lose what was saved into
    // the tree since the last write, as quitting would not.
    protected override void OnDestroy()
    {
        if (mInitialized)
            Save(true);
        base.OnDestroy();
    }

    private static string Invariant(double value) => value.ToString(CultureInfo.InvariantCulture);
}
