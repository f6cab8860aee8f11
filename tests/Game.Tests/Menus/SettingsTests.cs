/*
 * Drives the settings panel and what opens from it, namely the credits, the gift codes and the
 * cloud backup, and also the popup that asks for a rating. Each test starts its own game with
 * AtHome, which opens the home scene on a save with six wins. The gift code tests go through
 * AtGiftCode, which adds a local server with prepared replies and waits for the login before it
 * opens the panel. Results are read from the texts on screen, from the save and from the requests
 * that the server received, often again after a restart.
 */
using Kolmvara.Tests.Core;

namespace Kolmvara.Tests.Menus;

public sealed class SettingsTests
{
    private const string Gift = "player/ClaimGiftCode";
    private const string StorePage = "https://example.com/kolmvara";

    /// <summary>
    /// Read anew on each use, because a restart followed by opening the home scene can put another
    /// panel in the instance.
    /// </summary>
    private static MainPanel Home => MainPanel.instance;

    [Fact]
    public void Each_switch_changes_its_own_setting_which_survives_a_restart()
    {
        using var game = AtHome();
        game.Tap("Settings").Tap("Music").Tap("Reminders");
        // The order is music, sound, vibration, reminders. All four start on, so the first two
        // taps turn music and reminders off. The next three turn sound and vibration off and music
        // on again, which leaves only the first value true.
        Assert.Equal((false, true, true, false), Switches());
        game.Tap("Sound").Tap("Vibration").Tap("Music");

        game.Restart().Open(SceneNames.Home).Tap("Settings");

        Assert.Equal((true, false, false, false), Switches());
        // The saved values alone would not show that the panel reads them back, so two of its
        // toggles are checked after the restart as well.
        Assert.Equal((true, false), (Home.SettingPanel.mTogMusic.isOn, Home.SettingPanel.mTogSFX.isOn));

        (bool, bool, bool, bool) Switches()
        {
            var saved = game.Save.GameConfigGroup;
            return (saved.EnableMusic, saved.EnableSFX, saved.EnableVibration, saved.EnableNotification);
        }
    }

    [Fact]
    public void The_policy_button_opens_the_configured_page()
    {
        using var game = AtHome(() => ServiceSetting.Instance.privacyUrl = "https://example.com/privacy");
        game.Tap("Settings").Tap("Policy");
        Assert.Equal(["https://example.com/privacy"], game.Host.OpenedUrls);
    }

    [Fact]
    public void The_credits_loop_at_a_steady_speed_and_start_over_when_reopened()
    {
        using var game = AtHome();
        game.Tap("Settings").Tap("Credits").Step(3);
        var credits = SceneDirector.Find<CreditPanel>()!;
        var (height, start) = (credits.mContent.Height, Y());
        Assert.True(height > credits.mViewPort.Height);

        game.Run(2);
        // The speed is 80 units a second, so two seconds move the content by 160.
        Assert.Equal(start + 160, Y(), 3f);
        // Runs for the time left to height + 400 and one second more. With a height of 1200 and Y
        // at 100 that is 1500 / 80 = 18.75 seconds plus one. The content has then jumped back to
        // 400 - 1200 = -800 and moved on by 80, to -720.
        game.Run((height + 400 - Y()) / 80 + 1);
        Assert.Equal(400 - height + 80, Y(), 5f);

        game.Press(Key.Escape).Tap("Credits").Run(1);
        // Reopening puts the content back at mStartY wherever the loop had got to, so one second
        // later it is 80 further on.
        Assert.Equal(credits.mStartY + 80, Y(), 5f);

        float Y() => credits.mContent.AnchoredPosition.Y;
    }

    [Theory]
    [InlineData("Credits")]
    [InlineData("GiftCode")]
    public void A_popup_over_the_settings_hides_the_settings_close_button(string button)
    {
        using var game = AtHome();
        game.Tap("Settings").Tap(button).Run(1);
        var (settings, popup) = (Home.SettingPanel.Transform, Home.TopPanel!.Transform);
        Rect Of(Transform panel, string path) => ((UiRect)panel.Find(path)!).WorldRect;
        var (hidden, window, close) = (Of(settings, "Window/Close"), Of(popup, "Window"), Of(popup, "Window/Close"));

        // The button is round: points on the disc inside its rectangle.
        for (var across = 0f; across <= 1; across += 0.1f)
        for (var up = 0f; up <= 1; up += 0.1f)
        {
            // Distances are in fractions of the button's size, so the disc has radius 0.5. The
            // point (0.1, 0.1) lies about 0.57 from the centre and is skipped, while (0.2, 0.2) at
            // about 0.42 is tested.
            if (Vector2.Distance(new(across, up), new(0.5f, 0.5f)) > 0.5f)
                continue;
            var point = hidden.Min + hidden.Size * new Vector2(across, up);
            // The popup's own close button may reach past its window, so a point covered by either
            // of the two counts as hidden.
            Assert.True(window.Contains(point) || close.Contains(point), $"{point} shows beside the {button} popup");
        }
    }

