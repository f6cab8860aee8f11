namespace Kolmvara.Core.Records.Stages;

/// <summary>A spawn point: a single spot, or a box in which a spot is drawn.</summary>
public sealed class InfoPosSpawn
{
    public int id;

    /// <summary>One of the TYPE_SPAWN_POS_ constants of <see cref="TypeManager"/>.</summary>
    public int type;
    public Vector3 pos;
    public Vector2 sizeRd;
    public Vector2 sizeRdHalf;

    /// <summary>The heights at which every unit that the point brings on stands on the road.</summary>
    public (float Least, float Most) RoadBand()
    {
        var reach = type == TypeManager.TYPE_SPAWN_POS_RANDOM ? sizeRd.Y / 2 : 0;
        return (ConfigGP.yMinMap + reach, ConfigGP.yMaxMap - reach);
    }

    /// <summary>Why the point puts units off the road; none when it keeps them on it.</summary>
    public string? OffRoad()
    {
        var (least, most) = RoadBand();
        return pos.Y >= least && pos.Y <= most ? null : $"{pos.Y} is not within {least} to {most}";
    }
}

/// <summary>The default spawn points that the editor offers.</summary>
public sealed class HelpMapDefaunt
{
    public List<InfoPosSpawn> arrInfoPosSpawn = [];

    public static HelpMapDefaunt CreateFromJSON(string path) => RecordFile.Load<HelpMapDefaunt>(path);
}
