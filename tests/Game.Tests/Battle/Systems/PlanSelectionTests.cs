using static Kolmvara.Battle.Systems.AI.PlanAIGetData;
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class PlanSelectionTests
{
    private readonly ValueList<PlanAIGetData> rows = new();
    private readonly ValueList<BlittableBool> checks = new();
    private readonly ValueList<PlanAIGetData> unconditional = new();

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
        Candidate(new(9, TYPE_PLAN_GET_TRIGGER, 0, KEHOACH_DIE), [false]);
        Candidate(new(3, TYPE_PLAN_GET_ATTACK_TARGET, 0, KEHOACH_ATTACK), [true, false], [true, true]);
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
        Assert.InRange(draws.Count(plan => plan == 0), 1420, 1580);
    }

    [Fact]
    public void The_next_step_is_the_earliest_that_qualifies()
    {
        Candidate(new(0, 0, 1, 0), [false]);
        Assert.Equal(PlanSlot.NoResult, Decide(Config.TYPE_CONDITION_CHECK_GET_NEXT_ACTION).resulfPlanGet);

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
                ControlPlanAI.ThayDoiTiLeKhiEndAction(set, type);
                return set[0].tileGetKHNow;
            }
        );

        Assert.Equal([6, 2, 10, 6, 10], weights);
    }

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
