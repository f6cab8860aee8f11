namespace Kolmvara.Services.Local.Adverts;

/// <summary>The look of the <see cref="AdOverlay"/>.</summary>
public static class AdOverlayLayout
{
    private const string RewardedText =
        "This short break stands in for a video advert.\nWait it out to earn your reward.";
    private const string PlainText = "This short break stands in for an advert.";

    public static AdOverlay Build(bool isRewarded)
    {
        var screen = Canvas.Create("AdOverlay", null, ModalScreen.SortingOrder).UiRect;
        var body = screen.Popup("Advert", isRewarded ? "REWARD BREAK" : "SHORT BREAK", 1060, 880, closable: false).Body;

        var picture = body.Well("Picture").Docked(Anchor.Top, 390, 8);
        picture.Add(new RectMask());
        picture.Sunburst("Rays", 900);
        picture.Icon("Prize", isRewarded ? Icons.Gift : Icons.Video, 250).UiRect.Beating();

        body.Paragraph("Explanation", isRewarded ? RewardedText : PlainText).Docked(Anchor.Top, 110, 412);
        var progress = body.Bar("Progress", Tone.Gold).Sized(760, 44).At(Anchor.Bottom, -44, 140);
        var countdown = body.Text("Countdown", "", Theme.TitleSize).Sized(80, 84).At(Anchor.Bottom, 392, 122);

        // Skipping a rewarded break forfeits its reward, which the button says before it is pressed.
        var skip = isRewarded
            ? body.Button("SkipAdvert", "SKIP: NO REWARD", Tone.Grey, Icons.Fast).Sized(560, 120).At(Anchor.Bottom)
            : body.Button("SkipAdvert", "Skip", Tone.Blue, Icons.Fast).At(Anchor.Bottom);

        var overlay = screen.Add(
            new AdOverlay
            {
                Countdown = countdown,
                Progress = progress,
                Skip = skip,
            }
        );
        skip.onClick.Bind(overlay, self => self.Dismiss());
        return overlay;
    }
}
