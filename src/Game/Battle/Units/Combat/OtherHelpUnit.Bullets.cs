/*
 * Fires bullets from the unit's gun. A burst stores its attack, fires a volley at once, then sets
 * a timer that calls the same step again until the magazine or the burst's count runs out. A
 * separate path fires one straight bullet for certain guns. Both end in ActiveFireBulletDirection,
 * which hands the bullet the current muzzle height, so that height has to be set before the call.
 */
namespace Kolmvara.Battle.Units.Combat;

// Shots that fly: one straight bullet, and bursts of parallel volleys from the gun in hand.
public sealed partial class OtherHelpUnit
{
    /// <summary>
    /// The burst's attack, kept as a copy because later volleys fire from a timer, after the
    /// caller's argument is gone.
    /// </summary>
    private InfoAttackUnit infoAttackUnitBrust;
    /// <summary>
    /// The timer of the next volley; 0 when none is waiting.
    /// </summary>
    private int eCtBrustBullet;

    /// <summary>How high above the ground line a bullet is drawn.</summary>
    public float heightGunStartModeAuto { get; private set; }

    /// <summary>
    /// The single bullet uses the height last stored, whereas a volley works out its own for each
    /// bullet.
    /// </summary>
    public void UpdateHeightImgBullet() => heightGunStartModeAuto = posBullet.Position.Y - Data.position.Y;

    /// <summary>Fires a burst with the gun in hand; one volley for a unit without burst fire.</summary>
    public void ActiveFireBulletBrust(in InfoAttackUnit infoAttackUnit)
    {
        // A volley still waiting from an earlier burst is dropped, or two chains of timers would
        // run side by side.
        CountTimeFinish.Cancel(ref eCtBrustBullet);
        infoAttackUnitBrust = infoAttackUnit;
        CompleteBrustCountTime(0);
    }

    /// <summary>A volley of parallel bullets. All keep the unit's ground line; their spacing shows as height.</summary>
    public void ActiveBulletDirectionTargetUseGun(
        int idGun,
        in InfoAttackUnit infoAttackUnit,
        float accuracy,
        int amountFire,
        float speedBullet,
        float distanceBulletFire
    )
    {
        // The bullet pool to draw from. A gun not listed gets 0 and fires nothing.
        var kind = idGun switch
        {
            TypeManager.ID_TYPE_GUN_BASIC => 1,
            TypeManager.ID_TYPE_GUN_REVOLVER => 2,
            TypeManager.ID_TYPE_GUN_RIFLE => 3,
            TypeManager.ID_TYPE_GUN_SHOTGUN_MEO => 4,
            _ => 0,
        };
        // Each extra shot adds the whole amount again: 3 bullets with 2 lucky rolls make 9.
        var count = amountFire * (1 + RollExtraShots());
        if (kind == 0 || count <= 0)
            return;

        var pools = Game.controlPoolsGP;
        var muzzle = posBullet.Position;
        // The look direction turned a quarter counterclockwise: looking right (1, 0) gives up (0,
        // 1), looking left gives down.
        var left = new Vector2(-Data.directionLookAt.Y, Data.directionLookAt.X);
        for (var i = 0; i < count; i++)
        {
            var offset = left * VolleyOffset(i, count) * distanceBulletFire;
            // The bullet starts on the ground line, so the vertical part of its offset goes into
            // this height, which must be set before the bullet is fired below.
            heightGunStartModeAuto = muzzle.Y + offset.Y - Data.position.Y;
            GetDirectionBullet(out var direction, out var rd, accuracy);

            var bullet = pools.SpawnBullet(kind);
            bullet.rd = rd;
            // Each bullet rolls its own crit, so one volley can mix critical and plain hits.
            var damage = PoweredDamage(infoAttackUnit) with { isCrit = Rng.Range(0, 100) < Stats.tileCrit };
            var start = new Vector3(muzzle.X + offset.X, Data.position.Y, muzzle.Z);
            ActiveFireBulletDirection(bullet, idGun, ref damage, start, direction, speedBullet, isAimed: true);
            // Only the first bullet shows a muzzle flash and throws a shell, however wide the
            // volley.
            if (i > 0)
                continue;
            pools.ShowMuzzle(idGun, posBulletMuzzle.Position, AngleOf(direction), Data.facingRight, posBulletMuzzle);
            pools.spawnBulletShell(posBulletShell.Position, Data.position.X, Data.position.Y, Data.facingRight);
        }
        Recoil();
    }

    /// <summary>How many spacings left of the centre line a bullet starts: from the middle outward, left first.</summary>
    internal static float VolleyOffset(int index, int count)
    {
        // With an odd count the first bullet flies on the centre line. Integer division gives 0,
        // 1, -1, 2, -2 for five bullets.
        if (count % 2 == 1)
            return (index + 1) / 2 * (index % 2 == 1 ? 1 : -1);
        // With an even count no bullet is on the centre line: four start at 0.5, -0.5, 1.5, -1.5.
        return (index / 2 + 0.5f) * (index % 2 == 0 ? 1 : -1);
    }

