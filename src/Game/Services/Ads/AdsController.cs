namespace Kolmvara.Services.Ads;

/// <summary>The screens' way to rewarded videos.</summary>
public static class AdsController
{
    /// <summary>Whether a video is ready. Every placement gets the same answer.</summary>
    public static bool IsRewardedVideoAvailable(string where = "") => AdManager.instance?.hasRewardVideo() ?? false;

    /// <summary>
    /// Shows a video and, once it has been watched, calls back with true. When it is skipped, or there is none,
    /// there is no call at all.
    /// </summary>
    public static void ShowRewardedVideo(Action<bool>? pOnCompleted, string pWhere = "")
    {
        if (IsRewardedVideoAvailable(pWhere))
            AdManager.instance?.offerRewardVideo(() => pOnCompleted.Raise(true), pWhere);
    }
}
