/*
 * Moves units in three stages: UpdateMoveUnit copies their state into flat lists, two jobs work on
 * those copies, and WriteBack carries the results to the units. The first job turns each push into
 * a displacement, and the second adds these displacements and the unit's own walking. Anything
 * that touches unit objects, such as flips, dust and path progress, waits for WriteBack. The
 * timers of slow-downs and stuns are separate and run per unit through UpdateMotion.
 */
namespace Kolmvara.Battle.Systems.Motion;

/// <summary>Walks and pushes all units once per step, and counts down their slow-downs and stuns.</summary>
public sealed class MotionUpdateSystem
{
    /// <summary>How long a unit must have been without a target before the joystick or its mount turns it.</summary>
    private const float FreeToTurnAfter = 0.5f;

    /// <summary>
    /// These three lists are kept between steps and refilled by each UpdateMoveUnit, so they hold
    /// nothing of lasting value.
    /// </summary>
    private readonly ValueList<Mover> movers = new();
    private readonly ValueList<ForeActiveData> listAllForeActiveData = new();
    private readonly ValueList<Vector3> listResulfPosAdd = new();

    public void UpdateMotion(MotionUnit motionUnit, float deltaTime)
    {
        UpdateActiveTimeScale(motionUnit, deltaTime);
        UpdateActiveStun(motionUnit, deltaTime);
    }

    public void UpdateActiveTimeScale(MotionUnit motionUnit, float deltaTime)
    {
        if (motionUnit.isActiveTimeScale && (motionUnit.countTimeActiveScale -= deltaTime) <= 0)
            motionUnit.RemoveActiveTimeScale();
    }

    public void UpdateActiveStun(MotionUnit motionUnit, float deltaTime)
    {
        if (motionUnit.isActiveStun && (motionUnit.countTimeActiveStun -= deltaTime) <= 0)
            motionUnit.RemoveActiveStun();
    }

    /// <param name="units">Every brain's unit, in the order of the brains.</param>
    public void UpdateMoveUnit(List<BaseUnit> units, float deltaTime)
    {
        movers.Resize(units.Count);
        listAllForeActiveData.Clear();
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            ref var mover = ref movers[i];
            mover.Data = unit.baseUnitData;
            mover.Motion = unit.motitionData;
            mover.TimeScale = unit.brainTimeScale;
            // A unit's pushes lie side by side in the shared list, from FirstPush up to but not
            // including EndPush. Both are equal for a unit without pushes.
            mover.FirstPush = listAllForeActiveData.Count;
            if (unit.hasPushes)
                foreach (var push in unit.motionUnit.listForeActive)
                    listAllForeActiveData.Add(push);
            mover.EndPush = listAllForeActiveData.Count;
        }

        listResulfPosAdd.Resize(listAllForeActiveData.Count);
        // The pushes must be worked out first, because the move job reads the displacements
        // written here.
        JobRunner.Run(
            new ForeUnitJob(listAllForeActiveData, deltaTime, listResulfPosAdd),
            listAllForeActiveData.Count,
            ConfigGP.LOOP_BATCH_FORE_UNIT
        );
        JobRunner.Run(
            new MoveUnitJob(movers, listResulfPosAdd, deltaTime),
            movers.Count,
            ConfigGP.LOOP_BATCH_MOVE_UNIT
        );

