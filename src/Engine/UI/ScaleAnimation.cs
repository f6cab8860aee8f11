namespace Kolmvara.Engine.UI;

/// <summary>Runs its object's scale along a curve, on real time: once when asked, or for as long as it is enabled.</summary>
public sealed class ScaleAnimation : Component
{
    private float elapsed;

    /// <summary>The scale over a progress from 0 to 1.</summary>
    public required Curve Curve { get; set; }

    public float Seconds { get; set; } = 0.25f;

    public bool PlayOnEnable { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (elapsed, IsPlaying) = (0, true);
        Pose(0);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        if (IsPlaying)
            Pose(1);
        IsPlaying = false;
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;

        elapsed += Clock.UnscaledDelta;
        IsPlaying = Loop || elapsed < Seconds;
        Pose(IsPlaying ? elapsed / Seconds % 1 : 1);
    }

    private void Pose(float progress) => Transform.LocalScale = new Vector2(Curve.Evaluate(progress));
}
