namespace Kolmvara.Engine.Jobs;

/// <summary>Work over a range of indexes. Each index writes only its own output, so their order cannot matter.</summary>
public interface IJob
{
    void Execute(int index);
}

public enum JobMode
{
    /// <summary>
    /// The default, on the calling thread: no job has been found large enough to spread, a battle's taking under a
    /// tenth of its tick at every size measured.
    /// </summary>
    Automatic,
    Inline,

    /// <summary>Spread over the cores, whatever the size.</summary>
    Parallel,
}

/// <summary>Runs a job to its end before returning, on this thread or spread over the cores.</summary>
public static class JobRunner
{
    static JobRunner() => ProcessState.OnReset(() => Mode = JobMode.Automatic);

    public static JobMode Mode { get; set; }

    /// <param name="job">The work.</param>
    /// <param name="count">How many indexes it has.</param>
    /// <param name="batch">How many neighbouring indexes a core takes at a time, when they are spread.</param>
    public static void Run<TJob>(TJob job, int count, int batch = 8)
        where TJob : IJob
    {
        if (Mode == JobMode.Parallel)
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
