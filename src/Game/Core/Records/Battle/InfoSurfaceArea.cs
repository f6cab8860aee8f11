namespace Kolmvara.Core.Records.Battle;

/// <summary>A kind of ground area, as stored.</summary>
public struct InfoSurfaceArea
{
    /// <summary>One of the ID_AREA_SURFACE_ constants of <see cref="TypeManager"/>.</summary>
    public int id;

    /// <summary>For ice, the factor on attack intervals; for oil, the factor on move speed.</summary>
    public float value1;
    public float secondsPerDam;
    public InfoSwitchArea[]? arrTimeSwitch;

    /// <summary>Applied at every tick to the units that stand in it.</summary>
    public InfoAttackUnit infoAttack;

    /// <summary>The strike as it appears.</summary>
    public InfoAttackUnit infoAttackActive;

    /// <summary>The strike as it is dropped.</summary>
    public InfoAttackUnit infoAttackDrop;

    /// <summary>The position of the entry that turns this area into another kind, or -1.</summary>
    public readonly int GetIndexInfoSwitchArea(int id)
    {
        for (var index = 0; index < arrTimeSwitch?.Length; index++)
            if (arrTimeSwitch[index].idArea == id)
                return index;
        return -1;
    }
}

/// <summary>The file of ground-area kinds.</summary>
public struct AllInfoSurfaceArea
{
    public InfoSurfaceArea[] arrInfoSurFace;

    public static InfoSurfaceArea[] CreateFromJSON(string path) =>
        RecordFile.Load<AllInfoSurfaceArea>(path).arrInfoSurFace;
}