        for (var i = 0; i < movers.Count; i++)
            WriteBack(units[i], movers[i]);
    }

    private void WriteBack(BaseUnit unit, in Mover mover)
    {
        // Only the position is taken from the copied unit data. A job's change to any other field
        // of it would be lost unless it is written back here too.
        unit.baseUnitData.position = mover.Data.position;
        if (mover.Flip)
            unit.motionUnit.TrFlip();

        ref var motion = ref unit.motitionData;
        if (mover.Done)
        {
            motion.completePosTarget = true;
            // The path is followed from higher indexes to lower, so reaching a point moves on to
            // the one before it.
            if (unit.baseUnitData.isActiveMovePathfinding)
                unit.infoPathfindingUnit.pathFollow.pathIndex--;
        }

        // A kind without a step time, such as a base or a thrown item, raises no dust.
        motion.countTimeMoveActiveDust = mover.Motion.countTimeMoveActiveDust;
        if (motion.timeMoveActiveDust > 0 && motion.countTimeMoveActiveDust >= motion.timeMoveActiveDust)
        {
            // Time beyond the limit is dropped rather than carried into the next interval.
            motion.countTimeMoveActiveDust = 0;
            MainGamePlay.Instance.controlPoolsGP.CreateDustEffect(unit.baseUnitData.position);
            MainGamePlay.Instance.ActiveStepUnitMove(unit);
        }

        if (!unit.hasPushes)
            return;
        var pushes = unit.motionUnit.listForeActive;
        // Runs backwards so that removing a push does not shift those still to be handled. Index i
        // matches the copied push only while the unit's list keeps its order between copying and
        // write-back.
        for (var i = mover.EndPush - mover.FirstPush - 1; i >= 0; i--)
        {
            var push = listAllForeActiveData[mover.FirstPush + i];
            if (push.isComplete)
                pushes.RemoveAt(i);
            else
                pushes[i] = push;
        }
        unit.hasPushes = pushes.Count > 0;
    }

    /// <summary>The job's copy of one unit, which it advances in place.</summary>
    private struct Mover
    {
        public BaseUnitData Data;
        public MotitionData Motion;
        public float TimeScale;
        public int FirstPush;
        public int EndPush;
        /// <summary>
        /// Flip and Done are requests from the job, which WriteBack carries out on the unit.
        /// </summary>
        public BlittableBool Flip;
        public BlittableBool Done;
    }

    private readonly struct ForeUnitJob(
        ValueList<ForeActiveData> pushes,
        float deltaTime,
        ValueList<Vector3> displacements
    ) : IJob
    {
        public void Execute(int index)
        {
            ref var push = ref pushes[index];
            // Completion is judged before the time advances. A push of 0.05 s that starts at zero
            // with steps of 0.02 s moves the unit at 0, 0.02 and 0.04, then is complete at 0.06
            // and adds nothing.
            push.isComplete = push.countTime >= push.timeActiveFore;
            push.countTime += deltaTime;
            displacements[index] = push.isComplete
                ? Vector3.Zero
                : new Vector3(push.directionFore * (push.distanceOn1s * deltaTime), 0);
        }
    }

    private readonly struct MoveUnitJob(ValueList<Mover> movers, ValueList<Vector3> displacements, float deltaTime)
        : IJob
    {
        public void Execute(int index)
        {
            ref var mover = ref movers[index];
            ref var data = ref mover.Data;
            // The copying stage does not set these, so they must be cleared before the early
            // return, or a frozen unit could repeat an earlier flip or arrival.
            mover.Flip = mover.Done = false;

            // Pushes move even a frozen unit.
            for (var i = mover.FirstPush; i < mover.EndPush; i++)
                data.position += displacements[i];
            if (mover.TimeScale <= 0)
                return;

            // A negative key means no target; the delay keeps a unit from turning away right after
            // losing one.
            var freeToTurn = data.keyDicMainTarget < 0 && data.countTimeNotHasTarget > FreeToTurnAfter;
            if (mover.Motion.isActiveMoveTo)
                Walk(ref mover, deltaTime * mover.TimeScale, freeToTurn);
            else
                mover.Flip =
                    freeToTurn && data.linkedMount && data.isOnMount && data.facingRight != data.facingRightMount;
        }

        private static void Walk(ref Mover mover, float time, bool freeToTurn)
        {
            ref var motion = ref mover.Motion;
            ref var position = ref mover.Data.position;
            var speed = motion.moveSpeed + motion.pWSpeed + motion.speedJoinBattle + motion.speedActiveSkill;
            var direction = motion.activeJoystick ? motion.directionJoystick : motion.directionMove;
            // Counts scaled walking time, so a slowed unit raises dust less often and a standing
            // one not at all.
            motion.countTimeMoveActiveDust += time;
            position += new Vector3(direction * (speed * motion.tileSpeedChange * time), 0);

            var walksBackwards = mover.Data.facingRight ? direction.X < 0 : direction.X > 0;
            // Without the joystick, a unit always turns towards its movement. With it, a unit that
            // has or recently had a target walks backwards instead.
            mover.Flip = walksBackwards && (freeToTurn || !motion.activeJoystick);
            // Both axes must have reached or passed the target, on the side given by isRight and
            // isUp. The position is not pulled back: a target at X = 5 reached at 5.1 leaves the
            // unit at 5.1.
            mover.Done =
                !motion.activeJoystick
                && motion.isCheckCompleteMove
                && (motion.isRight ? position.X >= motion.posTarget.X : position.X <= motion.posTarget.X)
                && (motion.isUp ? position.Y >= motion.posTarget.Y : position.Y <= motion.posTarget.Y);
        }
    }
}
