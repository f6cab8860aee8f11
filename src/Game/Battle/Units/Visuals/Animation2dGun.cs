/*
 * Drives a held gun's recoil: ActiveFire sets the fire trigger on the animator found at wake, and
 * enabling the gun returns it to idle.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>The recoil of a hand-held gun.</summary>
public sealed class Animation2dGun : Component
{
    public string strIdle = "idle";
    public string strTriggerFire = "triggerFire";

    private SpriteAnimator animator = null!;

    public void ActiveFire() => animator.SetTrigger(strTriggerFire);

    protected override void OnWake() => animator = Require<SpriteAnimator>();

    protected override void OnEnable() => animator.Play(strIdle);
}
