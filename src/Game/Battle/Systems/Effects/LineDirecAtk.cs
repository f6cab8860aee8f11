namespace Kolmvara.Battle.Systems.Effects;

/// <summary>The line along which a unit is about to attack.</summary>
public sealed class LineDirecAtk : AttackWarning
{
    public void SetInfo(float timeShow) => ShowFor(timeShow);

    public void ChangeDirection(Vector2 pDirectionAtk, bool isRight) =>
        Transform.Angle = float.RadiansToDegrees(MathF.Atan2(pDirectionAtk.Y, pDirectionAtk.X)) - (isRight ? 180 : 0);

    protected override void Release(ControlPoolsGP pools) => pools.Release(this);
}
