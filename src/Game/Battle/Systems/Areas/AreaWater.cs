namespace Kolmvara.Battle.Systems.Areas;

/// <summary>Water: puts fires out, freezes, and carries thunder.</summary>
public sealed class AreaWater : PuddleArea
{
    public override int id => TypeManager.ID_AREA_SURFACE_WATER;
}
