/*
 * Checks the drawing helpers by reading back what they leave behind: timed lines in DebugLines,
 * overlay lines and cubes in Gizmos, texts in DebugLabels. Each test gets its own engine, with the
 * drawing switch turned on in the constructor. A test draws and then reads the records at once;
 * stepping the engine removes those whose time is over, which some tests use to start afresh. Two
 * tables of shapes give the line counts, and the other tests check positions, colours, durations
 * and the switch.
 */
using System.Diagnostics;
using System.Reflection;
using Utilities.Demo.Debugging;

namespace Utilities.Demo.Tests.Debugging;

public sealed class DebugDrawTests : IDisposable
{
    /// <summary>
    /// Passed explicitly to the shapes, so that one which ignored its colour argument would show
    /// up.
    /// </summary>
    private static readonly Color Teal = new(0, 0.5f, 0.5f);

    private readonly Driver engine = new();

    public DebugDrawTests()
    {
        engine.Step();
        // Some tests turn the switch off, so it is set for each one and not taken as found.
        DevSetting.Instance.enableDraw = true;
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Read anew at each use, so it gives the lines present at that moment, not those of an earlier
    /// step.
    /// </summary>
    private static IReadOnlyList<DebugLines.Line> Lines => DebugLines.Current;

    /// <summary>
    /// A name for the failure message, the call, and the lines it must leave. Counts made of parts
    /// are written as sums: a circle is 91 lines, so a cone is 4 edges and 2 circles. A grid of 3
    /// by 2 has 3 + 2 lines, because its far edges are left out.
    /// </summary>
    public static TheoryData<string, Action, int> Shapes =>
        new()
        {
            { "line", () => DebugDraw.DrawLine(Vector3.Zero, Vector3.One, Teal), 1 },
            { "line along", () => DebugDraw.DrawLine(Vector3.Zero, Vector3.UnitX, 2, Teal), 1 },
            { "rectangle", () => DebugDraw.DrawRectangle(new Rect(Vector2.Zero, Vector2.One), Teal), 4 },
            { "rectangle by centre", () => DebugDraw.DrawRectangle(Vector2.Zero, Vector2.One, Teal), 4 },
            { "coloured rectangle", () => DebugDraw.DrawColoredRectangle(Vector3.Zero, 2, 1, Teal), 4 },
            { "coloured rect", () => DebugDraw.DrawColoredRectangle(new Rect(Vector2.Zero, Vector2.One), Teal, 1), 4 },
            { "coloured box", () => DebugDraw.DrawColoredRectangle(new Bounds(Vector3.Zero, Vector3.One), Teal, 1), 4 },
            { "ellipse", () => DebugDraw.DrawEllipse(Vector3.Zero, 2, 1, Teal), 200 },
            { "ellipse by size", () => DebugDraw.DrawEllipse(Vector3.Zero, new Vector2(2, 1), Teal), 200 },
            { "grid 3 x 2", () => DebugDraw.DrawGridLines(Vector3.Zero, 3, 2, 1, Teal), 5 },
            { "point", () => DebugDraw.DrawPoint(Vector3.Zero, Teal), 3 },
            { "bounds", () => DebugDraw.DrawBounds(new Bounds(Vector3.Zero, Vector3.One), Teal), 12 },
            { "local cube", () => DebugDraw.DrawLocalCube(Matrix4x4.Identity, Vector3.One, Teal), 12 },
            { "circle", () => DebugDraw.DrawCircle(Vector3.Zero, Teal), 91 },
            { "wire sphere", () => DebugDraw.DrawWireSphere(Vector3.Zero, Teal), 108 },
            { "cylinder", () => DebugDraw.DrawCylinder(Vector3.Zero, Vector3.UnitX * 4, Teal), 3 * 91 + 8 },
            { "cone", () => DebugDraw.DrawCone(Vector3.Zero, Vector3.UnitX, Teal), 4 + 2 * 91 },
            { "arrow", () => DebugDraw.DrawArrow(Vector3.Zero, Vector3.UnitX, Teal), 1 + 4 + 2 * 91 },
            { "capsule", () => DebugDraw.DrawCapsule(Vector3.Zero, Vector3.UnitY * 4, Teal), 2 * 91 + 4 + 200 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_is_made_of_its_lines_in_its_colour(string shape, Action draw, int lines)
    {
        draw();

        // Assert.True is used in place of Assert.Equal because it can carry the shape's name in
        // its message.
        Assert.True(lines == Lines.Count, $"{shape}: {Lines.Count} lines");
        Assert.All(Lines, line => Assert.Equal(Teal, line.Color));
    }

    /// <summary>
    /// The overlay twins of shapes in the table above, with the same counts. When a shape gains or
    /// loses lines, change both tables.
    /// </summary>
    public static TheoryData<string, Action, int> GizmoShapes =>
        new()
        {
            { "point", () => DebugDraw.DrawGizmosPoint(Vector3.Zero, Teal), 3 },
            { "bounds", () => DebugDraw.DrawGizmosBounds(new Bounds(Vector3.Zero, Vector3.One), Teal), 12 },
            { "local cube", () => DebugDraw.DrawGizmosLocalCube(Matrix4x4.Identity, Vector3.One, Teal), 12 },
            { "circle", () => DebugDraw.DrawGizmosCircle(Vector3.Zero, Teal), 91 },
            { "cylinder", () => DebugDraw.DrawGizmosCylinder(Vector3.Zero, Vector3.UnitX * 4, Teal), 3 * 91 + 8 },
            { "cone", () => DebugDraw.DrawGizmosCone(Vector3.Zero, Vector3.UnitX, Teal), 4 + 2 * 91 },
            { "arrow", () => DebugDraw.DrawGizmosArrow(Vector3.Zero, Vector3.UnitX, Teal), 1 + 4 + 2 * 91 },
            { "capsule", () => DebugDraw.DrawGizmosCapsule(Vector3.Zero, Vector3.UnitY * 4, Teal), 2 * 91 + 4 + 200 },
        };

    [Theory]
    [MemberData(nameof(GizmoShapes))]
    public void The_overlay_twins_draw_the_same_lines_and_put_the_colour_back(string shape, Action draw, int lines)
    {
        // A colour unlike the one drawn with, so that a twin that left its own colour behind, or
        // reset to a default, would be caught.
        var before = new Color(0.3f, 0.2f, 0.1f);
        Gizmos.Color = before;

        draw();

        Assert.True(lines == Gizmos.Lines.Count, $"{shape}: {Gizmos.Lines.Count} lines");
        Assert.All(Gizmos.Lines, line => Assert.Equal(Teal, line.Color));
        Assert.Equal(before, Gizmos.Color);
        // The overlay twins must not leave timed lines as well.
        Assert.Empty(Lines);
    }

    [Fact]
    public void The_switch_silences_the_gated_members_and_no_others()
    {
        // Each call up to the first check would draw if the switch were on. The calls after it
        // ignore the switch and must still leave 5 + 3 + 12 = 20 lines. The overload for a
        // collider has its own test.
        DevSetting.Instance.enableDraw = false;
        var viewer = SceneObject.Create("Viewer").Transform;

        DebugDraw.DrawLine(Vector3.Zero, Vector3.One, Teal);
        DebugDraw.DrawLine(Vector3.Zero, Vector3.One, 1, Teal);
        DebugDraw.DrawRectangle(new Rect(Vector2.Zero, Vector2.One), Teal);
        DebugDraw.DrawRectangle(Vector2.Zero, Vector2.One, Teal);
        DebugDraw.DrawColoredRectangle(Vector3.Zero, 1, 1, Teal);
        DebugDraw.DrawColoredRectangle(new Rect(Vector2.Zero, Vector2.One), Teal, 1);
        DebugDraw.DrawColoredRectangle(new Bounds(Vector3.Zero, Vector3.One), Teal, 1);
        DebugDraw.DrawEllipse(Vector3.Zero, 1, 1, Teal);
        DebugDraw.DrawEllipse(Vector3.Zero, Vector2.One, Teal);
        DebugDraw.DrawFOV(
            new DebugDraw.FOVInfo
            {
                root = viewer,
                viewAngle = 90,
                range = 3,
            }
        );
        Assert.Empty(Lines);

        DebugDraw.DrawGridLines(Vector3.Zero, 3, 2, 1);
        DebugDraw.DrawPoint(Vector3.Zero);
        DebugDraw.DrawBounds(new Bounds(Vector3.Zero, Vector3.One));
        Assert.Equal(5 + 3 + 12, Lines.Count);
    }

    [Fact]
    public void Only_the_tools_members_leave_with_their_calls_from_a_device_build()
    {
        // ConditionalAttribute makes the compiler leave out the calls wherever TOOLS_BUILD is not
        // defined, while the method itself stays and can be found by reflection. The symbol counts
        // where the call is compiled, so this test project needs it too, or its own calls to these
        // members would vanish.
        var toolsOnly = typeof(DebugDraw)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.GetCustomAttribute<ConditionalAttribute>()?.ConditionString == "TOOLS_BUILD")
            .GroupBy(method => method.Name)
            .ToDictionary(group => group.Key, group => group.Count());

        // The numbers are overloads per name, and the order of the entries doesn't matter. This
        // set is not the one that obeys the switch: DrawGridLines is listed here, yet it draws
        // with the switch off.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["DrawLine"] = 2,
                ["DrawRectangle"] = 2,
                ["DrawColoredRectangle"] = 4,
                ["DrawEllipse"] = 2,
                ["DrawGridLines"] = 1,
                ["DrawGridLinesGizmos"] = 1,
                ["DrawGridNodesGizmos"] = 1,
                ["DrawText"] = 1,
                ["DrawFOV"] = 1,
            },
            toolsOnly
        );
    }

