namespace Kestrune;

/// <summary>One world's table of abilities, with their caps and weights, and the contents of its reward boxes.</summary>
public sealed class WorldInfoGameplayDefinition : IComparable<WorldInfoGameplayDefinition>
{
    private const int Certain = 100;

    public int id;

    /// <summary>The world's abilities. The next seven lists run parallel to this one.</summary>
    public List<int> SkillAbilitiesId = [];

    /// <summary>How often each may be picked; 0 for no limit.</summary>
    public List<int> SkillAbilitiesMaxAmount = [];

    /// <summary>Where there is no such limit: the cap on the summed value of its first attribute, 0 for none.</summary>
    public List<float> SkillAbilitiesMaxValue = [];
    public List<int> randomRatio = [];

    /// <summary>Abilities of one group above 0 are never offered together.</summary>
    public List<int> indexGroupAbilities = [];
    public List<int> randomRatioGroup = [];
    public List<int> randomRatioArmoryLeft = [];
    public List<int> randomRatioArmoryRight = [];

    public List<int> rewardTypesBox = [];
    public List<int> rewardIdsBox = [];
    public List<int> rewardValuesBox = [];
    public List<float> randomRatioBox = [];

    public int GetIndexOfAbilititySkill(int id) => SkillAbilitiesId.LastIndexOf(id);

    public RewardInfo GetRewardOpenBox()
    {
        var row = LogicAPI.CalcRandomWithChances(randomRatioBox.ToArray());
        return new RewardInfo(rewardTypesBox[row], rewardIdsBox[row], rewardValuesBox[row], Certain);
    }

    public int CompareTo(WorldInfoGameplayDefinition? other) => other is null ? 1 : id.CompareTo(other.id);
}
