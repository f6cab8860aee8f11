namespace Kolmvara.Battle.Scene.Hud;

/// <summary>The red band that announces an event wave. Switched on, it throbs three times and switches itself off.</summary>
public sealed class FinalWaveAlert : Component
{
    private const float Seconds = 2.7f;
    private const float FadeSeconds = 0.3f;
    private const int Throbs = 3;

    public required CanvasGroup Group;
    public required Transform Title;

    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Group.Alpha = 0;
    }

    protected override void OnFrame()
    {
        age += Clock.UnscaledDelta;
        Group.Alpha = Maths.Clamp01(MathF.Min(age, Seconds - age) / FadeSeconds);
        Title.LocalScale = new Vector2(1 + 0.08f * MathF.Abs(MathF.Sin(age / Seconds * Throbs * MathF.PI)));
        if (age >= Seconds)
            Object.SetActive(false);
    }
}
