namespace Utilities.Components;

/// <summary>An effect made of the particle emitters on and below its object. It lasts until the last particle dies.</summary>
public class CFX_Particle : CFX_Component
{
    private List<ParticleEmitter> emitters = [];

    public override void Play(bool pAutoDeactive, float pCustomLifeTime = 0)
    {
        Initialize();
        base.Play(pAutoDeactive, pCustomLifeTime);
        Clear();
        emitters.ForEach(static emitter => emitter.Play());
    }

    public override void Stop() => emitters.ForEach(static emitter => emitter.Stop());

    public override void Clear() => emitters.ForEach(static emitter => emitter.Clear());

    protected override void Validate()
    {
        emitters = Object.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        renderers = [.. emitters];
        lifeTime = emitters
            .Select(emitter => (emitter.Rate > 0 ? emitter.Duration : 0) + emitter.Lifetime.Max)
            .DefaultIfEmpty()
            .Max();
    }
}
