/*
 * Keeps three rewarded videos loaded, two normal and one race, and shows one at a time on request.
 * Setup initializes the network, which calls StartInitAds when it is ready to fill the slots.
 * ConfigGP.isActiveShow is set for a showing and makes IsRewardedVideoAvailable answer false until
 * a reward, a failure or a close clears it.
 */
namespace Kolmvara.Services.Ads.Older;

/// <summary>
/// The stand-alone controller of the first network that <see cref="AdManager"/> replaced. It prefers the race video,
/// and otherwise alternates between two normal ones.
/// </summary>
public sealed class AdmobAdsController
{
    private const int Normal1 = 0;
    private const int Normal2 = 1;
    private const int Race = 2;

    private readonly IFullScreenUnit?[] rewardedAds = new IFullScreenUnit?[3];
    /// <summary>
    /// Starting at Normal2 makes Normal1 the first normal video to be tried.
    /// </summary>
    private int indexJustShowNormal = Normal2;
    private int indexRewardAdShow;
    private Action<bool>? onCompleted;

    public void Setup() => OnlineServices.AdUnits.Initialize(muted: false, pauseInBackground: false, StartInitAds);

    public void StartInitAds()
    {
        for (var index = 0; index < rewardedAds.Length; index++)
            Load(index);
    }

    public bool IsRewardedVideoAvailable(string where = "") =>
        !ConfigGP.isActiveShow && (IsLoaded(Normal1) || IsLoaded(Normal2) || IsLoaded(Race));

    public void ShowRewardedVideo(Action<bool>? pOnCompleted, string pWhere = "")
    {
        var nextNormal = indexJustShowNormal == Normal1 ? Normal2 : Normal1;
        // Takes the first loaded slot in order of preference, or -1 if there is none. After
        // Normal1 the order is 2, 1, 0, so Normal1 is repeated only when neither of the others has
        // loaded.
        var index = new[] { Race, nextNormal, indexJustShowNormal }.FirstOrDefault(IsLoaded, -1);
        if (index < 0)
        {
            Debug.Log("No rewarded video is loaded for " + pWhere);
            return;
        }
        // A race video leaves the alternation of the normal ones where it was.
        if (index != Race)
            indexJustShowNormal = index;
        indexRewardAdShow = index;
        onCompleted = pOnCompleted;
        ConfigGP.isActiveShow = true;
        rewardedAds[index]?.Show();
    }

    private bool IsLoaded(int index) => rewardedAds[index]?.IsLoaded == true;

    private void Load(int index)
    {
        var setting = ServiceSetting.Instance;
        var ad = rewardedAds[index] = OnlineServices.AdUnits.CreateRewarded(
            index == Race ? setting.raceRewardAdUnit : setting.normalRewardAdUnit
        );
        ad.Rewarded += () => Complete(true);
        ad.ShowFailed += () => Complete(false);
        ad.Closed += () =>
        {
            ConfigGP.isActiveShow = false;
            // Puts a new ad unit into the slot that was just shown.
            Load(indexRewardAdShow);
        };
        ad.Load(new AdRequest(setting.adTestDevices));
    }

    private void Complete(bool rewarded)
    {
        ConfigGP.isActiveShow = false;
        onCompleted.Raise(rewarded);
    }
}
