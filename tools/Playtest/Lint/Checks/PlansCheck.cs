/*
 * Checks the AI plans of each unit against that unit's stats. Run lists the plan files, finds the
 * stats that share the file's ending, and passes both to Check, which looks at plans, steps and
 * conditions. CheckStraightShots then looks only at the stats, for ranged attacks whose gun fires
 * straight bullets.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Playtest.Lint.Checks;

/// <summary>Every kind's plans can be composed, name attacks and actions that exist, and let the unit die.</summary>
public sealed class PlansCheck : ILintCheck
{
    private static readonly int[] NeverTrue =
    [
        DKACTION_RANGE_ATTACK_IN,
        DKACTION_RANGE_ATTACK_OUT,
        DKACTION_ID_SKILL,
        DKACTION_ACTIVE_TRIGGER_DELAY_ATTACK,
    ];

    public void Run(LintReport report)
    {
        foreach (
            var path in Resources
                .List("Datas/DataPlanAIUnit")
                .Where(path => path.StartsWith(ControlPlanAI.strDataActionUse))
        )
        {
            // The part of the path after the plan prefix is put behind the stats prefix, so a plan
            // ending in 12 is paired with the stats ending in 12. Without stats there is no attack
            // count to compare with, and the plan is skipped.
            var at = report.In(path);
            if (
                at.RequireAsset<SetInfoUnitScriptable>(
                    ManagerInfoUnit.strSrc + path[ControlPlanAI.strDataActionUse.Length..]
                )
                is not { infoUnit: var stats }
            )
                continue;
            Check(
                at,
                Resources.Require<SetInfoPlanUnitScriptable>(path).allPlanUse,
                stats.arrInfoAttackUnit?.Length ?? 0
            );
            CheckStraightShots(report.In(ManagerInfoUnit.strSrc + stats.id)["arrInfoAttackUnit"], stats);
        }
    }

    /// <summary>A straight bullet has no thickness, so a unit that thinks it can fire from beside its target misses for ever.</summary>
    private static void CheckStraightShots(Place at, InfoUnit stats)
    {
        // An attack matters here only if it is ranged and its idGun leads to a gun of the straight
        // type. A range from 0 to 2 then fails; only 0 and 0 pass.
        foreach (var (index, attack) in (stats.arrInfoAttackUnit ?? []).Index())
        {
            if (
                attack.typeAttack == ATTACK_TYPE_RANGE
                && (stats.guns ?? []).Any(gun => gun.id == attack.idGun && gun.typeGun == ID_GUN_BULLET_DIRECTION)
            )
                at[index]
                    .Require(
                        attack is { minRangeAttackY: 0, maxRangeAttackY: 0 },
                        "a straight bullet needs minRangeAttackY and maxRangeAttackY of 0"
                    );
        }
    }

    private static void Check(Place at, AllPlanUse plans, int attacks)
    {
        // Only arrPlanTrigger is searched, so a plan to die in another list does not count, and a
        // null list counts as having none.
        at.Require(
            plans.arrPlanTrigger?.Any(plan => plan.typeKH == KEHOACH_DIE) ?? false,
            "without a plan to die the unit never would"
        );

        // The cast gives the four lists one element type, so they can be joined; a null list adds
        // nothing.
        foreach (
            var plan in (PlanAction[])
                [
                    .. plans.arrXLAttackTarget ?? [],
                    .. plans.arrPlanTrigger ?? [],
                    .. plans.arrPlanTriggerAutoAttack ?? [],
                    .. plans.arrPlanTriggerAutoAttackMelee ?? [],
                ]
        )
        {
            var here = at[$"plan of type {plan.typeKH}"];
            var steps = plan.listInfoActionAI!;
            // Gathers the conditions for starting and for ending, both of the steps and of the
            // plan. These lists must not be null, or the linter itself would throw.
            var conditions = steps
                .SelectMany(step => step.dkAction!.Concat(step.dkEndAction!))
                .Concat(plan.dkKh!)
                .Concat(plan.dkEndKh!)
                .SelectMany(list => list.dkActions)
                .ToList();

            // Checking the highest id covers them all. The plan's own id is appended last, so Max
            // has a value even for a plan with no steps or conditions.
            var attack = steps
                .Select(step => step.idAttack)
                .Concat(conditions.Select(condition => condition.idAttack))
                .Append(plan.idAttack)
                .Max();
            // With 2 attacks, id 2 passes and id 3 fails.
            here.Require(attack <= attacks, $"uses attack {attack}, but the unit has {attacks}");
            foreach (var step in steps)
                here.Require(
                    ActionAI.Create(step.typeAction).actionActive is not null,
                    $"there is no action {step.typeAction}"
                );
            foreach (var condition in conditions)
                here.Require(!NeverTrue.Contains(condition.typeDk), $"condition {condition.typeDk} never holds");
        }
    }
}
