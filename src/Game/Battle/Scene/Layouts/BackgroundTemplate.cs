namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>
/// An area's backdrop, stacked from the sprites "backdrops/area&lt;N&gt;/&lt;layer&gt;". Every layer has its pivot at the
/// world's origin, and together they cover x ±12.8, y ±7.5.
/// </summary>
public static class BackgroundTemplate
{
    private const int FirstArea = 1;
    private const string PropLayer = "prop";

    /// <summary>From the back to the front.</summary>
    private static readonly string[] Layers = ["sky", "far", "mid", "near", "ground"];

    // On the verge behind the lane, where the vehicle meets them as it drives off.
    private static readonly Vector2[] PropPlaces = [new(1.4f, -0.62f), new(4.3f, -0.5f), new(11.3f, -0.66f)];

    /// <summary>An area that has no pictures of its own borrows the first one's.</summary>
    public static SceneObject Build(int area)
    {
        if (Picture(area, Layers[0]) is null)
            area = FirstArea;

        var root = SceneObject.Create($"Background{area}");
        foreach (var (index, layer) in Layers.Index())
            Place(root, area, layer, new Vector3(0, 0, Layers.Length - index));

        SpriteView[] props = Picture(area, PropLayer) is null
            ? []
            : [.. PropPlaces.Select(at => Place(root, area, PropLayer, at.WithZ(0)))];
        root.Add(new BackgroundGamePlay { breakables = props });
        return root;
    }

    private static SpriteView Place(SceneObject root, int area, string layer, Vector3 at)
    {
        var view = SceneObject.Create(layer, root).Add(new SpriteView { Sprite = Picture(area, layer) });
        view.Transform.LocalPosition = at;
        return view;
    }

    private static Sprite? Picture(int area, string layer) => Resources.Load<Sprite>($"backdrops/area{area}/{layer}");
}
