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
            while (request.ReadLine() is { Length: > 0 }) { }
            var reply = new StreamWriter(client.GetStream()) { AutoFlush = true };
            reply.Write("HTTP/1.1 200 OK\r\nContent-Length: 12\r\n\r\nhalfof");
            driver.AwaitReal(() => call.Progress == 0.5f);
            reply.Write(rest);
        }
        driver.AwaitReal(() => call.IsDone);

        Assert.Equal((whole ?? "", whole is null), (call.Text, call.Error is not null));
    }
}
