namespace Kolmvara.Services.Cloud.Database;

/// <summary>
/// A shared tree of JSON documents. Operations are carried out in the order asked. Each is answered once, on the main
/// thread, and never inside the call.
/// </summary>
public interface IHostedDatabase
{
    /// <summary>Whether the game wants the connection kept open. An operation works either way.</summary>
    bool IsOnline { get; set; }

    /// <summary>Finds out whether the back end can be used on this device.</summary>
    Task<bool> CheckDependencies();

    void Get(DatabasePath path, Action<DatabaseAnswer> answer);

    void Set(DatabasePath path, string json, Action<DatabaseAnswer> answer, int? priority = null);

    /// <summary>
    /// Replaces a document with what a function makes of it (null when it is absent), with no other write in between.
    /// The function may run on another thread.
    /// </summary>
    void Update(DatabasePath path, Func<string?, string> change, Action<DatabaseAnswer> answer);

    void Remove(DatabasePath path, Action<DatabaseAnswer> answer);

    /// <summary>
    /// The children whose number under <paramref name="orderByChild"/> is the highest not above
    /// <paramref name="endAt"/>, as one object by key, lowest first. Ties go by key.
    /// </summary>
    void QueryLast(DatabasePath parent, string orderByChild, long endAt, int limit, Action<DatabaseAnswer> answer);
}
