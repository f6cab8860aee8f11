/*
 * Takes the bullets through three passes that share one index per bullet, so the list must keep
 * its order until the last pass. The first casts the due rays, one bullet after another because
 * they share one hit list, and copies each bullet's data into a Flight. The second is a job in
 * which each Flight decides whether it arrives and where it bounces, and then moves. The third
 * writes the positions back, and Land queues the damage and picks bounce, pierce or release.
 */
namespace Kolmvara.Battle.Systems.Projectiles;

/// <summary>Flies all bullets one step: casts the rays that are due, moves, and lands, bounces or pierces.</summary>
public sealed class BulletMoveSystem
{
    private const float FullScore = 10;
    private const float DepthTolerance = 0.6f;

    private readonly ValueList<Flight> flights = new();
    private readonly List<PhysicsHit> hits = [];

    public void UpdateBulletMoseSystem(
        List<BulletController> listBulletController,
        float deltaTime,
        ValueList<DataUnitFindNear> listBaseUnitData,
        ValueList<Int2> listAllAlly
    )
    {
        flights.Resize(listBulletController.Count);
        for (var i = 0; i < flights.Count; i++)
        {
            LookAhead(listBulletController[i], deltaTime);
            // A new Flight also clears Arrived and Bounce; the job sets Bounce only when it finds
            // a target.
            flights[i] = new Flight { Data = listBulletController[i].basedata };
        }

        JobRunner.Run(
            new MoveBulletJob(flights, listBaseUnitData, listAllAlly, deltaTime),
            flights.Count,
            ConfigGP.LOOP_BATCH_MOVE_BULLET
        );

        // Backwards, since a spent bullet leaves the list.
        for (var i = flights.Count - 1; i >= 0; i--)
        {
            var bullet = listBulletController[i];
            bullet.basedata.position = flights[i].Data.position;
            // A bullet that lands is not held against the map's edge in the same step.
            if (flights[i].Arrived)
                Land(bullet, flights[i].Bounce);
            else if (IsOutOfMap(bullet.basedata.position))
                bullet.DestroyBullet();
        }
    }

    private static bool IsOutOfMap(Vector3 position) =>
        position.X > ConfigGP.xMaxOutMap
        || position.X < ConfigGP.xMinOutMap
        || position.Y > ConfigGP.yMaxOutMap
        || position.Y < ConfigGP.yMinOutMap;

    private void LookAhead(BulletController bullet, float deltaTime)
    {
        ref var data = ref bullet.basedata;
        // A ray must cover at least the coming step: at a step of 0.5 s it looks 0.5 s ahead, not
        // 0.2, or the bullet would outrun it.
        var interval = MathF.Max(data.interval, deltaTime);
        // Once something is hit no further ray is cast; the timer just runs on until the impact.
        if (data.hasHit || data.timer < interval)
        {
            data.timer += deltaTime;
            return;
        }

        var distance = data.speed * interval;
        PhysicsQuery.RayCast(data.begin.XY, data.directionBullet, distance, data.layoutHit, hits);
        // Not 0, because the job flies this step right after the ray is cast.
        data.timer = deltaTime;
        // The next ray joins on where this one ends: at speed 10 and 0.2 s, 2 units further on.
        data.begin += new Vector3(data.directionBullet * distance, 0);

        // Skipping the ignored units, rather than switching their colliders off and on, leaves a hidden unit hidden.
        foreach (var hit in hits)
        {
            // Anything without an InfoMySelf gets -1, which is never ignored, so it stops even a
            // piercing bullet's ray. The first hit not ignored wins, so this relies on the nearest
            // coming first.
            var key = hit.Object.Get<InfoMySelf>()?.basedata.keyDicMain ?? -1;
            if (bullet.Ignores(key))
                continue;
            data.hasHit = true;
            // At speed 10, a hit 1 unit away takes 0.1 s; with steps of 0.04 s the timer reads
            // 0.04, 0.08 and 0.12, and the bullet lands in the third.
            data.timeTillImpact = hit.Distance * data.inverseSpeed;
            data.pointHitRaycast = hit.Point;
            data.keyUnitBeHit = key;
            return;
        }
    }

