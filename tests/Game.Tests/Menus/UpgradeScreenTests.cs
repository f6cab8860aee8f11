/*
 * Plays the camp's screens for heroes, food, the wagon, the team, the bestiary and the evolve
 * cards, and checks that what they show agrees with what the save and the roster hold. Each test
 * calls Start with the gold or gems it needs and a prepare action that sets up heroes or levels.
 * It then taps controls, runs the game long enough for a panel or effect to finish, and reads
 * texts, colours and positions. Hero, Root and Recruit take no game argument, so they depend on
 * the game that was started.
 */
using Kolmvara.Tests.Widgets;
using static Kolmvara.Tests.Menus.AtCamp;

namespace Kolmvara.Tests.Menus;

public class UpgradeScreenTests
{
    [Fact]
    public void A_hero_is_levelled_until_the_gold_runs_out_and_closing_leaves_the_main_menu()
    {
        // The first two levels cost 220 together, which leaves 10 gold and puts the third out of
        // reach.
        using var game = Start(gold: 230);

        game.TapHero(0).Tap("Upgrade").Tap("Upgrade");
        game.AssertRefused("Upgrade", "Not enough gold");

        Assert.Equal((3, 10), (Hero(1).Level, game.Gold));
        // The bar counts the levels gained, not the level itself: two steps towards level 25 round
        // to 8%, while 3 of 25 would be 12%.
        Assert.Equal(
            ("Level 3", "Level 4", "8%"),
            (game.TextOf("Level/Now"), game.TextOf("Level/Next"), game.TextOf("LevelBar/Percent"))
        );
        // Evolving opens only at the top level, so at level 3 the button takes no tap.
        Assert.False(game.Accepts("Evolve"));
        game.Tap("UpgradeHeroPanel/Close").Step(3);
        Assert.IsType<MainMenuPanel>(Root.TopPanel);
    }

    [Fact]
    public void Only_a_stat_that_grows_is_green_and_a_price_out_of_reach_is_red()
    {
        using var game = Start(gold: 110);
        game.TapHero(0);
        var panel = Root.UpgradeHeroPanel;
        // Attack speed does not grow with the next level, so it stays white beside health and
        // attack. The price is white as long as the gold covers it.
        Assert.Equal(
            (Theme.Green, Theme.Green, Color.White, Color.White),
            (panel.txtHPNext.Color, panel.txtAtkNext.Color, panel.txtAtkSpeedNext.Color, panel.txtCostUpgrade.Color)
        );

        // The first level can be paid from 110 gold, but what is left does not reach the second
        // price, which turns red.
        game.Tap("Upgrade");
        Assert.Equal(Theme.Red, panel.txtCostUpgrade.Color);

        // At level 25 there is no next level. Health no longer grows and the price gives way to a
        // notice, so neither of them is coloured. The panel is shown again to take in the changed
        // data.
        Hero(1).LoadInfo(1, 25, 1);
        Root.ShowUpgradeHeroPanel(Hero(1));
        Assert.Equal((Color.White, Color.White), (panel.txtHPNext.Color, panel.txtCostUpgrade.Color));

        Root.ShowFoodPanel();
        var food = Root.FoodPanel;
        // The next level makes food come faster but adds nothing to the starting amount, so only
        // the speed is green.
        Assert.Equal(
            (Theme.Green, Color.White, Theme.Red),
            (food.mTxtNextFoodSpeed.Color, food.mTxtNextStartingFood.Color, food.mBtnUpgrade.mLabelTMPCost.Color)
        );
    }

