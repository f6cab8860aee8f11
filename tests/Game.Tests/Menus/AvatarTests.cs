/*
 * Serves opponents' pictures from a local HTTP listener, to check what the lobby card does with
 * them. The constructor opens the lobby and points the avatar setting at the listener. Face makes
 * the card ask for a picture and hands the open request to the test, which answers it when it
 * likes with bytes from Picture. That control over timing is what lets one answer overtake
 * another.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Kolmvara.Tests.Menus;

public sealed class AvatarTests : PvpTest
{
    private const int Side = 8;

    private readonly HttpListener service = new();

    public AvatarTests()
    {
        Launch();
        OpenLobby();
        // Port 0 has the system pick a free port. The probe must be disposed before the listener
        // starts on that same port, and the address ends in a slash because a listener prefix
        // requires one.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            ServiceSetting.Instance.avatarUrl = $"http://{probe.LocalEndpoint}/";
        }
        service.Prefixes.Add(ServiceSetting.Instance.avatarUrl);
        service.Start();
    }

    private static UIPVPOpponentInfomation Card => Home.UIPVPLobby.m_Opponents[0];
    private static bool ShowsDefault => Card.m_Avatar.Sprite == Card.DefaultAvatar;

    public override void Dispose()
    {
        service.Abort();
        base.Dispose();
    }

    [Fact]
    public void A_picture_stays_with_its_opponent_and_never_shows_under_another_name()
    {
        // The slash and question mark in the id must be escaped, or they would split the path and
        // start a query.
        var call = Face("a/b?c");
        Assert.Equal("/a%2Fb%3Fc/picture?type=normal", call.Request.RawUrl);
        call.Response.Close(Picture(Side), willBlock: true);
        Game.AwaitReal(() => !ShowsDefault);
        Game.Press(Key.Escape).Tap("PVP");
        Assert.Equal(Side, Card.m_Avatar.Sprite!.Texture.Width);

        // Two requests overlap, and the older is answered last. The widths tell the pictures
        // apart: 16 belongs to the current opponent, 8 to the late one.
        var slow = Face("slow");
        Assert.True(ShowsDefault);
        Face("next").Response.Close(Picture(2 * Side), willBlock: true);
        Game.AwaitReal(() => !ShowsDefault);
        slow.Response.Close(Picture(Side), willBlock: true);
        // The late answer has arrived, and the frames after it have had their chance to show it.
        Assert.True(SpinWait.SpinUntil(() => HttpCall.InFlight == 0, TimeSpan.FromSeconds(20)));
        Game.Step(2);
        Assert.Equal(2 * Side, Card.m_Avatar.Sprite!.Texture.Width);

        Opponents[0].m_FacebookId = ZP_UserData.NoSocialId;
        Card.FindOpponent();
        Assert.True(ShowsDefault);
    }

    [Fact]
    public void Damaged_and_enormous_pictures_are_refused()
    {
        var sound = Picture(Side);
        var (enormous, looping) = (sound.ToArray(), sound.ToArray());
        // In a PNG, offset 16 holds the width and offset 8 the first chunk's length. A chunk takes
        // its length plus 12 bytes, so -12 would move a reader on by 0, again and again.
        BinaryPrimitives.WriteInt32BigEndian(enormous.AsSpan(16), int.MaxValue);
        BinaryPrimitives.WriteInt32BigEndian(looping.AsSpan(8), -12);

        Assert.NotNull(Png.TryDecode(sound, Side));
        Assert.All(
            [
                [],
                "<html>"u8.ToArray(),
                sound[..40],
                enormous,
                looping,
            ],
            bytes => Assert.Null(Png.TryDecode(bytes, Side))
        );
    }

    /// <summary>Gives the first opponent a social id, and waits for the card's request.</summary>
    private HttpListenerContext Face(string id)
    {
        Opponents[0].m_FacebookId = id;
        Card.FindOpponent();
        var request = service.GetContextAsync();
        Game.AwaitReal(() => request.IsCompleted);
        return request.Result;
    }

    private byte[] Picture(int side)
    {
        var path = Path.Combine(Game.Host.DataFolder, "avatar.png");
        Png.Write(path, new Bitmap(side, side));
        return File.ReadAllBytes(path);
    }
}
