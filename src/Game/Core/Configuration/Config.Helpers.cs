namespace Kolmvara.Core.Configuration;

// Random subsets and directions. A direction here has |x| + |y| = 1, not length 1.
public static partial class Config
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>A random <paramref name="keep"/> of the indices below <paramref name="length"/>, ascending.</summary>
    public static List<int>? GetListRd(int length, int keep)
    {
        if (length <= 0)
            return null;
        var indices = Enumerable.Range(0, length).ToList();
        while (indices.Count > keep)
            indices.RemoveAt(Rng.Range(0, indices.Count));
        return indices;
    }

    public static Material GetGreyMat() => Material.Grey;

    public static Vector2 GetDirection(Vector3 start, Vector3 end, bool facingRight) =>
        Rescale(end.X - start.X, end.Y - start.Y, facingRight);

    /// <summary>Turns a direction by moving <paramref name="shift"/> from its y to its x.</summary>
    public static Vector2 GetDirectionByDirection(Vector2 dir, float shift, bool facingRight)
    {
        var (x, y) = (dir.X + shift, dir.Y - shift);
        var leftRange = MathF.Abs(x) > 1 || MathF.Abs(y) > 1;
        return leftRange || Opposed(dir.X, x) || Opposed(dir.Y, y) || Opposed(dir.X, dir.Y)
            ? Rescale(Fold(x), Fold(y), facingRight)
            : new(x, y);

        static float Fold(float value) => value > 1 ? 1 - (value - 1) : value;
        static bool Opposed(float a, float b) => (a < 0 && b > 0) || (a > 0 && b < 0);
    }

    /// <summary>The angle of a direction in degrees, from 0 up to 360.</summary>
    public static float GetAngleFromVectorFloat(Vector3 dir)
    {
        if (dir != Vector3.Zero)
            dir = Vector3.Normalize(dir);
        var angle = MathF.Atan2(dir.Y, dir.X) * DegreesPerRadian;
        return angle < 0 ? angle + 360 : angle;
    }

    private static Vector2 Rescale(float x, float y, bool facingRight)
    {
        var sum = MathF.Abs(x) + MathF.Abs(y);
        return sum == 0 ? new(facingRight ? 1 : -1, 0) : new(x * (1 / sum), y * (1 / sum));
    }
}
