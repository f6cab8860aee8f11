using System.Collections;

namespace Kolmvara.Menus.Pvp;

/// <summary>A card or row with a player's picture, which it downloads by social id and then owns.</summary>
public abstract class AvatarView : Component
{
    private const int LargestSide = 1024;

    public required Sprite m_DefaultAvatar;

    /// <summary>
    /// The picture shown while none is downloaded: the face of the lead of the player's team where the screen knows
    /// that team, so that a card never shows a hero the team lacks, and else a hero's face chosen by the player's
    /// name, so that the players of a list can be told apart without pictures of their own.
    /// </summary>
    public Sprite DefaultAvatar => defaultAvatar ?? m_DefaultAvatar;

    /// <summary>The downloaded picture, if there is one.</summary>
    protected Texture? texture;

    private string? wantedId;
    private Sprite? defaultAvatar;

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

    /// <summary>The face for a player of this name, from the heroes' portraits; the plain helmet for no name.</summary>
    public static Sprite? FaceFor(string name)
    {
        var heroes = GameData.Instance.UnitsGroup.GetUnits(equippable: true, skillsIncluded: false);
        if (string.IsNullOrEmpty(name) || heroes.Count == 0)
            return null;
        // The runtime's string hash changes from run to run, and a player's face must not.
        var hash = 2166136261u;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619u;
        return heroes[(int)(hash % (uint)heroes.Count)].GetIcon();
    }

    /// <summary>The face of the first hero in a team's slots; none for a team with no hero the roster knows.</summary>
    public static Sprite? LeadOf(IEnumerable<int> team) =>
        team.Where(id => id > 0)
            .Select(GameData.Instance.UnitsGroup.GetCharacterData)
            .FirstOrDefault(hero => hero is not null)
            ?.GetIcon();

    /// <summary>Takes the default picture of the player of this name, whose team is not known here.</summary>
    protected void ChooseFace(string name) => defaultAvatar = FaceFor(name);

    /// <summary>Takes the face of the lead of this team, or the one of the name when the team has no hero.</summary>
    protected void ChooseFace(string name, IEnumerable<int> team) => defaultAvatar = LeadOf(team) ?? FaceFor(name);

    /// <summary>The downloaded picture, or the default one while there is none.</summary>
    protected void ShowAvatar() => Avatar.Sprite = texture is null ? DefaultAvatar : new Sprite(texture);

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
