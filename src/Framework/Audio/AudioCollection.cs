namespace Utilities.Components;

/// <summary>The clips of the <see cref="AudioManager"/>, listed by name and found by name or position.</summary>
public sealed class AudioCollection : Asset
{
    public string[] sfxClips = [];
    public string[] musicClips = [];

    public static AudioCollection Instance => Resources.Require<AudioCollection>("AudioCollection");

    public AudioClip? GetMusicClip(int pKey) => At(musicClips, pKey);

    public AudioClip? GetMusicClip(string pKey) => At(musicClips, Array.IndexOf(musicClips, pKey));

    /// <summary>Also gives the clip's position, when there is one.</summary>
    public AudioClip? GetMusicClip(string pKey, ref int pIndex) => Locate(musicClips, pKey, ref pIndex);

    public AudioClip? GetSFXClip(int pIndex) => At(sfxClips, pIndex);

    public AudioClip? GetSFXClip(string pName) => At(sfxClips, Array.IndexOf(sfxClips, pName));

    /// <summary>Also gives the clip's position, when there is one.</summary>
    public AudioClip? GetSFXClip(string pKey, ref int pIndex) => Locate(sfxClips, pKey, ref pIndex);

    private static AudioClip? At(string[] names, int index) =>
        names.ElementAtOrDefault(index) is { } name ? Resources.Load<AudioClip>(name) : null;

    private static AudioClip? Locate(string[] names, string name, ref int index)
    {
        var found = Array.IndexOf(names, name);
        if (found >= 0)
            index = found;
        return At(names, found);
    }
}
