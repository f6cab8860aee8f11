/*
 * Carries out the current skill when its animation reaches a damage event. ActiveSkill only raises
 * a flag, and ActiveSkillTrigger later does the work: it reads the skill index from the unit's
 * data, lets TakeEffect act by idSkill, then counts the event and reports it to the battle. Item
 * drops and summons have helpers of their own, which read their settings from the skill's
 * definition. mCountEventSkill is shared with MakeCurrent, which sets it back to 0 for a new
 * skill.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Skills;

// What a skill does at each damage event of its animation.
public sealed partial class ControlSkillUnit
{
    private const float HealMarkSeconds = 2;
    private const int SummonersOwnSide = -1;

    /// <summary>Asks the tick for <see cref="ActiveSkillTrigger"/>; animations run outside it.</summary>
    public void ActiveSkill() => baseUnit.triggerMethodBaseUnitData.activeSkill = true;

    public void ActiveSkillTrigger(ref ControlPlanAIData controlPlanAIData)
    {
        var index = baseUnit.baseUnitData.indexSkillUse;
        // A negative index means that no skill is current. A skill without damage events stops
        // here too, so it is neither counted nor reported.
        if (index < 0 || !TakeEffect(ref Skill(index)))
            return;
        // Raised after the effect, so at the first event TakeEffect works with 0 while the battle
        // is told 1.
        mCountEventSkill++;
        MainGamePlay.Instance.ActiveAttackUnit(baseUnit, false, index, mCountEventSkill);
    }

    /// <returns>False for a skill that has no damage events.</returns>
    private bool TakeEffect(ref InfoSkillUnitData skill)
    {
        var battle = MainGamePlay.Instance;
        var combat = baseUnit.otherHelp;
        ref var data = ref baseUnit.baseUnitData;
        switch (skill.basedata.idSkill)
        {
            case IDSKILL_TOUCH_REGEN_HP:
                baseUnit.RegenhpMyself(skill.basedata.value);
                baseUnit.actionUnit.ActiveEffectOnUnit?.Invoke(
                    combat.trHeightUnit,
                    TYPE_EFFECT_REGEN_HP,
                    HealMarkSeconds,
                    baseUnit.posEffectRegenHp
                );
                // Some skills count a use here, at the event, and others when they fire, as
                // ActiveSkillSummonNear does. Counting in both places would spend two uses at
                // once.
                skill.countUseSkill++;
                break;
            case IDSKILL_DIE_EXPLOSION:
                combat.ActiveAllExplosion(AttackOf(skill));
                baseUnit.actionUnit.DieBienMatLuon?.Invoke();
                skill.countUseSkill++;
                battle.SpawnEffectAtk(AttackOf(skill).idEffect, data.position + baseUnit.posLocalImg, data.facingRight);
                break;
            case IDSKILL_TAUNT:
                combat.SkillTauntActive(skill);
                break;
            // The guard must stay ahead of the plain attack case below: the same id with a null or
            // empty typeItem falls through to that case and strikes as an ordinary attack.
            case IDSKILL_ATTACK_SKILL_TU_TAT when skill.basedata.typeItem is { Length: > 0 }:
                // A skill that rage sets off has no target of its own: what it drops comes down on the foes' front.
                if (skill.basedata.typeSkill == SKILL_TYPE_TRIGGER && battle.FoeFront(baseUnit) is { } front)
                    data.SetPostionTarget(front);
                DropItems(skill.basedata);
                break;
            case IDSKILL_ATTACK or IDSKILL_ACTIVE_ATTACK_TU_TAT or IDSKILL_ATTACK_SKILL_TU_TAT:
                // idAttack counts from 1 and the attack array from 0, so attack 3 is passed as 2.
                combat.ActiveAttackBySkill(mCountEventSkill, skill.basedata.idAttack - 1);
                break;
            case IDSKILL_SUMMON_NEAR:
                TriggerSkillSummon(skill.basedata);
                break;
            case IDSKILL_WIND_ALL_ENEMY:
                var forward = data.facingRight ? Vector2.UnitX : -Vector2.UnitX;
                combat.ActiveFanAttack(
                    new InfoAttackUnitData(
                        AttackOf(skill),
                        data.position,
                        baseUnit.infoUnit.rateDamBonus,
                        forward,
                        0,
                        0,
                        0,
                        0,
                        0
                    )
                );
                break;
            case IDSKILL_MULTI_ARROW_TARGET or IDSKILL_ACTIVE_DROP_ITEM:
                skill.countUseSkill++;
                break;
            case IDSKILL_DROP_BOX:
                // Nothing to do here, but returning true still has the event counted and reported.
                break;
            default:
                return false;
        }
        return true;
    }

    private void DropItems(in InfoSkillUnit skill)
    {
        // typeItem sets the number of drops. The caller has already checked that it is not null.
        for (var i = 0; i < skill.typeItem!.Length; i++)
            baseUnit.otherHelp.ActiveSkillDropItem(
                skill.typeItem[i],
                Entry(skill.idAtkItem, i),
                Entry(skill.typeItemMove, i),
                Entry(skill.timeMoveItem, i),
                Entry(skill.sppedMoveItem, i),
                mCountEventSkill,
                skill.idAttack - 1,
                Entry(skill.delayDropItem, i),
                Entry(skill.kcXCompareStart, i),
                Entry(skill.kcYCompareStart, i),
                Entry(skill.timeActiveDMG, i),
                true
            );

        // The side arrays may be null or shorter than typeItem. With three items and one delay,
        // the second and third items get a delay of 0.
        static T Entry<T>(T[]? values, int index)
            where T : struct => index < values?.Length ? values[index] : default;
    }

    private void TriggerSkillSummon(in InfoSkillUnit skill)
    {
        ref var data = ref baseUnit.baseUnitData;
        var at = data.position;
        // The value is cut to a whole number and is at least 1: 0 gives one unit, and 2.9 gives
        // two.
        for (var left = Math.Max(1, (int)skill.value); left > 0; left--)
        {
            // A random landing point in the rectangle that minPos and maxPos span around the
            // summoner, drawn anew for each unit.
            var landing = ConfigMethod.GetRandomInBattle(
                at.X + skill.minPos.X,
                at.X + skill.maxPos.X,
                at.Y + skill.minPos.Y,
                at.Y + skill.maxPos.Y
            );
            var entry = new InfoEnemyWave
            {
                id = skill.idUnit![Rng.Range(0, skill.idUnit.Length)],
                typeTag = skill.typeGroup == SummonersOwnSide ? data.indexTag : skill.typeGroup,
                level = baseUnit.infoUnit.level,
            };
            MainGamePlay.Instance.AddElementInfoSpawnUnit(
                entry,
                at,
                new Vector3(landing, Config.zUnit),
                entry.id,
                skill.typeAppearSummon,
                skill.typeSkillSummonUnit,
                data.countClone + 1,
                skill.addStatClone,
                baseUnit.infoUnit.scaleSize
            );
        }
    }
}
