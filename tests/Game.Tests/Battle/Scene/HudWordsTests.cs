/*
 * Runs battles that show something new and checks the words that come with it: the hint line, the
 * bubble's tail, the stage label, the wave clock and speech bubbles. Each test prepares a stage or
 * spawns a witch, lets time pass and reads the line through Shown, which gives null while it is
 * hidden. Waits of six seconds let one line run out, so that a later one cannot be mistaken for
 * it. What has been learnt outlives a restart, and one test looks for it in the save database
 * itself.
 */
using Microsoft.Data.Sqlite;
using static Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Battle.Scene;

/// <summary>What the field and the HUD show for the first time comes with the words that say what it is.</summary>
public class HudWordsTests
{
    private const string Friends = "Friends of yours hold out ahead: send them help";
    private const string Medkit = "The medkit's circle heals your side";

    /// <summary>
    /// Null means that no line may appear. When both things are on the field their sentences share
    /// one line, friends first, with a middle dot between them.
    /// </summary>
    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, false, Friends)]
    [InlineData(false, true, Medkit)]
    [InlineData(true, true, Friends + "  \u00b7  " + Medkit)]
    public void Friends_on_the_field_and_a_medkit_are_named_at_the_start_and_the_line_goes_after_a_while(
        bool friends,
        bool medkit,
        string? said
    )
    {
        var stage = Stage();
        if (friends)
        {
            var friend = Standing(Guard, 3);
            // Standing makes an enemy; changing the side turns the guard into a friend already on
            // the field.
            friend.typeTag = TypeManager.TAG_INDEX_ALLY;
            stage.listEnemysStart.Add(friend);
        }
        if (medkit)
            stage.infoArrSurfaceStart.Add(
                new() { id = TypeManager.ID_AREA_SURFACE_MEDKIT, infoPosSpawnCustom = Point(0, 2) }
            );
        using var game = Start(stage);
        game.Run(1);

        Assert.Equal(said, Shown());
        // The line names things on the field, not under the bubble, so no tail points anywhere.
        Assert.False(said is not null && game.Shows("Message/Tail"));
        game.Run(6);
        Assert.Null(Shown());

        // The same bubble, now pointing at a button, does show its tail. This proves that the
        // check above would have noticed one.
        Hud.ShowAdsNotAvailable(Hud.mBtnPause);
        Assert.True(game.Shows("Message/Tail"));
    }

    [Fact]
    public void A_storm_is_named_at_the_start_and_the_stage_label_names_the_mission()
    {
        var stage = Stage();
        // Equal shortest and longest times leave nothing to chance in how long the storm lasts.
        stage.weatherStage.weatherInfo.Add(
            new()
            {
                id = TypeManager.ID_WEATHER_LIGHTING,
                minTime = 30,
                maxTime = 30,
                size = new(8, 4),
            }
        );
        using var game = Start(stage);
        game.Run(1);

        // The mission's line gives way to the hint below the title while the hint shows, then comes back.
        Assert.Equal(
            (ControlStage.Storm, "stage105", false),
            (Shown(), game.TextOf("StageName"), Hud.txtMission.Object.ActiveInHierarchy)
        );
        game.Run(6);
        Assert.Equal((null, "Mission 5: Harvest Thieves"), (Shown(), game.TextOf("StageName/Mission")));
    }

    [Fact]
    public void The_wagons_shells_are_named_once_and_a_sign_to_tap_until_one_is_tapped_whatever_the_restarts()
    {
        using var game = Start();
        game.Run(1);
        Assert.Null(Shown());

        // Both witches come to show their sign, but only the first, at -2, brings the line: within
        // one battle it is said once, even though no sign was tapped.
        foreach (var x in (float[])[-2, -1])
        {
            var witch = Witch(x);
            game.Run(1);
            // The sign takes longer than a second to come, and the words must not run ahead of it.
            Assert.False(witch.iconTouchSkill!.ActiveSelf || game.Shows(BaseUnit.TouchSkillLine));

            game.RunUntil(() => witch.iconTouchSkill.ActiveSelf).Step();
            Assert.Equal(x == -2 ? BaseUnit.TouchSkillLine : null, Shown());
            game.Run(6);
        }

        // Full rage is what brings up the words about the wagon's shells.
        Mode.AddRage(Config.maxRage);
        game.RunUntil(() => Shown() is not null);
        Assert.Equal(ControlUIGamePlay.WagonShells, Shown());
        game.Run(6);

        // The next run: the shells have been named, but no sign has been tapped yet.
        game.Restart().Enter().Run(1);
        var next = Witch(-2);
        game.RunUntil(() => next.iconTouchSkill!.ActiveSelf).Step();
        Assert.Equal(BaseUnit.TouchSkillLine, Shown());
        // Tapping the sign is what counts as having learnt it; seeing the line was not enough in
        // the run before.
        game.TapWorld(next.iconTouchSkill!.Transform.Position.XY).RunUntil(() => !next.iconTouchSkill.ActiveSelf);
        game.Run(6);
        // Full rage again, in a new run, must stay silent, because the shells were named in the
        // first one.
        Mode.AddRage(Config.maxRage);
        game.Run(3);
        Assert.Null(Shown());

        // A third run, after the tap: the sign still appears, but now without words.
        game.Restart().Enter().Run(1);
        var last = Witch(-2);
        game.RunUntil(() => last.iconTouchSkill!.ActiveSelf).Step();
        Assert.Null(Shown());
    }

    [Fact]
    public void A_learnt_tip_is_on_disk_at_once_though_the_game_had_saved_a_moment_before()
    {
        using var game = Start();
        game.Run(1);
        // A save just before: an unforced one would now wait some seconds, and a kill in them would lose the tip.
        GameData.Instance.Save(true);
        Mode.AddRage(Config.maxRage);
        game.RunUntil(() => Shown() is not null);

        // Reads the file and not the game's memory, straight after the line appears, with no time
        // given for a delayed save.
        Assert.Contains(ControlUIGamePlay.WagonShells, Stored(game));
    }

    [Fact]
    public void Charged_water_says_why_whoever_stands_in_it_flashes_black()
    {
        var stage = Stage();
        stage.infoArrSurfaceStart.Add(
            new() { id = TypeManager.ID_AREA_SURFACE_THUNDER, infoPosSpawnCustom = Point(0, 2) }
        );
        using var game = Start(stage);
        game.RunUntil(() => Shown() is not null);

        Assert.Equal(AreaThunder.ShockLine, Shown());
    }

    [Fact]
    public void A_heros_numbers_leave_the_sign_over_it_uncovered()
    {
        using var game = Start();
        game.Run(1);
        var witch = Witch(-2);
        game.RunUntil(() => witch.iconTouchSkill!.ActiveSelf);
        // Taken once, before the blow, as the fixed area that the numbers have to keep out of.
        var sign = witch.iconTouchSkill!.Get<SpriteView>()!.Bounds;

        Hurt(witch, 12);
        game.Step();
        // The witch loses 12 and gets the same 12 back, so that numbers for both a loss and a gain
        // are on their way at once.
        witch.RegenhpByValue(12);
        // The numbers are checked at each of 60 steps, since one could cross the sign in passing
        // and be clear of it at the end.
        for (var step = 0; step < 60; step++)
        {
            game.Step();
            var numbers = SceneDirector.FindAll<TextLostHp>().Where(number => number.Object.ActiveInHierarchy);
            Assert.All(numbers, number => Assert.False(number.txtHp.Bounds.Overlaps(sign), $"step {step}"));
        }
    }

    /// <summary>
    /// Puts a witch on the field at once through the factory, without waves or buttons. The ally
    /// side is set on the entry before SetInfoUnit hands it to the unit.
    /// </summary>
    private static BaseUnit Witch(float x)
    {
        var entry = Standing(IDs.OLD_UNIT_7_WITCH, x);
        entry.typeTag = TypeManager.TAG_INDEX_ALLY;
        var witch = Mode.unitFactory.SpawmUnit(entry.id, entry.infoPosSpawnCustom.pos)!;
        witch.SetInfoUnit(entry, true, false, true);
        return witch;
    }

    [Fact]
    public void The_countdown_to_an_event_wave_says_what_it_counts_down_to()
    {
        var stage = Stage();
        stage.listEventWaves.Add(Wave(delay: 22, devils: 1));
        using var game = Start(stage);
        // Waits for the clock to appear by itself, so the test does not depend on how long before
        // the wave it does.
        game.RunUntil(() => game.Shows("WaveClock"));

        Assert.Equal("FINAL WAVE IN", game.TextOf("WaveClock/Caption"));
    }

    [Fact]
    public void Two_speakers_side_by_side_each_keep_their_words_in_sight()
    {
        using var game = Start();
        game.Run(1);
        // Bare objects serve as speakers, since a bubble needs only a transform to stand by. Only
        // 2.5 apart, they would have overlapping bubbles if both opened to the same side.
        var (left, right) = (SceneObject.Create("Speaker").Transform, SceneObject.Create("Speaker").Transform);
        // Facing each other, as a hero meets the boss: each bubble stands on the side of the other.
        right.Position = left.Position + new Vector3(2.5f, 0, 0);
        Mode.controlPoolsGP.ShowSpeedBubble("Army Assemble!!!", left, true, 5);
        Mode.controlPoolsGP.ShowSpeedBubble("DIE!!", right, false, 5);
        game.Step(2);

        var shown = Mode.listSpeechUnit.Where(bubble => bubble.Object.ActiveInHierarchy).ToList();
        // Both must be up, or the overlap check would say nothing.
        Assert.Equal(2, shown.Count);
        Assert.False(Area(shown[0]).Overlaps(Area(shown[1])));
    }

    /// <summary>
    /// Takes the bubble's position as the middle of its sprite.
    /// </summary>
    private static Rect Area(SpeechUnit bubble) => Rect.Around(bubble.Transform.Position.XY, bubble.spriteRender.Size);

    // What the save folder holds on disk now, whatever the game still has in memory.
    private static string Stored(TestGame game)
    {
        var file = Path.Combine(game.Host.DataFolder, Preferences.FileName);
        // Opened read-only so that the test cannot alter the save, and without pooling so that the
        // file is let go when the connection is disposed.
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT group_concat(value, ' ') FROM preferences";
        // With no rows the query gives a database null, which is not a string and so becomes an
        // empty text.
        return command.ExecuteScalar() as string ?? "";
    }

    /// <summary>
    /// A hidden line counts as nothing said, whatever text its label still holds.
    /// </summary>
    private static string? Shown() => Hud.mIwtMessage.Object.ActiveInHierarchy ? Hud.mIwtMessage.content.Text : null;
}
