namespace Kolmvara.Engine.Desktop.Sound;

/// <summary>
/// Adds up the playing voices. The game starts and changes them on its own thread while the sound device pulls samples
/// on another, so music plays on through a slow frame.
/// </summary>
internal sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 48;
    private const float Ceiling = 0.97f;

    // Changes of volume take about 5 ms, which is too short to hear and long enough not to click.
    private const float VolumeStep = 1f / (SampleRate * 0.005f);
    private const float LimiterRecovery = 1f / (SampleRate * 0.25f);

    private readonly Dictionary<AudioClip, Waveform> waveforms = [];
    private readonly ValueList<Voice> voices = new(MaxVoices);
    private readonly Lock gate = new();
    private int lastNumber;
    private float limiterGain = 1;

    /// <summary>False while no device takes the samples; then nothing is loaded or kept.</summary>
    public bool IsHeard { get; set; }

    /// <summary>While the device is being opened, voices are kept as if it were there.</summary>
    public bool IsStarting { get; set; }

    /// <summary>Ends the start: the voices kept go on if the device has come, and are dropped if it has not.</summary>
    /// <returns>Whether the device has come.</returns>
    public bool Settle()
    {
        IsStarting = false;
        if (IsHeard)
            return true;
        lock (gate)
            voices.Clear();
        waveforms.Clear();
        return false;
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        lastNumber++;
        if (!(IsHeard || IsStarting) || Load(clip) is not { Frames: > 0 } waveform)
            return lastNumber;

        lock (gate)
        {
            MakeRoom();
            voices.Add(
                new Voice
                {
                    Number = lastNumber,
                    Waveform = waveform,
                    Loop = loop,
                    Pitch = pitch,
                    Volume = volume,
                    Gain = volume,
                }
            );
        }
        return lastNumber;
    }

    public void Adjust(int voice, float volume, float pitch)
    {
        lock (gate)
        {
            if (IndexOf(voice) is >= 0 and var i)
                (voices[i].Volume, voices[i].Pitch) = (volume, pitch);
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        lock (gate)
        {
            if (IndexOf(voice) is >= 0 and var i)
                voices[i].Paused = paused;
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            if (IndexOf(voice) is >= 0 and var i)
                voices[i].Stopping = true;
        }
    }

    /// <summary>Fills a buffer with the next stereo frames.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!AddVoice(ref voices[i], output))
                    voices.RemoveAt(i);
            }
        }
        Limit(output);
    }

    /// <returns>False once the voice has ended.</returns>
    private static bool AddVoice(ref Voice voice, Span<Vector2> output)
    {
        var (waveform, frames) = (voice.Waveform, voice.Waveform.Frames);
        var step = (double)Math.Max(voice.Pitch, 0) * waveform.Rate / SampleRate;
        var silenced = voice.Paused || voice.Stopping;
        foreach (ref var sum in output)
        {
            voice.Gain += Math.Clamp((silenced ? 0 : voice.Volume) - voice.Gain, -VolumeStep, VolumeStep);
            if (silenced && voice.Gain <= 0)
                return !voice.Stopping;

            var frame = (int)voice.Position;
            var next = frame + 1 < frames ? frame + 1 : (voice.Loop ? 0 : frame);
            sum += Vector2.Lerp(waveform[frame], waveform[next], (float)(voice.Position - frame)) * voice.Gain;

            voice.Position += step;
            if (voice.Position < frames)
                continue;
            if (!voice.Loop)
                return false;
            voice.Position %= frames;
        }
        return true;
    }

    // A crowd of hits at once turns the whole mix down for a moment instead of clipping it.
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain = Math.Min(Math.Min(limiterGain + LimiterRecovery, 1), Ceiling / peak);
            frame *= limiterGain;
        }
    }

    // The oldest effect gives way; loops never do.
    private void MakeRoom()
    {
        for (var i = 0; i < voices.Count && voices.Count >= MaxVoices; i++)
        {
            if (!voices[i].Loop)
                voices.RemoveAt(i);
        }
    }

    private int IndexOf(int number)
    {
        var i = voices.Count - 1;
        while (i >= 0 && voices[i].Number != number)
            i--;
        return i;
    }

    private Waveform Load(AudioClip clip) =>
        waveforms.TryGetValue(clip, out var waveform) ? waveform : waveforms[clip] = Waveform.Read(clip.File);

    private struct Voice
    {
        public int Number;
        public Waveform Waveform;
        public bool Loop;
        public bool Paused;
        public bool Stopping;
        public float Pitch;
        public float Volume;

        /// <summary>The volume now in force, on its way to the one asked for.</summary>
        public float Gain;

        /// <summary>In frames of the waveform.</summary>
        public double Position;
    }
}
