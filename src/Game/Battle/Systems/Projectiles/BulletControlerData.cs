namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>One bullet's flight. It looks ahead with a ray once per interval, and remembers when it will arrive.</summary>
public struct BulletControlerData
{
    public const float RayInterval = 0.2f;

    /// <summary>Where the next ray starts.</summary>
    public Vector3 begin;
    public BlittableBool hasHit;

    /// <summary>Seconds since the last ray.</summary>
    public float timer;
    public float timeTillImpact;
    public Vector3 position;
    public float interval;
    public float speed;
    public float inverseSpeed;
    public Vector2 directionBullet;
    public float angleDirection;
    public int layoutHit;
    public Vector2 pointHitRaycast;

    /// <summary>The unit or base that the last ray found; -1 when it found anything else.</summary>
    public int keyUnitBeHit;

    /// <summary>The gun, which selects the impact effect.</summary>
    public int id;
    public int raceUnitFire;

    /// <summary>The bounces left.</summary>
    public int countJumpBullet;
    public float rateDmgBounce;
    public float kcFindX;
    public float kcFindY;

    /// <summary>From 1 up, the bullet pierces ("xuyen") every unit in its way.</summary>
    public int amountXuyen;
    public float rateBaseDmgPiercing;
    public float rateDmgPiercing;
    public float rateDmgExtraShot;

    /// <summary>Flies on from a point, and casts a new ray in the next step.</summary>
    public void FlyFrom(Vector3 start)
    {
        position = begin = start;
        hasHit = false;
        timer = float.PositiveInfinity;
        timeTillImpact = 0;
    }
}
