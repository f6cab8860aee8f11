/*
 * Two battle timers drive the chain: each explosion schedules the next one, while eCtSkill ends
 * the whole after ChainSeconds. DieActive starts it for the enemy base, and ResetPool stops it
 * early.
 */
namespace Kolmvara.Battle.Units.Motion;

// The enemy base goes down in a chain of explosions.
public sealed partial class MotionUnit
{
    /// <summary>
    /// With gaps of 0.2 to 0.3 seconds, roughly 10 to 15 explosions fit in.
    /// </summary>
    private const float ChainSeconds = 3;
    private const float MinExplosionGap = 0.2f;
    private const float MaxExplosionGap = 0.3f;
    private const float ExplosionSpreadX = 2;
    private const float ExplosionSpreadDown = 5;

    // The timers of the next explosion and of the whole chain.
    private int eCd;
    private int eCtSkill;

    private void StartExplosionChain()
    {
        // Timers of a running chain go first, since their keys are overwritten below.
        StopExplosionChain();
        ScheduleExplosion();
        eCtSkill = CountTimeFinish.instance.SetInfo(ChainSeconds, EndExplosionChain);
    }

    private void ScheduleExplosion() =>
        eCd = CountTimeFinish.instance.SetInfo(Rng.Range(MinExplosionGap, MaxExplosionGap), Explode);

    private void Explode(int key)
    {
        var battle = MainGamePlay.Instance;
        Hub.HitAction?.Invoke(0);
        var offset = new Vector3(
            Rng.Range(-ExplosionSpreadX, ExplosionSpreadX),
            Rng.Range(-ExplosionSpreadDown, 0f),
            0
        );
        battle.controlPoolsGP.CreateExplosionVehicle(Transform.Position + offset);
        battle.cameraShake.ShakeCameraNormal();
        battle.SoundExplosionVehicle();
        // Puts the new key in eCd, so that a stop reaches the pending explosion.
        ScheduleExplosion();
    }

    private void EndExplosionChain(int key)
    {
        // This timer has already fired, so only the pending explosion is left to cancel.
        eCtSkill = 0;
        StopExplosionChain();
    }

    private void StopExplosionChain()
    {
        CountTimeFinish.Cancel(ref eCd);
        CountTimeFinish.Cancel(ref eCtSkill);
    }
}
