/*
 * Checks how units move: walking, being pushed, making room for each other and finding a way round
 * obstacles. Most tests place units in the arena, let it run and compare positions; the last one
 * asks CheckMoveColl directly. Tests about obstacles call LayGrid first, so that path finding is
 * switched on before any unit is spawned.
 */
using static Kolmvara.Core.Configuration.TypeManager;
using static Kolmvara.Tests.Battle.Arena;

namespace Kolmvara.Tests.Battle.Systems;

public sealed class MotionSystemTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_frozen_unit_does_not_walk_but_still_slides_under_a_push()
    {
        arena.Dummy(Enemy, 6);
        var unit = arena.Spawn(Kinds.Soldier, Ally, 0);
        arena.Run(0.5);
        var frozenAt = unit.X;

        unit.motionUnit.ActiveSetTimeScale(0, 1);
        // The push moves the unit 2 at a speed of 4, which is 0.5 seconds: the step in which the
        // 0.49 run out still counts in full. The second push has no time at all and must not move
        // it.
        unit.motionUnit.AddMoveMore(-Vector2.UnitX, 4, 0.49f);
        unit.motionUnit.AddMoveMore(Vector2.UnitX, 100, 0);
        arena.Run(0.9);

        Assert.Equal(frozenAt - 2, unit.X, 0.001f);
        Assert.Empty(unit.motionUnit.listForeActive);
        arena.RunUntil(() => unit.X > frozenAt);
    }

    /// <summary>
    /// The expected values are those after a single step, in the order of the input. Units 0.3
    /// apart are left alone, and a foe on the same spot is not moved either.
    /// </summary>
    [Theory]
    [InlineData(new[] { -2f, -2.1f }, new[] { -2.02f, -2.08f })]
    [InlineData(new[] { -2f, -2.05f, -2.1f }, new[] { -1.98f, -2.07f, -2.14f })]
    [InlineData(new[] { -1.3f, -1.21f }, new[] { -1.32f, -1.22f })]
    [InlineData(new[] { -2f, -2.3f }, new[] { -2f, -2.3f })]
    public void Units_of_one_side_on_one_spot_spread_across_the_lane(float[] before, float[] after)
    {
        var units = Array.ConvertAll(before, y => arena.Dummy(Ally, 0, y));
        var foe = arena.Dummy(Enemy, 0, before[0]);

        arena.Tick();

        Assert.Equal(after, units.Select(unit => MathF.Round(unit.Y, 3)));
        Assert.Equal(before[0], foe.Y);
    }

    [Fact]
    public void After_the_first_second_standing_units_are_left_where_they_are()
    {
        // Two allies on one spot would be spread at the start of a battle; by 1.1 seconds that is
        // over, so they keep exactly the same height.
        arena.Run(1.1);
        BaseUnit[] units = [arena.Dummy(Ally, 0), arena.Dummy(Ally, 0)];

        arena.Tick(5);

        Assert.All(units, unit => Assert.Equal(LaneY, unit.Y));
    }

    [Theory]
    [InlineData(NODE_FINDPATH_WALL, TYPE_UNIT_MOVE_FLY, true)]
    [InlineData(NODE_FINDPATH_WATER, TYPE_UNIT_MOVE_GROUND, true)]
    [InlineData(NODE_FINDPATH_WATER, TYPE_UNIT_MOVE_FLY, false)]
    public void On_a_path_grid_a_unit_walks_round_what_it_cannot_cross(int obstacle, int typeMove, bool goesRound)
    {
        LayGrid(obstacle);
        var foe = arena.Dummy(Enemy, 3, -2.5f);
        var unit = arena.Spawn(Kinds.Soldier with { typeMove = typeMove }, Ally, -3, -2.5f);
        var (highest, crossed) = (unit.Y, false);

        // The run ends when the unit reaches and hurts its foe. On the way it notes its highest
        // point and whether it ever stood on a barred node; -1.3 is about the top of the barrier.
        arena.RunUntil(() =>
        {
            highest = MathF.Max(highest, unit.Y);
            crossed |= arena.Battle.GetTypeNodeFindingpath(unit.baseUnitData.position) == obstacle;
            return foe.HpLost > 0;
        });

        Assert.Equal((goesRound, !goesRound), (highest > -1.3f, crossed));
    }

    [Fact]
    public void Only_the_sides_that_a_unit_moves_towards_are_checked_for_walls()
    {
        LayGrid(NODE_FINDPATH_WALL);
        var sides = new CheckMoveColl();
        sides.SetInfo(TYPE_UNIT_MOVE_GROUND, 1, 1);

        // Moving right and up, 0.4 to the right is x = -0.1, inside the barred column, while the
        // way up is free.
        sides.ActiveCheck(new Vector3(-0.5f, -2.5f, 0), Vector2.One, new Vector2(0.4f));
        Assert.Equal((true, false), (sides.rightBlock, sides.topBlock));
        // The wall is as close as before, but the move now goes left and down, so the right side
        // reports free. The bottom is blocked because the grid ends there.
        sides.ActiveCheck(new Vector3(-0.5f, -3.5f, 0), -Vector2.One, new Vector2(0.4f));
        Assert.Equal((false, false, true), (sides.rightBlock, sides.leftBlock, sides.botBlock));
    }

    /// <summary>A grid over the lane, barred at x = 0 from its bottom up to y = -1.25.</summary>
    private void LayGrid(int obstacle)
    {
        arena.Battle.isMapPathfinding = true;
        // Nodes lie 0.5 apart, so column 10 is at -5 + 10 * 0.5 = 0. Rows 0 to 4 reach up to -1.5,
        // or -1.25 with half a node, which leaves three of the eight rows open above.
        arena.Battle.pathfindingGridSetup.SetInfoFindpathGird(new Vector3(-5, -3.5f, 0), 21, 8);
        for (var y = 0; y < 5; y++)
            arena.Battle.pathfindingGridSetup.pathfindingGrid.GetGridObject(10, y)!.SetTypeNode(obstacle);
    }
}
