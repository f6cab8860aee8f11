namespace CoreGameBase;

/// <summary>Something with one saved level, raised for gold, whose stats the rules derive from that level.</summary>
public abstract class LevelledGroup<TInfo> : DataGroup
    where TInfo : LevelDefinition
{
    private readonly IntegerData mLevel;
    private readonly int maxLevel;
    private readonly Func<int, TInfo> infoAt;
    private TInfo? mInfo;

    protected LevelledGroup(int id, int maxLevel, Func<int, TInfo> infoAt)
        : base(id)
    {
        mLevel = AddData(new IntegerData(0, 1));
        this.maxLevel = maxLevel;
        this.infoAt = infoAt;
    }

    public int Level => mLevel.Value;

    /// <summary>A level outside the table's is damage of that value.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        // A table that could not be read gives no levels, and says nothing of the saved one.
        if (maxLevel >= 1)
            mLevel.Check(level => level >= 1 && level <= maxLevel, $"a level from 1 to {maxLevel}");
    }

    public TInfo GetCurrentLevelInfo() => mInfo?.level == Level ? mInfo : mInfo = infoAt(Level);

    public TInfo? GetNextLevelInfo() => IsMaxLevel() ? null : infoAt(Level + 1);

    public int GetCurrentCostUpgrade() => IsMaxLevel() ? 0 : GetCurrentLevelInfo().cost;

    public bool IsMaxLevel() => Level >= maxLevel;

    public void SetLevel(int level) => mLevel.Value = level;

    /// <summary>Raises the level. Paying for it is the caller's business.</summary>
    public bool LevelUp()
    {
        if (IsMaxLevel())
            return false;
        mLevel.Value++;
        EventDispatcher.Instance.Raise(CreateUpgradeEvent());
        return true;
    }

    protected abstract BaseEvent CreateUpgradeEvent();
}
