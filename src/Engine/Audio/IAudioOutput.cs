namespace Kolmvara.Engine.Audio;

/// <summary>The speakers. A voice is one playing of a clip; calls about a voice that has ended are ignored.</summary>
public interface IAudioOutput
{
    /// <returns>The number of the new voice.</returns>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Adjust(int voice, float volume, float pitch);

    void SetPaused(int voice, bool paused);

    void Stop(int voice);
}