    /// <summary>
    /// One case pays in gems at rank 1 and the other watches a video at rank 5. Both must raise the
    /// rank by exactly one, however fast the button is tapped.
    /// </summary>
    [Theory]
    [InlineData("Evolve", 1, "skin2")]
    [InlineData("EvolveByVideo", 5, "skin3")]
    public void A_hero_at_the_top_level_evolves_once_under_a_double_click(string button, int rank, string nextSkin)
    {
        using var game = Start(gems: 5000, prepare: _ => Hero(1).LoadInfo(1, 25, rank));
        // The price is read before the evolve raises the rank. A video costs no gems, so in that
        // case the gems must stay at 5000.
        var price = button == "Evolve" ? Hero(1).GetCostUpRank() : 0;
        game.TapHero(0);
        var panel = Root.UpgradeHeroPanel;
        Assert.Equal(("Max level", nextSkin), (panel.txtCostUpgrade.Text, panel.modelUpgrade.Skeleton.Skin.Name));
        Assert.False(game.Accepts("Upgrade"));

        // The point is worked out once, before the first tap, so that the second lands on the same
        // spot even if the button has changed or been covered by then.
        var point = game.PointOn(button);
        game.TapAt(point).TapAt(point).WatchVideo();

        // Evolving sends the hero back to level 1. The video case, for example, goes from rank 5
        // at level 25 to rank 6 at level 1.
        Assert.Equal((1, rank + 1, 5000 - price), (Hero(1).Level, Hero(1).Rank, game.Gems));
        Assert.Equal("evolveUnit1", panel.fxModel.Skeleton.Current(0)!.Animation.Name);
        Assert.False(panel.modelUpgrade.IsRunning);
    }

    [Fact]
    public void An_evolve_says_that_the_level_starts_again_the_strength_stays_and_the_perks_wait()
    {
        using var game = Start(gems: 100, prepare: _ => Hero(1).LoadInfo(1, 25, 1));
        game.TapHero(0).Run(0.4);
        // Taken before the evolve as shown on screen, so that level 1 of rank 2 can be compared
        // with level 25 of rank 1.
        var (health, attack) = (game.TextOf("Health/Now"), game.TextOf("Attack/Now"));

        game.Tap("Evolve").Step(2);

        Assert.Equal(
            (
                "Rank 2! Back to level 1, keeping health and attack. The perks from levels 5 and 10 work again at those levels.",
                "Level 1"
            ),
            (game.TextOf("Bubble/Text"), game.TextOf("Level/Now"))
        );
        Assert.Equal((health, attack), (game.TextOf("Health/Now"), game.TextOf("Attack/Now")));
        // The perks start at levels 5 and 10, so none of them is in effect at level 1, though the
        // rank is higher than before.
        Assert.All(Root.UpgradeHeroPanel.mListPerkUI, row => Assert.False(row.InEffect));
    }

    [Fact]
    public void A_perk_asks_for_its_rank_and_then_explains_itself()
    {
        using var game = Start();
        const int needed = 2;
        var (hero, perk) = (Hero(7), Hero(7).GetPerks()[0]);
        // Sets the rank in the perk's base data, so the test does not depend on what the tables
        // ask of this perk.
        perk.baseData.requiredRank = needed;

        // Rank 1 falls short, so the bubble names the rank and the icon is grey. Rank 2 is just
        // enough, so the bubble describes the perk and the icon keeps its colours.
        foreach (var (rank, text) in new[] { (1, $"Need Rank {needed}"), (needed, perk.baseData.description) })
        {
            hero.LoadInfo(1, 1, rank);
            Root.ShowUpgradeHeroPanel(hero);
            // The row is fetched again in each pass, after the panel has been shown for the new
            // rank.
            var row = Root.UpgradeHeroPanel.mListPerkUI[0];
            game.Run(0.4).Tap(row).Step(2);
            // Only the first line is compared, since the bubble can go on to say from which level
            // the perk is active.
            Assert.Equal(
                (text, rank < needed),
                (game.TextOf("Bubble/Text").Split('\n')[0], row.imgIconPerk.Material == Material.Grey)
            );
        }
    }

    [Fact]
    public void A_perk_below_its_level_says_when_it_starts_and_the_level_that_brings_it_says_so()
    {
        // Level 4 is one short of the level at which the first perk starts, so a single upgrade is
        // enough to switch it on.
        using var game = Start(gold: 5000, prepare: _ => Hero(1).LoadInfo(1, 4, 1));
        game.TapHero(0).Run(0.4);
        var row = Root.UpgradeHeroPanel.mListPerkUI[0];
        // The icon greys by rank alone, so an earned perk below its level keeps its colours and says when it starts.
        Assert.Equal(("Padded Coat", (Material?)null), (Hero(1).GetPerks()[0].GetName(), row.imgIconPerk.Material));
        game.Tap(row).Step(2);
        Assert.EndsWith("Active from level 5: now level 4</color>", game.TextOf("Bubble/Text"));

        // The level-up opens a bubble by itself, without a tap on the perk.
        game.Tap("Upgrade").Step(2);

        Assert.StartsWith("Perk active: Padded Coat!", game.TextOf("Bubble/Text"));
        game.Tap(row).Step(2);
        Assert.EndsWith("ACTIVE</color>", game.TextOf("Bubble/Text"));
    }

