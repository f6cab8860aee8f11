namespace Utilities.Common;

/// <summary>Unix time stamps.</summary>
public static class TimeExtension
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>Whole seconds since the epoch. The value is taken as it stands, whatever its kind.</summary>
    public static long ConvertToTimestamp(this DateTime value) => (long)(value - Epoch).TotalSeconds;
}
