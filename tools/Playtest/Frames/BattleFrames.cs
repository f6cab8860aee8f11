namespace Kolmvara.Playtest.Frames;

/// <summary>
/// Frames of a crowded battle in the window, counted from the battle's start, and now and then the same quads drawn by
/// loops that do nothing else, taking turns with the battle so that both meet the same load on the machine.
/// </summary>
internal sealed class BattleFrames(WindowedGame run, Crowd crowd)
{
    /// <summary>As the field is topped up, every third of a second.</summary>
    private const int TopUpEvery = 20;

    private const int ReplayEvery = 100;
    private const int ReplayFrames = 5;

    public List<FrameSample> Samples { get; } = [];

    /// <summary>When each of <see cref="Samples"/> began, on the clock of the runtime's events.</summary>
    public List<DateTime> Begun { get; } = [];

    /// <summary>When the last of them ended.</summary>
    public DateTime Ended { get; private set; }

    /// <summary>The living units at each of <see cref="Samples"/>.</summary>
    public List<int> Living { get; } = [];

    public List<double> Replayed { get; } = [];

    public List<double> Bare { get; } = [];

    /// <summary>The same lists shown by the game's painter without the opaque cores.</summary>
    public List<double> WithoutCores { get; } = [];

    /// <summary>What the quads of the first recorded list shade, from <see cref="Overdraw"/>.</summary>
    public object? Shading { get; private set; }

    /// <summary>How the first recorded list's picture differs without the opaque cores.</summary>
    public (int Pixels, int Largest)? CoresChange { get; private set; }

    /// <summary>The screens that the quads of the recorded lists cover, by folder, summed over the lists.</summary>
    public Dictionary<string, double> Covered { get; } = [];

    /// <summary>The texels that those quads read, in screens, by folder, summed over the lists.</summary>
    public Dictionary<string, double> Texels { get; } = [];

    public int Recorded { get; private set; }

    private Dictionary<Texture, string>? folders;

    /// <param name="frames">Battle frames, from the battle's start.</param>
    /// <param name="replayFrom">The first frame after which the bare loops take their turns.</param>
    public void Run(int frames, int replayFrom)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % TopUpEvery == 0)
                crowd.TopUp();
            Begun.Add(DateTime.UtcNow);
            Samples.Add(run.Frame());
            Living.Add(Crowd.Living);
            if (frame >= replayFrom && (frame - replayFrom) % ReplayEvery == ReplayEvery - 1)
                TakeBareTurn();
        }
        Ended = DateTime.UtcNow;
    }

    private void TakeBareTurn()
    {
        var recorded = run.Record();
        folders ??= Coverage.Folders();
        foreach (var (folder, screens) in Coverage.Of(recorded, folders))
            Covered[folder] = Covered.GetValueOrDefault(folder) + screens;
        foreach (var (folder, screens) in Coverage.TexelsOf(recorded, folders))
            Texels[folder] = Texels.GetValueOrDefault(folder) + screens;
        Recorded++;
        Shading ??= Overdraw.Of(recorded);
        CoresChange ??= run.CompareCores(recorded);
        for (var i = 0; i < ReplayFrames; i++)
        {
            Replayed.Add(run.Replay(recorded));
            WithoutCores.Add(run.Replay(recorded, withCores: false));
            Bare.Add(run.DrawBare(recorded));
        }
    }
}
