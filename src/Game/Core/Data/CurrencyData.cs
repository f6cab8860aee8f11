namespace CoreGameBase;

/// <summary>One currency. Its stored form flips between plain and scrambled with every addition.</summary>
public sealed class CurrencyData : DataGroup
{
    // Part of the stored form: changing it corrupts every save.
    private const int mhAdd = 37;
    private const int ServerZoneHours = 7;

    private readonly IntegerData mValue;
    private readonly BoolData mChangeAm;
    private readonly bool mOnlineOnly;
    private readonly int mMax;
    private readonly int mDefault;
    private DateTime? mStartDate;
    private DateTime? mExpiredDate;

    public CurrencyData(
        int id,
        int defaultValue,
        int max,
        bool onlineOnly = false,
        DateTime? start = null,
        DateTime? end = null
    )
        : base(id)
    {
        mValue = AddData(new IntegerData(0, defaultValue));
        mDefault = defaultValue;
        mChangeAm = AddData(new BoolData(1, false));
        mMax = max;
        mOnlineOnly = onlineOnly;
        SetDate(start, end);
    }

    private int Amount => mChangeAm.Value ? Scramble(mValue.Value) : mValue.Value;

    /// <summary>The amount. An online-only currency is worth nothing outside its window.</summary>
    public int GetValue() =>
        mOnlineOnly && mStartDate is { } start && mExpiredDate is { } end && (GetNow() <= start || GetNow() >= end)
            ? 0
            : Amount;

    public bool CanPay(int value) => Amount >= value;

    public bool Pay(int value)
    {
        // A price below nothing comes only from a damaged value, and would pay the player.
        if (value < 0)
        {
            Log.Error($"A price of {value} of currency {Id} is refused.");
            return false;
        }
        if (!CanPay(value))
            return false;
        Add(-value, false);
        return true;
    }

    public void Add(int value, bool limit = false)
    {
        if (value == 0)
            return;
        // A huge gift must not wrap a fortune round into a debt.
        var sum = (int)Math.Clamp((long)Amount + value, int.MinValue, limit && mMax > 0 ? mMax : int.MaxValue);
        mChangeAm.Value = !mChangeAm.Value;
        mValue.Value = mChangeAm.Value ? Scramble(sum) : sum;
        EventDispatcher.Instance.Raise(new CurrencyChangedEvent(Id, value));
    }

    /// <summary>
    /// An amount below nothing, or above the most, is damage: the copy's takes its place where that is in bounds, else
    /// the default.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        if (InBounds(Amount))
            return;
        var was = Amount;
        var fromCopy = mChangeAm.TakeCopy() & mValue.TakeCopy() && InBounds(Amount);
        if (!fromCopy)
            SetValue(mDefault);
        DataSaverContainer.TellDamagedValue(mValue.Key, $"{was} is not from 0 to {Most}", fromCopy);
    }

    private int Most => mMax > 0 ? mMax : int.MaxValue;

    private bool InBounds(int amount) => amount >= 0 && amount <= Most;

    /// <summary>Sets the amount without announcing it.</summary>
    public void SetValue(int value)
    {
        mValue.Value = value;
        mChangeAm.Value = false;
    }

    public void SetDate(DateTime? start, DateTime? end) => (mStartDate, mExpiredDate) = (start, end);

    public DateTime GetNow() => Device.LocalNow.ToUniversalTime().AddHours(ServerZoneHours);

    // Its own inverse.
    private static int Scramble(int value) => unchecked(-value - mhAdd);
}
