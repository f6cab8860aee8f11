/*
 * Shows the short effects of a battle: blood, bullet impacts, explosions, dust and dropped
 * pickups. Each method picks a template, moves the hit position a little, often at random, and
 * takes an instance from the pool for that template's type; most plain effects go through Show.
 * The blood setting is checked on each call, and the hit methods draw an armour spark instead when
 * it is off. The only state kept here is countHitBullet, which rotates the ordinary bullet
 * impacts.
 */
namespace Kolmvara.Battle.Scene.Pools;

// Blood, sparks, explosions, dust and pickups. Blood and impacts are drawn for a hit that travels left.
public sealed partial class ControlPoolsGP
{
    public const int CorsairGun = 2;
    private const int HeavyVolleyGun = 19;
    private const int MusketGun = 20;
    private const int maxCountHitBullet = 3;

    /// <summary>The rolls, out of 100, from which a splatter takes each skin after the first.</summary>
    private static readonly int[] SplatterSkinRolls = [5, 15, 43, 71];

    /// <summary>
    /// Shared by all shooters that use this object, so the rotation follows the order of hits in
    /// the battle, not the shots of one gun.
    /// </summary>
    private int countHitBullet;

    private static bool IsBloodOn => Config.isOnBlood != 0;

    public void ShowBlood(Vector3 pos, bool isRight)
    {
        if (SparkInPlaceOfBlood(pos))
            return;

        // The sideways offset changes sign with isRight, so the splash lands 0.3 to 0.5 to the
        // side the hit travels towards.
        var splash = Shift(pos, Rng.Range(0.3f, 0.5f) * (isRight ? 1 : -1), Rng.Range(0.1f, 0.5f), forward: 0.01f);
        Mirror(Take(mAnimPlayPools, mBloodPrefab, splash), isRight);
    }

    public void ShowHitBlood(Vector3 pos, int typeAttack, bool isRight)
    {
        var template = typeAttack switch
        {
            TypeManager.ATTACK_TYPE_MELEE or TypeManager.ATTACK_TYPE_MELEE_KNOCKBACK => mHitBloodMelee,
            TypeManager.ATTACK_TYPE_RANGE => mHitBloodRange,
            _ => null,
        };
        // The spark check must stay first: with blood off it still draws a spark for an attack
        // type that has no blood template. With blood on, such a type shows nothing.
        if (!SparkInPlaceOfBlood(pos) && template is not null)
            Mirror(Show(template, Shift(pos, Rng.Range(-0.2f, 0.2f), Rng.Range(0.2f, 0.6f))), isRight);
    }

    public void ShowHitBloodCrit(Vector3 pos, int typeAttack, bool isRight)
    {
        if (!SparkInPlaceOfBlood(pos))
            Mirror(Show(mBloodCrit, Shift(pos, Rng.Range(0.2f, 0.7f) * (isRight ? 1 : -1))), isRight);
    }

    public void ShowBulletHItArmor(Vector3 pos, bool isRight) =>
        Show(mBulletHitArmor, Shift(pos, Rng.Range(-0.1f, 0.1f), Rng.Range(0.4f, 0.8f), forward: 0.02f));

    public void ShowBulletHit(int id, bool isCrit, Vector3 pos, float angle, bool isRight)
    {
        // A critical hit wins over the gun, so gun 19 shows mBulletHit5Crit on a crit and
        // mBulletHit4 otherwise. NextPlainImpact runs only when neither applies, so those hits do
        // not advance the rotation.
        var template =
            isCrit ? mBulletHit5Crit
            : id == HeavyVolleyGun ? mBulletHit4
            : NextPlainImpact();
        AimImpact(Take(mEffectAnimPlayPools, template, Shift(pos)), angle, isRight);
    }

    public void ShowBulletHitKMV(int id, bool isCrit, Vector3 pos, float angle, bool isRight, float heightImg)
    {
        // Other guns have no skeletal impact. Past this check an id that is not CorsairGun must be
        // MusketGun, which the choice below relies on.
        if (id is not (CorsairGun or MusketGun))
            return;

        var template = id == CorsairGun ? mEffectHitBulletU8 : mEffectHitBulletU14;
        var impact = Take(mAnimSpineEffectPlayPools, template, Shift(pos, y: heightImg));
        AimImpact(impact, angle, isRight);
        impact.SetActiveEffect();
    }

