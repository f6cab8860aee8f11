namespace Kolmvara.Battle.Systems.Skills;

/// <summary>The definition of one skill of a unit kind.</summary>
public struct InfoSkillUnit
{
    /// <summary>When the skill fires: a <c>SKILL_TYPE_</c> constant.</summary>
    public int typeSkill;

    /// <summary>What the skill does: an <c>IDSKILL_</c> constant.</summary>
    public int idSkill;

    /// <summary>Which of the unit's skill animations plays, 1 to 3.</summary>
    public int indexSkill;
    public float timeActive;

    /// <summary>A share of hit points, a damage bonus or a summon count, by skill.</summary>
    public float value;

    // The items of an item-dropping skill, one entry each.
    public int[]? typeItem;
    public int[]? idAtkItem;
    public float[]? delayDropItem;
    public int[]? typeItemMove;
    public float[]? timeMoveItem;
    public float[]? sppedMoveItem;
    public float[]? kcXCompareStart;
    public float[]? kcYCompareStart;
    public float[]? timeActiveDMG;

    /// <summary>The cooldown in seconds; below 0 the skill can be used once only.</summary>
    public float countDown;
    public float firstCountDown;

    /// <summary>Whether the unit has the skill at all; asked once, at set-up.</summary>
    public ListConditionAction[]? listDkActive;

    /// <summary>Whether the skill may be used now.</summary>
    public ListConditionAction[]? listDkUseSkill;
    public float countTimeActive;

    /// <summary>The skill's attack, counted from 1.</summary>
    public int idAttack;

    /// <summary>The unit ids that a summon draws from.</summary>
    public int[]? idUnit;
    public int orderData;

    /// <summary>The reach of an in-range skill: x distance and half height.</summary>
    public Vector2 sizeCollActive;

    // The corners of the box around the unit in which summons appear.
    public Vector2 minPos;
    public Vector2 maxPos;
    public int typeSkillSummonUnit;
    public int typeAppearSummon;
    public float addStatClone;

    /// <summary>The side of the summons; -1 for the summoner's own.</summary>
    public int typeGroup;
}
