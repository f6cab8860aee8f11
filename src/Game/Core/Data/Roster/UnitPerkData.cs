using System.Globalization;

namespace CoreGameBase;

/// <summary>A bonus of one hero, in effect from a certain level of that hero on.</summary>
public sealed class UnitPerkData : DataGroup
{
    private const int DescriptionArguments = 8;

    public readonly UnitPerkDefinition baseData;

    /// <summary>The attributes, all worth 0 while the perk is not in effect.</summary>
    public AttributesContainer<BaseAttribute> attsContainer = new();

    private readonly BoolData mUnlocked;
    private readonly LocalizationGetter localizedName,
        localizedDescription;
    private Sprite? mIcon;
    private UnitData? mOwner;

    public UnitPerkData(int id, UnitPerkDefinition row)
        : base(id)
    {
        baseData = row;
        mUnlocked = AddData(new BoolData(0, false));
        localizedName = new("PERK_NAME_" + id, row.name);
        localizedDescription = new("PERK_DESCRIPTION_" + id, row.description);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        mOwner = GameData.Instance.UnitsGroup.GetCharacterData(baseData.unitId);
        if (mOwner is not null)
        {
            mOwner.onUpgraded -= OnOwnerLevelUp;
            mOwner.onUpgraded += OnOwnerLevelUp;
        }
        RefreshAttributes();
    }

    /// <summary>Whether the perk is in effect. Only the owner's level decides, not the saved flag.</summary>
    public bool IsUnlocked() => mOwner is { } owner && InEffectAt(owner.Level);

    public bool InEffectAt(int level) => level >= baseData.requiredLevel;

    /// <summary>The attributes as a hero of this kind at that level has them, whoever owns it.</summary>
    public AttributesContainer<BaseAttribute> AttributesAt(int level) =>
        Attribute.ContainerOf(baseData.Attributes, InEffectAt(level));

    public void RefreshAttributes() => attsContainer = Attribute.ContainerOf(baseData.Attributes, IsUnlocked());

    public void OnOwnerLevelUp() => RefreshAttributes();

    public void Unlock() => mUnlocked.Value = true;

    public Sprite? GetIcon() => mIcon ??= AssetsCollection.instance.unitPerk.GetAsset(baseData.iconName);

    public string GetName() => localizedName.Get();

    public string GetDescription()
    {
        var values = Enumerable
            .Range(0, DescriptionArguments)
            .Select(index => (object?)baseData.Attributes.ElementAtOrDefault(index)?.GetValue(1, -1, -1, -1, -1));
        var text = string.Format(CultureInfo.InvariantCulture, localizedDescription.Get(), values.ToArray());
        return IsUnlocked() ? text : $"{text} <color=red>[Lv.{baseData.requiredLevel}]</color>";
    }
}
