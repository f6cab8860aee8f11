/*
 * Drives the home screen the way a player does and checks what it shows: features and badges that
 * depend on the save, popups and their order, taps on heroes, offers, tooltips and reports. Nearly
 * every test starts through Home, which prepares a save with a number of wins and lets the screen
 * run for half a second. Tests then tap controls by name, run the game long enough for the panels
 * to move, and read the fields of the main panel, the save, or both. Times are in seconds for Run
 * and in frames for Step.
 */
using Kolmvara.Engine.Animation.Rigs;
using Kolmvara.Menus.Results;
using Kolmvara.Tests.Widgets;

namespace Kolmvara.Tests.Menus;

public class HomeTests
{
    private static MainPanel Root => MainPanel.instance;
    private static MainMenuPanel Menu => Root.MainMenuPanel;

    [Fact]
    public void Back_and_a_press_outside_close_a_popup_but_never_the_main_menu()
    {
        using var game = Home(4);

        game.Tap("Fight").Run(0.5).TapAt(new(5, 5)).Run(0.2);
        Assert.Same(Menu, Root.TopPanel);
        // The first Escape closes the safes; the second reaches the main menu, which must stay
        // open and keep Fight tappable.
        game.Tap("Safes").Run(0.5).Press(Key.Escape).Press(Key.Escape).Run(0.2);
        Assert.True(game.CanTap("Fight"));
    }

    /// <summary>
    /// The rows sit around the limits: the wheel and the video are missing at 1 win and there at 2,
    /// the hand is gone by 9, and the boss badge is off at 9 and on at 10.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(2, true, true, false)]
    [InlineData(9, true, false, false)]
    [InlineData(10, true, false, true)]
    public void Features_appear_with_the_wins(int wins, bool wheelAndVideo, bool hand, bool bossBadge)
    {
        using var game = Home(wins);

        Assert.Equal(
            (wheelAndVideo, wheelAndVideo, hand, bossBadge),
            (game.CanTap("Wheel"), game.CanTap("GemVideo"), Menu.handFight.ActiveSelf, Menu.imgBossBuzz.ActiveSelf)
        );
        Assert.Equal($"LEVEL {wins + 1}", Menu.txtFight.Text);
    }

    [Fact]
    public void The_time_to_the_next_free_spin_is_on_the_first_home_frame()
    {
        using var game = TestGame.StartBare(
            wins: 2,
            prepare: save =>
            {
                // Spinning and claiming before the screen opens uses up the free spin, so a
                // countdown is due from the start.
                save.WheelData.SpinFree(out _, out _);
                save.WheelData.ClaimPrize();
            }
        );

        game.Open(SceneNames.Home);

        // Nothing runs between opening the scene and this check, so a text first filled in by a
        // later update would fail it.
        Assert.Equal(
            (true, game.Save.WheelData.GetTimeFree(), false),
            (Menu.txtWheel.Object.ActiveInHierarchy, Menu.txtWheel.Text, Menu.imgWheelBuzz.ActiveSelf)
        );
        Assert.NotEqual("", Menu.txtWheel.Text);
    }

    /// <summary>
    /// The tile needs at least nine owned in total: 6 + 2 and 7 + 1 make eight and hide it, while 7
    /// + 2 and 9 + 0 make nine and show it.
    /// </summary>
    [Theory]
    [InlineData(6, 2, false)]
    [InlineData(7, 1, false)]
    [InlineData(7, 2, true)]
    [InlineData(8, 0, false)]
    [InlineData(9, 0, true)]
    public void The_team_tile_appears_once_the_heroes_and_skills_owned_outnumber_the_team(
        int heroes,
        int skills,
        bool shown
    )
    {
        using var game = Home(
            4,
            save =>
            {
                var roster = save.UnitsGroup;
                // Hero 1 is owned already, so the others run from 2 to the wanted count. With 7
                // heroes and 2 skills, heroes 2 to 6 are unlocked first, then both skills, then
                // hero 7.
                var joinLast = Enumerable.Range(2, heroes - 1).ToList();
                foreach (var id in joinLast.Take(5))
                    roster.UnlockUnit(false, id);
                foreach (var skill in roster.GetUnits(true, true).OfType<VehicleSkillData>().Take(skills))
                    roster.UnlockUnit(true, skill.Id);
                foreach (var id in joinLast.Skip(5))
                    roster.UnlockUnit(false, id);
            }
        );

        // Confirms the setup before the tile is judged: the save must own exactly the heroes and
        // skills of the row.
        Assert.Equal(heroes + skills, game.Save.UnitsGroup.GetUnits(true, true).Count(unit => unit.Unlocked));
        Assert.Equal(shown, game.CanTap("Team"));
    }

