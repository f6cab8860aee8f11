namespace Utilities.Pattern.Data;

/// <summary>The root of a saved data tree: it loads the main groups and decides when they are written.</summary>
public class DataManager : Component
{
    /// <summary>Seconds of game time in which, after a save that wrote, an unforced save waits.</summary>
    public const float MIN_TIME_BETWEEN_SAVES = 10;

    protected readonly OrderedDictionary<string, List<DataGroup>> mMainGroups = [];

    private float mLastTimeSave;

    // An unforced save asked for inside the window: carried out when the window ends, so that nothing is dropped.
    private bool mSavePostponed;

    private IEnumerable<DataGroup> MainGroups => mMainGroups.Values.SelectMany(groups => groups);

    /// <summary>The text of a resource, unscrambled when asked; empty, with an error logged, when there is none.</summary>
    public static string LoadFile(string pPath, IEncryption? pEncryption = null)
    {
        if (Resources.Text(pPath) is { } text)
            return pEncryption?.Decrypt(text) ?? text;
        Debug.LogError("File " + pPath + " not found");
        return "";
    }

    /// <summary>Adds a top-level group that writes into a saver. Comes before <see cref="Init"/>.</summary>
    public T AddMainDataGroup<T>(T pDataGroup, DataSaver pSaver)
        where T : DataGroup
    {
        if (!mMainGroups.TryGetValue(pSaver.idString, out var groups))
            mMainGroups[pSaver.idString] = groups = [];
        foreach (var clash in groups.Where(group => group.Id == pDataGroup.Id))
            Debug.LogError($"Main Data Group with id {clash.Id} is already existed");
        groups.Add(pDataGroup);
        return pDataGroup;
    }

    public virtual void Init()
    {
        foreach (var (saverId, groups) in mMainGroups)
        foreach (var group in groups)
            group.Load("", saverId);
        foreach (var group in MainGroups)
            group.PostLoad();
        DataSaverContainer.TellDamagedValues();
    }

    /// <summary>Writes what changed. Unforced, inside the window after the last write, it waits for the window to end.</summary>
    public void Save(bool pForce = false)
    {
        if (!pForce && !WindowEnded)
        {
            mSavePostponed = true;
            return;
        }
        mSavePostponed = false;
        // Everything is staged before anything is written, so that a shared saver writes once.
        var changed = MainGroups.Where(group => group.Stage()).ToList();
        if (changed.Count == 0)
            return;
        foreach (var group in changed)
            group.DataSaver?.Save(false);
        mLastTimeSave = Clock.Time;
    }

    private bool WindowEnded => Clock.Time - mLastTimeSave > MIN_TIME_BETWEEN_SAVES;

    public void Reload(bool pClearCache)
    {
        foreach (var group in MainGroups)
            group.Reload(pClearCache);
    }

    /// <summary>Takes over an export of <see cref="DataSaverContainer.GetAllData"/>. Unsaved changes are lost.</summary>
    public void Import(string pJsonData)
    {
        foreach (var saverId in DataSaverContainer.ImportData(pJsonData))
            DataSaverContainer.GetSaver(saverId)?.ReadStore();
        Reload(true);
    }

    public void OnApplicationPause(bool pPaused)
    {
        foreach (var group in MainGroups)
            group.OnApplicationPaused(pPaused);
        if (pPaused)
            Save(false);
    }

    public void OnApplicationQuit()
    {
        foreach (var group in MainGroups)
            group.OnApplicationQuit();
        Save(true);
    }

    protected override void OnFrame()
    {
        if (mSavePostponed && WindowEnded)
            Save(false);
    }

    protected override void OnPause(bool paused) => OnApplicationPause(paused);

    protected override void OnQuit() => OnApplicationQuit();
}
