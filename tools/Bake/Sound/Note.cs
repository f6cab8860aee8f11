namespace Kolmvara.Bake.Sound;

/// <summary>Keys struck together and held for some steps, written "D4+F4:2". "-" is a rest and "x" a drum's one key.</summary>
internal sealed record Note(float[] Keys, float Steps)
{
    private const string Scale = "C.D.EF.G.A.B";
    private const int Octave = 12;

    /// <summary>Concert pitch, and where its key lies when C0 is key 0.</summary>
    private const float TuningHertz = 440;
    private const int TuningKey = 57;

    public static Note Read(string word, RecipeLine line)
    {
        var (keys, steps) = Split(word, line);
        return new([.. keys.Select(key => Frequency(key, line))], steps);
    }

    /// <summary>
    /// Breaks this chord into a figure, repeated for as long as the chord lasts. A figure's keys are the chord's notes
    /// counted from 1, going on into the next octave after the last.
    /// </summary>
    public IEnumerable<Note> Broken(string[] figure, RecipeLine line)
    {
        var left = Steps;
        for (var n = 0; left > 0; n++)
        {
            var (places, steps) = Split(figure[n % figure.Length], line);
            var keys = Keys.Length == 0 ? [] : places.Select(place => KeyAt((int)line.Parse(place) - 1));
            yield return new([.. keys], MathF.Min(steps, left));
            left -= steps;
        }
    }

    private static (string[] Keys, float Steps) Split(string word, RecipeLine line)
    {
        var parts = word.Split(':');
        var steps = parts.Length > 1 ? line.Parse(parts[1]) : 1;
        return steps > 0
            ? (parts[0] == "-" ? [] : parts[0].Split('+'), steps)
            : throw line.Fault($"\"{word}\" has no length");
    }

    private static float Frequency(string key, RecipeLine line)
    {
        if (key == "x")
            return 1;
        if (
            key
            is not [
                >= 'A'
                and <= 'G'
                and var letter,
                .. var sign
                and ("" or "#" or "b"),
                >= '0'
                and <= '9'
                and var octave,
            ]
        )
            throw line.Fault($"\"{key}\" is neither a note nor a phrase");

        var number =
            Scale.IndexOf(letter)
            + (
                sign == "#" ? 1
                : sign == "b" ? -1
                : 0
            )
            + Octave * (octave - '0');
        return TuningHertz * MathF.Pow(2, (float)(number - TuningKey) / Octave);
    }

    private float KeyAt(int place) => Keys[place % Keys.Length] * (1 << (place / Keys.Length));
}
