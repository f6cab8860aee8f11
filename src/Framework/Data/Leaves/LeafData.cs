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

    public override bool Cleanable() => Index != NoIndex && EqualityComparer<T>.Default.Equals(mValue, mDefaultValue);

    protected abstract string Format(T value);

    protected abstract bool TryParse(string text, out T value);

    // An unreadable text stays in the saver until the value is next changed.
    private T GetSavedValue()
    {
        if (GetStringValue() is not { } text)
            return mDefaultValue;
        if (TryParse(text, out var value))
            return value;
        if (text != "")
            Debug.LogError("can not parse key " + mKey + " with value " + text + " to " + TypeName);
        return mDefaultValue;
    }
}
