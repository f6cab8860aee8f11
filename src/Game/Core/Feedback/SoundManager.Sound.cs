namespace Kolmvara.Core.Feedback;

public sealed partial class SoundManager
{
    /// <summary>One playable sound, with its variants.</summary>
    public sealed class Sound : IComparable<Sound>
    {
        /// <summary>The clip of each variant.</summary>
        public string[] fileName = [];
        public int id;

        /// <summary>How many sources may play it at once.</summary>
        public int limitNumber = 1;

        private AudioClip[]? clips;
        private int countPlay;

        /// <summary>The variants that exist.</summary>
        public AudioClip[] clip => clips ??= [.. fileName.Select(Resources.Load<AudioClip>).OfType<AudioClip>()];

        /// <summary>It has been played in this frame.</summary>
        public bool isJustPlay { get; set; }

        /// <summary>Moves on to the next variant.</summary>
        public AudioClip? GetClipPlay()
        {
            if (clip.Length > 1)
                countPlay = (countPlay + 1) % clip.Length;
            return GetClipNow();
        }

        public AudioClip? GetClipNow() => clip.Length > 0 ? clip[countPlay] : null;

        public int CompareTo(Sound? other) => other is null ? 1 : id.CompareTo(other.id);
    }

    /// <summary>An effect source, and the id of the sound last given to it.</summary>
    private sealed class DataAudioSources(AudioSource audioSource)
    {
        public readonly AudioSource audioSource = audioSource;
        public int id;
    }
}
