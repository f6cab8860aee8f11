/*
 * Runs the two audio managers on clips one second long, so running the engine for 1.1 seconds
 * outlasts any clip or fade used here. The constructor provides the clips and both collection
 * files, which must exist before a manager is made; Manager then wires one up, and Sounding counts
 * the effect sources still playing.
 */
namespace Kolmvara.Framework.Tests.Audio;

public sealed class AudioManagerTests : EngineTest
{
    public AudioManagerTests()
    {
        foreach (var name in new[] { "hit", "wind", "theme" })
            Resources.Provide(name, new AudioClip { Name = name, Length = 1 });
        Resources.ProvideText("AudioCollection", """{"sfxClips":["hit","wind"],"musicClips":["theme"]}""");
        Resources.ProvideText("HybirdAudioCollection", """{"SFXClips":[{"fileName":"hit","id":7,"limitNumber":2}]}""");
    }

    private static T Manager<T>(T manager)
        where T : BaseAudioManager
    {
        // The left side is evaluated first, so the manager is already attached when manager.Object
        // is read for the child. The unlimited source is set before CreateAudioSources runs.
        SceneObject.Create("Audio").Add(manager).mSFXSourceUnlimited = SceneObject
            .Create("Unlimited", manager.Object)
            .Add(new AudioSource());
        manager.CreateAudioSources();
        return manager;
    }

    private static int Sounding(BaseAudioManager manager) => manager.mSFXSources.Count(source => source.IsPlaying);

    [Fact]
    public void A_limited_effect_sounds_again_only_when_a_copy_has_ended()
    {
        var manager = Manager(new HybirdAudioManager());
        var button = SceneObject.Create("Button").Add(new HybirdAudioSFX { mIdStrings = ["HIT"] });
        for (var i = 0; i < 3; i++)
            button.PlaySFX();
        // The id string matches "hit" despite its case, and the limit of 2 refuses the third play.
        Assert.Equal(2, Sounding(manager));

        Engine.Run(1.1);
        manager.PlaySFXById(7);
        // No clip has id 8, so this adds no sound.
        manager.PlaySFXById(8);

        Assert.Equal(1, Sounding(manager));
    }

    [Fact]
    public void With_every_source_busy_an_effect_gets_a_new_one_but_a_loop_is_dropped()
    {
        var manager = Manager(new AudioManager());
        for (var i = 0; i < 17; i++)
            manager.PlaySFX("hit", limitNumber: 99, pPitchRandomMultiplier: 2);

        manager.PlaySFX("wind", pLoop: true);

        Assert.Equal(17, Sounding(manager));
        // A multiplier of 2 lets the pitch range from half to double. Finding "hit" on every
        // source also shows that the loop took none of them.
        Assert.All(manager.mSFXSources, source => Assert.True(source is { Clip.Name: "hit", Pitch: >= 0.5f and <= 2 }));
        manager.StopSFX(0);
        Assert.Equal(0, Sounding(manager));
    }

    [Fact]
    public void Music_fades_on_real_time_and_a_fade_out_cannot_be_overruled_by_a_volume()
    {
        var (manager, stops) = (Manager(new AudioManager()), 0);
        // With game time stopped, only real time can move the fades.
        Clock.Scale = 0;
        manager.PlayMusicById(0, pLoop: true, pFadeDuration: 1, pVolume: 0.5f);
        Assert.Equal(0, manager.MusicVolume);
        Engine.Run(1.1);
        Assert.Equal(0.5f, manager.MusicVolume);

        manager.StopMusic(1, () => stops++);
        manager.SetMusicVolume(0.9f);
        Engine.Run(1.1);

        // The volume reads 1 after the stop, neither the 0.9 asked for during the fade nor the 0
        // it faded to.
        Assert.Equal((1, false, 1f), (stops, manager.mMusicSource!.IsPlaying, manager.MusicVolume));
    }
}
