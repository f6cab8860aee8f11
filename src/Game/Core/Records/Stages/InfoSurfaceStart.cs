namespace Kolmvara.Core.Records.Stages;

/// <summary>A ground area that is there when the battle starts.</summary>
public sealed class InfoSurfaceStart
{
    public int id;
    public int level;
    public InfoPosSpawn infoPosSpawnCustom = new();
    public float timeHideAdd;
}
