using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Sound;

/// <summary>
/// The sound device, fed by a <see cref="Mixer"/>. Without one the game plays silently. It may be opened on any thread.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The device's callback carries no argument through which to find its mixer.
    private static Mixer? playing;

    private readonly AudioStream stream;

    public Speakers(Mixer mixer)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        mixer.IsHeard = true;
        playing = mixer;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        if (playing is null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    // While devices are being tried, ALSA prints a screenful of complaints about each one that is missing.
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing?.Mix(new Span<Vector2>(buffer, (int)frames));
}
