namespace Utilities.Demo.Debugging;

/// <summary>Values to try the handles on: a rectangle, a box and a bar.</summary>
public sealed class DebugDrawHandlesExample : Component
{
    public Rect rect;
    public Bounds bounds;
    public CustomProgressBar? bar;
}
