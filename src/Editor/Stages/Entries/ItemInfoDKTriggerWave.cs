namespace Kolmvara.Editor.Stages.Entries;

/// <summary>A condition on which a unit starts a trigger wave or calls for help.</summary>
public sealed class ItemInfoDKTriggerWave : ConditionRow
{
    protected override (string Name, int Code)[] Types =>
        [
            ("DIE", TypeManager.TYPE_TRIGGERWAVE_DIE),
            ("RATE_HP", TypeManager.TYPE_TRIGGERWAVE_RATE_HP),
            ("START", TypeManager.TYPE_TRIGGERWAVE_START),
        ];
}
