using Kolmvara.Playtest.Frames;

namespace Kolmvara.Playtest.Verbs;

/// <summary>
/// Goes back and forth between home and the battle in a window, painting every frame, and reads the memory of the
/// process on the way: what a long session leaves behind.
/// </summary>
public sealed class ScenesVerb : IVerb
{
    private const int ReadEvery = 10;

    public string Name => "scenes";

    public string Usage =>
        "[--changes 100] [--frames 90] - switches between home and the battle in a 1280x720 window and reads the memory every tenth change; needs a display";

    public Outcome Run(Options options)
    {
        var changes = options.Number("changes", 100);
        var frames = options.Number("frames", 90);
        if (changes < 1 || frames < 1)
            throw new UsageException("A run needs one change and one frame in each scene.");

        // As a player starts it: past the title, on a save that has won its first missions.
        using var run = new WindowedGame(host => TestGame.Start(wins: 3, host: host));
        Paint(run, frames);
        var readings = new List<object> { Reading(0, run) };
        for (var change = 1; change <= changes; change++)
        {
            Open(change % 2 == 1 ? SceneNames.GamePlay : SceneNames.Home);
            Paint(run, frames);
            if (change % ReadEvery == 0 || change == changes)
                readings.Add(Reading(change, run));
        }
        foreach (var error in run.Game.Errors)
            Console.WriteLine(error);

        var end = Memory.Now();
        return new Outcome(
            !run.Game.Errors.Any(),
            new
            {
                changes,
                framesEach = frames,
                peakResident = end.peakResident,
                readings,
            }
        );
    }

    /// <summary>Opens a scene as its button does, without the loading panel between.</summary>
    private static void Open(string scene)
    {
        if (scene == SceneNames.GamePlay)
            Config.typeMenuInGameMode = Config.TYPE_MODE_DESTROY_BARRIER;
        SceneDirector.Load(scene);
    }

    private static void Paint(WindowedGame run, int frames)
    {
        for (var i = 0; i < frames; i++)
            run.Frame();
    }

    private static object Reading(int change, WindowedGame run)
    {
        var memory = Memory.Now();
        var reading = new
        {
            change,
            scene = run.Game.Scene,
            memory.resident,
            memory.managedHeap,
        };
        Console.WriteLine(
            $"change {change} ({reading.scene}): {memory.resident} MiB resident, {memory.managedHeap} MiB managed"
        );
        return reading;
    }
}