    /// <summary>
    /// Damage and effect come first, since a bounce or pierce then changes the angle and the damage
    /// factor for the next leg.
    /// </summary>
    private static void Land(BulletController bullet, Vector2? bounce)
    {
        var key = bullet.basedata.keyUnitBeHit;
        if (MainGamePlay.Instance.GetUnitDic(key) is { } unit)
        {
            // Even a dying unit takes the record: it waits in the queue, and counts should the unit rise again.
            unit.infoMyself.AddDmgIntoVT(bullet.infoDamage);
            bullet.ActiveHit(key, unit.baseUnitData.position.Z);
        }
        else
        {
            // The unit was there when the ray was cast but is gone on arrival. The impact still
            // shows, without damage.
            if (key > 0)
                Debug.Log($"Error move bullet ko co' unit nay : {key}");
            bullet.ActiveHit(-1, 0);
        }

        // A bounce goes before a pierce, and a bullet with bounces left but no target in reach
        // falls through to the other two. amountXuyen is not counted down, so 1 pierces as often
        // as 5.
        if (bounce is { } direction)
            bullet.ActiveJump(direction, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
        else if (bullet.basedata.amountXuyen >= 1)
            bullet.ActiveXuyen(key);
        else
            bullet.DestroyBullet();
    }

    private struct Flight
    {
        public BulletControlerData Data;
        public BlittableBool Arrived;

        /// <summary>The direction of the next unit, when the bullet bounces.</summary>
        public Vector2? Bounce;
    }

    private readonly struct MoveBulletJob(
        ValueList<Flight> flights,
        ValueList<DataUnitFindNear> units,
        ValueList<Int2> allies,
        float deltaTime
    ) : IJob
    {
        /// <summary>
        /// Writes only to its own flight and just reads the shared lists, so the flights can run
        /// side by side. The target is sought from the position before this step's move.
        /// </summary>
        public void Execute(int index)
        {
            ref var flight = ref flights[index];
            ref var data = ref flight.Data;
            flight.Arrived = data.hasHit && data.timer >= data.timeTillImpact;
            if (flight.Arrived && data.countJumpBullet >= 1 && GetTargetAtNear(data) is { } target)
                flight.Bounce = Config.GetDirection(data.position, target, facingRight: true);
            data.position += new Vector3(data.directionBullet * (data.speed * deltaTime), 0);
        }

        /// <summary>
        /// Picks the hostile unit with the best score within reach, leaving out bases and the unit
        /// just hit; null when there is none. On a tie the earlier one in the list stays.
        /// </summary>
        private Vector3? GetTargetAtNear(in BulletControlerData bullet)
        {
            Vector3? best = null;
            var bestScore = -1f;
            foreach (ref readonly var unit in units.Span)
            {
                if (
                    !unit.isShowInBattle
                    || unit.isDie
                    || unit.keyDicMain == bullet.keyUnitBeHit
                    || UnitIds.IsBase(unit.idUnit)
                    || !Sides.IsHostile(bullet.raceUnitFire, unit.myRace, allies)
                )
                    continue;

                var gapY = Gap.Unsigned(unit.position.Y - bullet.position.Y, unit.zVatTheHalf);
                var gapX = Gap.Unsigned(unit.position.X - bullet.position.X, unit.widthHalf);
                if (gapY > bullet.kcFindY || gapX > bullet.kcFindX)
                    continue;

                // Depth costs more than width. With kcFindX 4 and kcFindY 2, gaps of 1 across and
                // 0.6 in depth score 7.5 + 5 = 12.5. Depth turns negative beyond 1.2, so gaps of 2
                // and 2 give 5 - 6.7 and lose to the starting -1 although they are in reach.
                var score =
                    FullScore * (1 - gapY / (DepthTolerance * bullet.kcFindY))
                    + FullScore * (1 - gapX / bullet.kcFindX);
                if (score > bestScore)
                    (best, bestScore) = (unit.position, score);
            }
            return best;
        }
    }
}
