/*
 * Fires the gun that an attack names: the gun's type decides how targets are found, and the damage
 * event is then queued on them through AddDmgIntoVT. The searches fill the shared list hits, which
 * the next query replaces, so a result must be used before another search starts. Branches that
 * spend bullets do so after the shot, since SpendBullets may start a reload.
 */
namespace Kolmvara.Battle.Units.Combat;

// Firing a gun by its type, and the shots that hurt at once. Those that fly are in the file of the bullets.
public sealed partial class OtherHelpUnit
{
    private const float ShotgunSpreadDegrees = 8;

    /// <summary>How far from an object's ground line a ray may meet it.</summary>
    private const float zChoPhepCheck = 0.4f;

    /// <summary>
    /// Indexed by place in the cast order; the fourth and later hits stay at 0.125.
    /// </summary>
    private static readonly float[] PierceFalloff = [1, 0.5f, 0.25f, 0.125f];

    private bool CanAim => !baseUnit.trangThaiBeHitData.isDie && Data.keyDicMainTarget > 0;

    public void ActiveRangeAttack(in InfoAttackUnit infoAttackUnit, bool isSkill)
    {
        var gun = Gun(infoAttackUnit.idGun);
        switch (gun.typeGun)
        {
            case TypeManager.ID_GUN_SHOOTGUN:
                ActiveBulletShootGun(infoAttackUnit);
                SpendBullets(gun.id, infoAttackUnit.indexBullet);
                break;
            case TypeManager.ID_GUN_SNIPER or TypeManager.ID_GUN_PISTOL or TypeManager.ID_TYPE_GUN_U3:
                ActiveBulletSniper(infoAttackUnit, isSkill);
                SpendBullets(gun.id, infoAttackUnit.indexBullet);
                break;
            case TypeManager.ID_GUN_ONE_BULLET:
                if (CanAim)
                    Shoot(baseUnit.Target?.infoMyself, infoAttackUnit, isSkill: false);
                break;
            case TypeManager.ID_GUN_BULLET_DIRECTION:
                // Leaves before the bullet is spent, so a dead shooter or a missing target key
                // costs nothing.
                if (!CanAim)
                    break;
                ActiveBulletDirectionTargetUnitKolmvara(gun.id, infoAttackUnit);
                SpendBullets(gun.id, 1);
                break;
            case TypeManager.ID_GUN_EXPLOSION:
                ActiveExplosionDmgEnemy(infoAttackUnit);
                break;
            default:
                Debug.LogError("chua co type bullet nay : " + gun.typeGun);
                break;
        }
    }

    /// <summary>The first object that the attack's box meets on its way from the muzzle. A shot passes bases by.</summary>
    public InfoMySelf? CheckGanNhat(
        Vector2 vHuong,
        float rangeCheck,
        bool isMelee,
        in InfoAttackUnit infoAttackUnit,
        bool isActiveOnArea
    )
    {
        var layers = baseUnit.GetLayerTarget(isMelee, infoAttackUnit.isNotActiveOnBase, isActiveOnArea);
        FindAlong(posBullet.Position, infoAttackUnit.sizeColl, vHuong, rangeCheck, layers);
        foreach (var hit in hits)
        {
            // Relies on hits being in cast order. A ranged search passes over a barrier and goes
            // on to what lies behind it.
            if (
                IdentityOf(hit) is { } met
                && (isMelee || met.basedata.typeVatThe != TypeManager.VATTHE_BARRIER_MISSION)
            )
                return met;
        }
        return null;
    }

    /// <summary>The nearest object along the lane that a ray from the muzzle meets close to its ground line.</summary>
    public BoxCollider? CheckRayCastZ(
        Vector2 vHuong,
        float rangeCheck,
        bool isMelee,
        in InfoAttackUnit infoAttackUnit,
        bool isActiveOnArea
    )
    {
        var layers = baseUnit.GetLayerTarget(isMelee, infoAttackUnit.isNotActiveOnBase, isActiveOnArea);
        PhysicsQuery.RayCast(posBullet.Position.XY, vHuong, rangeCheck, layers, hits);
        BoxCollider? nearest = null;
        var least = float.MaxValue;
        foreach (var hit in hits)
        {
            var position = hit.Collider.Transform.Position;
            // Mirrors X when shooting left, so that less means nearer: from 10, objects at 7 and 3
            // give -7 and -3, and the one at 7 wins.
            var along = vHuong.X > 0 ? position.X : -position.X;
            // An object with its ground line at 2.0 counts when met at 2.3, but not at 2.5.
            if (along < least && MathF.Abs(hit.Point.Y - position.Y) <= zChoPhepCheck)
                (nearest, least) = (hit.Collider, along);
        }
        return nearest;
    }

    private void ActiveBulletShootGun(in InfoAttackUnit attack)
    {
        // Each ray searches and delivers by itself, so a target met by all three takes three
        // damage events.
        foreach (var degrees in (ReadOnlySpan<float>)[0, ShotgunSpreadDegrees, -ShotgunSpreadDegrees])
        {
            var direction = Vector2.Transform(Forward, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
            Shoot(CheckGanNhat(direction, attack.rangeBullet, false, attack, false), attack, isSkill: false);
        }
    }

    private void ActiveBulletSniper(in InfoAttackUnit attack, bool isSkill)
    {
        if (!attack.isXuyen)
        {
            Shoot(CheckGanNhat(Forward, attack.rangeBullet, false, attack, false), attack, isSkill);
            return;
        }

        var layers = baseUnit.GetLayerTarget(isMelee: true, attack.isNotActiveOnBase, isActiveOnArea: true);
        FindAlong(Data.position, attack.sizeColl, Forward, attack.rangeBullet, layers);
        var damage = PoweredDamage(attack, isSkill);
        var counted = 0;
        for (var i = 0; i < hits.Count; i++)
        {
            if (IdentityOf(hits[i]) is not { } struck)
                continue;
            // With a cap set, targets that pass the side check must be units and fit under the
            // cap. At 0 this block is skipped and nothing is capped.
            if (attack.indexTargetGetDam > 0 && CheckVatTheUnitTarget(struck, attack))
            {
                if (struck.basedata.typeVatThe != TypeManager.VATTHE_UNIT || counted >= attack.indexTargetGetDam)
                    continue;
                counted++;
            }
            // The index is the place in hits, so a skipped hit still uses up a step: if the second
            // is skipped, the third gets 0.25. Min keeps a fifth hit inside the table.
            damage.hesoDamXuyen = PierceFalloff[Math.Min(i, PierceFalloff.Length - 1)];
            struck.AddDmgIntoVT(damage);
        }
    }

    private void ActiveExplosionDmgEnemy(in InfoAttackUnit attack)
    {
        // DeliverToAllFound makes no side check, so these layers decide which side the blast can
        // reach.
        var layers = baseUnit.GetLayerTarget(isMelee: false, isNotActiveOnBase: true, isActiveOnArea: true);
        if (FindInBox(Data.positionTargetAttack, attack.sizeColl, layers))
            DeliverToAllFound(CreateDmgIntoTarget(attack, isSkill: false));
    }

    private void Shoot(InfoMySelf? target, in InfoAttackUnit attack, bool isSkill)
    {
        // A null target is a miss, which lets callers pass on a search result unchecked.
        if (target == null)
            return;
        var damage = PoweredDamage(attack, isSkill);
        target.AddDmgIntoVT(damage);
    }
}
