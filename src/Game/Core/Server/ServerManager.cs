using FormField = Utilities.Common.KeyValue;

namespace Kolmvara.Core.Server;

/// <summary>
/// The client of the game server: its clock, its configurations, the login and gift codes. Without a server address
/// it sends nothing and never calls back, so nothing may wait for it.
/// </summary>
public static partial class ServerManager
{
    private const string IndexPath = "index";
    private const string DatePath = "index/GetDate";
    private const string ConfigPath = "index/GetConfigs";
    private const string LoginPath = "player/Login";
    private const string GiftCodePath = "player/ClaimGiftCode";
    private const float RetrySeconds = 7;

    /// <summary>
    /// How often a request may fail in a run before it is given up. Each wait is twice the one before, so the
    /// date is asked for over some fifteen minutes.
    /// </summary>
    public const int MostAttempts = 8;

    /// <summary>Raised when the time and the configurations are both synchronised.</summary>
    public static Action? onInitialized;

    private static readonly HashSet<string> mWaitingRequests = [];

    // By path: how often it has failed in a row, and when it last did, on the unscaled clock.
    private static readonly Dictionary<string, (int Count, float At)> failures = [];
    private static WebRequest? mWebRequest;
    private static string? address;
    private static DateTime? mStartServerTime;
    private static float mStartUnscaledTime;

    static ServerManager() => ProcessState.OnReset(Reset);

    public static bool SyncedTime { get; private set; }
    public static bool SyncedConfiguration { get; private set; }
    public static bool SyncedData => false;
    public static bool Synced => SyncedConfiguration && SyncedTime;

    private static bool HasServerUrl => !string.IsNullOrEmpty(DevSetting.Instance.serverUrl);

    public static void Init()
    {
        if (!SyncedTime)
            GetDate();
        if (!SyncedConfiguration)
            GetConfigurations();
    }

    public static void CheckConnection(Action<bool>? callback) =>
        Send(IndexPath, null, reply => callback?.Invoke(!reply.error));

    /// <summary>Reads the server's time, trying again, less and less often, while the request fails.</summary>
    public static void GetDate(Action<bool>? callback = null) =>
        SendUntilDelivered(DatePath, null, RetrySeconds, callback, ReadDate);

    /// <summary>The server's time, null until it is known. Without a server, the local time.</summary>
    public static DateTime? GetCurrentTime()
    {
        if (!HasServerUrl)
            return Device.LocalNow;
        if (mStartServerTime is not { } start)
        {
            // Asked for on every frame by whoever waits for the time, so a failed request must not be repeated at once.
            if (MayAskAgain(DatePath, RetrySeconds))
                GetDate();
            return null;
        }
        var passed = TimeSpan.FromSeconds(Clock.UnscaledTime - mStartUnscaledTime);
        return passed < DateTime.MaxValue - start ? start + passed : DateTime.MaxValue;
    }

    private static bool ReadDate(string body)
    {
        SyncedTime = TimeHelper.TryParse(body, out var time);
        if (!SyncedTime)
            return false;
        mStartServerTime = time;
        mStartUnscaledTime = Clock.UnscaledTime;
        if (SyncedConfiguration)
            onInitialized?.Invoke();
        Debug.Log($"{time} {mStartUnscaledTime}");
        return true;
    }

    // A failed request is answered with false and repeated, a few times. A reply that arrives but is of no use is not.
    private static void SendUntilDelivered(
        string path,
        List<FormField>? fields,
        float retrySeconds,
        Action<bool>? callback,
        Func<string, bool> read
    )
    {
        if (!HasServerUrl || failures.GetValueOrDefault(path).Count >= MostAttempts)
            return;
        Send(
            path,
            fields,
            reply =>
            {
                var accepted = !reply.error && read(reply.text);
                callback?.Invoke(accepted);
                if (accepted)
                    failures.Remove(path);
                // Not repeated, but counted, so that whoever asks on every frame waits as after a failed request.
                else if (!reply.error)
                    CountFailure(path);
                else if (CountFailure(path) < MostAttempts)
                    WaitUtil.Start(
                        Backoff(path, retrySeconds),
                        _ => SendUntilDelivered(path, fields, retrySeconds, callback, read)
                    );
                else
                    Log.Warning(
                        $"The game server at {address} failed {path} {MostAttempts} times; it is not asked again."
                    );
            }
        );
    }

    private static int CountFailure(string path)
    {
        var count = failures.GetValueOrDefault(path).Count + 1;
        failures[path] = (count, Clock.UnscaledTime);
        return count;
    }

    private static float Backoff(string path, float retrySeconds) =>
        retrySeconds * (1 << Math.Max(failures.GetValueOrDefault(path).Count - 1, 0));

    private static bool MayAskAgain(string path, float retrySeconds) =>
        !failures.TryGetValue(path, out var failed)
        || (failed.Count < MostAttempts && Clock.UnscaledTime - failed.At >= Backoff(path, retrySeconds));

    // At most one request per path is in flight; a call made meanwhile is dropped. Fields are always scrambled.
    private static void Send(string path, List<FormField>? fields, Action<WebRequest.RequestResult> onReply)
    {
        if (!mWaitingRequests.Add(path))
            return;
        address ??= DevSetting.Instance.serverUrl;
        // Made on first use in each run, so that it scrambles with the key of the settings read in that run.
        mWebRequest ??= new WebRequest(new Encryption());
        mWebRequest.Post(
            $"{address}/{path}",
            fields,
            reply =>
            {
                mWaitingRequests.Remove(path);
                onReply(reply);
            },
            pEncryptIn: fields is not null,
            pEncryptOut: false
        );
    }

    private static void Reset()
    {
        mWaitingRequests.Clear();
        failures.Clear();
        onInitialized = null;
        address = null;
        mWebRequest = null;
        mStartServerTime = null;
        SyncedTime = SyncedConfiguration = false;
        player = null;
        configs = null;
        mHighlightEvent = null;
        mEventDates = [];
    }
}
