/*
 * Does box arithmetic on two corners, deriving size and centre on each call; nothing sorts the
 * corners, so Contains and Overlaps rely on Min not exceeding Max.
 */
namespace Kolmvara.Engine.Numerics;

/// <summary>An upright rectangle between two corners. Its edges belong to it.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a Min beyond Max: 0 to 1 with 3 to 4 across gives a Width of
    /// -2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The smallest upright rectangle around this one after it has been transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Absolute values add up both sides' reach whatever their direction: a quarter turn takes
        // 4 x 2 to (0, 1) * 4 + (1, 0) * 2, which is 2 x 4.
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
