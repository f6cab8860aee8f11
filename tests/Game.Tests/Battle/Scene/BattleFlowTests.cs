/*
 * Plays battles through the game's own screens, from the first greeting to the popups for pause,
 * win and defeat, and checks what the player sees and what the save keeps. The tests boot a
 * TestGame, directly or through Start, StartBoss and Boot, and drive it by taps, key presses and
 * stretches of run time. Mode, Hud, Allies and Enemies give the state of the current battle, so a
 * value to be compared across a step is stored before it. Each game is disposed when its using
 * scope ends, also where one test plays two games in turn.
 */
using Kolmvara.Playtest.Battle;
using static Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Battle.Scene;

public sealed class BattleFlowTests
{
    [Fact]
    public void A_new_player_is_greeted_deploys_the_guard_wins_and_triples_the_gold_for_free()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.Shows("Welcome to new World!!!")).Run(1);
        Assert.Equal((0, false, false), (Clock.Scale, game.Shows("Pause"), game.Shows("BossBanner")));
        Assert.Equal([Guard], Hud.arrIDsUnitUI);

        game.Tap("TutorialTalk");
        Assert.True(game.Shows("Click to spawn"));
        game.Tap("Deploy2/Body/Card").Step(2);
        Assert.Equal((1, false), (Allies.Count, game.Shows("Click to spawn")));

        Assert.True(new BattleBot(game).Play(seconds: 180).won);
        game.Run(2);
        // By now the plain reward has been paid, so gold already holds one share and the triple
        // adds two more: with 100 gold and a reward of 20, the end is 140 gold and a popup that
        // reads 60.
        var (gold, won) = (game.Gold, int.Parse(Hud.objPopupWin!.txtGoldRW.Text));
        var glow = Hud.objPopupWin.btnVideo.Object.Require<EffectBtnVideo>().glow.Object;
        // Forty runs of 0.1 seconds watch the popup for four seconds, so a mark or glow that comes
        // late or comes and goes can be caught too.
        for (var frame = 0; frame < 40; frame++)
            Assert.False(
                game.Run(0.1).Shows("VideoMark") || glow.ActiveInHierarchy,
                "A free triple looks like a video."
            );
        Assert.Equal(["WIN"], StarsShown());
        Assert.Equal(WinPopup.FreeOnce, game.TextOf("FreeMark/Text"));
        game.Tap("Triple").Run(2);
        Assert.Equal(["WIN", "x3"], StarsShown());
        // Each caption has a line of its own, clear of its star's points and of the gold under it.
        var well = ((UiRect)Hud.objPopupWin.txtGoldRW.Transform.Parent!).WorldRect;
        foreach (var star in new[] { Hud.objPopupWin.efectStar1, Hud.objPopupWin.efectStar3 })
        {
            var caption = star.Transform.Find("Caption")!.Object.UiRect.WorldRect;
            var icon = star.Transform.Find("Icon")!.Object.UiRect.WorldRect;
            Assert.False(caption.Overlaps(icon) || caption.Overlaps(well));
        }
        Assert.True(won > 0);
        Assert.Equal((gold + 2 * won, $"{3 * won}", 1), (game.Gold, Hud.objPopupWin.txtGoldRW.Text, game.Wins));
        Assert.Empty(game.Errors);
    }

    // What each star that shows says it was earned by.
    private static IEnumerable<string> StarsShown() =>
        from star in (SceneObject[])
            [Hud.objPopupWin!.efectStar1, Hud.objPopupWin.efectStar2, Hud.objPopupWin.efectStar3]
        where star.ActiveSelf
        select star.Transform.Find("Caption")!.Object.Require<Label>().Text;

    [Fact]
    public void A_seed_decides_the_whole_battle()
    {
        static string Hash(int seed)
        {
            using var game = TestGame.StartBare(seed).Open(SceneNames.GamePlay);
            return new BattleBot(game).Play(seconds: 25).hash;
        }

        // Two separate games with seed 3 must agree on the hash, and seed 4 must differ, which
        // rules out a hash that ignores the battle.
        Assert.Equal(Hash(3), Hash(3));
        Assert.NotEqual(Hash(3), Hash(4));
    }

    /// <summary>
    /// Three kinds of bad stage: no text at all, well-formed JSON that asks for an enemy with id
    /// 777, and JSON cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "waves": [{ "listEnemys": [{ "id": 777, "amount": 1 }] }] }""")]
    [InlineData("{\"waves\": [")]
    public void A_stage_that_cannot_be_read_is_named_and_leads_home_with_the_save_untouched(string? text)
    {
        using var game = Boot(
            () => Resources.ProvideText(StagePath, text),
            save => save.ItemsGroup.GetPowerUpItem(IDs.PW_SPEED)!.SetStock(1)
        );
        game.Enter().Step(2);

        Assert.Equal(SceneNames.Home, game.Scene);
        Assert.Contains("stage105", Assert.Single(game.Errors));
        // The battle is entered with one speed power-up in stock, and a start that fails must
        // neither spend it nor count as a win.
        Assert.Equal((WinsSoFar, 1), (game.Wins, game.Save.ItemsGroup.GetPowerUpItem(IDs.PW_SPEED)!.StockNumber));
    }

    [Theory]
    [InlineData("Datas/DataInfoGuns/InfoGuns")]
    [InlineData("Datas/ItemDieInfo/itemDie")]
    [InlineData("Datas/ItemDieInfo/PartDieExplosion")]
    public void A_battle_table_that_is_missing_stops_the_game_with_its_name_rather_than_play_without_it(string path)
    {
        // Every battle reads them, so the start finds them missing already.
        var error = Assert.ThrowsAny<Exception>(() =>
        {
            // Boot and entry both sit inside the lambda, so the exception is caught whichever of
            // them throws it.
            using var game = Boot(() => Resources.ProvideText(path, null));
            game.Enter().Step(2);
        });
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void The_pause_popup_holds_the_battle_switches_settings_retries_and_asks_before_leaving()
    {
        using var game = Start();
        game.Run(1).Tap("Pause");
        // Both counters must be exactly equal after two seconds and four taps on switches, so the
        // popup has to stop time and energy alike.
        var paused = (Mode.countTimeActive, Mode.countEnergy);
        game.Run(2).Tap("Music").Tap("Sound").Tap("Vibration").Tap("Blood");
        var settings = game.Save.GameConfigGroup;
        Assert.Equal(paused, (Mode.countTimeActive, Mode.countEnergy));
        Assert.Equal(
            (false, false, false, "Off Blood"),
            (settings.EnableMusic, settings.EnableSFX, settings.EnableVibration, game.TextOf("Blood"))
        );
        Assert.False(game.CanTap("Deploy2/Body/Card"));

        game.Tap("Resume").Run(1);
        Assert.True(Mode.countTimeActive > paused.countTimeActive + 0.9f);

        // Mode gives the current battle, so the old one is kept to compare with after the retry.
        var first = Mode;
        game.Tap("Pause").Tap("Retry").Step(3);
        Assert.NotSame(first, Mode);

        // Stay closes the question but not the popup, so Home can be tapped again. Leaving must
        // also bring the clock back to 1 after the pause.
        game.Tap("Pause").Tap("Home").Tap("Stay").Tap("Home").Tap("Leave").Step(2);
        Assert.Equal((SceneNames.Home, 1), (game.Scene, Clock.Scale));
    }

    [Fact]
    public void The_back_key_pauses_steps_back_from_the_question_of_leaving_and_resumes()
    {
        using var game = Start();
        game.Run(1).Press(Key.Escape).Step(2);
        Assert.Equal((true, true), (BattleState.IsPaused, game.Shows("Resume")));

        // The key closes one layer at a time: first the question, with the battle still paused,
        // and on the next press the popup.
        game.Tap("Home").Press(Key.Escape).Step(2);
        Assert.Equal((false, true, true), (game.Shows("Leave"), game.Shows("Resume"), BattleState.IsPaused));

        game.Press(Key.Escape).Run(1);
        Assert.Equal((false, false), (BattleState.IsPaused, game.Shows("Resume")));

        Hurt(Mode.baseUnitA!);
        game.Run(4).Press(Key.Escape).Step(2);
        Assert.Equal((true, false), (game.Shows("DEFEAT"), game.Shows("Resume")));
    }

    [Fact]
    public void A_won_mission_is_logged_as_the_level_now_reached_one_past_the_level_played()
    {
        using var game = Start();
        game.Run(1);
        game.Win();

        // Mission 5 was played, after four wins; the player has now reached level 6.
        var completed = File.ReadLines(Path.Combine(Device.DataFolder, LocalAnalytics.FileName))
            .Select(LooseJson.Parse)
            .Where(line => line.GetString("name") is "level_completed" or "level_completed_6")
            .Select(line => (line.GetString("name"), line["parameters"].Raw));
        // WinsSoFar is 4, so the level name logged is 4 + 2 = 6. Comparing the whole sequence also
        // fixes the order and fails on a repeated entry.
        Assert.Equal(
            [("level_completed", $$"""{"level_name":"{{WinsSoFar + 2}}"}"""), ("level_completed_6", "{}")],
            completed
        );
    }

    [Fact]
    public void The_back_key_opens_no_pause_over_a_won_battle_its_reward_break_or_the_first_battles_talk()
    {
        using (var game = Start())
        {
            game.Run(1);
            game.Win();
            game.Run(2).Press(Key.Escape).Step(2);
            Assert.Equal((true, false), (Hud.objPopupWin!.Object.ActiveSelf, game.Shows("Resume")));
            // Only the first win's triple is free, and says so.
            Assert.Equal((true, false), (game.Shows("VideoMark"), game.Shows("FreeMark")));

            // On the reward break the key is its skip: the break ends without its reward and the offer stays.
            var gold = game.Gold;
            game.Tap("Triple").Run(1).Press(Key.Escape).Step(2);
            Assert.Equal((false, false, gold), (game.Shows("SkipAdvert"), game.Shows("Resume"), game.Gold));
            game.Tap("Triple").Step(2);
            game.WatchVideo();
            Assert.True(game.Gold > gold, "The offer did not come back whole.");
        }

        using (var game = TestGame.Start())
        {
            game.RunUntil(() => game.Shows("Welcome to new World!!!")).Run(1);
            game.Press(Key.Escape).Step(2);
            Assert.Equal((true, false, 0f), (game.Shows("Welcome to new World!!!"), game.Shows("Resume"), Clock.Scale));
        }
    }

    [Fact]
    public void A_tap_on_the_rage_bar_says_what_it_fills_for_in_a_bubble_on_the_screen()
    {
        using var game = Start();
        game.Run(1).Tap(Hud.rageBar).Step(2);

        Assert.Equal(SupplyNote.Rage, Hud.mIwtMessage.content.Text);
        var bubble = Hud.mIwtMessage.rectTransform.WorldRect;
        Assert.True(Hud.mIwtMessage.Object.ActiveInHierarchy);
        // The intersection equals the bubble just when no part of it sticks out of the HUD's
        // rectangle.
        Assert.Equal(bubble, bubble.Intersect(Hud.Object.UiRect.WorldRect));
        Assert.False(bubble.Overlaps(Hud.rageBar.Object.UiRect.WorldRect));
    }

    // On a busy machine the break's first frame comes late; a tap meant for CONTINUE, or the second half of a double
    // tap on the triple, must not land on the break's skip and cancel the reward.
    [Fact]
    public void A_tap_where_the_won_panel_had_its_buttons_does_not_skip_the_reward_break_even_after_a_stall()
    {
        using var game = Start();
        game.Run(1);
        game.Win();
        game.Run(2);
        var gold = game.Gold;
        // The points are taken while the panel's buttons can still be found, since the later taps
        // aim at places and not at buttons.
        var (triple, menu) = (game.PointOn("Triple"), game.PointOn("Menu"));

        game.TapAt(triple).Step(1);
        Assert.NotNull(AdOverlay.Current);
        // One frame of 1.5 seconds plays the stall, then frames go back to 1/60. A guard that
        // counted that frame as waiting time would already be over when the taps below arrive.
        game.FrameSeconds = 1.5;
        game.Step(1);
        game.FrameSeconds = 1.0 / 60;
        game.TapAt(triple).Step(2).TapAt(menu).Step(2);
        Assert.NotNull(AdOverlay.Current);
        // Later taps in the same two places must not skip either, so the break has to run to its
        // own end and pay out.
        game.Run(0.6).TapAt(triple).Step(2).TapAt(menu).Step(2);

        game.RunUntil(() => AdOverlay.Current is null).Step(3);
        Assert.True(game.Gold > gold, "The reward break was skipped.");
    }

    [Fact]
    public void Leaving_a_boss_fight_while_heroes_still_enter_does_not_hide_a_later_defeat()
    {
        using var game = StartBoss();
        // The flag has to be up at the moment of leaving, or the test would prove nothing: this is
        // the state that must not carry over and hide the defeat in the next battle.
        Assert.True(Config.isAllySpawning);
        Hud.ClickBtnMenu();
        game.Step(2).Run(2);

        game.EnterPvp();
        Hurt(Assert.Single(Allies));
        game.Run(4);
        Assert.True(game.Shows("DEFEAT"));
    }

    [Fact]
    public void Army_fights_have_no_supplies_and_place_their_heroes_themselves()
    {
        using var game = StartBoss();
        Assert.Single(Allies);
        game.Run(0.9);
        Assert.Equal((2, 0, 0), (Allies.Count, Mode.countEnergy, Hud.countBtnInList));
        Assert.Null(Mode.baseUnitA);
        Assert.False(game.Shows("Deck"));
        // With nothing to deploy, the player is told that the heroes fight alone, and what is left to do.
        Assert.True(game.Shows(HudLayout.AutoFightHint) && game.Shows(HudLayout.AutoFightSigns));
        game.Tap("Pause");
        Assert.False(game.Shows("Retry"));
        game.Tap("Home").Step(2);
        Assert.Equal(SceneNames.Home, game.Scene);

        // The opponent's first slot has no record, so only the devil comes, at the second point.
        game.EnterPvp();
        Assert.Equal(
            Mode.controlStage.infoStage.GetPosSpawnByIdPosSpawn(202).X,
            Assert.Single(Enemies).Transform.Position.X,
            0.2
        );
        Assert.False(game.Shows("Pause") || game.Shows("Deck") || game.Shows("BossBanner"));
    }

    [Fact]
    public void Fifty_battles_leave_nothing_behind()
    {
        var stage = Stage();
        stage.waves.Add(Wave(0, devils: 3));
        using var game = Boot(() => Resources.ProvideText(StagePath, RecordJson.Write(stage)));

        // The helpers that last for the whole run are made on first use.
        for (var round = 0; round < 3; round++)
            PlayAndLeave(game, round);
        game.Run(3);
        // Inactive components count too, so objects that are switched off but kept belong to the
        // baseline that must be met again after fifty battles.
        var lasting = SceneDirector.FindAll<Component>(includeInactive: true).Count;
        // ToList plays the battles here; left lazy, they would run when the result is enumerated
        // below, after the collection.
        var battles = Enumerable.Range(0, 50).Select(round => PlayAndLeave(game, round)).ToList();
        game.Run(3);

        // A listener, timer, tween or routine that outlived its battle would keep that battle alive. The engine's
        // scratch buffers may still hold the last one.
        GC.Collect();
        Assert.DoesNotContain(battles[..^1], battle => battle.IsAlive);
        Assert.Equal(lasting, SceneDirector.FindAll<Component>(includeInactive: true).Count);
        Assert.False(Gestures.Drag.HasListeners || Gestures.Tap.HasListeners || Gestures.TouchStart.HasListeners);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Hands back a weak reference, so the caller can tell whether the battle was freed without
    /// keeping it alive itself.
    /// </summary>
    private static WeakReference PlayAndLeave(TestGame game, int round)
    {
        // A win in an earlier round can move the mission on, so each round sets it back to the
        // same one.
        game.Save.MissionsGroup.SetCurrentMission(WinsSoFar + 1);
        game.Enter();
        Hud.listInfoBtnSpawn[0].ActionSpawm();
        game.Run(0.5);
        // Rounds 1, 6 and 11 are won, rounds 2, 7 and 12 lost, and so on; the rest are left in
        // mid-fight, which makes 10, 10 and 30 out of fifty.
        if (round % 5 == 1)
            game.Win();
        else if (round % 5 == 2)
            game.Lose();

        var battle = new WeakReference(Mode);
        Hud.ClickBtnMenu();
        game.Step(2);
        return battle;
    }
}
