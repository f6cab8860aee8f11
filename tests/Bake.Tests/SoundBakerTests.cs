/*
 * Two kinds of checks share the helpers at the end. Shipped reads the finished sound files and
 * measures their loudness, peaks and seams, while Record performs a short recipe in memory to test
 * pitch and error messages. Both go through Channel, which turns wave bytes into samples from -1
 * to 1 for one side. Malformed recipes are also run through a whole SoundBaker in a temporary
 * folder, to see that the file is named.
 */
using System.Runtime.InteropServices;
using Kolmvara.Bake.Sound;

namespace Kolmvara.Bake.Tests;

public sealed class SoundBakerTests
{
    /// <summary>
    /// As an amplitude, 10 to the power of -1/20, which is about 0.891.
    /// </summary>
    private const float MinusOneDecibel = 0.891f;

    /// <summary>The game plays effects at 0.6 of full volume, and music at full.</summary>
    private const float EffectVolumeDecibels = -4.4f;

    [Fact]
    public void Shipped_effects_are_unclipped_even_and_free_of_clicks_and_all_but_footsteps_stand_above_the_music()
    {
        // The loudest piece sets the mark that the effects are held against.
        var music = Shipped("music").Max(piece => Loudness.Of(piece.Samples));

        Assert.All(
            Shipped("sfx"),
            effect =>
            {
                var isFootstep = effect.Name.Split('-').Intersect(["walk", "run", "move"]).Any();
                // The cut in volume is added back to the recorded level, and 3 decibels of leeway
                // come off. With music at -18 the floor is -16.6, which plays at -21. Footsteps
                // have a fixed, quieter range instead.
                var (quietest, loudest) = isFootstep ? (-32, -20) : (music - EffectVolumeDecibels - 3, -11);
                Assert.InRange(Loudness.Of(effect.Samples), quietest, loudest);
                Assert.InRange(effect.Samples.Max(MathF.Abs), 0.05f, MinusOneDecibel);
                // A sound that starts or ends away from zero jumps from or to silence, which is
                // heard as a click.
                Assert.InRange(MathF.Abs(effect.Samples[0]) + MathF.Abs(effect.Samples[^1]), 0, 0.01f);
            }
        );
    }

    /// <summary>
    /// Comment lines count towards the line number. The faults are a value that is no number, an
    /// unknown word and a misspelt setting.
    /// </summary>
    [Theory]
    [InlineData("// beeps\neffect sfx/beep\n  sine pitch=lots", "line 3")]
    [InlineData("effect sfx/beep\n  sine pitch=300\n  hum", "line 3")]
    [InlineData("effect sfx/beep\n  sine pitch=300 pich=2", "line 2")]
    public void A_malformed_recipe_is_reported_with_its_file_and_line(string text, string place)
    {
        var folder = Directory.CreateTempSubdirectory("bake").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "sound"));
            File.WriteAllText(Path.Combine(folder, "sound", "bad.sound"), text);
            var workshop = new Workshop(folder, Path.Combine(folder, "out"));

            workshop.Run(new SoundBaker());

            var problem = Assert.Single(workshop.Problems);
            Assert.Contains("bad.sound", problem);
            Assert.Contains(place, problem);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Shipped_music_is_long_never_falls_silent_and_loops_without_a_seam() =>
        Assert.All(
            Shipped("music"),
            piece =>
            {
                var samples = piece.Samples;
                // Each of the last 200 samples is paired with the next one, so this is the
                // steepest step just before the end. The jump from the last sample back to the
                // first may be at most twice that, or the loop would click.
                var largestStepNearby = samples[^200..].Zip(samples[^199..], (a, b) => MathF.Abs(a - b)).Max();
                Assert.True(samples.Length >= 45 * Layer.Rate);
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, MinusOneDecibel);
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 2 * largestStepNearby);
                // The last chunk is left out because it can be shorter than a second.
                Assert.All(samples.Chunk(Layer.Rate).SkipLast(1), second => Assert.True(Loudness.Of(second) > -36));
            }
        );

    /// <summary>The room and the spread make the right side of the music differ from the left, which the rest measure.</summary>
    [Fact]
    public void The_right_side_of_the_music_stays_under_the_ceiling_and_meets_itself_at_the_loop() =>
        Assert.All(
            Shipped("music", channel: 1),
            piece =>
            {
                var samples = piece.Samples;
                var largestStepNearby = samples[^200..].Zip(samples[^199..], (a, b) => MathF.Abs(a - b)).Max();
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, MinusOneDecibel);
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 2 * largestStepNearby);
            }
        );

    [Theory]
    [InlineData("sine")]
    [InlineData("saw")]
    [InlineData("pluck")]
    public void A_note_sounds_at_its_pitch(string source)
    {
        // The first 4000 samples are skipped, so that the onset does not blur the measurement.
        var samples = Channel(Record($"instrument one\n  {source} decay=2\neffect a\n  play one : A2"))[4000..12000];

        // A wave matches itself best when shifted by one period, so the lag with the largest sum
        // of products is the period in samples. All lags up to 499 leave at least 7000 of the 8000
        // samples, so the sums are of equal length.
        var period = Enumerable
            .Range(300, 200)
            .MaxBy(lag => samples[..7000].Zip(samples[lag..], (a, b) => a * b).Sum());

        // A2 is 110 hertz, so one period lasts a 110th of the samples in a second.
        Assert.Equal(Layer.Rate / 110.0, period, tolerance: 1.5);
    }

    /// <summary>
    /// The last case gives one part 2 beats and the other 1: parts of a piece of music must be
    /// equally long.
    /// </summary>
    [Theory]
    [InlineData("effect a\n  sine dekay=1", "line 2: \"dekay=1\"")]
    [InlineData("effect a\n\n  play harp : A4", "line 3: there is no instrument")]
    [InlineData("instrument i\n  sine\nmusic m\n  play i : A4:2\n  play i : H4", "line 5: \"H4\"")]
    [InlineData("instrument i\n  sine\nmusic m\n  play i : A4:2\n  play i : A4", "line 5: this part lasts 1")]
    public void A_fault_in_a_recipe_is_reported_with_its_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => Record(text)).Message);

    /// <summary>
    /// Only the first sound of the recipe is performed, so a test text should hold just one.
    /// </summary>
    private static byte[] Record(string text)
    {
        var recipe = new Recipe(text);
        return new Performance(recipe, recipe.Sounds[0], take: 0).Record();
    }

    private static List<(string Name, float[] Samples)> Shipped(string folder, int channel = 0) =>
        [
            .. Directory
                .GetFiles(Path.Combine(Resources.Root, "sound", folder))
                .Select(file => (Path.GetFileNameWithoutExtension(file), Channel(File.ReadAllBytes(file), channel))),
        ];

    /// <summary>
    /// Expects 16-bit samples after a 44-byte header, with the channel count at byte 22. Channels
    /// alternate, so in stereo channel 1 takes samples 1, 3, 5 and so on; dividing by 32768 maps
    /// -32768 to -1.
    /// </summary>
    private static float[] Channel(byte[] wave, int channel = 0)
    {
        int channels = wave[22];
        Assert.InRange(channel, 0, channels - 1);
        var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(44)).ToArray();
        return [.. samples.Where((_, index) => index % channels == channel).Select(sample => sample / 32768f)];
    }
}
