namespace Kolmvara.Battle.Units.Combat;

/// <summary>A pooled gun model in a unit's hand.</summary>
public sealed class GunObject : Component
{
    public int id;
    public Transform? posBulletFire;
    public Transform? posBulletMuzzle;
    public Transform? posBulletShell;
    public Animation2dGun? animation2DGun;

    public void Hide() => MainGamePlay.Instance.controlPoolsGP.Release(this);
}
