/*
 * Loops an idle animation once the landing event, which AnimatedArea subscribes, reaches the
 * override here and the base call has activated the area.
 */
namespace Kolmvara.Battle.Systems.Areas;

/// <summary>A medkit: heals the allies that stand by it.</summary>
public sealed class AreaMedkit : AnimatedArea
{
    public required string idle;

    public override int id => TypeManager.ID_AREA_SURFACE_MEDKIT;

    public override void ActiveHide(float timeHide) => anim.SetTimeDestroy(timeHide, true);

    public override void SetActiveAreaOil()
    {
        base.SetActiveAreaOil();
        anim.skeletonAnimation.Skeleton.SetAnimation(0, idle, true);
    }
}
