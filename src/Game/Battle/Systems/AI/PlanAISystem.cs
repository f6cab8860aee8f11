/*
 * Decides for each slot which plan or step comes next, and writes its index or PlanSlot.NoResult
 * into the slot. It runs after the conditions are checked and before CoreMainGameHelper applies
 * the slots. A row and its check share one index, and each slot covers the rows from firstRow up
 * to, but not including, endRow. Qualify reduces those rows to candidates, from which Lowest,
 * ByPriority or ByWeight takes one.
 */
using static Kolmvara.Battle.Systems.AI.PlanAIGetData;

namespace Kolmvara.Battle.Systems.AI;

/// <summary>Turns the results of the condition rows into one decision per slot.</summary>
public sealed class PlanAISystem
{
    public void CheckPlanAIGet(
        ValueList<PlanSlot> slots,
        ValueList<PlanAIGetData> arrPlanAIGetData,
        ValueList<BlittableBool> resulfChecks,
        ValueList<PlanAIGetData> arrPlanAIKoCondition
    ) =>
        JobRunner.Run(
            new JobCheckGetPlanAI(slots, arrPlanAIGetData, resulfChecks, arrPlanAIKoCondition),
            slots.Count,
            batch: 3
        );

    private readonly record struct Candidate(PlanAIGetData Place, bool Passed);

    private readonly struct JobCheckGetPlanAI(
        ValueList<PlanSlot> slots,
        ValueList<PlanAIGetData> rows,
        ValueList<BlittableBool> checks,
        ValueList<PlanAIGetData> koCondition
    ) : IJob
    {
        public void Execute(int index)
        {
            ref var slot = ref slots[index];
            // A candidate uses up at least one row or one koCondition entry, so the room cannot
            // overflow. Both Qualify calls below write into it, the second over the first.
            Span<Candidate> room =
                stackalloc Candidate[slot.endRow - slot.firstRow + slot.endKoCondition - slot.firstKoCondition];

            if (slot.typeCheck != Config.TYPE_CONDITION_CHECK_GET_PLAN)
            {
                // Steps and ends carry kind 0. For an end, the index matters only as being 0 or
                // more, which tells that a list passed.
                slot.resulfPlanGet = Lowest(Qualify(slot, 0, room));
                return;
            }

            var triggers = Qualify(slot, TYPE_PLAN_GET_TRIGGER, room);
            slot.resulfIsGetPlanTrigger = !triggers.IsEmpty;
            // One qualifying trigger plan shuts out the normal plans, whatever their weight.
            slot.resulfPlanGet = triggers.IsEmpty
                ? ByWeight(Qualify(slot, TYPE_PLAN_GET_ATTACK_TARGET, room), slot.seed)
                : ByPriority(triggers);
        }

        /// <summary>The slot's candidates of one kind that qualify, in the order that decides ties and draws.</summary>
        private Span<Candidate> Qualify(in PlanSlot slot, int typePlanGet, Span<Candidate> room)
        {
            var count = 0;
            for (var row = slot.firstRow; row < slot.endRow; )
            {
                var place = rows[row];
                var listPassed = true;
                // Rows of equal place form one list, and all of its checks must pass.
                for (; row < slot.endRow && rows[row] == place; row++)
                    listPassed &= checks[row];
                if (place.typePlanGet != typePlanGet)
                    continue;

                // One passing list is enough for a plan: false then true merges into one true
                // candidate. Only neighbours merge, so a plan's lists must be adjacent, or its
                // weight would count twice.
                if (count > 0 && room[count - 1].Place.indexPlanActionDataCheck == place.indexPlanActionDataCheck)
                    listPassed |= room[--count].Passed;
                room[count++] = new Candidate(place, listPassed);
            }

            // Going backwards, the candidate moved into the gap has already passed. The order
            // changes: A failed, B, C becomes C, B.
            for (var i = count - 1; i >= 0; i--)
                if (!room[i].Passed)
                    room[i] = room[--count];

            for (var i = slot.firstKoCondition; i < slot.endKoCondition; i++)
                if (koCondition[i].typePlanGet == typePlanGet)
                    room[count++] = new Candidate(koCondition[i], true);
            return room[..count];
        }

        private static int Lowest(ReadOnlySpan<Candidate> candidates)
        {
            var lowest = candidates.IsEmpty ? PlanSlot.NoResult : int.MaxValue;
            foreach (var candidate in candidates)
                lowest = Math.Min(lowest, candidate.Place.indexPlanActionDataCheck);
            return lowest;
        }

        private static int ByPriority(ReadOnlySpan<Candidate> candidates)
        {
            var best = candidates[0].Place;
            // Lower numbers win, and a tie keeps the earlier candidate.
            foreach (var candidate in candidates)
                if (PlanTypes.Priority(candidate.Place.typeKH) < PlanTypes.Priority(best.typeKH))
                    best = candidate.Place;
            return best.indexPlanActionDataCheck;
        }

        private static int ByWeight(ReadOnlySpan<Candidate> candidates, int seed)
        {
            var total = 0;
            foreach (var candidate in candidates)
                total += candidate.Place.tileGetPlanNow;

            var draw = SeededDraw.Below(total, seed);
            // With weights 2 and 3, a draw of 1 takes the first plan and a draw of 2 the second.
            foreach (var candidate in candidates)
                if ((draw -= candidate.Place.tileGetPlanNow) < 0)
                    return candidate.Place.indexPlanActionDataCheck;
            return PlanSlot.NoResult;
        }
    }
}
