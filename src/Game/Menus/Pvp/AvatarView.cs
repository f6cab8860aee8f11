using System.Collections;

namespace Kolmvara.Menus.Pvp;

/// <summary>A card or row with a player's picture, which it downloads by social id and then owns.</summary>
public abstract class AvatarView : Component
{
    private const int LargestSide = 1024;

    public required Sprite m_DefaultAvatar;

    /// <summary>The downloaded picture, if there is one.</summary>
    protected Texture? texture;

    private string? wantedId;

    protected abstract Image Avatar { get; }

    /// <summary>The size to ask the picture service for.</summary>
    protected virtual string PictureType => "normal";

    public void DownloadAvatar(string id)
    {
        // Ids come from other players' records. Escaping leaves dots alone, and they alone would climb the path.
        if (!ZP_UserData.IsSocialId(id) || id is "." or ".." || ServiceSetting.Instance.avatarUrl == "")
            return;
        wantedId = id;
        MainThread.Post(coGetAvatar(id));
    }

    /// <summary>The downloaded picture, or the default one while there is none.</summary>
    protected void ShowAvatar() => Avatar.Sprite = texture is null ? m_DefaultAvatar : new Sprite(texture);

    /// <summary>Lets go of the picture, and of any that is still on its way.</summary>
    protected void ForgetAvatar()
    {
        (texture, wantedId) = (null, null);
        ShowAvatar();
    }

    private IEnumerator coGetAvatar(string id)
    {
        var service = ServiceSetting.Instance.avatarUrl;
        var call = Http.Get($"{service}{Uri.EscapeDataString(id)}/picture?type={PictureType}");
        yield return call;
        if (call.Error is not null || !this.IsAlive() || id != wantedId)
            yield break;
        if (Png.TryDecode(call.Bytes, LargestSide) is not { } picture)
            yield break;
        texture = Texture.FromPlainColours(picture);
        ShowAvatar();
    }
}