    [Fact]
    public void The_wagon_shows_what_its_next_level_brings_and_charges_for_it()
    {
        // Level 4 costs 6000, so 6500 gold pays for one upgrade and leaves 500, far below the next
        // price of 8000.
        using var game = Start(gold: 6500, prepare: save => save.VehicleData.SetLevel(3));
        // The wagon stands in the camp's world and not on the canvas, so it is tapped at a world
        // position, one unit along Y from its own.
        game.TapWorld(SceneDirector.Find<Kolmvara.Menus.Camp.BtnVehicle>()!.Transform.Position.XY + Vector2.UnitY)
            .Run(0.4);
        // The query goes through the stats and, within each, through now and next, so the numbers
        // come in pairs: health 7000 to 8000, damage 28 to 32, food 30 to 35.
        Assert.Equal(
            ["7000", "8000", "28", "32", "30", "35"],
            from stat in (string[])["Health", "Damage", "Food"]
            from when in (string[])["Now", "Next"]
            select game.TextOf($"{stat}/{when}")
        );

        game.Tap("Upgrade").AssertRefused("Upgrade", "Not enough gold");

        Assert.Equal((4, 500, "8000"), (game.Save.VehicleData.Level, game.Gold, game.TextOf("Upgrade/Cost")));
    }

    [Fact]
    public void The_older_wagon_sheet_shows_the_gold_and_takes_none()
    {
        using var game = Start(gold: 6500);
        // The sheet is built under the root and initialised by the test itself before it is pushed
        // on top, which no Show method does for it here.
        var panel = SceneObject.Assemble(() => VehiclePanelLayout.Build(Root.UiRect));
        panel.Init();
        Root.PushPanelToTop(panel);

        game.Run(0.4).Tap("Upgrade");

        // The gold is checked on the sheet and in the game, and the wagon's level in the save,
        // because a tap that is ignored must leave all three alone.
        Assert.Equal(("6500", 6500, 1), (panel.mGoldView.mTxtValue.Text, game.Gold, game.Save.VehicleData.Level));
    }

    [Fact]
    public void The_food_maker_changes_its_look_after_the_effect_and_stops_at_level_five()
    {
        using var game = Start(gold: 99000, prepare: save => save.FoodGuyData.SetLevel(3));
        Root.ShowFoodPanel();
        var cook = Root.FoodPanel.mSkeGrapModel;
        Assert.Equal(
            (true, false),
            (game.Run(0.4).Shows("UpgradeFoodPanel/Speed"), game.Shows("UpgradeFoodPanel/Food"))
        );

        game.Tap("Upgrade");
        // The old look stays right after the tap, though the level is already paid for. The new
        // one appears only once the effect has run, which three seconds allow for.
        Assert.Equal("skin3", cook.Skeleton.Skin.Name);
        game.Run(3);
        Assert.Equal(("skin4", "idle_cook1"), (cook.Skeleton.Skin.Name, cook.Skeleton.Current(0)!.Animation.Name));
        game.Tap("Upgrade");

        // The steps from level 3 to 5 cost 14000 together, which takes 99000 down to 85000. With
        // no further level to buy, the price gives way to a word and the button is shut.
        Assert.Equal((85000, "Level MAX", "Maxed"), (game.Gold, game.TextOf("Level/Now"), game.TextOf("Upgrade/Cost")));
        Assert.False(game.Accepts("Upgrade"));
    }

