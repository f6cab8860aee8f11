using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kolmvara.Engine.Desktop.Sound;

/// <summary>The sound device, fed by a <see cref="Mixer"/>. Without one the game plays silently.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The device's callback carries no argument through which to find its mixer.
    private static Mixer? playing;

    private readonly AudioStream stream;

    public Speakers()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Mixer.IsHeard = true;
        playing = Mixer;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer { get; } = new();

    public void Dispose()
    {
        if (!Mixer.IsHeard)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing?.Mix(new Span<Vector2>(buffer, (int)frames));
}
