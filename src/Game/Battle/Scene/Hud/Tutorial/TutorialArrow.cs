namespace Kolmvara.Battle.Scene.Hud.Tutorial;

/// <summary>A bobbing arrow whose text pulses twice and then rests. It runs in real time, so also during a pause.</summary>
public abstract class TutorialArrow : Component
{
    private const float timeMove = 1;
    private const float timeScale = 0.1f;
    private const float timeActiveScale = 1.5f;
    private const float scaleAddMore = 0.5f;
    private const int maxCountNhay = 2;
    private const float PulsingSeconds = maxCountNhay * 2 * timeScale;

    public required Transform trArrow;

    private float countTimeMove;
    private float countTimeScale;

    /// <summary>The height of the bob.</summary>
    protected abstract float kcMove { get; }

    protected abstract Transform Caption { get; }

    /// <summary>No text hides the caption.</summary>
    public void SetInfo(string? strContent)
    {
        Caption.Object.SetActive(strContent is not null);
        if (strContent is null)
            return;

        SetText(strContent);
        Caption.LocalScale = Vector2.One;
        countTimeScale = 0;
    }

    protected abstract void SetText(string text);

    protected override void OnFrame()
    {
        countTimeMove += Clock.UnscaledDelta;
        trArrow.LocalPosition = trArrow.LocalPosition with { Y = kcMove * UpAndDown(countTimeMove / timeMove) };
        if (!Caption.Object.ActiveSelf)
            return;

        countTimeScale = (countTimeScale + Clock.UnscaledDelta) % (PulsingSeconds + timeActiveScale);
        var pulse = countTimeScale < PulsingSeconds ? UpAndDown(countTimeScale / timeScale) : 0;
        Caption.LocalScale = new Vector2(1 + scaleAddMore * pulse);
    }

    /// <summary>0 at even values, 1 at odd ones, straight between.</summary>
    private static float UpAndDown(float value) => 1 - MathF.Abs(value % 2 - 1);
}
