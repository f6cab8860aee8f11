/*
 * Builds the rating popup from the top down: a lit stage with its stars and heroes, the plea, and
 * the button that is handed to RatePanel, which gives it its action.
 */
namespace Kolmvara.Menus.Settings;

/// <summary>Three heroes under an arch of stars, above the question and its button.</summary>
public static class RatePanelLayout
{
    /// <summary>
    /// Odd, so that the integer division below leaves one star at step 0; with 4 the steps would
    /// run from -2 to 1 and the arch would sit off centre.
    /// </summary>
    private const int Stars = 5;

    public static RatePanel Build(UiRect parent)
    {
        var popup = parent.Popup("RatePanel", "ENJOYING KOLMVARA?", 1000, 860);
        var stage = popup.Body.Well("Stage").Docked(Anchor.Top, 450);
        stage.Box("Light").Stretched(6).Add(new RectMask()).UiRect.Sunburst("Rays", 1000).At(0, -90);
        foreach (var (index, star) in stage.Stars(Stars).Index())
        {
            // Steps run from -2 to 2: the first star gets size 132 - 28 = 104, place (-300, 145 -
            // 56 = 89) and angle 20, the middle one 132, (0, 145) and 0.
            var step = index - Stars / 2;
            var size = 132 - 14 * Math.Abs(step);
            star.Sized(size, size).At(step * 150, 145 - 14 * step * step).UiRect.LocalAngle = -10 * step;
        }
        stage.Bystander(IDs.OLD_UNIT_7_WITCH, 1.05f).At(Anchor.Bottom, -220, 34);
        stage.Bystander(IDs.OLD_UNIT_2_GUNNER, 1.05f, facesLeft: true).At(Anchor.Bottom, 220, 34);
        stage.Bystander(IDs.OLD_UNIT_1_GUARD, 1.2f).At(Anchor.Bottom, 0, 26);
        popup
            .Body.Paragraph("Plea", "A good word brings more heroes to the road.\nWould you rate the game?")
            .Docked(Anchor.Bottom, 120, 128);
        var rate = popup.Body.Button("Rate", "RATE", Tone.Gold, Icons.Star).Sized(420, 116).At(Anchor.Bottom);
        return popup.Attach(new RatePanel { btnRate = rate });
    }
}