    public void ShowPartSpread(Vector3 pos, bool isRight)
    {
        // Unlike the hit methods, this one draws no spark when blood is off.
        if (!IsBloodOn)
            return;

        var across = Rng.Range(-1f, 1f);
        // The same roll raises the splatter and, negated, pushes it back: 0.4 gives 0.4 up and 0.4
        // back, so depth keeps step with height on the ground.
        var splatter = Take(objectPoolPartSpread, Shift(pos, y: across, forward: -across));
        var roll = Rng.Range(0, 100);
        // Counts the thresholds reached: a roll of 50 passes 5, 15 and 43 and gives skin 4. Rolls
        // 0 to 4 give skin 1, and 71 to 99 give skin 5. The thresholds must stay within 0 to 99 to
        // matter.
        splatter.SetInfo(1 + SplatterSkinRolls.Count(from => roll >= from));
    }

    /// <summary>Muzzle flashes are part of the shooters' animations.</summary>
    public void ShowMuzzle(int id, Vector3 pos, float angle, bool isRight, Transform parent) { }

    /// <summary>Rising again shows no effect of its own.</summary>
    public void ShowEffectRevive(Transform parent) { }

    public void ShowExplosion1(Vector3 pos)
    {
        Show(mExplosion1, Shift(pos, y: 1.1f));
        // The fire starts at the given point, not at the raised one used for the blast.
        ShowSmallFire1(pos, 1);
    }

    public void ShowExplosionPoisonFly(Vector3 pos)
    {
        Show(mExplosionPoisonFly, Shift(pos));
        BattleSounds.Play(IDs.SOUND_CB_EXPLOSION_POISON);
    }

    public void ShowArrowSkillU41(Vector3 pos) => Show(mArrowSkillU41, Shift(pos));

    public void ShowPoisonExplosion(Vector3 pos) => Show(mPoisonExplosion, Shift(pos, y: 1.1f));

    public void ShowExplosionBox(Vector3 pos) => Show(mExplosionBox, Shift(pos, forward: 0.02f));

    public void ShowGroundDust(Vector3 pos) => Show(mGroundDust, Shift(pos, forward: 0.02f));

    public void CreateDustEffect(Vector3 pos) => Show(mDustEffect, Shift(pos));

    public void CreateSkillNitroExplosion(Vector3 pos) => Show(mNitroSkillExplosion, Shift(pos, y: 1));

    public void CreateExplosionVehicle(Vector3 pos) => Show(mExplosionVehicle, Shift(pos));

    public void CreateBulletHitGroundMask(Vector3 pos) =>
        Show(mBulletHitGroundMask, pos with { Z = pos.Y + Config.zShadow });

    public void DropGold(Vector3 pos) => Show(mGoldDrop, Shift(pos));

    public void DropBonus(Vector3 pos) => Show(mBonusDrop, Shift(pos));

    public void DropFood(Vector3 pos) => Show(mFoodDrop, Shift(pos));

    private static void AimImpact(Component impact, float angle, bool isRight)
    {
        Mirror(impact, isRight);
        // The art faces left, so a hit to the right is mirrored and turned by a further half
        // circle: 30 becomes -150, while to the left it stays 30.
        impact.Transform.Angle = isRight ? angle - 180 : angle;
    }

    private PlainEffect Show(PlainEffect template, Vector3 position) => Take(mTransformPools, template, position);

    /// <summary>
    /// Has a side effect: when blood is off it draws the spark itself and returns true, and the
    /// caller must then draw no blood.
    /// </summary>
    private bool SparkInPlaceOfBlood(Vector3 pos)
    {
        if (!IsBloodOn)
            ShowBulletHItArmor(pos, false);
        return !IsBloodOn;
    }

    private EffectAnimPlay NextPlainImpact()
    {
        // The counter moves before it is read, so from 0 the order is mBulletHit2, mBulletHit3,
        // mBulletHit1, then round again.
        countHitBullet = (countHitBullet + 1) % maxCountHitBullet;
        return countHitBullet switch
        {
            1 => mBulletHit2,
            2 => mBulletHit3,
            _ => mBulletHit1,
        };
    }
}
