namespace Kolmvara.Widgets;

/// <summary>Turns its object steadily, on real time.</summary>
public sealed class Turning : Component
{
    public float DegreesPerSecond { get; set; } = -18;

    protected override void OnFrame() =>
        Transform.LocalAngle = (Transform.LocalAngle + DegreesPerSecond * Clock.UnscaledDelta) % 360;
}
