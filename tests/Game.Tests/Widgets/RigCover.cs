namespace Kolmvara.Tests.Widgets;

/// <summary>
/// Finds what of a posed rig lies under an area of the world, by the pixels of its pictures: their boxes are too loose
/// to judge by, since one box can hold a whole diagonal sword.
/// </summary>
internal sealed class RigCover
{
    private readonly Dictionary<Sprite, Color[]> pixelsOf = [];

    /// <summary>
    /// The names of the pictures with an opaque pixel on a 10 by 10 grid over the area (over its inscribed disc when
    /// round). Pictures that end below <paramref name="lowest"/> are left out.
    /// </summary>
    public List<string> Under(
        Skeleton skeleton,
        Matrix3x2 rigToWorld,
        Rect area,
        bool round = false,
        float lowest = float.NegativeInfinity
    )
    {
        var found = new List<string>();
        foreach (var picture in skeleton.Pictures())
        {
            var sprite = picture.Sprite;
            var toWorld = picture.Matrix * rigToWorld;
            if (sprite.Bounds.Transformed(toWorld).Max.Y < lowest || !Matrix3x2.Invert(toWorld, out var toPicture))
                continue;
            if (!pixelsOf.TryGetValue(sprite, out var pixels))
                pixelsOf[sprite] = pixels = sprite.GetPixels();
            if (Touches(sprite, pixels, toPicture, area, round))
                found.Add(sprite.Name);
        }
        return found;
    }

    /// <summary>The same for a rig shown on a canvas, at its size in pixels.</summary>
    public List<string> Under(SkeletonImage image, Rect area) =>
        Under(image.Skeleton, Matrix3x2.CreateScale(Sprite.DefaultPixelsPerUnit) * image.Transform.LocalToWorld, area);

    private static bool Touches(Sprite sprite, Color[] pixels, Matrix3x2 toPicture, Rect area, bool round)
    {
        var (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        for (var x = 0.05f; x < 1; x += 0.1f)
        for (var y = 0.05f; y < 1; y += 0.1f)
        {
            var point = area.Min + area.Size * new Vector2(x, y);
            if (round && Vector2.Distance(point, area.Center) > area.Width / 2)
                continue;
            var design = (Vector2.Transform(point, toPicture) - sprite.Bounds.Min) * sprite.PixelsPerUnit;
            var (column, row) = ((int)MathF.Floor(design.X), (int)MathF.Floor(height - design.Y));
            if (column >= 0 && column < width && row >= 0 && row < height && pixels[row * width + column].A > 0.5f)
                return true;
        }
        return false;
    }
}

/// <summary>Where an element comes in the order in which its canvas draws: a later one is drawn over an earlier.</summary>
internal static class DrawOrder
{
    public static int Of(Component element)
    {
        var root = element.Transform;
        while (root.Parent is not null)
            root = root.Parent;
        var index = 0;
        return Find(root) ? index : throw new InvalidOperationException($"{element.Object.Name} is not drawn.");

        bool Find(Transform node)
        {
            if (node == element.Transform)
                return true;
            index++;
            for (var i = 0; i < node.ChildCount; i++)
            {
                if (Find(node.Children[i]))
                    return true;
            }
            return false;
        }
    }
}
