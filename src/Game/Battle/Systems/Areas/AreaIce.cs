namespace Kolmvara.Battle.Systems.Areas;

/// <summary>Ice: strikes whoever it forms under, and slows the attacks of those who stand on it.</summary>
public sealed class AreaIce : PuddleArea
{
    public override int id => TypeManager.ID_AREA_SURFACE_ICE;

    protected override bool StrikesUnits => true;
}
