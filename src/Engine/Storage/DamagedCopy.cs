using System.Globalization;

namespace Kolmvara.Engine.Storage;

/// <summary>The name under which a damaged file is kept aside, whole: its own, with the date, and a count if that is taken.</summary>
public static class DamagedCopy
{
    /// <summary>A free name beside <paramref name="path"/>.</summary>
    public static string NameFor(string path)
    {
        var stem = $"{path}.damaged-{Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        return Enumerable
            .Range(1, int.MaxValue)
            .Select(n => n == 1 ? stem : $"{stem}-{n}")
            .First(name => !File.Exists(name));
    }

#pragma warning disable RS0030 // Outside a running game, a tool reading a save, the wall clock only names the copy.
    /// <summary>The host's time while the game runs, for the names and dates of stored copies.</summary>
    public static DateTime Now => Runtime.IsRunning ? Runtime.Host.LocalNow : DateTime.Now;
#pragma warning restore RS0030
}
