/*
 * Finds an entry in the collection, then passes its clip to the base class, which chooses the
 * source and plays it. Effects take their copy limit from the entry, so callers cannot give one.
 * Effects and music are separate lists, so the same id or position can mean a different clip in
 * each.
 */
namespace Utilities.Components;

/// <summary>Plays the clips of the <see cref="HybirdAudioCollection"/> by name, id or position. A miss does nothing.</summary>
public sealed class HybirdAudioManager : BaseAudioManager
{
    /// <summary>
    /// These name the flag by which the collection chooses its list.
    /// </summary>
    private const bool IsEffect = false;
    private const bool IsMusic = true;

    public static HybirdAudioManager? Instance => Singleton<HybirdAudioManager>.Current;

    private static HybirdAudioCollection Clips => HybirdAudioCollection.Instance;

    /// <summary>
    /// The name is matched without regard to case.
    /// </summary>
    public void PlaySFX(string pFileName, bool pLoop = false, float pPitchRandomMultiplier = 1) =>
        PlayEffect(Clips.GetClip(pFileName, IsEffect, out _), pLoop, pPitchRandomMultiplier);

    public void PlaySFXById(int pId, bool pLoop = false, float pPitchRandomMultiplier = 1) =>
        PlayEffect(Clips.GetClipById(pId, IsEffect, out _), pLoop, pPitchRandomMultiplier);

    public void PlaySFXByIndex(int pIndex, bool pLoop = false, float pPitchRandomMultiplier = 1) =>
        PlayEffect(Clips.GetClipByIndex(pIndex, IsEffect), pLoop, pPitchRandomMultiplier);

    /// <summary>
    /// Works while effects are off too; a miss passes null, which the base ignores.
    /// </summary>
    public void StopSFXById(int pId) => StopSFX(Clips.GetClipById(pId, IsEffect, out _)?.clip);

    public void StopSFXByIndex(int pIndex) => StopSFX(Clips.GetClipByIndex(pIndex, IsEffect)?.clip);

    public void PlayMusic(string pFileName, bool pLoop = false, float pFadeDuration = 0) =>
        PlayTrack(Clips.GetClip(pFileName, IsMusic, out _), pLoop, pFadeDuration, 1);

    public void PlayMusicById(int pId, bool pLoop = false, float pFadeDuration = 0, float pVolume = 1) =>
        PlayTrack(Clips.GetClipById(pId, IsMusic, out _), pLoop, pFadeDuration, pVolume);

    public void PlayMusicByIndex(int pIndex, bool pLoop = false, float pFadeDuration = 0, float pVolume = 1) =>
        PlayTrack(Clips.GetClipByIndex(pIndex, IsMusic), pLoop, pFadeDuration, pVolume);

    protected override void OnWake()
    {
        if (!Singleton<HybirdAudioManager>.Claim(this))
            Object.Destroy();
    }

    private void PlayEffect(HybirdAudioCollection.Clip? entry, bool loop, float pitchMultiplier)
    {
        // Reading the clip loads it, so both tests come first. The limit has no effect on a
        // looping clip, because the base picks a looping source before it looks at the limit.
        if (EnabledSFX && entry != null)
            PlaySFX(entry.clip, entry.limitNumber, loop, pitchMultiplier);
    }

    private void PlayTrack(HybirdAudioCollection.Clip? entry, bool loop, float fadeSeconds, float volume)
    {
        // A miss must not reach the base, which clears its stopping flag even for a null clip;
        // volume changes would then be let in during a fade-out.
        if (entry != null)
            PlayMusic(entry.clip, loop, fadeSeconds, volume);
    }
}
