namespace Utilities.Pattern.Data;

/// <summary>
/// A node of the saved data tree. Its key is the dotted path of ids from the top of the tree; it remembers where its
/// pair lies in the saver, so that only its first access is a search.
/// </summary>
public abstract class FunData(int pId)
{
    protected const int NoIndex = -1;

    protected readonly int mId = pId;
    protected string mKey = "";
    protected string mSaverIdString = "";

    private int mIndex = NoIndex;
    private int mIndexLayout;

    public int Id => mId;
    public string Key => mKey;
    public DataSaver? DataSaver => DataSaverContainer.GetSaver(mSaverIdString);

    /// <summary>
    /// The position of the node's pair, or -1 when it is not known. A position learnt before the saver's pairs moved
    /// counts as not known, since it would now lead to another node's value.
    /// </summary>
    public int Index => mIndexLayout == DataSaver?.Layout ? mIndex : NoIndex;

    public virtual List<FunData>? Children => null;

    public virtual void Load(string? pBaseKey, string pSaverIdString)
    {
        mKey = string.IsNullOrEmpty(pBaseKey)
            ? FormattableString.Invariant($"{mId}")
            : FormattableString.Invariant($"{pBaseKey}.{mId}");
        mSaverIdString = pSaverIdString;
    }

    /// <summary>Runs once every value of the tree has been read.</summary>
    public virtual void PostLoad() { }

    /// <summary>Writes the value text into the saver. A write that fails is logged, and the game goes on.</summary>
    public virtual void SetStringValue(string? pValue)
    {
        if (DataSaver is not { } saver)
        {
            Debug.LogError($"Could not write key {mKey}: there is no saver {mSaverIdString}");
            return;
        }
        try
        {
            if (Index == NoIndex)
                Remember(saver, saver.Set(mKey, pValue));
            else
                saver.Set(mIndex, pValue);
        }
        catch (Exception failure)
        {
            Debug.LogError(failure.Message);
        }
    }

    /// <summary>The stored text, or null when nothing is stored.</summary>
    public virtual string? GetStringValue()
    {
        if (DataSaver is not { } saver)
        {
            Debug.LogError($"Could not read key {mKey}: there is no saver {mSaverIdString}");
            return null;
        }
        if (Index != NoIndex)
            return saver.Get(mIndex);
        var text = saver.Get(mKey, out var index);
        Remember(saver, index);
        return text;
    }

    public virtual void ClearIndex() => mIndex = NoIndex;

    public virtual void OnApplicationPaused(bool pPaused) { }

    public virtual void OnApplicationQuit() { }

    /// <summary>Reads the value from the saver again.</summary>
    public virtual void Reload(bool pClearIndex)
    {
        if (pClearIndex)
            mIndex = NoIndex;
    }

    /// <summary>Returns the value to its default.</summary>
    public abstract void Reset();

    /// <summary>Writes a changed value into the saver's list, and tells whether there was one.</summary>
    public abstract bool Stage();

    /// <summary>Whether the node's pair exists and says no more than the default does.</summary>
    public abstract bool Cleanable();

    private void Remember(DataSaver saver, int index)
    {
        mIndex = index;
        mIndexLayout = saver.Layout;
    }
}