    [Fact]
    public void The_hand_over_the_fight_button_is_not_seen_through_the_mission_popup()
    {
        using var game = Home(1);
        // A hand without a CanvasGroup is drawn in full and so counts as 1. The hand stays active
        // under the popup, so only its alpha tells that it is hidden.
        float Seen() => Menu.handFight.Get<CanvasGroup>()?.Alpha ?? 1;
        Assert.Equal((true, 1f), (Menu.handFight.ActiveSelf, Seen()));

        game.Tap("Fight").Run(0.5);
        Assert.Equal((true, 0f), (Menu.handFight.ActiveSelf, Seen()));
        game.Press(Key.Escape).Run(0.5);
        Assert.Equal(1f, Seen());
    }

    [Fact]
    public void The_hubs_counters_step_aside_for_a_panel_with_a_purse_of_its_own_and_no_other()
    {
        using var game = Home(4);
        // Taking the larger alpha gives 0 only when both counters are hidden.
        float Seen() => new[] { Menu.goldView, Menu.cashView }.Max(view => view.Get<CanvasGroup>()?.Alpha ?? 1);

        foreach (var (button, ownPurse) in new[] { ("Wheel", true), ("Shop", true), ("Settings", false) })
        {
            game.Tap(button).Run(0.5);
            // Without this, the Settings row would pass even if its button opened nothing, since
            // its counters are expected to stay visible.
            Assert.True(Root.TopPanel != Menu, button);
            Assert.Equal(ownPurse ? 0 : 1, Seen());
            game.Press(Key.Escape).Run(0.5);
            Assert.Equal(1, Seen());
        }
    }

    [Fact]
    public void The_shop_and_safe_badges_go_out_once_they_have_been_seen_to()
    {
        using var game = Home(4, save => save.UnitsGroup.UnlockAllUnits());
        Assert.True(Menu.imgShopBuzz.ActiveSelf && Menu.imgSafeBuzz.ActiveSelf);

        // A visit is enough to put out the shop's badge, while the safes are unlocked one by one
        // before their popup is closed.
        game.Tap("Shop").Run(0.3).Press(Key.Escape).Tap("Safes").Run(0.3);
        for (var i = 0; i < SafeData.Count; i++)
            game.Save.SafeData[i].Unlock();
        game.Press(Key.Escape).Run(0.2);

        Assert.False(Menu.imgShopBuzz.ActiveSelf || Menu.imgSafeBuzz.ActiveSelf);
    }

    [Fact]
    public void A_rig_keeps_its_callbacks_until_its_animation_is_started_again()
    {
        using var game = Home(4);
        var holder = SceneObject.Create("Rig");
        holder.Add(new SkeletonView { Data = RigReader.Read("x", "clip open 0.5\n  event pop 40") });
        var (rig, heard) = (holder.Add(new ManagerSpine()), new List<string>());
        rig.PlayAnim("open", loop: false);
        // The callbacks are set after PlayAnim, because starting an animation drops those set
        // before it.
        rig.SetAnimEvent(heard.Add);
        rig.SetDoneEvent(() => heard.Add("done"));

        // With playAgain off, asking for the animation that is already running must leave it and
        // its callbacks alone.
        rig.PlayAnim("open", loop: false, playAgain: false);
        game.Run(1);
        // This call does start the clip again, so its second run is not heard and the list keeps
        // one "pop" and one "done".
        rig.PlayAnim("open", loop: false);
        game.Run(1);

        Assert.Equal(["pop", "done"], heard);
        // An event that the animation does not have is reported with the time -1.
        Assert.Equal((1, -1), (rig.GetNumOfEvent("pop"), rig.GetTimeOfEvent("bang")));
    }