    [Fact]
    public void A_benched_hero_joins_in_place_of_the_tapped_one_and_the_panel_reopens_on_it()
    {
        // The team has eight places, so the ninth hero waits on the bench.
        using var game = Start(prepare: _ => Recruit(9));
        game.Tap("Team").Run(0.4);
        Assert.False(game.Shows("Join"));
        Assert.False(game.Accepts("Hero10"));

        // Join leaves the panel for the camp, where the next hero tapped gives up his place. Slot
        // 0 holds hero 1, so hero 9 takes the first position and the others keep theirs.
        game.Tap("EditTeamPanel/Hero9").Tap("Join").Step(3).TapHero(0);

        Assert.Equal([9, 2, 3, 4, 5, 6, 7, 8], Roster.CharactersEquipped);
        Assert.Equal(
            (Hero(9).GetName(), false, false),
            (game.TextOf("EditTeamPanel/Name"), game.Shows("Join"), Hero(9).Buzzed)
        );
        // Assert.Single returns the one cell that is switched on, and fails if the cell of an
        // earlier choice has stayed on beside it.
        Assert.Equal(
            "Hero9",
            Assert.Single(Root.EditTeamPanel.heroSlotViewsPool, cell => cell.togViewDetail.isOn).Name
        );
    }

    [Fact]
    public void A_hero_looked_at_in_the_camp_is_no_longer_new_and_the_team_badge_goes_with_the_last_one()
    {
        using var game = Start(prepare: _ => Recruit(9));
        var camp = Root.MainMenuPanel;
        // ToList fixes the slots before the loop starts. A lazy query would test the marks while
        // the loop is clearing them.
        var newcomers = Enumerable.Range(0, 8).Where(slot => camp.btnCharacters[slot].characterData!.Buzzed).ToList();
        Assert.NotEmpty(newcomers);
        // Hero 9 is on the bench and has no place in the camp to be tapped, so his mark is cleared
        // by hand. Only the heroes in the slots then keep the badge up.
        Hero(9).Buzz(false);

        foreach (var slot in newcomers)
        {
            // Checked before each visit, so the badge must last until the final newcomer has been
            // looked at.
            Assert.True(camp.imgEditTeamBuzz.ActiveSelf);
            game.TapHero(slot).Tap("UpgradeHeroPanel/Close").Step(3);
            Assert.False(camp.btnCharacters[slot].characterData!.Buzzed);
        }
        Assert.False(camp.imgEditTeamBuzz.ActiveSelf);
        game.Tap("Team").Run(0.4);
        Assert.DoesNotContain(Root.EditTeamPanel.heroSlotViewsPool, cell => cell.imgNoti.ActiveSelf);
    }

    // A skill has no cell in the team panel, where a new mark is cleared: it must not hold the team badge up for good.
    [Fact]
    public void The_team_badge_goes_once_the_new_hero_has_joined_though_a_new_skill_came_too()
    {
        using var game = Start(prepare: save =>
        {
            Recruit(9);
            save.UnitsGroup.UnlockUnit(true, IDs.SKILL_3_GRENADE);
            // Clears the marks of the eight heroes in the team, which leaves hero 9 and the skill
            // as the only new arrivals.
            foreach (var id in Enumerable.Range(1, 8))
                Hero(id).Buzz(false);
        });
        var camp = Root.MainMenuPanel;
        Assert.True(camp.imgEditTeamBuzz.ActiveSelf);

        game.Tap("Team").Run(0.4).Tap("EditTeamPanel/Hero9").Tap("Join").Step(3).TapHero(0);
        game.Tap("EditTeamPanel/Close").Step(3);

        Assert.Contains(IDs.UNIT_9_ROYALGUARD, Roster.CharactersEquipped);
        Assert.False(camp.imgEditTeamBuzz.ActiveSelf);
    }

