/*
 * Builds the banner strip on a canvas of its own, docked to the top or bottom edge, with its
 * notice aligned by the place asked for.
 */
namespace Kolmvara.Services.Local.Adverts;

/// <summary>The strip that stands in for a banner advert.</summary>
public static class BannerLayout
{
    public const float Height = 100;

    public static Canvas Build(BannerPlace place)
    {
        // One below the order that the advert overlay uses, so the overlay covers the strip.
        var canvas = Canvas.Create("AdBanner", null, ModalScreen.SortingOrder - 1);
        // Relies on the enum's order: places declared before BottomLeft go to the top.
        var strip = canvas
            .UiRect.Plate("Strip")
            .Docked(place < BannerPlace.BottomLeft ? Anchor.Top : Anchor.Bottom, Height);
        var side = place switch
        {
            BannerPlace.TopLeft or BannerPlace.BottomLeft => Anchor.Left,
            BannerPlace.TopRight or BannerPlace.BottomRight => Anchor.Right,
            _ => Anchor.Center,
        };
        strip
            .Amount("Notice", Icons.Video, "This strip stands in for a banner advert", align: side)
            .Stretched(Theme.Gap, 4, Theme.Gap, 10);
        return canvas;
    }
}