    [Fact]
    public void The_frame_rate_shows_when_its_setting_is_on()
    {
        using var game = Home(4);

        // The setting is switched on after the home screen has opened, so the counter has to
        // appear without a reload.
        DevSetting.Instance.showFPS = true;

        Assert.Equal("FPS: 60", game.Run(1.2).TextOf("FPS"));
    }

    [Fact]
    public void Camp_badges_follow_the_gold_and_stay_off_at_the_top_level()
    {
        // At level 5 the food maker has no upgrade left, so even a million gold must not light its
        // badge.
        using var game = Home(4, save => save.FoodGuyData.SetLevel(5));
        var hero = Menu.btnCharacters[0];

        game.Save.CurrenciesGroup.AddGold(1_000_000);
        Assert.True(hero.imgCanUpgrade.ActiveSelf && SceneDirector.Find<BtnVehicle>()!.imgCanUpgrade.ActiveSelf);
        Assert.False(SceneDirector.Find<BtnFood>()!.imgCanUpgrade.ActiveSelf);

        // Leaves the purse one coin short of the price: with 1,000 gold and a cost of 100, paying
        // 901 leaves 99.
        game.Save.CurrenciesGroup.Pay(IDs.CURRENCY_GOLD, game.Gold - hero.characterData!.GetCostUpgrade() + 1);
        Assert.False(hero.imgCanUpgrade.ActiveSelf);

        // The hero now has no further upgrade to offer, so the same sum that lit its badge above
        // must leave it dark.
        hero.characterData.LoadInfo(1, 25, 1);
        game.Save.CurrenciesGroup.AddGold(1_000_000);
        Assert.False(hero.imgCanUpgrade.ActiveSelf);
    }

    [Fact]
    public void While_a_hero_is_chosen_to_be_replaced_only_the_swap_mark_stands_on_each_hero()
    {
        using var game = Home(4, save => save.UnitsGroup.UnlockUnit(false, IDs.UNIT_2_GUNNER));
        game.Save.CurrenciesGroup.AddGold(1_000_000);
        var hero = Menu.btnCharacters[0];
        // The badge has to be lit beforehand, or its absence during the replacement would prove
        // nothing.
        Assert.True(hero.imgCanUpgrade.ActiveSelf);

        Root.ShowEditTeamInMainMenu(game.Save.UnitsGroup.GetCharacterData(IDs.UNIT_2_GUNNER)!);
        game.Step(2);
        Assert.Equal((true, false), (hero.imgReplace.ActiveSelf, hero.imgCanUpgrade.ActiveSelf));

        // Leaving the choice must undo both changes: the swap mark goes and the upgrade badge
        // returns.
        Menu.BtnEditTeamLock_Pressed();
        game.Step(2);
        Assert.Equal((false, true), (hero.imgReplace.ActiveSelf, hero.imgCanUpgrade.ActiveSelf));
    }

