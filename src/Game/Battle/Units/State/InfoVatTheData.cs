namespace Kolmvara.Battle.Units.State;

/// <summary>Who a hittable object is, and how big.</summary>
public struct InfoVatTheData
{
    public static readonly InfoVatTheData defaultNew;

    public int keyDicMain;
    public int typeVatThe;
    public int idGroup;

    /// <summary>The object is its side's base, for targeting and for the end of the battle.</summary>
    public bool isBaseNormal;

    /// <summary>The hit code of the object's own attacks.</summary>
    public int typeHit;
    public float width;
    public float height;

    /// <summary>How thick the body is across the lane.</summary>
    public float zObject;
    public float zObjectHalf;
    public float widthHalf;
    public float heightHalf;

    /// <summary>What <see cref="isBaseNormal"/> was at set-up.</summary>
    public bool defauntBase;

    public void SetInfo(
        int keyDicMain,
        int typeVatThe,
        int idGroup,
        bool isBaseNormal,
        int typeHit,
        float width,
        float height,
        float zObject
    )
    {
        this.keyDicMain = keyDicMain;
        this.typeVatThe = typeVatThe;
        this.idGroup = idGroup;
        this.isBaseNormal = defauntBase = isBaseNormal;
        this.typeHit = typeHit;
        SetChangeSize(width, height, zObject);
    }

    public void SetBaseNormal(bool flag) => isBaseNormal = flag;

    public void ChangeGroup(int group) => idGroup = group;

    public void SetChangeSize(float width, float height, float zObject)
    {
        this.width = width;
        this.height = height;
        this.zObject = zObject;
        widthHalf = width / 2;
        heightHalf = height / 2;
        zObjectHalf = zObject / 2;
    }
}
