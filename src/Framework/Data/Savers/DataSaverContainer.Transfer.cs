namespace Utilities.Pattern.Data;

// Export, import and backup files. An export is a list of pairs: a saver's id, and its whole stored text.
public static partial class DataSaverContainer
{
    public static string GetAllData() =>
        JsonHelper.ListToJson(StoredIds.Select(id => new KeyValue(id, GetData(id))).ToList());

    /// <summary>
    /// Writes an export into the store and gives the ids that it held. One damaged entry refuses the whole export.
    /// Live savers keep what they hold; <see cref="DataManager.Import"/> refreshes them.
    /// </summary>
    public static List<string> ImportData(string pJsonData)
    {
        var entries = ParsePairs(pJsonData);
        if (entries == null || !entries.TrueForAll(IsSoundEntry))
        {
            if (pJsonData != "")
                KeepAside("import", pJsonData);
            return [];
        }
        foreach (var entry in entries)
        {
            Store(entry.k, entry.v);
            Debug.Log($"Restored {entry.k}\n{entry.v}");
        }
        Preferences.Flush();
        return entries.ConvertAll(entry => entry.k);
    }

    public static void BackupData(string pFilePath)
    {
        var export = GetAllData();
        File.WriteAllText(pFilePath, export + "\n");
        Debug.Log("Backup Success full\n" + export);
    }

    public static void RestoreData(string pFilePath) => ImportData(File.ReadAllText(pFilePath));

    private static bool IsSoundEntry(KeyValue entry) =>
        entry.k != NOTHING && MiscHelper.IsPlainFileName(entry.k) && (entry.v == "" || ParsePairs(entry.v) != null);
}
