namespace Kolmvara.Battle.Systems.Areas;

/// <summary>The smoke of a quenched fire, or the mist of freezing and melting. It does nothing to anybody.</summary>
public sealed class AreaSmoke : BaseArea
{
    public required ParticleEmitter particleSmoke;

    public override int id => TypeManager.ID_AREA_SURFACE_SMOKE;

    protected override void OnActivated() => particleSmoke.Play();

    // The last puffs get the time to thin out.
    protected override void UpdateArea(float deltaTime)
    {
        if (countTimeHide < particleSmoke.Lifetime.Max)
            particleSmoke.Stop();
    }
}
