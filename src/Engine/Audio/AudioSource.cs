/*
 * Starts sounds on the host's audio output and keeps a voice for each until its time runs out.
 * Play and PlayOneShot both go through Begin, which records the output's voice number with its
 * gain and seconds left. The output reports no endings, so OnFrame counts those seconds down, and
 * IsPlaying rests on that count. Changes to volume, pitch, mute or pause are passed on to the
 * voices still listed.
 */
namespace Kolmvara.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it. Sound ignores the time scale.</summary>
public sealed class AudioSource : Component
{
    private readonly ValueList<Voice> voices = new(4);
    private bool paused;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when <see cref="Play"/> is called.</summary>
    public bool Loop { get; set; }

    public bool Mute
    {
        get;
        set
        {
            field = value;
            AdjustVoices();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            AdjustVoices();
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            AdjustVoices();
        }
    } = 1;

    public bool IsPlaying => voices.Count > 0 && !paused;

    private static IAudioOutput Output => Runtime.Host.Audio;

    /// <summary>
    /// Muting only silences: voices run on and their time is still counted.
    /// </summary>
    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start. One-shots go on.</summary>
    public void Play()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsOneShot)
                StopVoice(i);
        }
        // Lifts the pause from remaining one-shots too; while it is set, OnFrame counts nothing
        // down.
        Resume();
        Begin(Clip, gain: 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float gain = 1) => Begin(clip, gain, isOneShot: true);

    public void Stop()
    {
        while (voices.Count > 0)
            StopVoice(voices.Count - 1);
        paused = false;
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected internal override void OnFrame()
    {
        for (var i = voices.Count - 1; i >= 0 && !paused; i--)
        {
            // Pitch shortens or stretches the playing: a 3-second clip at pitch 2 is dropped after
            // 1.5 real seconds.
            voices[i].SecondsLeft -= Clock.UnscaledDelta * Pitch;
            if (voices[i].SecondsLeft <= 0)
                voices.RemoveAt(i);
        }
    }

    protected internal override void OnDisable() => Stop();

    private void Begin(AudioClip? clip, float gain, bool isOneShot)
    {
        if (clip is null || !Enabled || !Object.ActiveInHierarchy)
            return;

        var loop = Loop && !isOneShot;
        var number = Output.Play(clip, Loudness * gain, Pitch, loop);
        // Infinity stays infinite when OnFrame subtracts from it, so a loop ends only through
        // StopVoice.
        voices.Add(new Voice(number, gain, isOneShot, loop ? float.PositiveInfinity : clip.Length));
    }

    private void StopVoice(int index)
    {
        Output.Stop(voices[index].Number);
        voices.RemoveAt(index);
    }

    private void SetPaused(bool value)
    {
        if (paused == value)
            return;

        paused = value;
        foreach (var voice in voices)
            Output.SetPaused(voice.Number, value);
    }

    private void AdjustVoices()
    {
        // Each voice keeps its own gain: one begun at 0.5 plays at 0.4 once Volume becomes 0.8.
        foreach (var voice in voices)
            Output.Adjust(voice.Number, Loudness * voice.Gain, Pitch);
    }

    private record struct Voice(int Number, float Gain, bool IsOneShot, float SecondsLeft);
}
