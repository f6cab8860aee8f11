/*
 * Supplies a skill's costs, name and pictures from its row, while the base class keeps its level,
 * rank and unlock state. IsSkill being true is what sends the base class's team checks to the
 * skill list.
 */
namespace CoreGameBase;

/// <summary>A vehicle skill: it takes a team slot like a hero, but is paid for with rage.</summary>
public sealed class VehicleSkillData(int id, VehicleSkillDefinition row) : UnitData(id)
{
    public readonly VehicleSkillDefinition baseData = row;
    /// <summary>
    /// Built once from the row; unlike a perk's attributes, these are not rebuilt when the level
    /// changes.
    /// </summary>
    public readonly AttributesContainer<BaseAttribute> attsContainer = Attribute.ContainerOf(row.Attributes);

    public override bool IsSkill => true;
    public override int BattleId => baseData.oldId;

    public override int GetDeloyCost() => baseData.rageRequired;

    public override int GetRecruitCost() => baseData.recruitCost;

    public override string GetName() => baseData.name;

    public override Sprite? GetIcon() => AssetsCollection.instance.skils.GetAsset(baseData.iconName);

    public Sprite? GetBigIcon() => AssetsCollection.instance.skils.GetAsset(baseData.bigIconName);

    public SkeletonData? GetSkeletonData() => AssetsCollection.instance.skillAnimations.GetAsset(baseData.skeletonName);

    public override string GetUnlockConditionDescription() => DescribeMissionCondition(baseData);
}
