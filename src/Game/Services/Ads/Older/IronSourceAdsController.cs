namespace Kolmvara.Services.Ads.Older;

/// <summary>The stand-alone controller of the second network that <see cref="AdManager"/> replaced. It offers nothing.</summary>
public sealed class IronSourceAdsController
{
    public void Setup() { }

    public void SetupEvent() { }

    public void OnPause(bool isPaused) { }

    public bool IsRewardedVideoAvailable(string where = "") => false;

    public void ShowRewardedVideo(Action<bool>? pOnCompleted, string pWhere = "") { }
}