    [Fact]
    public void A_clear_colour_is_white_for_the_point_and_circles_only()
    {
        // These treat a clear colour as none given and turn to white. The shapes further down keep
        // it, and so leave lines that can't be seen.
        DebugDraw.DrawPoint(Vector3.Zero, Color.Clear);
        DebugDraw.DrawCircle(Vector3.Zero, Color.Clear);
        Assert.All(Lines, line => Assert.Equal(Color.White, line.Color));
        DebugDraw.DrawGizmosCircle(Vector3.Zero, Color.Clear);
        Assert.All(Gizmos.Lines, line => Assert.Equal(Color.White, line.Color));
        // Marks where the white lines end, at 3 + 91 = 94, so that the later lines can be checked
        // alone.
        var white = Lines.Count;

        DebugDraw.DrawBounds(new Bounds(Vector3.Zero, Vector3.One), Color.Clear);
        DebugDraw.DrawWireSphere(Vector3.Zero, Color.Clear);
        DebugDraw.DrawGridLines(Vector3.Zero, 3, 2, 1);
        // Unlike DrawPoint, its overlay twin keeps the clear colour.
        DebugDraw.DrawGizmosPoint(Vector3.Zero, Color.Clear);

        Assert.All(Lines.Skip(white), line => Assert.Equal(Color.Clear, line.Color));
        // The first 91 overlay lines belong to the white circle above.
        Assert.All(Gizmos.Lines.Skip(91), line => Assert.Equal(Color.Clear, line.Color));
    }

