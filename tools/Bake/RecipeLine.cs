using System.Globalization;

namespace Kolmvara.Bake;

/// <summary>A value that glides from one figure to another, written "900>400". A single figure stays put.</summary>
internal readonly record struct Sweep(float From, float To)
{
    /// <summary>By equal ratios, which is how pitch is heard.</summary>
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}

/// <summary>One line of a recipe: a word or two that say what it is, settings by name, and after a colon a list.</summary>
internal sealed class RecipeLine
{
    private readonly int number;
    private readonly HashSet<string> asked = [];

    private RecipeLine(string text, int number)
    {
        this.number = number;
        var halves = text.Split(" : ");
        IsIndented = text.StartsWith(' ');
        Words = Split(halves[0]);
        List = halves.Length > 1 ? Split(halves[1]) : [];
    }

    public bool IsIndented { get; }

    /// <summary>Counted from 1.</summary>
    public int LineNumber => number;

    public string[] Words { get; }

    public string[] List { get; }

    public string Kind => Words[0];

    public string Name => Words.Length > 1 ? Words[1] : throw Fault("a name is missing");

    public static IEnumerable<RecipeLine> Read(string text) =>
        text.Split('\n')
            .Select((line, index) => new RecipeLine(line.Split("//")[0], index + 1))
            .Where(line => line.Words.Length > 0);

    public FormatException Fault(string problem) => new($"line {number}: {problem}");

    public string? Text(string setting)
    {
        asked.Add(setting);
        return Words.FirstOrDefault(word => word.StartsWith(setting + '='))?[(setting.Length + 1)..];
    }

    public float Number(string setting, float otherwise) => Text(setting) is { } text ? Parse(text) : otherwise;

    public Sweep? Sweep(string setting) =>
        Text(setting)?.Split('>') is { } ends ? new(Parse(ends[0]), Parse(ends[^1])) : null;

    /// <summary>Two figures written "6,0.02".</summary>
    public (float, float) Pair(string setting, (float, float) otherwise = default) =>
        Text(setting)?.Split(',') switch
        {
            null => otherwise,
            [var first, var second] => (Parse(first), Parse(second)),
            _ => throw Fault($"\"{setting}\" takes two figures"),
        };

    public float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault($"\"{text}\" is not a number");

    /// <summary>Call it when every known setting has been read, to catch a misspelt one.</summary>
    public void RefuseOtherSettings()
    {
        if (Words.FirstOrDefault(word => word.Split('=') is [var setting, _] && !asked.Contains(setting)) is { } stray)
            throw Fault($"\"{stray}\" means nothing here");
    }

    private static string[] Split(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
