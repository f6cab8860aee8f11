using System.Net;
using System.Text;

namespace Kolmvara.Engine.Net;

/// <summary>A request under way. Until it is done, its results read as empty.</summary>
public sealed class HttpCall : IPending
{
    private const int FirstErrorStatus = 400;

    private const int LargestReply = 16 << 20;
    private const int ChunkSize = 16 << 10;

    /// <summary>A server that sends a call on more often than this is going round in a loop.</summary>
    public const int MostRedirects = 5;

    private static readonly Reply Unanswered = new(0, [], null);

    // Redirects are followed here rather than by the client, so that their number is bounded and none leaves the host.
    private static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan }
    );

    private static int inFlight;

    private readonly Task<Reply> task;
    private volatile float received;

    /// <param name="body">Makes the body afresh for each request that a redirect calls for.</param>
    internal HttpCall(HttpMethod method, string url, Func<HttpContent>? body, TimeSpan timeout)
    {
        Interlocked.Increment(ref inFlight);
        task = Task.Run(() => Send(method, url, body, timeout));
        // Counted down once the call reads as done, and not before.
        task.ContinueWith(_ => Interlocked.Decrement(ref inFlight), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>
    /// Calls started that are not done yet. A run that waits for none before each frame sees every reply on the frame
    /// after its request, whatever the network's speed.
    /// </summary>
    public static int InFlight => Volatile.Read(ref inFlight);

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

    private async Task<Reply> Send(HttpMethod method, string url, Func<HttpContent>? body, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            var origin = new Uri(url);
            var address = origin;
            for (var redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(method, address) { Content = body?.Invoke() };
                using var response = await client.Value.SendAsync(
                    request,
                    HttpCompletionOption.ResponseHeadersRead,
                    deadline.Token
                );
                var status = response.StatusCode;
                if (!IsRedirect(status) || response.Headers.Location is not { } location)
                    return new((int)status, await Receive(response.Content, deadline.Token), null);
                if (redirects == MostRedirects)
                    return new(0, [], $"The server redirected the call more than {MostRedirects} times.");
                address = location.IsAbsoluteUri ? location : new Uri(address, location);
                if (!IsSameServer(origin, address))
                    return new(0, [], $"The server redirected the call away from {origin.Authority}.");
                // As browsers do: only these two keep the method and the body.
                if (status is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                    (method, body) = (HttpMethod.Get, null);
            }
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

    private static bool IsRedirect(HttpStatusCode status) =>
        status
            is HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    private static bool IsSameServer(Uri origin, Uri address) =>
        address.Scheme == origin.Scheme
        && string.Equals(address.Host, origin.Host, StringComparison.OrdinalIgnoreCase)
        && address.Port == origin.Port;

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
