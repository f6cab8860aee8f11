namespace Utilities.Components;

/// <summary>One music source with fades, and a set of effect sources that limits how often one effect sounds at once.</summary>
public partial class BaseAudioManager : Component
{
    private const int FewEffectSources = 4;
    private const int UsualEffectSources = 16;

    public List<AudioSource> mSFXSources = [];

    /// <summary>Shared by every effect that neither loops nor has a limit.</summary>
    public AudioSource? mSFXSourceUnlimited;
    public AudioSource? mMusicSource;

    private bool mStopPlaying;

    public bool EnabledSFX { get; private set; } = true;
    public bool EnabledMusic { get; private set; } = true;
    public float MusicVolume => Music.Volume;

    private AudioSource Music => mMusicSource ?? throw new InvalidOperationException($"{this} has no music source.");

    /// <summary>A step of laying the scene out: takes the first source below for music and the rest for effects.</summary>
    public void CreateAudioSources()
    {
        var sources = Object
            .GetAllInChildren<AudioSource>(includeInactive: true)
            .FindAll(source => source != mSFXSourceUnlimited);
        mMusicSource = sources.FirstOrDefault() ?? NewSource("Music");
        mMusicSource.Object.Name = "Music";
        mSFXSources = [.. sources.Skip(1)];
        foreach (var (index, source) in mSFXSources.Index())
            source.Object.Name = $"SFX_{index + 1}";
        if (mSFXSources.Count <= FewEffectSources)
            while (mSFXSources.Count < UsualEffectSources)
                AddEffectSource();
    }

    public void EnableMusic(bool pValue)
    {
        EnabledMusic = pValue;
        Music.Mute = !pValue;
        if (!Music.IsPlaying)
            Music.Play();
    }

    /// <summary>Plays a clip as the music. While music is off the clip waits for it to be switched on.</summary>
    public void PlayMusic(AudioClip? pClip, bool pLoop = false, float pFadeDuration = 0, float pVolume = 1)
    {
        mStopPlaying = false;
        if (pClip == null)
            return;
        Music.Clip = pClip;
        Music.Loop = pLoop;
        if (EnabledMusic)
            PlayMusic(pFadeDuration, pVolume);
    }

    /// <summary>Plays the clip that is already set.</summary>
    public void PlayMusic(float pFadeDuration = 0, float pVolume = 1)
    {
        mStopPlaying = false;
        Music.Volume = 0;
        Fade(Music, pVolume, pFadeDuration, null);
        Music.Play();
    }

    /// <summary>Stops the music and calls back. When none is playing there is no call.</summary>
    public void StopMusic(float pFadeDuration = 0, Action? pOnComplete = null)
    {
        if (!Music.IsPlaying)
            return;
        mStopPlaying = true;
        var volumeAfter = pFadeDuration > 0 ? 1 : Music.Volume;
        Fade(
            Music,
            0,
            pFadeDuration,
            () =>
            {
                Music.Stop();
                Music.Volume = volumeAfter;
                pOnComplete.Raise();
            }
        );
    }

    public void SetMusicVolume(float pValue, float pFadeDuration = 0, Action? pOnComplete = null)
    {
        if (!mStopPlaying)
            Fade(Music, pValue, pFadeDuration, pOnComplete);
    }

    // Fades run on real time, and a source's new fade replaces its old one.
    private static void Fade(AudioSource source, float volume, float seconds, Action? onComplete)
    {
        Tween.Stop(source.Id);
        if (seconds > 0)
        {
            Tween
                .Value(source.Volume, volume, seconds, value => source.Volume = value)
                .WithId(source.Id)
                .OwnedBy(source)
                .Unscaled()
                .OnComplete(onComplete);
            return;
        }
        source.Volume = volume;
        onComplete.Raise();
    }

    private AudioSource NewSource(string name) => SceneObject.Create(name, Transform).Add(new AudioSource());
}
