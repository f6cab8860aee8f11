/*
 * Checks how a plan or a next step is chosen from candidates whose conditions have already been
 * evaluated. Small cases are put together with Candidate and run by Decide, which hands the three
 * shared lists to CheckPlanAIGet as the range of a single slot. RandomTick instead builds many
 * units at once, each with its own range in the common lists, and its Scan works out the expected
 * answer from the owner of each row. The rows and their check results are parallel lists and must
 * grow together.
 */
using static Kolmvara.Battle.Systems.AI.PlanAIGetData;
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class PlanSelectionTests
{
    /// <summary>
    /// The result of rows[i] is checks[i]. The test framework creates a new instance for every
    /// case, so the lists start empty each time.
    /// </summary>
    private readonly ValueList<PlanAIGetData> rows = new();
    private readonly ValueList<BlittableBool> checks = new();
    private readonly ValueList<PlanAIGetData> unconditional = new();

    /// <summary>
    /// The normal plan has index 5 and weight 1000, so a result of 5 would mean that weight had
    /// beaten a trigger. In the row with KEHOACH_DIE twice the priorities are equal and the earlier
    /// candidate wins.
    /// </summary>
    [Theory]
    [InlineData(KEHOACH_DIE, KEHOACH_ALLY_MOVE_FINISH, 1)]
    [InlineData(KEHOACH_BE_STUN, KEHOACH_BE_HIT, 0)]
    [InlineData(KEHOACH_DIE, KEHOACH_DIE, 0)]
    [InlineData(KEHOACH_MOVE_TO_DIRECTION, KEHOACH_MOVE_FOLLOW, 0)]
    public void Triggers_beat_any_weight_and_go_by_priority_then_by_order(int first, int second, int chosen)
    {
        Candidate(new(0, TYPE_PLAN_GET_TRIGGER, 0, first));
        Candidate(new(0, TYPE_PLAN_GET_TRIGGER, 1, second));
        Candidate(new(1000, TYPE_PLAN_GET_ATTACK_TARGET, 5, KEHOACH_ATTACK));

        var slot = Decide(Config.TYPE_CONDITION_CHECK_GET_PLAN);

        Assert.Equal((chosen, true), (slot.resulfPlanGet, (bool)slot.resulfIsGetPlanTrigger));
    }

    [Fact]
    public void Plans_with_one_passing_list_are_drawn_by_weight()
    {
        // This trigger fails its only list. If it were let through it would win every draw, and
        // index 2 would never appear.
        Candidate(new(9, TYPE_PLAN_GET_TRIGGER, 0, KEHOACH_DIE), [false]);
        Candidate(new(3, TYPE_PLAN_GET_ATTACK_TARGET, 0, KEHOACH_ATTACK), [true, false], [true, true]);
        // Each of its two lists contains a failed check, so the plan is out despite its weight of
        // 50. A list passes only as a whole, and passes from different lists do not add up.
        Candidate(new(50, TYPE_PLAN_GET_ATTACK_TARGET, 1, KEHOACH_ATTACK), [true, false], [false, true]);
        Candidate(new(1, TYPE_PLAN_GET_ATTACK_TARGET, 2, KEHOACH_DUNG_NHIN));
        var random = new Random(1);

        var draws = Enumerable
            .Range(0, 2000)
            .Select(_ =>
                Decide(Config.TYPE_CONDITION_CHECK_GET_PLAN, random.Next(int.MinValue, int.MaxValue)).resulfPlanGet
            )
            .ToList();

        Assert.Equal([0, 2], draws.Distinct().Order());
        // Weights 3 and 1 remain, so index 0 should come up in three quarters of the draws, about
        // 1500 of 2000. The bounds lie some four standard deviations away, and the fixed seed
        // makes the count repeatable.
        Assert.InRange(draws.Count(plan => plan == 0), 1420, 1580);
    }

    [Fact]
    public void The_next_step_is_the_earliest_that_qualifies()
    {
        Candidate(new(0, 0, 1, 0), [false]);
        Assert.Equal(PlanSlot.NoResult, Decide(Config.TYPE_CONDITION_CHECK_GET_NEXT_ACTION).resulfPlanGet);

        // The failed step 1 stays in the lists, so the second decision sees all three steps. Step
        // 2 has no conditions and step 3 passes its list; the lower index wins whichever way a
        // step qualified.
        Candidate(new(0, 0, 2, 0));
        Candidate(new(0, 0, 3, 0), [true]);
        Assert.Equal(2, Decide(Config.TYPE_CONDITION_CHECK_GET_NEXT_ACTION).resulfPlanGet);
    }

    [Fact]
    public void A_plan_loses_weight_with_each_use_until_it_wraps_or_another_type_runs()
    {
        PlantActionData[] set =
        [
            new(
                new PlanAction
                {
                    typeKH = KEHOACH_ATTACK,
                    tileGetKH = 10,
                    tileGiamGetKH = 4,
                }
            ),
        ];
        int[] ended = [KEHOACH_ATTACK, KEHOACH_ATTACK, KEHOACH_ATTACK, KEHOACH_ATTACK, KEHOACH_DUNG_NHIN];

        var weights = Array.ConvertAll(
            ended,
            type =>
            {
                // The call changes the set in place, so each weight builds on the one before: 10
                // falls to 6 and then 2, the next drop would give -2 and returns it to 10, then 6
                // again. The last entry ends a plan of another type, which restores 10.
                ControlPlanAI.ThayDoiTiLeKhiEndAction(set, type);
                return set[0].tileGetKHNow;
            }
        );

        Assert.Equal([6, 2, 10, 6, 10], weights);
    }

    [Fact]
    public void Each_unit_gets_what_a_scan_of_all_rows_by_its_key_and_check_would_give()
    {
        var random = new Random(3);
        var decided = 0;
        for (var round = 0; round < 300; round++)
        {
            var tick = new RandomTick(random);
            var slots = tick.Slots();

            // The results are written into the slots, while Scan reads only the rows, checks and
            // owners, so it can run afterwards on the same tick.
            new PlanAISystem().CheckPlanAIGet(slots, tick.Places, tick.Checks, tick.Unconditional);

            for (var i = 0; i < slots.Count; i++)
            {
                var (result, isTrigger) = tick.Scan(tick.Asks[i]);
                var slot = slots[i];
                Assert.Equal((result, isTrigger), (slot.resulfPlanGet, (bool)slot.resulfIsGetPlanTrigger));
                decided += result >= 0 ? 1 : 0;
            }
        }
        // Guards against a hollow pass in which nearly every answer is "no result" on both sides.
        // With 1 to 11 units a round, 300 rounds ask about 1800 questions.
        Assert.True(decided > 1000);
    }

    /// <summary>One decision to make: for which unit, of which kind, with which seed.</summary>
    private readonly record struct Ask(int Key, int Kind, int Seed, int FirstRow, int EndRow, int FirstKo, int EndKo);

    /// <summary>
    /// A tick's rows, laid out unit after unit as the plan step gathers them, with the unit and check of each row
    /// kept beside it so that the plain rule can find them by scanning.
    /// </summary>
    private sealed class RandomTick
    {
        /// <summary>
        /// Add picks from these with random.Next(7), so that number has to follow the length of
        /// this array.
        /// </summary>
        private static readonly int[] TriggerTypes =
        [
            KEHOACH_DIE,
            KEHOACH_ALLY_MOVE_FINISH,
            KEHOACH_BE_HIT,
            KEHOACH_BE_STUN,
            KEHOACH_MOVE_FOLLOW,
            KEHOACH_MOVE_TO_DIRECTION,
            KEHOACH_RELOAD,
        ];

        public readonly ValueList<PlanAIGetData> Places = new();
        public readonly ValueList<BlittableBool> Checks = new();
        public readonly ValueList<PlanAIGetData> Unconditional = new();
        public readonly List<Ask> Asks = [];
        /// <summary>
        /// Holds the unit and kind for the entry at the same index in Places, as koOwners does for
        /// Unconditional. Add must extend each pair together, or Scan would credit rows to the
        /// wrong unit.
        /// </summary>
        private readonly List<(int Key, int Kind)> rowOwners = [];
        private readonly List<(int Key, int Kind)> koOwners = [];
        private readonly Random random;

        public RandomTick(Random random)
        {
            this.random = random;
            var units = random.Next(1, 12);
            for (var key = 1; key <= units; key++)
            {
                var kind = random.Next(1, 5);
                // Taken before the unit adds anything; the counts after the switch become the
                // exclusive ends. A unit that adds no rows gets an empty range with equal bounds.
                var (firstRow, firstKo) = (Places.Count, Unconditional.Count);
                switch (kind)
                {
                    case Config.TYPE_CONDITION_CHECK_GET_PLAN:
                        // Any trigger that qualifies hides the normal plans, so they are few.
                        var triggers = random.Next(3) == 0 ? random.Next(1, 4) : 0;
                        for (var plan = 0; plan < triggers; plan++)
                            Add(key, kind, new(0, TYPE_PLAN_GET_TRIGGER, plan, TriggerTypes[random.Next(7)]));
                        // Plan indexes start at 0 again here, so a trigger and a normal plan of
                        // one unit can share an index. Only typePlanGet tells them apart, which is
                        // why Scan compares both.
                        var plans = random.Next(6);
                        for (var plan = 0; plan < plans; plan++)
                            Add(key, kind, new(random.Next(1, 10), TYPE_PLAN_GET_ATTACK_TARGET, plan, KEHOACH_ATTACK));
                        break;
                    case Config.TYPE_CONDITION_CHECK_GET_NEXT_ACTION:
                        // Starts at 0, 1 or 2 and runs to 4, so the unit offers three to five
                        // steps and the lowest index is not always 0.
                        for (var step = random.Next(3); step < 5; step++)
                            Add(key, kind, new(0, 0, step, 0));
                        break;
                    default:
                        // A check for an end has a single candidate and never gets an
                        // unconditional entry. If Add produces no rows for it, the expected answer
                        // is NoResult.
                        Add(key, kind, new(0, 0, 0, 0), unconditional: false);
                        break;
                }
                Asks.Add(new(key, kind, random.Next(), firstRow, Places.Count, firstKo, Unconditional.Count));
            }
        }

        public ValueList<PlanSlot> Slots()
        {
            var slots = new ValueList<PlanSlot>();
            foreach (var ask in Asks)
                slots.Add(
                    new PlanSlot
                    {
                        keyUnit = ask.Key,
                        typeCheck = ask.Kind,
                        seed = ask.Seed,
                        firstRow = ask.FirstRow,
                        endRow = ask.EndRow,
                        firstKoCondition = ask.FirstKo,
                        endKoCondition = ask.EndKo,
                        resulfPlanGet = PlanSlot.NoResult,
                    }
                );
            return slots;
        }

        /// <summary>The selection as the rule states it, over every row of the tick.</summary>
        public (int Result, bool IsTrigger) Scan(Ask ask)
        {
            // One entry for each candidate, in the order of its first row. A candidate passes when
            // at least one of its lists passes, and a list passes when all its rows do.
            var passing = new List<(PlanAIGetData Place, bool Passed)>();
            for (var row = 0; row < Places.Count; row++)
            {
                if (rowOwners[row] != (ask.Key, ask.Kind))
                    continue;
                var place = Places[row];
                var at = passing.FindIndex(c =>
                    c.Place.typePlanGet == place.typePlanGet
                    && c.Place.indexPlanActionDataCheck == place.indexPlanActionDataCheck
                );
                // The first row of a new candidate always begins a list, so it is evaluated at
                // once. Later rows count only where another list begins; otherwise the tail of a
                // list, without its failed first row, could pass by itself.
                if (at < 0)
                    passing.Add((place, ListPasses(row, ask)));
                else if (ListStartsAt(row, ask))
                    passing[at] = (passing[at].Place, passing[at].Passed || ListPasses(row, ask));
            }

            if (ask.Kind is Config.TYPE_CONDITION_CHECK_END_ACTION or Config.TYPE_CONDITION_CHECK_END_PLAN)
                return (passing.Any(c => c.Passed) ? 0 : PlanSlot.NoResult, false);

            if (ask.Kind == Config.TYPE_CONDITION_CHECK_GET_NEXT_ACTION)
            {
                var steps = Survivors(passing, 0, ask);
                return (steps.Count == 0 ? PlanSlot.NoResult : steps.Min(p => p.indexPlanActionDataCheck), false);
            }

            var triggers = Survivors(passing, TYPE_PLAN_GET_TRIGGER, ask);
            if (triggers.Count > 0)
            {
                // The lowest priority number wins, and the strict comparison keeps the first of
                // equals. First means the order Survivors returns, not the order in which the
                // plans were added.
                var (best, choice) = (9999, triggers[0]);
                foreach (var candidate in triggers)
                    if (PlanTypes.Priority(candidate.typeKH) < best)
                        (best, choice) = (PlanTypes.Priority(candidate.typeKH), candidate);
                return (choice.indexPlanActionDataCheck, true);
            }

            var normal = Survivors(passing, TYPE_PLAN_GET_ATTACK_TARGET, ask);
            var total = normal.Sum(p => p.tileGetPlanNow);
            // These three shifts are one step of a 32-bit xorshift generator. The selection must
            // use the same step on the same seed, or the weighted draws would differ.
            var state = (uint)ask.Seed;
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            // Scales the 32-bit state to the range 0 to total - 1; the 64-bit product keeps it
            // from overflowing. With a total of 4, a state of 0x80000000 gives 2. Weights 3 and 1
            // then map draws 0 to 2 to the first plan and 3 to the second. With no candidates the
            // loop below does not run.
            var draw = (long)((ulong)total * state >> 32);
            var sum = 0;
            foreach (var candidate in normal)
                if ((sum += candidate.tileGetPlanNow) > draw)
                    return (candidate.indexPlanActionDataCheck, false);
            return (PlanSlot.NoResult, false);
        }

        // A candidate's lists, each of random rows, up to the first empty one, which makes it pass unconditionally.
        private void Add(int key, int kind, PlanAIGetData place, bool unconditional = true)
        {
            // Rows added before an empty list is met stay in place, so a candidate can have both
            // rows and an unconditional entry. If one of those lists passes as well, Survivors
            // returns the candidate twice and its weight counts double.
            var lists = random.Next(4);
            for (var list = 0; list < lists; list++)
            {
                var rows = random.Next(unconditional ? 0 : 1, 4);
                if (rows == 0 || random.Next(6) == 0)
                    break;
                for (var row = 0; row < rows; row++)
                {
                    Places.Add(place with { indexListDkCheck = list });
                    Checks.Add(random.Next(4) != 0);
                    rowOwners.Add((key, kind));
                }
                if (list == lists - 1)
                    return;
            }
            if (!unconditional)
                return;
            Unconditional.Add(place);
            koOwners.Add((key, kind));
        }

        /// <summary>
        /// Places compare by value, including the list number, so a change of unit, candidate or
        /// list each starts a new list.
        /// </summary>
        private bool ListStartsAt(int row, Ask ask) =>
            row == 0 || rowOwners[row - 1] != (ask.Key, ask.Kind) || Places[row - 1] != Places[row];

        private bool ListPasses(int row, Ask ask)
        {
            var passed = true;
            for (var i = row; i < Places.Count && rowOwners[i] == (ask.Key, ask.Kind) && Places[i] == Places[row]; i++)
                passed &= Checks[i];
            return passed;
        }

        // Failing candidates leave by having the last one moved into their place, the last first.
        private List<PlanAIGetData> Survivors(List<(PlanAIGetData Place, bool Passed)> all, int typePlanGet, Ask ask)
        {
            var kept = all.Where(c => c.Place.typePlanGet == typePlanGet).ToList();
            for (var i = kept.Count - 1; i >= 0; i--)
                if (!kept[i].Passed)
                {
                    // With A failing and B and C passing, C takes the place of A and the order
                    // becomes [C, B]. Between triggers of equal priority C then wins, and for
                    // weighted plans C covers the lowest draws.
                    kept[i] = kept[^1];
                    kept.RemoveAt(kept.Count - 1);
                }
            var places = kept.Select(c => c.Place).ToList();
            // Unconditional candidates come after all conditional ones, whatever their plan index,
            // which again matters for ties and draws.
            for (var i = 0; i < Unconditional.Count; i++)
                if (koOwners[i] == (ask.Key, ask.Kind) && Unconditional[i].typePlanGet == typePlanGet)
                    places.Add(Unconditional[i]);
            return places;
        }
    }

    /// <summary>
    /// Each array is one list of check results. Without arrays the candidate is unconditional; an
    /// empty array would add no rows and leave no trace of the candidate.
    /// </summary>
    private void Candidate(PlanAIGetData place, params bool[][] lists)
    {
        if (lists.Length == 0)
            unconditional.Add(place);
        for (var i = 0; i < lists.Length; i++)
            foreach (var passed in lists[i])
            {
                rows.Add(place with { indexListDkCheck = i });
                checks.Add(passed);
            }
    }

    /// <summary>
    /// The starts of both ranges stay at 0 and the ends are the current counts, so the slot covers
    /// everything added so far, including candidates from earlier steps of the same test.
    /// </summary>
    private PlanSlot Decide(int typeCheck, int seed = 1)
    {
        var slots = new ValueList<PlanSlot>();
        slots.Add(
            new PlanSlot
            {
                typeCheck = typeCheck,
                seed = seed,
                endRow = rows.Count,
                endKoCondition = unconditional.Count,
            }
        );
        new PlanAISystem().CheckPlanAIGet(slots, rows, checks, unconditional);
        return slots[0];
    }
}
