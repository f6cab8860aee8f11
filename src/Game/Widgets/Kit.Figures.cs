namespace Kolmvara.Widgets;

public static partial class Kit
{
    private const string IdleClip = "idle1";

    /// <summary>A unit idling on its shadow, as decoration. The rect that is returned is the point between its feet.</summary>
    public static UiRect Figure(this UiRect parent, int battleId, float scale = 1, bool facesLeft = false)
    {
        var spot = parent.Box($"Figure{battleId}").Sized(0, 0);
        spot.LocalScale = new(facesLeft ? -scale : scale, scale);
        spot.Picture("Shadow", Surfaces.Circle).Sized(120, 26).Tinted(Theme.Shade.WithAlpha(0.4f));
        spot.Box("Model")
            .Sized(0, 0)
            .Add(new SkeletonImage())
            .ShowIdle(Resources.Require<SkeletonData>($"units/u{battleId}"));
        return spot;
    }

    /// <summary>Starts a rig afresh on its idle. Without a rig, the model's object is switched off.</summary>
    public static void ShowIdle(this SkeletonImage model, SkeletonData? rig, string? skin = null)
    {
        model.SetActive(rig is not null);
        (model.Data, model.InitialSkin, model.StartingAnimation) = (rig, skin, IdleClip);
        model.Rebuild();
    }
}
