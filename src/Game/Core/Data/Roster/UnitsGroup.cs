/*
 * Builds one object per table row, keeps them in saved groups by id, and answers lookups and
 * filtered lists over them. The team is two saved lists of ids, not of units, so members are
 * looked up when needed. After loading, PostLoad makes sure that the default character is unlocked
 * and that some character is equipped. Unlocks come back here from the units themselves, through
 * SetLastUnlockedUnit, to be queued for showing.
 */
namespace CoreGameBase;

/// <summary>The roster: every hero, enemy, perk and vehicle skill, and which of them form the player's team.</summary>
public sealed partial class UnitsGroup : DataGroup
{
    /// <summary>
    /// Stands for no unit, both in the saved ids and in the results of the hero draws.
    /// </summary>
    private const int Nobody = -1;

    private readonly DataGroup mCharactersGroup,
        mPerksGroup,
        mSkillsGroup;
    private readonly ListData<int> mCharactersEquipped,
        mSkillsEquipped;
    private readonly IntegerData mLastZombieViewedId,
        mCountClaimHero,
        mClaimHeroId;
    /// <summary>
    /// Null, not empty, while there is nothing to show. It is not added to the group's data, so it
    /// is not saved.
    /// </summary>
    private List<UnitData>? mLastUnlockedUnits;

    public UnitsGroup(int id)
        : base(id)
    {
        mCharactersGroup = AddData(new DataGroup(0));
        mPerksGroup = AddData(new DataGroup(1));
        mCharactersEquipped = AddData(new ListData<int>(2, new List<int>()));
        mSkillsEquipped = AddData(new ListData<int>(3, new List<int>()));
        mSkillsGroup = AddData(new DataGroup(4));
        mLastZombieViewedId = AddData(new IntegerData(5, Nobody));
        mCountClaimHero = AddData(new IntegerData(6, 0));
        mClaimHeroId = AddData(new IntegerData(7, Nobody));

        // Each unit is keyed by its row's id, so a unit exists even when nothing has been saved
        // for it.
        foreach (var row in Tables.Units())
            mCharactersGroup.AddData(new CharacterData(row.id, row));
        foreach (var row in Tables.UnitPerks())
            mPerksGroup.AddData(new UnitPerkData(row.id, row));
        foreach (var row in Tables.VehicleSkills())
            mSkillsGroup.AddData(new VehicleSkillData(row.id, row));
        // This list is this roster's own copy, since tables are read afresh;
        // CheckAddUnlockMapUnitBasic adds to it later.
        mHeroRollBasic = Tables.RatioHeroRollBasic();
    }

    public int LastZombieViewedId => mLastZombieViewedId.Value;
    public int CountClaimHero => mCountClaimHero.Value;

    /// <summary>A hero won in battle that waits to be claimed, or -1.</summary>
    public int ClaimHeroId => mClaimHeroId.Value;

    /// <summary>
    /// These views are evaluated anew each time they are walked, so they follow unlocks and resets.
    /// The casts rely on each group holding a single type.
    /// </summary>
    private IEnumerable<CharacterData> Characters => mCharactersGroup.Children.Cast<CharacterData>();
    private IEnumerable<CharacterData> Heroes => Characters.Where(character => character.baseData.recruitable);
    private IEnumerable<VehicleSkillData> Skills => mSkillsGroup.Children.Cast<VehicleSkillData>();

    public override void PostLoad()
    {
        base.PostLoad();
        // An unreadable units table comes back empty, and then there is no default character to
        // set up.
        if (GetCharacterData(Constants.DEFAULT_CHARACTER_ID) is not { } starter)
            return;
        // On the first unlock this calls back through GameData.Instance, which must already hold
        // the roster by now.
        starter.Unlock();
        // Unlock turns the badge on, and the default character should not show as new.
        starter.Buzz(false);
        if (mCharactersEquipped.Count == 0)
            mCharactersEquipped.Add(starter.Id);
    }

    public CharacterData? GetCharacterData(int id) => mCharactersGroup.GetData<CharacterData>(id);

    public VehicleSkillData? GetSkillData(int id) => mSkillsGroup.GetData<VehicleSkillData>(id);

    /// <summary>
    /// Skills and characters are keyed separately, so an id means nothing without the flag.
    /// </summary>
    public UnitData? GetUnit(bool isSkill, int id) => isSkill ? GetSkillData(id) : GetCharacterData(id);

