using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Kolmvara.Playtest.Frames;

/// <summary>
/// The methods that the runtime compiles on the thread that made this, as they are first called, named by the
/// runtime's own events, with when each began. Other threads' compiling, such as the compiling ahead, is left out.
/// </summary>
/// <remarks>The runtime hands its events over on a thread of its own, a little later: read them once done.</remarks>
internal sealed class FirstCompiles : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiling = (EventKeywords)0x10;
    private const int CompilingStarted = 145;

    // Set before the base class's constructor announces the runtime's events.
    private readonly long thread = OsThreadId();
    private readonly ConcurrentQueue<(DateTime At, string Method)> seen = new();

    /// <summary>What was compiled so far, in the order it began.</summary>
    public IReadOnlyList<(DateTime At, string Method)> Seen => [.. seen.OrderBy(entry => entry.At)];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != CompilingStarted || written.OSThreadId != thread || written.Payload is not { } payload)
            return;
        var names = written.PayloadNames ?? [];
        string Field(string name) => names.IndexOf(name) is >= 0 and var at ? payload[at]?.ToString() ?? "" : "";
        seen.Enqueue(
            (
                written.TimeStamp.ToUniversalTime(),
                $"{Field("MethodNamespace")}::{Field("MethodName")} {Field("MethodSignature")}"
            )
        );
    }

    // "/proc/thread-self" leads to "<process>/task/<thread>".
    private static long OsThreadId() =>
        new DirectoryInfo("/proc/thread-self").LinkTarget is { } target
        && long.TryParse(Path.GetFileName(target), out var id)
            ? id
            : -1;
}
