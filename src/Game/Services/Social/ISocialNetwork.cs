namespace Kolmvara.Services.Social;

/// <summary>The social network: a login, a profile and app events. Answers come on the main thread, never inside the call.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>The id of the logged-in user; empty when there is none.</summary>
    string UserId { get; }

    /// <summary>Whether the network's own login screen is open and waits for the player, so that no login is under way yet.</summary>
    bool IsAsking { get; }

    void Init();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer);

    void LogOut();

    /// <summary>Reads from the network's graph, as in "/me?fields=id,name".</summary>
    void Get(string query, Action<SocialResult> answer);

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>An answer of the social network: its JSON, or why there is none.</summary>
public sealed record SocialResult(string RawResult = "", string Error = "");
