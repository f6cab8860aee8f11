using Kolmvara.Engine.Headless;

namespace Kolmvara.Framework.Tests;

/// <summary>A test on a running headless engine, with the developer log on.</summary>
public abstract class EngineTest : IDisposable
{
    protected Driver Engine { get; } = new(() => DevSetting.Instance.enableLog = true);

    protected IEnumerable<string> Logged => Engine.Host.Logged.Select(entry => entry.Text);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
    }

    /// <summary>The bytes that some work allocates once it has warmed up.</summary>
    protected static long SteadyAllocation(Action work)
    {
        for (var i = 0; i < 10; i++)
            work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
