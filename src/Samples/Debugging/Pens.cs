namespace Utilities.Demo.Debugging;

/// <summary>Where a shape's segments go: one way of drawing for each of the two channels.</summary>
internal interface IPen
{
    void Line(Vector3 from, Vector3 to);

    void Ray(Vector3 from, Vector3 along);

    /// <summary>A circle of the same channel, as its own member draws it.</summary>
    void Circle(Vector3 position, Vector3 up, float radius);

    /// <summary>A cone of the same channel, as its own member draws it.</summary>
    void Cone(Vector3 position, Vector3 direction, float angle);
}

/// <summary>Lines of the debug channel, all with one colour, display time and depth test.</summary>
internal readonly record struct LinePen(Color Color, float Duration, bool DepthTest) : IPen
{
    public void Line(Vector3 from, Vector3 to) => DebugLines.DrawLine(from, to, Color, Duration, DepthTest);

    public void Ray(Vector3 from, Vector3 along) => DebugLines.DrawRay(from, along, Color, Duration, DepthTest);

    public void Circle(Vector3 position, Vector3 up, float radius) =>
        DebugDraw.DrawCircle(position, up, Color, radius, Duration, DepthTest);

    public void Cone(Vector3 position, Vector3 direction, float angle) =>
        DebugDraw.DrawCone(position, direction, Color, angle, Duration, DepthTest);
}

/// <summary>Lines of the overlay channel, in the current overlay colour, which its caller has set.</summary>
internal readonly record struct GizmoPen(Color Color) : IPen
{
    public void Line(Vector3 from, Vector3 to) => Gizmos.DrawLine(from, to);

    public void Ray(Vector3 from, Vector3 along) => Gizmos.DrawRay(from, along);

    public void Circle(Vector3 position, Vector3 up, float radius) =>
        DebugDraw.DrawGizmosCircle(position, up, Color, radius);

    public void Cone(Vector3 position, Vector3 direction, float angle) =>
        DebugDraw.DrawGizmosCone(position, direction, Color, angle);
}