    [Fact]
    public void The_badges_at_the_feet_stand_clear_of_their_own_hero_and_of_every_kitchen()
    {
        // Heroes 2 to 8 join hero 1, which makes the eight that are counted below.
        using var game = Home(
            12,
            save => Enumerable.Range(2, 7).ToList().ForEach(id => save.UnitsGroup.UnlockUnit(false, id))
        );
        game.Save.CurrenciesGroup.AddGold(1_000_000);
        game.Step(2);
        var food = SceneDirector.Find<BtnFood>()!;
        var heroes = Menu.btnCharacters.Where(hero => hero.Object.ActiveSelf).ToList();
        Assert.Equal(8, heroes.Count);
        // Overlaps are gathered in a set and checked once at the end, so a failure names each part
        // touched and not just the first.
        var (cover, touched) = (new RigCover(), new SortedSet<string>());

        // The front row's, that stand on the ground; the back row's stand over the heads, in the air.
        foreach (var hero in heroes.Where(hero => hero.imgCanUpgrade.Transform.LocalPosition.Y < 1))
            AssertClear(hero.characterData!.GetName(), hero.model, hero.imgCanUpgrade);
        // The kitchens are skins of one rig. Each is put on in turn and tested against the same
        // badge.
        foreach (var skin in food.model.Skeleton.Data.Skins)
        {
            food.model.Skeleton.SetSkin(skin);
            AssertClear($"the food maker's {skin.Name}", food.model, food.imgCanUpgrade);
        }
        Assert.Empty(touched);

        // The shadow on the ground is no body.
        void AssertClear(string whose, SkeletonView model, SceneObject badge)
        {
            Assert.True(badge.ActiveSelf, $"{whose} shows no badge");
            // Single throws unless exactly one child of the badge has a sprite, so adding a second
            // one to the badge breaks this lookup.
            var disc = badge
                .Transform.Children.Select(child => child.Object.Get<SpriteView>())
                .OfType<SpriteView>()
                .Single()
                .Bounds;
            // The ground line lies 0.2 above the model's position: for a model at height 1 it is
            // at 1.2.
            var ground = model.Transform.Position.Y + 0.2f;
            foreach (var name in cover.Under(model.Skeleton, model.Transform.LocalToWorld, disc, round: true, ground))
                touched.Add($"{whose}'s badge lies on {name}");
        }
    }

    [Fact]
    public void Every_hero_of_a_full_team_answers_a_tap_anywhere_on_its_own_spot()
    {
        using var game = Home(
            4,
            save => Enumerable.Range(2, 7).ToList().ForEach(id => save.UnitsGroup.UnlockUnit(false, id))
        );
        var heroes = Menu.btnCharacters.Where(hero => hero.Object.ActiveSelf).ToList();
        Assert.Equal(8, heroes.Count);

        foreach (var hero in heroes)
        {
            var spot = hero.objectTapRenderer.Bounds;
            // Its two sides, where the neighbours stand, and its head.
            var inset = new Vector2(0.1f, spot.Height / 2);
            // The first two points lie 0.1 inside the left and right edges at half height; the
            // third is 0.4 of the height above the centre, which is nine tenths of the way up.
            Vector2[] points = [spot.Min + inset, spot.Max - inset, spot.Center + new Vector2(0, spot.Height * 0.4f)];
            foreach (var point in points)
            {
                game.TapWorld(point).Run(0.4);
                // The name is compared as well, because a tap that lands on a neighbour also opens
                // the hero panel.
                Assert.True(
                    Root.TopPanel is UpgradeHeroPanel
                        && Root.UpgradeHeroPanel.txtName.Text == hero.characterData!.GetName(),
                    $"{hero.Object.Name} at {point}"
                );
                // The panel must be gone before the next tap, which would otherwise land on it
                // instead of on a hero.
                game.Press(Key.Escape).Run(0.4);
            }
        }
    }

    [Fact]
    public void Five_videos_a_day_pay_fifty_gems_each_under_a_double_click_too()
    {
        using var game = Home(4);
        var gems = game.Gems;

        for (var i = 0; i < 5; i++)
        {
            // The point is looked up once, before the first tap, so the second tap hits the same
            // spot even if the button has gone by then.
            var yes = game.Run(3).Tap("GemVideo").Run(0.5).PointOn("AskWatch/Yes");
            game.TapAt(yes).TapAt(yes).Run(5).Tap("Collect");
        }

        Assert.Equal(gems + 250, game.Gems);
        Assert.False(game.Run(0.5).Shows("GemVideo"));
        var events = File.ReadAllText(Path.Combine(Device.DataFolder, LocalAnalytics.FileName));
        // Splitting gives one piece more than there are matches, so five events make six pieces.
        Assert.Equal(5, events.Split("\"name\":\"main_gem_rewarded\"").Length - 1);
    }

