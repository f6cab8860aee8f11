using System.Text;

namespace Kolmvara.Engine.Net;

/// <summary>Starts web requests. None blocks and none throws: the caller polls the call, or yields it.</summary>
public static class Http
{
    private const int LargestReply = 16 << 20;
    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(15);

    private static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        }
    );

    static Http() => ProcessState.OnReset(() => Timeout = UsualTimeout);

    /// <summary>How long a call may take before it ends as a network error.</summary>
    public static TimeSpan Timeout { get; set; } = UsualTimeout;

    public static HttpCall Get(string url) => Start(HttpMethod.Get, url, null);

    public static HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        Start(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    private static HttpCall Start(HttpMethod method, string url, HttpContent? body)
    {
        var timeout = Timeout;
        return new HttpCall(Task.Run(() => Send(method, url, body, timeout)));
    }

    private static async Task<HttpReply> Send(HttpMethod method, string url, HttpContent? body, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await client.Value.SendAsync(request, deadline.Token);
            return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline.Token), null);
        }
        catch (OperationCanceledException)
        {
            return new(0, [], "Request timeout");
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or UriFormatException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return new(0, [], error.Message);
        }
    }
}

internal sealed record HttpReply(int Status, byte[] Body, string? NetworkError);

/// <summary>A request under way. Until it is done, its results read as empty.</summary>
public sealed class HttpCall : IPending
{
    private const int FirstErrorStatus = 400;
    private static readonly HttpReply Unanswered = new(0, [], null);

    private readonly Task<HttpReply> task;

    internal HttpCall(Task<HttpReply> task) => this.task = task;

    public bool IsDone => task.IsCompleted;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>0 when no answer came.</summary>
    public int StatusCode => Reply.Status;

    public bool IsNetworkError => Reply.NetworkError is not null;

    public bool IsHttpError => StatusCode >= FirstErrorStatus;

    /// <summary>Null when all went well.</summary>
    public string? Error => Reply.NetworkError ?? (IsHttpError ? $"HTTP {StatusCode}" : null);

    public byte[] Bytes => Reply.Body;

    public string Text => Encoding.UTF8.GetString(Reply.Body);

    private HttpReply Reply => IsDone ? task.Result : Unanswered;
}