    [Fact]
    public void A_circle_lies_round_its_axis_at_its_radius_and_a_zero_axis_differs_by_channel()
    {
        var centre = new Vector3(1, 2, 3);
        // A slanted axis, so that a circle which ignored it and lay flat would fail the check
        // against the axis below.
        var up = Vector3.Normalize(new Vector3(1, 1, 0));
        DebugDraw.DrawCircle(centre, up, 2);
        DebugDraw.DrawGizmosCircle(centre, up, 2);

        // The first of the 91 lines has no length, since it starts and ends at the first point of
        // the circle.
        Assert.Equal(0, Vector3.Distance(Lines[0].From, Lines[0].To), 5);
        // The other 90 lines span 4 degrees each: at radius 2 a chord is 2 * 2 * sin(2°), about
        // 0.14.
        Assert.All(Lines.Skip(1), line => Assert.InRange(Vector3.Distance(line.From, line.To), 0.13f, 0.15f));
        Assert.All(Lines, line => Assert.Equal(2, Vector3.Distance(line.To, centre), 4));
        // A dot product of 0 with the axis means that the point lies in the circle's plane.
        Assert.All(Lines, line => Assert.Equal(0, Vector3.Dot(line.To - centre, up), 4));
        Assert.Equal(Lines.Select(line => line.To), Gizmos.Lines.Select(line => line.To));

        // The step clears the lines above, so that the checks below see only the circles with a
        // zero axis.
        engine.Step();
        DebugDraw.DrawCircle(centre, Vector3.Zero, 2);
        DebugDraw.DrawGizmosCircle(centre, Vector3.Zero, 2);
        // With no axis the timed circle collapses onto its centre, while the overlay one falls
        // back to the Y axis and keeps its radius.
        Assert.All(Lines, line => Assert.Equal((centre, centre), (line.From, line.To)));
        Assert.All(Gizmos.Lines, line => Assert.Equal(0, Vector3.Dot(line.To - centre, Vector3.UnitY), 4));
        Assert.All(Gizmos.Lines, line => Assert.Equal(2, Vector3.Distance(line.To, centre), 4));
    }

