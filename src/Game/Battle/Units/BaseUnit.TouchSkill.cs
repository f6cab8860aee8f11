namespace Kolmvara.Battle.Units;

// The skill that the player fires by tapping the icon over the unit. Holding the icon shows where a throw will land.
public sealed partial class BaseUnit
{
    // Set by the template of a unit that has such a skill.
    public SceneObject? iconTouchSkill;
    public TouchSkillShowTarget? btnSkill;
    public SceneObject? targetHold;

    /// <summary>Points beginners to the icon.</summary>
    public SceneObject? handTutPerk;

    private bool isHoldingThrow;

    public const string TouchSkillLine = "The sign over a hero: tap it for a special attack";

    /// <summary>The touch skill may be used now.</summary>
    public bool isTouchSkill { get; private set; } = true;
    public bool isHoldSkill { get; private set; }

    public void SetValueTouchSkill(bool value)
    {
        isTouchSkill = value;
        iconTouchSkill?.SetActive(value);
    }

    /// <summary>The skill is ready, or spent: its sign comes or goes, and the first that comes on the player's side is named.</summary>
    public void SetTouchSkillReady(bool value)
    {
        if (value && BattleState.IsFinished)
            return;
        SetValueTouchSkill(value);
        if (value && IsAlly && iconTouchSkill is not null)
            Game.Explain(TouchSkillLine, learntOnceSaid: false);
    }

    public void StartTouchSkill(Gesture gesture)
    {
        if (!isTouchSkill || trangThaiBeHitData.isDie || controlSkillUnit is not { } skills)
            return;

        isHoldSkill = true;
        var index = skills.GetSkillTouchAttack();
        isHoldingThrow =
            index >= 0
            && skills.allSkillUnitData.arrInfoSkillUnitData[index].basedata.idSkill
                is TypeManager.IDSKILL_DROP_BOOM
                    or TypeManager.IDSKILL_ACTIVE_DROP_ITEM;
        targetHold?.SetActive(true);
        UpdateTouchSkill();
    }

    public void TouchEventSkill(Gesture gesture) => triggerMethodBaseUnitData.touchEventSkill = true;

    public void TouchEventSkillTrigger(ref ControlPlanAIData controlPlanAIData)
    {
        if (
            isTouchSkill
            && !trangThaiBeHitData.isDie
            && controlSkillUnit?.CheckSKillActive(ref controlPlanAIData, TypeManager.SKILL_TYPE_TOUCH_SKILL, 0, 0)
                == true
        )
        {
            actionUnit.TouchSkillUnit?.Invoke();
            if (IsAlly)
                Game.Learnt(TouchSkillLine);
        }
        StopHoldingSkill();
    }

    private void WakeTouchSkill()
    {
        btnSkill?.SetInfo(this);
        targetHold?.SetActive(false);
    }

    private void SetupTouchSkill()
    {
        if (controlSkillUnit is { isHasTouchSkill: true })
            handTutPerk?.SetActive(Game.CheckShowTutPerk());
        else
            SetValueTouchSkill(false);
    }

    private void UpdateTouchSkill()
    {
        if (isHoldingThrow && targetHold != null)
            targetHold.Transform.Position =
                baseUnitData.position + new Vector3(Config.rangeDropBoom * FacingSign, 0, 0);
    }

    private void StopHoldingSkill()
    {
        isHoldSkill = isHoldingThrow = false;
        targetHold?.SetActive(false);
    }
}
