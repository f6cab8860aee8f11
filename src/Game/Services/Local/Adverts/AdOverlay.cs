namespace Kolmvara.Services.Local.Adverts;

/// <summary>What stands in for a full-screen advert: a short countdown that holds the game and can be skipped.</summary>
public sealed class AdOverlay : ModalScreen
{
    public const float Seconds = 3;

    /// <summary>Until then, the second half of a double click on the button that opened it could land on Skip.</summary>
    private const float SecondsBeforeSkip = 0.5f;

    private Action<bool>? onClosed;
    private float timeScaleBefore;
    private float elapsed;

    public required Label Countdown { get; set; }
    public required ProgressBar Progress { get; set; }
    public required Button Skip { get; set; }

    public static AdOverlay? Current => Singleton<AdOverlay>.Current;

    /// <param name="isRewarded">Whether watching it to the end earns something.</param>
    /// <param name="onClosed">Hears whether it was watched to the end.</param>
    public static void Open(bool isRewarded, Action<bool> onClosed)
    {
        var overlay = SceneObject.Assemble(() => AdOverlayLayout.Build(isRewarded));
        overlay.Object.KeepAcrossScenes();
        Singleton<AdOverlay>.Set(overlay);
        overlay.onClosed = onClosed;
        overlay.timeScaleBefore = Clock.Scale;
        overlay.ShowProgress();
        Clock.Scale = 0;
    }

    public override void Dismiss() => Close(watched: false);

    protected override void OnFrame()
    {
        // A stall (the break's own first frame on a busy machine) counts as one long frame at most: the skip button
        // must not come up before the player has seen the break, where the second half of a double tap would land.
        elapsed += Math.Min(Clock.UnscaledDelta, Clock.LongestFrame);
        if (elapsed >= Seconds)
            Close(watched: true);
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        Progress.Max = Seconds;
        Progress.Value = elapsed;
        Skip.SetActive(elapsed >= SecondsBeforeSkip);
        Countdown.Text = Maths.CeilToInt(Seconds - elapsed).ToString();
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
