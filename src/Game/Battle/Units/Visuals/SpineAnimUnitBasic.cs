/*
 * Plays numbered attacks and skills and reports their effects and their end to the unit.
 * AttackUnit and SkillkUnit both go through Begin, which restarts the effect count and cuts to the
 * clip. Effect events then raise ActiveEffect with that count, and the Completed handlers report
 * the end once, if a wait is pending and a clip of their kind is playing.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>The usual fighter: a skeleton with up to three attacks and three skills, a reload and two deaths.</summary>
public sealed class SpineAnimUnitBasic : SpineUnit
{
    /// <summary>
    /// Attack, skill and effect names are looked up once, in SetupInfo, so later changes to them go
    /// unnoticed; die2 and reload are read at each play.
    /// </summary>
    public string attack1 = "attack1";
    public string attack2 = "attack2";
    public string attack3 = "attack3";
    public string die2 = "die2";
    public string reload = "reload";
    public string skill1 = "skill1";
    public string skill2 = "skill2";
    public string skill3 = "skill3";
    public string eventNameEffect = "effect";

    private AnimationClip?[] attackAnimations = [];
    private AnimationClip?[] skillAnimations = [];
    private EventData? eventDataEffect;
    private int CountEventEffect;
    private bool isAttackEffect;
    private int idAttackOrSkill;
    private bool awaitsAttackEnd;
    private bool awaitsSkillEnd;

    public override void SetupInfo()
    {
        base.SetupInfo();
        actionUnit.ReloadAction += ReloadBullet;
        attackAnimations = Array.ConvertAll([attack1, attack2, attack3], Skeleton.Data.FindAnimation);
        skillAnimations = Array.ConvertAll([skill1, skill2, skill3], Skeleton.Data.FindAnimation);
        eventDataEffect = Skeleton.Data.FindEvent(eventNameEffect);
        Skeleton.Completed += CompAnimation_attack;
        Skeleton.Completed += CompAnimation_skill;
    }

    /// <param name="idAttack">Counted from 0.</param>
    /// <param name="target">Not used.</param>
    public override void AttackUnit(int idAttack, Transform? target)
    {
        base.AttackUnit(idAttack, target);
        // Or-ing keeps a wait that is already pending when Begin finds no clip and leaves the
        // earlier one playing.
        awaitsAttackEnd |= Begin(isAttack: true, idAttack, attackAnimations, idAttack);
    }

    public override void SkillkUnit(InfoSkillUnitData infoSkill, BaseUnit baseUnit)
    {
        base.SkillkUnit(infoSkill, baseUnit);
        // Skills count from 1: indexSkill 1 plays position 0, skill1, while effects still report
        // 1. An index of 0 gives position -1, which Begin logs and refuses.
        awaitsSkillEnd |= Begin(
            isAttack: false,
            infoSkill.basedata.indexSkill,
            skillAnimations,
            infoSkill.basedata.indexSkill - 1
        );
    }

    public override void DieActive(float timeDie) => Play(Rng.Range(0, 2) == 1 ? die : die2);

    public void ReloadBullet() => Play(reload);

    public override void CheckEvent(TrackEntry entry, EventData moment)
    {
        base.CheckEvent(entry, moment);
        if (moment == eventDataEffect)
            ActiveEffect();
    }

    public void ActiveEffect()
    {
        // The count is passed before it grows, so the first effect of an attack is number 0.
        actionUnit.ActiveEffect?.Invoke(CountEventEffect, isAttackEffect, idAttackOrSkill);
        CountEventEffect++;
    }

    private bool Begin(bool isAttack, int id, AnimationClip?[] animations, int position)
    {
        CountEventEffect = 0;
        isAttackEffect = isAttack;
        idAttackOrSkill = id;
        if (position < 0 || position >= animations.Length || animations[position] is not { } animation)
        {
            LogMissingAttack(id);
            return false;
        }
        Cut(animation.Name);
        return true;
    }

    private void CompAnimation_attack(TrackEntry entry)
    {
        if (!awaitsAttackEnd || !IsPlayingOneOf(attackAnimations))
            return;

        // Cleared first, so that an attack begun from within the call below keeps its own wait.
        awaitsAttackEnd = false;
        EndAnimAttackActive();
    }

    private void CompAnimation_skill(TrackEntry entry)
    {
        if (!awaitsSkillEnd || !IsPlayingOneOf(skillAnimations))
            return;

        awaitsSkillEnd = false;
        EndAnimSkillActive();
    }

    /// <summary>
    /// Clips that were not found are null in the arrays, so an empty track must be ruled out before
    /// searching or it would match one.
    /// </summary>
    private bool IsPlayingOneOf(AnimationClip?[] animations) =>
        Playing is { } playing && Array.IndexOf(animations, playing) >= 0;
}
