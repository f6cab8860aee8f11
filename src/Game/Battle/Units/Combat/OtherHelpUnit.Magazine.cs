using System.Runtime.InteropServices;

namespace Kolmvara.Battle.Units.Combat;

// The unit's guns, their magazines, and reloading: on a timer, or by the unit's reload plan.
public sealed partial class OtherHelpUnit
{
    /// <summary>The unit's guns by id. A gun's <c>indexBullet</c> is what is left in its magazine.</summary>
    public readonly Dictionary<int, InfoGun> dicInfoGun = [];

    private int ecdReload;
    private int idGunReloading;

    private Action<int> OnReloaded => field ??= AutoReloadBulletDone;

    private Action<int, float> OnReloading => field ??= UpdateCdBullet;

    public void SetupGunForUnit()
    {
        dicInfoGun.Clear();
        foreach (var gun in Stats.basedata.guns.AsSpan())
            dicInfoGun.TryAdd(gun.id, gun);
    }

    public void AddGun(int idGun) => dicInfoGun.TryAdd(idGun, Game.allInfoGuns.GetInfo(idGun));

    public void AddIndexBulletIntoGun(int idGun, int indexBullet) => Gun(idGun).indexBullet += indexBullet;

    /// <summary>Starts reloading a gun that is empty.</summary>
    public void CheckBulletGun(int idGun)
    {
        if (Gun(idGun).indexBullet <= 0)
        {
            Stats.isActiveReloadBullet = true;
            if (Stats.basedata.isAutoReloadBullet)
                StartTimedReload(idGun);
            else
                baseUnit.Triggers.reloadTrigger = true;
        }
        ShowMagazine(idGun);
    }

    /// <summary>One step of the reload plan, which goes on until the magazine is full.</summary>
    public void ReloadAddBullet(int idGun, int indexBullet)
    {
        if (Refill(idGun, indexBullet))
            baseUnit.Triggers.reloadTrigger = false;
    }

    /// <summary>Reloads the gun in hand before it is empty.</summary>
    public void ActiveDropAllBulletToReload()
    {
        ref var gun = ref Gun(Stats.idGunUse);
        if (gun.indexBullet >= gun.clipSize || ecdReload != 0)
            return;
        gun.indexBullet = 0;
        CheckBulletGun(gun.id);
    }

    public void ShowMagazine(int idGun)
    {
        if (baseUnit.IsDisplayed)
            Game.UpdateUIInfoGun(Gun(idGun).indexBullet, Stats.bonusRideReducBulletFire);
    }

    private ref InfoGun Gun(int idGun)
    {
        if (!dicInfoGun.ContainsKey(idGun))
            throw new InvalidDataException($"Unit {Data.idUnit} has no gun {idGun}.");
        return ref CollectionsMarshal.GetValueRefOrNullRef(dicInfoGun, idGun);
    }

    private void SpendBullets(int idGun, int count)
    {
        AddIndexBulletIntoGun(idGun, -(count + Stats.bonusRideReducBulletFire));
        CheckBulletGun(idGun);
    }

    private void StartTimedReload(int idGun)
    {
        idGunReloading = idGun;
        CountTimeFinish.Cancel(ref ecdReload);
        ecdReload = CountTimeFinish.instance.SetInfo(Gun(idGun).timeReload, OnReloaded, OnReloading);
        if (baseUnit.IsDisplayed)
            Game.ActiveUIReloading();
    }

    private void AutoReloadBulletDone(int pKeyDic)
    {
        ecdReload = 0;
        Refill(idGunReloading, Gun(idGunReloading).bulletReload);
        ShowMagazine(idGunReloading);
        if (baseUnit.IsDisplayed)
            Game.ReloadingUIDone();
    }

    private void UpdateCdBullet(int pKeyDic, float rateTime)
    {
        if (baseUnit.IsDisplayed)
            Game.UpdateUIInfoCdReloadGun(rateTime);
    }

    /// <summary>Adds bullets; true when that fills the magazine and so ends the reload.</summary>
    private bool Refill(int idGun, int count)
    {
        ref var gun = ref Gun(idGun);
        gun.indexBullet = Math.Min(gun.clipSize, gun.indexBullet + count);
        if (gun.indexBullet < gun.clipSize)
            return false;
        Stats.isActiveReloadBullet = false;
        return true;
    }
}
