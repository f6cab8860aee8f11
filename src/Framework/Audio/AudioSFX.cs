namespace Utilities.Components;

/// <summary>Plays one of some named effects at random through the <see cref="AudioManager"/>; for wiring to a button.</summary>
public sealed class AudioSFX : Component
{
    public string[] mClips = [];
    public bool mIsLoop;
    public float mPitchRandomMultiplier = 1;

    private int[]? mIndexs;

    // A name that is not in the collection stands for its first effect.
    private int[] Indexs =>
        mIndexs ??= [.. mClips.Select(name => Math.Max(Array.IndexOf(AudioCollection.Instance.sfxClips, name), 0))];

    public void PlaySFX()
    {
        if (mClips.Length > 0)
            AudioManager.Instance?.PlaySFX(Indexs[Rng.Range(0, Indexs.Length)], 0, mIsLoop, mPitchRandomMultiplier);
    }

    public void StopSFX()
    {
        foreach (var index in Indexs)
            AudioManager.Instance?.StopSFX(index);
    }
}
