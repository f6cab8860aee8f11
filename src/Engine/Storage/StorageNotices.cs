namespace Kolmvara.Engine.Storage;

/// <summary>
/// Holds what the storage has to tell the player until the game can show it: a restore found at start-up comes long
/// before any screen that could say so.
/// </summary>
public static class StorageNotices
{
    private static readonly List<StorageNotice> waiting = [];

    static StorageNotices() => ProcessState.OnReset(Clear);

    /// <summary>Raised on the main thread whenever a notice is added.</summary>
    public static event Action? Added;

    public static bool Any => waiting.Count > 0;

    /// <summary>The notices not yet taken, oldest first. Each is handed out once.</summary>
    public static List<StorageNotice> Take()
    {
        var taken = waiting.ToList();
        waiting.Clear();
        return taken;
    }

    public static void Add(StorageTrouble trouble, string text)
    {
        waiting.Add(new(trouble, text));
        Added?.Invoke();
    }

    private static void Clear()
    {
        waiting.Clear();
        Added = null;
    }
}
