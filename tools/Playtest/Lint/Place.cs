namespace Kolmvara.Playtest.Lint;

/// <summary>A spot in a content file, and the demands that can be made of what stands there.</summary>
public readonly record struct Place(LintReport Report, string File, string Field)
{
    public Place this[string member] => this with { Field = Field.Length == 0 ? member : $"{Field}.{member}" };
    public Place this[int index] => this with { Field = $"{Field}[{index}]" };

    public void Fail(string problem) => Report.Add(new(File, Field, problem));

    /// <returns>The condition, so that dependent demands can be skipped.</returns>
    public bool Require(bool condition, string problem)
    {
        if (!condition)
            Fail(problem);
        return condition;
    }

    public bool RequireBetween(float value, float least, float most) =>
        Require(value >= least && value <= most, $"{value} is not within {least} to {most}");

    public void RequireUnique<T>(IEnumerable<T> values)
        where T : notnull
    {
        foreach (var (value, _) in values.CountBy(value => value).Where(count => count.Value > 1))
            Fail($"{value} is used more than once");
    }

    /// <summary>The ids must be 1, 2, 3 and so on, since code finds things at position id - 1.</summary>
    public void RequireCounting(IEnumerable<int> ids)
    {
        foreach (var (index, id) in ids.Index().Where(entry => entry.Item != entry.Index + 1).Take(1))
            Fail($"{id} stands where {index + 1} should");
    }

    public T? RequireAsset<T>(string path)
        where T : Asset => Found(Resources.Load<T>(path), typeof(T).Name, path);

    public SceneObject? RequireTemplate(string path) => Found(Resources.Template(path), "template", path);

    public bool RequireFile(string path) => Found(Resources.Text(path), "file", path) is not null;

    private T? Found<T>(T? thing, string kind, string path)
        where T : class
    {
        if (thing is null)
            Fail($"there is no {kind} \"{path}\"");
        return thing;
    }
}
