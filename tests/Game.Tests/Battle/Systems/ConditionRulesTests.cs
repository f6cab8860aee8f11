/*
 * Checks the rules that decide whether a unit's action may start, by passing one condition and a
 * snapshot of the unit's situation to ConditionRules.Passes. No arena is needed, as the rules work
 * on plain data. Each test varies the shared Facing snapshot with a copy, so changing its numbers
 * shifts the expectations of the distance and range tests. Besides its yes or no, a rule may write
 * a new target or other orders into the trigger passed by reference; the Passes helper drops
 * these, so tests that need them call the rule directly.
 */
using static Kolmvara.Core.Configuration.TypeManager;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class ConditionRulesTests
{
    private const int Target = 7;

    /// <summary>A unit whose target stands 4 to the right and 3 below: a gap of 3 in x and of -2.5 in y.</summary>
    private static ConditionInputData Facing =>
        new()
        {
            keyDicMain = 1,
            keyDicMainTarget = Target,
            targetPosition = new Vector3(4, -3, 9),
            widthHalfTarget = 1,
            zVatTheHalfTarget = 0.5f,
        };

    /// <summary>
    /// The plain distance runs to the target's centre, the root of 4 * 4 + 3 * 3 = 5. Along x the
    /// half width is taken off, 4 - 1 = 3, while along y the centre counts again, giving 3 and not
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(DKACTION_KC_TARGET_IN, DKACTION_KC_TARGET_OUT, 5)]
    [InlineData(DKACTION_KC_TARGET_IN_X, DKACTION_KC_TARGET_OUT_X, 3)]
    [InlineData(DKACTION_KC_TARGET_IN_Y, DKACTION_KC_TARGET_OUT_Y, 3)]
    public void Distances_are_measured_each_in_its_own_way_and_include_the_limit(
        int inside,
        int outside,
        float distance
    )
    {
        // Exactly at the limit the target counts as inside; with a limit 0.01 shorter the two
        // answers swap.
        Assert.True(Passes(new() { typeDk = inside, kcAction = distance }, Facing));
        Assert.False(Passes(new() { typeDk = outside, kcAction = distance }, Facing));
        Assert.False(Passes(new() { typeDk = inside, kcAction = distance - 0.01f }, Facing));
        Assert.True(Passes(new() { typeDk = outside, kcAction = distance - 0.01f }, Facing));
        // Without a target the outside condition fails as well, so it is not simply the opposite
        // of the inside one.
        Assert.False(Passes(new() { typeDk = outside }, Facing with { keyDicMainTarget = -1 }));
    }

    /// <summary>
    /// The first case puts both gaps exactly on a limit, which still counts as inside. In the
    /// second, -2.5 lies below the range 0 to 9, though its absolute value would fit. In the third,
    /// both gaps miss their range by 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -2.5f, 0, true, true)]
    [InlineData(0, 2.9f, 0, 9, false, false)]
    [InlineData(3.1f, 9, -9, -2.6f, false, false)]
    public void Ranges_use_the_gap_to_the_body_which_is_signed_along_y(
        float minX,
        float maxX,
        float minY,
        float maxY,
        bool inX,
        bool inY
    )
    {
        var byAttack = Facing with
        {
            minRangeAttackX = minX,
            maxRangeAttackX = maxX,
            minRangeAttackY = minY,
            maxRangeAttackY = maxY,
        };
        // Only the skill limits are set here and only the attack limits above, so a rule that read
        // the wrong set would find zeros and fail the first case.
        var bySkill = Facing with
        {
            minRangeSkillX = minX,
            maxRangeSkillX = maxX,
            minRangeSkillY = minY,
            maxRangeSkillY = maxY,
        };
        bool[] expected = [inX, !inX, inY, !inY];

        Assert.Equal(
            expected,
            Results(
                byAttack,
                DKACTION_RANGE_ATTACK_IN_X,
                DKACTION_RANGE_ATTACK_OUT_X,
                DKACTION_RANGE_ATTACK_IN_Y,
                DKACTION_RANGE_ATTACK_OUT_Y
            )
        );
        Assert.Equal(
            expected,
            Results(
                bySkill,
                DKACTION_RANGE_SKILL_IN_X,
                DKACTION_RANGE_SKILL_OUT_X,
                DKACTION_RANGE_SKILL_IN_Y,
                DKACTION_RANGE_SKILL_OUT_Y
            )
        );
    }

    /// <summary>
    /// Equal limits ask for exactly that count. A limit of -1 leaves its side open and the other is
    /// then exclusive: 2 and -1 pass from 3 upwards, -1 and 2 pass below 2. Two different limits
    /// pass nothing, not even the counts between them.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "2")]
    [InlineData(2, -1, "345")]
    [InlineData(-1, 2, "01")]
    [InlineData(2, 5, "")]
    public void A_use_count_is_matched_exactly_or_from_one_side(int min, int max, string passing)
    {
        var condition = new ConditionAction
        {
            typeDk = DKACTION_COUNT_USE_SKILL,
            indexMin = min,
            indexMax = max,
        };

        Assert.Equal(
            passing,
            string.Concat(
                Enumerable.Range(0, 6).Where(uses => Passes(condition, Facing with { skillCountUseSkill = uses }))
            )
        );
    }

    /// <summary>
    /// Switching needs a current target and a different find, while the END_KH variant works
    /// without a target. The range check also passes on the current target, without a change. The
    /// last type passes when nobody is found, yet it hands over the find in both cases, even -1.
    /// </summary>
    [Theory]
    [InlineData(DKACTION_SWITCH_TARGET_IN, Target, 9, true, 9)]
    [InlineData(DKACTION_SWITCH_TARGET_IN, Target, Target, false, null)]
    [InlineData(DKACTION_SWITCH_TARGET_IN, -1, 9, false, null)]
    [InlineData(DKACTION_SWITCH_TARGET_END_KH_BY_GOAL_UNIT, -1, 9, true, 9)]
    [InlineData(DKACTION_UNIT_IN_RANGE_ATTACK_XY, Target, Target, true, null)]
    [InlineData(DKACTION_UNIT_IN_RANGE_ATTACK_XY, Target, 9, true, 9)]
    [InlineData(DKACTION_UNIT_IN_RANGE_ATTACK_XY, Target, -1, false, null)]
    [InlineData(DKACTION_NOT_ENEMY_IN_KC_AUTO_XY, Target, 9, false, 9)]
    [InlineData(DKACTION_NOT_ENEMY_IN_KC_AUTO_XY, Target, -1, true, -1)]
    public void Searching_conditions_turn_the_unit_to_whom_they_found(
        int type,
        int target,
        int found,
        bool passes,
        int? newTarget
    )
    {
        var trigger = default(ConditionActionTriggerData);

        var passed = ConditionRules.Passes(
            new() { typeDk = type },
            Facing with
            {
                keyDicMainTarget = target,
                findKeyTarget = found,
            },
            0,
            ref trigger
        );

        // Null stands for no change ordered, which keeps it apart from an ordered change to -1,
        // meaning no target.
        Assert.Equal((passes, newTarget), (passed, trigger.changeTarget ? trigger.keyTarget : (int?)null));
    }

    [Fact]
    public void A_unit_that_waits_at_a_fire_gives_up_waiting_when_it_switches_to_a_foe_in_range()
    {
        var trigger = default(ConditionActionTriggerData);

        // The returned answer is ignored, as only the order written to the trigger matters here.
        ConditionRules.Passes(
            new() { typeDk = DKACTION_SWITCH_TARGET_IN_RANGE_ATTACK_X },
            Facing with
            {
                findKeyTarget = 9,
                typeKHActive = KEHOACH_DUNG_CHO_FIRE,
            },
            0,
            ref trigger
        );

        Assert.True(trigger.offActiveAIFire);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 260, 340)]
    [InlineData(100, 1000, 1000)]
    public void A_chance_is_a_percentage(int percent, int fewest, int most)
    {
        var random = new Random(1);
        var condition = new ConditionAction { typeDk = DKACTION_XAC_SUAT, indexAction = percent };

        // The seeds cover negative numbers too. A plain C# remainder of those is zero or below,
        // which would let a chance of 0 percent pass. The fixed random seed keeps the count
        // repeatable, and 30 percent has to land near 300 of 1000.
        Assert.InRange(
            Enumerable.Range(0, 1000).Count(_ => Passes(condition, Facing, random.Next(int.MinValue, int.MaxValue))),
            fewest,
            most
        );
    }

    private static IEnumerable<bool> Results(ConditionInputData input, params int[] types) =>
        types.Select(type => Passes(new() { typeDk = type }, input));

    /// <summary>
    /// Starts from a fresh trigger on each call, so no order from one check reaches the next.
    /// </summary>
    private static bool Passes(ConditionAction condition, ConditionInputData input, int seed = 0)
    {
        var trigger = default(ConditionActionTriggerData);
        return ConditionRules.Passes(condition, input, seed, ref trigger);
    }
}
