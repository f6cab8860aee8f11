/*
 * Plays a small generated sound file through Mixer and checks the mixed frames by their values.
 * The constructor writes the file, Dispose deletes it, and the Mix helper pulls frames from the
 * shared mixer. Each pull moves playback on, so the order and length of the pulls within a test
 * matter.
 */
using System.Runtime.InteropServices;
using Kolmvara.Engine.Desktop.Sound;

namespace Kolmvara.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private const int ClipFrames = 1000;

    private readonly Mixer mixer = new() { IsHeard = true };
    private readonly AudioClip hum = new() { Length = 1, File = Path.GetTempFileName() };

    // Mono at half the mixer's rate, and half of full scale throughout.
    public MixerTests()
    {
        // The WAV fields filled in are the channel count at byte 22, the sample rate at 24 and the
        // bits per sample at 34; the rest stay zero. A sample of 16384 out of 32768 is 0.5.
        var header = new byte[44];
        (header[22], header[34]) = (1, 16);
        BitConverter.TryWriteBytes(header.AsSpan(24), Mixer.SampleRate / 2);
        var samples = Enumerable.Repeat((short)16384, ClipFrames).ToArray();
        File.WriteAllBytes(hum.File, [.. header, .. MemoryMarshal.AsBytes(samples.AsSpan())]);
    }

    public void Dispose() => File.Delete(hum.File);

    [Theory]
    [InlineData(1, false, 2 * ClipFrames)]
    [InlineData(2, false, ClipFrames)]
    [InlineData(1, true, 5 * ClipFrames)]
    public void A_clip_lasts_as_its_rate_pitch_and_looping_say(float pitch, bool loop, int frames)
    {
        mixer.Play(hum, volume: 0.5f, pitch, loop);

        // Half scale at half volume is 0.25 on both sides. At half the rate, 1000 clip frames last
        // 2000 output frames, or 1000 at double pitch, while a loop fills all 5000.
        Assert.Equal(frames, Mix(5 * ClipFrames).Count(frame => frame == new Vector2(0.25f)));
    }

    [Fact]
    public void A_paused_voice_keeps_its_place_and_a_stopped_one_fades_without_a_click()
    {
        var voice = mixer.Play(hum, 1, 1, loop: false);
        mixer.SetPaused(voice, true);
        // 5000 frames outlast the whole clip, so it could not resume below if pausing let its
        // place move on.
        Assert.Equal(Vector2.Zero, Mix(5 * ClipFrames)[^1]);

        mixer.SetPaused(voice, false);
        Assert.Equal(0.5f, Mix(ClipFrames)[^1].X);

        mixer.Stop(voice);
        // The clip still has 1000 frames to go, so silence at the end of these 500 comes from the
        // stop.
        var tail = Mix(ClipFrames / 2);
        Assert.InRange(tail[0].X, 0.49f, 0.5f);
        Assert.Equal(Vector2.Zero, tail[^1]);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_cuts_off_the_music()
    {
        mixer.Play(hum, 0.5f, 1, loop: true);
        for (var i = 0; i < 200; i++)
            mixer.Play(hum, 1, 1, loop: false);

        var frames = Mix(Mixer.SampleRate);

        // Unlimited, the sum would be about 100. By the last frame the effects are over and the
        // music is back at its own level.
        Assert.InRange(frames.Max(frame => frame.X), 0.9f, 1);
        Assert.Equal(0.25f, frames[^1].X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_begun_while_the_device_opens_plays_when_it_comes_and_is_forgotten_when_none_does(bool comes)
    {
        // Needs a mixer of its own, as the shared one is already heard.
        var starting = new Mixer { IsStarting = true };
        starting.Play(hum, 0.5f, 1, loop: true);

        starting.IsHeard = comes;
        Assert.Equal(comes, starting.Settle());

        var output = new Vector2[2 * Mixer.SampleRate / 100];
        starting.Mix(output);
        Assert.Equal(comes ? new Vector2(0.25f) : Vector2.Zero, output[^1]);
    }

    private Vector2[] Mix(int frames)
    {
        var output = new Vector2[frames];
        mixer.Mix(output);
        return output;
    }
}
