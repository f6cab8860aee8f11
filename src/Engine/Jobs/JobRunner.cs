namespace Kolmvara.Engine.Jobs;

/// <summary>Work over a range of indexes. Each index writes only its own output, so their order cannot matter.</summary>
public interface IJob
{
    void Execute(int index);
}

public enum JobMode
{
    /// <summary>In parallel from the size at which the caller found that it pays.</summary>
    Automatic,
    Inline,
    Parallel,
}

/// <summary>Runs a job to its end before returning, on this thread or spread over the cores.</summary>
public static class JobRunner
{
    static JobRunner() => ProcessState.OnReset(() => Mode = JobMode.Automatic);

    public static JobMode Mode { get; set; }

    /// <param name="job">The work.</param>
    /// <param name="count">How many indexes it has.</param>
    /// <param name="batch">How many neighbouring indexes a core takes at a time.</param>
    /// <param name="parallelFrom">The smallest count that is faster in parallel.</param>
    public static void Run<TJob>(TJob job, int count, int batch = 8, int parallelFrom = int.MaxValue)
        where TJob : IJob
    {
        if (Mode == JobMode.Parallel || (Mode == JobMode.Automatic && count >= parallelFrom))
            Spread(job, count, batch);
        else
            RunRange(job, 0, count);
    }

    private static void Spread<TJob>(TJob job, int count, int batch)
        where TJob : IJob =>
        Parallel.For(0, (count + batch - 1) / batch, n => RunRange(job, n * batch, Math.Min(count, (n + 1) * batch)));

    private static void RunRange<TJob>(TJob job, int first, int end)
        where TJob : IJob
    {
        for (var i = first; i < end; i++)
            job.Execute(i);
    }
}
