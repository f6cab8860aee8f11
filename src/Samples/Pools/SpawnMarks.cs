using Utilities.Demo.Debugging;

namespace Utilities.Demo.Pools;

/// <summary>Crosses on the spawn points, drawn as debug lines every frame.</summary>
public sealed class SpawnMarks : Component
{
    private const float CrossSize = 0.5f;

    public required Transform[] points;

    protected override void OnFrame()
    {
        foreach (var point in points)
            DebugDraw.DrawPoint(point.Position, Theme.Gold, CrossSize);
    }
}
