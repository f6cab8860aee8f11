namespace Kolmvara.Battle.Scene.Layouts;

/// <summary>
/// An area's backdrop, from the sprites "backdrops/area&lt;N&gt;/scene" and "prop". Nothing in it moves, so its layers
/// are baked into one picture and each pixel is drawn once. It lies about the origin and covers x ±12.8, y ±7.5.
/// </summary>
public static class BackgroundTemplate
{
    private static readonly Vector3 BehindProps = new(0, 0, 1);

    // On the verge behind the lane, where the vehicle meets them as it drives off.
    private static readonly Vector3[] PropPlaces = [new(1.4f, -0.56f, 0), new(4.6f, -0.46f, 0), new(11.3f, -0.6f, 0)];

    public static SceneObject Build(int area)
    {
        var root = SceneObject.Create($"Background{area}");
        Place("scene", BehindProps);
        root.Add(new BackgroundGamePlay { breakables = [.. PropPlaces.Select(at => Place("prop", at))] });
        return root;

        SpriteView Place(string name, Vector3 at)
        {
            var sprite = Resources.Require<Sprite>($"backdrops/area{area}/{name}");
            var view = SceneObject.Create(name, root).Add(new SpriteView { Sprite = sprite });
            view.Transform.LocalPosition = at;
            return view;
        }
    }
}
