namespace Kolmvara.Engine.Physics;

/// <summary>Lets an object of unit mass fly and tumble. It collides with nothing.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;

    public float GravityScale { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Clock.FixedStep;

    /// <summary>A torque that acts for one fixed step.</summary>
    public void AddTorque(float torque) => Spin += torque * Clock.FixedStep * Maths.RadiansToDegrees;

    protected internal override void OnFixedStep()
    {
        AddForce(new Vector2(0, -Gravity * GravityScale));
        Transform.Position += new Vector3(Velocity * Clock.FixedStep, 0);
        Transform.LocalAngle += Spin * Clock.FixedStep;
    }
}
