namespace Utilities.Pattern.Data;

/// <summary>Look-ups by id in a list of attributes. The forms without a level give the base value.</summary>
public abstract class AttributeTable<T>
    where T : class, IAttribute
{
    protected abstract List<T> Entries { get; }

    public float GetAttValue(int pId, int pLevel, float pDefault) => Find(pId)?.GetValue(pLevel) ?? pDefault;

    public int GetAttIntValue(int pId, int pDefault) =>
        Find(pId) is { } found ? AttributeRule.ToInt(found.BaseValue) : pDefault;

    public int GetAttIntValue(int pId, int pLevel, int pDefault) =>
        Find(pId) is { } found ? AttributeRule.ToInt(found.GetValue(pLevel)) : pDefault;

    public bool GetAttBoolValue(int pId, bool pDefault) =>
        Find(pId) is { } found ? AttributeRule.ToBool(found.BaseValue) : pDefault;

    public bool GetAttBoolValue(int pId, int pLevel, bool pDefault) =>
        Find(pId) is { } found ? AttributeRule.ToBool(found.GetValue(pLevel)) : pDefault;

    public string LogValues() =>
        string.Join(
            '/',
            Entries.Select(entry => FormattableString.Invariant($"Id:{entry.Id}, Value:{entry.BaseValue}"))
        );

    /// <summary>The values at a level by id; attributes that share an id are summed.</summary>
    public Dictionary<int, float> AssembleAtts(int pLevel)
    {
        var sums = new Dictionary<int, float>();
        foreach (var entry in Entries)
            sums[entry.Id] = sums.GetValueOrDefault(entry.Id) + entry.GetValue(pLevel);
        return sums;
    }

    protected T? Find(int id)
    {
        foreach (var entry in Entries)
            if (entry.Id == id)
                return entry;
        return null;
    }
}
