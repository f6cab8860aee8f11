/*
 * Carries one pooled bullet from launch to release: its flight data, its damage, its picture and
 * the keys of the units it has hit. SetInfoBullet clears the counters and records of the last
 * flight and puts the bullet in the battle's list. BulletMoveSystem then changes basedata each
 * step, asks Ignores about the ray's hits, and on arrival calls ActiveHit, followed by ActiveJump,
 * ActiveXuyen or DestroyBullet. Launch, bounce and pierce all go through FlyFrom, which also
 * refreshes the damage factor.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>A pooled bullet. <see cref="BulletMoveSystem"/> flies it; this shows it and keeps what it has hit.</summary>
public sealed class BulletController : Component
{
    /// <summary>Just behind a unit that stands at the same y.</summary>
    private const float Depth = Config.zUnit + 1;

    public required Transform trHeightImg;
    public required Transform trRotateImg;

    /// <summary>
    /// The move job works on a copy, from which only the position comes back; LookAhead writes the
    /// timer and the hit here directly.
    /// </summary>
    [NotCloned]
    public BulletControlerData basedata;

    [NotCloned]
    public DamageIntoUnit infoDamage;

    // The gun's aim, and the spread it applied.
    public Vector2 directLook;
    public Vector2 directNow;
    public float rd;

    /// <summary>
    /// Keys of the units pierced in this flight; their count also sets the piercing part of the
    /// damage factor.
    /// </summary>
    private readonly List<int> listKeyIgnoreXuyen = [];
    /// <summary>
    /// Replaced at each hit, so a bullet that bounced from A to B can find A again, unless it
    /// pierced A.
    /// </summary>
    private int keyDicJustHit;
    private int countJumpNow;
    private float heightImg;
    /// <summary>
    /// Seconds left of the picture's drop; at 0 the picture keeps the height it has.
    /// </summary>
    private float countTimeFake;

    /// <summary>Launches the bullet.</summary>
    /// <param name="isFakeHeight">The picture drops from its height to the ground after the launch.</param>
    public void SetInfoBullet(
        int id,
        in DamageIntoUnit infoDamage,
        Vector3 posStart,
        Vector2 pDirection,
        float angle,
        float speed,
        int layoutHit,
        float heightImg,
        int countJumpBullet,
        float rateDmgBounce,
        float kcFindX,
        float kcFindY,
        int raceUnitFire,
        int amountXuyen,
        float rateBaseDmgPiercing,
        float rateDmgPiercing,
        float rateDmgExtraShot,
        float bonusSize,
        bool isFakeHeight
    )
    {
        MainGamePlay.Instance.listBulletController.Add(this);
        this.infoDamage = infoDamage;
        this.heightImg = heightImg;
        trRotateImg.LocalScale = new Vector2(1 + bonusSize);
        trHeightImg.LocalPosition = Vector3.UnitY * heightImg;
        countTimeFake = isFakeHeight ? ConfigGP.timeFakeHeightBullet : 0;
        // Both counts feed the damage factor, so they are cleared before FlyFrom below; a reused
        // bullet would otherwise start with the losses of its last flight.
        countJumpNow = 0;
        keyDicJustHit = -1;
        listKeyIgnoreXuyen.Clear();

        // A speed of 0 gives an inverse of 0 instead of infinity, so a hit then counts as reached
        // at once.
        basedata = new BulletControlerData
        {
            id = id,
            interval = BulletControlerData.RayInterval,
            speed = speed,
            inverseSpeed = speed == 0 ? 0 : 1 / speed,
            layoutHit = layoutHit,
            keyUnitBeHit = -1,
            raceUnitFire = raceUnitFire,
            countJumpBullet = countJumpBullet,
            rateDmgBounce = rateDmgBounce,
            kcFindX = kcFindX,
            kcFindY = kcFindY,
            amountXuyen = amountXuyen,
            rateBaseDmgPiercing = rateBaseDmgPiercing,
            rateDmgPiercing = rateDmgPiercing,
            rateDmgExtraShot = rateDmgExtraShot,
        };
        Turn(pDirection, angle);
        FlyFrom(posStart);
        // Places the bullet in the launch step itself; a time of 0 leaves the drop at its full
        // height.
        UpdatePosition(0);
    }

    /// <summary>The damage factor after the bounces and pierces so far.</summary>
    public float GetRateDmgBonusBullet() =>
        basedata.rateDmgExtraShot
        * MathF.Pow(basedata.rateDmgBounce, countJumpNow)
        * MathF.Max(0, MathF.Pow(basedata.rateBaseDmgPiercing - basedata.rateDmgPiercing, listKeyIgnoreXuyen.Count));

    /// <summary>The ray passes through the unit just hit and all those pierced.</summary>
    public bool Ignores(int key) => key > 0 && (key == keyDicJustHit || listKeyIgnoreXuyen.Contains(key));

    public void UpdatePosition(float deltaTime)
    {
        Transform.Position = basedata.position with { Z = basedata.position.Y + Depth };
        if (countTimeFake <= 0)
            return;
        // With a quarter of the time left the picture hangs at a quarter of heightImg. The call
        // that reaches 0 still sets it on the ground, and later calls return above.
        countTimeFake = MathF.Max(0, countTimeFake - deltaTime);
        trHeightImg.LocalPosition = Vector3.UnitY * (heightImg * countTimeFake / ConfigGP.timeFakeHeightBullet);
    }

    /// <summary>
    /// Has to run before ActiveJump, which overwrites the angle that the effect is shown with. The
    /// key is -1 when no unit was found, and Ignores then skips only the pierced ones.
    /// </summary>
    public void ActiveHit(int keyDicHit, float zTarget)
    {
        var point = new Vector3(basedata.pointHitRaycast, zTarget);
        if (infoDamage.idGun is ID_TYPE_GUN_U8 or ID_TYPE_GUN_U14)
            MainGamePlay.Instance.controlPoolsGP.ShowBulletHitKMV(
                infoDamage.idGun,
                infoDamage.isCrit,
                point,
                basedata.angleDirection,
                false,
                heightImg
            );
        else
            ShowPlainImpact(point);
        keyDicJustHit = keyDicHit;
    }

    /// <summary>
    /// The count rises before FlyFrom, so the next hit is already reduced: with rateDmgBounce 0.5,
    /// the second bounce leaves a factor of 0.25. The new leg starts at the Transform, where
    /// UpdatePosition last put it, and not at basedata.position.
    /// </summary>
    public void ActiveJump(Vector2 directionNew, float angle)
    {
        basedata.countJumpBullet--;
        countJumpNow++;
        Turn(directionNew, angle);
        FlyFrom(Transform.Position);
    }

    /// <summary>
    /// The key is added before FlyFrom for the same reason: a base rate of 1 less 0.3 gives 0.7
    /// after one unit and 0.49 after two.
    /// </summary>
    public void ActiveXuyen(int keyDicMainVuaHit)
    {
        listKeyIgnoreXuyen.Add(keyDicMainVuaHit);
        FlyFrom(Transform.Position);
    }

    /// <summary>
    /// The effect appears at the bullet's own position, not at the point the ray found.
    /// </summary>
    public void ActiveHitWall()
    {
        ShowPlainImpact(basedata.position with { Z = basedata.position.Y + Depth });
        DestroyBullet();
    }

    /// <summary>
    /// The list shrinks at once, so a loop that may call this has to run backwards.
    /// </summary>
    public void DestroyBullet()
    {
        MainGamePlay.Instance.listBulletController.Remove(this);
        MainGamePlay.Instance.controlPoolsGP.Release(this);
    }

    /// <summary>
    /// Guns other than these four show nothing here.
    /// </summary>
    private void ShowPlainImpact(Vector3 point)
    {
        if (
            infoDamage.idGun
            is ID_TYPE_GUN_BASIC
                or ID_TYPE_GUN_REVOLVER
                or ID_TYPE_GUN_RIFLE
                or ID_TYPE_GUN_SHOTGUN_MEO
        )
            MainGamePlay.Instance.controlPoolsGP.ShowBulletHit(
                infoDamage.idGun,
                infoDamage.isCrit,
                point,
                basedata.angleDirection,
                false
            );
    }

    private void Turn(Vector2 direction, float angle)
    {
        basedata.directionBullet = direction;
        trRotateImg.LocalAngle = basedata.angleDirection = angle;
    }

    private void FlyFrom(Vector3 start)
    {
        basedata.FlyFrom(start);
        infoDamage.hesoBulletDmg = GetRateDmgBonusBullet();
    }
}
