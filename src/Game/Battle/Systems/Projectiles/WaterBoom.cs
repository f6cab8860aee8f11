/*
 * Bursts when the animation raises the event named in nameEvent: OnStart hooks SetActiveBoom to
 * it, and that method attacks, adds a water area if ItemId is WaterBomb, and releases the item.
 */
namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>A water bomb: it bursts at an event of its animation, and leaves a puddle.</summary>
public sealed class WaterBoom : BombItem
{
    public const int WaterBomb = 10008;

    public required AnimSpinePlay anim;
    public required string nameEvent;

    public void SetActiveBoom()
    {
        const int water = TypeManager.ID_AREA_SURFACE_WATER;
        ActiceFirstAttack();
        if (ItemId == WaterBomb)
            MainGamePlay.Instance.AddElementInfoSpawnSurfaceArea(
                0,
                water,
                Transform.Position,
                true,
                1,
                0,
                BaseArea.LifeOnBareGround(water),
                -1,
                -1,
                -1,
                null
            );
        // Comes last because the attack and the puddle still need the item in its place.
        Hide();
    }

    public void Hide() => MainGamePlay.Instance.controlPoolsGP.Release(this);

    protected override void OnStart()
    {
        // One subscription serves the object; a second would make a single event burst the bomb
        // twice.
        anim.eventAction += SetActiveBoom;
        anim.SetEvent(nameEvent);
    }
}
