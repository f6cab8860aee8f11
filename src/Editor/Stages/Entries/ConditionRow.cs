using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>One condition of a <see cref="ConditionList"/>.</summary>
public abstract class ConditionRow : Component
{
    public Dropdown typeDKGroup = null!;
    public InputField inputValue = null!;
    public InputField inputWaveTrigger = null!;
    public Button btnDel = null!;

    private DKTriggerWave condition = new();
    private ConditionList? owner;

    /// <summary>The types of condition that the dropdown offers.</summary>
    protected abstract (string Name, int Code)[] Types { get; }

    /// <summary>A type that is not on offer shows as the first, and is kept until the dropdown is changed.</summary>
    public void SetInfo(DKTriggerWave condition, ConditionList owner)
    {
        (this.condition, this.owner) = (condition, owner);
        typeDKGroup.ClearOptions();
        typeDKGroup.AddOptions(Types.Select(type => type.Name));
        typeDKGroup.SetWithoutNotify(Array.FindIndex(Types, type => type.Code == condition.type));
        inputValue.Show(condition.value);
        inputWaveTrigger.Show(condition.indexWaveTrigger);
    }

    public void OnChangeValueTypeDK(int option) => condition.type = Types[option].Code;

    public void OnChangeValueInput(string text) => condition.value = NumberText.Real(text);

    public void OnChangeWaveTrigger(string text) => condition.indexWaveTrigger = NumberText.Whole(text);

    public void BtnDelete_OnClick()
    {
        owner?.Remove(condition);
        Object.SetActive(false);
    }

    protected override void OnWake()
    {
        typeDKGroup.onValueChanged.Add(OnChangeValueTypeDK);
        inputValue.onValueChanged.Add(OnChangeValueInput);
        inputWaveTrigger.onValueChanged.Add(OnChangeWaveTrigger);
        btnDel.onClick.Add(BtnDelete_OnClick);
    }
}
