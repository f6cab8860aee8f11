/*
 * Sends real requests to a LoopbackServer and checks how WebRequest classifies the outcome, then
 * checks the Encryption it uses for scrambled fields and replies. Tests go through the Post
 * helper, which keeps the engine stepping until the callback has come. The server's recorded
 * requests show what was actually sent.
 */
using static Utilities.Common.WebRequest.BreakPoint;
using FormField = Utilities.Common.KeyValue;

namespace Kolmvara.Framework.Tests.Web;

public sealed class WebRequestTests : EngineTest
{
    private static readonly Encryption Scrambler = new([7, 8, 9]);

    private WebRequest.RequestResult Post(LoopbackServer server, List<FormField>? fields = null, bool scrambled = false)
    {
        List<(WebRequest.RequestResult Result, Thread Thread)> answers = [];
        new WebRequest(Scrambler).Post(
            server.Url + "/login",
            fields,
            result => answers.Add((result, Thread.CurrentThread)),
            scrambled,
            scrambled
        );
        // The callback must not run inside the call itself, even if the request fails quickly.
        Assert.Empty(answers);

        // Waits in real time, as the server is real. The five extra steps would bring out a second
        // callback, which Assert.Single rejects; the answer must also arrive on the calling
        // thread.
        Engine.AwaitReal(() => answers.Count > 0, seconds: 120).Step(5);

        Assert.Same(Thread.CurrentThread, Assert.Single(answers).Thread);
        return answers[0].Result;
    }

    /// <summary>
    /// An error reply inside an array leaves the error flag false, while the same kind of reply as
    /// a bare object sets it; both pass on their message, and both have the stage None because the
    /// exchange itself worked. Text that is not JSON can still be accepted, as the row with a date
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(200, """<meta charset="utf-8"> [{"result":"ok"}] """, false, None, "")]
    [InlineData(200, """[{"result":"error","message":"used"}]""", false, None, "used")]
    [InlineData(200, """{"result":"error","message":"no"}""", true, None, "no")]
    [InlineData(200, "PHP Fatal error: x", true, FaltalError, "PHP Fatal error: x")]
    [InlineData(200, "12/20/2030 15:00:00", false, None, "")]
    [InlineData(200, "[{broken", true, JsonParseError, "The reply is not JSON.")]
    [InlineData(500, "", true, NetworkError, "ERROR: 500\nHTTP 500")]
    public void A_reply_is_sorted_by_how_far_it_got(
        int status,
        string body,
        bool error,
        WebRequest.BreakPoint stage,
        string message
    )
    {
        using var server = new LoopbackServer(status, body);

        var result = Post(server, [new("user id", "a&b")]);

        Assert.Equal((error, stage, message), (result.error, result.breakPoint, result.errorMessage));
        // The two digits at the end of the path follow the two scrambling flags, 0 for off. Spaces
        // are sent as + and & as %26, so a value can't break up the form.
        Assert.Equal(("POST /login/0/0 HTTP/1.1", "user+id=a%26b"), server.Requests.Single());
    }

    [Theory]
    [InlineData(LoopbackServer.Stall)]
    [InlineData(LoopbackServer.Refuse)]
    public void A_server_that_does_not_answer_is_a_network_error(int behaviour)
    {
        using var server = new LoopbackServer(behaviour);
        Http.Timeout = TimeSpan.FromSeconds(0.3);
        var firstFrame = Clock.Frame;

        var result = Post(server);

        // Frames go on while the request waits: a frame that waited for it would leave only the few after the answer.
        Assert.True(behaviour == LoopbackServer.Refuse || Clock.Frame - firstFrame > 20);
        Assert.Equal((true, NetworkError), (result.error, result.breakPoint));
        // With no HTTP response there is no status to report, and the code in the message is 0.
        Assert.StartsWith("ERROR: 0\n", result.errorMessage);
    }

    [Fact]
    public void Scrambled_fields_can_be_posted_again_and_the_reply_is_unscrambled()
    {
        using var server = new LoopbackServer(200, Scrambler.Encrypt("[1]"));
        List<FormField> fields = [new("key", "val")];

        Assert.Equal("[1]", Post(server, fields, scrambled: true).text);
        server.Reply = (200, "not Base64!");
        Assert.Equal(DecriptionError, Post(server, fields, scrambled: true).breakPoint);

        // Both posts must send the same body: had the first one scrambled the caller's list in
        // place, the second would scramble it twice. Name and value are scrambled separately, and
        // the = between them stays plain.
        Assert.Equal([("POST /login/1/1 HTTP/1.1", "bG1w=cWll")], server.Requests.ToArray().Distinct());
    }

    [Fact]
    public void The_scrambler_mixes_in_a_second_key_byte_on_each_later_pass()
    {
        // Repeated until it is far longer than the 255-byte key, so the round trip also covers
        // later passes, with characters of several bytes among them.
        var text = string.Concat(Enumerable.Repeat("Tướng quân ", 60));

        Assert.Equal(
            [1, 2, 3, 0, 0, 3, 3],
            Convert.FromBase64String(new Encryption([1, 2]).Encrypt(new string('\0', 7)))
        );
        Assert.Equal("YQ==", new Encryption([]).Encrypt("a"));
        Assert.Equal(text, new Encryption().Decrypt(new Encryption().Encrypt(text)));
    }

    [Fact]
    public void The_scramblers_key_is_a_setting_that_the_server_shares()
    {
        var key = Convert.FromBase64String(DeploymentSetting.Instance.scramblerKey);
        Assert.Equal(255, key.Length);
        Assert.Equal(new Encryption(key).Encrypt("gold=5"), new Encryption().Encrypt("gold=5"));

        // An Encryption made without a key after this must use the new setting, not a key kept
        // from earlier.
        DeploymentSetting.Instance.scramblerKey = Convert.ToBase64String([9, 8]);

        Assert.Equal(new Encryption([9, 8]).Encrypt("gold=5"), new Encryption().Encrypt("gold=5"));
    }
}