    [Fact]
    public void Rectangles_go_round_from_the_top_left_at_depth_0()
    {
        // The rectangle is given by its lowest and highest corners: x from 1 to 3, y from 2 to 5.
        DebugDraw.DrawRectangle(new Rect(new Vector2(1, 2), new Vector2(3, 5)), Teal);
        DebugDraw.DrawColoredRectangle(new Vector3(0, 0, 7), 2, 4, Teal);

        // The two kinds go round in opposite directions: the plain one clockwise, the coloured one
        // anticlockwise. Both start at the top left, and the depth of 7 given to the second is
        // dropped.
        Assert.Equal(
            [
                (new Vector3(1, 5, 0), new Vector3(3, 5, 0)),
                (new Vector3(3, 5, 0), new Vector3(3, 2, 0)),
                (new Vector3(3, 2, 0), new Vector3(1, 2, 0)),
                (new Vector3(1, 2, 0), new Vector3(1, 5, 0)),
                (new Vector3(-1, 2, 0), new Vector3(-1, -2, 0)),
                (new Vector3(-1, -2, 0), new Vector3(1, -2, 0)),
                (new Vector3(1, -2, 0), new Vector3(1, 2, 0)),
                (new Vector3(1, 2, 0), new Vector3(-1, 2, 0)),
            ],
            Lines.Select(line => (line.From, line.To))
        );
        // Without a duration the plain rectangle stays for 10 seconds and the coloured one for
        // half a second.
        Assert.Equal([10f, 10, 10, 10, 0.5f, 0.5f, 0.5f, 0.5f], Lines.Select(line => line.Duration));
    }

    [Fact]
    public void A_collider_outline_follows_the_collider_and_the_switch()
    {
        var wall = SceneObject.Create("Wall");
        wall.Transform.Position = new Vector3(4, 1, 0);
        var box = wall.Add(new BoxCollider { Size = new Vector2(2, 6) });

        DebugDraw.DrawColoredRectangle(box, Teal, 1);
        // A box of 2 by 6 centred on (4, 1) reaches from x 3 to 5 and from y -2 to 4. The starts
        // of the lines name its corners, anticlockwise from the top left.
        Assert.Equal(
            [new(3, 4, 0), new(3, -2, 0), new(5, -2, 0), new(5, 4, 0)],
            Lines.Select(line => line.From),
            new VectorsNear()
        );

        DevSetting.Instance.enableDraw = false;
        DebugDraw.DrawColoredRectangle(box, Teal, 1);
        // Still the four lines from before: with the switch off the second call adds none.
        Assert.Equal(4, Lines.Count);
    }

    [Fact]
    public void An_ellipse_spans_its_half_axes_round_its_centre()
    {
        var centre = new Vector3(2, 1, 0);
        DebugDraw.DrawEllipse(centre, 3, 1.5f, Teal);

        Assert.All(
            Lines,
            line =>
            {
                var at = line.To - centre;
                // The ellipse equation x²/a² + y²/b² = 1, with a = 3 and b = 1.5, hence the
                // divisors 9 and 2.25. The arguments are half axes, so the whole shape is 6 wide
                // and 3 high.
                Assert.Equal(1, at.X * at.X / 9 + at.Y * at.Y / 2.25f, 3);
            }
        );
        Assert.Equal(-3, Lines.Min(line => line.From.X - centre.X), 4);
        Assert.Equal(3, Lines.Max(line => line.To.X - centre.X), 4);
        Assert.Equal(1.5f, Lines.Max(line => line.To.Y - centre.Y), 2);
        Assert.Equal(-1.5f, Lines.Min(line => line.To.Y - centre.Y), 2);
    }

