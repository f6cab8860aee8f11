namespace Kolmvara.Bake.Sound;

/// <summary>A heading of a recipe file, with the lines indented under it.</summary>
internal sealed record Block(RecipeLine Heading, List<RecipeLine> Lines);

/// <summary>A file of sounds, with the instruments and phrases that they may play.</summary>
internal sealed class Recipe
{
    private readonly Dictionary<string, Layer[]> instruments = [];
    private readonly Dictionary<string, string[]> phrases = [];

    /// <param name="texts">The files to read, those that only lend instruments first.</param>
    public Recipe(params string[] texts)
    {
        foreach (var block in texts.SelectMany(ReadBlocks))
        {
            var heading = block.Heading;
            if (heading.Kind == "instrument")
                instruments[heading.Name] = [.. block.Lines.Select(line => new Layer(line))];
            else if (heading.Kind == "phrase")
                phrases[heading.Name] = [.. Expand(heading.List.Concat(block.Lines.SelectMany(line => line.Words)))];
            else if (heading.Kind is "effect" or "music")
                Sounds.Add(block);
            else
                throw heading.Fault($"\"{heading.Kind}\" means nothing here; a layer must be indented");
        }
    }

    public List<Block> Sounds { get; } = [];

    public Layer[] InstrumentOf(RecipeLine play) =>
        instruments.GetValueOrDefault(play.Name) ?? throw play.Fault($"there is no instrument \"{play.Name}\"");

    public IEnumerable<Note> NotesOf(RecipeLine play)
    {
        var notes = Expand(play.List).Select(word => Note.Read(word, play));
        if (play.Text("figure") is not { } name)
            return notes;

        var figure = phrases.GetValueOrDefault(name) ?? throw play.Fault($"there is no phrase \"{name}\"");
        return notes.SelectMany(chord => chord.Broken(figure, play));
    }

    private static List<Block> ReadBlocks(string text)
    {
        List<Block> blocks = [];
        foreach (var line in RecipeLine.Read(text))
        {
            if (line.IsIndented && blocks.Count > 0)
                blocks[^1].Lines.Add(line);
            else
                blocks.Add(new(line, []));
        }
        return blocks;
    }

    // Puts phrases in place of their names, and repeats what is followed by "*4". Bar lines are only for the reader.
    private IEnumerable<string> Expand(IEnumerable<string> words) =>
        words
            .Where(word => word != "|")
            .SelectMany(word =>
                word.Split('*') is [var repeated, var times] && int.TryParse(times, out var count)
                    ? Expand(Enumerable.Repeat(repeated, count))
                    : phrases.GetValueOrDefault(word, [word])
            );
}