    /// <summary>Looks a unit up by its battle id.</summary>
    public UnitData? GetUnitDataByOldId(bool isSkill, int oldId)
    {
        // The groups are not keyed by battle id, so the children are searched in order and the
        // first match wins.
        foreach (var node in (isSkill ? mSkillsGroup : mCharactersGroup).Children)
            if (node is UnitData unit && unit.BattleId == oldId)
                return unit;
        return null;
    }

    /// <summary>
    /// The equippable flag narrows the characters only; skills depend on skillsIncluded and on
    /// their row being visible.
    /// </summary>
    public List<UnitData> GetUnits(bool equippable, bool skillsIncluded) =>
        [.. equippable ? Heroes : Characters, .. Skills.Where(skill => skillsIncluded && skill.baseData.visible)];

    public List<CharacterData> GetZombieUnits() => [.. Characters.Except(Heroes)];

    public List<CharacterData> GetUnitsUnlocked() => [.. Heroes.Where(hero => hero.Unlocked)];

    /// <summary>Counts heroes and enemies alike.</summary>
    public int GetCountUnitUnlock() => Characters.Count(character => character.Unlocked);

    public bool HasUpgradableCharacter() => Heroes.Any(hero => hero.Unlocked);

    /// <summary>The heroes that the player's wins have brought within reach, commonest first.</summary>
    public List<CharacterData> GetUnitsCanUnlock() =>
        [.. Heroes.Where(hero => hero.baseData.levelToUnlock <= LogicAPI.Wins).OrderBy(hero => hero.baseData.rarity)];

    public List<UnitPerkData> GetPerks(int unitId) =>
        [.. mPerksGroup.Children.Cast<UnitPerkData>().Where(perk => perk.baseData.unitId == unitId)];

    public UnitPerkData? GetPerk(int id) => mPerksGroup.GetData<UnitPerkData>(id);

    /// <summary>
    /// Sets only the saved flag; whether the perk takes effect still depends on its owner's level.
    /// </summary>
    public void UnlockPerk(int id) => GetPerk(id)?.Unlock();

    /// <summary>Unlocks the unit and puts it in the team if there is room. An unknown id does nothing.</summary>
    public void UnlockUnit(bool isSkill, int id)
    {
        if (GetUnit(isSkill, id) is not { } unit)
            return;
        unit.Unlock();
        // With a full team the unit is unlocked but stays out. EquipUnit refuses a unit already
        // there, so a repeated call adds no duplicate.
        if (!IsMaxEquippedUnits())
            EquipUnit(isSkill, id);
    }

    public void UnlockAllUnits()
    {
        foreach (var character in Characters)
            UnlockUnit(false, character.Id);
        // Unlocked directly, so skills take no team slot here, whereas the characters above fill
        // the free ones.
        foreach (var skill in Skills)
            skill.Unlock();
    }

    public void ResetLockUnitAll()
    {
        foreach (var character in Characters)
            character.ResetLockUnit();
        // The default character has been locked too; the next PostLoad unlocks it and puts it back
        // in the empty team.
        mCharactersEquipped.Values = [];
    }

    public void SetLastZombieViewed(int id) => mLastZombieViewedId.Value = id;

    public void RemainShowClaimHero(int heroId) => mClaimHeroId.Value = heroId;

    /// <summary>
    /// Only does the bookkeeping: the count goes from 2 to 3, say, and the waiting hero is cleared.
    /// The hero itself is not granted here.
    /// </summary>
    public void ClaimHero() => SetClaimHero(CountClaimHero + 1);

    public void SetClaimHero(int count)
    {
        mCountClaimHero.Value = count;
        ResetClaimHero();
    }

    public void ResetClaimHero() => mClaimHeroId.Value = Nobody;

    /// <summary>Remembers an unlock that is worth showing, until the game closes.</summary>
    public void SetLastUnlockedUnit(UnitData unit)
    {
        // A skill is judged by its visibility alone, even if its id equals the default
        // character's. That character is left out because PostLoad unlocks it without the player
        // earning it.
        if (unit is VehicleSkillData skill ? skill.baseData.visible : unit.Id != Constants.DEFAULT_CHARACTER_ID)
            (mLastUnlockedUnits ??= []).Add(unit);
    }

    /// <summary>
    /// Hands out the list itself, so later unlocks appear in it until SetLastUnlockedUnitShowed
    /// drops it.
    /// </summary>
    public List<UnitData>? GetLastUnlockedUnitToShow() => mLastUnlockedUnits;

    public void SetLastUnlockedUnitShowed() => mLastUnlockedUnits = null;
}
