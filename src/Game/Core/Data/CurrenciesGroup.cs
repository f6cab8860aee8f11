/*
 * Keeps one CurrencyData per known type and forwards calls to the one that Find returns. Where
 * Find gives null, the caller gets 0, false or no action. A non-zero Add or accepted Pay raises
 * CurrencyChangedEvent, which GameData uses to decide on a save; the Set methods change the amount
 * without that event.
 */
namespace CoreGameBase;

/// <summary>Gold, gems (cash) and medals. An unknown currency reads as 0 and can pay for nothing.</summary>
public sealed class CurrenciesGroup : DataGroup
{
    /// <summary>
    /// CurrencyData applies a maximum only above 0, so -1 leaves int.MaxValue as the cap even when
    /// limit is true.
    /// </summary>
    private const int NoMaximum = -1;

    private readonly Dictionary<int, CurrencyData> currencies = [];

    public CurrenciesGroup(int id)
        : base(id)
    {
        foreach (var type in (int[])[IDs.CURRENCY_GOLD, IDs.CURRENCY_CASH, IDs.CURRENCY_MEDAL])
            currencies[type] = AddData(new CurrencyData(type, 0, NoMaximum));
    }

    public int GetValue(int type) => Find(type)?.GetValue() ?? 0;

    public bool CanPay(int type, int value) => Find(type)?.CanPay(value) ?? false;

    public bool Pay(int type, int value) => Find(type)?.Pay(value) ?? false;

    public void Add(int type, int value, bool limit = false) => Find(type)?.Add(value, limit);

    public void SetDate(int type, DateTime? start, DateTime? end) => Find(type)?.SetDate(start, end);

    public int GetGold() => GetValue(IDs.CURRENCY_GOLD);

    public int GetCash() => GetValue(IDs.CURRENCY_CASH);

    public int GetMedal() => GetValue(IDs.CURRENCY_MEDAL);

    /// <summary>
    /// Indexing cannot miss, because the constructor has added this key.
    /// </summary>
    public void SetGold(int value) => currencies[IDs.CURRENCY_GOLD].SetValue(value);

    public void SetCash(int value) => currencies[IDs.CURRENCY_CASH].SetValue(value);

    public void SetMedal(int value) => currencies[IDs.CURRENCY_MEDAL].SetValue(value);

    public void AddGold(int value, bool limit = false) => Add(IDs.CURRENCY_GOLD, value, limit);

    public void AddCash(int value, bool limit = false) => Add(IDs.CURRENCY_CASH, value, limit);

    public void AddMedal(int value, bool limit = false) => Add(IDs.CURRENCY_MEDAL, value, limit);

    private CurrencyData? Find(int type) => currencies.GetValueOrDefault(type);
}
