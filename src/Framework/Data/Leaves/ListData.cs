namespace Utilities.Pattern.Data;

/// <summary>A saved list, stored as a JSON array. The list may be absent, which counts as empty.</summary>
public class ListData<T>(int pId, IEnumerable<T>? pDefaultValues = null) : FunData(pId)
{
    // The live list is always a copy of this one, or adding to it would change what Reset returns to.
    private readonly T[]? mDefaultValues = pDefaultValues?.ToArray();
    private List<T>? mValues;
    private bool mChanged;

    public List<T>? Values
    {
        get => mValues;
        set
        {
            mChanged |= mValues != value;
            mValues = value;
        }
    }

    public int Count => mValues?.Count ?? 0;

    public T this[int index]
    {
        get => (mValues ?? [])[index];
        set => Change()[index] = value;
    }

    /// <summary>The list itself. Whoever changes it calls <see cref="MarkChange"/>.</summary>
    public List<T>? GetValues() => mValues;

    public bool Contain(T value) => mValues?.Contains(value) ?? false;

    public void Add(T value) => Change().Add(value);

    public void AddRange(params IEnumerable<T> values) => Change().AddRange(values);

    public void Remove(T value) => Change().Remove(value);

    public void Sort() => Change().Sort();

    public void MarkChange() => mChanged = true;

    public override void Load(string? pBaseKey, string pSaverIdString)
    {
        base.Load(pBaseKey, pSaverIdString);
        mValues = GetSavedValues();
    }

    public override void Reload(bool pClearIndex)
    {
        base.Reload(pClearIndex);
        mValues = GetSavedValues();
        mChanged = false;
    }

    public override bool Stage()
    {
        if (!mChanged)
            return false;
        SetStringValue(JsonHelper.ListToJson(mValues));
        mChanged = false;
        return true;
    }

    public override void Reset()
    {
        mValues = mDefaultValues?.ToList();
        mChanged = true;
    }

    public override bool Cleanable() => false;

    private List<T> Change()
    {
        mChanged = true;
        return mValues ??= [];
    }

    private List<T>? GetSavedValues() =>
        GetStringValue() is { Length: > 0 } text ? JsonHelper.GetJsonList<T>(text) : mDefaultValues?.ToList();
}
