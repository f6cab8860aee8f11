/*
 * Stands where a sign-in would be, so that QFirebaseManager can call it like any other service. It
 * holds no user and no state, and its tasks are complete when they are returned.
 */
namespace Kolmvara.Services.Cloud.Backend;

/// <summary>The back end's sign-in, which the game does not use. Every operation succeeds at once and contacts nothing.</summary>
public sealed class QFirebaseAuth
{
    public static QFirebaseAuth Instance { get; } = new();

    /// <summary>
    /// These stay false even after a sign-in call; whether a player is set is told by
    /// QFirebaseManager.isLogged.
    /// </summary>
    public bool initialized => false;
    public bool logged => false;

    public void Initialize() { }

    public void LogUserInfo() { }

    public void SignOut() { }

    public void ReloadUser() { }

    public void GetUserToken() { }

    public Task DeleteUserAsync() => Task.CompletedTask;

    /// <summary>
    /// QFirebaseManager.AfterSignIn takes the completed task for a success, so it initialises the
    /// database and reports true.
    /// </summary>
    public Task SigninAnonymouslyAsync() => Task.CompletedTask;

    public Task SignInWithCustomTokenAsync(string pToken) => Task.CompletedTask;

    public Task SigninWithEmailAsync(bool pSignInAndFetchProfile, string pEmail, string pPassword) =>
        Task.CompletedTask;

    public Task SigninWithEmailCredentialAsync(bool pSignInAndFetchProfile, string pEmail, string pPassword) =>
        Task.CompletedTask;

    public Task LinkWithEmailCredentialAsync(bool pSignInAndFetchProfile, string pEmail, string pPassword) =>
        Task.CompletedTask;

    public Task ReauthenticateAsync(bool pSignInAndFetchProfile, string pEmail, string pPassword) => Task.CompletedTask;

    public Task UnlinkEmailAsync(string pEmail, string pPassword) => Task.CompletedTask;
}
