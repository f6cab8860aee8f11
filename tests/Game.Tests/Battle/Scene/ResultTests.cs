/*
 * Checks what follows the end of a battle: the win and lose popups, the gold they pay, the video
 * that triples it, the second chance and the drive off the field. A typical test starts a battle,
 * reads game.Gold, ends the fight with game.Win or game.Lose and lets time run before it compares
 * popup, purse and scene. The purse has to be read before the ending, because the pay is booked as
 * soon as the battle ends.
 */
using static Kolmvara.Tests.Battle.Scene.Fight;

namespace Kolmvara.Tests.Battle.Scene;

public sealed class ResultTests
{
    /// <summary>
    /// Pairs four modes with both outcomes, eight cases in all, so a mode added to the array is
    /// tested for victory and defeat alike.
    /// </summary>
    public static TheoryData<int, bool> Endings
    {
        get
        {
            int[] modes =
            [
                Config.TYPE_MODE_DESTROY_BARRIER,
                Config.TYPE_MODE_DESTROY_BARRIER_BONUS,
                Config.TYPE_MODE_BOSS,
                Config.TYPE_MODE_DESTROY_BARRIER_PVP,
            ];
            var endings = new TheoryData<int, bool>();
            foreach (var mode in modes)
            {
                endings.Add(mode, true);
                endings.Add(mode, false);
            }
            return endings;
        }
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_mode_pays_what_its_popup_shows_exactly_once(int mode, bool wins)
    {
        // A boss and a PVP fight need their own way in, while the other two modes differ only in
        // the stage that is built for them.
        using var game = mode switch
        {
            Config.TYPE_MODE_BOSS => StartBoss(),
            Config.TYPE_MODE_DESTROY_BARRIER_PVP => Boot().EnterPvp(),
            _ => Start(Stage(mode)),
        };
        // Read before the kills are counted, so that gold for them falls inside the difference
        // checked at the end.
        var before = game.Gold;
        Mode.AddKillEnemy(IDs.UNIT_11_DEVIL, 5);
        if (wins)
            game.Win();
        else
            game.Lose();

        // Whoever dies afterwards changes nothing.
        Allies.Concat(Enemies).ToList().ForEach(unit => Hurt(unit));
        game.Run(4);
        // Only the popup of the outcome at hand is touched, since the other one may be null. The
        // text must be a bare whole number for the parse to succeed.
        var shown = int.Parse(wins ? Hud.objPopupWin!.txtGoldRW.Text : Hud.objPopupLose!.txtGoldRW.Text);
        Assert.Equal(wins, Hud.objPopupLose is null);
        // The count of wins rises by one only for a victory in a campaign mode. A defeat, or a
        // victory in any other mode, leaves it at WinsSoFar.
        Assert.Equal(WinsSoFar + (wins && BattleState.IsCampaign ? 1 : 0), game.Wins);
        Assert.False(game.CanTap("Pause"));
        Assert.Equal(!wins, Hud.txtStage.Object.ActiveSelf);
        // The boss banner's lines tell how to fight, which is over: they would only show round the crest.
        Assert.False(game.Shows("BossBanner"));
        // Nor do the names over a PVP fight, which stand behind the crest's wings.
        Assert.False(Hud.versusBanner.Object.ActiveInHierarchy);
        Assert.True(shown > 0 || !wins);
        // A defeat says what to do next, which is not the same after a boss, a PVP fight or a mission.
        var advice = mode switch
        {
            Config.TYPE_MODE_BOSS => PopupLose.BossAdvice,
            Config.TYPE_MODE_DESTROY_BARRIER_PVP => PopupLose.PvpAdvice,
            _ => PopupLose.MissionAdvice,
        };
        Assert.Equal(!wins, game.Shows(advice));
        if (!wins)
        {
            // Its two lines stand above the way home, with or without the medal line.
            var (lines, home) = (
                Hud.objPopupLose!.txtAdvice!.UiRect.WorldRect,
                Hud.objPopupLose.btnMenu.UiRect.WorldRect
            );
            Assert.False(lines.Overlaps(home), $"The advice {lines} runs into HOME {home}.");
        }

        game.Tap("Menu").Step(2);
        // The purse is compared only after the way home, so a payment made on leaving counts too.
        // With 100 before and 40 shown it must hold 140; a second payment would make it 180.
        Assert.Equal((SceneNames.Home, before + shown), (game.Scene, game.Gold));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_triple_includes_the_brain_bonus_however_soon_it_is_claimed(double wait)
    {
        // With a wait of 0 the video ends before a single frame has passed since the win, with 3
        // only after the popup has had time to play. Both must give the same sum.
        using var game = Start(Stage(Config.TYPE_MODE_DESTROY_BARRIER_BONUS));
        var before = game.Gold;
        Mode.AddBonusIndex(3);
        game.Win();
        // The win has paid by the time game.Win returns, brain bonus included, so this difference
        // is the whole single reward.
        var paid = game.Gold - before;

        game.Run(wait);
        Hud.objPopupWin!.OnRewardedAdCompleted(true);
        game.Run(3);
        // The video adds two more shares to the one already paid: 50 paid makes 150 in the purse
        // and 150 in the text.
        Assert.Equal((3 * paid, $"{3 * paid}"), (game.Gold - before, Hud.objPopupWin.txtGoldRW.Text));
        Assert.True(game.Shows("Star2") && game.Shows("Star3") && !game.Shows("Triple"));
    }

    [Fact]
    public void A_won_skill_is_named_beside_its_icon()
    {
        using var game = Start();
        const int bomb = 3;
        // The popup is opened directly with one reward, so no stage has to be found that gives a
        // skill.
        Hud.ShowPopupWin(1, [], 0, [new RewardInfo(IDs.REWARD_TYPE_UNLOCK_SKILL, bomb, 1)], 0, 0);
        game.Step(2);

        // Single fails on no cell as well as on two, so one reward must make exactly one cell.
        var view = Hud.objPopupWin!.rewardViewsGrid.Object.GetAllInChildren<RewardView>().Single();
        Assert.Equal("Unlock Bomb", view.mTxtInfo1.Text);
        Assert.True(game.Save.UnitsGroup.GetUnit(true, bomb)!.Unlocked);
    }

    [Fact]
    public void After_a_boss_the_larger_gem_stays_in_its_well_and_a_glow_crosses_the_video_button()
    {
        using var game = StartBoss();
        game.Win();
        game.Run(2.5);

        var popup = Hud.objPopupWin!;
        // The well is the gem's parent. World rectangles are compared because the gem is scaled by
        // 1.5, which its unscaled size would not show.
        var (gem, well) = (((UiRect)popup.imgGem).WorldRect, ((UiRect)popup.imgGem.Parent!).WorldRect);
        Assert.Equal(1.5f, popup.imgGem.LocalScale.X);
        Assert.True(well.Contains(gem.Min) && well.Contains(gem.Max), $"The gem {gem} spills out of {well}.");
        Assert.True(popup.btnVideo.Object.Require<EffectBtnVideo>().glow.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_triple_costs_a_whole_video_after_the_first_mission()
    {
        using var game = Start();
        var before = game.Gold;
        game.Win();
        var paid = game.Gold - before;

        // The advert is left after 2.5 seconds, which must add nothing and must leave the button
        // ready for the second tap below.
        game.Run(2).Tap("Triple").Run(2.5).Tap("SkipAdvert").Run(1);
        Assert.Equal(before + paid, game.Gold);
        game.Tap("Triple");
        game.WatchVideo();
        Assert.Equal(before + 3 * paid, game.Gold);
    }

    [Fact]
    public void After_a_win_no_hero_keeps_a_sign_to_tap_beside_the_victory_panel()
    {
        var stage = Stage();
        // The list of starting enemies serves to put the witch on the field from the first moment;
        // the ally tag then makes her one of the player's heroes.
        var witch = Standing(IDs.OLD_UNIT_7_WITCH, -2);
        witch.typeTag = TypeManager.TAG_INDEX_ALLY;
        stage.listEnemysStart.Add(witch);
        using var game = Start(stage);
        var hero = Allies.Single(unit => unit.iconTouchSkill is not null);
        // The sign has to be up before the win, or its absence afterwards would prove nothing.
        game.RunUntil(() => hero.iconTouchSkill!.ActiveSelf);

        game.Win();
        // No frame runs between the win and this check, so the sign must go at once.
        // ActiveInHierarchy also counts it as gone when a parent is hidden.
        Assert.False(hero.iconTouchSkill!.ActiveInHierarchy);
        // The skill comes round again while the vehicle drives off, and still its sign stays away.
        game.Run(20);
        Assert.False(hero.iconTouchSkill.ActiveInHierarchy);
    }

    /// <summary>
    /// A single point of damage to the vehicle is enough to turn the flawless flag from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void After_a_win_the_vehicle_drives_off_through_the_scenery(int damage, byte flawless)
    {
        using var game = Start();
        if (damage > 0)
            Hurt(Mode.baseUnitA!, damage);
        game.Step(3);
        game.Win();
        // The props can be checked only when the vehicle has driven past them, and by x = 14 they
        // must all be switched off.
        game.RunUntil(() => Mode.baseUnitA!.Transform.Position.X > 14);

        Assert.Equal(flawless, Config.isJustWin);
        Assert.All(Mode.bgGame.breakables, prop => Assert.False(prop.Object.ActiveSelf));
    }

    [Fact]
    public void Declining_the_second_chance_pays_nothing_more_and_taking_it_revives_the_vehicle()
    {
        using var game = Start();
        Mode.AddKillEnemy(IDs.UNIT_11_DEVIL, 20);
        var before = game.Gold;
        game.Lose();
        // The defeat has already paid for the twenty kills here, so gold is the sum that declining
        // must leave untouched.
        var (popup, gold) = (Hud.objPopupLose!, game.Gold);
        Assert.True(gold > before);

        OfferSecondChance();
        Assert.False(game.Shows("NoThanks"));
        // The way to decline is held back at first: it is absent when the offer opens and can be
        // tapped after 2.1 seconds.
        game.Run(2.1).Tap("NoThanks");
        Assert.Equal(gold, game.Gold);

        OfferSecondChance();
        game.Tap("PlayOn");
        game.WatchVideo();
        game.Run(5);
        var vehicle = Mode.baseUnitA!;
        // Revival means full health, an active vehicle and no defeat panel, all three together.
        Assert.Equal(
            (vehicle.unitHpData.maxHp, true, false),
            (vehicle.unitHpData.hp, vehicle.Object.ActiveSelf, game.Shows("DEFEAT"))
        );
        Assert.True(Mode.countEnergy >= 50);

        // The battle must really go on after the revival: a hero can be deployed and the fight can
        // still be won without an error.
        game.Tap("Deploy2/Body/Card").Step(2);
        Assert.Single(Allies);
        game.Win();
        Assert.Empty(game.Errors);

        // Swaps the defeat panel for the offer by hand. It uses the popup caught after game.Lose,
        // so it can't be called earlier, and it switches the play-on button on again because the
        // offer is opened twice.
        void OfferSecondChance()
        {
            popup.groupLose.SetActive(false);
            popup.groupSecondChance.SetActive(true);
            popup.btnPlayOn.Object.SetActive(true);
        }
    }
}
