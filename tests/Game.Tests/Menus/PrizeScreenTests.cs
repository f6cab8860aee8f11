/*
 * These tests cover the screens that hand out or sell something: the wheel, the mystery chest, the
 * rescue offer, the safes and the shop. Most set up a purse or save, open a panel, act on it by
 * taps, pass the reward screens with TakeRewards and then compare purse, heroes and saved
 * counters. Buttons that must act once are tapped twice at a point taken beforehand, so a second
 * payment or prize would show in the totals. Purse sizes often sit exactly at a price or one below
 * it, to test the limit itself.
 */
using static Kolmvara.Tests.Menus.AtCamp;

namespace Kolmvara.Tests.Menus;

public class PrizeScreenTests
{
    [Fact]
    public void The_wheel_cannot_be_left_while_it_turns_and_pays_what_it_points_at()
    {
        using var game = Start(gems: 45);
        var granted = new List<RewardInfo>();
        // Records what the game really grants, to be held against what the wheel shows.
        EventDispatcher.Instance.AddListener<RewardGrantedEvent>(grant => granted.Add(grant.reward));
        var wheel = Root.SpinningWheelPanel;
        game.Tap("Wheel").Run(0.4);

        // The first spin is free, the second costs 40 gems and the third a video. With 45 gems the
        // paid spin is within reach whatever the first prize was.
        foreach (var (button, price) in new[] { ("Spin", 0), ("Spin", 40), ("SpinByVideo", 0) })
        {
            // Read anew for each spin, because an earlier prize may have added gems.
            var gems = game.Gems;
            granted.Clear();
            game.Tap(button).WatchVideo().TryToLeave();
            // Checked before the rewards are taken, so only the price can have changed the purse.
            // The wheel on top shows that the try to leave failed.
            Assert.Equal((wheel, gems - price), (Root.TopPanel, game.Gems));

            game.TakeRewards();
            // The one running light marks the winning sector, and its index also picks the row and
            // the icon of that sector.
            var sector = wheel.mListImgLight.FindIndex(light => light.IsRunning);
            var (row, prize) = (game.Save.WheelData.WheelRewards[sector], Assert.Single(granted));
            // Descriptions are compared for ordinary rows; a hero row is told by the reward type
            // in the next assertion.
            Assert.Equal(
                row.IsHero() ? prize.GetShortDescription() : row.GetReward().GetShortDescription(),
                prize.GetShortDescription()
            );
            Assert.Equal(row.IsHero(), prize.Type == IDs.REWARD_TYPE_UNLOCK_CHARACTER);
            // The winning icon must stand straight above the centre: the same X within 0.01, and a
            // greater Y.
            Assert.Equal(wheel.mContent.Position.X, wheel.mListImgIcon[sector].Transform.Position.X, tolerance: 0.01f);
            Assert.True(wheel.mListImgIcon[sector].Transform.Position.Y > wheel.mContent.Position.Y);
        }

        // Of the three spins only the one by video counts towards the limit.
        Assert.Equal("Limit:1/9", wheel.txtCountAdsSpin.Text);
        // One gem below the price of 40.
        game.Save.CurrenciesGroup.SetCash(39);
        game.AssertRefused("Spin", "Not enough Gem");
    }

    [Fact]
    public void The_gem_price_of_a_spin_turns_red_while_the_purse_cannot_pay_it()
    {
        using var game = Start(gems: 39);
        var price = Root.SpinningWheelPanel.txtBtnSpin;
        game.Tap("Wheel").Run(0.4);
        Assert.Equal(("Free", Color.White), (price.Text, price.Color));

        game.Tap("Spin").TakeRewards();
        // 39 is one short and 40 just enough. Setting the purse here also overrides any gems won
        // by the free spin.
        foreach (var (gems, colour) in new[] { (39, Theme.Red), (40, Color.White) })
        {
            game.Save.CurrenciesGroup.SetCash(gems);
            // The wheel is closed and opened again before the colour is read, so the price is
            // drawn for the new purse.
            game.Press(Key.Escape).Run(0.3).Tap("Wheel").Run(0.4);
            Assert.Equal(("40", colour), (price.Text, price.Color));
        }
    }

