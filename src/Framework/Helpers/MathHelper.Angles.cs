namespace Utilities.Common;

// Angles are in degrees unless a name says otherwise.
public static partial class MathHelper
{
    private const float RadiansPerDegree = 0.017453292f;
    private const float DegreesPerRadian = 57.29578f;
    private const float HalfTurn = 180;
    private const float FullTurn = 360;

    public static float Ded2Rad(float degrees) => degrees * RadiansPerDegree;

    public static float Tad2Deg(float radians) => radians * DegreesPerRadian;

    public static float SinRad(float radians) => MathF.Sin(radians);

    public static float CosRad(float radians) => MathF.Cos(radians);

    public static float SinDeg(float degrees) => MathF.Sin(Ded2Rad(degrees));

    public static float CosDeg(float degrees) => MathF.Cos(Ded2Rad(degrees));

    public static float TanDeg(float degrees) => MathF.Tan(Ded2Rad(degrees));

    public static float AtanRad(float dy, float dx) => MathF.Atan2(dy, dx);

    public static float AtanDeg(float dy, float dx) => Tad2Deg(AtanRad(dy, dx));

    /// <summary>The bearing of one point from another, anticlockwise from the x axis.</summary>
    public static float AngleDeg(Vector2 from, Vector2 to) => AtanDeg(to.Y - from.Y, to.X - from.X);

    /// <summary>Brings an angle into -180 to 180 by the fewest whole turns.</summary>
    public static float WrapAngle(float angle)
    {
        var excess = MathF.Abs(angle) - HalfTurn;
        return excess <= 0 ? angle : angle - MathF.CopySign(FullTurn * MathF.Ceiling(excess / FullTurn), angle);
    }

    /// <summary>The angle between two directions, 0 to 180.</summary>
    public static float CalcAngle(Vector3 from, Vector3 to) =>
        AtanDeg(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));

    /// <summary>The turn from one direction to another about an axis, 0 to 360.</summary>
    public static float CalcAngle360(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = CalcAngle(from, to);
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? FullTurn - angle : angle;
    }

    public static float CalcAngle360X(Vector3 from, Vector3 to) =>
        CalcAngle360(from.SetX(0), to.SetX(0), Vector3.UnitX);

    public static float CalcAngle360Y(Vector3 from, Vector3 to) =>
        CalcAngle360(from.SetY(0), to.SetY(0), Vector3.UnitY);

    public static float CalcAngle360Z(Vector3 from, Vector3 to) =>
        CalcAngle360(from.SetZ(0), to.SetZ(0), Vector3.UnitZ);

    public static Vector3 DirOfXAngle(float pAngleInDegrees) =>
        new(0, CosDeg(pAngleInDegrees), SinDeg(pAngleInDegrees));

    public static Vector3 DirOfYAngle(float pAngleInDegrees) =>
        new(SinDeg(pAngleInDegrees), 0, CosDeg(pAngleInDegrees));

    public static Vector3 DirOfZAngle(float pAngleInDegrees) => new(DirOfAngle(pAngleInDegrees), 0);

    public static Vector2 DirOfAngle(float pAngleInDegrees) => new(CosDeg(pAngleInDegrees), SinDeg(pAngleInDegrees));

    /// <summary>Whether a point lies within a cone of some total width that opens from a root along a direction.</summary>
    public static bool InsideAngle(Vector3 root, Vector3 direction, Vector3 point, float angle) =>
        CalcAngle(direction, point - root) <= angle / 2;
}
