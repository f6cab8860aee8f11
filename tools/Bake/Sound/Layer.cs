/*
 * Reads one recipe line into fixed settings, then synthesises samples from them and adds them to a
 * track. Play renders the sound anew for each repeat. Render lets Oscillate fill a buffer with the
 * raw source, then passes it sample by sample through drive, vowel, filters, tremolo and Envelope.
 * The settings stay unchanged after construction, so one layer can play many notes; only the
 * caller's Random moves on between calls.
 */
namespace Kolmvara.Bake.Sound;

/// <summary>One voice of a sound: a source, shaped by filters and an envelope. docs/content.md lists the settings.</summary>
internal sealed class Layer
{
    public const int Rate = 44100;

    private const float FlatResonance = 0.707f;
    private const float VowelResonance = 6;
    /// <summary>
    /// At this rate the exponential is down to about 0.011 when the decay ends, and the cubic term
    /// in Envelope brings the rest to zero.
    /// </summary>
    private const float DecayRate = 4.5f;
    private const float StringLoss = 0.996f;

    private readonly Source source;
    private readonly Sweep pitch;
    private readonly float start,
        attack,
        decay,
        sustain,
        gain,
        drive,
        resonance;
    private readonly Sweep? low,
        high,
        band;
    private readonly (float Rate, float Depth) vibrato,
        tremolo;
    private readonly (float Ratio, float Depth) modulation;
    private readonly (float First, float Second) vowel;
    private readonly (float Count, float Gap) repeat;

    public Layer(RecipeLine line)
    {
        if (!Enum.TryParse(line.Kind, ignoreCase: true, out source))
            throw line.Fault($"\"{line.Kind}\" is not a source of sound");

        pitch = line.Sweep("pitch") ?? new(1, 1);
        start = line.Number("at", 0);
        attack = line.Number("attack", 0.002f);
        decay = line.Number("decay", 0.2f);
        sustain = line.Number("sustain", 0);
        gain = line.Number("gain", 1);
        drive = line.Number("drive", 0);
        (low, high, band) = (line.Sweep("low"), line.Sweep("high"), line.Sweep("band"));
        resonance = line.Number("q", 1.5f);
        (vibrato, tremolo, modulation) = (line.Pair("vibrato"), line.Pair("tremolo"), line.Pair("fm"));
        vowel = line.Pair("vowel");
        repeat = line.Pair("repeat", (1, 0));
        line.RefuseOtherSettings();
    }

    private enum Source
    {
        Sine,
        Saw,
        Square,
        Noise,
        Pluck,
    }

    /// <param name="into">Where the sound is added.</param>
    /// <param name="root">What the pitch is multiplied by: a note's frequency, or about 1 for an effect.</param>
    /// <param name="noteSeconds">How long the note is held, of which the layer sustains its share.</param>
    /// <param name="random">For noise.</param>
    public void Play(Track into, float root, float noteSeconds, Random random)
    {
        // With a repeat of 3 and 0.1 and a start of 0.5, the copies begin at 0.5, 0.6 and 0.7
        // seconds, each with fresh noise.
        for (var n = 0; n < repeat.Count; n++)
            into.Add(Render(root, sustain * noteSeconds, random), start + n * repeat.Gap, gain);
    }

    // Rounds off the jump of a saw, which would otherwise alias into a harsh whistle.
    private static float Saw(float phase, float step) =>
        2 * phase
        - 1
        + (
            phase < step ? MathF.Pow(1 - phase / step, 2)
            : phase > 1 - step ? -MathF.Pow(1 + (phase - 1) / step, 2)
            : 0
        );

    private float[] Render(float root, float held, Random random)
    {
        var samples = new float[(int)((attack + held + decay) * Rate)];
        // The whole source comes first because Ring reads back earlier raw samples, which
        // filtering in the same pass would have changed.
        Oscillate(samples, root, random);

        Filter lowPass = new(),
            highPass = new(),
            bandPass = new(),
            firstFormant = new(),
            secondFormant = new();
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress, value) = ((float)i / Rate, (float)i / samples.Length, samples[i]);
            if (drive > 0)
                value = MathF.Tanh(value * drive);
            if (vowel.First > 0)
                value =
                    2 * firstFormant.Step(value, vowel.First, VowelResonance).Band
                    + 1.4f * secondFormant.Step(value, vowel.Second, VowelResonance).Band;
            if (low is { } lowCut)
                value = lowPass.Step(value, lowCut.At(progress), FlatResonance).Low;
            if (high is { } highCut)
                value = highPass.Step(value, highCut.At(progress), FlatResonance).High;
            if (band is { } centre)
                value = bandPass.Step(value, centre.At(progress), resonance).Band;

            // Swings between 1 and 1 - depth, starting from full level.
            var flutter = 1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2;
            samples[i] = value * flutter * Envelope(time, held);
        }
        return samples;
    }

    private float Envelope(float time, float held)
    {
        // Clamping keeps this at 0 through attack and hold. Halfway through the decay it is 0.5,
        // and the level is 0.105 * 0.875, about 0.09.
        var faded = Maths.Clamp01((time - attack - held) / decay);
        return MathF.Min(time / attack, 1) * MathF.Exp(-DecayRate * faded) * (1 - faded * faded * faded);
    }

    private void Oscillate(float[] samples, float root, Random random)
    {
        // Summing the steps keeps the phase continuous while sweep and vibrato move the pitch; a
        // double keeps rounding small over long notes.
        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var wobble = 1 + vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * i / Rate);
            var step = root * pitch.At(progress) * wobble / Rate;
            var phase = (float)(cycles % 1);
            // Fades out linearly, so a modulated tone starts bright and ends as a plain sine; only
            // Sine uses it.
            var bend = modulation.Depth * (1 - progress) * Math.Sin(Math.Tau * cycles * modulation.Ratio);
            // Two saws half a cycle apart make the square: at phase 0.25, -0.5 - 0.5 gives -1.
            // Pluck starts from half a saw plus noise, until Ring has a full period to repeat.
            samples[i] = source switch
            {
                Source.Sine => (float)Math.Sin(Math.Tau * phase + bend),
                Source.Saw => Saw(phase, step),
                Source.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
                Source.Pluck => Ring(samples, i, 1 / step) ?? Saw(phase, step) / 2 + random.NextSingle() - 0.5f,
                _ => 2 * random.NextSingle() - 1,
            };
            cycles += step;
        }
    }

    // A plucked string repeats its last period, a little duller each time. None during the first period.
    private static float? Ring(float[] samples, int index, float period)
    {
        // The extra half sample makes up for the averaging of neighbours below, so the pitch stays
        // true: index 150 and period 100.25 read samples 49 to 51, centred on 49.75.
        var back = index - period - 0.5f;
        if (back < 0)
            return null;

        var (whole, part) = ((int)back, back % 1);
        return StringLoss * (samples[whole] * (1 - part) + samples[whole + 1] + samples[whole + 2] * part) / 2;
    }
}
