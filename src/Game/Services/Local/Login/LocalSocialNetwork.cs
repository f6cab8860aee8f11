namespace Kolmvara.Services.Local;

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

    private readonly string accountPath = Path.Combine(Device.DataFolder, "account.json");
    private readonly JsonLinesFile events = new(EventsFileName);
    private Account account = new();

    /// <summary>Makes logins and profile requests fail.</summary>
    public bool Failing { get; set; }

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => account.loggedIn;
    public string UserId => IsLoggedIn ? account.id : "";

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
        var tag = Guid.NewGuid().ToString("N");
        return new Account { id = "local-" + tag, name = "Captain " + tag[..NameTagLength].ToUpperInvariant() };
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

    private Account? ReadAccount()
    {
        try
        {
            return
                File.Exists(accountPath)
                && RecordJson.TryRead<Account>(File.ReadAllText(accountPath), out var stored, out _)
                && stored.id != ""
                ? stored
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {accountPath}: {failure.Message}");
            return null;
        }
    }

    private bool Store()
    {
        try
        {
            AtomicFile.WriteAllText(accountPath, RecordJson.Write(account));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {accountPath}: {failure.Message}");
            return false;
        }
    }
}
