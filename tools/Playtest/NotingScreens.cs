using Kolmvara.Services.Cloud;

namespace Kolmvara.Playtest;

/// <summary>Stands in for the home screen where the cloud account looks for it, and notes what it is told.</summary>
public sealed class NotingScreens : Component, ICloudScreens
{
    public bool IsLoading { get; private set; }
    public bool ShowsLogout { get; private set; }
    public ZP_UserData? Offered { get; private set; }
    public int InternetNotices { get; private set; }
    public int Rank { get; private set; }

    public void ShowLoading() => IsLoading = true;

    public void HideLoading() => IsLoading = false;

    public void SetLoginButton(bool isLogged) => ShowsLogout = isLogged;

    public void ShowCloudOrLocal(ZP_UserData info) => Offered = info;

    public void ShowCheckInternet() => InternetNotices++;

    public void OnOpponentsChanged() { }

    public bool TryShowFetchedLeaderboard() => false;

    public void SetCurrentRank(int rank) => Rank = rank;
}
