using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Kolmvara.Playtest;

/// <summary>
/// A game server on loopback. It answers each path, without its two flags, with the text set for it, and keeps what
/// it was sent, which it can unscramble.
/// </summary>
public sealed class GameServer : IDisposable
{
    /// <summary>The reply that keeps the client waiting.</summary>
    public const string Silence = "(silence)";

    private readonly HttpListener listener = new();

    public GameServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}";
        }
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>By path without the two flags. A path that is not here fails with status 500.</summary>
    public ConcurrentDictionary<string, string> Replies { get; } = new();

    public ConcurrentQueue<(string Path, string Form)> Requests { get; } = new();

    /// <summary>The fields of the last request to a path with its flags, unscrambled, in order.</summary>
    public IEnumerable<(string, string)> FieldsOf(string path)
    {
        var form = HttpUtility.ParseQueryString(Requests.Last(request => request.Path == path).Form);
        var scrambler = new Encryption();
        return form.AllKeys.Select(key => (scrambler.Decrypt(key!), scrambler.Decrypt(form[key]!)));
    }

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext call;
            try
            {
                call = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            var path = call.Request.Url!.AbsolutePath[1..];
            var reply = Replies.GetValueOrDefault(path.Length > 4 ? path[..^"/0/0".Length] : path);
            Requests.Enqueue((path, await new StreamReader(call.Request.InputStream).ReadToEndAsync()));
            if (reply == Silence)
                continue;
            call.Response.StatusCode = reply is null ? 500 : 200;
            try
            {
                call.Response.Close(Encoding.UTF8.GetBytes(reply ?? ""), willBlock: true);
            }
            catch (HttpListenerException) { }
        }
    }
}
