namespace Kolmvara.Battle.Systems.Effects;

/// <summary>The line along which a unit is about to attack.</summary>
public sealed class LineDirecAtk : AttackWarning
{
    public void SetInfo(float timeShow) => ShowFor(timeShow);

    /// <summary>The picture points left, and is mirrored with a unit that faces left, which also reverses its turn.</summary>
    public void ChangeDirection(Vector2 pDirectionAtk, bool isRight)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(pDirectionAtk.Y, pDirectionAtk.X));
        Transform.Angle = isRight ? degrees - 180 : -degrees;
    }

    protected override void Release(ControlPoolsGP pools) => pools.Release(this);
}
