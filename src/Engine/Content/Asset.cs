namespace Kolmvara.Engine.Content;

/// <summary>Named content that many objects share, and that a clone therefore does not copy.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>A content file that cannot be used. The message names the file and the place.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause)
{
    public string File { get; } = file;

    public string Problem { get; } = problem;
}
