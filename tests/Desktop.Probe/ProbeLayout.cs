/*
 * Assembles the scene that ProbeScene reports on. Build hands BuildScene to SceneObject.Assemble;
 * BuildScene makes the camera and canvas, then the button, field and list, and last the ProbeScene
 * component, which receives references to them and is attached to the camera's object. Place
 * creates each UI rectangle, Box adds a flat image to one and Text a label, and the builders for
 * the larger pieces rest on these three. Positions and sizes are canvas units picked so that the
 * landmarks stay clear of each other, so moving one piece means checking its neighbours.
 */
namespace Kolmvara.Desktop.Probe;

/// <summary>Builds the <see cref="ProbeScene"/>.</summary>
internal static class ProbeLayout
{
    private static readonly Color Ink = Color.Hex(0x241a2b);
    private static readonly Color Well = Color.Hex(0x1c1428);
    /// <summary>
    /// The shared base for the captions; callers derive variants using "with", so a change here
    /// reaches the title, button, field and row texts alike, except where they override it.
    /// </summary>
    private static readonly TextStyle Outlined = new()
    {
        Size = 44,
        Outline = 0.12f,
        OutlineColor = Ink,
    };

    public static void Build() => SceneObject.Assemble(BuildScene);

    private static SceneObject BuildScene()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { Background = Color.Hex(0x406080) });
        var canvas = Canvas.Create().Transform;
        // Vietnamese letters with stacked marks, such as ế and ữ, make the font, outline and
        // shadow handle more than plain Latin glyphs.
        Text(
            Place("Title", canvas, 0, 420, 1800, 150),
            "Chiến thắng! Giữ vững con đường",
            Outlined with
            {
                Size = 96,
                Shadow = 0.06f,
            }
        );

        var attack = Box("Attack", canvas, -500, -300, 360, 110, Color.Hex(0xffcf3f));
        Text(Place("Caption", attack, 0, 0, 340, 100), "Tấn công", Outlined);
        var field = BuildField(canvas);
        var list = BuildList(canvas);

        // Created after the canvas pieces because its required members refer to them. Button and
        // AudioSource both go on the Attack box's own object, beside its image. The order of
        // Landmarks is the order in which ProbeScene prints them.
        var scene = new ProbeScene
        {
            Guard = BuildGuard(),
            Sparks = BuildSparks(),
            Attack = attack.Object.Add(new Button()),
            Voice = attack.Object.Add(new AudioSource()),
            Field = field,
            List = list,
            Landmarks =
            [
                attack,
                field.UiRect,
                list.UiRect,
                Place("BelowList", canvas, 600, -330, 1, 1),
                .. BuildSwatches(canvas),
                BuildDamagedPage(canvas),
            ],
        };
        return camera.Object.Add(scene).Object;
    }

    private static SkeletonView BuildGuard()
    {
        var guard = SceneObject.Create("Guard");
        guard.Transform.Position = new Vector3(-5, -1.5f, 0);
        guard.Transform.LocalScale = new Vector2(1.5f);
        return guard.Add(
            new SkeletonView { Data = Resources.Require<SkeletonData>("units/u2"), StartingAnimation = "run" }
        );
    }

    private static ParticleEmitter BuildSparks()
    {
        var sparks = SceneObject.Create("Sparks");
        sparks.Transform.Position = new Vector3(-1, 0, -1);
        return sparks.Add(
            new ParticleEmitter
            {
                Sprite = Resources.Require<Sprite>("app/icon"),
                Loop = true,
                Burst = 6,
                Rate = 15,
                Direction = (60, 120),
                Speed = (3, 6),
                Gravity = new Vector2(0, -8),
                Scale = (0.2f, 0.6f),
                Spin = (-180, 180),
            }
        );
    }

    /// <summary>
    /// The caret is a child of the label, not of the well, so its position is relative to the text
    /// it marks. The label starts empty and left-aligned.
    /// </summary>
    private static InputField BuildField(Transform canvas)
    {
        var well = Box("Field", canvas, 0, -300, 500, 110, Well);
        var label = Text(Place("Text", well, 0, 0, 460, 100), "", Outlined with { Align = TextAlign.Left });
        var caret = Box("Caret", label.Transform, 0, 0, 3, 50, Color.White).Object.Require<Image>();
        return well.Object.Add(new InputField { Label = label, Caret = caret });
    }

    /// <summary>
    /// Twelve rows of 110 make content 1320 high in a viewport of 600, which leaves 720 to scroll.
    /// The mask hides the overflow: the BelowList landmark at y -330 is 30 below the viewport's
    /// lower edge, and at the top of the list the sixth row would cover that point if it were not
    /// clipped.
    /// </summary>
    private static ScrollView BuildList(Transform canvas)
    {
        const int Rows = 12;
        const int RowHeight = 110;

        var viewport = Box("List", canvas, 600, 0, 480, 600, Well);
        viewport.Object.Add(new RectMask());
        var content = Place("Content", viewport, 0, 0, 480, Rows * RowHeight);
        // Anchors and pivot at the top centre, followed by a zero position, put the content's top
        // edge on the viewport's. Left centred, the taller content would begin with its middle
        // rows in view.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.AnchoredPosition = Vector2.Zero;
        for (var i = 0; i < Rows; i++)
        {
            // Offsets count from the content's centre, first row on top: i = 0 gives 5.5 * 110 =
            // 605 and i = 11 gives -605. Each row is 10 shorter than its slot, which leaves a gap
            // between neighbours.
            var row = Box(
                "Row",
                content,
                0,
                ((Rows - 1) / 2f - i) * RowHeight,
                460,
                RowHeight - 10,
                Color.Hex(0x5a4a78)
            );
            Text(Place("Name", row, 0, 0, 440, 90), $"Hiệp sĩ <color=yellow>số {i + 1}</color>", Outlined);
        }
        return viewport.Object.Add(new ScrollView { Viewport = viewport, Content = content });
    }

    // One flat square for each way of shading, whose colour on the screen can be worked out by hand.
    private static IEnumerable<UiRect> BuildSwatches(Transform canvas)
    {
        var texture = new Texture(1, 1);
        texture.SetPixels([Color.Hex(0xcc3300)]);
        (string Name, Color Tint, Material? Material)[] swatches =
        [
            ("Plain", Color.White, null),
            ("Faded", Color.White.WithAlpha(0.5f), null),
            ("Grey", Color.White, Material.Grey),
            ("Glow", Color.Grey, Material.Glow),
            ("Flash", Color.White, new Material { FillPhase = 0.5f }),
        ];
        for (var i = 0; i < swatches.Length; i++)
        {
            var (name, tint, material) = swatches[i];
            // Centres run from -200 to 200 in steps of 100; at 80 wide, that leaves 20 of backdrop
            // between squares.
            var square = Place(name, canvas, (i - 2) * 100, -460, 80, 80);
            square.Object.Add(
                new Image
                {
                    Sprite = new Sprite(texture),
                    Color = tint,
                    Material = material,
                }
            );
            yield return square;
        }
    }

    // A wholly opaque picture whose page cannot be read, which shows nothing: the backdrop shows through it.
    private static UiRect BuildDamagedPage(Transform canvas)
    {
        // The process id in the name keeps probes running side by side from writing to the same
        // file.
        var file = Path.Combine(Path.GetTempPath(), $"probe-damaged-page-{Environment.ProcessId}.png");
        File.WriteAllText(file, "no picture at all");
        // The size is given here since the file's text has no picture header to take it from.
        var page = Texture.FromFile(file, 80, 80);
        // Spans x 250 to 330, between the field's right edge at 250 and the list's left edge at
        // 360, so no other element lies behind it.
        var square = Place("DamagedPage", canvas, 290, -170, 80, 80);
        // At one pixel per unit the 80 by 80 page fills the square exactly, and the Opaque
        // rectangle claims all of it.
        square.Object.Add(
            new WholePicture
            {
                Sprite = new Sprite(page) { PixelsPerUnit = 1, Opaque = [new Rect(Vector2.Zero, new Vector2(80))] },
            }
        );
        return square;
    }

    private sealed class WholePicture : Graphic
    {
        public required Sprite Sprite { get; init; }

        public override void Draw(DrawList list, Color color) => list.Draw(Sprite, Transform.LocalToWorld, color);
    }

    private static UiRect Place(string name, Transform parent, float x, float y, float width, float height)
    {
        var rect = UiRect.Create(name, parent);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    private static UiRect Box(
        string name,
        Transform parent,
        float x,
        float y,
        float width,
        float height,
        Color color
    ) => Place(name, parent, x, y, width, height).Object.Add(new Image { Sprite = Sprite.White, Color = color }).UiRect;

    private static Label Text(UiRect rect, string text, TextStyle style) =>
        rect.Object.Add(new Label { Text = text, Style = style });
}
