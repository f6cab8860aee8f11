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
        var body = screen.Popup("Advert", isRewarded ? "REWARD BREAK" : "SHORT BREAK", 1060, 760, closable: false).Body;

        var picture = body.Well("Picture").Docked(Anchor.Top, 390, 8);
        picture.Add(new RectMask());
        picture.Sunburst("Rays", 900);
        picture.Icon("Prize", isRewarded ? Icons.Gift : Icons.Video, 250).UiRect.Beating();

        body.Paragraph("Explanation", isRewarded ? RewardedText : PlainText).Docked(Anchor.Top, 110, 412);
        var progress = body.Bar("Progress", Tone.Gold).Sized(760, 44).At(Anchor.Bottom, -44, 20);
        var countdown = body.Text("Countdown", "", Theme.TitleSize).Sized(80, 84).At(Anchor.Bottom, 392, 2);

        // Skipping a rewarded break forfeits its reward, which the button says before it is pressed. It stands in the
        // picture's corner, where no panel that opens a break has a button: a tap meant for the panel misses it.
        var skip = isRewarded
            ? picture
                .Button("SkipAdvert", "SKIP: NO REWARD", Tone.Grey, Icons.Fast)
                .Sized(440, 96)
                .At(Anchor.TopRight, -16, -16)
            : picture.Button("SkipAdvert", "Skip", Tone.Blue, Icons.Fast).Sized(260, 96).At(Anchor.TopRight, -16, -16);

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