    [Fact]
    public void A_cube_in_a_matrix_space_moves_with_it_and_is_not_divided_by_its_last_column()
    {
        var space = Matrix4x4.CreateTranslation(10, 0, 0);
        // These two entries would matter only in a perspective divide. For the corner (1, 2, 1)
        // the divisor would be 0.5 * 1 + 2 = 2.5, and x would come out as 4.4 where 11 is
        // expected.
        space.M44 = 2;
        space.M14 = 0.5f;
        DebugDraw.DrawLocalCube(space, new Vector3(2), Teal, center: new Vector3(0, 1, 0));

        // The 12 edges have 24 ends, which must fall on 8 exact corners. With a size of 2 round
        // (0, 1, 0), moved by 10, x is 9 or 11 and y is 0 or 2.
        var corners = Lines.SelectMany(line => (Vector3[])[line.From, line.To]).Distinct().ToList();
        Assert.Equal(8, corners.Count);
        Assert.All(corners, corner => Assert.True(Math.Abs(corner.X - 10) == 1 && corner.Y is 0 or 2, $"{corner}"));
    }

    [Fact]
    public void A_point_cross_spans_its_scale_along_each_axis()
    {
        DebugDraw.DrawPoint(new Vector3(1, 1, 1), 2);

        // The scale is the whole length of an arm: 2 gives one unit to each side of the point,
        // drawn from the positive end to the negative.
        Assert.Equal(
            [
                (new Vector3(2, 1, 1), new Vector3(0, 1, 1)),
                (new Vector3(1, 2, 1), new Vector3(1, 0, 1)),
                (new Vector3(1, 1, 2), new Vector3(1, 1, 0)),
            ],
            Lines.Select(line => (line.From, line.To))
        );
    }

    [Fact]
    public void An_arrow_of_length_3_has_a_head_0_999_high_at_15_degrees()
    {
        DebugDraw.DrawArrow(Vector3.Zero, new Vector3(3, 0, 0));

        Assert.Equal((Vector3.Zero, new Vector3(3, 0, 0)), (Lines[0].From, Lines[0].To));
        var edges = Lines.Skip(1).Take(4).ToList();
        Assert.All(edges, edge => Assert.Equal(new Vector3(3, 0, 0), edge.From));
        foreach (var edge in edges)
        {
            var along = edge.To - edge.From;
            // The head is 0.333 of the arrow's length, so 3 gives 0.999, measured back from the
            // tip.
            Assert.Equal(-0.999f, along.X, 4);
            // The angle between an edge and the shaft, from the cosine: the part along the shaft
            // divided by the length of the edge.
            Assert.Equal(15, MathHelper.Tad2Deg(MathF.Acos(-along.X / along.Length())), 2);
        }
        var rim = Lines[5].To;
        Assert.Equal(3 - 0.999f, rim.X, 4);
    }

    [Fact]
    public void A_short_capsule_puts_both_hemispheres_on_its_middle()
    {
        // Two hemispheres of radius 1 need a length of 2, but the ends are only 1.5 apart. Both
        // centres then fall on the middle, y = 0.75, and the side lines between them have no
        // length.
        DebugDraw.DrawCapsule(Vector3.Zero, new Vector3(0, 1.5f, 0), 1);

        // The four side lines join the two hemisphere centres, offset by the radius.
        var sides = Lines.Skip(2 * 91).Take(4).ToList();
        Assert.All(sides, side => Assert.Equal(0, Vector3.Distance(side.From, side.To), 5));
        Assert.All(sides, side => Assert.Equal(0.75f, side.From.Y, 5));
    }

