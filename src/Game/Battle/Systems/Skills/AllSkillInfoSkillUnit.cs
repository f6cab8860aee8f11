namespace Kolmvara.Battle.Systems.Skills;

/// <summary>The file form of a list of skills.</summary>
public struct AllSkillInfoSkillUnit
{
    public InfoSkillUnit[]? arrInfoSkillUnit;

    public static InfoSkillUnit[]? CreateFromJSON(string path) =>
        RecordFile.Load<AllSkillInfoSkillUnit>(path).arrInfoSkillUnit;
}