    [Fact]
    public void A_rating_is_asked_for_once_a_run_until_it_is_given()
    {
        using var game = AtHome(() => ServiceSetting.Instance.storeUrl = StorePage);
        Assert.True(Asks(game));
        game.Press(Key.Escape);
        Assert.False(Asks(game));

        // The back key gave no rating, so a new run may ask again.
        game.Restart().Open(SceneNames.Home);
        Assert.True(Asks(game));
        game.Tap("Rate").Step(2);
        Assert.Equal([StorePage], game.Host.OpenedUrls);
        Assert.Same(Home.MainMenuPanel, Home.TopPanel);

        // A restart lifts the limit of once a run, so the refusal that follows can only come from
        // the rating kept in the save.
        game.Restart().Open(SceneNames.Home);
        Assert.False(Asks(game));
    }

    [Fact]
    public void A_build_without_a_store_page_never_asks_for_a_rating()
    {
        using var game = AtHome(() => ServiceSetting.Instance.storeUrl = "");
        Assert.False(Asks(game));
    }

    [Fact]
    public void A_rating_that_cannot_be_given_says_why_and_is_asked_for_again()
    {
        using var game = AtHome(() => ServiceSetting.Instance.storeUrl = StorePage);
        // The host now fails to open pages. The tap must then leave the popup up and the saved
        // flag unset, or the question would not come back in the next run.
        game.Host.OpensUrls = false;
        Assert.True(Asks(game));

        game.Tap("Rate").Step(2);
        Assert.Equal("The store page did not open", game.TextOf("Bubble/Text"));
        Assert.True(game.Shows("RatePanel"));
        Assert.False(game.Save.GameConfigGroup.Rated);

        game.Restart().Open(SceneNames.Home);
        Assert.True(Asks(game));
    }

    /// <summary>
    /// Calls the panel's own check and steps twice so that a popup it opened can be seen. When the
    /// answer is true the popup is still on top, and the caller has to close or answer it before
    /// going on.
    /// </summary>
    private static bool Asks(TestGame game)
    {
        Home.ShowRatePanelIfAvailable();
        return game.Step(2).Shows("RatePanel");
    }

    [Fact]
    public void Offline_the_gift_code_and_the_backup_say_so_and_take_nothing()
    {
        using var game = AtHome();
        game.Tap("Settings").Tap("GiftCode").Run(0.3);
        var gift = SceneDirector.Find<GiftCodePanel>()!;
        Assert.Equal("No Connection", gift.mTxtMessage.Text);
        // Typing, pasting and submitting are all shut while there is no connection, so no code can
        // be entered that would go nowhere.
        Assert.All<Control>(
            [gift.mInputFieldCode, gift.mBtnPaste, gift.mBtnSubmit],
            part => Assert.False(part.AcceptsInput)
        );

        game.Tap("GiftCodePanel/Close").Step(2);
        Assert.False(game.Shows("Cloud"));
        var cloud = OpenCloudPanel(game);
        game.Tap("SignIn").Step(2);
        Assert.Equal(("No Info", "No Info"), (game.TextOf("CloudPanel/UserName"), game.TextOf("CloudPanel/Gold")));
        Assert.False(game.Shows("Backup"));
        // The backup button is not on screen, so its handler is called directly. That the sign-in
        // button can still be tapped shows that the call put nothing in front of the panel.
        cloud.OnBtnBackup_Pressed();
        Assert.True(game.CanTap("SignIn"));
    }

