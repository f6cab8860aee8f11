namespace Utilities.Pattern.Data;

/// <summary>Keeps a saver's text in a file of its own in the data folder, as an alternative to the preferences.</summary>
public static class BinarySaver
{
    public const string EXTENSION = ".sav";

    private sealed class DataWrap
    {
        public string text = "";
    }

    public static void SaveBinary(string data, string pFileName) =>
        AtomicFile.WriteAllText(PathOf(pFileName), RecordJson.Write(new DataWrap { text = data }));

    /// <summary>The file's text; empty when there is no such file.</summary>
    public static string LoadBinary(string pFileName)
    {
        var path = PathOf(pFileName);
        var stored = File.Exists(path) ? File.ReadAllText(path) : "";
        // A damaged file is handed on as it is, for the saver to keep aside.
        return RecordJson.TryRead<DataWrap>(stored, out var wrap, out _) ? wrap.text : stored;
    }

    public static void DeleteFile(string pFileName) => File.Delete(PathOf(pFileName));

    private static string PathOf(string name) =>
        MiscHelper.IsPlainFileName(name)
            ? Path.Combine(Device.DataFolder, name + EXTENSION)
            : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
}
