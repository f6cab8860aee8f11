namespace CoreGameBase;

// The team: the equipped characters, then the equipped skills.
public sealed partial class UnitsGroup
{
    // Read these freely, but a change made through them is not saved.
    public List<int> CharactersEquipped => mCharactersEquipped.GetValues() ?? [];
    public List<int> SkilsEquipped => mSkillsEquipped.GetValues() ?? [];

    public List<UnitData> GetEquippedUnits() =>
        [
            .. CharactersEquipped
                .Select(GetCharacterData)
                .OfType<CharacterData>()
                .Where(character => character.baseData.recruitable),
            .. SkilsEquipped.Select(GetSkillData).OfType<VehicleSkillData>(),
        ];

    public bool HasEquippedUnit(bool isSkill, int id) => Equipped(isSkill).Contain(id);

    public bool IsMaxEquippedUnits() =>
        mCharactersEquipped.Count + mSkillsEquipped.Count >= Constants.MAX_UNITS_CAN_EQUIP;

    /// <summary>Adds a unit to the team. The caller checks <see cref="IsMaxEquippedUnits"/> first.</summary>
    public bool EquipUnit(bool isSkill, int id)
    {
        if (HasEquippedUnit(isSkill, id))
            return false;
        Equipped(isSkill).Add(id);
        EventDispatcher.Instance.Raise(new UnitEquipEvent(isSkill, id));
        return true;
    }

    /// <summary>Gives one unit's slot to another. Both are roster ids.</summary>
    public bool ReplaceUnit(bool isSkill, int oldId, int newId)
    {
        var team = Equipped(isSkill);
        if (!team.Contain(oldId))
            return false;
        for (var slot = 0; slot < team.Count; slot++)
            if (team[slot] == oldId)
                team[slot] = newId;
        EventDispatcher.Instance.Raise(new UnitEquipEvent(isSkill, oldId));
        return true;
    }

    /// <summary>Makes the team these units, in this order, in place of the whole team. The ids are roster ids.</summary>
    public void SetTeam(IEnumerable<int> characters, IEnumerable<int> skills)
    {
        mCharactersEquipped.Values = [.. characters];
        mSkillsEquipped.Values = [.. skills];
    }

    private ListData<int> Equipped(bool isSkill) => isSkill ? mSkillsEquipped : mCharactersEquipped;
}
