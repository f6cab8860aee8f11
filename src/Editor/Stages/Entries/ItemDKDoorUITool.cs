namespace Kolmvara.Editor.Stages.Entries;

/// <summary>A condition on which a door opens or closes.</summary>
public sealed class ItemDKDoorUITool : ConditionRow
{
    protected override (string Name, int Code)[] Types => [("CLEAR_MAP", TypeManager.TYPE_TRIGGERWAVE_CLEAR_MAP)];
}
