namespace Kolmvara.Battle.Systems.Effects;

/// <summary>A developer's aid: draws the line of fire from its object, and a gun's spread to either side.</summary>
public sealed class DrawDebug : Component
{
    private const float Length = 6;
    private const float SpreadDegrees = 3;

    protected override void OnFrame()
    {
        for (var side = -1; side <= 1; side++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(side * SpreadDegrees));
            DebugLines.DrawRay(Transform.Position, new Vector3(cos, sin, 0) * Length, Color.Green);
        }
    }
}
