namespace Kolmvara.Battle.Systems;

/// <summary>The distance from a point to a body along one axis.</summary>
public static class Gap
{
    /// <summary>0 when the body covers the point; otherwise the distance to its nearer edge.</summary>
    /// <param name="offset">From the point to the body's centre.</param>
    public static float Unsigned(float offset, float halfSize)
    {
        var gap = MathF.Abs(offset) - halfSize;
        return gap > 0 ? gap : 0;
    }

    /// <summary>The same, negative when the body lies on the negative side.</summary>
    public static float Signed(float offset, float halfSize) => MathF.CopySign(Unsigned(offset, halfSize), offset);
}
