/*
 * Checks Http against real sockets on the loopback address, with the server's side played by the
 * test itself or by Redirecting. The test starts a call, then lets the driver wait until the call
 * reaches the wanted state, while the server answers with hand-written HTTP. Listeners bind to
 * port 0, so the system picks a free port and the address is known only after Start.
 */
using System.Net;
using System.Net.Sockets;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Net;

public sealed class HttpTests
{
    [Theory]
    [InlineData("rest..", "halfofrest..")]
    [InlineData("", null)]
    public void A_download_reports_its_progress_and_one_that_breaks_off_is_an_error(string rest, string? whole)
    {
        using var driver = new Driver();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var call = Http.Get($"http://{listener.LocalEndpoint}/file");

        using (var client = listener.AcceptTcpClient())
        {
            var request = new StreamReader(client.GetStream());
            // Reads the request's headers up to the blank line that ends them, before any answer
            // is written.
            while (request.ReadLine() is { Length: > 0 }) { }
            var reply = new StreamWriter(client.GetStream()) { AutoFlush = true };
            reply.Write("HTTP/1.1 200 OK\r\nContent-Length: 12\r\n\r\nhalfof");
            // 6 of the 12 promised bytes have come, exactly one half. Waiting here keeps the rest
            // from arriving together with them and hiding the halfway state.
            driver.AwaitReal(() => call.Progress == 0.5f);
            // With an empty rest the client is closed at 6 of 12 bytes, which the call must report
            // as an error with no text.
            reply.Write(rest);
        }
        driver.AwaitReal(() => call.IsDone);

        Assert.Equal((whole ?? "", whole is null), (call.Text, call.Error is not null));
    }

    /// <summary>
    /// In the first row the form post is one request and each permitted redirect adds another,
    /// hence 1 + MostRedirects.
    /// </summary>
    [Theory]
    [InlineData("/loop", "", 1 + HttpCall.MostRedirects, "more than")]
    [InlineData("http://{other}/elsewhere", "", 1, "away from")]
    [InlineData("/there", "arrived", 2, null)]
    public void A_call_follows_a_few_redirects_on_its_own_server_only(
        string location,
        string text,
        int requests,
        string? error
    )
    {
        using var driver = new Driver();
        using var server = new Redirecting(location);
        using var other = new Redirecting("/there");
        // The other server shares the address and differs only in its port, which is not known
        // until it has been constructed.
        server.Location = location.Replace("{other}", other.Authority);

        var call = Http.PostForm(server.Url + "/start", [KeyValuePair.Create("code", "7")]);
        driver.AwaitReal(() => call.IsDone);

        Assert.Equal(text, call.Text);
        Assert.Equal(requests, server.Requests.Count);
        Assert.Empty(other.Requests);
        if (error is null)
            Assert.Null(call.Error);
        else
            Assert.Contains(error, call.Error);
    }

    /// <summary>Sends every call on to a location, but for one to "/there", which it answers.</summary>
    private sealed class Redirecting : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Redirecting(string location)
        {
            Location = location;
            listener.Start();
            Task.Run(Serve);
        }

        public string Location { get; set; }
        public string Authority => listener.LocalEndpoint.ToString()!;
        public string Url => "http://" + Authority;
        public System.Collections.Concurrent.ConcurrentQueue<string> Requests { get; } = new();

        /// <summary>
        /// Stopping the listener makes the pending accept fail, which is what ends the endless loop
        /// in Serve.
        /// </summary>
        public void Dispose() => listener.Stop();

        private async Task Serve()
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                var reader = new StreamReader(client.GetStream());
                var line = await reader.ReadLineAsync() ?? "";
                var length = 0;
                while (await reader.ReadLineAsync() is { Length: > 0 } header)
                    if (header.Split(": ") is ["Content-Length", var count])
                        length = int.Parse(count);
                // The form's body is plain ASCII, so the length in bytes is also the number of
                // characters to read.
                if (length > 0)
                    await reader.ReadBlockAsync(new char[length]);
                // Recorded before the reply goes out, so the queue is complete by the time the
                // test sees the call done.
                Requests.Enqueue(line);
                var reply = line.Contains(" /there ")
                    ? "HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 7\r\n\r\narrived"
                    : $"HTTP/1.1 302 Found\r\nLocation: {Location}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n";
                await client.GetStream().WriteAsync(System.Text.Encoding.ASCII.GetBytes(reply));
            }
        }
    }
}
