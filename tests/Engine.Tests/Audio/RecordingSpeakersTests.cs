/*
 * Checks the headless speakers' bounded record of sounds: which ones it keeps, which voices may
 * still change them, and that it reuses its entries. Play returns a voice, through which Adjust
 * and Stop reach the entry until a later sound takes it over.
 */
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Audio;

public sealed class RecordingSpeakersTests
{
    private static readonly AudioClip[] Clips =
    [
        .. Enumerable.Range(0, 6).Select(n => new AudioClip { Name = $"c{n}", Length = 1 }),
    ];

    [Fact]
    public void A_full_record_keeps_the_latest_sounds_in_order_and_forgets_the_voices_it_dropped()
    {
        var speakers = new RecordingSpeakers(capacity: 3);
        var voices = Clips[..5].Select(clip => speakers.Play(clip, 0.5f, 1, loop: false)).ToArray();

        Assert.Equal(["c2", "c3", "c4"], speakers.Played.Select(sound => sound.Clip.Name));
        Assert.Equal("c4", speakers.Played[^1].Clip.Name);
        Assert.Equal(5, voices.Distinct().Count());

        // The dropped voice 0 shares its entry with voice 3, which it must not touch.
        speakers.Adjust(voices[0], 0, 1);
        speakers.Stop(voices[0]);
        speakers.Stop(voices[4]);
        speakers.Adjust(voices[3], 0.9f, 1);
        // Had the dropped voice reached the shared entry, c3 would read as stopped. Loudest
        // follows the volume up from 0.5 to 0.9.
        Assert.Equal(
            [(0.5f, 0.5f, false), (0.9f, 0.9f, false), (0.5f, 0.5f, true)],
            speakers.Played.Select(sound => (sound.Volume, sound.Loudest, sound.Stopped))
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => speakers.Played[3]);
    }

    [Fact]
    public void Once_full_a_sound_allocates_nothing()
    {
        var speakers = new RecordingSpeakers(capacity: 4);
        // Six sounds overfill the four entries, and leave them looped and stopped, so the last
        // assertion also shows that reuse clears both flags.
        foreach (var clip in Clips)
            speakers.Stop(speakers.Play(clip, 1, 1, loop: true));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            speakers.Adjust(speakers.Play(Clips[i % Clips.Length], 1, 1, loop: false), 0.5f, 1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(speakers.Played, sound => Assert.False(sound.Stopped || sound.Loop));
    }
}
