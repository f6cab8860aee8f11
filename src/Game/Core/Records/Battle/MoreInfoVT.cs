namespace Kolmvara.Core.Records.Battle;

/// <summary>The extra depth of one kind of body.</summary>
public struct MoreInfoVT
{
    public int id;
    public float zVatThe;
}

/// <summary>The table of extra depths.</summary>
public struct AllMoreInfoVT
{
    public MoreInfoVT[] arrInfoVT;

    public static MoreInfoVT[] CreateFromJSON(string path) => RecordFile.Load<AllMoreInfoVT>(path).arrInfoVT;

    public readonly Dictionary<int, MoreInfoVT> GetDicMoreInfo() => arrInfoVT.ToDictionary(info => info.id);

    public readonly MoreInfoVT GetMoreInfo(int id) => Array.Find(arrInfoVT, info => info.id == id);
}
