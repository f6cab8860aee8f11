namespace Kestrune;

/// <summary>An ability that the player can pick during a world run.</summary>
public sealed class AbilitiesSkillDefinition : AttributesCollection<AttributeParse>
{
    public int id;
    public List<string> iconsByLevel = [];
    public int type;
    public string name = "";
    public string description = "";

    public string GetNameAbilitySkill() => name;

    public string GetDescriptionAbilitySkill() => description;
}
