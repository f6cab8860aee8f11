using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Kolmvara.Playtest.Frames;

/// <summary>
/// How long the thread that made it has run on a core, and how long it has stood ready to run while every core was
/// busy, read from the kernel's scheduler statistics. On a machine shared with other work, the second is time that a
/// frame's work waited for a core rather than worked. Where the kernel gives no such figures, both stay at zero.
/// </summary>
internal sealed class ThreadClock : IDisposable
{
    // "running waiting timeslices", in nanoseconds, for the thread that opens the file.
    private const string StatisticsFile = "/proc/thread-self/schedstat";
    private const double NanosecondsPerMillisecond = 1e6;

    private readonly SafeFileHandle? statistics = Open();

    public readonly record struct Reading(long RunningNs, long WaitingNs)
    {
        public static Reading operator -(Reading after, Reading before) =>
            new(after.RunningNs - before.RunningNs, after.WaitingNs - before.WaitingNs);

        public double WaitingMs => WaitingNs / NanosecondsPerMillisecond;

        public double RunningMs => RunningNs / NanosecondsPerMillisecond;
    }

    /// <summary>The totals so far. The file is read again from its start, into the stack, so that reading allocates nothing.</summary>
    public Reading Now()
    {
        if (statistics is null)
            return default;
        Span<byte> text = stackalloc byte[128];
        var length = RandomAccess.Read(statistics, text, fileOffset: 0);
        text = text[..length];
        if (!Utf8Parser.TryParse(text, out long running, out var used))
            return default;
        text = text[(used + 1)..];
        return Utf8Parser.TryParse(text, out long waiting, out _) ? new(running, waiting) : default;
    }

    public void Dispose() => statistics?.Dispose();

    private static SafeFileHandle? Open()
    {
        try
        {
            return File.Exists(StatisticsFile) ? File.OpenHandle(StatisticsFile) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
