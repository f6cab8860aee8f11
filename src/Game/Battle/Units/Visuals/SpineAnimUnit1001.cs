/*
 * Aims and fires the wagon's gun and shows its damage and rage. Shoot places the aim marker, locks
 * the target and queues the shot on the gun's own track; UpdateSpineUnit then keeps the marker on
 * that target until it is switched off.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>A wagon whose gun is part of its skeleton and fires on a second track. It smokes as it is damaged.</summary>
public class SpineAnimUnit1001 : VehicleVisual
{
    private const int GunTrack = 1;
    private const int FramesBetweenAims = 3;
    private const float AimHeight = 0.65f;

    /// <summary>The aim marker.</summary>
    public required Transform objTarget;
    public required SceneObject smoke1;
    public required SceneObject smoke2;

    /// <summary>Shown while the rage skill runs.</summary>
    public required SceneObject effectSkill;
    public required SceneObject effectSkill2;

    /// <summary>What the names of the damaged skins begin with.</summary>
    public string nameSkin = "1";

    public Transform? targetLock { get; private set; }

    protected override float SecondsBetweenRageShots => 0.5f;

    protected override bool ExplodesAloud => false;

    public override void SetupInfo()
    {
        base.SetupInfo();
        // Stage 0 puts out both smokes but leaves the skin as it is.
        ShowDamageStage(0);
    }

    public override void UpdateSpineUnit(float deltaTime)
    {
        base.UpdateSpineUnit(deltaTime);
        // The marker moves on every third frame only, and a lost target is also noticed only then.
        if (Clock.Frame % FramesBetweenAims != 0 || targetLock is null)
            return;

        if (targetLock.Object.ActiveSelf)
            objTarget.Position = targetLock.Position + Vector3.UnitY * AimHeight;
        else
            targetLock = null;
    }

    public void ResetGun()
    {
        Skeleton.SetAttachment("Gun", "1/Gun");
        Skeleton.SetAttachment("gun/cartridge", "gun/cartridge4");
    }

    protected override void Shoot(Transform? target)
    {
        // Without a target the marker stays where it was and following stops, but the shot is
        // still queued.
        if (target is not null)
            objTarget.Position = target.Position;
        targetLock = target;
        Skeleton.QueueAnimation(GunTrack, attackRange1, false, 0);
    }

    protected override void Rage() => Play(attackRage);

    protected override void ShowDamageStage(int stage)
    {
        // Stages add up: stage 2 shows both smokes and, with the default name, the skin "1DMG_2".
        smoke1.SetActive(stage >= 1);
        smoke2.SetActive(stage >= 2);
        if (stage > 0)
            SetSkin($"{nameSkin}DMG_{stage}");
    }

    protected override void ShowRage(bool raging)
    {
        base.ShowRage(raging);
        effectSkill.SetActive(raging);
        effectSkill2.SetActive(raging);
    }
}
