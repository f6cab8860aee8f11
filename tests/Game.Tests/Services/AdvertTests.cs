/*
 * Plays videos, interstitials and banners inside a whole test game, from the request through the
 * local ad networks to the AdOverlay on screen. Time passes in game.Run, so loads, readiness polls
 * and the end of a video happen between a test's own lines, and the lengths of those runs matter.
 * StartWithout empties the configuration of chosen tiers, which forces an offer onto the ones
 * left. The reward callback adds to one list, whose length shows how often it was called.
 */
namespace Kolmvara.Tests.Services;

public sealed class AdvertTests
{
    /// <summary>
    /// Enables rewarded videos on one network alone. The text ":1," occurs once, in the refresh
    /// interval, and a test relies on that when it replaces the interval.
    /// </summary>
    private const string FirstOnly =
        """{"adNetworkRefreshSecondsInterval":1,"admob_android":{"isEnableSdk":true,"appId":"a","rewardVideoAd":{"campaignId":"v","isEnable":true}}}""";

    private sealed class KeyWatcher : Component
    {
        public int Escapes { get; private set; }

        /// <summary>
        /// Sits in the screen under the advert and counts the frames in which Escape went down, so
        /// a key press that the video should have kept for itself shows up as a count.
        /// </summary>
        protected override void OnFrame() => Escapes += Keyboard.WentDown(Key.Escape) ? 1 : 0;
    }

    private readonly List<bool> rewards = [];

    private static AdManager Manager => AdManager.instance!;
    private static LocalAdMediation SecondNetwork => (LocalAdMediation)OnlineServices.AdMediation;
    private static LocalAdUnitNetwork FirstNetwork => (LocalAdUnitNetwork)OnlineServices.AdUnits;

    /// <summary>
    /// The empty configurations are handed over in the arrange step of the start, and half a second
    /// is then run so that the first loads can finish before a test makes an offer.
    /// </summary>
    private static TestGame StartWithout(params string[] tiers)
    {
        var game = TestGame.StartBare(arrange: () =>
            Array.ForEach(tiers, tier => Resources.ProvideText("AdNetworkConfig" + tier, "{}"))
        );
        game.Run(0.5);
        return game;
    }

    /// <summary>
    /// The overlay has to be there as soon as the call returns, with no frame between. Checking it
    /// here makes a missing video fail at the offer and not later as a missing reward.
    /// </summary>
    private void Offer()
    {
        AdsController.ShowRewardedVideo(rewards.Add, "spin");
        Assert.NotNull(AdOverlay.Current);
    }

