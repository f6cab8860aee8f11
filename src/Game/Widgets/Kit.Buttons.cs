namespace Kolmvara.Widgets;

public static partial class Kit
{
    /// <summary>How far a raised button's face stands above its rect's lower edge.</summary>
    private const float Lip = 11;

    private const float CaptionSize = 42;

    /// <summary>A raised button, 340 x 110, with a caption and perhaps an icon before it.</summary>
    public static SimpleTMPButton Button(
        this UiRect parent,
        string name,
        string text,
        Tone tone = Tone.Gold,
        Sprite? icon = null
    )
    {
        var rect = parent.Surface(name, Surfaces.Button(tone), 340, 110);
        var face = FaceOf(rect);
        var label = face.Text("Label", text, CaptionSize).Stretched();
        if (icon is not null)
            face.Add(new IconLine { Icon = face.Icon("Icon", icon, 64), Label = label });
        return rect.Pressable(new SimpleTMPButton { mLabelTMP = label });
    }

    /// <summary>A square raised button that shows only an icon.</summary>
    public static JustButton IconButton(
        this UiRect parent,
        string name,
        Sprite icon,
        Tone tone = Tone.Blue,
        float size = 104
    )
    {
        var rect = parent.Surface(name, Surfaces.Button(tone), size, size + Lip / 2);
        var margin = size * 0.17f;
        rect.Icon("Icon", icon).Stretched(margin, margin - 2, margin, margin + Lip - 2);
        return rect.Pressable(new JustButton());
    }

    /// <summary>A raised button, 340 x 150, with a caption above its price.</summary>
    public static PriceTMPButton PriceButton(
        this UiRect parent,
        string name,
        string text,
        Sprite currency,
        Tone tone = Tone.Green
    )
    {
        var rect = parent.Surface(name, Surfaces.Button(tone), 340, 150);
        var face = FaceOf(rect);
        var label = face.Text("Label", text).Stretched(0, 0, 0, 58);
        var tag = face.Picture("Price", Surfaces.Rounded)
            .Docked(Anchor.Bottom, 54, 3)
            .Tinted(Theme.Ink.WithAlpha(0.45f))
            .UiRect;
        var line = tag.Add(new IconLine { Icon = tag.Icon("Currency", currency, 50), Label = tag.Text("Cost", "0") });
        return rect.Pressable(
            new PriceTMPButton
            {
                mLabelTMP = label,
                mLabelTMPCost = line.Label,
                mImgCurrency = line.Icon,
            }
        );
    }

    /// <summary>Makes a button of any rect, such as a card or a picture. One without an image gets a clear one.</summary>
    public static JustButton Pressable(this UiRect rect) => rect.Pressable(new JustButton());

    /// <inheritdoc cref="Pressable(UiRect)"/>
    public static T Pressable<T>(this UiRect rect, T button)
        where T : JustButton
    {
        (rect.Object.Get<Image>() ?? rect.Add(new Image { Color = Color.Clear })).CatchesInput = true;
        button.mPivotForFX = PivotForScale.Center;
        return rect.Clicking(button);
    }

    /// <summary>Lets a button be pressed, or turns it grey and deaf.</summary>
    public static void Allow(this JustButton button, bool allowed)
    {
        button.Interactable = allowed;
        button.imgMaterial = allowed ? null : Material.Grey;
    }

    private static T Clicking<T>(this UiRect rect, T control)
        where T : Control
    {
        rect.Add(new ClickSound());
        return rect.Add(control);
    }

    private static UiRect FaceOf(UiRect button) => button.Box("Face").Stretched(18, 8, 18, 8 + Lip);
}