    [Fact]
    public void While_the_free_spin_waits_the_wheel_says_how_long_and_by_what_rule()
    {
        using var game = Start();
        var wheel = Root.SpinningWheelPanel;
        game.Tap("Wheel").Run(0.4);
        Assert.Equal(SpinningWheel.Invitation, wheel.txtAbout.Text);

        game.Tap("Spin").TakeRewards().Run(2);
        var waiting = $"Free spin in {game.Save.WheelData.GetTimeFree()}\n{WheelData.WaitRule}";
        Assert.Equal(waiting, wheel.txtAbout.Text);
        Assert.Contains("15 min, 30 min, then 2 h", waiting);
        // The first wait is 15 minutes and over two seconds have passed, so the clock stands at 14
        // minutes and some seconds.
        Assert.StartsWith("Free spin in 00:14:", waiting);
        Assert.False(wheel.txtAbout.UiRect.WorldRect.Overlaps(wheel.mBtnSpin.UiRect.WorldRect));
    }

    [Fact]
    public void A_spin_whose_wheel_never_stopped_is_paid_at_the_next_start()
    {
        using var game = Start(gems: 45);
        // One second is too short for the wheel to stop, so the restart finds a spin begun but not
        // paid.
        game.Tap("Wheel").Run(0.4).Tap("Spin").Run(1);
        var granted = new List<RewardInfo>();

        // The listener is handed to the restart because the prize is granted during it; one added
        // afterwards would hear nothing.
        game.Restart(() =>
            EventDispatcher.Instance.AddListener<RewardGrantedEvent>(grant => granted.Add(grant.reward))
        );

        var prize = Assert.Single(granted);
        game.Open(SceneNames.Home).Run(0.2);
        var shown = Assert.IsType<RewardsPopup>(Root.TopPanel);
        Assert.Equal(prize.GetShortDescription(), Assert.Single(shown.Rewards).GetShortDescription());
        game.TakeRewards();
        // A second restart must show no popup, and ClaimPrize must find nothing left, or the same
        // spin would be paid twice.
        game.Restart().Open(SceneNames.Home).Run(0.2);
        Assert.IsNotType<RewardsPopup>(Root.TopPanel);
        Assert.Null(game.Save.WheelData.ClaimPrize());
    }

    [Fact]
    public void A_prize_hero_is_dealt_on_a_card_of_its_rarity()
    {
        using var game = Start();
        var (common, rare) = (Hero(1), Hero(5));
        // With equal rarities both cards would look alike, and the comparison below could not tell
        // a wrong card from a right one.
        Assert.NotEqual(common.baseData.rarity, rare.baseData.rarity);
        Root.ShowRewardsPopup([
            new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, common.Id, 1),
            new(IDs.REWARD_TYPE_PRE_UNIT, rare.Id, 1),
            RewardInfo.Gold(10),
        ]);
        game.Run(3);

