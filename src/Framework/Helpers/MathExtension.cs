using System.Text;

namespace Utilities.Common;

/// <summary>Small sums written as members of numbers, vectors and transforms.</summary>
public static class MathExtension
{
    private const float FullTurn = 360;

    public static int Sign(this int x) => Math.Sign(x);

    public static float Sign(this float x) => Math.Sign(x);

    public static Vector2 Round(this Vector2 pVector, int pDecimal) => MathHelper.Round(pVector, pDecimal);

    public static Vector3 Round(this Vector3 pVector, int pDecimal) => MathHelper.Round(pVector, pDecimal);

    /// <summary>The lowest bits, most significant first, with a space before each of the three low bytes.</summary>
    public static string ToBinary(this int val, int bits)
    {
        var text = new StringBuilder();
        for (var left = bits; left > 0; left--)
        {
            if (left is 8 or 16 or 24)
                text.Append(' ');
            text.Append((val >> (left - 1)) & 1);
        }
        return text.ToString();
    }

    public static float ToPositiveAngle(this float pAngle) =>
        pAngle >= 0 ? pAngle : pAngle + FullTurn * MathF.Ceiling(-pAngle / FullTurn);

    public static Vector3 ToPositiveAngle(this Vector3 pAngle) =>
        new(pAngle.X.ToPositiveAngle(), pAngle.Y.ToPositiveAngle(), pAngle.Z.ToPositiveAngle());

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float DistanceTo(this Transform from, Vector3 to) => from.Position.DistanceTo(to);

    public static float DistanceTo(this Transform from, Component to) => from.DistanceTo(to.Transform.Position);
}
