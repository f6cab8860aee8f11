namespace Kolmvara.Widgets;

/// <summary>
/// The widgets that every screen is made of. Each call makes one under the rect that it is called on, in its middle and
/// at a usual size; <see cref="Placing"/> takes it from there. The name is what tests and bots tap it by.
/// </summary>
/// <example>
/// <code>
/// var popup = root.Popup("Revive", "SECOND WIND", 900, 600);
/// var watch = popup.Body.Button("Watch", "REVIVE", Tone.Green, Icons.Video).At(Anchor.Bottom);
/// popup.Attach(new RevivePanel { Watch = watch });
/// </code>
/// </example>
public static partial class Kit
{
    private const float LineRoom = 1.4f;

    /// <summary>An empty rect to group things in.</summary>
    public static UiRect Box(this UiRect? parent, string name) => UiRect.Create(name, parent);

    /// <summary>An empty rect that covers its parent.</summary>
    public static UiRect Layer(this UiRect? parent, string name) => parent.Box(name).Stretched();

    public static T Add<T>(this UiRect rect, T component)
        where T : Component => rect.Object.Add(component);

    /// <summary>A sprite stretched over its rect, or a plain rectangle. The pointer passes through it.</summary>
    public static Image Picture(this UiRect parent, string name, Sprite? sprite = null)
    {
        var image = parent.Box(name).Add(new Image { Sprite = sprite, CatchesInput = false });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite fitted into a square. The pointer passes through it.</summary>
    public static Image Icon(this UiRect parent, string name, Sprite? sprite, float size = 72)
    {
        var image = parent.Picture(name, sprite).Sized(size, size);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>One outlined line, 600 wide unless told otherwise. It shrinks when it does not fit.</summary>
    public static Label Text(
        this UiRect parent,
        string name,
        string text = "",
        float size = Theme.BodySize,
        TextAlign align = TextAlign.Center
    ) =>
        parent.Box(name).Sized(600, size * LineRoom).Add(new Label { Text = text, Style = Theme.Display(size, align) });

    /// <summary>Sentences, wrapped in the rect.</summary>
    public static Label Paragraph(
        this UiRect parent,
        string name,
        string text = "",
        float size = 34,
        TextAlign align = TextAlign.Center
    ) =>
        parent
            .Box(name)
            .Sized(720, 200)
            .Add(
                new Label
                {
                    Text = text,
                    Style = Theme.Prose(size, align),
                    Color = Theme.Cream,
                }
            );

    /// <summary>A rimmed sheet. Like the other surfaces, it stops the pointer.</summary>
    public static UiRect Panel(this UiRect? parent, string name) => parent.Surface(name, Surfaces.Panel, 600, 400);

    /// <summary>A sunken area on a panel, for a list or a figure.</summary>
    public static UiRect Well(this UiRect? parent, string name) => parent.Surface(name, Surfaces.Well, 400, 200);

    /// <summary>A raised slab, for one row of a list.</summary>
    public static UiRect Plate(this UiRect? parent, string name) => parent.Surface(name, Surfaces.Plate, 600, 110);

    /// <summary>The coloured ground of a portrait or a reward; see <see cref="Theme.ToneOfRarity"/>.</summary>
    public static Image Card(this UiRect? parent, string name, Tone tone = Tone.Blue) =>
        parent.Surface(name, Surfaces.Card(tone), 170, 200).Object.Require<Image>();

    /// <summary>Darkens all that lies behind it, and keeps the pointer from it.</summary>
    public static Image Dim(this UiRect? parent, string name = "Dim") =>
        parent.Layer(name).Add(new Image { Color = Theme.Shade });

    /// <summary>A speech bubble with dark text and a tail on its lower edge.</summary>
    public static ImageWithText SpeechBubble(this UiRect parent, string name, string text = "", bool tail = true)
    {
        var bubble = parent.Picture(name, Surfaces.Bubble).Sized(560, 170);
        if (tail)
            bubble.UiRect.Picture("Tail", Surfaces.BubbleTail).Astride(Anchor.Bottom, 0, -8.5f);
        var label = bubble.UiRect.Paragraph("Text", text).Stretched(30, 18, 30, 24).Tinted(Theme.Ink);
        return bubble.UiRect.Add(new ImageWithText { mImg = bubble, mTxt = label });
    }

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Sunburst(this UiRect parent, string name, float size = 600)
    {
        var rays = parent.Icon(name, Surfaces.Rays, size).Tinted(Theme.Gold.WithAlpha(0.7f));
        rays.UiRect.Icon("Glow", Surfaces.Glow).Stretched(size / 8).Tinted(Theme.Gold.WithAlpha(0.6f));
        rays.Object.Add<Turning>();
        return rays;
    }

    /// <summary>Lines its children up from left to right. They keep their sizes.</summary>
    public static UiRect Row(
        this UiRect parent,
        string name,
        float spacing = Theme.Gap,
        Anchor align = Anchor.Center
    ) => parent.Box(name).Sized(600, 110).Add(new LineLayout { Spacing = spacing, Alignment = align.Point() }).UiRect;

    /// <summary>Stacks its children from the top down, stretched to its width if asked.</summary>
    public static UiRect Column(
        this UiRect parent,
        string name,
        float spacing = Theme.Gap,
        Anchor align = Anchor.Top,
        bool stretch = false
    ) =>
        parent
            .Box(name)
            .Sized(600, 400)
            .Add(
                new LineLayout
                {
                    Vertical = true,
                    Spacing = spacing,
                    Alignment = align.Point(),
                    StretchAcross = stretch,
                }
            )
            .UiRect;

    /// <summary>Sets its children in equal cells, as many to a row as fit unless a number is given.</summary>
    public static UiRect Cells(
        this UiRect parent,
        string name,
        float width,
        float height,
        float spacing = Theme.Gap,
        int columns = 0
    ) =>
        parent
            .Box(name)
            .Sized(600, 400)
            .Add(
                new GridLayout
                {
                    CellSize = new(width, height),
                    Spacing = new(spacing),
                    Columns = columns,
                    Alignment = Anchor.Top.Point(),
                }
            )
            .UiRect;

    private static UiRect Surface(this UiRect? parent, string name, Sprite sprite, float width, float height) =>
        parent.Box(name).Sized(width, height).Add(new Image { Sprite = sprite }).UiRect;
}
