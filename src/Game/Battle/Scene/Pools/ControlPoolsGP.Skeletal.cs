/*
 * Plays one-shot skeletal effects at a point, angle and facing. The CreateAnimEffect methods
 * differ only in the template they name; all of them pass their arguments unchanged to
 * ActiveSpineAnimEffect, which takes an instance from mAnimSpineEffectPlayPools, mirrors it, turns
 * it and then activates it. The activated instance goes back to the caller. A change to the shared
 * method therefore changes every effect here, but not the skeletal bullet impacts, which
 * ShowBulletHitKMV poses by a different rule.
 */
namespace Kolmvara.Battle.Scene.Pools;

// The one-shot skeletal effects. Each is drawn facing right; the angle is in degrees.
public sealed partial class ControlPoolsGP
{
    /// <summary>
    /// Position and depth are the caller's: neither this method nor the shared one moves the point,
    /// so any offset from a hand or weapon must already be in pos.
    /// </summary>
    public AnimSpineEffectPlay CreateAnimEffectRedChem(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectRedChem, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectFireLine(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectFireLine, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectHitBlue1(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectHitBlue1, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectHitTim(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectHitTim, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectHitXTim(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectHitXTim, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectDapVaoTrang(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectDapVaoTrang, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectChemTim(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectChemTim, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectTuLucSet(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectTuLucSet, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectTuLucTronHong(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectTuLucTronHong, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectHitLoeXanh(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectHitLoeXanh, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectExplosionTim(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectExplosionTim, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectTuLucVang(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectTuLucVang, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectTuLucTrang(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectTuLucTrang, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU48_1(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU48_1, pos, angle, isRight);

    /// <summary>
    /// A new effect of this kind needs a template field of type AnimSpineEffectPlay and a one-line
    /// method like this one. Its art must face right, or it will play backwards.
    /// </summary>
    public AnimSpineEffectPlay CreateAnimEffectU13_2(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU13_2, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU3_1(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU3_1, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU4_1(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU4_1, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU7_ATK_2(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU7_ATK_2, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU7_2(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU7_2, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU6_1(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU6_1, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU22_crit_hit(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU22_crit_hit, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU22_1(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU22_1, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU5_1(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU5_1, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectU29_1(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectU29_1, pos, angle, isRight);

    public AnimSpineEffectPlay CreateAnimEffectExplosionFly(Vector3 pos, float angle, bool isRight) =>
        ActiveSpineAnimEffect(mEffectExplosionFly, pos, angle, isRight);

    /// <summary>
    /// Public, so a caller that holds its own template can play it without a named method here. The
    /// template only selects what to copy; pose and activation are applied to the instance taken
    /// from the pool.
    /// </summary>
    public AnimSpineEffectPlay ActiveSpineAnimEffect(
        AnimSpineEffectPlay template,
        Vector3 pos,
        float angle,
        bool isRight
    )
    {
        var effect = Take(mAnimSpineEffectPlayPools, template, pos);
        // The flag is negated because this art faces right: only an effect towards the left is
        // mirrored. AimImpact passes isRight as it is, since its art faces left.
        Mirror(effect, !isRight);
        // The angle is used as given for both facings, with no half turn: 30 stays 30 whether or
        // not the effect is mirrored. It is set on each use, so a pooled instance does not keep
        // the angle of its last one.
        effect.Transform.Angle = angle;
        // Comes after position, mirroring and angle, so the effect is already posed when it is
        // activated.
        effect.SetActiveEffect();
        return effect;
    }
}
