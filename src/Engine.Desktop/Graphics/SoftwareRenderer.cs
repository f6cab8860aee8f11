using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Desktop.Graphics;

/// <summary>Settings that Mesa's software renderer reads from the environment once, when the first window opens.</summary>
internal static partial class SoftwareRenderer
{
    private const string Switches = "GALLIVM_PERF";

    // Its shortcut for reading pictures of four 8-bit channels goes wrong, in some frames, with a run that reads one
    // of many textures by a number that each quad gives: every blended quad is painted white until the textures fall
    // differently over the units. The general way of reading paints them right.
    private const string GeneralReading = "no_aos_sampling";

    /// <summary>Sets them, before any window opens; a setting that the player has made is kept.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var switches = Environment.GetEnvironmentVariable(Switches);
        if (switches?.Split([',', ' ', ':', ';']).Contains(GeneralReading) == true)
            return;
        var value = string.IsNullOrEmpty(switches) ? GeneralReading : $"{switches},{GeneralReading}";
        // The runtime keeps its own copy of the environment, which native libraries do not read.
        if (SetNative(Switches, value, overwrite: 1) != 0)
        {
            Log.Warning($"Could not set {Switches}, so a software renderer may now and then paint pictures white.");
            return;
        }
        Environment.SetEnvironmentVariable(Switches, value);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);
}
