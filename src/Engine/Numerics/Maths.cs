namespace Kolmvara.Engine.Numerics;

/// <summary>Small sums that the base library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stops at the ends; <see cref="float.Lerp"/> goes past them.</summary>
    public static float Lerp(float from, float to, float progress) => from + (to - from) * Clamp01(progress);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for zero.</summary>
        public Vector2 Normalized => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

        /// <summary>The direction as an angle, anticlockwise from the right.</summary>
        public float Degrees => MathF.Atan2(vector.Y, vector.X) * RadiansToDegrees;

        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero for zero.</summary>
        public Vector3 Normalized => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);
    }
}
