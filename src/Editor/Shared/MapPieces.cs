namespace Kolmvara.Editor.Shared;

/// <summary>The pictures and words that the tools put on a map for their handles and markers.</summary>
public static class MapPieces
{
    /// <summary>A picture under the parent: square when a size is given, else at the sprite's own size.</summary>
    public static SpriteView Picture(
        SceneObject parent,
        string name,
        Sprite? sprite,
        Color color,
        int order,
        float? size = null
    )
    {
        var picture = SceneObject
            .Create(name, parent)
            .Add(
                new SpriteView
                {
                    Sprite = sprite,
                    SortingOrder = order,
                    Color = color,
                }
            );
        if (size is { } side)
            picture.Size = new Vector2(side);
        return picture;
    }

    /// <summary>A round layer of a handle; the smaller its depth, the further in front.</summary>
    public static SpriteView Disc(SceneObject parent, string name, float size, Color color, int order, float depth)
    {
        var disc = Picture(parent, name, Surfaces.Circle, color, order, size);
        disc.Transform.LocalPosition = new Vector3(0, 0, depth);
        return disc;
    }

    /// <summary>Words at a place of the parent's, their height in map units.</summary>
    public static WorldText Words(SceneObject parent, string name, string text, float height, int order, Vector3 at)
    {
        var words = SceneObject
            .Create(name, parent)
            .Add(
                new WorldText
                {
                    Text = text,
                    Style = Theme.Display(height) with { MinSize = 0 },
                    SortingOrder = order,
                }
            );
        words.Transform.LocalPosition = at;
        return words;
    }
}
