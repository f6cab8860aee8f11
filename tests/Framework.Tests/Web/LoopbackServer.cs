/*
 * Answers HTTP requests over a plain TcpListener, so that tests can control the status, the body,
 * a stall or a refused connection. The constructor starts listening and leaves Serve running on a
 * background task, which records each request and then sends the current Reply. Dispose stops the
 * listener and closes the clients.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kolmvara.Framework.Tests.Web;

/// <summary>A real HTTP server on loopback that gives every request the same reply.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>As a status: takes the request and never answers.</summary>
    public const int Stall = -1;

    /// <summary>As a status: nothing listens at the address.</summary>
    public const int Refuse = -2;

    /// <summary>
    /// Port 0 lets the system pick a free one, so Url can be built only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Filled by the serving task and read by Dispose on the test's thread.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(int status, string body = "")
    {
        Reply = (status, body);
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        // Starting first and stopping at once yields an address with a real port on which nothing
        // listens.
        if (status == Refuse)
            listener.Stop();
        else
            Task.Run(Serve);
    }

    public string Url { get; }
    /// <summary>
    /// Read anew for each request, so a test can change the answer between two posts.
    /// </summary>
    public (int Status, string Body) Reply { get; set; }
    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = new();

    public void Dispose()
    {
        listener.Stop();
        foreach (var client in clients)
            client.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            var reader = new StreamReader(client.GetStream());
            var line = await reader.ReadLineAsync() ?? "";
            var content = Array.Empty<char>();
            // The blank line ends the headers. Content-Length counts bytes but sizes a char array,
            // which agrees as long as the body is ASCII, as form-encoded fields are.
            while (await reader.ReadLineAsync() is { Length: > 0 } header)
                if (header.Split(": ") is ["Content-Length", var length])
                    content = new char[int.Parse(length)];
            if (content.Length > 0)
                await reader.ReadBlockAsync(content);
            Requests.Enqueue((line, new string(content)));

            var (status, body) = Reply;
            // The connection stays open, without an answer, until Dispose closes it.
            if (status == Stall)
                continue;
            var reply =
                $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
            client.Close();
        }
    }
}
