/*
 * Checks how the stage map answers the pointer: panning, dragging markers, zooming and right
 * clicks. The tests start from WithOneUnit, a new stage 12 with a unit at the middle, and press
 * either on that unit or on Open, a bare spot where a drag pans. Positions are given in world
 * units and turned into screen points just before use, so they stay right after the camera has
 * moved. Results are read from the camera holder, the marker and, in one case, the saved file.
 */
using Kolmvara.Editor.Shared;
using Kolmvara.Editor.Stages.Markers;

namespace Kolmvara.Editor.Tests.Stages;

public sealed class MapInputTests
{
    /// <summary>A place on the map with no marker near it.</summary>
    private static readonly Vector2 Open = new(-2, 1);

    private static DragCamera Camera => DragCamera.instance;

    /// <summary>
    /// Panning moves the parent of the camera and not the map, so a drag to the right makes x
    /// smaller here.
    /// </summary>
    private static Vector2 Holder => Camera.parentCamera.Position.XY;

    [Fact]
    public void After_a_pan_a_marker_is_picked_where_it_is_drawn_and_dropped_under_the_pointer()
    {
        using var game = WithOneUnit();
        // The finger goes by (3, -1), so the holder goes the opposite way, to (-3, 1).
        game.Drag(game.ScreenPointOf(Open), game.ScreenPointOf(Open + new Vector2(3, -1))).Step(2);
        Assert.Equal(new Vector2(-3, 1), Holder, Near);

        // Worked out after the pan, so it already allows for the moved camera. The holder must
        // then stay put, because a press on a marker does not pan.
        var target = game.ScreenPointOf(new Vector2(-4, 0.5f));
        game.Drag(game.ScreenPointOf(Vector2.Zero), target).Step(2);
        Assert.Equal(new Vector2(-4, 0.5f), UnitMarker.Transform.Position.XY, Near);
        Assert.Equal(new Vector2(-3, 1), Holder, Near);
    }

    [Fact]
    public void The_map_follows_the_finger_and_stops_when_the_finger_does()
    {
        using var game = WithOneUnit();
        var (from, to) = (game.ScreenPointOf(Open), game.ScreenPointOf(Open + new Vector2(2, 0)));
        game.PressAt(from).MoveTo(Vector2.Lerp(from, to, 0.5f)).MoveTo(to).Step(3);
        var held = Holder;
        game.Step(60);
        Assert.Equal(held, Holder, Near);
        // The pointer moved 2 to the right and the camera 2 to the left, so the spot first pressed
        // is still under it.
        Assert.Equal(Open, Pointer.WorldPosition, Near);
        game.ReleaseAt(to).MoveTo(from).Step(10);
        Assert.Equal(held, Holder, Near);
    }

    [Fact]
    public void A_release_over_the_toolbar_ends_the_drag()
    {
        using var game = WithOneUnit();
        // Kept in a local so that the same marker is compared before and after the release.
        var marker = UnitMarker;
        var toolbar = game.PointOn("Save");
        game.PressAt(game.ScreenPointOf(Vector2.Zero)).MoveTo(game.ScreenPointOf(Open)).MoveTo(toolbar).Step(2);
        var dropped = marker.Transform.Position;
        game.ReleaseAt(toolbar).Step(2);
        Assert.False(Camera.checkItem);

        var holder = Holder;
        game.MoveTo(game.ScreenPointOf(new Vector2(3, -2))).Step(10);
        // Compared exactly, without the tolerance of Near, since after the release nothing may
        // move at all.
        Assert.Equal((dropped, holder), (marker.Transform.Position, Holder));
    }

    [Fact]
    public void The_wheel_zooms_the_map_within_limits_and_not_over_the_toolbar()
    {
        using var game = WithOneUnit();
        var size = Camera.mCamera.OrthographicSize;
        game.MoveTo(game.ScreenPointOf(Open)).Wheel(2);
        // Two notches take 1 off the size, so one notch is worth 0.5 and a positive turn zooms in.
        Assert.Equal(size - 1, Camera.mCamera.OrthographicSize, 3);
        game.Wheel(100);
        Assert.Equal(Camera.minFov, Camera.mCamera.OrthographicSize);
        game.Wheel(-100);
        Assert.Equal(Camera.maxFov, Camera.mCamera.OrthographicSize);
        // The size is at its upper limit, so zooming in has room to act: over the map 3 notches
        // would take off 1.5.
        game.Hover("Save").Wheel(3);
        Assert.Equal(Camera.maxFov, Camera.mCamera.OrthographicSize);
    }

    [Fact]
    public void Of_two_markers_on_one_spot_the_first_made_is_taken_and_a_hidden_one_is_not_but_still_saved()
    {
        using var game = WithOneUnit();
        // The door lands at the middle too, on top of the unit made earlier, so the next press has
        // both under it.
        game.Tap("AddDoor").Tap("T:3");
        game.Drag(game.ScreenPointOf(Vector2.Zero), game.ScreenPointOf(Open)).Step(2);
        Assert.Equal(Open, UnitMarker.Transform.Position.XY, Near);

        game.Drag(game.ScreenPointOf(Open), game.ScreenPointOf(new Vector2(1, 1))).Tap("HideUnits");
        Assert.Equal("Show Unit S", game.TextOf("HideUnits"));

        // The hidden unit is not taken: the press pans the map.
        game.Drag(game.ScreenPointOf(new Vector2(1, 1)), game.ScreenPointOf(new Vector2(2, 2))).Tap("Save");
        // The drag went by (1, 1), so the holder sits at (-1, -1). The saved positions below are
        // unaffected by this pan.
        Assert.Equal(new Vector2(-1, -1), Holder, Near);
        var stage = StageFiles.Load(12)!;
        Assert.Equal(new Vector2(1, 1), stage.listEnemysStart.Single().infoPosSpawnCustom.pos.XY, Near);
        Assert.Equal(Vector2.Zero, stage.listDoor.Single().position.XY, Near);
    }

    [Fact]
    public void A_right_click_opens_the_form_of_the_marker_under_it_and_nothing_elsewhere()
    {
        using var game = WithOneUnit();
        game.RightClickAt(game.ScreenPointOf(Open)).Step(2);
        Assert.False(game.Shows("UnitForm"));
        game.RightClickAt(game.ScreenPointOf(Vector2.Zero)).Step(2);
        Assert.True(game.Shows("UnitForm"));
    }

    /// <summary>
    /// Searches the scene at each read and fails the test unless exactly one unit marker is found.
    /// </summary>
    private static ItemToolUnitStartInStage UnitMarker =>
        Assert.Single(SceneDirector.FindAll<ItemToolUnitStartInStage>());

    /// <summary>A new stage 12 with one start unit at the middle of the map.</summary>
    private static TestGame WithOneUnit()
    {
        var game = StageTool.Open();
        game.Tap("New stage").Fill("NewStage/Id", "12").Tap("Create").Tap("12").Tap("Edit").Tap("AddUnit").Tap("id:1");
        return game;
    }

    /// <summary>
    /// Vectors closer than 0.02 count as equal, such as (1, 1) and (1.01, 1). Equal items must
    /// share a hash code, which a tolerance cannot ensure from the coordinates, so the hash is the
    /// same for all.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 0.02f,
        _ => 0
    );
}
