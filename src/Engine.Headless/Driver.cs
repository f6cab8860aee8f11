using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Headless;

/// <summary>A run of the engine has gone wrong: it logged an exception, or what was awaited never came.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>Runs the engine frame by frame on a headless host, for tests and bots. A logged exception ends the run.</summary>
public partial class Driver : IDisposable
{
    private readonly Action? boot;
    private readonly int seed;
    private int entriesChecked;

    /// <param name="boot">Called on every start and restart, to register and open scenes.</param>
    /// <param name="seed">For the random source.</param>
    /// <param name="host">The machine to run on; a fresh one if none is given.</param>
    public Driver(Action? boot = null, int seed = 1, HeadlessHost? host = null)
    {
        this.boot = boot;
        this.seed = seed;
        Host = host ?? new HeadlessHost { IdSeed = seed };

        // A run whose set-up threw was never disposed, and must not fail the next one too.
        Runtime.Stop();
        Launch();
    }

    public HeadlessHost Host { get; }

    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>For runs that are about exceptions.</summary>
    public bool AllowExceptions { get; set; }

    public IEnumerable<string> Errors =>
        Host.Logged.Where(entry => entry.Kind >= LogKind.Error).Select(entry => entry.Text);

    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.BeginFrame();
            Host.Pass(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame(FrameSeconds);
            FailOnLoggedException();
        }
        return this;
    }

    public Driver Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Runs frames until the condition holds, and fails after <paramref name="seconds"/> of game time.</summary>
    public Driver RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new DriverException($"Still not true after {seconds} s: {what}");
            Step();
        }
        return this;
    }

    /// <summary>Like <see cref="RunUntil"/>, but lets real time pass, for work on other threads.</summary>
    public Driver AwaitReal(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => RunUntil(() => condition() || Nap(), seconds, what);

    /// <summary>Quits as a player would and starts again on the same data folder.</summary>
    /// <param name="whileClosed">Runs between the two.</param>
    public Driver Restart(Action? whileClosed = null)
    {
        Runtime.Stop();
        FailOnLoggedException();
        whileClosed?.Invoke();
        Launch();
        return this;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Stop();
        if (Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
        FailOnLoggedException();
    }

    private void Launch()
    {
        Runtime.Start(Host, seed);
        boot?.Invoke();
    }

    private bool Nap()
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds / 4));
        return false;
    }

    private void FailOnLoggedException()
    {
        var first = Math.Min(entriesChecked, Host.Logged.Count);
        entriesChecked = Host.Logged.Count;
        for (var i = first; i < entriesChecked && !AllowExceptions; i++)
        {
            if (Host.Logged[i] is { Kind: LogKind.Exception } entry)
                throw new DriverException($"Frame {Clock.Frame} logged {entry.Text}\n{entry.StackTrace}");
        }
    }
}