    [Fact]
    public void A_raised_sword_never_covers_a_rank_badge_or_a_price()
    {
        using var game = Start(prepare: _ => Recruit(9));
        // Looked up by name, so the test does not depend on which number the knight has.
        var knight = Enumerable.Range(1, 9).Single(id => Hero(id).GetName() == "Knight");
        game.Tap("Team").Run(0.4).Tap($"EditTeamPanel/Hero{knight}").Run(0.4);
        var team = Root.EditTeamPanel;
        Assert.Equal("Knight", game.TextOf("EditTeamPanel/Name"));

        // In the team, through three seconds of his idling, the badge and its number stand clear of him.
        var (cover, touched) = (new RigCover(), new SortedSet<string>());
        for (var step = 0; step < 30; step++)
        {
            game.Run(0.1);
            // Everything found is gathered in a set and checked after the loop, so a failure lists
            // all that touched a mark, each once and in order.
            foreach (var mark in new Component[] { team.imgRank, team.txtRank })
                touched.UnionWith(cover.Under(team.model, mark.UiRect.WorldRect));
        }
        Assert.Empty(touched);

        // On his sheet, where the evolve preview stands two figures side by side, the marks are drawn over both.
        var sheet = Root.UpgradeHeroPanel;
        // Takes the higher of the two figures, so a mark drawn above it is above both.
        var figures = Math.Max(DrawOrder.Of(sheet.model), DrawOrder.Of(sheet.modelUpgrade));
        Component[] marks = [sheet.imgRank2, sheet.txtRank2, sheet.imgRank3, sheet.txtRank3, sheet.txtFood];
        Assert.All(marks, mark => Assert.True(DrawOrder.Of(mark) > figures, $"{mark.Object.Name} is drawn under"));
        Assert.True(DrawOrder.Of(team.txtRank) > DrawOrder.Of(team.model));
    }

    [Fact]
    public void The_cancel_button_of_replacing_touches_no_hero_and_no_other_control()
    {
        using var game = Start(prepare: _ => Recruit(9));
        game.Tap("Team").Run(0.4).Tap("EditTeamPanel/Hero9").Tap("Join").Step(3);
        var cancel = Root.MainMenuPanel.btnCancelReplace.UiRect.WorldRect;
        var cover = new RigCover();

        // With room around it: a button that grazes a head looks as if it belonged to that hero.
        var room = cancel.Grow(new Vector2(cancel.Height / 4));
        // Slots without a visible hero are left out. The others are measured by their skeletons in
        // the current pose, placed in the world by their transforms.
        var touched = Root
            .MainMenuPanel.btnCharacters.Where(hero => hero.Object.ActiveInHierarchy)
            .SelectMany(hero => cover.Under(hero.model.Skeleton, hero.model.Transform.LocalToWorld, room))
            .ToList();
        Assert.Empty(touched);
        // The button would overlap itself, so it is left out together with ReplaceLayer. Any other
        // control over it could take a tap meant for cancelling.
        var others = game.InReach().Where(control => control.Name is not ("CancelReplace" or "ReplaceLayer"));
        Assert.DoesNotContain(others, control => control.UiRect.WorldRect.Overlaps(cancel));
        Assert.False(((UiRect)Root.MainMenuPanel.txtEditTeamLabel.Transform).WorldRect.Overlaps(cancel));
    }

    [Fact]
    public void Replacing_is_left_by_the_back_key_or_its_cancel_button_as_by_a_tap_beside_the_heroes()
    {
        using var game = Start(prepare: _ => Recruit(9));
        // ToList makes a copy, so the comparison still works if the roster changes its own list in
        // place.
        var team = Roster.CharactersEquipped.ToList();
        // Both ways out are tried in the same game, so the first must leave the camp in a state
        // from which the second can start.
        foreach (var leave in new Action[] { () => game.Press(Key.Escape), () => game.Tap("CancelReplace") })
        {
            game.Tap("Team").Run(0.4).Tap("EditTeamPanel/Hero9");
            // Read before Join, because replacing leaves the panel and the position has to be the
            // same when it returns.
            var scrolled = Root.EditTeamPanel.scroll.VerticalPosition;
            game.Tap("Join").Step(3);
            Assert.True(game.Shows("Tap the hero to replace") && game.CanTap("CancelReplace"));

            leave();
            game.Step(3);
            Assert.False(game.Shows("Tap the hero to replace") || game.Shows("CancelReplace"));
            Assert.IsType<EditTeamPanel>(Root.TopPanel);
            // The grid comes back as it was left, with no row half out of view.
            Assert.Equal(scrolled, Root.EditTeamPanel.scroll.VerticalPosition);
            Assert.Equal(team, Roster.CharactersEquipped);
            // Closes the team panel, so that the next pass can open it from the camp again.
            game.Press(Key.Escape).Step(3);
        }

        // Back in the camp, the back key does nothing and a hero opens as ever.
        game.Press(Key.Escape).Step(3).TapHero(0);
        Assert.IsType<UpgradeHeroPanel>(Root.TopPanel);
    }

