using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Rendering;

/// <summary>
/// Throws out short-lived sprites: smoke, sparks, rain. It has a random sequence of its own, so that decoration never
/// changes how a battle goes. Lengths are in local units, angles in degrees and times in seconds.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MaxParticles = 1000;

    private readonly List<Particle> particles = [];
    private bool emitting;
    private bool burstDue;
    private uint random;
    private float elapsed;
    private float owed;

    public Sprite? Sprite { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>How long one round of emission lasts.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles thrown at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles thrown each second.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box, centred on the object, in which they are born.</summary>
    public Vector2 Area { get; set; }

    public Interval Lifetime { get; set; } = 1;
    public Interval Speed { get; set; } = 1;

    /// <summary>0 is to the right and 90 is up.</summary>
    public Interval Direction { get; set; } = (0, 360);

    public Vector2 Gravity { get; set; }

    /// <summary>How fast they slow down; at 1 they lose about two thirds of their speed in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The sprite's scale at birth.</summary>
    public Interval Scale { get; set; } = 1;

    /// <summary>The scale at death, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    public Interval Angle { get; set; }
    public Interval Spin { get; set; }

    /// <summary>Turns the sprite's right side the way it is flying, for sparks and rain.</summary>
    public bool FaceMotion { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour at death. With none, a particle fades out in its first colour.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>Leaves particles behind when the object moves, instead of carrying them along.</summary>
    public bool WorldSpace { get; set; }

    public bool UnscaledTime { get; set; }

    public int Count => particles.Count;

    public override Rect Bounds
    {
        get
        {
            var min = Transform.Position.XY;
            var max = min;
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                var covered = (Sprite?.Bounds ?? default).Transformed(Placement(particle, Transform.LocalToWorld));
                (min, max) = (Vector2.Min(min, covered.Min), Vector2.Max(max, covered.Max));
            }
            return new Rect(min, max);
        }
    }

    /// <summary>Starts a round from its beginning. Particles already in the air fly on.</summary>
    public void Play()
    {
        (emitting, burstDue, elapsed, owed) = (true, true, 0, 0);
    }

    /// <summary>Ends emission and lets the particles in the air die out.</summary>
    public void Stop() => emitting = false;

    public void Clear() => particles.Clear();

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;
        var toWorld = Transform.DrawMatrix;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var color = Color.Lerp(StartColor, EndColor ?? StartColor.WithAlpha(0), particle.Age) * Color;
            if (particle.Age < FadeIn)
                color = color with { A = color.A * particle.Age / FadeIn };
            list.Draw(sprite, Placement(particle, toWorld), Paint.Of(color, Material, DarkColor));
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    // Late, and never inside Play, so that particles are born where a pooled object was put after it was enabled.
    protected internal override void OnLateFrame()
    {
        var delta = UnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        Advance(delta);
        if (emitting)
            Emit(delta);
    }

    private void Advance(float delta)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var slowing = MathF.Exp(-Drag * delta);
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += delta / particle.Lifetime;
            particle.Velocity = (particle.Velocity + Gravity * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < 1)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    private void Emit(float delta)
    {
        // Counted out whole, as a float past 2^24 no longer drops by one: after a night's sleep it never would.
        owed += Rate * delta + (burstDue ? Burst : 0);
        var due = MathF.Floor(owed);
        owed -= due;
        for (var born = 0; born < due && particles.Count < MaxParticles; born++)
            particles.Add(NewParticle());

        elapsed += delta;
        burstDue = elapsed >= Duration;
        if (burstDue)
            (emitting, elapsed) = (Loop, 0);
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        return new Particle
        {
            Birthplace = Transform.LocalToWorld,
            Position = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Lifetime = Pick(Lifetime),
            Scale = Pick(Scale),
            Angle = Pick(Angle),
            Spin = Pick(Spin),
        };
    }

    private Matrix3x2 Placement(in Particle particle, in Matrix3x2 toWorld)
    {
        var heading = FaceMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
        var (sin, cos) = MathF.SinCos(heading + float.DegreesToRadians(particle.Angle));
        var scale = particle.Scale * float.Lerp(1, Growth, particle.Age);
        var local = Matrix3x2.Create(new Vector2(cos, sin) * scale, new Vector2(-sin, cos) * scale, particle.Position);
        return local * (WorldSpace ? particle.Birthplace : toWorld);
    }

    private float Pick(Interval interval)
    {
        if (random == 0)
            random = (uint)Object.Id * 2654435761 | 1;
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return float.Lerp(interval.Min, interval.Max, random / (float)uint.MaxValue);
    }

    private struct Particle
    {
        public Matrix3x2 Birthplace;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Lifetime;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;

        public float Scale;
        public float Angle;
        public float Spin;
    }
}
