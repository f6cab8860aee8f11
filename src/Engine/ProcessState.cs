namespace Kolmvara.Engine;

/// <summary>
/// The one owner of everything static. A class with mutable statics registers, from its static constructor, a method
/// that gives them their first values; stopping the engine calls them all.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> resets = [];

    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which registers another.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
