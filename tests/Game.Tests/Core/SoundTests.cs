/*
 * These tests drive SoundManager and VibrationManager and read from the host what was really
 * started, stopped, paused or vibrated. Start supplies a small sound collection in which effect 5,
 * for instance, has the clips 5a and 5b, so a clip's name tells both the effect and the variant.
 * Frames matter throughout: the limit on repeats counts by frame, and fades and vibration patterns
 * advance only while the game runs.
 */
namespace Kolmvara.Tests.Core;

public class SoundTests
{
    private const int Hit = IDs.SOUND_CB_E_HIT;

    private static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void An_effect_plays_once_per_frame_and_takes_turns_with_its_variants()
    {
        using var game = Start();

        // The step sits in the loop's header, so each pass is a new frame. Six calls give three
        // sounds, and the turn begins with the second variant: b, a, b.
        for (var frame = 0; frame < 3; frame++, game.Step())
        {
            Sounds.PlaySFX(Hit, inBattle: true);
            Sounds.PlaySFX(Hit, inBattle: true);
        }

        Assert.Equal([$"{Hit}b", $"{Hit}a", $"{Hit}b"], game.Host.Speakers.Heard);
        // The limit is two copies: the third shares a source.
        Assert.Equal(2, Sounds.Object.GetAllInChildren<AudioSource>().Count(source => source.IsPlaying));
    }

    [Fact]
    public void With_every_source_busy_the_first_is_taken()
    {
        using var game = Start();

        // Looping sounds never free their source, so the one sound beyond the number of sources
        // has to push out the first, 1b. StopSFX then ends 3b.
        for (var id = 1; id <= SoundManager.TOTAL_UI_SOURCE + 1; id++)
            Sounds.PlaySFX(id, loop: true);
        Sounds.StopSFX(3);

        Assert.Equal(
            ["1b", "3b"],
            game.Host.Speakers.Played.Where(sound => sound.Stopped).Select(sound => sound.Clip.Name)
        );
    }

    [Fact]
    public void What_the_player_turned_off_is_never_heard_after_a_restart()
    {
        using var game = Start();
        game.Save.GameConfigGroup.SetEnableMusic(false);
        game.Save.GameConfigGroup.SetEnableSFX(false);

        game.Restart();
        // Music is asked for on each of the 90 frames, so a late start after loading would be
        // caught too.
        for (var frame = 0; frame < 90; frame++, game.Step())
        {
            Sounds.PlayMusic(IDs.MUSIC_MAINMENU);
            Sounds.PlaySFX(Hit);
        }
        Assert.Empty(game.Host.Speakers.Heard);

        // Turning music on plays the piece asked for while it was off, without another call to
        // PlayMusic.
        game.Save.GameConfigGroup.SetEnableMusic(true);
        Assert.Equal(["music2"], game.Host.Speakers.Heard);
    }

    [Fact]
    public void Before_its_sources_exist_music_waits_and_effects_are_dropped()
    {
        using var game = Start();
        Sounds.Object.DestroyNow();
        var sounds = SoundCollection.Load();
        SceneObject
            .Create("Sounds")
            .Add(new SoundManager { SFXClips = sounds.SFXClips, musicClips = sounds.musicClips });

        // No frame has passed since the manager was added, so it has no sources yet. The music is
        // remembered and starts during the run below, while the effect is lost.
        Sounds.PlayMusic(IDs.MUSIC_MAINMENU);
        Sounds.PlaySFX(Hit);
        game.Run(0.5);

        Assert.Equal(["music2"], game.Host.Speakers.Heard);
    }

    [Fact]
    public void A_sound_that_is_not_listed_plays_nothing_and_leaves_the_music_alone()
    {
        using var game = Start();
        Sounds.PlayMusic(IDs.MUSIC_MAINMENU);

        // The listed effects run from 1 to SOUND_CB_START, so these ids lie just outside both
        // ends, with a negative one added.
        foreach (var id in new[] { 0, -1, IDs.SOUND_CB_START + 1 })
        {
            Sounds.PlaySFX(id, inBattle: true);
            Sounds.StopSFX(id);
            Sounds.StopAllSFX(id, inBattle: true);
            Sounds.PlayMusic(id);
        }
        game.Step();

        Assert.Equal(["music2"], game.Host.Speakers.Heard);
        Assert.False(game.Host.Speakers.Played[^1].Stopped);
    }

    [Fact]
    public void Music_fades_and_a_new_piece_cancels_a_fade_out()
    {
        using var game = Start();
        // The list is live: sounds started later appear in it, which is why played[1] can be read
        // further down.
        var played = game.Host.Speakers.Played;

        Sounds.PlayMusic(IDs.MUSIC_MAINMENU, fade: true);
        game.Run(1.5);
        Assert.Equal(0.5f, played[0].Volume, 0.05f);

        Sounds.StopMusic(fade: true);
        // The new piece starts in the same frame as the fade-out. The old piece must stop, and the
        // fade must not go on to quieten or stop the new one, which stands at full volume two
        // seconds later.
        Sounds.PlayMusic(IDs.MUSIC_CB_MAP1);
        game.Run(2);
        Assert.Equal((true, false, 1), (played[0].Stopped, played[1].Stopped, played[1].Volume));

        Sounds.StopMusic(fade: true);
        game.Run(1.1);
        Assert.True(played[1].Stopped);
    }

    [Fact]
    public void Music_plays_again_after_a_battle_was_left_from_its_pause_menu()
    {
        using var game = Start();
        Sounds.PlayMusic(IDs.MUSIC_CB_MAP1);
        Sounds.PauseMusic();

        // The battle's pause is never resumed, so starting a new piece has to lift it, or the home
        // music would stay silent.
        Sounds.PlayMusic(IDs.MUSIC_MAINMENU);

        Assert.False(game.Host.Speakers.Played[^1].Paused);
    }

    [Fact]
    public void A_pattern_vibrates_step_by_step_unless_vibration_is_off()
    {
        using var game = TestGame.StartBare();

        VibrationManager._instance.Vibrate(TapticModel.warning);
        game.Run(0.5);
        game.Save.GameConfigGroup.SetEnableVibration(false);
        VibrationManager._instance.Vibrate(TapticModel.heavy);

        // The warning pattern has two steps, and the run gives the second time to follow. Nothing
        // is added by the heavy pattern, which came after vibration was turned off.
        Assert.Equal([(60, 200), (40, 170)], game.Host.Vibrations);
    }

    private static TestGame Start()
    {
        // The collection is provided in the arrange step so that it is in place when the manager
        // loads its sounds.
        var game = TestGame.StartBare(arrange: () =>
            Resources.ProvideText(
                SoundCollection.ResourcePath,
                RecordJson.Write(
                    new SoundCollection
                    {
                        SFXClips =
                        [
                            .. Enumerable.Range(1, IDs.SOUND_CB_START).Select(id => Sound(id, $"{id}a", $"{id}b")),
                        ],
                        musicClips = [Sound(1, "music1"), Sound(2, "music2")],
                    }
                )
            )
        );
        // The manager has no sources in its first moments, and effects would be dropped until it
        // does.
        game.Run(0.5);
        return game;
    }

    /// <summary>
    /// A clip is provided for each name because the collection holds names only. Five seconds is
    /// long enough for effects from successive frames to overlap, which the limit of two copies
    /// needs.
    /// </summary>
    private static SoundManager.Sound Sound(int id, params string[] clips)
    {
        foreach (var name in clips)
            Resources.Provide(name, new AudioClip { Name = name, Length = 5 });
        return new()
        {
            id = id,
            limitNumber = 2,
            fileName = clips,
        };
    }
}
