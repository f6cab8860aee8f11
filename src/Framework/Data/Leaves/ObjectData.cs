/*
 * Stores a record as JSON and detects changes in two ways: the setter raises a flag, and Stage
 * compares the record with a clone taken earlier. Both rely on the record's CompareTo, so it must
 * cover each field whose change should be saved.
 */
namespace Utilities.Pattern.Data;

/// <summary>
/// A saved record, which must be marked serializable. It is compared with a copy of itself when staged, so a change
/// made to its fields is saved too.
/// </summary>
public class ObjectData<T>(int pId, T? pDefaultValue = null) : FunData(pId)
    where T : class, IComparable<T>
{
    private readonly T? mDefaultValue = pDefaultValue;
    private T? mValue;
    private T? mCompareValue;
    private bool mChanged;

    public T? Value
    {
        get => mValue ?? mDefaultValue;
        set
        {
            if (AreEqual(mValue, value))
                return;
            mValue = value;
            // A clone, because a shared reference would change along with the record and hide
            // edits to its fields.
            mCompareValue = ObjectCopier.Clone(value);
            mChanged = true;
        }
    }

    public override void Load(string? pBaseKey, string pSaverIdString)
    {
        base.Load(pBaseKey, pSaverIdString);
        mValue = GetSavedValue();
    }

    public override void Reload(bool pClearIndex)
    {
        base.Reload(pClearIndex);
        mValue = GetSavedValue();
        mChanged = false;
    }

    public override bool Stage()
    {
        if (!mChanged && AreEqual(mValue, mCompareValue))
            return false;
        SetStringValue(RecordJson.Write(mValue));
        // Without a fresh clone, the next Stage would see the same edit and write again.
        mCompareValue = ObjectCopier.Clone(mValue);
        mChanged = false;
        return true;
    }

    /// <summary>
    /// Cloned so that edits to the live record do not reach the default.
    /// </summary>
    public override void Reset() => Value = ObjectCopier.Clone(mDefaultValue);

    public override bool Cleanable() => false;

    /// <summary>
    /// CompareTo runs only when both are present; two nulls count as equal.
    /// </summary>
    private static bool AreEqual(T? a, T? b) => a == null || b == null ? a == b : a.CompareTo(b) == 0;

    private T? GetSavedValue()
    {
        if (GetStringValue() is not { Length: > 0 } text)
            return ObjectCopier.Clone(mDefaultValue);
        if (RecordJson.TryRead<T>(text, out var record, out var problem))
            return record;
        Debug.LogError(problem);
        Reset();
        return mValue;
    }
}
