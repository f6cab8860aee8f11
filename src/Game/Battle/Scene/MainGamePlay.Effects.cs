/*
 * Answers unit actions with pooled visual effects, camera shakes and sounds. CreateEffect asks
 * EffectCues which cue fits a hit or an animation event and places it from the cue's own offsets,
 * while SpawnEffectAtk picks an explosion by its id. The other overrides fetch a sound id and hand
 * it to BattleSounds.Play. No state is kept between calls.
 */
namespace Kolmvara.Battle.Scene;

// The slashes, auras and sounds that answer what units do.
public sealed partial class MainGamePlay
{
    private const float SecondsUntilBodyLands = 0.2f;
    private const float EffectInFront = 0.05f;

    public override void CreateEffect(
        int keyDicDmg,
        int idUnit,
        bool isAttack,
        int idAttackOrSkill,
        bool isHit,
        Vector3 posUnit,
        bool isRight,
        int countEventEffect
    )
    {
        // Smaller Z is nearer the viewer (the background stands at 900), so the effect is drawn
        // just in front of the unit.
        var origin = posUnit - Vector3.UnitZ * EffectInFront;
        // Skill hits of this unit skip the cue lookup and get a randomised spark; its ordinary
        // attack hits still go through EffectCues.
        if (isHit && !isAttack && idUnit == IDs.OLD_UNIT_24_SALT_CORSA)
        {
            ShowBarrageSpark(origin, isRight);
            return;
        }

        var found = isHit
            ? EffectCues.OnHit(idUnit, isAttack, idAttackOrSkill)
            : EffectCues.OnEvent(idUnit, isAttack, idAttackOrSkill, countEventEffect);
        if (found is not { } cue)
            return;

        // Only Ahead is mirrored by facing: from x 2 with Ahead 1.5, the effect lands at 3.5
        // facing right and at 0.5 facing left.
        var position = origin + new Vector3(isRight ? cue.Ahead : -cue.Ahead, cue.Up, 0);
        var effect = controlPoolsGP.ActiveSpineAnimEffect(cue.Template(controlPoolsGP), position, cue.Angle, isRight);
        if (cue.Scale is { } scale)
            effect.SetScale(scale);
        // If the key no longer finds a unit, the effect stays where it was placed instead of
        // following one.
        if (cue.Attached && GetUnitDic(keyDicDmg) is { } unit)
            effect.SetParent(unit.otherHelp.trHeightUnit, unit.otherHelp.trHeightUnit.LocalPosition.Y);
    }

    public override void SpawnEffectAtk(int idEffect, Vector3 posStart, bool isRight)
    {
        // An id without a case shows nothing, and the poison burst skips Boom, so it adds no shake
        // or sound here.
        switch (idEffect)
        {
            case TypeManager.ID_EFFECT_EXPLOSION_BOOMB:
                Boom();
                controlPoolsGP.ShowExplosion1(posStart);
                break;
            case TypeManager.ID_EFFECT_EXPLOSION_FLY:
                Boom();
                controlPoolsGP.CreateAnimEffectExplosionFly(posStart, 0, isRight);
                break;
            case TypeManager.ID_EFFECT_EXPLOSION_POISON_FLY:
                controlPoolsGP.ShowExplosionPoisonFly(posStart);
                break;
        }
    }

    public override void ActiveStepUnitMove(BaseUnit baseUnit) => BattleSounds.Play(BattleSounds.Step(baseUnit.idUnit));

    public override void ActiveAttackUnit(BaseUnit baseUnit, bool isAttack, int idAttackOrSkill, int countEvent) =>
        BattleSounds.Play(
            isAttack ? BattleSounds.Attack(baseUnit.idUnit) : BattleSounds.Skill(baseUnit.idUnit, idAttackOrSkill)
        );

    public override void ActiveUnitBeHitToDie(BaseUnit baseUnit, DmgIntoUnitData dmgIntoUnitData)
    {
        BattleSounds.Play(BattleSounds.Death(baseUnit.idUnit));
        // The callback is static and captures nothing, so a death allocates no closure for its
        // delayed thud.
        CountTimeFinish.instance.SetInfo(SecondsUntilBodyLands, static _ => BattleSounds.Play(IDs.SOUND_CB_BODY_FALL));
    }

    public override void ActiveUnitBeHit(BaseUnit baseUnit, DmgIntoUnitData dmgIntoUnitData) =>
        BattleSounds.Play(BattleSounds.Hurt(baseUnit.idUnit));

    public override void SoundExplosionVehicle() => BattleSounds.Play(IDs.SOUND_CB_ENEMY_EXPLOSION);

    private void Boom()
    {
        cameraShake.ShakeCameraLarge();
        BattleSounds.Play(IDs.SOUND_CB_ENEMY_EXPLOSION);
    }

    private void ShowBarrageSpark(Vector3 origin, bool isRight)
    {
        // Shifts each spark up to 0.7 to either side, so the hits of a barrage do not pile up on
        // one point.
        var position = origin + Vector3.UnitX * Rng.Range(-0.7f, 0.7f);
        controlPoolsGP.ShowBulletHitKMV(ControlPoolsGP.CorsairGun, false, position, 0, isRight, Rng.Range(0.3f, 1.5f));
    }
}
