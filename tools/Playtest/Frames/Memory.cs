using System.Diagnostics;
using System.Globalization;

namespace Kolmvara.Playtest.Frames;

/// <summary>This process's memory at one moment, in MiB.</summary>
/// <param name="resident">The resident set.</param>
/// <param name="peakResident">The most the resident set has been since the process started.</param>
/// <param name="managedHeap">What the garbage collector holds, live or not yet collected.</param>
public sealed record Memory(double resident, double peakResident, double managedHeap)
{
    private const double Mebibyte = 1024 * 1024;
    private const string StatusFile = "/proc/self/status";

    public static Memory Now()
    {
        var (resident, peak) = File.Exists(StatusFile) ? ReadStatus() : ReadProcess();
        return new(Round(resident), Round(peak), Round(GC.GetTotalMemory(false)));
    }

    private static (long Resident, long Peak) ReadStatus()
    {
        var fields = File.ReadLines(StatusFile)
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1]);
        return (Kibibytes(fields["VmRSS"]), Kibibytes(fields["VmHWM"]));
    }

    private static long Kibibytes(string field) =>
        long.Parse(field.Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;

    private static (long Resident, long Peak) ReadProcess()
    {
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64, process.PeakWorkingSet64);
    }

    private static double Round(long bytes) => Math.Round(bytes / Mebibyte, 1);
}