    [Fact]
    public void A_restore_is_confirmed_first_and_not_offered_again_for_four_minutes()
    {
        using var game = AtHome();
        var cloud = OpenCloudPanel(game.Tap("Settings"));
        cloud.OnBtnRestore_Pressed();
        // CANCEL is tapped after the back key, so the confirmation must still be up by then.
        // Cancelling starts no waiting time, which is why a restore is still on offer afterwards.
        game.Step(2).Press(Key.Escape).Tap("CANCEL").Step(3);
        Assert.True(cloud.CheckLastTimeRestore());

        cloud.OnBtnRestore_Pressed();
        game.Tap("RESTORE").RunUntil(() => !cloud.IsAlive());
        // 235 seconds fall just short of the 240 that make four minutes, and ten more bring it to
        // 245, just past them.
        game.Host.Pass(TimeSpan.FromSeconds(235));
        Assert.False(cloud.CheckLastTimeRestore());
        game.Host.Pass(TimeSpan.FromSeconds(10));
        Assert.True(cloud.CheckLastTimeRestore());
    }

    [Fact]
    public void A_pasted_code_pays_once_under_a_double_click_and_a_blank_one_is_never_sent()
    {
        using var server = new GameServer
        {
            Replies = { [Gift] = """[{"rewardType":1,"rewardId":1,"rewardAmount":500}]""" },
        };
        using var game = AtGiftCode(server);
        var gold = game.Gold;
        // Spaces alone count as blank. Had they been sent, the server would have two requests at
        // the end instead of one.
        game.Fill("Code", "   ").Tap("Submit");
        Assert.Equal("You must fill out gift code!", game.TextOf("GiftCodePanel/Message"));

        game.Host.Clipboard = "WAGON";
        game.Tap("Paste");
        Assert.Equal("", game.TextOf("GiftCodePanel/Message"));
        // The event is raised twice with no game step between, so the second claim comes before
        // the first can have been answered.
        var submit = SceneDirector.Find<GiftCodePanel>()!.mBtnSubmit.onClick;
        submit.Raise();
        submit.Raise();
        game.AwaitReal(() => Home.TopPanel is RewardsPopup);

        Assert.Equal(gold + 500, game.Gold);
        Assert.Single(server.Requests, request => request.Path.StartsWith(Gift));
        Assert.Contains(("giftCode", "WAGON"), server.FieldsOf(Gift + "/1/0"));
    }

