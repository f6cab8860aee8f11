/*
 * Checks what ScenePainter writes into a DrawList: the order of quads, what each camera sees,
 * particle emitters, debug shapes and memory use. xUnit builds a new instance for each test, so a
 * test starts with its own Driver and list, and Dispose ends that Driver afterwards. A square
 * carries its number in the red channel by way of Shade; Painted paints the scene and reads those
 * numbers back in draw order, so an expectation is a plain list of numbers.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Rendering;

public sealed class ScenePainterTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly DrawList list = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Sorting_order_comes_first_then_depth_then_age()
    {
        var gone = Square(9);
        Square(1, z: 900).SortingOrder = 1;
        Square(2, z: -5);
        Square(3, z: 500);
        Square(4, z: 500);
        // Keeping the local pose rather than the world pose puts 5 at depth 501 + 200 = 701, so it
        // must be painted before its own parent.
        Square(5, z: 200).Transform.SetParent(Square(6, z: 501).Transform, keepWorldPose: false);
        Square(7).Enabled = false;
        Square(8).Transform.Position = new Vector3(50, 0, 0);
        gone.Object.DestroyNow();

        // Within sorting order 0 the larger z is painted first: 701, 501, 500, 500, -5. The tie
        // between 3 and 4 goes to the one made first, and 1 comes last in spite of z 900 because
        // its sorting order is higher. The disabled, far-off and destroyed squares leave no quad.
        Assert.Equal([5, 6, 3, 4, 2, 1], Painted());
    }

    [Fact]
    public void Cameras_draw_their_own_layers_in_order_of_depth()
    {
        SceneObject.Create("Over").Add(new Camera { Depth = 1, CullingMask = 1 << 5 });
        var main = SceneObject.Create("Main").Add(new Camera { CullingMask = ~(1 << 5), OrthographicSize = 2.7f });
        main.Transform.Position = new Vector3(100, 0, -10);
        // At z 900 this square would be painted first if both cameras shared one sorted list; it
        // comes second because its camera has the greater Depth.
        Square(1, z: 900).Object.Layer = 5;
        var unit = Square(2);
        unit.Transform.Position = new Vector3(101, 1, 0);
        // Neither camera shows this one: it stands at the origin, 100 units from the main camera,
        // and its layer is not in the other camera's mask.
        var behind = Square(3);

        Assert.Equal([2, 1], Painted());
        // The numbers fit a 1920 by 1080 view with 540 / 2.7 = 200 pixels to a unit: a corner 0.5
        // units from the camera's centre lies 100 pixels from (960, 540).
        Assert.Equal(new Vector2(1060, 640), list.Vertices[0].Position);
        Assert.Equal(new Vector2(1060, 640), main.WorldToScreen(unit.Bounds.Min));
        Assert.Equal(unit.Bounds.Min, main.ScreenToWorld(new Vector2(1060, 640)));
        Assert.True(unit.IsVisible);
        Assert.False(behind.IsVisible);
    }

    [Fact]
    public void A_burst_starts_where_a_reused_emitter_was_put_and_leaves_the_games_randomness_alone()
    {
        // Drawn before the seeding, so the comparison at the end holds only if a new Driver starts
        // from the same state as Seed(1) and the emitter takes no number from Rng.
        var expected = Rng.Value;
        Rng.Seed(1);
        var emitter = SceneObject
            .Create("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Burst = 20,
                    Duration = 0,
                    Lifetime = (0.3f, 0.5f),
                    WorldSpace = true,
                }
            );
        // The move comes after Add, so a burst placed when the component was added would show up
        // around x = 0 and fail the bounds check.
        emitter.Transform.Position = new Vector3(40, 0, 0);

        driver.Step(2);
        Assert.Equal(20, emitter.Count);
        Assert.InRange(emitter.Bounds.Min.X, 39.9f, 39.999f);

        // Together with the two frames above this passes the longest lifetime of 0.5 seconds, so
        // no particle may be left.
        driver.Run(0.5);
        Assert.Equal(0, emitter.Count);
        Assert.Equal(expected, Rng.Value);
    }

    [Fact]
    public void Overlay_shapes_last_their_frame_or_their_time()
    {
        DebugLines.DrawLine(Vector3.Zero, Vector3.One, Shade(1));
        DebugLines.DrawRay(Vector3.Zero, Vector3.One, Shade(2), duration: 1);
        Gizmos.Color = Shade(3);
        Gizmos.DrawCube(Vector3.Zero, Vector3.One);

        Assert.Equal([1, 2, 3], Painted());
        driver.Step();
        Assert.Equal([2], Painted());
        // One step and one second have now passed, which is more than the ray's duration of 1.
        driver.Run(1);
        Assert.Empty(Painted());
    }

    [Fact]
    public async Task An_emitter_on_real_time_comes_back_from_a_long_sleep_full_but_no_fuller()
    {
        var emitter = SceneObject
            .Create("Snow")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.White,
                    Rate = 140,
                    Loop = true,
                    UnscaledTime = true,
                    Lifetime = 1e6f,
                }
            );
        driver.Step();

        // Two days at 140 a second would be 24,192,000 particles, and a lifetime of 1e6 seconds
        // lets none of them expire, so only a cap can hold the count at 1000. Running the frame as
        // a task lets the test fail after 20 seconds instead of hanging on a slow catch-up.
        var woke = Task.Run(() => Runtime.Frame(TimeSpan.FromDays(2).TotalSeconds));

        Assert.Same(woke, await Task.WhenAny(woke, Task.Delay(TimeSpan.FromSeconds(20))));
        Assert.Equal(1000, emitter.Count);
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        SceneObject.Create("Camera").Add(new Camera());
        for (var i = 0; i < 200; i++)
            Square(1, z: i % 7);
        SceneObject
            .Create("Smoke")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.White,
                    Rate = 100,
                    Loop = true,
                }
            );
        SceneObject
            .Create("Text")
            .Add(new WorldText { Text = "<b>128</b>", Gradient = new(Color.White, Color.White, Color.Red, Color.Red) });
        // Warm-up frames let buffers grow and first-use work finish before the measurement. The
        // counter covers the current thread only, which is the one that steps and paints here.
        RunFrames(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(20);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Dividing by 255 makes the byte in Tint.R equal the number again, so numbers must stay within
    /// 0 to 255.
    /// </summary>
    private static Color Shade(int number) => new(number / 255f, 0, 0);

    private static SpriteView Square(int number, float z = 0)
    {
        var view = SceneObject.Create("Square").Add(new SpriteView { Sprite = Sprite.White, Color = Shade(number) });
        view.Transform.Position = new Vector3(0, 0, z);
        return view;
    }

    private void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            driver.Step();
            ScenePainter.Paint(list);
        }
    }

    private int[] Painted()
    {
        // Paint starts the list afresh, so only this call's quads are read. The corners of a quad
        // share its tint, and the first one is enough.
        ScenePainter.Paint(list);
        return [.. list.Vertices.ToArray().Chunk(DrawList.VerticesPerQuad).Select(quad => quad[0].Tint.R)];
    }
}
