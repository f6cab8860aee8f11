using System.Collections;

namespace Kolmvara.Engine.Headless;

/// <summary>
/// Speakers that make no sound and remember what they were asked to play: the latest <c>capacity</c> sounds,
/// so that a long run neither grows nor allocates for each sound. A voice that has dropped out of the record is
/// still a voice, but changing it changes nothing.
/// </summary>
public sealed class RecordingSpeakers(int capacity = RecordingSpeakers.DefaultCapacity) : IAudioOutput
{
    public const int DefaultCapacity = 1024;

    private readonly SoundRecord record = new(Math.Max(capacity, 1));

    /// <summary>The sounds played, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => record;

    /// <summary>The names of the clips among <see cref="Played"/> that were, at some time, above volume 0.</summary>
    public IEnumerable<string> Heard => Played.Where(sound => sound.Loudest > 0).Select(sound => sound.Clip.Name);

    public int Play(AudioClip clip, float volume, float pitch, bool loop) => record.Add(clip, loop, volume);

    public void Adjust(int voice, float volume, float pitch)
    {
        if (record.Find(voice) is not { } sound)
            return;
        sound.Volume = volume;
        sound.Loudest = MathF.Max(sound.Loudest, volume);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (record.Find(voice) is { } sound)
            sound.Paused = paused;
    }

    public void Stop(int voice)
    {
        if (record.Find(voice) is { } sound)
            sound.Stopped = true;
    }

    /// <summary>A ring of records. A full ring writes its oldest entry over, so each entry is made only once.</summary>
    private sealed class SoundRecord(int capacity) : IReadOnlyList<PlayedSound>
    {
        private readonly PlayedSound[] ring = new PlayedSound[capacity];

        // Voices are numbered in the order played; the oldest one still recorded sits at ring[first % capacity].
        private int first;
        private int next;

        public int Count => next - first;

        public PlayedSound this[int index] =>
            (uint)index < (uint)Count
                ? ring[(first + index) % ring.Length]
                : throw new ArgumentOutOfRangeException(nameof(index));

        public int Add(AudioClip clip, bool loop, float volume)
        {
            if (Count == ring.Length)
                first++;
            var voice = next++;
            ref var entry = ref ring[voice % ring.Length];
            entry ??= new PlayedSound(clip, loop);
            entry.Start(clip, loop, volume);
            return voice;
        }

        public PlayedSound? Find(int voice) => voice >= first && voice < next ? ring[voice % ring.Length] : null;

        public IEnumerator<PlayedSound> GetEnumerator()
        {
            for (var i = 0; i < Count; i++)
                yield return this[i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}

public sealed class PlayedSound(AudioClip clip, bool loop)
{
    public AudioClip Clip { get; private set; } = clip;

    public bool Loop { get; private set; } = loop;

    public float Volume { get; set; }

    public float Loudest { get; set; }

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    internal void Start(AudioClip clip, bool loop, float volume)
    {
        (Clip, Loop, Volume, Loudest, Paused, Stopped) = (clip, loop, volume, volume, false, false);
    }
}
