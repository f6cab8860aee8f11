/*
 * Plays one looping piece of music on its own source, with optional fades. PlayMusic calls that
 * come before BuildSources has made the source wait in mDelayedAction and run once the effect
 * pools are ready too. PlayMusic and StopMusic stop the tween in mMusicTweener before they set the
 * volume, so an old fade cannot go on changing it.
 */
namespace Kolmvara.Core.Feedback;

// The music source and its fades.
public sealed partial class SoundManager
{
    private const float FadeInSeconds = 3;
    private const float FadeOutSeconds = 1;

    private readonly Queue<Action> mDelayedAction = [];
    private AudioSource? mMusicSource;
    private Tween? mMusicTweener;

    public void PlayMusic(int id, bool fade = false)
    {
        if (mMusicSource is not { } source)
        {
            mDelayedAction.Enqueue(() => PlayMusic(id, fade));
            return;
        }

        // An id that names no piece leaves the current music as it is.
        if (GetSound(id, music: true) is not { } sound)
            return;
        // Set even while music is off, so that switching it on plays the right piece.
        source.Clip = sound.GetClipPlay();
        if (!mEnableMusic || source.Clip is null)
            return;
        mMusicTweener?.Stop();
        source.Volume = fade ? 0 : 1;
        if (fade)
            Fade(source, 1, FadeInSeconds);
        source.Play();
    }

    public void StopMusic(bool fade = false)
    {
        mMusicTweener?.Stop();
        if (mMusicSource is not { } source)
            return;
        if (fade)
            Fade(source, 0, FadeOutSeconds).OnComplete(Silence);
        else
            Silence();

        void Silence()
        {
            source.Stop();
            // OnEnableMusic starts the source without setting the volume, so after a fade out it
            // would otherwise play at 0.
            source.Volume = 1;
        }
    }

    public void PauseMusic()
    {
        if (mEnableMusic)
            mMusicSource?.Pause();
    }

    public void ResumeMusic()
    {
        if (mEnableMusic)
            mMusicSource?.Resume();
    }

    /// <summary>
    /// Starts from the current volume, so a fade out that interrupts a fade in at 0.4 falls from
    /// 0.4 without a jump.
    /// </summary>
    private Tween Fade(AudioSource source, float to, float seconds) =>
        mMusicTweener = Tween
            .Value(source.Volume, to, seconds, volume => source.Volume = volume)
            .WithEase(Ease.Linear)
            .Unscaled()
            .OwnedBy(this);

    private void OnEnableMusic(bool enabled)
    {
        mEnableMusic = enabled;
        mMusicSource?.Mute = !enabled;
        if (enabled)
            mMusicSource?.Play();
        else
            mMusicSource?.Stop();
    }
}
