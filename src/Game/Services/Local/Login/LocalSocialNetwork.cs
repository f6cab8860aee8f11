using System.Text.Json;

namespace Kolmvara.Services.Local.Login;

/// <summary>The stand-in for the social network: one account that lives in a file in the data folder.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    private sealed class Account
    {
        public string id = "";
        public string name = "";
        public bool loggedIn;
    }

    public const string EventsFileName = "app-events.jsonl";

    private const string ProfileQuery = "/me?fields=id,name";
    private const int NameTagLength = 4;
    private const string IdPrefix = "local-";

    private static readonly string[] AccountMembers =
    [
        nameof(Account.id),
        nameof(Account.name),
        nameof(Account.loggedIn),
    ];

    // Far above any account, which is an id and a name.
    private const int LargestAccountFile = 64 << 10;

    private readonly string accountPath = Path.Combine(Device.DataFolder, "account.json");
    private readonly JsonLinesFile events = new(EventsFileName);
    private Account account = new();

    /// <summary>Makes logins and profile requests fail.</summary>
    public bool Failing { get; set; }

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => account.loggedIn;
    public string UserId => IsLoggedIn ? account.id : "";
    public bool IsAsking => LoginDialog.Current != null;

    public void Init()
    {
        account = ReadAccount() ?? NewAccount();
        MainThread.Post(() => IsInitialized = true);
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer)
    {
        if (Failing || !IsInitialized || LoginDialog.Current != null)
            Reply(answer, new SocialResult(Error: "Logging in is not possible now."));
        else
            LoginDialog.Open(
                account.name,
                name => Reply(answer, name == null ? new SocialResult(Error: "Cancelled") : Accept(name))
            );
    }

    public void LogOut()
    {
        account.loggedIn = false;
        Store();
    }

    public void Get(string query, Action<SocialResult> answer) =>
        Reply(
            answer,
            !Failing && IsLoggedIn && query == ProfileQuery
                ? new SocialResult(System.Text.Json.JsonSerializer.Serialize(new { account.id, account.name }))
                : new SocialResult(Error: "There is no answer to " + query)
        );

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters) =>
        events.Append(
            new
            {
                time = Device.LocalNow,
                name,
                valueToSum,
                parameters,
            }
        );

    private static void Reply(Action<SocialResult> answer, SocialResult result) =>
        MainThread.Post(() => answer(result));

    private static Account NewAccount()
    {
        var tag = Device.NewId();
        return new Account { id = IdPrefix + tag, name = "Captain " + tag[..NameTagLength].ToUpperInvariant() };
    }

    private SocialResult Accept(string name)
    {
        if (!string.IsNullOrWhiteSpace(name))
            account.name = CloudRecords.CleanName(name);
        account.loggedIn = true;
        // An account that cannot be kept would strand its cloud record under an id that is forgotten on quitting.
        account.loggedIn = Store();
        return new SocialResult(Error: account.loggedIn ? "" : "The account could not be stored.");
    }

    // The account's id is the key of the player's cloud record, so a damaged file is put back from its copy, or else
    // from the saved game, which holds the id of the account that logged in. An account's id never changes once made,
    // and the saved game is checked, so where it names an account it settles which file holds.
    private Account? ReadAccount()
    {
        try
        {
            return StoredText.ReadKept(accountPath, AccountKind, FromSave(), "the saved game");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {accountPath}: {failure.Message}");
            return null;
        }
    }

    private static readonly StoredText.Kind<Account> AccountKind = new(
        LargestAccountFile,
        Check,
        stored => stored.id,
        RecordJson.Write
    );

    private static StoredText.Reading<Account> Check(string text)
    {
        if (!RecordJson.TryRead<Account>(text, out var stored, out var unreadable))
            return new(null, unreadable);
        if (stored.id.Length == 0)
            return new(null, "it names no account");
        // Every account file is written with all its members, so one that lacks any, such as a login whose name
        // lost a bit, is damaged and would otherwise be taken for a player logged out.
        if (MissingMember(text) is { } missing)
            return new(null, $"it lacks {missing}");
        return new(stored, null);
    }

    private static string? MissingMember(string text)
    {
        using var document = JsonDocument.Parse(
            text,
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        return AccountMembers.FirstOrDefault(member => !document.RootElement.TryGetProperty(member, out _));
    }

    private static Account? FromSave() =>
        Singleton<GameData>.Current?.GameConfigGroup is { } saved && saved.FacebookId.StartsWith(IdPrefix)
            ? new Account
            {
                id = saved.FacebookId,
                name = saved.UserName,
                loggedIn = true,
            }
            : null;

    private bool Store()
    {
        try
        {
            StoredText.WriteWithBackup(accountPath, RecordJson.Write(account));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {accountPath}: {failure.Message}");
            return false;
        }
    }
}