    [Fact]
    public void A_code_that_this_save_redeemed_is_refused_by_the_game_even_when_the_server_grants_it_again()
    {
        // A server that answers every claim with the same grant.
        using var server = new GameServer
        {
            Replies = { [Gift] = """[{"result":"ok","rewardType":1,"rewardId":1,"rewardAmount":500}]""" },
        };
        using var game = AtGiftCode(server);
        var gold = game.Gold;
        game.Fill("Code", "WAGON").Tap("Submit").AwaitReal(() => Home.TopPanel is RewardsPopup);

        // The spaces around the code are ignored in the comparison, so this is the same code as
        // WAGON.
        Claim(" WAGON ");
        Assert.Equal("Code already redeemed", game.TextOf("GiftCodePanel/Message"));
        // The redeemed codes are kept in the save, so the refusal has to outlast a restart. The
        // new run must log in again before the gift panel can be used.
        game.Restart().Open(SceneNames.Home).AwaitReal(() => ServerManager.Authorized).Tap("Settings").Tap("GiftCode");
        Claim("WAGON");
        Assert.Equal("Code already redeemed", game.TextOf("GiftCodePanel/Message"));
        Claim("CART");
        // WAGON and CART bring 500 each, and the two refused tries in between add nothing.
        game.AwaitReal(() => game.Gold == gold + 1000);

        // Four submissions make only two requests, because a code found in the save is refused
        // before the server is asked.
        Assert.Equal(2, server.Requests.Count(request => request.Path.StartsWith(Gift)));
        Assert.Equal(["WAGON", "CART"], game.Save.GameConfigGroup.RedeemedCodes);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Gift refused")]
    public void A_gift_at_its_kinds_limit_is_granted_and_one_past_it_refused_and_told(int pastLimit, string message)
    {
        // The limit comes from the tables, so the test follows when it is changed there. Single
        // also fails if no entry, or more than one, covers this currency.
        var gems = Tables.GiftLimits().Single(limit => limit.Covers(IDs.REWARD_TYPE_CURRENCY, IDs.CURRENCY_CASH)).most;
        using var server = new GameServer
        {
            Replies = { [Gift] = $$"""[{"rewardType":1,"rewardId":2,"rewardAmount":{{gems + pastLimit}}}]""" },
        };
        using var game = AtGiftCode(server);
        var before = game.Gems;

        // Waits for either outcome, gems or a message, so that a wrong one reaches the checks
        // below.
        game.Fill("Code", "GEMS")
            .Tap("Submit")
            .AwaitReal(() => game.Gems != before || game.TextOf("GiftCodePanel/Message") != "");
        // Gives a late credit or message a second to appear before the amounts are compared.
        game.Run(1);

        Assert.Equal(message, game.TextOf("GiftCodePanel/Message"));
        Assert.Equal(before + (pastLimit == 0 ? gems : 0), game.Gems);
        // A refused gift must not enter the list of redeemed codes, since the player would be told
        // that the code was used when nothing had been paid out.
        Assert.Equal(pastLimit == 0, game.Save.GameConfigGroup.RedeemedCodes.Contains("GEMS"));
    }

    /// <summary>
    /// The first four replies carry a result word, and one that the game does not know, such as "on
    /// fire", falls back to "No answer". The last four name rewards that the game does not grant,
    /// and all of them end in the same message.
    /// </summary>
    [Theory]
    [InlineData("""[{"result":"used"}]""", "Code already used")]
    [InlineData("""[{"result":"not_found"}]""", "Unknown code")]
    [InlineData("""[{"result":"expired"}]""", "Code expired")]
    [InlineData("""[{"result":"on fire"}]""", "No answer")]
    [InlineData("""[{"rewardType":3,"rewardId":99,"rewardAmount":1}]""", "Unknown reward")]
    [InlineData("""[{"rewardType":3,"rewardId":11,"rewardAmount":1}]""", "Unknown reward")]
    [InlineData("""[{"rewardType":1,"rewardId":9,"rewardAmount":500}]""", "Unknown reward")]
    [InlineData("""[{"rewardType":2,"rewardId":1,"rewardAmount":1}]""", "Unknown reward")]
    public void A_refused_code_is_cleared_and_the_reason_shown_in_words_with_nothing_granted(
        string reply,
        string message
    )
    {
        using var server = new GameServer { Replies = { [Gift] = reply } };
        using var game = AtGiftCode(server);
        var (gold, heroes) = (game.Gold, game.Save.UnitsGroup.GetUnitsUnlocked().Count);
        game.Fill("Code", "OLD").Tap("Submit").AwaitReal(() => game.TextOf("GiftCodePanel/Message") != "");
        game.Run(1);

        Assert.Equal(message, game.TextOf("GiftCodePanel/Message"));
        Assert.NotEqual("", game.TextOf("GiftCodePanel/Explanation"));
        Assert.Equal("", SceneDirector.Find<GiftCodePanel>()!.mInputFieldCode.Text);
        Assert.IsNotType<RewardsPopup>(Home.TopPanel);
        Assert.Equal((gold, heroes), (game.Gold, game.Save.UnitsGroup.GetUnitsUnlocked().Count));
    }

    // Not offered while the file backup is off, so only the code can open it.
    private static CloudPanel OpenCloudPanel(Driver game)
    {
        // The panel is inactive until it is opened, so the search has to include inactive objects.
        var cloud = SceneDirector.Find<CloudPanel>(includeInactive: true)!;
        Home.SettingPanel.Open(cloud);
        game.Run(0.4);
        return cloud;
    }

    /// <summary>
    /// The arrange action is handed to the start itself, ahead of the home scene, so that settings
    /// such as the store page are in place when that scene opens.
    /// </summary>
    private static TestGame AtHome(Action? arrange = null) =>
        TestGame.StartBare(wins: 6, arrange: arrange).Open(SceneNames.Home);

    // Types a code and submits it, whatever panel is on top.
    private static void Claim(string code)
    {
        var panel = SceneDirector.Find<GiftCodePanel>()!;
        panel.mInputFieldCode.Text = code;
        panel.mBtnSubmit.onClick.Raise();
    }

    /// <summary>
    /// The login reply has to be set before the game starts, and the panel is opened only once the
    /// login has gone through, because without a connection it takes no input. The caller disposes
    /// both the server and the game.
    /// </summary>
    private static TestGame AtGiftCode(GameServer server)
    {
        server.Replies["player/Login"] = """[{"idPlayer":42}]""";
        var game = AtHome(() => DevSetting.Instance.profile.serverUrl = server.Url);
        game.AwaitReal(() => ServerManager.Authorized).Tap("Settings").Tap("GiftCode");
        return game;
    }
}
