namespace Kolmvara.Services.Cloud.Backend;

/// <summary>Where a file lies in cloud storage, and what is noted about it there.</summary>
public sealed class SavedFileDefinition(
    string pRootFolder,
    string pFileName,
    Dictionary<string, string>? metaDataDict = null
)
{
    public string rootFolder { get; } = pRootFolder;
    public string fileName { get; } = pFileName;
    public string metaData { get; } = BuildMetaData(metaDataDict);

    /// <summary>The entries as key=value, joined by backslashes. One with an empty side is left out.</summary>
    public static string BuildMetaData(Dictionary<string, string>? pMetaDataDict) =>
        string.Join(
            '\\',
            (pMetaDataDict ?? [])
                .Where(entry => entry.Key != "" && !string.IsNullOrEmpty(entry.Value))
                .Select(entry => $"{entry.Key}={entry.Value}")
        );

    public string GetStorageLocation(string pStorageBucket) => $"{pStorageBucket}/{rootFolder}/{fileName}";
}