    [Fact]
    public void A_grid_leaves_out_its_far_edges_and_has_a_node_in_every_cell()
    {
        // Three columns and two rows of cells of size 2 cover x from 0 to 6 and z from 0 to 4. No
        // line may start on x = 6 or z = 4, the far edges.
        DebugDraw.DrawGridLines(new Vector3(0, 5, 0), 3, 2, 2, Teal, 4);
        DebugDraw.DrawGridNodesGizmos(new Vector3(0, 5, 0), 3, 2, 2, 0.5f);

        Assert.DoesNotContain(Lines, line => line.From.X == 6 || line.From.Z == 4);
        Assert.All(Lines, line => Assert.Equal((5f, 5f, 4f), (line.From.Y, line.To.Y, line.Duration)));
        // A node sits in the middle of its cell, so the first is at (1, 1) in x and z. The order
        // counts, too: z runs faster than x.
        Assert.Equal(
            [new(1, 5, 1), new(1, 5, 3), new(3, 5, 1), new(3, 5, 3), new(5, 5, 1), new(5, 5, 3)],
            Gizmos.Cubes.Select(cube => cube.Centre)
        );
        Assert.All(Gizmos.Cubes, cube => Assert.Equal(new Vector3(0.5f), cube.Size));
        // With the root as the centre the grid moves back by half its size, 3 in x and 2 in z,
        // which takes the first node from (1, 1) to (-2, -1).
        Assert.Equal(
            new Vector3(-2, 0, -1),
            DebugDrawHandles.BuildGridNodes(Vector3.Zero, 3, 2, 2, pRootIsCenter: true)[0]
        );
    }

    /// <summary>
    /// The count is the whole steps of 5 degrees in the angle, plus one: 90 gives 18 + 1, and 12.9
    /// gives 2 + 1. An angle of -5 gives -1 + 1 = 0, and anything lower gives no ray either.
    /// </summary>
    [Theory]
    [InlineData(90, 19)]
    [InlineData(12.9f, 3)]
    [InlineData(-5, 0)]
    [InlineData(-40, 0)]
    public void A_view_fans_out_a_ray_every_5_degrees(float viewAngle, int rays)
    {
        var viewer = SceneObject.Create("Viewer").Transform;
        DebugDraw.DrawFOV(
            new DebugDraw.FOVInfo
            {
                root = viewer,
                viewAngle = viewAngle,
                range = 2,
                color = Teal,
                directionAngle = 90,
                obstacleLayer = PhysicsQuery.AllLayers,
            }
        );

        Assert.Equal(rays, Lines.Count);
        // Only the widest fan is checked ray by ray: 90 degrees round a facing of 90 runs from 45
        // to 135, and each ray is 2 long.
        if (rays == 19)
            Assert.Equal(
                Enumerable.Range(0, 19).Select(i => MathHelper.DirOfYAngle(45 + 5 * i) * 2),
                Lines.Select(line => line.To),
                new VectorsNear()
            );
    }

    /// <summary>
    /// Less than one step either way counts as 0 steps, so one ray remains. It must follow the
    /// facing exactly and not start half the angle to the side. The -4.9 shows that the division is
    /// cut towards zero: rounding down would leave no ray.
    /// </summary>
    [Theory]
    [InlineData(-4.9f)]
    [InlineData(0)]
    [InlineData(4.9f)]
    public void A_view_narrower_than_a_step_is_one_ray_along_the_facing(float viewAngle)
    {
        var viewer = SceneObject.Create("Viewer").Transform;
        viewer.Position = new Vector3(1, 1, 0);
        DebugDraw.DrawFOV(
            new DebugDraw.FOVInfo
            {
                root = viewer,
                viewAngle = viewAngle,
                range = 2,
                directionAngle = 90,
                usingGizmos = true,
                color = Teal,
            }
        );

        var ray = Assert.Single(Gizmos.Lines);
        Assert.Equal(new Vector3(1, 1, 0), ray.From);
        // A facing of 90 degrees points along +X, so a range of 2 leads from x = 1 to x = 3.
        Assert.Equal(new Vector3(3, 1, 0), ray.To, new VectorsNear());
        // The view leaves its colour set in Gizmos, whereas the overlay shapes in the table put
        // the old one back.
        Assert.Equal(Teal, Gizmos.Color);
    }

