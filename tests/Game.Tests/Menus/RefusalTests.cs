/*
 * Checks that a control which is off explains itself when tapped, and that its text matches the
 * rule behind it. `Screens` maps a name to the steps that open one screen; the theories pick from
 * it by name, after `Start` has set up the game that the steps act on. The expected text comes
 * from `Refusal.WhyNot` or is spelled out in the test, and is compared with the bubble on screen.
 */
using static Kolmvara.Tests.Menus.AtCamp;

namespace Kolmvara.Tests.Menus;

/// <summary>A button that cannot be pressed says why when tapped, and what a screen asks for is what the rule asks.</summary>
public class RefusalTests
{
    /// <summary>
    /// Most openers go through `Root` and ignore the driver; those that tap their way in need it.
    /// None may run before `Start`, as they act on the running game.
    /// </summary>
    private static readonly Dictionary<string, Action<Driver>> Screens = new()
    {
        ["Hero"] = _ => Root.ShowUpgradeHeroPanel(Hero(1)),
        ["HeroAtTop"] = _ =>
        {
            // The level is set before the panel opens, so that the panel is drawn for a hero ready
            // to evolve.
            Hero(1).LoadInfo(1, 25, 1);
            Root.ShowUpgradeHeroPanel(Hero(1));
        },
        ["FoodAtTop"] = _ =>
        {
            var food = GameData.Instance.FoodGuyData;
            // `LevelUp` returns false when it can go no further, which ends the loop at the top
            // level.
            while (food.LevelUp()) { }
            Root.ShowFoodPanel();
        },
        ["Vehicle"] = _ => Root.ShowVehiclePanel(),
        ["Mission"] = _ => Root.ShowMissionDetailPanel(),
        ["Shop"] = _ =>
        {
            Roster.UnlockAllUnits();
            Root.ShowShopPanel();
        },
        ["Safes"] = _ => Root.ShowSafePopup(),
        ["Team"] = _ => Root.ShowEditTeamPanel(),
        ["Settings"] = _ => Root.ShowSettingPanel(),
        ["GiftCode"] = game => game.Tap("Settings").Run(0.5).Tap("GiftCode"),
        ["Lobby"] = _ => Root.ShowPVPLobby(),
        ["PvpTeam"] = game => game.Tap("PVP").Run(0.5).Tap("Opponent2/Attack"),
        ["Wheel"] = _ => Root.ShowSpinningWheelPanel(),
        ["Boss"] = _ => Root.ShowBossPopup(),
        ["Bestiary"] = _ => Root.ShowBestiaryPanel(),
        ["Chest"] = _ => Root.ShowOpenChestPanel(),
        ["Rescue"] = _ => Root.ShowRescueHeroPanel(8),
        ["PvpLocked"] = _ => Root.ShowPVPLocked(),
        ["Leaderboard"] = _ => Root.ShowRanking(),
        ["EarlyAccess"] = game =>
        {
            // The warning belongs to the loading panel, so that has to be up first.
            Root.ShowLoadingPanel();
            Root.LoadingPanel.ShowEarlyAccessWarningPopup();
            game.Run(0.6).Tap("IKnow");
        },
    };

    /// <summary>
    /// Taken from the keys, so a screen added above is tested without another step.
    /// </summary>
    public static TheoryData<string> Names => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_button_that_is_off_but_within_reach_says_why_until_its_panel_closes(string screen)
    {
        // Six recruits are enough for the screens behind the PVP lock, which asks for five heroes.
        using var game = Start(gold: 50, gems: 5000, wins: 6, prepare: _ => Recruit(6));
        Screens[screen](game);
        game.Run(0.6);
        // A field that is off says why on its panel.
        var off = game.InReach().Where(control => !control.AcceptsInput && control is not InputField).ToList();

        foreach (var button in off)
        {
            game.Tap(button).Step(2);
            Assert.True(game.Shows("Bubble/Text"), $"{button} refuses without a word.");
            Assert.Equal(Refusal.WhyNot(button), game.TextOf("Bubble/Text"));
        }

        // The reason goes with the panel that it speaks of.
        game.Press(Key.Escape).Run(0.6);
        Assert.False(game.Shows("Bubble/Text"));
    }

    [Fact]
    public void A_reason_closes_when_another_panel_opens_over_its_own()
    {
        using var game = Start();
        game.Tap("Settings").Run(0.5).Tap("Policy").Step(2);
        // The reason must be up before the next panel opens, or its absence afterwards would prove
        // nothing.
        Assert.Equal(Refusal.WhyNot(Root.SettingPanel.mBtnPolicy), game.TextOf("Bubble/Text"));

        // The gift code panel says why it cannot be used, and nothing of the settings may cover that.
        game.Tap("GiftCode").Run(0.5);
        Assert.True(game.Shows("No Connection"));
        Assert.False(game.Shows("Bubble/Text"), "The settings' reason stays over the gift code panel.");
    }

