using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Hosting;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdFile = "device-id";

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

    private static string ReadOrMakeId()
    {
        var path = Path.Combine(DataFolder, IdFile);
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");
            AtomicFile.WriteAllText(path, fresh);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The device id cannot be kept in {path}: {error.Message}");
        }
        return fresh;
    }
}
