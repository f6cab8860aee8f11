namespace Kolmvara.Playtest.Lint;

/// <summary>Something wrong with one field of one content file.</summary>
/// <param name="File">The resource path of the file.</param>
/// <param name="Field">Where in the file.</param>
/// <param name="Text">What is wrong.</param>
public sealed record Problem(string File, string Field, string Text)
{
    public override string ToString() =>
        $"{File}.json{(StageSources.EditorFileOf(File) is { } source ? $" (from {source})" : "")}: "
        + $"{(Field.Length > 0 ? Field + ": " : "")}{Text}";
}

/// <summary>What the checks found.</summary>
public sealed class LintReport
{
    public List<Problem> Problems { get; } = [];

    /// <summary>How many data files there are.</summary>
    public int Files { get; private set; }

    /// <param name="arrange">Runs first, to put other content in place.</param>
    public static LintReport Run(Action? arrange = null)
    {
        using var engine = new Driver(KolmvaraGame.Register);
        arrange?.Invoke();
        var report = new LintReport { Files = Resources.List().Count() };
        foreach (var check in Discovery.All<ILintCheck>())
        {
            try
            {
                check.Run(report);
            }
            catch (ContentException error)
            {
                report.In(error.File).Fail(error.Problem);
            }
        }
        return report;
    }

    /// <summary>The place to report on a file, by its resource path.</summary>
    public Place In(string file) => new(this, file.EndsWith(".json") ? file[..^".json".Length] : file, "");

    /// <summary>Each row of a definition table with its place, which names the row by its id.</summary>
    public IEnumerable<(T Row, Place At)> Rows<T>(string table, IEnumerable<T> rows, Func<T, int> id) =>
        rows.Select(row => (row, In("Data/" + table)[$"row {id(row)}"]));

    /// <inheritdoc cref="Rows{T}(string, IEnumerable{T}, Func{T, int})"/>
    public IEnumerable<(T Row, Place At)> Rows<T>(string table, IEnumerable<T> rows)
        where T : TableRow => Rows(table, rows, row => row.id);

    internal void Add(Problem problem)
    {
        if (!Problems.Contains(problem))
            Problems.Add(problem);
    }
}
