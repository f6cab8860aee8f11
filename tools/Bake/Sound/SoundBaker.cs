/*
 * Each recipe is read together with the shared instruments, and the takes of its sounds are
 * rendered through the workshop's cache and written as wave files.
 */
namespace Kolmvara.Bake.Sound;

/// <summary>Synthesises content/sound into wave files. An effect with several takes gives "name", "name-2" and so on.</summary>
internal sealed class SoundBaker : IBaker
{
    /// <summary>
    /// Part of the cache key: the digest covers the recipes but not the synthesis code, so raise
    /// this when that code changes what is heard.
    /// </summary>
    private const int Revision = 1;
    private const string Folder = "sound";
    private const string Instruments = "_instruments.sound";

    public void Bake(Workshop workshop) => workshop.ForEach(Folder, "*.sound", source => Bake(workshop, source));

    private static void Bake(Workshop workshop, string source)
    {
        var lender = Path.Combine(workshop.SourceFolder, Folder, Instruments);
        // The recipe comes second, so that its own instruments replace shared ones of the same
        // name.
        string[] texts = [File.Exists(lender) ? File.ReadAllText(lender) : "", File.ReadAllText(source)];
        var recipe = new Recipe(texts);
        var version = Workshop.Digest(string.Concat(texts));
        foreach (var sound in recipe.Sounds)
        {
            for (var take = 0; take < sound.Heading.Number("takes", 1); take++)
            {
                var name = take == 0 ? sound.Heading.Name : $"{sound.Heading.Name}-{take + 1}";
                var wave = workshop.Cached(
                    $"sound {Revision} {name} {version}",
                    new Performance(recipe, sound, take).Record
                );
                workshop.Write($"{Folder}/{name}.wav", wave);
            }
        }
    }
}
