namespace Kolmvara.Battle.Units.Actions;

/// <summary>Uses the unit's current skill, charging first when the skill's attack asks for it.</summary>
public sealed class ActionActiveSkill : StrikeAction
{
    protected override void OnStart()
    {
        BeginAiming();
        ref var skill = ref CurrentSkill;
        skill.ActiveSkill(baseUnit);
        if (skill.basedata.idAttack < 1 || !BeginCharge(skill.basedata.idAttack))
            Motion.SkillAction(ref skill);
    }

    protected override void OnUpdate(float deltaTime)
    {
        TrackTarget();
        if (charge.RunsOut(deltaTime))
        {
            Motion.Face(ChargedAim);
            Motion.SkillAction(ref CurrentSkill);
        }
        UpdateDelayedAid(deltaTime);
    }
}
