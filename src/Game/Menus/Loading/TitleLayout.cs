namespace Kolmvara.Menus.Loading;

/// <summary>The title picture: the game's name over the company facing the horde at dusk.</summary>
public static class TitleLayout
{
    // Rig, feet, size and facing, from the back of the road to the front
    private static readonly (int Unit, float X, float Y, float Scale, bool FacesLeft)[] cast =
    [
        (Config.ID_CB_BASE_ALLY, -765, -190, 1.1f, false),
        (IDs.OLD_UNIT_11_DEVIL, 560, -190, 1.25f, true),
        (IDs.OLD_UNIT_2_GUNNER, -330, -200, 1.3f, false),
        (IDs.OLD_UNIT_11_DEVIL, 780, -250, 1.5f, true),
        (IDs.OLD_UNIT_7_WITCH, -500, -280, 1.45f, false),
        (IDs.OLD_UNIT_1_GUARD, -140, -275, 1.55f, false),
        (IDs.OLD_UNIT_11_DEVIL, 320, -275, 1.55f, true),
    ];

    public static void Build(UiRect root)
    {
        // The picture is large enough for any window from 4:3 to 21:9; the layer behind it stops the pointer.
        root.Dim("Ground").Tinted(Theme.Well);
        root.Picture("Dusk", Resources.Require<Sprite>("title/dusk")).Sized(2560, 1440).At(0, 0);
        foreach (var (unit, x, y, scale, facesLeft) in cast)
        {
            var spot = root.Box($"Figure{unit}").Sized(0, 0).At(x, y);
            spot.LocalScale = new(facesLeft ? -scale : scale, scale);
            var wide = unit == Config.ID_CB_BASE_ALLY;
            spot.Picture("Shadow", Surfaces.Circle)
                .Sized(wide ? 420 : 120, wide ? 44 : 26)
                .At(wide ? 20 : 0, 0)
                .Tinted(Theme.Shade with { A = 0.3f });
            spot.Box("Model")
                .Sized(0, 0)
                .Add(
                    new SkeletonImage
                    {
                        Data = Resources.Require<SkeletonData>($"units/u{unit}"),
                        StartingAnimation = "idle1",
                        UnscaledTime = true,
                    }
                );
        }
        var name = root.Text("Name", "KOLMVARA", 190).Sized(1500, 260).At(0, 340).Tinted(Theme.Gold);
        name.Style = name.Style with { Outline = 0.06f, Shadow = 0.045f };
        root.Text("Motto", "HOLD THE ROAD", Theme.HeadingSize).At(0, 210).Tinted(Theme.Cream);
    }
}
