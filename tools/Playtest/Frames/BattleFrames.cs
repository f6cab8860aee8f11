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

    /// <summary>What the quads of the battle's last list shade, from <see cref="Overdraw"/>.</summary>
    public object? Shading { get; private set; }

    /// <summary>How the battle's last list's picture differs without the opaque cores.</summary>
    public (int Pixels, int Largest)? CoresChange { get; private set; }

    /// <summary>The screens that the quads of the recorded lists cover, by folder, summed over the lists.</summary>
    public Dictionary<string, double> Covered { get; } = [];

    /// <summary>The texels that those quads read, in screens, by folder, summed over the lists.</summary>
    public Dictionary<string, double> Texels { get; } = [];

    public int Recorded { get; private set; }

    /// <summary>What the turns allocated on the game's thread, which the game's collections would then go through.</summary>
    public long TurnsAllocated { get; private set; }

    /// <param name="frames">Battle frames, from the battle's start.</param>
    /// <param name="replayFrom">The first frame after which the bare loops take their turns.</param>
    /// <remarks>
    /// What the turns keep is made before the first frame, and what they work out allocates nothing, so that no
    /// collection of the game's is left with the turns' own leavings. The pictures read back and the sampled shading,
    /// which allocate, come after the last frame.
    /// </remarks>
    public void Run(int frames, int replayFrom)
    {
        var turns = Math.Max(0, frames - replayFrom) / ReplayEvery * ReplayFrames;
        Samples.Capacity = Begun.Capacity = Living.Capacity = frames;
        Replayed.Capacity = Bare.Capacity = WithoutCores.Capacity = turns;
        names ??= new Coverage.Names();
        Covered.EnsureCapacity(names.Count);
        Texels.EnsureCapacity(names.Count);
        // The library's first drawing in its immediate mode allocates a little of its own.
        if (turns > 0)
            run.DrawBare(run.Last);
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % TopUpEvery == 0)
                crowd.TopUp();
            Begun.Add(DateTime.UtcNow);
            Samples.Add(run.Frame());
            Living.Add(Crowd.Living);
            if (frame >= replayFrom && (frame - replayFrom) % ReplayEvery == ReplayEvery - 1)
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                TakeBareTurn();
                TurnsAllocated += GC.GetAllocatedBytesForCurrentThread() - allocated;
            }
        }
        Ended = DateTime.UtcNow;
        if (Recorded == 0)
            return;
        Shading = Overdraw.Of(run.Last);
        CoresChange = run.CompareCores(run.Last);
    }

    private Coverage.Names? names;

    private void TakeBareTurn()
    {
        var recorded = run.Last;
        Coverage.AddTo(recorded, names!, Covered, Texels);
        Recorded++;
        for (var i = 0; i < ReplayFrames; i++)
        {
            Replayed.Add(run.Replay(recorded));
            WithoutCores.Add(run.Replay(recorded, withCores: false));
            Bare.Add(run.DrawBare(recorded));
        }
    }
}
