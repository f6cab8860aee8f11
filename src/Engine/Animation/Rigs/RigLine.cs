using System.Globalization;

namespace Kolmvara.Engine.Animation.Rigs;

/// <summary>One line of a rig's text, split into words, that knows where it came from.</summary>
internal sealed record RigLine(string File, int Row, string[] Words, bool IsIndented)
{
    public string this[int index] => index < Words.Length ? Words[index] : throw Fault("the line ends too soon");

    public static IEnumerable<RigLine> Split(string file, string text) =>
        text.Split('\n')
            .Select((line, row) => new RigLine(file, row + 1, WordsOf(line), line.StartsWith(' ')))
            .Where(line => line.Words.Length > 0);

    public float Number(int index) => Number(this[index]);

    public float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{word}\" is not a number");

    /// <summary>A point of a clip, written as a percentage, from 0 to 1.</summary>
    public float Point(string word) =>
        Number(word) is >= 0 and <= 100 and var percent ? percent / 100 : throw Fault($"{word} is not from 0 to 100");

    public ContentException Fault(string problem) => new(File, $"line {Row}: {problem}");

    private static string[] WordsOf(string line) =>
        line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
