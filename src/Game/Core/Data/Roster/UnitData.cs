/*
 * Holds the progress that heroes, enemies and vehicle skills have in common, while subclasses
 * supply names, costs and icons from their rows. LevelUp, RankUp, LoadInfo and ResetLockUnit all
 * write level and rank through SetProgress, which calls onUpgraded; hero perks listen there to
 * recompute their attributes. Unlocking and team membership go through the roster in GameData, and
 * global events are raised after the state has changed.
 */
namespace CoreGameBase;

/// <summary>What is saved of a hero, an enemy or a vehicle skill, and the rules of levelling and unlocking it.</summary>
public abstract class UnitData : DataGroup
{
    public Action<bool>? onEquipped;
    public Action? onUnlocked;

    /// <summary>Called whenever the level may have changed.</summary>
    public Action? onUpgraded;
    public Action? onRankUp;

    private readonly BoolData mUnlocked,
        mViewed,
        mBuzzed;
    private readonly IntegerData mLevel,
        mRank,
        mKillsCount;

    protected UnitData(int id)
        : base(id)
    {
        // The first argument is the key within this group and the second the default: a new unit
        // is locked, at level 1 and rank 1. Subclasses add their own keys to the same group, so a
        // key used here is closed to them.
        mUnlocked = AddData(new BoolData(0, false));
        mLevel = AddData(new IntegerData(1, 1));
        mRank = AddData(new IntegerData(2, 1));
        mViewed = AddData(new BoolData(4, false));
        mBuzzed = AddData(new BoolData(5, false));
        mKillsCount = AddData(new IntegerData(6, 0));
    }

    /// <summary>A rank below the first, or a level outside its rank's, is damage of that value.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        // Rank is checked before level, because the highest level allowed is computed from the
        // rank.
        mRank.Check(rank => rank >= 1, "a rank of 1 or more");
        // With a maximum below 1 no level could pass the test, so the check is left out.
        if (GetLevelMax() >= 1)
            mLevel.Check(level => level >= 1 && level <= GetLevelMax(), $"a level from 1 to {GetLevelMax()}");
        mKillsCount.Check(kills => kills >= 0, "a count of 0 or more");
    }

    public int Level => mLevel.Value;
    public int Rank => mRank.Value;
    public bool Unlocked => mUnlocked.Value;
    public bool Viewed => mViewed.Value;

    /// <summary>Shows the "new" badge.</summary>
    public bool Buzzed => mBuzzed.Value;
    public int KillsCount => mKillsCount.Value;
    public virtual bool IsSkill => false;

    /// <summary>The id under which the battle knows this unit.</summary>
    public abstract int BattleId { get; }

    /// <summary>
    /// Looked up at each use rather than kept, because units are built inside the roster's own
    /// constructor, before the roster can be reached from here.
    /// </summary>
    protected static UnitsGroup Roster => GameData.Instance.UnitsGroup;

    public abstract int GetRecruitCost();

    /// <summary>What deploying it costs: food for a hero, rage for a skill.</summary>
    public abstract int GetDeloyCost();

    public abstract Sprite? GetIcon();

    public abstract string GetName();

    public abstract string GetUnlockConditionDescription();

    public int GetLevelMax() => LogicAPI.GetHeroLevelMax(Rank);

    public bool IsMaxLevel() => Level >= GetLevelMax();

    /// <summary>
    /// Returns false and changes nothing at the rank's level cap. No cost is taken here.
    /// </summary>
    public bool LevelUp()
    {
        if (IsMaxLevel())
            return false;
        SetProgress(Level + 1, Rank);
        EventDispatcher.Instance.Raise(new UnitUpgradeEvent(IsSkill, Id));
        return true;
    }

    /// <summary>
    /// The level starts again at 1: a unit at the cap of rank 2 becomes rank 3, level 1. Perks go
    /// by level alone, so one that requires level 5 lapses until the unit climbs back. Force skips
    /// the cap test.
    /// </summary>
    public bool RankUp(bool force = false)
    {
        if (!force && !IsMaxLevel())
            return false;
        SetProgress(1, Rank + 1);
        EventDispatcher.Instance.Raise(new UnitUpgradeEvent(IsSkill, Id));
        return true;
    }

    public void Unlock()
    {
        // A repeated call stops here, so callbacks and the event come once per unlock. The roster
        // relies on this when it unlocks the default character after each load.
        if (Unlocked)
            return;
        mUnlocked.Value = mBuzzed.Value = true;
        onUnlocked?.Invoke();
        Roster.SetLastUnlockedUnit(this);
        EventDispatcher.Instance.Raise(new UnitUnlockedEvent(IsSkill, Id));
    }

    public void LoadInfo(int unlocked, int level, int rank)
    {
        // Any value but 1 leaves the flag as it was; it does not lock the unit again.
        if (unlocked == 1)
            Unlock();
        SetProgress(level, rank);
    }

    /// <summary>
    /// Leaves the team alone; the roster empties its character slots itself when it resets them
    /// all.
    /// </summary>
    public void ResetLockUnit()
    {
        mUnlocked.Value = mViewed.Value = mBuzzed.Value = false;
        mKillsCount.Value = 0;
        SetProgress(1, 1);
    }

    public bool CanEquip(out LockReason reason)
    {
        // The lock is tested first, so a locked unit reports NotUnlocked even if it is in the
        // team. A full team is not considered here; the roster's IsMaxEquippedUnits answers that.
        reason = new(
            !Unlocked ? LockReasonType.NotUnlocked
                : IsEquipped() ? LockReasonType.Existed
                : LockReasonType.None,
            0
        );
        return reason.lockReasonType == LockReasonType.None;
    }

    public bool IsEquipped() => Roster.HasEquippedUnit(IsSkill, Id);

    public Sprite? GetRankIcon() => AssetsCollection.instance.GetRankIcon(Rank);

    /// <summary>Notes that the player has looked it up in the bestiary.</summary>
    public void View()
    {
        mViewed.Value = mBuzzed.Value = true;
        Roster.SetLastZombieViewed(Id);
    }

    public void AddKillsCount(int value) => mKillsCount.Value += value;

    public void Buzz(bool value) => mBuzzed.Value = value;

    /// <summary>
    /// Empty unless the row asks for a mission and that mission exists.
    /// </summary>
    protected static string DescribeMissionCondition(UnitDefinition row) =>
        row.unlockCondition == IDs.UNLOCK_BY_MISSION
        && GameData.Instance.MissionsGroup.GetMissionById(row.conditionValue) is not null
            ? "REQUIRE_MISSION"
            : "";

    /// <summary>
    /// Both values are written before the callback, so a listener never sees the new level with the
    /// old rank. The callback also runs when neither value changed.
    /// </summary>
    private void SetProgress(int level, int rank)
    {
        mLevel.Value = level;
        mRank.Value = rank;
        onUpgraded?.Invoke();
    }
}
