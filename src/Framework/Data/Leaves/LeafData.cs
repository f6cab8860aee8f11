namespace Utilities.Pattern.Data;

/// <summary>A leaf of the saved data tree that holds one simple value. Each kind supplies only its text form.</summary>
public abstract class LeafData<T>(int pId, T pDefaultValue) : FunData(pId)
{
    private readonly T mDefaultValue = pDefaultValue;
    private T mValue = pDefaultValue;
    private bool mChanged;

    public T Value
    {
        get => mValue;
        set
        {
            if (EqualityComparer<T>.Default.Equals(mValue, value))
                return;
            mValue = value;
            mChanged = true;
        }
    }

    /// <summary>What the error calls the type when a stored text does not parse.</summary>
    protected abstract string TypeName { get; }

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
        if (!mChanged)
            return false;
        SetStringValue(Format(mValue));
        mChanged = false;
        return true;
    }

    public override void Reset() => Value = mDefaultValue;

    /// <summary>
    /// A value read that the rule refuses is damage of that value: it is logged and told, and the value of the save's
    /// last good copy takes its place where the rule takes that, else the default. Called once the group has loaded.
    /// </summary>
    /// <param name="valid">Whether a value can be.</param>
    /// <param name="rule">What a value must be, in words for the log.</param>
    public void Check(Func<T, bool> valid, string rule)
    {
        if (valid(mValue))
            return;
        Replace($"{Format(mValue)} is not {rule}", valid);
    }

    /// <summary>Takes the value of the save's last good copy. False, and nothing changed, when it has none that reads.</summary>
    public bool TakeCopy()
    {
        if (DataSaver?.GetCopied(mKey) is not { } text || !TryParse(text, out var value))
            return false;
        Value = value;
        return true;
    }

    /// <remarks>
    /// The copy's value is saved in place of the damaged one. A default is not, so that the text read stays stored
    /// until the game changes the value.
    /// </remarks>
    private void Replace(string why, Func<T, bool> valid)
    {
        var copied = mDefaultValue;
        var fromCopy = false;
        if (DataSaver?.GetCopied(mKey) is { } text && TryParse(text, out var value) && valid(value))
            (copied, fromCopy) = (value, true);
        DataSaverContainer.TellDamagedValue(mKey, why, fromCopy);
        mValue = copied;
        mChanged |= fromCopy;
    }

    public override bool Cleanable() => Index != NoIndex && EqualityComparer<T>.Default.Equals(mValue, mDefaultValue);

    protected abstract string Format(T value);

    protected abstract bool TryParse(string text, out T value);

    // An unreadable text is damage of the value: the copy's value takes its place, or else the default.
    private T GetSavedValue()
    {
        if (GetStringValue() is not { } text)
            return mDefaultValue;
        if (TryParse(text, out var value))
            return value;
        if (text == "")
            return mDefaultValue;
        Debug.LogError("can not parse key " + mKey + " with value " + text + " to " + TypeName);
        mValue = mDefaultValue;
        Replace($"it does not read as {TypeName}", _ => true);
        return mValue;
    }
}
