/*
 * Extends the melee unit with skills: after the base handling, indexSkill 1 or 2 picks the clip to
 * play, and another index is just logged.
 */
namespace Kolmvara.Battle.Units.Visuals;

/// <summary>A sprite unit with one melee attack and two skills.</summary>
public sealed class AnimUnitE1 : AnimUnit5
{
    public string skill1 = "skill1";
    public string skill2 = "skill2";

    public override void SkillkUnit(InfoSkillUnitData infoSkill, BaseUnit baseUnit)
    {
        base.SkillkUnit(infoSkill, baseUnit);
        if (infoSkill.basedata.indexSkill is 1 or 2)
            animator.Play(infoSkill.basedata.indexSkill == 1 ? skill1 : skill2);
        else
            Debug.Log("Ko co skill id : " + infoSkill.basedata.indexSkill);
    }
}
