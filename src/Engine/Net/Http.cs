namespace Kolmvara.Engine.Net;

/// <summary>
/// Starts web requests. None blocks and none throws: the caller polls the call, or yields it. A call follows a few
/// redirects, on its own server only.
/// </summary>
public static class Http
{
    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(15);

    static Http() => ProcessState.OnReset(() => Timeout = UsualTimeout);

    /// <summary>How long a call may take before it ends as a network error.</summary>
    public static TimeSpan Timeout { get; set; } = UsualTimeout;

    public static HttpCall Get(string url) => new(HttpMethod.Get, url, null, Timeout);

    public static HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var form = fields.ToList();
        return new(HttpMethod.Post, url, () => new FormUrlEncodedContent(form), Timeout);
    }
}
