/*
 * Builds or triggers single pieces of a running battle by hand and checks their effect on the
 * battle and on the screen. Each test enters a battle first, because the pieces work through the
 * shared Mode and Hud. Some are assembled from templates, some are called through their methods
 * and some are reached by key or touch. Input and time go through game, and the checks read what
 * is shown, whether the battle is paused and what the pieces themselves report.
 */
using static Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Battle.Scene;

/// <summary>The pieces of the battle scene that no flow of the game opens.</summary>
public sealed class SideShowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_relief_plane_crosses_once_and_leaves_early_with_its_reward(bool watches)
    {
        using var game = Start();
        var plane = SceneObject.Assemble(PropTemplate.ReliefPlane);
        plane.SetInfo();
        game.Run(10);
        // Ten seconds bring the plane to the middle at x = 0, so the whole crossing takes about
        // twenty. The untouched case below therefore waits 10.1 more.
        Assert.Equal(0, plane.Transform.Position.X, 0.1);

        // Food is emptied first so that the energy read after the video is the reward plus what
        // trickles in meanwhile, which is why a range is checked and not one number.
        SetFood(0);
        if (watches)
        {
            game.TapWorld(plane.Transform.Position.XY);
            game.WatchVideo();
            Assert.InRange(Mode.countEnergy, 15, 22);
        }
        else
        {
            game.Run(10.1);
        }
        // After the video the plane must be gone although its crossing was only half done.
        Assert.False(plane.IsAlive());
    }

    [Fact]
    public void The_help_box_holds_the_battle_and_a_reward_cell_names_itself_for_two_seconds()
    {
        using var game = Start();
        var layer = (UiRect)Hud.parentPopup;
        var box = SceneObject.Assemble(() => HudWidgetTemplate.HelpBox(layer));
        var cell = SceneObject.Assemble(() => HudWidgetTemplate.RewardCell(layer));
        var reward = RewardInfo.Gems(5);
        cell.SetInfo(reward.GetIcon(), 5, reward);
        // Assembling the box doesn't open it; ClickShow does, and that also pauses the battle.
        Assert.False(game.Shows("HelpBox"));

        box.ClickShow();
        // The name is still up at 1.8 seconds and gone at 2.1, after the 0.3 more below. Its clock
        // has to run on while the box holds the battle paused.
        game.Tap("RewardCell").Run(1.8);
        Assert.Equal((true, reward.GetName()), (BattleState.IsPaused, game.TextOf("Message")));
        game.Run(0.3).Tap("Close");
        Assert.False(game.Shows("Message") || BattleState.IsPaused);
    }

    [Fact]
    public void The_later_tutorial_talks_pause_the_battle_and_lead_to_its_end()
    {
        // A bare start leads into the first mission's tutorial, whose opening talk and first
        // deployment must be done before the later talks are called.
        using var game = TestGame.StartBare().Enter();
        game.Tap("TutorialTalk").Tap("Deploy2/Body/Card");
        foreach (var talk in new[] { Mode.controlTut.ActiveTutorial1_3, Mode.controlTut.ActiveTutorial1_4 })
        {
            // Each talk pauses the battle within the call itself, with no frame between, and one
            // tap on it lets the battle go on.
            talk();
            Assert.True(BattleState.IsPaused);
            game.Tap("TutorialTalk");
            Assert.False(BattleState.IsPaused);
        }
        Mode.controlTut.CheckCompleteTut1();
        Assert.True(game.Save.TutorialsGroup.IsFinished(TutorialsGroup.FIRST_MISSION));
    }

    [Fact]
    public void A_skill_button_calls_its_skill_and_goes_back_to_the_pool()
    {
        using var game = Start();
        var (button, casts) = (Hud.GetBtnSpawm(), 0);
        // The first number, 2, is the one by which the skill is looked up and removed below. The
        // callback counts the taps that reach it.
        button.SetInfoSkillUnit(_ => casts++, new InfoCallBackUnitSkillBtn(2, 40));
        Hud.listInfoBtnSpawn.Add(button);
        game.Step().Tap(button.btnClick);
        // Skill 1 is asked for as well, to show that the lookup matches the number and not merely
        // the presence of a button.
        Assert.Equal((1, true, false), (casts, Mode.CheckHasSkillInScroll(2), Mode.CheckHasSkillInScroll(1)));

        Mode.RemoveBtnSkillUnit(2);
        Assert.Equal((false, false), (Mode.CheckHasSkillInScroll(2), button.Object.ActiveSelf));
        // Getting the very same object back shows that the button was returned for reuse and not
        // replaced by a new one.
        Assert.Same(button, Hud.GetBtnSpawm());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_space_key_calls_a_ceasefire_only_for_a_developer(bool isEditorTry)
    {
        using var game = Start();
        Config.gpTestStage = isEditorTry;
        var food = Mode.countEnergy;
        game.Press(Key.Space).Run(3);
        // Energy normally grows within three seconds, so an unchanged value means that the
        // ceasefire holds. Without the developer setting the key does nothing and the energy moves
        // on.
        Assert.Equal(isEditorTry, Mode.countEnergy == food);
        game.Press(Key.Space);
        // The second press lifts the ceasefire for a developer; for anyone else there was none to
        // lift.
        Assert.False(BattleState.IsCeasefire);
    }

    [Fact]
    public void A_crash_report_describes_the_running_battle()
    {
        using var game = Start();
        Mode.AddUseUnit(IDs.UNIT_1_GUARD, 2);
        // The unit entry joins the two arguments of AddUseUnit with an underscore, so unit 1 with
        // 2 reads 1_2.
        Assert.Equal("Id Stage: 105\nBattleJson: stage105\nUnit Use: (1_2)", EmailHelper.BattleDetails!());
    }

    [Fact]
    public void The_power_up_clock_takes_the_bars_place()
    {
        using var game = Start();
        Hud.ShowUsePowerUp(IDs.PW_REGEN, 65.5f);
        Hud.SetTimePowerUp(64.2f);
        // 64.2 seconds are one minute and 4.2 seconds and read 01:04, so the fraction is not
        // rounded up to the next second. The bar stays hidden until EndPowerUpUI.
        Assert.Equal(("01:04", false), (game.TextOf("RunningPowerUp"), Hud.trContentPowerup.Object.ActiveSelf));
        Hud.EndPowerUpUI();
        Assert.Equal((false, true), (game.Shows("RunningPowerUp"), Hud.trContentPowerup.Object.ActiveSelf));
    }

    /// <summary>
    /// Tilt grows with the distance from the touch: 5 pixels give half, so 10 give full tilt, and
    /// 30 are still held at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(30, 1)]
    public void The_joystick_reaches_full_tilt_a_tenth_of_a_unit_from_the_touch(float pixels, float tilt)
    {
        using var game = Start();
        Mode.joystickInput = SceneObject.Assemble(() => PropTemplate.Joystick(Mode.cameraShake.cam, Mode.parentCamera));
        Mode.touchMap.LockTouchMap();
        var (direction, ends) = (Vector2.Zero, 0);
        Joystick.OnSwipeDirection += value => direction = value;
        Joystick.OnSwipeEnded += _ => ends++;

        // The finger moves only sideways, so the whole tilt lies in X.
        var to = new Vector2(900 + pixels, 700);
        game.Step().PressAt(new Vector2(900, 700)).MoveTo(to).Step(3).ReleaseAt(to).Step(3);
        Assert.Equal(tilt, direction.X, 0.01);
        Assert.Equal((1, false), (ends, Mode.joystickInput.circle.Enabled));
    }

    [Fact]
    public void A_scene_object_relays_its_own_drags_until_it_collides()
    {
        using var game = Start();
        // The crate needs a collider to be found by the touch. The three handlers write one sign
        // each, which turns the order of the events into a string.
        var crate = SceneObject.Create("Crate");
        crate.Transform.Position = new Vector3(0, 3, 0);
        crate.Add(new BoxCollider());
        var relay = crate.Add(new DragMapBattle());
        var events = "";
        relay.onDragStart.Add(_ => events += "(");
        relay.onDrag.Add(_ => events += "-");
        relay.onDragEnd.Add(_ => events += ")");
        var (on, off) = (game.ScreenPointOf(new Vector2(0, 3)), game.ScreenPointOf(new Vector2(4, 3)));

        game.PressAt(on).MoveTo(off).Step(3).ReleaseAt(off);
        // The finger moved once, so there is one drag between start and end despite the three
        // frames. The camera stays at 0 because the crate took the drag and not the map.
        Assert.Equal(("(-)", 0), (events, Mode.parentCamera.Position.X));

        // The map's own collider lies under everything.
        relay.isStopOncollisionEnter = true;
        // Nothing is released here, so the second closing bracket comes from the collision alone.
        game.PressAt(on).MoveTo(off);
        Assert.Equal(("(-)(-)", false), (events, relay.isOnDrag));
    }

    [Fact]
    public void Choosing_a_road_shows_its_picture_and_its_decoration_alone()
    {
        using var game = Start();
        var background = Mode.bgGame;
        background.spriteRoad = background.GetInChildren<SpriteView>();
        background.arrRoad = [Icons.Gold, Icons.Gem];
        background.objMidRoad = [SceneObject.Create("First"), SceneObject.Create("Second")];
        // Indices start at 0, so road 1 is the second picture and the second decoration, and the
        // first decoration must be switched off.
        background.SetRoad(1);

        Assert.Same(Icons.Gem, background.spriteRoad!.Sprite);
        Assert.Equal([false, true], background.objMidRoad.Select(each => each.ActiveSelf));
    }
}