    [Fact]
    public void The_bestiary_opens_only_found_enemies_and_remembers_the_last()
    {
        // Viewing is what makes an enemy count as found. Only 11 and 12 have been viewed, so the
        // cell of 13 takes no tap.
        using var game = Start(prepare: _ => Array.ForEach([11, 12], id => Hero(id).View()));
        Root.ShowBestiaryPanel();
        game.Run(0.4);
        // The text is compared only up to the slash, which leaves the total number of enemies free
        // to change.
        Assert.StartsWith("Found: 2/", game.TextOf("Found/Amount"));
        Assert.False(game.Accepts("Enemy13"));

        game.Tap("Enemy11").Press(Key.Escape).Step(3);
        // After a restart the last choice can only come from the save, not from a panel that was
        // still in memory.
        game.Restart().Open(SceneNames.Home).Step(3);
        Root.ShowBestiaryPanel();

        Assert.Equal(Hero(11).GetName(), game.Run(0.4).TextOf("ZombiaryPanel/Name"));
        Assert.Equal(
            "Enemy11",
            Assert.Single(Root.ZombiaryPanel.mListZombieSlotView, cell => cell.mTogViewDetail.isOn).Name
        );
    }

    [Fact]
    public void Evolve_cards_are_dealt_before_the_popup_can_be_closed()
    {
        // Hero 1 has not been brought to the top level, so the rank-up has to be forced.
        using var game = Start(prepare: _ => Hero(1).RankUp(force: true));
        RewardInfo hero = new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, 1, 1),
            feature = new(IDs.REWARD_TYPE_UNLOCK_FEATURE, 1, 1);
        var cards = Root.mEvolveRewardsPopup.mEvolveViews;

        Root.ShowEvolveRewardsPopup([hero, feature]);
        // A second request right after the first, for a hero already among the cards. Two cards
        // must run afterwards, not one or three.
        Root.ShowEvolveRewardsPopup(hero);
        // After one second the cards are still being dealt, so the attempt to leave must not stop
        // them.
        game.Run(1).TryToLeave();
        Assert.Equal(2, cards.Count(card => card.IsRunning));

        // By now the dealing is over and Continue takes the tap. Closing must also switch the
        // cards off, so that none is left active for the next time.
        game.Run(0.6).Tap("Continue").Step(3);
        Assert.IsType<MainMenuPanel>(Root.TopPanel);
        Assert.DoesNotContain(cards, card => card.Object.ActiveSelf);
    }

    [Fact]
    public void The_level_that_brings_a_perk_says_so_over_its_icon_not_on_the_row()
    {
        using var game = Start(gold: 5000, prepare: _ => Hero(1).LoadInfo(1, 1, 1));
        game.TapHero(0).Run(0.4);
        // Level by level, as a player taps: each level-up makes the perk rows again.
        for (var level = 1; level < 5; level++)
            game.Tap("Upgrade").Run(1.2);

        // Four upgrades lead from level 1 to 5, where this perk starts.
        Assert.StartsWith("Perk active: Padded Coat!", game.TextOf("Bubble/Text"));
        var bubble = Root.UITooltips.mIwtMessage.UiRect.WorldRect;
        var icons = Root.UpgradeHeroPanel.mListPerkUI.Select(row => row.imgIconPerk.UiRect.WorldRect).ToList();
        // Its point is over the perk's own icon, and it stands above the row, covering no icon.
        Assert.InRange(icons[0].Center.X, bubble.Center.X - icons[0].Width / 2, bubble.Center.X + icons[0].Width / 2);
        // Y grows upwards, so the bubble's lower edge has to be at or above the top of each icon,
        // with a hundredth allowed for rounding.
        Assert.All(icons, icon => Assert.True(bubble.Min.Y >= icon.Max.Y - 0.01f, $"{bubble} over {icon}"));
    }
}
