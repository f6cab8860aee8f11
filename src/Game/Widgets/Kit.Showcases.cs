namespace Kolmvara.Widgets;

public static partial class Kit
{
    /// <summary>
    /// A rig at the size at which it was drawn, its origin in the middle of its rect. A path names a rig that must be
    /// there: a missing one fails the layout with its name rather than leave the place empty.
    /// </summary>
    public static SkeletonImage Rig(this UiRect parent, string name, string? path = null, string? animation = null) =>
        parent
            .Box(name)
            .Add(
                new SkeletonImage
                {
                    Data = path is null ? null : Resources.Require<SkeletonData>(path),
                    StartingAnimation = animation,
                    CatchesInput = false,
                }
            );

    /// <summary>The place for a unit, which is scaled to fit the given room; see <see cref="Figures"/>.</summary>
    public static SkeletonImage Figure(this UiRect parent, string name, float width, float height) =>
        parent.Rig(name).Sized(width, height);

    /// <summary>A unit idling on its shadow, as decoration. The rect that is returned is the point between its feet.</summary>
    public static UiRect Bystander(this UiRect parent, int battleId, float scale = 1, bool facesLeft = false)
    {
        var spot = parent.Box($"Figure{battleId}").Sized(0, 0);
        spot.LocalScale = new(facesLeft ? -scale : scale, scale);
        spot.Picture("Shadow", Surfaces.Circle).Sized(120, 26).Tinted(Theme.Shade.WithAlpha(0.4f));
        spot.Rig("Model", $"units/u{battleId}", Figures.Idle);
        return spot;
    }

    /// <summary>A well with a glow in it, to show somebody off in.</summary>
    public static UiRect Showcase(this UiRect parent, string name, Color light)
    {
        var well = parent.Well(name);
        var inside = well.Box("Light").Stretched(8).Add(new RectMask()).UiRect;
        inside.Picture("Floor", Surfaces.Fade).Stretched().Tinted(light.WithAlpha(0.3f));
        inside
            .Icon("Rays", Surfaces.Rays, 1000)
            .Tinted(light.WithAlpha(0.28f))
            .Object.Add(new Turning { DegreesPerSecond = -6 });
        return well;
    }

    /// <summary>A stone platform. The middle of its rect is where the feet go.</summary>
    public static Image Pedestal(this UiRect parent, float width = 440) =>
        parent.Picture("Pedestal", PrizeArt.Pedestal).Sized(width, 170);

    /// <summary>A rank's emblem with its number on it.</summary>
    public static ImageWithText RankMark(this UiRect parent, string name, float size = 96)
    {
        var emblem = parent.Icon(name, Icons.Shield, size);
        var number = emblem
            .UiRect.Text("Number", "1", size * 0.4f)
            .Sized(size, size * 0.55f)
            .Astride(Anchor.BottomRight, -size * 0.12f, size * 0.14f);
        return emblem.UiRect.Add(new ImageWithText { mImg = emblem, mTxt = number });
    }

    /// <summary>Makes a card one of a group of choices. The chosen one has a gold frame.</summary>
    public static Toggle Selectable(this UiRect card, ToggleGroup group) =>
        card.Clicking(
            new Toggle
            {
                Group = group,
                Mark = card.Picture("Chosen", Surfaces.Outline).Stretched(-5).Tinted(Theme.Gold).Hidden().Object,
            }
        );

    /// <summary>Live counters on the lower edge of a popup that sells something.</summary>
    public static List<CurrencyView> Purse(this ScreenFrame popup, params int[] currencies)
    {
        var row = popup.Window.Row("Purse", spacing: 44).Sized(760, 68).Astride(Anchor.Bottom, 0, 6);
        return [.. currencies.Select(Counter)];

        CurrencyView Counter(int currency)
        {
            var counter = row.Counter($"Currency{currency}", Icons.Gold).Sized(310, 68);
            var view = counter.UiRect.Add(new CurrencyView { mImgIcon = counter.mImg!, mTxtValue = counter.mTxt! });
            view.Init(currency);
            return view;
        }
    }
}
