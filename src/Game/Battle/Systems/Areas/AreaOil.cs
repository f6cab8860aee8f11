namespace Kolmvara.Battle.Systems.Areas;

/// <summary>Oil: slows whoever walks in it, and catches fire.</summary>
public sealed class AreaOil : AnimatedArea
{
    /// <summary>The moment of the drop animation at which the oil has spread.</summary>
    private const float SpreadSeconds = 1.067f;

    public override int id => TypeManager.ID_AREA_SURFACE_OIL;

    public override void ActiveHide(float timeHide) => anim.SetTimeDestroy(timeHide, false);

    /// <summary>The blow of the falling barrel.</summary>
    public void ActiveAttackDrop()
    {
        var attack = infoSurfaceArea.basedata.infoAttackDrop;
        Strike(attack, Transform.Position.XY, attack.sizeColl, BattleMainGame.layerAreaUnit, areasAnswer: false);
    }

    protected override void OnActivated()
    {
        if (!IsDropping)
            anim.skeletonAnimation.Skeleton.Advance(SpreadSeconds);
    }
}