        Assert.Equal(
            [
                Surfaces.Card(Theme.ToneOfRarity(common.baseData.rarity)),
                Surfaces.Card(Theme.ToneOfRarity(rare.baseData.rarity)),
                Surfaces.Card(Tone.Violet),
            ],
            Root.mRewardsPopup.mRewardViewsNoAnimation.Take(3).Select(view => view.Object.Require<Image>().Sprite)
        );
    }

    /// <summary>
    /// The number is how many chests were taken before: 0 is the first chest and 2 the third, which
    /// hold a hero, while 3 is the fourth, which does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_mystery_chest_cannot_be_left_while_it_opens_and_holds_a_hero_the_first_and_third_time(
        int taken,
        bool holdsHero
    )
    {
        using var game = Start(prepare: save => save.GameConfigGroup.SetMysteryGift(taken));
        Root.ShowOpenChestPanel();
        // The way out is still hidden after 1.8 seconds and shown after 2.2.
        Assert.False(game.Run(1.8).Shows("OpenChestPanel/Close"));
        Assert.True(game.Run(0.4).Shows("OpenChestPanel/Close"));
        var shown = game.TextOf("TopPrize/Name");
        // The screen gives only a name, so the hero is looked up among ids 1 to 100. Ids without a
        // hero give null and are passed over, and Single demands that the name fits just one.
        var prize = Assert.Single(
            Enumerable.Range(1, 100).Select(Roster.GetCharacterData),
            hero => hero?.GetName() == shown
        );
        Assert.Equal(
            Surfaces.Card(Theme.ToneOfRarity(prize!.baseData.rarity)),
            Assert.IsType<OpenChestPanel>(Root.TopPanel).imgTopPrizeCard.Sprite
        );

        var open = game.PointOn("Open");
        game.TapAt(open).TapAt(open).WatchVideo();
        // Once the chest is opening, both buttons answer with the bubble and do nothing else.
        foreach (var refused in new[] { open, game.PointOn("OpenChestPanel/Close") })
        {
            game.TapAt(refused).Step(2);
            Assert.Equal("The chest is opening", game.TextOf("Bubble/Text"));
        }
        game.TryToLeave();
        Assert.IsType<OpenChestPanel>(Root.TopPanel);
        game.TakeRewards();

        Assert.IsType<MainMenuPanel>(Root.TopPanel);
        Assert.Equal(holdsHero, Roster.GetUnitsUnlocked().Exists(hero => hero.GetName() == shown));
        // A chest without a hero must pay gold or gems, and one with a hero neither, as the purse
        // began empty. The count rises by one in both cases: 2 taken before gives 3.
        Assert.Equal(
            (!holdsHero, taken + 1),
            (game.Gold + game.Gems > 0, game.Save.GameConfigGroup.CountGetMysteryGift)
        );
    }

    [Fact]
    public void Leaving_the_mystery_chest_is_asked_first_so_that_no_key_press_loses_it()
    {
        using var game = Start();
        Root.ShowOpenChestPanel();
        game.Run(2.2);
        // The two gestures are used both to ask for leaving and to dismiss the question, so each
        // has to work in either role.
        Action escape = () => game.Press(Key.Escape),
            beside = () => game.TapAt(new(4, 4));
        // The back key on the question, and a tap beside it, keep the chest.
        foreach (
            var (leave, stay) in new[]
            {
                (escape, escape),
                (() => game.Tap("OpenChestPanel/Close"), beside),
                (beside, escape),
            }
        )
        {
            leave();
            game.Run(0.6);
            Assert.True(game.Shows("LEAVE THE CHEST?"));
            stay();
            game.Run(0.6);
            Assert.IsType<OpenChestPanel>(Root.TopPanel);
        }

        // Yes keeps the chest and No gives it up, so the two answers are tried in that order.
        game.Press(Key.Escape).Run(0.6).Tap("MessagePopup/Yes").Run(0.6);
        Assert.IsType<OpenChestPanel>(Root.TopPanel);
        game.Press(Key.Escape).Run(0.6).Tap("MessagePopup/No").Run(0.6);
        Assert.IsType<MainMenuPanel>(Root.TopPanel);
        Assert.False(game.Shows("OpenChestPanel") || game.Shows("MessagePopup"));
        // Leaving pays nothing and does not count as a chest taken, so the next one is still the
        // first.
        Assert.Equal((0, 0, 0), (game.Gold, game.Gems, game.Save.GameConfigGroup.CountGetMysteryGift));
    }

    [Fact]
    public void The_first_rescue_cannot_be_declined_and_later_ones_cost_a_video_or_are_dropped()
    {
        using var game = Start();
        // The button is looked for after the try to leave, so the offer must have survived it.
        var rescue = Offer(2).TryToLeave().PointOn("Rescue");
        game.TapAt(rescue).TapAt(rescue).Step(3);
        // The first rescue is free: no video may be running after the taps.
        Assert.Null(AdOverlay.Current);
        game.TakeRewards();
        // The double tap counts as one rescue.
        Assert.Equal((0, 1), (game.Gold, Roster.CountClaimHero));

        Offer(3).Tap("Rescue").WatchVideo().TakeRewards();

        // A later offer is let go only once the player has said so: the back key on the question keeps it.
        Offer(4).Press(Key.Escape).Run(0.6);
        Assert.True(game.Shows("LEAVE THE HERO?"));
        game.Press(Key.Escape).Run(0.6);
        Assert.IsType<RescueHeroPanel>(Root.TopPanel);
        game.Tap("RescueHeroPanel/Close").Run(0.6).Tap("MessagePopup/Yes").Run(0.6);
        Assert.IsType<RescueHeroPanel>(Root.TopPanel);
        // After Yes the hero is still the one waiting to be claimed.
        Assert.Equal(4, Roster.ClaimHeroId);
        game.Tap("RescueHeroPanel/Close").Run(0.6).Tap("MessagePopup/No").Step(3);
        Assert.Equal([1, 2, 3], Roster.GetUnitsUnlocked().Select(hero => hero.Id));
        // Hero 4 was let go, so the count stays at the two rescues made, and -1 shows that no hero
        // is waiting.
        Assert.Equal((2, -1), (Roster.CountClaimHero, Roster.ClaimHeroId));
        Assert.IsType<MainMenuPanel>(Root.TopPanel);

        Driver Offer(int hero)
        {
            // The hero is first noted as waiting to be claimed and then shown, since the test
            // later reads that note to see whether the offer still stands.
            Roster.RemainShowClaimHero(hero);
            Root.ShowRescueHeroPanel(hero);
            return game.Run(0.4);
        }
    }

    // Heroes and skills share eight places: a hero rescued into a full team stays out of it, and the card says so.
    [Theory]
    [InlineData(3, false)]
    [InlineData(8, true)]
    public void A_hero_rescued_into_a_full_team_is_said_to_wait_outside_it(int heroes, bool full)
    {
        using var game = Start(prepare: _ => Recruit(heroes));
        Roster.RemainShowClaimHero(IDs.UNIT_9_ROYALGUARD);
        Root.ShowRescueHeroPanel(IDs.UNIT_9_ROYALGUARD);
        game.Run(0.4).Tap("Rescue").RunUntil(() => Root.TopPanel is RewardsPopup).Step(3);

        // With 3 heroes there is room, so the guard joins the team and the card has no remark;
        // with 8 he stays out and the card says it.
        Assert.Equal(!full, Roster.CharactersEquipped.Contains(IDs.UNIT_9_ROYALGUARD));
        Assert.Equal(full, game.TextOf("RewardsPopup/Detail").Contains(RewardView.OutsideTheTeam));
    }

    // The badge is worn by a few heroes only; where it is, its bubble stays on the stage, under the name and rarity.
    [Theory]
    [InlineData(
        IDs.UNIT_7_WITCH,
        "Ember Charm \u2014 Takes 50% less fire damage.\nWind Ward \u2014 From level 10: takes 25% less ranged damage."
    )]
    [InlineData(
        IDs.UNIT_5_WATER_WITCH,
        "Wet Cloak \u2014 Takes 60% less fire damage.\nMist Veil \u2014 From level 10: takes 25% less ranged damage."
    )]
    [InlineData(IDs.UNIT_8_BLACKSMITH, null)]
    [InlineData(IDs.UNIT_3_KNIGHT, null)]
    public void The_perk_badge_of_a_hero_on_offer_names_his_perks_under_his_name(int hero, string? perks)
    {
        using var game = TestGame.StartBare(wins: 2);
        game.Open(SceneNames.Home).Run(1);
        Root.ShowRescueHeroPanel(hero);
        game.Run(0.4);
        var panel = Root.RescueHeroPanel;
        // The badge is the parent of the perk picture, so its state decides whether anything is
        // shown. Null in the data stands for a hero without a badge.
        Assert.Equal(perks != null, panel.imgPerk.Transform.Parent!.Object.ActiveInHierarchy);
        if (perks == null)
            return;

        game.Tap("RescueHeroPanel/PerkBadge").Step(2).Run(0.5);

        Assert.Equal(perks, game.TextOf("Bubble/Text"));
        var bubble = Root.UITooltips.mIwtMessage.UiRect.WorldRect;
        Assert.All([panel.txtName, panel.txtRarity], text => Assert.False(bubble.Overlaps(text.UiRect.WorldRect)));
        var stage = panel.txtName.Transform.Parent!.Object.UiRect.WorldRect;
        // The overlap of two boxes equals the first only when that one lies wholly inside the
        // second, so this keeps the bubble within the stage.
        Assert.Equal(bubble, bubble.Intersect(stage));
    }

    [Fact]
    public void A_hero_cheering_on_the_rescue_stage_swings_clear_of_its_name()
    {
        using var game = TestGame.StartBare(wins: 2);
        game.Open(SceneNames.Home).Run(1);
        Root.ShowRescueHeroPanel(IDs.UNIT_8_BLACKSMITH);
        game.Run(0.4);

        var panel = Root.RescueHeroPanel;
        var highest = float.MinValue;
        // The cheer lifts the hero by differing amounts, so the highest point over 240 frames is
        // what must stay below the rarity text.
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            var top = new Vector2(0, panel.model.Skeleton.Bounds.Max.Y * Sprite.DefaultPixelsPerUnit);
            highest = MathF.Max(highest, Vector2.Transform(top, panel.model.Transform.LocalToWorld).Y);
        }
        Assert.InRange(highest, panel.model.Transform.Position.Y, panel.txtRarity.UiRect.WorldRect.Min.Y);
    }

    [Fact]
    public void A_hero_drawn_small_for_his_swing_stands_on_a_pedestal_of_his_size()
    {
        using var game = TestGame.StartBare(wins: 2);
        game.Open(SceneNames.Home).Run(1);

        var guard = PedestalPerHeight(IDs.UNIT_1_GUARD);
        // The blacksmith may differ from the guard by 15% either way: if the guard's ratio is 0.6,
        // from 0.51 to 0.69 passes.
        Assert.InRange(PedestalPerHeight(IDs.UNIT_8_BLACKSMITH), 0.85f * guard, 1.15f * guard);

        // The pedestal's width over the height of the hero at rest, as drawn.
        float PedestalPerHeight(int hero)
        {
            Root.ShowRescueHeroPanel(hero);
            game.Run(0.4);
            var panel = Root.RescueHeroPanel;
            // A second skeleton with the same data and skin is posed at rest, because the one on
            // stage may be in the middle of a movement that changes its height.
            var standing = new Skeleton(panel.model.Skeleton.Data);
            standing.SetSkin(panel.model.Skeleton.Skin);
            standing.SetAnimation(0, Figures.Idle, loop: true);
            var toWorld = panel.model.Transform.LocalToWorld;
            // Subtracting the transformed origin removes the position on screen and leaves the
            // height with the model's scale in it.
            var height =
                Vector2.Transform(new Vector2(0, standing.Bounds.Max.Y * Sprite.DefaultPixelsPerUnit), toWorld).Y
                - Vector2.Transform(Vector2.Zero, toWorld).Y;
            var ratio = ((UiRect)panel.pedestal.Transform).WorldRect.Size.X / height;
            // The panel is closed before returning, so the next hero is measured on a freshly
            // opened one.
            panel.Back();
            game.Run(0.4);
            return ratio;
        }
    }

    [Fact]
    public void Without_a_video_the_offer_says_so_and_stays_open()
    {
        // One rescue is already counted, so this one costs a video. Both ad sources are then shut
        // off, the first by failing and the second by capped placements, or one could stand in for
        // the other.
        using var game = TestGame.StartBare(wins: 2, prepare: save => save.UnitsGroup.SetClaimHero(1));
        ((LocalAdUnitNetwork)OnlineServices.AdUnits).Failing = true;
        ((LocalAdMediation)OnlineServices.AdMediation).CappedPlacements.UnionWith(["mid-video", "normal-video"]);
        game.Open(SceneNames.Home).Run(1);
        Root.ShowRescueHeroPanel(2);

        game.Run(0.4).AssertRefused("Rescue", "Ads is not available yet!");

        Assert.Equal((false, true), (Hero(2).Unlocked, game.Shows("Rescue")));
    }

    [Fact]
    public void A_safe_fills_while_the_game_is_closed_and_is_emptied_once()
    {
        using var game = Start(prepare: _ => Recruit(3));
        game.Tap("Safes").Run(0.4);
        Assert.False(game.Shows("Safe2/Unlock"));
        game.Tap("Safe1/Unlock");
        Assert.False(game.Shows("Safe1/Unlock"));
        // After 2.5 seconds 02:59:57.5 is left of three hours, and the clock rounds it up to 58.
        Assert.Equal("02:59:58", game.Run(2.5).TextOf("Safe1/Time/Amount"));

        // The whole wait passes while the game is closed, so the safe must go by the clock and not
        // by time played.
        game.RestartAfter(TimeSpan.FromHours(3)).Open(SceneNames.Home).Run(2).Tap("Safes").Run(0.4);
        var claim = game.PointOn("Safe1/Claim");
        // A second tap on the same point must not pay the safe again.
        game.TapAt(claim).TapAt(claim).TakeRewards();

        Assert.Equal((5400, 40, false), (game.Gold, game.Gems, game.Shows("Safe1/Claim")));
    }

    [Theory]
    [InlineData("Hero28", 28, 0, 2900, "Not enough Gem")]
    [InlineData("Hero25", 25, 0, 2900, "Not enough Gem")]
    [InlineData("Hero27", 27, 99000, 0, "Not enough Gold")]
    public void The_shop_sells_a_hero_once_at_its_price(string ware, int hero, int gold, int gems, string refusal)
    {
        // The purse starts one short of the price: 2900 gems gives 2899. Max keeps the currency
        // that is not asked for at 0 instead of -1.
        using var game = Start(Math.Max(gold - 1, 0), Math.Max(gems - 1, 0));
        game.Tap("Shop").Run(0.4).AssertRefused($"{ware}/Buy", refusal);
        // Earned while the shop is open, as a purse grows in play.
        game.Save.CurrenciesGroup.AddGold(2 * gold - game.Gold);
        // The purse is filled to twice the price, so one purchase leaves exactly one price. A
        // second sale by the double tap would leave 0 and be caught: 5800 less 2900 is 2900.
        game.Save.CurrenciesGroup.AddCash(2 * gems - game.Gems);

        var buy = game.PointOn($"{ware}/Buy");
        game.TapAt(buy).TapAt(buy).TakeRewards();

        Assert.Equal((true, gold, gems), (Hero(hero).Unlocked, game.Gold, game.Gems));
        Assert.Equal(("BOUGHT", false), (game.TextOf($"{ware}/Cost"), game.Accepts($"{ware}/Buy")));
    }

    [Theory]
    [InlineData(5000, 30)]
    [InlineData(99000, 2900)]
    public void Gem_and_gold_prices_turn_red_alike_when_out_of_reach(int gold, int gems)
    {
        using var game = Start(gold, gems);
        game.Tap("Shop").Run(0.4);
        var shop = Root.ShopPanel;
        (int Price, int Currency, PriceTMPButton Button)[] prices =
        [
            .. shop.mHeroOffers.Select(offer => (offer.Price, offer.Currency, offer.Button)),
            (ShopPanel.gemBuyGold, IDs.CURRENCY_CASH, shop.mBtnBoxGold),
            (ShopPanel.gemBuyChest, IDs.CURRENCY_CASH, shop.mBtnNormalChest),
        ];

        // A purse equal to the price is enough: with 99000 gold, the hero at 99000 is written in
        // white.
        Assert.All(
            prices,
            price =>
                Assert.Equal(
                    price.Price <= (price.Currency == IDs.CURRENCY_GOLD ? gold : gems) ? Color.White : Theme.Red,
                    price.Button.mLabelTMPCost.Color
                )
        );
    }

    [Fact]
    public void A_bought_chest_opens_before_its_prize_is_paid_for_and_is_shut_again_after_it()
    {
        using var game = Start(gems: 120);
        game.Tap("Shop").Run(0.4);
        var buy = game.PointOn("Chest/Buy");
        game.TapAt(buy).TapAt(buy).Step(2);

        var shop = Root.ShopPanel;
        // Two frames after the taps the lid is moving, but the 120 gems are untouched.
        Assert.Equal(("openStart", 120), (shop.mChestModel.AnimName(), game.Gems));
        game.TryToLeave();
        Assert.Same(shop, Root.TopPanel);

        game.RunUntil(() => Root.TopPanel is RewardsPopup).Step(3);
        // 120 less 70 makes one price of 50, though the button was tapped twice.
        Assert.Equal((70, "idleOpened", false), (game.Gems, shop.mChestModel.AnimName(), shop.IsOpeningChest));

        game.TakeRewards();
        Assert.Same(shop, Root.TopPanel);
        Assert.Equal("idleClose", shop.mChestModel.AnimName());
    }

    [Fact]
    public void The_gold_box_holds_what_it_says_and_the_first_chest_a_hero()
    {
        // The purse covers one gold box and one chest exactly, so a second box from the double tap
        // would leave too little for the chest.
        using var game = Start(gems: 90);
        game.Tap("Plus").Run(0.4);
        // Read before buying, to be compared word for word with the gold received.
        var promised = game.TextOf("GoldBox/Caption");
        // A tap buys at once, so the terms are said under the cards before it.
        Assert.Equal(ShopPanelLayout.Terms, game.TextOf("ShopPanel/Terms"));
        var shop = Root.ShopPanel;
        var terms = shop
            .Object.GetAllInChildren<Label>()
            .Single(label => label.Text == ShopPanelLayout.Terms)
            .UiRect.WorldRect;
        // The terms must be readable, so no buy button may lie over them.
        Assert.DoesNotContain(
            [shop.mBtnBoxGold, shop.mBtnNormalChest, .. shop.mHeroOffers.Select(offer => offer.Button)],
            button => button.UiRect.WorldRect.Overlaps(terms)
        );

        var buy = game.PointOn("GoldBox/Buy");
        game.TapAt(buy).TapAt(buy).TakeRewards().Tap("Chest/Buy").TakeRewards();

        // The two heroes are the one owned from the start and the one from the chest.
        Assert.Equal((promised, 0, 2), ($"{game.Gold} Gold", game.Gems, Roster.GetUnitsUnlocked().Count));
        // With no gems left, the price of the gold box has to turn red while the shop stays open.
        Assert.Equal(Theme.Red, Root.ShopPanel.mBtnBoxGold.mLabelTMPCost.Color);
    }
}
