namespace Kolmvara.Editor.Shared;

/// <summary>The stages that come with the game, as the campaign's battles load them.</summary>
public static class ShippedStages
{
    private const string Folder = "Datas/Map";

    /// <summary>The readable stages, lowest id first. One that cannot be read is skipped, and the log says why.</summary>
    public static List<(int Id, InfoStage Record)> Records()
    {
        var records = new List<(int Id, InfoStage Record)>();
        foreach (var path in Resources.List(Folder))
        {
            if (IdOf(path) is { } id && Load(id) is { } stage)
                records.Add((id, stage));
        }
        records.Sort((a, b) => a.Id.CompareTo(b.Id));
        return records;
    }

    /// <summary>Read afresh, so that the caller may change it. Null for a missing or unreadable stage.</summary>
    public static InfoStage? Load(int id)
    {
        try
        {
            return id > 0 ? Resources.Record<InfoStage>(Path(id)) : null;
        }
        catch (ContentException error)
        {
            Log.Warning($"Skipped {error.Message}");
            return null;
        }
    }

    private static string Path(int id) => $"{Folder}/{ConfigGP.nameFileStage}{id}";

    private static int? IdOf(string path) =>
        NumberText.Whole(path[(Folder.Length + 1)..].Replace(ConfigGP.nameFileStage, "")) is > 0 and var id
        && path == Path(id)
            ? id
            : null;
}
