using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Hosting;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdFile = "device-id";

    // An id is 32 digits; anything much longer is not one.
    private const int LargestIdFile = 1 << 10;

    private static string? id;

    static Device() => ProcessState.OnReset(() => id = null);

    /// <summary>Made once and kept in a file of its own, so that it outlives a deleted save.</summary>
    public static string Id => id ??= ReadOrMakeId();

    public static string Name => Environment.MachineName;

    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public static string System => RuntimeInformation.OSDescription;

    public static string Platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public static Vector2 ScreenSize => Runtime.Host.ScreenSize;

    public static string DataFolder => Runtime.Host.DataFolder;

    public static string DesktopFolder => Runtime.Host.DesktopFolder;

    public static DateTime LocalNow => Runtime.Host.LocalNow;

    public static long MillisecondsSinceBoot => Runtime.Host.MillisecondsSinceBoot;

    public static string Clipboard => Runtime.Host.Clipboard;

    /// <inheritdoc cref="IHost.OpenUrl"/>
    public static bool OpenUrl(string url) => Runtime.Host.OpenUrl(url);

    public static void Vibrate(long milliseconds, int amplitude) => Runtime.Host.Vibrate(milliseconds, amplitude);

    /// <summary>A new id, unlike any other machine's.</summary>
    public static string NewId() => Runtime.Host.NewId();

    // A damaged id is put back from its copy, since the player's cloud record is kept under it. An id never changes
    // once made, so one that differs from its copy has had a bit flipped; the copy holds.
    private static string ReadOrMakeId()
    {
        var path = Path.Combine(DataFolder, IdFile);
        try
        {
            if (StoredText.ReadKept(path, IdKind) is { } kept)
                return kept;
            var fresh = NewId();
            StoredText.WriteWithBackup(path, fresh);
            return fresh;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The device id cannot be kept in {path}: {error.Message}");
        }
        return NewId();
    }

    private static readonly StoredText.Kind<string> IdKind = new(
        LargestIdFile,
        text => Guid.TryParse(text, out var stored) ? new(stored.ToString("N"), null) : new(null, "it holds no id"),
        id => id,
        id => id
    );
}
