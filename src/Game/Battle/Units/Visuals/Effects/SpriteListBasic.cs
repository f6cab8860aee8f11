namespace Kolmvara.Battle.Units.Visuals.Effects;

/// <summary>The picture of a puddle, a sheet of ice or charged water: one sprite of a list, which can fade out.</summary>
public sealed class SpriteListBasic : Component
{
    public required List<Sprite?> arrSprite;
    public float timeFade = 2;

    public Action? ActionHide;

    /// <summary>Told, on every step, the seconds left until the sprite is gone.</summary>
    public Action<float>? ActionUpdateHide;

    private SpriteView sprite = null!;
    private int ecd;
    private float timeHide;

    /// <summary>The position of the sprite shown.</summary>
    public int indexRd { get; private set; }

    public float timeT { get; private set; }

    /// <summary>A negative index keeps the sprite that was drawn at random.</summary>
    public void SetIndexImg(int index)
    {
        if (index >= 0)
            sprite.Sprite = arrSprite[indexRd = index];
    }

    public void SetActiveTimeHide(float time, bool isFace)
    {
        timeHide = time;
        if (isFace && timeFade < time)
            CountTimeFinish.Restart(
                ref ecd,
                time - timeFade,
                ActiveFadeOut,
                (_, left) => Report(timeFade + (timeHide - timeFade) * left)
            );
        else
            CountTimeFinish.Restart(ref ecd, time, ActiveActionHide, (_, left) => Report(timeHide * left));
    }

    public void Hide()
    {
        Object.SetActive(false);
        StopCd();
    }

    public void StopCd() => CountTimeFinish.Cancel(ref ecd);

    protected override void OnWake() => sprite = Require<SpriteView>();

    protected override void OnEnable()
    {
        SetIndexImg(Rng.Range(0, arrSprite.Count));
        sprite.Color = sprite.Color.WithAlpha(1);
        StopCd();
    }

    private void ActiveFadeOut(int key) => CountTimeFinish.Restart(ref ecd, timeFade, ActiveActionHide, Fade);

    private void Fade(int key, float left)
    {
        sprite.Color = sprite.Color.WithAlpha(left);
        Report(timeFade * left);
    }

    // The timer is let go first, because the owner may take this very sprite from the pool again and restart it.
    private void ActiveActionHide(int key)
    {
        StopCd();
        ActionHide?.Invoke();
    }

    private void Report(float secondsLeft)
    {
        timeT = secondsLeft;
        ActionUpdateHide?.Invoke(secondsLeft);
    }
}