    /// <summary>
    /// The names are the tiers that are switched off: the first row leaves High to serve the
    /// offers, and the last row leaves all three on.
    /// </summary>
    [Theory]
    [InlineData("Mid", "Normal")]
    [InlineData("High", "Normal")]
    [InlineData("High", "Mid")]
    [InlineData("High")]
    [InlineData]
    public void A_finished_video_rewards_exactly_once_and_a_skipped_one_never(params string[] tiersOff)
    {
        using var game = StartWithout(tiersOff);

        // Enough rounds for a tier with both networks to use each of them.
        for (var round = 1; round <= 4; round++)
        {
            Offer();
            // Half a second before the end the video can still be skipped. The run after the tap
            // gives the network time to load the next one. The skipped video adds nothing and the
            // finished one adds one entry, so round 3 ends with three.
            game.Run(AdOverlay.Seconds - 0.5).Tap("SkipAdvert").Run(1);
            Offer();
            game.Run(AdOverlay.Seconds + 1);
            Assert.Equal(Enumerable.Repeat(true, round), rewards);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_video_holds_the_game_and_takes_the_pointer_and_Escape()
    {
        using var game = StartWithout();
        var screen = Canvas.Create().UiRect;
        screen.Button("Behind", "").At(Anchor.TopLeft);
        var keys = screen.Add(new KeyWatcher());
        // A scale other than 1 shows that the end of the video brings back the scale from before
        // it, not a default.
        Clock.Scale = 2;

        Offer();
        var gameTime = Clock.Time;
        game.Run(1);
        Assert.Equal((gameTime, false), (Clock.Time, game.CanTap("Behind")));
        // Escape ends the video as a skip: the run is long enough for a whole video, yet no reward
        // arrives, and the watcher underneath has seen no key.
        game.Press(Key.Escape).Run(AdOverlay.Seconds);

        Assert.Equal((0, 2, true), (keys.Escapes, Clock.Scale, game.CanTap("Behind")));
        Assert.Empty(rewards);
        game.Press(Key.Escape);
        Assert.Equal(1, keys.Escapes);
    }

    [Theory]
    [InlineData(2.9)]
    [InlineData(2.5)]
    public void The_next_video_can_be_shown_wherever_the_readiness_poll_fell_in_the_last(double secondsBeforePoll)
    {
        using var game = TestGame.StartBare(arrange: () =>
            Resources.ProvideText("AdNetworkConfigHigh", FirstOnly.Replace(":1,", ":4,"))
        );
        SecondNetwork.Failing = true;
        // With a poll every four seconds, starting the video after 4 - 2.9 = 1.1 seconds puts the
        // poll 2.9 seconds into it.
        game.Run(4 - secondsBeforePoll);

        Offer();
        game.Run(AdOverlay.Seconds + 0.5);

        Assert.True(Manager.adProviderHigh!.showRewardVideo());
    }

    [Fact]
    public void Only_the_latest_offer_is_rewarded_and_it_is_while_the_game_is_paused_too()
    {
        using var game = StartWithout();
        Clock.Scale = 0;

        // This callback would add false, so a reward for the replaced offer could not pass for the
        // right one. The scale of zero means that the video has to run on time that ignores the
        // scale.
        AdsController.ShowRewardedVideo(_ => rewards.Add(false), "first");
        Offer();
        game.Run(AdOverlay.Seconds + 1);

        Assert.Equal([true], rewards);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void With_both_networks_down_or_capped_nothing_is_offered_until_a_load_succeeds()
    {
        using var game = TestGame.StartBare();
        FirstNetwork.Failing = true;
        SecondNetwork.CappedPlacements.UnionWith(["mid-video", "normal-video"]);
        game.Run(1);

        AdsController.ShowRewardedVideo(rewards.Add, "spin");
        Assert.Equal((false, null), (AdsController.IsRewardedVideoAvailable("spin"), AdOverlay.Current));

        // The caps stay in force, so the video that becomes available can come from the first
        // network alone.
        FirstNetwork.Failing = false;
        game.Run(1);
        Assert.True(AdsController.IsRewardedVideoAvailable("spin"));
    }

    [Theory]
    [InlineData("Mid", "Normal")]
    [InlineData("High", "Normal")]
    public void An_interstitial_shows_and_loads_again(params string[] tiersOff)
    {
        using var game = StartWithout(tiersOff);

        Assert.True(Manager.displayInterstitial());
        game.Tap("SkipAdvert").Run(1);

        Assert.True(Manager.hasInterstitiaAdExcludeFacebook() && Manager.showInterstitiaAdExcludeFacebook());
    }

    [Fact]
    public void A_banner_shows_once_it_has_loaded_at_its_place_and_must_load_again_when_hidden()
    {
        using var game = StartWithout();
        Assert.False(Manager.ShowAdsBanner());
        game.Run(0.5);

        // The load that was unfinished at the refused request above is done half a second later.
        // After hiding, the same call is refused again, which shows that the hidden banner is not
        // kept for reuse.
        Assert.True(Manager.ShowAdsBanner());
        game.Step();
        Assert.Equal(
            (true, BannerLayout.Height),
            (game.Shows("Strip"), Manager.getCurrentActiveBanner()!.getBannerHeight())
        );

        Manager.HideAdsBanner();
        game.Step();
        Assert.Equal((false, false), (game.Shows("Strip"), Manager.ShowAdsBanner()));
    }

    [Fact]
    public void The_older_controller_rewards_once_and_offers_nothing_while_it_shows()
    {
        using var game = StartWithout();
        var controller = new AdmobAdsController();
        controller.Setup();
        game.Run(0.5);

        controller.ShowRewardedVideo(rewards.Add);
        // The video on screen is used up, so the controller has none to offer until the half
        // second after its end has brought a new load.
        Assert.False(controller.IsRewardedVideoAvailable());
        game.Run(AdOverlay.Seconds + 0.5);

        Assert.Equal([true], rewards);
        Assert.True(controller.IsRewardedVideoAvailable());
    }
}
