namespace Utilities.Components;

/// <summary>The clips of the <see cref="HybirdAudioManager"/>, each with an id and a limit. A miss gives the position -1.</summary>
public sealed class HybirdAudioCollection : Asset
{
    public sealed class Clip
    {
        public string fileName = "";
        public int id;

        /// <summary>How many copies may sound at once; 0 or less is any number.</summary>
        public int limitNumber;

        public AudioClip? clip => Resources.Load<AudioClip>(fileName);
    }

    public List<Clip> SFXClips = [];
    public List<Clip> musicClips = [];

    public static HybirdAudioCollection Instance => Resources.Require<HybirdAudioCollection>("HybirdAudioCollection");

    public Clip? GetClipById(int pId, bool pIsMusic, out int pIndex) =>
        Find(pIsMusic, entry => entry.id == pId, out pIndex);

    public Clip? GetClip(string pName, bool pIsMusic, out int pIndex) =>
        Find(pIsMusic, entry => entry.fileName.Equals(pName, StringComparison.OrdinalIgnoreCase), out pIndex);

    public Clip? GetClipByIndex(int pIndex, bool pIsMusic) => ListOf(pIsMusic).ElementAtOrDefault(pIndex);

    private List<Clip> ListOf(bool isMusic) => isMusic ? musicClips : SFXClips;

    private Clip? Find(bool isMusic, Predicate<Clip> matches, out int index) =>
        GetClipByIndex(index = ListOf(isMusic).FindIndex(matches), isMusic);
}
