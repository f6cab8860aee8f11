namespace Kolmvara.Core.Records;

/// <summary>A spawn point: a single spot, or a box in which a spot is drawn.</summary>
public sealed class InfoPosSpawn
{
    public int id;

    /// <summary>One of the TYPE_SPAWN_POS_ constants of <see cref="TypeManager"/>.</summary>
    public int type;
    public Vector3 pos;
    public Vector2 sizeRd;
    public Vector2 sizeRdHalf;
}

/// <summary>The default spawn points that the editor offers.</summary>
public sealed class HelpMapDefaunt
{
    public List<InfoPosSpawn> arrInfoPosSpawn = [];

    public static HelpMapDefaunt CreateFromJSON(string path) => RecordFile.Load<HelpMapDefaunt>(path);
}
