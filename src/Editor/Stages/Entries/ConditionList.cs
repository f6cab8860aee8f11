using Kolmvara.Editor.Shared;

namespace Kolmvara.Editor.Stages.Entries;

/// <summary>One list of conditions of a unit or a door: a row for each, and under them the button that adds one.</summary>
public sealed class ConditionList : Component
{
    public required Button btnAdd;
    public required List<ConditionRow> rows;

    private List<DKTriggerWave> conditions = [];
    private Action<bool>? onCountChanged;

    /// <param name="conditions">Edited in place.</param>
    /// <param name="onCountChanged">Told whether any condition is left, after one is added or deleted.</param>
    public void Show(List<DKTriggerWave> conditions, Action<bool>? onCountChanged = null)
    {
        (this.conditions, this.onCountChanged) = (conditions, onCountChanged);
        rows.Free();
        conditions.ForEach(AddRow);
    }

    public void Add(int type)
    {
        var condition = new DKTriggerWave { type = type };
        conditions.Add(condition);
        AddRow(condition);
        onCountChanged?.Invoke(true);
    }

    public void Remove(DKTriggerWave condition)
    {
        conditions.Remove(condition);
        onCountChanged?.Invoke(conditions.Count > 0);
    }

    private void AddRow(DKTriggerWave condition)
    {
        rows.Next(Transform).SetInfo(condition, this);
        btnAdd.Transform.MoveToLastSibling();
    }
}
