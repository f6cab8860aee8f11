namespace Kolmvara.Menus.Pvp;

/// <summary>The pieces that the layouts of the PVP screens share.</summary>
public static class PvpParts
{
    // Names are up to 24 letters of any width.
    private const float SmallestName = 14;

    public static Sprite DefaultAvatar => Art("avatar");

    public static Sprite Art(string name) => Resources.Require<Sprite>("pvp/emblems/" + name);

    /// <summary>A page that stands in the arena. The picture covers any window from 4:3 to 21:9.</summary>
    public static ScreenFrame ArenaPage(UiRect parent, string name, string title, Color light)
    {
        var page = parent.Page(name, title);
        var arena = page.Root.Picture("Arena", Resources.Require<Sprite>("pvp/arena")).Sized(2560, 1440).At(0, 0);
        arena.Tinted(light).UiRect.SiblingIndex = page.Body.SiblingIndex;
        return page;
    }

    /// <summary>A player's name, which is never read as markup.</summary>
    public static Label PlayerName(UiRect parent, float size, TextAlign align = TextAlign.Center)
    {
        var label = parent.Text("Name", "", size, align);
        label.Style = label.Style with { MinSize = SmallestName, RichText = false };
        return label;
    }

    /// <summary>A framed picture. The frame is its parent, and is what a layout places.</summary>
    public static Image Avatar(UiRect frame)
    {
        var picture = frame.Picture("Avatar", DefaultAvatar).Stretched(frame.Width * 0.05f);
        frame.Picture("Rim", Art("avatar-frame")).Stretched();
        return picture;
    }

    /// <summary>Medals above power, across a card from a distance below its top.</summary>
    public static (Label Medals, Label Power) Standing(UiRect card, float top, float margin) =>
        (
            card.Counter("Medals", Icons.Medal).Docked(Anchor.Top, 64, top, margin).mTxt!,
            card.Counter("Power", Icons.Sword).Docked(Anchor.Top, 64, top + 80, margin).mTxt!
        );

    public static TeamStrip Team(UiRect card)
    {
        var row = card.Row("Team", 2);
        List<Image> cards =
        [
            .. Enumerable.Range(1, ZP_GlobalConfig.MAX_PVP_SLOT).Select(slot => row.Card($"Slot{slot}").Sized(72, 80)),
        ];
        cards.ForEach(frame => frame.BorderScale = 2);
        var portraits = cards.ConvertAll(frame => frame.UiRect.Icon("Portrait", null).Stretched(3));
        return row.Add(new TeamStrip { Cards = cards, Portraits = portraits });
    }
}
