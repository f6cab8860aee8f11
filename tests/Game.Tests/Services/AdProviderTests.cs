/*
 * Drives an ad provider with adverts whose handler writes to a shared log, so a test can read
 * loads, showings and rewards back as text. Add registers an advert and then empties the log,
 * which leaves a test's log to what happens after setup. Nothing loads or closes by itself here: a
 * test reports a load with onLoadCompleted and plays a showing by sending notices to the handler.
 */
using quillfen;

namespace Kolmvara.Tests.Services;

public sealed class AdProviderTests : IDisposable
{
    private sealed class Video(List<string> log) : WatchedVideoHandler
    {
        /// <summary>
        /// Turns one letter into one inherited notice, so that a theory can spell a whole showing
        /// as a string. 'c' and other letters end in NoteClosed.
        /// </summary>
        public void Notice(char notice) =>
            (
                notice switch
                {
                    'o' => NoteOpened,
                    'e' => NoteEarned,
                    _ => (Action)NoteClosed,
                }
            )();

        public override void processLoad() => log.Add("load " + mAdId);

        public override bool show()
        {
            log.Add("show " + mAdId);
            return true;
        }
    }

    private readonly Driver engine = new();
    private readonly AdProvider provider = new();
    private readonly List<string> log = [];

    public void Dispose() => engine.Dispose();

    private AdRewardVideo Add(int network, int chance, Video? handler = null)
    {
        var ad = provider.addRewardVideo(new AdRewardVideo(network, "name", $"{network}", handler ?? new Video(log)));
        ad.setOfferChance(chance);
        log.Clear();
        return ad;
    }

    [Fact]
    public void Offers_go_to_adverts_within_one_of_the_best_chance_which_a_new_day_restores()
    {
        AdRewardVideo[] ads = [Add(0, 9), Add(1, 8), Add(2, 2)];

        // The chances add up to 19 and ten offers leave 9. Even at the last offer the first two
        // hold at least 4 between them at best, so the advert with chance 2 is more than one
        // behind and stays unshown.
        for (var offer = 0; offer < 10; offer++)
        {
            Array.ForEach(ads, ad => ad.onLoadCompleted(true));
            Assert.True(provider.showRewardVideo());
        }

        Assert.Equal(["show 0", "show 1"], log.Distinct().Order());
        Assert.Equal(9, ads.Sum(ad => ad.getOfferChance()));
        provider.onNewDay();
        Assert.Equal([9, 8, 2], ads.Select(ad => ad.getOfferChance()));
    }

    [Fact]
    public void Asking_starts_each_load_once_but_never_an_excluded_networks()
    {
        Add(0, 1).onLoadCompleted(false);
        Add(4, 1).onLoadCompleted(false);

        Assert.False(provider.showRewardVideo([0]));
        // Network 4 is still loading at this second question, so another "load 4" in the log would
        // mean a doubled request.
        Assert.False(provider.getRewardVideoManager().isAdReady([0]));

        Assert.Equal(["load 4"], log);
    }

    /// <summary>
    /// In "oce" the closing is answered with an interrupt at once and the late earned notice still
    /// brings the reward. In "oeoc" the second opening forgets the notice earned before it.
    /// </summary>
    [Theory]
    [InlineData("oec", "reward")]
    [InlineData("oce", "interrupt reward")]
    [InlineData("oc", "interrupt")]
    [InlineData("oeoc", "interrupt")]
    public void A_reward_needs_both_the_earned_and_the_closed_notice_of_one_showing(string notices, string expected)
    {
        var handler = new Video(log);
        Add(0, 1, handler);
        provider.setRewardVideoCallback(_ => log.Add("reward"));
        provider.setInteruptVideoCallback(_ => log.Add("interrupt"));

        foreach (var notice in notices)
            handler.Notice(notice);

        Assert.Equal(expected, string.Join(' ', log));
    }
}
