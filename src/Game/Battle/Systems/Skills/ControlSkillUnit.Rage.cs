/*
 * Ties the unit's trigger skills to the shared rage. While ListenToRage is on, a change of rage
 * reaches ActiveSkillCheckRage, and Offer adds or removes the button of each such skill. A press
 * comes back through CheckActiveSkill, which pays the rage and starts the skill as
 * CheckSKillActive does for other kinds.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Battle.Systems.Skills;

// Skills paid with rage: offered to the battle screen, which fires them back.
public sealed partial class ControlSkillUnit
{
    private bool listensToRage;
    private Action<int>? onRage;

    /// <summary>Offers the skills that the rage now pays for, and withdraws the others.</summary>
    public void ActiveSkillCheckRage(int rage)
    {
        foreach (var index in allSkillUnitData.listTriggerSkill)
            Offer(index, rage);
    }

    public void CheckActiveSkill(InfoCallBackUnitSkillBtn infoCallBack)
    {
        ref var skill = ref Skill(infoCallBack.infoSkillIndex);
        // The unit may have died since the button was offered. Returning here leaves the rage
        // unspent.
        if (
            baseUnit.isHpZero
            || skill.basedata is not { typeSkill: SKILL_TYPE_TRIGGER, idSkill: IDSKILL_ATTACK_SKILL_TU_TAT }
        )
            return;

        Interrupt(ref skill, ref Triggers.activeSkillTuTat);
        // Without a living target to look up, the skill goes to the last attack position.
        Aim(otherwise: baseUnit.baseUnitData.positionTargetAttack);
        MainGamePlay.Instance.AddRage(-infoCallBack.rageCost);
        MakeCurrent(infoCallBack.infoSkillIndex);
    }

    private void Offer(int index, int rage)
    {
        var battle = MainGamePlay.Instance;
        foreach (var list in Skill(index).basedata.listDkUseSkill.AsSpan())
        {
            foreach (var condition in list.dkActions.AsSpan())
            {
                if (condition.typeDk != DKACTION_RAGE_OUT)
                    continue;

                var cost = condition.indexAction;
                // Acting only on a change avoids double buttons. At a cost of 50, a rage of 60
                // adds the button, 55 then changes nothing, and 40 removes it.
                var isOffered = battle.CheckHasSkillInScroll(index);
                if (rage < cost && isOffered)
                {
                    battle.RemoveBtnSkillUnit(index);
                }
                else if (rage >= cost && !isOffered)
                {
                    battle.AddBtnSkillUnit(CheckActiveSkill, new InfoCallBackUnitSkillBtn(index, cost));
                    return;
                }
            }
        }
    }

    /// <summary>Only a unit that is in the battle may spend its rage.</summary>
    private void ListenToRage(bool listen)
    {
        // Repeated calls must not subscribe twice, or one withdrawal would leave a handler behind.
        if (listen == listensToRage)
            return;
        listensToRage = listen;
        onRage ??= ActiveSkillCheckRage;
        if (listen)
            MainGamePlay.Instance.ActionAddRage += onRage;
        else
            MainGamePlay.Instance.ActionAddRage -= onRage;
    }
}
