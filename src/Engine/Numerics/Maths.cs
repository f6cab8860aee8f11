namespace Kolmvara.Engine.Numerics;

/// <summary>Small sums that the base library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    // Far above the point where a float squared loses its precision, and far below any length that a game uses.
    private const float SmallestSquare = 1e-30f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stops at the ends; <see cref="float.Lerp"/> goes past them.</summary>
    public static float Lerp(float from, float to, float progress) => from + (to - from) * Clamp01(progress);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for zero.</summary>
        public Vector2 Normalized =>
            vector.LengthSquared() >= SmallestSquare ? Vector2.Normalize(vector)
            : vector == Vector2.Zero ? vector
            // Squaring so short a vector would give zero, and the direction would come out as NaN.
            : Vector2.Normalize(vector / MathF.Max(MathF.Abs(vector.X), MathF.Abs(vector.Y)));

        /// <summary>The direction as an angle, anticlockwise from the right.</summary>
        public float Degrees => MathF.Atan2(vector.Y, vector.X) * RadiansToDegrees;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }
}
