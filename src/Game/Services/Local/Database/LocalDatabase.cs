using Microsoft.Data.Sqlite;

namespace Kolmvara.Services.Local.Database;

/// <summary>
/// The stand-in for the hosted database: a file on this computer, which several games may share. Its work is done
/// off the main thread, one operation after another.
/// </summary>
public sealed class LocalDatabase(DocumentFile file) : IHostedDatabase, IDisposable
{
    private readonly Queue<(Task<DatabaseAnswer> Work, Action<DatabaseAnswer> Answer)> unanswered = new();
    private Task lastWork = Task.CompletedTask;

    /// <summary>Only recorded. Profile calls never ask to go online, so honouring it would leave them hanging.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>Makes every operation that is asked for from now on fail.</summary>
    public bool Failing { get; set; }

    /// <summary>Holds every answer back for as long as it is set.</summary>
    public bool Stalled { get; set; }

    public static LocalDatabase OpenDefault() =>
        new(
            new DocumentFile(
                DatabaseLocation.Resolve(ServiceSetting.Instance.databasePath),
                PracticeSeed.Load(),
                Runtime.Host.DurableStorage
            )
        );

    public Task<bool> CheckDependencies() => Task.FromResult(!Failing);

    public void Get(DatabasePath path, Action<DatabaseAnswer> answer) =>
        Ask(() => file.ReadWithTime(path) is var (json, written) ? new(json, Written: written) : default, answer);

    public void Set(DatabasePath path, string json, Action<DatabaseAnswer> answer, int? priority = null) =>
        Update(path, _ => json, answer);

    /// <remarks>The document is kept with the time of the game's clock when the change is asked for.</remarks>
    public void Update(DatabasePath path, Func<string?, string> change, Action<DatabaseAnswer> answer)
    {
        var now = Runtime.Host.LocalNow;
        Ask(() => new(file.Change(path, change, now)), answer);
    }

    public void Remove(DatabasePath path, Action<DatabaseAnswer> answer) =>
        Ask(() => new(file.Change(path, _ => null)), answer);

    public void QueryLast(
        DatabasePath parent,
        string orderByChild,
        long endAt,
        int limit,
        Action<DatabaseAnswer> answer
    ) => Ask(() => new(file.QueryLast(parent, orderByChild, endAt, limit)), answer);

    /// <summary>Waits for the writes that are under way, so that the last upload before quitting is not lost.</summary>
    public void Dispose() => lastWork.Wait();

    private void Ask(Func<DatabaseAnswer> operation, Action<DatabaseAnswer> answer)
    {
        var failing = Failing;
        var work = lastWork.ContinueWith(
            _ => failing ? DatabaseAnswer.Failure("The database is switched off.") : Attempt(operation),
            TaskScheduler.Default
        );
        lastWork = work;
        // A run that must repeat exactly cannot have its answers land on whichever frame the disk allows.
        if (Runtime.Host.IsHandDriven)
            work.Wait();
        unanswered.Enqueue((work, answer));
        if (unanswered.Count == 1)
            MainThread.Post(Deliver);
    }

    private void Deliver()
    {
        if (Stalled || !unanswered.Peek().Work.IsCompleted)
        {
            MainThread.Post(Deliver);
            return;
        }
        var (work, answer) = unanswered.Dequeue();
        if (unanswered.Count > 0)
            MainThread.Post(Deliver);
        answer(work.Result);
    }

    private static DatabaseAnswer Attempt(Func<DatabaseAnswer> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception failure)
            when (failure is SqliteException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return DatabaseAnswer.Failure(failure.Message);
        }
    }
}
