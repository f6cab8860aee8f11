/*
 * Smokes from activation until the object is disabled, while BurningArea's timed effect or the
 * area's countdown ends its life.
 */
namespace Kolmvara.Battle.Systems.Areas;

/// <summary>The embers that an explosion leaves behind.</summary>
public sealed class SmallFire : BurningArea
{
    public required ParticleEmitter smoke;

    public override int id => TypeManager.ID_AREA_SURFACE_SMALL_FIRE;

    protected override void OnActivated() => smoke.Play();

    protected override void OnDisable() => smoke.Stop();
}
