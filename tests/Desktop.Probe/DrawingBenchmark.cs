/*
 * A crowd of icons and animated rigs is built once and then drawn in timed rounds, by the engine
 * and by a bare loop. Both share one draw list: Simulate steps the scene and fills it, WholeFrame
 * also shows it in the window, and the bare loop draws what was last listed. Medians over the
 * rounds are printed with their ratio, the time of simulation alone and the bytes allocated.
 */
using System.Diagnostics;
using Kolmvara.Engine.Desktop;
using Kolmvara.Engine.Desktop.Graphics;
using Kolmvara.Engine.Headless;
using Raylib_cs;

namespace Kolmvara.Desktop.Probe;

/// <summary>Times whole frames of a crowded scene beside a bare library loop that only draws the same quads.</summary>
internal static class DrawingBenchmark
{
    private const int Sprites = 2000;
    private const int Rigs = 200;
    private const int Rounds = 8;
    private const int FramesPerRound = 60;

    public static int Run()
    {
        using var window = new GameWindow("Kolmvara benchmark");
        using var bareTextures = new TextureCache();
        using var driver = new Driver(BuildCrowd, host: new HeadlessHost { ScreenSize = window.Size });
        // With vertical sync on, each frame would wait for the display, and the times would show
        // its refresh rate instead of the work.
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        // In each round the engine is timed first, so the bare loop finds the list filled and
        // draws the quads of the engine's last frame.
        var list = new DrawList();

        void Simulate()
        {
            driver.Step();
            ScenePainter.Paint(list);
        }

        void WholeFrame()
        {
            window.Poll();
            Simulate();
            window.Show(list);
        }

        // The loops take turns, so that both meet the same load on the machine. The first round only warms up.
        var rounds = Enumerable
            .Range(0, Rounds + 1)
            .Select(_ =>
                (
                    Engine: Time(WholeFrame),
                    Bare: Time(() => BareLoop.Draw(list, bareTextures.IdOf)),
                    Scene: Time(Simulate)
                )
            )
            .ToArray()[1..];

        var engine = Median(rounds.Select(round => round.Engine.Milliseconds));
        var bare = Median(rounds.Select(round => round.Bare.Milliseconds));
        Console.WriteLine(
            $"{Sprites} sprites and {Rigs} rigs: {list.QuadCount} quads in {list.Batches.Length} draw calls"
        );
        Console.WriteLine($"engine {engine:0.00} ms a frame, bare loop {bare:0.00} ms, ratio {engine / bare:0.00}");
        Console.WriteLine(
            $"updating and listing alone {Median(rounds.Select(round => round.Scene.Milliseconds)):0.00} ms"
        );
        // The last round is the furthest from the warm-up, so it shows what frames allocate once
        // things have settled.
        Console.WriteLine($"allocated in the last {FramesPerRound} frames: {rounds[^1].Engine.Bytes} bytes");
        return 0;
    }

    /// <summary>
    /// Gives the mean time of a frame, but the bytes of all the frames together. Only allocations
    /// on the calling thread are counted.
    /// </summary>
    private static (double Milliseconds, long Bytes) Time(Action frame)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < FramesPerRound; i++)
            frame();
        return (
            Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerRound,
            GC.GetAllocatedBytesForCurrentThread() - allocated
        );
    }

    /// <summary>
    /// Takes the fifth of the 8 sorted values, the upper of the two in the middle. It counts on one
    /// value for each round, and a single slow round barely moves it.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(Rounds / 2);

    /// <summary>
    /// Icons get depths from 0 to 1 and rigs from 1 to 2, so the two kinds keep to separate ranges.
    /// </summary>
    private static void BuildCrowd()
    {
        var sprite = Resources.Require<Sprite>("app/icon");
        var rig = Resources.Require<SkeletonData>("units/u2");
        for (var i = 0; i < Sprites; i++)
            Wandering(scale: 0.25f, z: Rng.Range(0f, 1f)).Add(new SpriteView { Sprite = sprite });
        for (var i = 0; i < Rigs; i++)
            Wandering(scale: 0.6f, z: Rng.Range(1f, 2f))
                .Add(new SkeletonView { Data = rig, StartingAnimation = "run" });
    }

    private static SceneObject Wandering(float scale, float z)
    {
        var thing = SceneObject.Create("Wanderer");
        thing.Transform.LocalScale = new Vector2(scale);
        thing.Add(new Wanderer { Home = new Vector3(Rng.Range(-8f, 8f), Rng.Range(-4f, 3f), z) });
        return thing;
    }

    private sealed class Wanderer : Component
    {
        public Vector3 Home { get; set; }

        /// <summary>
        /// Moves up to one unit from Home along each axis. Home also shifts the phase, so the crowd
        /// does not move in step.
        /// </summary>
        protected override void OnFixedStep() =>
            Transform.LocalPosition =
                Home + new Vector3(MathF.Sin(Clock.Time + Home.Y), MathF.Cos(Clock.Time + Home.X), 0);
    }
}
