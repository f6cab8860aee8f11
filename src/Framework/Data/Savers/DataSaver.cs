namespace Utilities.Pattern.Data;

/// <summary>
/// One storage slot of the data tree: the pairs of its leaves in the order first written, held in memory and stored
/// whole as one JSON text.
/// </summary>
public sealed class DataSaver
{
    public static readonly bool ENCRYPT_KEY = false;

    public readonly IEncryption? encryption;
    public readonly string idString;

    private List<KeyValue> dataList = [];
    private bool mIsChanged;

    public DataSaver(string pIdString, IEncryption? pEncryption = null)
    {
        idString = pIdString;
        encryption = pEncryption;
        ReadStore();
    }

    /// <summary>Changes whenever pairs move or go, which tells the nodes that their positions are out of date.</summary>
    internal int Layout { get; private set; }

    /// <summary>Writes a value by key and gives the position of its pair.</summary>
    public int Set(string pKey, string? pValue)
    {
        var index = IndexOf(pKey);
        if (index < 0)
        {
            index = dataList.Count;
            dataList.Add(new KeyValue(StoredKey(pKey), ""));
        }
        Set(index, pValue);
        return index;
    }

    public void Set(int pIndex, string? pValue)
    {
        pValue ??= "";
        dataList[pIndex].v = encryption?.Encrypt(pValue) ?? pValue;
        mIsChanged = true;
    }

    public string? Get(string pKey, out int pIndex)
    {
        pIndex = IndexOf(pKey);
        return Get(pIndex);
    }

    public string? Get(int pIndex)
    {
        if (pIndex < 0 || pIndex >= dataList.Count)
            return null;
        return encryption?.Decrypt(dataList[pIndex].v) ?? dataList[pIndex].v;
    }

    public bool GetBoolean(string pKey, out int pIndex, bool pDefaultValue = false) =>
        bool.TryParse(Get(pKey, out pIndex), out var value) ? value : pDefaultValue;

    public void Save(bool pForce = false)
    {
        if (!mIsChanged && !pForce)
            return;
        DataSaverContainer.SetData(idString, JsonHelper.ListToJson(dataList));
        mIsChanged = false;
    }

    /// <summary>Removes the pairs at some distinct positions.</summary>
    public void RemoveKeys(IEnumerable<int> pCleanableKeys)
    {
        foreach (var index in pCleanableKeys.OrderDescending())
            dataList.RemoveAt(index);
        Layout++;
        mIsChanged = true;
    }

    public void Remove(string pKey)
    {
        if (IndexOf(pKey) is >= 0 and var index)
            RemoveKeys([index]);
    }

    public void RemoveAll()
    {
        dataList = [];
        Layout++;
        Save(true);
    }

    /// <summary>The pairs in memory as JSON, in the order of their keys.</summary>
    public string GetCurrentData() => JsonHelper.ListToJson(dataList.Order().ToList());

    public string GetSavedData() => DataSaverContainer.GetData(idString);

    /// <summary>Takes the stored text as the list. One that cannot be read is kept aside, and the list starts empty.</summary>
    internal void ReadStore()
    {
        var text = GetSavedData();
        var pairs = DataSaverContainer.ParsePairs(text);
        if (pairs == null && text != "")
            DataSaverContainer.KeepAsideUnread(idString, text);
        dataList = pairs ?? [];
        Layout++;
        mIsChanged = false;
    }

    private List<KeyValue>? copied;

    /// <summary>The value of a key in the save's last good copy; null when the copy has none.</summary>
    public string? GetCopied(string pKey)
    {
        copied ??= DataSaverContainer.ParsePairs(Preferences.GetCopied(idString) ?? "") ?? [];
        var stored = StoredKey(pKey);
        return copied.Find(pair => pair.k == stored) is { } pair ? encryption?.Decrypt(pair.v) ?? pair.v : null;
    }

    private string StoredKey(string key) => ENCRYPT_KEY && encryption != null ? encryption.Encrypt(key) : key;

    private int IndexOf(string key)
    {
        var stored = StoredKey(key);
        return dataList.FindIndex(pair => pair.k == stored);
    }
}
