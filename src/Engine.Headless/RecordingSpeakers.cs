namespace Kolmvara.Engine.Headless;

/// <summary>Speakers that make no sound and remember what they were asked to play.</summary>
public sealed class RecordingSpeakers : IAudioOutput
{
    public List<PlayedSound> Played { get; } = [];

    /// <summary>The names of the clips that were, at some time, played above volume 0.</summary>
    public IEnumerable<string> Heard => Played.Where(sound => sound.Loudest > 0).Select(sound => sound.Clip.Name);

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Played.Add(new PlayedSound(clip, loop) { Volume = volume, Loudest = volume });
        return Played.Count - 1;
    }

    public void Adjust(int voice, float volume, float pitch)
    {
        Played[voice].Volume = volume;
        Played[voice].Loudest = MathF.Max(Played[voice].Loudest, volume);
    }

    public void SetPaused(int voice, bool paused) => Played[voice].Paused = paused;

    public void Stop(int voice) => Played[voice].Stopped = true;
}

public sealed record PlayedSound(AudioClip Clip, bool Loop)
{
    public float Volume { get; set; }

    public float Loudest { get; set; }

    public bool Paused { get; set; }

    public bool Stopped { get; set; }
}
