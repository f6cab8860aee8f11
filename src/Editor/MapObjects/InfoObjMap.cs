namespace Kolmvara.Editor.MapObjects;

/// <summary>The objects laid out on a map, and the base pieces under their own parent.</summary>
public sealed class InfoObjMap
{
    public ObjMap[] arrObjMap = [];

    /// <summary>World x and y of the base pieces' parent.</summary>
    public Vector2 posBase;

    /// <summary>At positions local to that parent.</summary>
    public ObjMap[] arrBaseMap = [];
}

/// <summary>One object of a layout.</summary>
public sealed class ObjMap
{
    /// <summary>The object's kind; <see cref="ObjMap.Rewarding"/> carries a reward.</summary>
    public int type;
    public Vector2 pos;
    public int[] arrIdReward = [];
    public int idSprite;

    public const int Rewarding = 1;
}
