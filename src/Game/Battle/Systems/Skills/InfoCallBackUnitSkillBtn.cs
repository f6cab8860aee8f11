namespace Kolmvara.Battle.Systems.Skills;

/// <summary>The offer of a skill paid with rage: its place in the unit's skill table and its cost.</summary>
public record struct InfoCallBackUnitSkillBtn(int infoSkillIndex, int rageCost);
