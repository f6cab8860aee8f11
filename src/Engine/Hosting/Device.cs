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

    // A damaged id is put back from its copy, since the player's cloud record is kept under it.
    private static string ReadOrMakeId()
    {
        var path = Path.Combine(DataFolder, IdFile);
        var backup = path + StoredText.BackupSuffix;
        var fresh = UniqueId.Make();
        try
        {
            var kept = ReadId(backup, out _);
            var stored = ReadId(path, out var problem);
            // An id never changes once made, so one that differs from its copy has had a bit flipped; the copy holds.
            if (stored != null && kept != null && stored != kept)
                problem = "it holds another id than its copy";
            else if (stored != null)
            {
                // Ids kept before there were copies get theirs now.
                if (kept == null)
                    AtomicFile.WriteAllText(backup, stored);
                return stored;
            }
            if (problem != null)
                StoredText.KeepAside(path, problem);
            if (kept != null)
                Log.Warning($"The device id is put back from {backup}.");
            StoredText.WriteWithBackup(path, kept ?? fresh);
            return kept ?? fresh;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The device id cannot be kept in {path}: {error.Message}");
        }
        return fresh;
    }

    /// <summary>The id in a file. Null with no problem when there is no file.</summary>
    private static string? ReadId(string path, out string? problem)
    {
        problem = null;
        try
        {
            if (StoredText.Read(path, LargestIdFile) is not { } text)
                return null;
            if (Guid.TryParse(text, out var stored))
                return stored.ToString("N");
            problem = "it holds no id";
        }
        catch (InvalidDataException error)
        {
            problem = error.Message;
        }
        return null;
    }
}
