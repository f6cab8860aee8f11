namespace Kolmvara.Engine.Headless;

/// <summary>A machine without a window: a clock driven by hand, throw-away folders, and a record of all output.</summary>
public sealed class HeadlessHost : IHost
{
    private Random ids = new(0);

    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), $"kolmvara-{Guid.NewGuid():N}");

    public string DesktopFolder => Path.Combine(DataFolder, "Desktop");

    public bool DurableStorage { get; init; }

    /// <summary>Where the ids that this machine makes come from, so that a run that makes them repeats itself.</summary>
    public int IdSeed
    {
        init => ids = new Random(value);
    }

    public bool IsHandDriven { get; set; } = true;
    public DateTime LocalNow { get; set; } = new(2027, 3, 10, 9, 0, 0, DateTimeKind.Local);

    public TimeSpan SinceBoot { get; set; } = TimeSpan.FromHours(1);

    public long MillisecondsSinceBoot => (long)SinceBoot.TotalMilliseconds;

    public string Clipboard { get; set; } = "";

    public RecordingSpeakers Speakers { get; } = new();

    public IAudioOutput Audio => Speakers;

    public List<LogEntry> Logged { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether the machine has something that opens addresses; without it they are asked for and refused.</summary>
    public bool OpensUrls { get; set; } = true;

    public List<(long Milliseconds, int Amplitude)> Vibrations { get; } = [];

    /// <summary>Frames the driver has begun on this machine, over every start on it.</summary>
    public long Frames { get; private set; }

    /// <summary>
    /// Called as each frame begins, before the clocks move, with the count of frames begun before it. A bot that is to
    /// be killed at a chosen frame ends its process here, so that a seed gives the same point again.
    /// </summary>
    public Action<long>? FrameBeginning { get; set; }

    internal void BeginFrame() => FrameBeginning?.Invoke(Frames++);

    /// <summary>Moves the machine's clocks without running a frame, as if the game were closed meanwhile.</summary>
    public void Pass(TimeSpan time)
    {
        LocalNow += time;
        SinceBoot += time;
    }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return OpensUrls;
    }

    public void Vibrate(long milliseconds, int amplitude) => Vibrations.Add((milliseconds, amplitude));

    public void Write(LogEntry entry) => Logged.Add(entry);

    public string NewId()
    {
        Span<byte> id = stackalloc byte[16];
        ids.NextBytes(id);
        return Convert.ToHexStringLower(id);
    }
}
