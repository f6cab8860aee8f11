namespace Kolmvara.Core.Records.Battle;

/// <summary>The copy of its kind's record that one area on the map works with.</summary>
public struct InfoSurfaceAreaData(InfoSurfaceArea area)
{
    public InfoSurfaceArea basedata = area;
    public int level;
    public float xCenterArea;
    public float yCenterArea;
    public Vector2 boxSize;
    public Vector2 boxSizeHalf;

    public void SetLevel(int level)
    {
        this.level = level;
        if (basedata.id is < TypeManager.ID_AREA_SURFACE_OIL or > TypeManager.ID_AREA_SURFACE_MEDKIT)
            Debug.Log("****Chua co setup level cho id nay : " + basedata.id);
    }

    /// <summary>Makes its attacks keep pace with the enemies, which grow with the player's wins.</summary>
    public void SetBonusAtkMap()
    {
        Strengthen(ref basedata.infoAttack);
        Strengthen(ref basedata.infoAttackActive);
        Strengthen(ref basedata.infoAttackDrop);

        static void Strengthen(ref InfoAttackUnit attack) =>
            attack.damAttack += LogicAPI.GetAtkBonusSurfaceArea((int)attack.damAttack);
    }
}

/// <summary>One fresh record per kind of ground area, for areas to copy.</summary>
public readonly struct AllInfoSurfaceAreaData(InfoSurfaceArea[] areas)
{
    public readonly InfoSurfaceAreaData[] arrInfoSurFaceData = Array.ConvertAll(
        areas,
        area => new InfoSurfaceAreaData(area)
    );

    public int GetIndexInfoSurfaceArea(int id)
    {
        for (var index = 0; index < arrInfoSurFaceData.Length; index++)
            if (arrInfoSurFaceData[index].basedata.id == id)
                return index;
        return -1;
    }

    public InfoSurfaceAreaData GetInfoSurfaceAreaNew(int id) =>
        GetIndexInfoSurfaceArea(id) is >= 0 and var index
            ? arrInfoSurFaceData[index]
            : throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such kind of ground area.");
}
