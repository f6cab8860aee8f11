using System.Text;

namespace Kolmvara.Engine.Net;

/// <summary>A request under way. Until it is done, its results read as empty.</summary>
public sealed class HttpCall : IPending
{
    private const int FirstErrorStatus = 400;
    private const int LargestReply = 16 << 20;
    private const int ChunkSize = 16 << 10;

    private static readonly Reply Unanswered = new(0, [], null);
    private static readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    private readonly Task<Reply> task;
    private volatile float received;

    internal HttpCall(HttpMethod method, string url, HttpContent? body, TimeSpan timeout) =>
        task = Task.Run(() => Send(method, url, body, timeout));

    public bool IsDone => task.IsCompleted;

    /// <summary>The share of the reply that has arrived. It stays 0 until the end when the server names no length.</summary>
    public float Progress => IsDone ? 1 : received;

    /// <summary>0 when no whole answer came.</summary>
    public int StatusCode => Result.Status;

    /// <summary>Null when all went well.</summary>
    public string? Error => Result.NetworkError ?? (StatusCode >= FirstErrorStatus ? $"HTTP {StatusCode}" : null);

    public byte[] Bytes => Result.Body;

    public string Text => Encoding.UTF8.GetString(Result.Body);

    private Reply Result => IsDone ? task.Result : Unanswered;

    private async Task<Reply> Send(HttpMethod method, string url, HttpContent? body, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await client.Value.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                deadline.Token
            );
            return new((int)response.StatusCode, await Receive(response.Content, deadline.Token), null);
        }
        catch (OperationCanceledException)
        {
            return new(0, [], "Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or IOException || IsBadAddress(error))
        {
            return new(0, [], error.Message);
        }
    }

    private static bool IsBadAddress(Exception error) =>
        error is UriFormatException or InvalidOperationException or NotSupportedException;

    private async Task<byte[]> Receive(HttpContent content, CancellationToken deadline)
    {
        using var source = await content.ReadAsStreamAsync(deadline);
        using var whole = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, deadline) is > 0 and var count)
        {
            whole.Write(chunk, 0, count);
            if (whole.Length > LargestReply)
                throw new IOException("The reply is too large.");
            received = (float)whole.Length / content.Headers.ContentLength ?? 0;
        }
        return whole.ToArray();
    }

    private sealed record Reply(int Status, byte[] Body, string? NetworkError);
}
