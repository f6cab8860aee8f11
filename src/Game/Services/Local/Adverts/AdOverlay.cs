namespace Kolmvara.Services.Local;

/// <summary>What stands in for a full-screen advert: a short countdown that holds the game and can be skipped.</summary>
public sealed class AdOverlay : Component
{
    public const float Seconds = 3;

    private Action<bool>? onClosed;
    private float timeScaleBefore;
    private float elapsed;

    public static AdOverlay? Current => Singleton<AdOverlay>.Current;

    /// <param name="isRewarded">Whether watching it to the end earns something.</param>
    /// <param name="onClosed">Hears whether it was watched to the end.</param>
    public static void Open(bool isRewarded, Action<bool> onClosed)
    {
        var overlay = SceneObject.Create("AdOverlay").Add(new AdOverlay());
        overlay.Object.KeepAcrossScenes();
        Singleton<AdOverlay>.Set(overlay);
        overlay.onClosed = onClosed;
        overlay.timeScaleBefore = Clock.Scale;
        Clock.Scale = 0;
    }

    public void Skip() => Close(watched: false);

    protected override void OnFrame()
    {
        elapsed += Clock.UnscaledDelta;
        if (elapsed >= Seconds)
            Close(watched: true);
    }

    private void Close(bool watched)
    {
        if (onClosed is not { } answer)
            return;
        onClosed = null;
        Clock.Scale = timeScaleBefore;
        Object.Destroy();
        answer(watched);
    }
}
