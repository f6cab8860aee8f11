using System.Runtime;
using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>
/// Keeps the memory of pages let go from staying with the process. On the software renderer a texture lives in
/// ordinary memory, and the C library would otherwise keep the freed blocks of textures for blocks to come.
/// </summary>
internal static partial class NativeMemory
{
    private const int MmapThreshold = -3;

    // As large as a strip of a page being read, so that the strips too are mapped on their own.
    private const int LargeBlock = PagePixels.StripBytes;

    /// <summary>Has every block of half a megabyte or more mapped on its own, and so returned whole when it is freed.</summary>
    public static void MapLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            Try(() => SetMallocOption(MmapThreshold, LargeBlock));
    }

    /// <summary>Returns to the system what the collector and the C library hold but no longer use.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            Try(() => TrimMalloc(0));
    }

    // Another C library than glibc may lack either call, and then does without.
    private static void Try(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetMallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimMalloc(nuint pad);
}
