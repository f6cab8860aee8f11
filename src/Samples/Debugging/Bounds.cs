namespace Utilities.Demo.Debugging;

/// <summary>An axis-aligned box in space, by its centre and its extents (half its size on each axis).</summary>
public readonly record struct Bounds(Vector3 center, Vector3 extents)
{
    public Vector3 size => extents * 2;

    public Vector3 min => center - extents;

    public Vector3 max => center + extents;

    public static Bounds OfSize(Vector3 center, Vector3 size) => new(center, size / 2);
}