    /// <summary>
    /// In degrees counterclockwise from the right: straight up gives 90, straight left 180.
    /// </summary>
    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    private void ActiveBulletDirectionTargetUnitKolmvara(int idGun, in InfoAttackUnit attack)
    {
        // Speed depends on the gun here, not on its stats; an unlisted gun gets kind 0 and does
        // not fire.
        var (kind, speed) = idGun switch
        {
            TypeManager.ID_TYPE_GUN_U14 => (1, 30),
            TypeManager.ID_TYPE_GUN_U32 => (2, 20),
            TypeManager.ID_TYPE_GUN_U8 => (3, 30),
            _ => default,
        };
        if (kind == 0)
            return;

        var damage = PoweredDamage(attack);
        var bullet = Game.controlPoolsGP.SpawnBullet(kind);
        ActiveFireBulletDirection(bullet, idGun, ref damage, Data.position, Forward, speed, isAimed: false);
        Recoil();
    }

    /// <summary>
    /// One step of a burst, called directly for the first volley and by the timer for the rest; the
    /// key is not used.
    /// </summary>
    private void CompleteBrustCountTime(int key)
    {
        // The timer that led here is spent, so its handle is cleared before a new one may be
        // stored.
        eCtBrustBullet = 0;
        var gun = Gun(Stats.idGunUse);
        ActiveBulletDirectionTargetUseGun(
            gun.id,
            infoAttackUnitBrust,
            gun.accuracy + Stats.bonusOnMountAccuracy,
            gun.amountBulletFire,
            gun.speedBullet,
            gun.distanceBulletFire
        );
        Stats.countBurst++;
        // A volley is charged as one bullet, however many fly.
        SpendBullets(gun.id, 1);

        // A bonus of 0.5 shortens a wait of 0.6 seconds to 0.4.
        var gap = Stats.atkSpeedRange / (Stats.bonusAtkSpeedBurst + 1);
        // Checked after the volley is counted and paid for, so an amount of 3 gives three volleys,
        // and 0 or 1 gives one. The count returns to 0 when the burst ends here.
        if (Gun(gun.id).indexBullet > 0 && Stats.countBurst < Stats.amountBurst)
            eCtBrustBullet = CountTimeFinish.instance.SetInfo(gap, CompleteBrustCountTime);
        else
            Stats.countBurst = 0;
    }

    /// <summary>
    /// Makes one independent roll for each possible extra shot, so the result lies between 0 and
    /// bonusExtraShot.
    /// </summary>
    private int RollExtraShots()
    {
        var extra = 0;
        for (var roll = 0; roll < Stats.bonusExtraShot; roll++)
        {
            if (Rng.Range(0, 100) < Stats.rateExtraShot)
                extra++;
        }
        return extra;
    }

    private void GetDirectionBullet(out Vector2 directionHit, out float rd, float accuracy)
    {
        (directionHit, rd) = (Data.directionLookAt, 0);
        // Accuracy is the widest deviation to either side, so 0 means a perfectly straight shot
        // and a larger number a wilder one.
        if (accuracy == 0)
            return;
        rd = Rng.Range(-accuracy, accuracy);
        directionHit = Config.GetDirectionByDirection(Data.directionLookAt, rd, Data.facingRight);
    }

    private void ActiveFireBulletDirection(
        BulletController bullet,
        int idGun,
        ref DamageIntoUnit damage,
        Vector3 start,
        Vector2 direction,
        float speed,
        bool isAimed
    )
    {
        // The hit takes this bullet's own direction, spread included, and the struck unit's
        // knock-back follows it.
        damage.infoAttack.directionHit = direction;
        bullet.SetInfoBullet(
            idGun,
            damage,
            start,
            direction,
            AngleOf(direction),
            speed,
            baseUnit.GetLayerTarget(isMelee: false, damage.infoAttack.baseData.isNotActiveOnBase, false),
            heightGunStartModeAuto,
            Stats.bonusBounce,
            Stats.rateDmgBounce,
            Stats.rangeFindTargetBounce,
            Stats.rangeFindTargetBounce,
            Data.myRace,
            Stats.bonusPiercing,
            Stats.rateBaseDmgPiercing,
            Stats.rateDmgPiercing,
            Stats.rateDmgExtraShot,
            Stats.bonusOnMountSizeBullet,
            isAimed
        );
    }

    // The player feels the kick of the gun in the hand of the unit they steer.
    private void Recoil()
    {
        // A gun missing from the table causes no shake. The push is opposite to the look
        // direction.
        if (baseUnit.IsPlayerUnit && dicInfoGun.TryGetValue(Stats.idGunUse, out var gun))
            Game.cameraShake.ShakeCameraCustom(gun.shakeDuration, gun.shakeAmount, -Data.directionLookAt);
    }
}
