/*
 * Records pushes, a time scale and a stun on the unit, for the motion system to advance. The
 * unit's hasPushes and motionTimed flags sum up what is active, so each change here must keep them
 * in step.
 */
namespace Kolmvara.Battle.Units.Motion;

// What is done to the unit from outside: pushes, slow-downs and stuns.
public sealed partial class MotionUnit
{
    public void ActiveKnockBack(Vector2 pDirectionKnockback, float distanceKnockBack, float timeKnockBack)
    {
        // A zero distance adds no entry and leaves hasPushes as it was.
        if (distanceKnockBack != 0)
            AddMoveMore(pDirectionKnockback, distanceKnockBack, timeKnockBack);
    }

    /// <summary>
    /// Pushes add up: each call appends its own entry, also when raised through the hub's
    /// AddMoreMove.
    /// </summary>
    public void AddMoveMore(Vector2 pDirectionMove, float speedMoveMore, float timeMoveMore)
    {
        listForeActive.Add(
            new ForeActiveData
            {
                directionFore = pDirectionMove,
                distanceOn1s = speedMoveMore,
                timeActiveFore = timeMoveMore,
            }
        );
        baseUnit.hasPushes = true;
    }

    public void ClearForeOnUnit()
    {
        listForeActive.Clear();
        baseUnit.hasPushes = false;
    }

    public void ActiveSetTimeScale(float timeScale, float timeActiveScale)
    {
        Hub.SetTimeScale?.Invoke(timeScale);
        // A new call restarts the countdown in full instead of extending it.
        this.timeActiveScale = countTimeActiveScale = timeActiveScale;
        isActiveTimeScale = true;
        baseUnit.motionTimed = true;
    }

    public void RemoveActiveTimeScale()
    {
        Hub.SetTimeScale?.Invoke(1);
        isActiveTimeScale = false;
        // Both timed effects share this flag, so it stays up while a stun runs.
        baseUnit.motionTimed = isActiveStun;
    }

    public void ActiveSetStun(float timeActiveStun)
    {
        this.timeActiveStun = countTimeActiveStun = timeActiveStun;
        isActiveStun = baseUnit.Triggers.stunTrigger = true;
        baseUnit.motionTimed = true;
    }

    public void RemoveActiveStun()
    {
        isActiveStun = baseUnit.Triggers.stunTrigger = false;
        // Likewise, a running time scale keeps the flag up.
        baseUnit.motionTimed = isActiveTimeScale;
    }
}
