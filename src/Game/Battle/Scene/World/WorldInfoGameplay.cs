/*
 * Loads two tables from resource files and looks up their entries by id. Until Init has run both
 * tables are empty, so the lookups return null, and callers must handle that.
 */
namespace Kestrune;

/// <summary>The ability and world tables of the world runs. A file that cannot be read leaves its table empty.</summary>
public sealed class WorldInfoGameplay
{
    public List<AbilitiesSkillDefinition> listAbilitiesSkillDefinition = [];
    public List<WorldInfoGameplayDefinition> listWorldInfoGameplayDefinition = [];

    public void Init()
    {
        InitAbilitiesSkill();
        InitWorldInfoGameplay();
    }

    public void InitAbilitiesSkill() =>
        listAbilitiesSkillDefinition = Load<AbilitiesSkillDefinition>("DataInGame/AbilitiesSkill");

    public void InitWorldInfoGameplay() =>
        listWorldInfoGameplayDefinition = Load<WorldInfoGameplayDefinition>("DataInGame/WorldInfoGameplay");

    /// <summary>
    /// A linear search: the first entry wins if an id repeats.
    /// </summary>
    public WorldInfoGameplayDefinition? GetWorldInfoGameplay(int idWorld) =>
        listWorldInfoGameplayDefinition.Find(world => world.id == idWorld);

    public AbilitiesSkillDefinition? GetAbilitySkill(int idAbilitySkill) =>
        listAbilitiesSkillDefinition.Find(ability => ability.id == idAbilitySkill);

    /// <summary>
    /// The fallback keeps the tables from being null, so Find can run even after a failed load.
    /// </summary>
    private static List<T> Load<T>(string path) => Resources.RecordOrNone<List<T>>(path) ?? [];
}