    [Theory]
    [InlineData("Team")]
    [InlineData("Hero")]
    [InlineData("Shop")]
    public void A_drag_that_starts_on_a_control_that_is_off_brings_no_reason_but_a_tap_there_does(string screen)
    {
        using var game = Start(gold: 50, gems: 5000, wins: 6, prepare: _ => Recruit(2));
        Screens[screen](game);
        game.Run(0.6);
        var off = game.InReach().Where(control => !control.AcceptsInput && control is not InputField).ToList();
        // Without a control that is off, the loop below would pass with nothing tried.
        Assert.NotEmpty(off);

        foreach (var control in off)
        {
            var from = game.PointOn(control);
            game.Drag(from, from + new Vector2(0, 120)).Step(2);
            Assert.False(game.Shows("Bubble/Text"), $"A drag from {control} brought its reason.");
        }

        // The same control does answer a tap, so the silence above came from the drag and not from
        // a missing reason.
        var first = off[0];
        game.Tap(first).Step(2);
        Assert.Equal(Refusal.WhyNot(first), game.TextOf("Bubble/Text"));
    }

    [Fact]
    public void Evolving_is_refused_with_the_level_it_needs_and_allowed_from_that_level_on()
    {
        using var game = Start(gems: 5000, prepare: _ => Hero(1).LoadInfo(1, 24, 1));
        game.TapHero(0);
        // Read from the hero, so the expected text follows the game's data.
        var max = Hero(1).GetLevelMax();
        game.AssertRefused("Evolve", $"Reach level {max} to evolve");

        Hero(1).LoadInfo(1, max, 1);
        // `LoadInfo` changes the hero behind the open panel, which has to be told to redraw.
        Root.UpgradeHeroPanel.Refresh();
        game.Tap("Evolve").Run(1);
        // Evolving raises the rank by one and starts the level again from 1.
        Assert.Equal((2, 1), (Hero(1).Rank, Hero(1).Level));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void Each_safe_asks_for_the_team_that_the_rule_asks_for(int heroes)
    {
        using var game = Start(wins: 6, prepare: _ => Recruit(heroes));
        game.Tap("Safes").Run(0.5);
        // Heroes and skills together, as the team's buttons at the camp stand for both.
        var team = Roster.GetEquippedUnits().Count(unit => unit.Unlocked);
        // Team sizes for the three safes, in row order. A team of 5 can unlock the first two,
        // while the third reads "Needs 7 in your team, heroes and skills: 5 so far".
        int[] needs = [3, 5, 7];

        for (var index = 0; index < needs.Length; index++)
        {
            var row = $"Safe{index + 1}";
            var offered = team >= needs[index];
            Assert.Equal(offered, game.CanTap($"{row}/Unlock"));
            Assert.Equal(
                offered
                    ? "Your team is big enough: unlock it!"
                    : $"Needs {needs[index]} in your team, heroes and skills: {team} so far",
                game.TextOf($"{row}/Condition")
            );
        }
    }

    [Theory]
    [InlineData("Shop", "Chest/Buy", "Not enough Gem")]
    [InlineData("Shop", "Hero27/Buy", "Not enough Gold")]
    [InlineData("Shop", "Hero28/Buy", "Not enough Gem")]
    [InlineData("Vehicle", "Upgrade", "Not enough gold")]
    [InlineData("Food", "Upgrade", "Not enough gold")]
    [InlineData("Hero", "Upgrade", "Not enough gold")]
    [InlineData("HeroAtTop", "Evolve", "Not enough Gem")]
    [InlineData("Wheel", "Spin", "Not enough Gem")]
    public void A_price_out_of_reach_greys_its_button_which_still_says_why_and_opens_as_soon_as_it_can_be_paid(
        string screen,
        string button,
        string refusal
    )
    {
        // Only chooses the steps; they run after `Start`. The shop and the food open here without
        // the changes made in `Screens`, which would leave nothing to buy or upgrade. Just the two
        // hero screens reach the last arm, and their openers ignore the driver, so null will do.
        Action open = screen switch
        {
            "Shop" => () => Root.ShowShopPanel(),
            "Vehicle" => () => Root.ShowVehiclePanel(),
            "Food" => () => Root.ShowFoodPanel(),
            "Wheel" => () =>
            {
                // The free spin of the day is spent, so a spin costs gems; its prize is left unclaimed.
                GameData.Instance.WheelData.SpinFree(out _, out _);
                Root.ShowSpinningWheelPanel();
            },
            _ => () => Screens[screen](null!),
        };
        // Short of every gem price on these screens, and of every gold one.
        using var game = Start(gems: 30);
        open();
        game.Run(0.6);
        // The button has to look off as well as refuse, so both are checked.
        Assert.False(game.Accepts(button), $"{button} looks payable.");
        game.AssertRefused(button, refusal);

        // The purse filling while the screen is open opens the button at once.
        game.Save.CurrenciesGroup.AddGold(1_000_000);
        // Cash is what pays the gem prices. Filling both purses lets one test serve either kind of
        // price.
        game.Save.CurrenciesGroup.AddCash(1_000_000);
        // Two steps without reopening the screen: the button has to follow the purse by itself.
        game.Step(2);
        Assert.True(game.Accepts(button), $"{button} stays grey with the price in the purse.");
    }
}
