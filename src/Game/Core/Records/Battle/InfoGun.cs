namespace Kolmvara.Core.Records.Battle;

/// <summary>One gun: its clip, damage, pace, aim and bullets.</summary>
public struct InfoGun
{
    public int id;
    public int typeGun;
    public int clipSize;
    public int bulletReload;
    public int indexBullet;
    public int atk;
    public float speedAtk;
    public int luck;
    public float critDmg;
    public float timeReload;
    public float shakeDuration;
    public float shakeAmount;
    public float kcAutoFindX;
    public float kcAutoFindY;
    public float accuracy;
    public int amountBulletFire;
    public float speedBullet;
    public float distanceBulletFire;

    public static readonly InfoGun defaultNew;

    public InfoGun(InfoGun copy) => this = copy;
}

/// <summary>The gun table.</summary>
public sealed class AllInfoGuns
{
    public InfoGun[] arrInfoGuns = [];

    /// <summary>The gun with this id, or an all-zero one.</summary>
    public InfoGun GetInfo(int id)
    {
        foreach (var gun in arrInfoGuns)
            if (gun.id == id)
                return gun;
        return InfoGun.defaultNew;
    }
}
