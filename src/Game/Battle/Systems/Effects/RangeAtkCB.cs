/*
 * Shows the warning box over the area of a coming strike.
 */
namespace Kolmvara.Battle.Systems.Effects;

/// <summary>The box that a unit is about to strike.</summary>
public sealed class RangeAtkCB : AttackWarning
{
    public required SpriteView imgArea;

    public void SetInfo(float timeShow, Vector2 sizeColl, Vector2 offsetColl)
    {
        imgArea.Size = sizeColl + Vector2.One;
        // The offset counts in sizes of the enlarged box: size (3, 1) and offset (0.5, 0) give (4,
        // 2), placed at (2, 0).
        imgArea.Transform.LocalPosition = new Vector3(imgArea.Size * offsetColl, 0);
        ShowFor(timeShow);
    }

    protected override void Release(ControlPoolsGP pools) => pools.Release(this);
}
