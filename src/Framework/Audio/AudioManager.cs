/*
 * Turns a name or position into a clip through the collection, then hands it to the base class,
 * which chooses the source and plays it. A look-up that finds nothing passes on null, which the
 * base methods accept without playing or stopping a sound.
 */
namespace Utilities.Components;

/// <summary>Plays the clips of the <see cref="AudioCollection"/> by name or position.</summary>
public sealed class AudioManager : BaseAudioManager
{
    public static AudioManager? Instance => Singleton<AudioManager>.Current;

    private static AudioCollection Clips => AudioCollection.Instance;

    public void PlaySFX(string pFileName, int limitNumber = 0, bool pLoop = false, float pPitchRandomMultiplier = 1)
    {
        // The base overload does not look at this switch, so it is tested here, before the clip is
        // loaded.
        if (EnabledSFX)
            PlaySFX(Clips.GetSFXClip(pFileName), limitNumber, pLoop, pPitchRandomMultiplier);
    }

    public void PlaySFX(int pIndex, int limitNumber = 0, bool pLoop = false, float pPitchRandomMultiplier = 1)
    {
        if (EnabledSFX)
            PlaySFX(Clips.GetSFXClip(pIndex), limitNumber, pLoop, pPitchRandomMultiplier);
    }

    public void StopSFX(int pIndex) => StopSFX(Clips.GetSFXClip(pIndex));

    /// <summary>
    /// Needs no switch test: the base sets the clip even while music is off, ready for when it is
    /// enabled.
    /// </summary>
    public void PlayMusic(string pFileName, bool pLoop = false, float pFadeDuration = 0) =>
        PlayMusic(Clips.GetMusicClip(pFileName), pLoop, pFadeDuration);

    public void PlayMusicById(int pId, bool pLoop = false, float pFadeDuration = 0, float pVolume = 1) =>
        PlayMusic(Clips.GetMusicClip(pId), pLoop, pFadeDuration, pVolume);

    protected override void OnWake()
    {
        if (!Singleton<AudioManager>.Claim(this))
            Object.Destroy();
    }
}
