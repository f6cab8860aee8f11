namespace Utilities.Components;

public partial class BaseAudioManager
{
    public void EnableSFX(bool pValue)
    {
        EnabledSFX = pValue;
        foreach (var source in mSFXSources)
            source.Mute = !pValue;
    }

    /// <param name="pClip">The effect; nothing happens without one.</param>
    /// <param name="limitNumber">How many copies may sound at once; 0 or less is any number.</param>
    /// <param name="pLoop">Whether it repeats until stopped.</param>
    /// <param name="pPitchRandomMultiplier">The pitch is drawn between this and its inverse.</param>
    public void PlaySFX(AudioClip? pClip, int limitNumber = 0, bool pLoop = false, float pPitchRandomMultiplier = 1)
    {
        if (pClip == null || ChooseSource(pClip, limitNumber, pLoop) is not { } source)
            return;
        source.Volume = 1;
        source.Loop = pLoop;
        source.Clip = pClip;
        source.Pitch = RandomPitch(pPitchRandomMultiplier);
        if (pLoop)
            source.Play();
        else
            source.PlayOneShot(pClip);
    }

    public void StopSFX(AudioClip? pClip)
    {
        if (pClip != null)
            mSFXSources.FindAll(source => source.Clip == pClip).ForEach(Free);
    }

    public void StopSFXs() => mSFXSources.ForEach(Free);

    /// <summary>Fades the effects that are sounding, and calls back once for each. New ones start at full volume.</summary>
    public void SetSFXVolume(float pValue, float pFadeDuration = 0, Action? pOnComplete = null)
    {
        if (mStopPlaying)
            return;
        foreach (var source in mSFXSources.FindAll(source => source.IsPlaying))
            Fade(source, pValue, pFadeDuration, pOnComplete);
    }

    private AudioSource? ChooseSource(AudioClip clip, int limit, bool loop)
    {
        if (loop)
            return mSFXSources.FindLast(source => source.Clip == null || !source.IsPlaying || source.Clip == clip);
        if (limit <= 0)
            return mSFXSourceUnlimited;

        mSFXSources.FindAll(source => !source.IsPlaying).ForEach(Free);
        if (mSFXSources.Count(source => source.Clip == clip) >= limit)
            return null;
        return mSFXSources.FindLast(source => source.Clip == null) ?? AddEffectSource();
    }

    private AudioSource AddEffectSource()
    {
        mSFXSources.Add(NewSource($"SFX_{mSFXSources.Count}"));
        return mSFXSources[^1];
    }

    private static void Free(AudioSource source)
    {
        Tween.Stop(source.Id);
        source.Stop();
        source.Clip = null;
    }

    // Lower and higher are equally likely, though the lower range is the narrower.
    private static float RandomPitch(float multiplier) =>
        multiplier == 1 ? 1
        : Rng.Value < 0.5f ? Rng.Range(1 / multiplier, 1)
        : Rng.Range(1, multiplier);
}
