/*
 * Stands in for the game server while inputs are fed: the constructor finds a free port and starts
 * a background loop, which answers one request at a time from Replies until Dispose aborts the
 * listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kolmvara.Playtest.Fuzz;

/// <summary>A game server on loopback that answers each path, without its two flags, with the text set for it.</summary>
public sealed class ReplyServer : IDisposable
{
    private readonly HttpListener listener = new();

    public ReplyServer()
    {
        // Port 0 lets the system pick a free port; the probe must be closed before the listener
        // can take it.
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

    /// <summary>
    /// Read afresh for each request while the run changes it from another thread.
    /// </summary>
    public ConcurrentDictionary<string, string> Replies { get; } = new();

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
            // "index/GetDate/0/0" is looked up as "index/GetDate". A path with no reply gets a
            // 500, an empty reply still a 200.
            var reply = Replies.GetValueOrDefault(path.Length > 4 ? path[..^"/0/0".Length] : path);
            call.Response.StatusCode = reply is null ? 500 : 200;
            try
            {
                call.Response.Close(Encoding.UTF8.GetBytes(reply ?? ""), willBlock: true);
            }
            catch (HttpListenerException) { }
        }
    }
}
