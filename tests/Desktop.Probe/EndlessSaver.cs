using Kolmvara.Engine.Headless;

namespace Kolmvara.Desktop.Probe;

/// <summary>A process that is nearly always in the middle of a flush, for a test to kill.</summary>
public static class EndlessSaver
{
    /// <summary>Each flush writes its round to all of them, over many pages of the file.</summary>
    public static readonly string[] Keys = [.. Enumerable.Range(0, 50).Select(number => $"key {number}")];

    private const int ValueLength = 4000;

    /// <summary>Prints the number of each round once it is flushed.</summary>
    public static int Run(string folder)
    {
        Runtime.Start(new HeadlessHost { DataFolder = folder, DurableStorage = true }, seed: 0);
        for (var round = Preferences.GetInt(Keys[0]) + 1; ; round++)
        {
            foreach (var key in Keys)
                Preferences.SetString(key, $"{round}".PadRight(ValueLength));
            Preferences.Flush();
            Console.WriteLine(round);
        }
    }
}
