namespace Kolmvara.Engine.Hosting;

/// <summary>
/// What the engine needs from outside. A host also drives it: it posts events to <see cref="InputQueue"/>, calls
/// <see cref="Runtime.Frame"/> and draws the result.
/// </summary>
public interface IHost
{
    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Where the player's files live.</summary>
    string DataFolder { get; }

    /// <summary>Where the developer's tools write; the data folder on a machine without a desktop.</summary>
    string DesktopFolder { get; }

    /// <summary>Whether a flush waits for the disk. Only throw-away data folders do without.</summary>
    bool DurableStorage { get; }

    /// <summary>
    /// Whether frames are stepped by hand and not by real time. Work for other threads is then finished before the
    /// frame goes on, so that a run can be repeated exactly.
    /// </summary>
    bool IsHandDriven => false;

    DateTime LocalNow { get; }

    /// <summary>Counts on while the machine sleeps.</summary>
    long MillisecondsSinceBoot { get; }

    string Clipboard { get; }

    IAudioOutput Audio { get; }

    /// <summary>Hands an address to the browser or mail program. False when nothing takes it.</summary>
    bool OpenUrl(string url);

    void Vibrate(long milliseconds, int amplitude);

    /// <summary>
    /// A new id of 32 hexadecimal digits, unlike any other machine's: the device's and the local account's. A host
    /// whose runs must repeat themselves gives them from a seed.
    /// </summary>
    string NewId();

    void Write(LogEntry entry);
}