    [Fact]
    public void The_chest_keeps_its_schedule_and_returns_on_every_fourth_visit()
    {
        // The range covers 0 to 22 wins. The check after it uses 7, which is on this list, so only
        // owning the chest's hero can turn it down.
        Assert.Equal(
            [5, 7, 8, 11, 14, 17, 19, 21],
            Enumerable.Range(0, 23).Where(wins => AfterBattleOffers.IsChestDue(wins, false))
        );
        Assert.False(AfterBattleOffers.IsChestDue(7, ownsChestHero: true));

        using var game = Home(5);
        var offered = new List<bool>();
        // The first entry is the visit made by Home itself. Each pass notes the offer and then
        // opens the screen again, so the chest is seen on visits one and five.
        for (var visit = 0; visit < 6; visit++)
        {
            offered.Add(Root.TopPanel is OpenChestPanel);
            game.Open(SceneNames.Home).Run(0.2);
        }
        Assert.Equal([true, false, false, false, true, false], offered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_owned_before_its_rescue_brings_one_chest_and_not_one_at_every_win(bool isTrial)
    {
        using var game = Home(
            6,
            save =>
            {
                // Takes a hero that is owned already, then marks it as a trial or as a rescue
                // still to be claimed, so both ways to the same clash are tried.
                var hero = save.UnitsGroup.GetUnitsUnlocked()[0].Id;
                if (isTrial)
                    save.MissionsGroup.SetPreUnitIdWinstreakBox(hero);
                else
                    save.UnitsGroup.RemainShowClaimHero(hero);
            }
        );
        var offered = new List<bool>();
        // Each pass notes the offer for the wins set before it, so the entries stand for 6, 9, 10
        // and 12 wins. None of these is on the chest's regular schedule, so the one at 6 comes
        // from the owned hero.
        foreach (var wins in new[] { 9, 10, 12 })
        {
            offered.Add(Root.TopPanel is OpenChestPanel);
            (Root.TopPanel as OpenChestPanel)?.Back();
            game.Save.MissionsGroup.SetCountMissionWin(wins);
            game.Open(SceneNames.Home).Run(0.2);
        }
        offered.Add(Root.TopPanel is OpenChestPanel);
        Assert.Equal([true, false, false, false], offered);
    }

    [Fact]
    public void Messages_wait_their_turn_and_act_after_they_have_gone()
    {
        using var game = Home(4);
        var done = new List<string>();
        var first = new MessagesPopup.Message
        {
            title = "ONE",
            yesAction = () => done.Add("yes"),
            additionalAction = () => done.Add("extra"),
        };
        Root.ShowMessagePopup(first);
        // The same message object is offered twice, and the repeat must be dropped: after one Yes
        // the popup goes straight on to "Two".
        Root.ShowMessagePopup(first);
        Root.ShowMessagePopup(
            new()
            {
                content = "Two",
                noAction = () => done.Add("no"),
                allowIgnore = true,
            }
        );

        // The first message does not allow ignoring, so Escape leaves it open. Its extra button
        // does not close it either, which is why Yes can still be tapped.
        game.Run(0.3).Press(Key.Escape).Tap("MessagePopup/Extra").Tap("MessagePopup/Yes").Run(0.3);
        // The second message has no title, so the title label keeps "ONE" while the content
        // changes.
        Assert.Equal(("ONE", "Two"), (Root.mMessagePopup.mTxtTitle.Text, Root.mMessagePopup.mTxtContent.Text));
        game.Press(Key.Escape).Run(0.3);

        // Closing the second message with Escape does not count as an answer, so "no" is missing
        // here.
        Assert.Equal(["extra", "yes"], done);
        Assert.Same(Menu, Root.TopPanel);
    }

    [Fact]
    public void Rewards_cannot_be_closed_while_they_appear_and_do_not_come_back()
    {
        using var game = Home(4);
        int Shown() => Root.mRewardsPopup.mRewardViewsNoAnimation.Count(view => view.IsRunning);

        Root.ShowRewardsPopup(
            [RewardInfo.Gold(1), new(IDs.REWARD_TYPE_UNLOCK_FEATURE, 1, 1), RewardInfo.Gems(2)],
            Menu.btnShop.UiRect
        );
        // The Escape after one second comes while the rewards still appear and must be ignored.
        // Two views run at the end, though three rewards were given.
        game.Run(1).Press(Key.Escape).Run(2);
        Assert.Equal(2, Shown());

        game.Press(Key.Escape).Run(0.2);
        // A new reward after the popup was closed must show alone; a count of 3 would mean that
        // the old ones had come back.
        LogicAPI.ClaimReward(RewardInfo.Gold(3));
        game.Run(1);
        Assert.Equal(1, Shown());
    }

    [Fact]
    public void Tooltips_stay_on_screen_act_when_pressed_and_close_on_a_press_elsewhere()
    {
        using var game = Home(4);
        var (tips, target, picked) = (Root.UITooltips, Menu.btnSetting.UiRect, 0);

        Root.ShowLockReasonMessage(target, new(LockReasonType.NotEnoughVehicleLevel, 4));
        Assert.Equal("Need Plane Level 4", game.Run(0.5).TextOf("Bubble"));
        Assert.True(Root.UiRect.WorldRect.Contains(tips.mIwtMessage.UiRect.WorldRect.Max));
        // The press lands away from the bubble and must close it.
        Assert.False(game.TapAt(new(960, 300)).Shows("Tooltips"));

        Root.ShowOptionsToolTip(target, [new() { content = "Pick me", onSelect = () => picked++ }], 650);
        game.Run(0.5).Tap("Pick me");
        Root.ShowTradeToolTip(target, new() { currencyId = IDs.CURRENCY_GOLD, onTrade = () => picked++ });
        game.Run(0.5).Tap("Deal");
        // One pick comes from the option and one from the trade, so each ran its action once.
        Assert.Equal(2, picked);

        var board = Root.ShowNotificationBoard(target, "Here", PointerAlignment.Bot, new(300, 160));
        // The second call must hand back the board of the first, now set up anew with its dialog
        // group switched off.
        Assert.Same(
            board,
            Root.ShowNotificationBoard(Menu.btnShop.UiRect, "There", PointerAlignment.Right, new(299, 400))
        );
        Assert.False(board.mDialogGroup!.ActiveSelf);
    }

    [Fact]
    public void Gold_flies_to_its_counter()
    {
        using var game = Home(4);
        Root.SpawnEffect(Menu.btnFight.UiRect, RewardInfo.Gold(5));
        var item = SceneDirector.Find<UIEffectItem>()!;

        game.Run(1.3);

        // The item must stop within 0.3 of the middle of the gold counter, not merely vanish on
        // the way.
        Assert.InRange(Vector2.Distance(item.Transform.Position.XY, Menu.goldView.UiRect.WorldRect.Center), 0, 0.3f);
        Assert.False(item.IsRunning);
    }

    [Fact]
    public void An_exception_opens_a_report_that_only_quitting_leaves()
    {
        using var game = Home(4);
        game.AllowExceptions = true;

        Log.Exception(new InvalidOperationException("Broken axle"));
        // Neither Escape nor the mail button may close the report, so its text is still read
        // afterwards.
        game.Run(0.5).Press(Key.Escape).Tap("EMAIL US");
        Assert.Contains("Broken axle", SystemPanel.Instance.mMessagePopup.mTxtContent.Text);
        game.Tap("QUIT").Step(3);

        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void Another_accounts_backup_pauses_the_game_until_it_is_answered()
    {
        // The save is tied to "ann" and the backup comes from "bob"; that difference is what
        // raises the question.
        using var game = Home(4, save => save.GameConfigGroup.SetStorageAccount("ann", "Ann"));

        SystemPanel.Instance.OfferBackup(new StorageGameData(), "bob", "Bob");
        Assert.Equal((0, "CLOUD_CHANGE_ACCOUNT"), (Clock.Scale, SystemPanel.Instance.mMessagePopup.mTxtContent.Text));
        game.Run(0.5).Tap("MessagePopup/No").Step(3);

        // Answering No lets the clock run again and keeps the save with its own account.
        Assert.Equal((1, "ann"), (Clock.Scale, game.Save.GameConfigGroup.StorageUserId));
    }

    [Fact]
    public void The_debug_panel_unlocks_a_hero_and_takes_new_controls()
    {
        using var game = Home(4);
        var (panel, presses) = (DebugPanelLayout.Build(Root.UiRect), 0);
        // The panel is put on screen before the button and the toggle are added, so it has to take
        // controls while open.
        Root.PushPanelToTop(panel);
        panel.CreateButton("Count", Color.Red, () => presses++);
        panel.CreateToggle("Flag", _ => presses++, false);

        // "abc" is no number, so the first UnlockHero must pass without an error and leave the
        // field usable for the 3 that follows.
        game.Run(0.5)
            .Tap("Buttons/Count")
            .Tap("Flag")
            .Fill("HeroId", "abc")
            .Tap("UnlockHero")
            .Fill("HeroId", "3")
            .Tap("UnlockHero");

        // One press comes from the button and one from the toggle. Creating the toggle must not
        // call its action, or there would be three.
        Assert.Equal(2, presses);
        Assert.True(game.Save.UnitsGroup.GetCharacterData(3)!.Unlocked);
    }

    [Fact]
    public void The_result_sheets_open_and_close()
    {
        using var game = Home(4);
        foreach (
            var sheet in (PanelController[])
                [ResultPanelsLayout.Victory(Root.UiRect), ResultPanelsLayout.Defeat(Root.UiRect)]
        )
        {
            Root.PushPanelToTop(sheet);
            game.Run(0.5).Tap($"{sheet.Name}/Close").Step(3);
            Assert.Same(Menu, Root.TopPanel);
        }
    }

    [Fact]
    public void Reminders_are_planned_unless_switched_off()
    {
        using var game = Home(4);
        var center = SceneObject.Create("Reminders").Add(new Reminders());

        Runtime.NotifyPause(true);
        game.Save.GameConfigGroup.SetEnableNotification(false);
        // The second pause comes with notifications off and must add nothing, or the list would
        // hold four times instead of two. The hours match exactly because no game time passes in
        // between.
        Runtime.NotifyPause(true);

        Assert.Equal([Device.LocalNow.Date.AddDays(1), Device.LocalNow.AddHours(8)], center.Times);
    }

    /// <summary>
    /// Ten wins finish the first land, so the greeting belongs to that count alone; one win later
    /// it must be absent again.
    /// </summary>
    [Theory]
    [InlineData(10, "A new land: Whisper Woods!\nA boss fight is open: tap BOSS")]
    [InlineData(11, null)]
    [InlineData(2, null)]
    public void The_first_mission_of_a_new_land_is_greeted_with_its_name_and_its_open_boss(int wins, string? said)
    {
        using var game = Home(wins);

        Assert.Equal(said, game.Shows("Bubble") ? game.TextOf("Bubble/Text") : null);
    }

    [Fact]
    public void A_new_land_is_greeted_clear_of_the_map_title_and_only_on_the_first_return_home()
    {
        using var game = Home(10);
        var bubble = Root.UITooltips.mIwtMessage.UiRect.WorldRect;
        Assert.False(bubble.Overlaps(Root.MainMenuPanel.txtArea1.Transform.Parent!.Object.UiRect.WorldRect));

        // The wins are still 10 on this second visit, so the bubble stays away because the
        // greeting was given, not because the land is no longer new.
        game.Tap("Boss").Run(0.4);
        game.Open(SceneNames.Home).Run(1);

        Assert.False(game.Shows("Bubble"));
    }

    /// <summary>
    /// The half second lets the screen settle before the first tap. The caller owns the game and
    /// has to dispose of it.
    /// </summary>
    private static TestGame Home(int wins, Action<GameData>? prepare = null)
    {
        var game = TestGame.Start(wins: wins, prepare: prepare);
        game.Run(0.5);
        return game;
    }

    /// <summary>
    /// Stands in for the device's notifications and keeps just the planned times, in the order in
    /// which they were asked for.
    /// </summary>
    private sealed class Reminders : NotificationCenter
    {
        public List<DateTime> Times { get; } = [];

        protected override void AddNotification(string title, string content, DateTime time) => Times.Add(time);
    }
}
