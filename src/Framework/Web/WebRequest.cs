namespace Utilities.Common;

/// <summary>
/// Posts a form to the game server, scrambled when asked, and sorts out how it went. The callback runs once, on the
/// main thread, on a later frame.
/// </summary>
public sealed class WebRequest(IEncryption? pDataEncryption)
{
    /// <summary>The stage at which the handling of a reply stopped.</summary>
    public enum BreakPoint
    {
        None,
        NetworkError,
        FaltalError,
        DecriptionError,
        JsonParseError,
    }

    public sealed class RequestResult
    {
        /// <summary>The body, cleaned up and unscrambled.</summary>
        public string text = "";

        /// <summary>What went wrong, or the server's own message.</summary>
        public string errorMessage = "";
        public bool error;
        public BreakPoint breakPoint;
    }

    internal const int StatusOk = 200;

    private const string CharsetTag = "<meta charset=\"utf-8\">";
    private const string ScriptFailure = "Fatal error";

    private readonly IEncryption? mEncryption = pDataEncryption;

    private IEncryption Scrambler =>
        mEncryption ?? throw new InvalidOperationException("This request was made without a scrambler.");

    public void Post(string pUrl, Action<RequestResult>? pOnResponsed, bool pEncryptOut = false) =>
        Post(pUrl, null, pOnResponsed, false, pEncryptOut);

    /// <summary>Posts the fields, of which only copies are scrambled, so the same list can be sent again.</summary>
    public void Post(
        string pUrl,
        List<KeyValue>? pKeyValueList,
        Action<RequestResult>? pOnResponsed,
        bool pEncryptIn = false,
        bool pEncryptOut = false
    )
    {
        var fields = (pKeyValueList ?? []).ConvertAll(entry =>
            KeyValuePair.Create(Outgoing(entry.key), Outgoing(entry.value))
        );
        var call = Http.PostForm($"{pUrl}/{(pEncryptIn ? 1 : 0)}/{(pEncryptOut ? 1 : 0)}", fields);
        WaitUtil.Start(() => call.IsDone, () => pOnResponsed?.Invoke(Judge(call, pEncryptOut)));

        string Outgoing(string text) => pEncryptIn ? Scrambler.Encrypt(text) : text;
    }

    private RequestResult Judge(HttpCall call, bool isScrambled)
    {
        var text = call.Text.Replace(CharsetTag, "").Trim();
        if (call.StatusCode != StatusOk)
            return Failure(BreakPoint.NetworkError, $"ERROR: {call.StatusCode}\n{call.Error}");
        if (text.Contains(ScriptFailure))
            return Failure(BreakPoint.FaltalError, text);

        try
        {
            text = isScrambled ? Scrambler.Decrypt(text) : text;
        }
        catch (Exception failure)
        {
            return Failure(BreakPoint.DecriptionError, failure.ToString());
        }

        var root = LooseJson.Parse(text);
        // Plain text, such as a date, is a reply like any other; only a broken object or array is not.
        if (!root.Exists && text is ['{' or '[', ..])
            return Failure(BreakPoint.JsonParseError, "The reply is not JSON.");
        return new RequestResult
        {
            text = text,
            error = root.GetString("result") == "error",
            errorMessage = root.GetString("message") + root[0].GetString("message"),
        };

        RequestResult Failure(BreakPoint stage, string message) =>
            new()
            {
                text = text,
                error = true,
                errorMessage = message,
                breakPoint = stage,
            };
    }
}