    [Fact]
    public void A_ray_of_the_view_stops_at_an_obstacle_on_its_layers()
    {
        const int wallLayer = 3;
        var wall = SceneObject.Create("Wall");
        wall.Layer = wallLayer;
        wall.Transform.Position = new Vector3(2, 0, 0);
        wall.Add(new BoxCollider { Size = Vector2.One });
        engine.Step();
        var viewer = SceneObject.Create("Viewer").Transform;

        // The first mask holds the wall's layer, the second only layer 0. The first ray therefore
        // ends on the near face, at 2 - 0.5 = 1.5, and the second passes through to its full range
        // of 5.
        foreach (var mask in (int[])[1 << wallLayer, 1])
            DebugDraw.DrawFOV(
                new DebugDraw.FOVInfo
                {
                    root = viewer,
                    viewAngle = 0,
                    range = 5,
                    directionAngle = 90,
                    obstacleLayer = mask,
                }
            );

        Assert.Equal([new(1.5f, 0, 0), new(5, 0, 0)], Lines.Select(line => line.To), new VectorsNear());
    }

    [Fact]
    public void Lines_keep_their_display_time()
    {
        DebugDraw.DrawLine(Vector3.Zero, Vector3.One, Teal);
        DebugDraw.DrawPoint(Vector3.Zero, 1, duration: 0);
        // A line lasts half a second by default. The three lines of the point were given 0, so
        // they are gone once the engine runs, and the line follows between 0.2 and 0.6 seconds.
        Assert.Equal([0.5f, 0, 0, 0], Lines.Select(line => line.Duration));

        engine.Run(0.2);
        Assert.Single(Lines);
        engine.Run(0.4);
        Assert.Empty(Lines);
    }

    [Fact]
    public void Texts_show_at_their_place_for_the_frame_they_are_asked_for()
    {
        DebugDraw.DrawText("spawn", new Vector3(1, 2, 0));
        DebugDrawHandles.DrawText("exit", Vector3.Zero, Teal);
        // Step(0) makes the texts current without running a further frame; the next full step must
        // take them away again.
        engine.Step(0);
        Assert.Equal(
            [new("spawn", new Vector3(1, 2, 0), Color.White), new("exit", Vector3.Zero, Teal)],
            DebugLabels.Current
        );

        engine.Step();
        Assert.Empty(DebugLabels.Current);
    }

    [Fact]
    public void Method_lists_give_one_line_per_public_method()
    {
        var names = DebugDraw.MethodsOfType(typeof(Sample));
        var signatures = DebugDraw.MethodsOfObject(new Sample(), includeInfo: true);

        // Each entry ends with a line break, the last one included, so a type without methods
        // gives an empty text.
        Assert.EndsWith("\n", names);
        Assert.Contains("Greet\n", names);
        Assert.DoesNotContain("Hidden", names);
        // With the info included, a line has the form of MethodInfo.ToString, which shortens Int32
        // but gives String with its namespace.
        Assert.Contains("Int32 Greet(System.String)\n", signatures);
        Assert.Equal("", DebugDraw.MethodsOfType(typeof(IEmpty)));
    }

    [Fact]
    public void Handles_give_their_values_back_outside_an_editing_view()
    {
        var rect = new Rect(Vector2.Zero, Vector2.One);
        var (low, high) = (Vector3.Zero, Vector3.One);

        DebugDrawHandles.DrawHandlesRectangleXZ(ref low, ref high);

        // There is no view to drag handles in here, so each call must return what it was given, or
        // leave its ref arguments alone. The mouse position, which has no value to give back, is
        // zero.
        Assert.Equal(rect, DebugDrawHandles.DrawHandlesRectangleXY(Vector3.One, rect, Teal));
        Assert.Equal((Vector3.Zero, Vector3.One), (low, high));
        Assert.Equal(
            Vector3.One,
            DebugDrawHandles.DrawHandlesCube(SceneObject.Create("Cube").Transform, Vector3.One, Teal)
        );
        Assert.Equal(Vector3.Zero, DebugDrawHandles.MouseWolrdPosition(new(HandleEventType.MouseDown, Vector2.One)));
    }

    /// <summary>
    /// An interface, because a class would inherit the public methods of Object and so could not
    /// stand for a type without any.
    /// </summary>
    private interface IEmpty;

    private sealed class Sample
    {
        public int Greet(string name) => name.Length;

        // Never called: it is here to show that the private methods are left out.
#pragma warning disable IDE0051
        private void Hidden() { }
#pragma warning restore IDE0051
    }

    /// <summary>
    /// Compares positions within a ten-thousandth of a unit, since those worked out by trigonometry
    /// or ray casts are rarely exact.
    /// </summary>
    private sealed class VectorsNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearness can't be hashed, so all get
        /// the same one.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
