namespace Kolmvara.Battle.Systems.Effects;

/// <summary>Turns its object by a set angle on every fixed step.</summary>
public sealed class RotationIcon : Component
{
    public float addRo = 2;

    protected override void OnFixedStep() => Transform.LocalAngle += addRo;
}
