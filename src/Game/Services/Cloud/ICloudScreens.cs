namespace Kolmvara.Services.Cloud;

/// <summary>
/// What <see cref="CloudInfo"/> tells the screens. The home scene's root panel implements it and is found in the
/// scene; anywhere else there is nobody to tell.
/// </summary>
public interface ICloudScreens
{
    void ShowLoading();

    void HideLoading();

    void SetLoginButton(bool isLogged);

    /// <summary>Lets the player choose between this cloud record and the local save.</summary>
    void ShowCloudOrLocal(ZP_UserData info);

    /// <summary>An opponent query has failed: the lobby shows its no-internet notice.</summary>
    void ShowCheckInternet();

    /// <summary>The cached opponents have changed: the lobby refreshes its cards.</summary>
    void OnOpponentsChanged();

    /// <summary>
    /// Hands a fresh board to the leaderboard popup, which submits the player's rank as it fills its rows. False when
    /// the popup is not showing.
    /// </summary>
    bool TryShowFetchedLeaderboard();

    /// <summary>Keeps the player's leaderboard position and refreshes the player's card in the lobby.</summary>
    void SetCurrentRank(int rank);
}
