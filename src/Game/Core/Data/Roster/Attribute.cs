using System.Globalization;

namespace CoreGameBase;

/// <summary>A levelled attribute that knows how to name and describe itself.</summary>
public sealed class Attribute : BaseAttribute
{
    private LocalizationGetter? mLocalizedName,
        mLocalizedBonus;

    public Attribute() { }

    public Attribute(int id, float value, int unlock = 0, float increase = 0, float max = 0)
        : base(id, value, unlock, increase, max) { }

    /// <summary>The attributes of a table row. Those that are not <paramref name="inEffect"/> are worth 0.</summary>
    public static AttributesContainer<BaseAttribute> ContainerOf(List<AttributeParse> records, bool inEffect = true)
    {
        var container = new AttributesContainer<BaseAttribute>();
        foreach (var record in records)
            container.Add(
                new Attribute(record.id, inEffect ? record.value : 0, record.unlock, record.increase, record.max)
            );
        return container;
    }

    public string GetDisplayName() => (mLocalizedName ??= new($"ATT_NAME_{id}", $"ATT_NAME_{id}")).Get();

    /// <summary>The bonus at a level, such as "+25% speed".</summary>
    public string GetDisplayBonus(int level, bool showIcon = true)
    {
        var key = $"ATT_BONUS_{id}";
        var format = (mLocalizedBonus ??= new(key, "")).Get();
        var amount = GetValue(level);
        var sign = amount >= 0 ? "+" : "";
        var number = amount.ToString(CultureInfo.InvariantCulture);
        if (format.Length == 0)
            return key + sign + number;
        return format.Contains("{1}") ? string.Format(format, sign, number) : string.Format(format, number);
    }
}
