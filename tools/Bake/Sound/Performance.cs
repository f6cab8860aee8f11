/*
 * Turns one block of a recipe into the bytes of a wave file. Record plays the lines into the
 * channels, either directly as layers or through Play as notes of an instrument, then adds room,
 * folds music into a loop, sets the loudness and encodes. The tracks, the random sequence and
 * loopSteps build up along the way, so an instance serves one call of Record.
 */
namespace Kolmvara.Bake.Sound;

/// <summary>One rendering of one sound: an effect in mono, or a piece of music as a stereo loop.</summary>
internal sealed class Performance
{
    private const float EffectDecibels = -13;
    private const float MusicDecibels = -21;
    private const int StereoSpread = 23;

    /// <summary>How much higher or lower each take of an effect is than the first.</summary>
    private static readonly float[] TakePitches = [1, 0.92f, 1.09f, 0.85f];

    private readonly Recipe recipe;
    private readonly Block sound;
    private readonly Track[] channels;
    private readonly Random random;
    private readonly float detune;
    private readonly float stepSeconds;
    private float? loopSteps;

    public Performance(Recipe recipe, Block sound, int take)
    {
        (this.recipe, this.sound) = (recipe, sound);
        channels = IsMusic ? [new(), new()] : [new()];
        // Seeded by the take, so that baking a take again gives the same noise and touches.
        random = new Random(take);
        detune = TakePitches[take % TakePitches.Length];
        stepSeconds = sound.Heading.Number("step", 0.1f);
    }

    private bool IsMusic => sound.Heading.Kind == "music";

    public byte[] Record()
    {
        var room = sound.Heading.Number("room", 0);
        var decibels = (IsMusic ? MusicDecibels : EffectDecibels) - sound.Heading.Number("softer", 0);
        sound.Heading.RefuseOtherSettings();

        foreach (var line in sound.Lines)
        {
            if (line.Kind == "play")
                Play(line);
            else
                new Layer(line).Play(channels[0], detune, 1, random);
        }
        // Room comes before the wrap, so that its tail folds into the start of the loop. Loudness
        // is measured after that, as the overlap changes the level.
        for (var side = 0; side < channels.Length; side++)
        {
            channels[side].AddRoom(room, side * StereoSpread);
            channels[side].RemoveRumble();
            if (IsMusic)
                channels[side].WrapAt(loopSteps * stepSeconds ?? throw sound.Heading.Fault("it plays nothing"));
        }
        // One gain for both channels keeps the balance between them. Trimming waits for it, as
        // silence is judged by a fixed threshold.
        Loudness.Set(channels, decibels);
        if (!IsMusic)
            channels[0].TrimSilence();
        return Track.ToWave(channels);
    }

    private void Play(RecipeLine line)
    {
        var instrument = recipe.InstrumentOf(line);
        var notes = recipe.NotesOf(line);
        var (gain, pan, shift) = (
            line.Number("gain", 1),
            line.Number("pan", 0),
            MathF.Pow(2, line.Number("octave", 0))
        );
        // NotesOf has read the figure setting by now, though its notes are only worked out in the
        // loop below.
        line.RefuseOtherSettings();

        // A key struck again for the same length reuses its track, noise included; only the touch
        // differs.
        Dictionary<(float Key, float Steps), Track> rendered = [];
        var step = 0f;
        foreach (var note in notes)
        {
            foreach (var key in note.Keys)
            {
                if (!rendered.TryGetValue((key, note.Steps), out var tone))
                {
                    rendered[(key, note.Steps)] = tone = new Track();
                    foreach (var layer in instrument)
                        layer.Play(tone, key * shift * detune, note.Steps * stepSeconds, random);
                }

                // No player strikes twice alike.
                var touch = gain * (0.85f + 0.15f * random.NextSingle());
                for (var side = 0; side < channels.Length; side++)
                    channels[side].Add(tone.Samples, step * stepSeconds, touch * (side == 0 ? 1 - pan : 1 + pan));
            }
            step += note.Steps;
        }

        if (IsMusic && (loopSteps ??= step) != step)
            throw line.Fault($"this part lasts {step} steps, but the first lasts {loopSteps}");
    }
}
