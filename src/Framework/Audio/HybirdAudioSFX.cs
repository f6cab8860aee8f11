/*
 * Names are resolved to positions once and kept, so changes to the names after the first look-up
 * are not seen.
 */
namespace Utilities.Components;

/// <summary>Plays one of some named effects at random through the <see cref="HybirdAudioManager"/>; for wiring to a button.</summary>
public sealed class HybirdAudioSFX : Component
{
    public string[] mIdStrings = [];
    public bool mIsLoop;
    public float mPitchRandomMultiplier = 1;

    private int[]? mIndexs;

    public void PlaySFX()
    {
        if (LookUp() is { Length: > 0 } indexs)
            HybirdAudioManager.Instance?.PlaySFXByIndex(
                indexs[Rng.Range(0, indexs.Length)],
                mIsLoop,
                mPitchRandomMultiplier
            );
    }

    public void StopSFX()
    {
        foreach (var index in LookUp())
            HybirdAudioManager.Instance?.StopSFXByIndex(index);
    }

    /// <summary>
    /// Resolves the names early, so that missing ones are logged at the start and not at the first
    /// play.
    /// </summary>
    protected override void OnStart() => LookUp();

    private int[] LookUp() => mIndexs ??= [.. mIdStrings.Select(IndexOf)];

    private static int IndexOf(string name)
    {
        if (HybirdAudioCollection.Instance.GetClip(name, false, out var index) == null)
            Debug.LogError("Not found SFX id " + name);
        // A miss stays in the array as -1, which plays nothing: with one of two names missing,
        // about half the plays are silent.
        return index;
    }
}
