/*
 * Runs ConditionRules over a filled ConditionRows, one job index per row. Each index writes only
 * its own result and trigger, and search answers must already be in the rows.
 */
namespace Kolmvara.Battle.Systems.AI;

/// <summary>Evaluates a batch of condition rows in one job.</summary>
public sealed class ConditionCheckSystem
{
    public void CheckCondition(ConditionRows rows) => JobRunner.Run(new JobCheckCondition(rows), rows.Count, batch: 8);

    private readonly struct JobCheckCondition(ConditionRows rows) : IJob
    {
        public void Execute(int index) =>
            rows.resulfChecks[index] = ConditionRules.Passes(
                rows.arrConditionAction[index],
                rows.arrConditionInputData[index],
                rows.arrRdStruct[index],
                ref rows.resulfTriggerData[index]
            );
    }
}
