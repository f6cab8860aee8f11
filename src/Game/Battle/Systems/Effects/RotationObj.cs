namespace Kolmvara.Battle.Systems.Effects;

/// <summary>Turns its object steadily.</summary>
public sealed class RotationObj : Component
{
    /// <summary>In degrees per second.</summary>
    public float speed;

    protected override void OnFrame() => Transform.LocalAngle += speed * Clock.Delta;
}
