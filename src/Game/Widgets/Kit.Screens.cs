namespace Kolmvara.Widgets;

public static partial class Kit
{
    private const float RibbonEnds = 160;
    private const float HeaderHeight = 132;

    /// <summary>A red banner, 120 high, with a title on it.</summary>
    public static ImageWithText Ribbon(this UiRect parent, string name, string text, float width = 720)
    {
        var ribbon = parent.Picture(name, Surfaces.Ribbon).Sized(width, 120);
        var label = ribbon.UiRect.Text("Title", text, 52).Stretched(RibbonEnds / 2, 8, RibbonEnds / 2, 38);
        return ribbon.UiRect.Add(new ImageWithText { mImg = ribbon, mTxt = label });
    }

    /// <summary>A window that springs up over a dimmed screen, with a title ribbon and a close button. At most 940 high.</summary>
    public static ScreenFrame Popup(
        this UiRect? parent,
        string name,
        string title,
        float width = 1000,
        float height = 680,
        bool closable = true
    )
    {
        var root = parent.Layer(name);
        root.Dim();
        var window = root.Surface("Window", Surfaces.Frame, width, height).At(0, -16).PoppingIn();
        var body = window.Box("Body").Stretched(56, 92, 56, 52);
        var ribbon = window.Ribbon("Ribbon", title, Math.Min(820, width - RibbonEnds)).Astride(Anchor.Top, 0, -8);
        var close = window.IconButton("Close", Icons.Close, Tone.Red, 88).Astride(Anchor.TopRight, -20, -20);
        close.SetActive(closable);
        return new ScreenFrame(root, window, body, ribbon.mTxt!, close);
    }

    /// <summary>A whole screen under a header that has a back button and a title, and room on the right for counters.</summary>
    public static ScreenFrame Page(this UiRect? parent, string name, string title)
    {
        var root = parent.Layer(name);
        root.Surface("Backdrop", Surfaces.Backdrop, 0, 0).Stretched();
        var body = root.Box("Body").Stretched(40, HeaderHeight + Theme.Gap, 40, 32);
        var header = root.Surface("Header", Surfaces.Strip, 0, 0).Docked(Anchor.Top, HeaderHeight);
        var back = header.IconButton("Back", Icons.Back, Tone.Blue, 92).At(Anchor.Left, 28, 5);
        var label = header.Text("Title", title, Theme.TitleSize, TextAlign.Left).At(Anchor.Left, 148, 6);
        return new ScreenFrame(root, header, body, label, back);
    }

    /// <summary>The tutorials' dark layer with its hole and pointing hands, switched off.</summary>
    public static HoledLayerMask FocusMask(this UiRect parent, string name = "FocusMask")
    {
        var layer = parent.Layer(name).Hidden();
        var (left, right, top, bottom) = (Side(Anchor.Left), Side(Anchor.Right), Side(Anchor.Top), Side(Anchor.Bottom));
        var hole = layer.Picture("Hole").Tinted(Color.Clear);
        hole.UiRect.Picture("Ring", Surfaces.Outline).Stretched(-7).Tinted(Theme.Gold);
        return layer.Add(
            new HoledLayerMask
            {
                rectContainer = layer,
                imgHole = hole,
                imgLeft = left,
                imgRight = right,
                imgTop = top,
                imgBot = bottom,
                hand = hole.UiRect.Hand("Hand").Astride(Anchor.BottomRight, -44, 36).Object,
                handFlip = hole.UiRect.Hand("HandFlip", mirrored: true).Astride(Anchor.Left, 30, 10).Hidden().Object,
            }
        );

        Image Side(Anchor edge) => layer.Dim(edge.ToString()).At(edge);
    }

    /// <summary>A tapping hand whose fingertip is the middle of the rect that is returned.</summary>
    public static UiRect Hand(this UiRect parent, string name, bool mirrored = false)
    {
        var tip = parent.Box(name).Sized(0, 0);
        tip.LocalScale = new Vector2(mirrored ? -1 : 1, 1);
        var hand = tip.Icon("Picture", Icons.Hand, 140).UiRect;
        (hand.Pivot, hand.LocalAngle) = (new Vector2(0.4f, 0.95f), 50);
        hand.Beating();
        return tip;
    }
}
