namespace Kolmvara.Editor.Shared;

/// <summary>The kit's controls at the size of a tool's form, each carrying its caption above it.</summary>
public static class Form
{
    public const float ControlHeight = 60;
    public const float CaptionHeight = 34;

    /// <summary>A control with its caption.</summary>
    public const float LineHeight = ControlHeight + CaptionHeight;
    public const float Spacing = 12;
    public const float FieldWidth = 144;
    private const float TextSize = 28;
    private const float CaptionSize = 22;

    /// <summary>A line of controls from left to right, with room for their captions.</summary>
    public static UiRect FormLine(this UiRect parent, string name, float spacing = Spacing) =>
        parent.Row(name, spacing, Anchor.BottomLeft).Sized(parent.Width, LineHeight);

    public static InputField WholeField(this UiRect parent, string name, string caption, float width = FieldWidth) =>
        parent.Input(name, "", InputContent.Integer, TextSize).Sized(width, ControlHeight).Captioned(caption);

    public static InputField RealField(this UiRect parent, string name, string caption, float width = FieldWidth) =>
        parent.Input(name, "", InputContent.Decimal, TextSize).Sized(width, ControlHeight).Captioned(caption);

    public static Dropdown Choice(this UiRect parent, string name, string caption, float width, params string[] options)
    {
        var dropdown = parent.Dropdown(name, options).Sized(width, ControlHeight).Captioned(caption);
        dropdown.Caption.Style = Theme.Display(TextSize - 2, TextAlign.Left);
        return dropdown;
    }

    /// <summary>A box to tick, as high as a field, so that its caption lines up with theirs.</summary>
    public static Toggle Tick(this UiRect parent, string name, string caption)
    {
        var toggle = parent.Checkbox(name).Sized(ControlHeight, ControlHeight);
        toggle.Transform.Find("Box")?.Object.Require<Image>().Sized(ControlHeight, ControlHeight);
        return toggle.Captioned(caption);
    }

    /// <summary>A button as high as a field, near enough.</summary>
    public static SimpleTMPButton SmallButton(
        this UiRect parent,
        string name,
        string text,
        Tone tone = Tone.Blue,
        Sprite? icon = null,
        float width = 220
    )
    {
        var button = parent.Button(name, text, tone, icon).Sized(width, 76);
        button.mLabelTMP!.Style = Theme.Display(TextSize);
        button.Transform.Find("Face/Icon")?.Object.Require<Image>().Sized(40, 40);
        return button;
    }

    /// <summary>An arrow that moves a row up or down its list.</summary>
    public static JustButton ShiftButton(this UiRect parent, string name, bool up)
    {
        var button = parent.IconButton(name, Icons.Chevron, Tone.Blue, ControlHeight);
        button.Transform.Find("Icon")!.LocalAngle = up ? 180 : 0;
        return button;
    }

    /// <summary>The caption is the control's child, so it hides with it.</summary>
    public static T Captioned<T>(this T control, string caption)
        where T : Component
    {
        if (caption != "")
            control
                .UiRect.Text("Heading", caption, CaptionSize, TextAlign.Left)
                .Docked(Anchor.Top, CaptionHeight, -CaptionHeight, 4)
                .Tinted(Theme.Muted);
        return control;
    }

    /// <summary>The cards of a list window, above its footer.</summary>
    public static UiRect ListCells(this ScreenFrame frame, string name, float cardWidth) =>
        frame.Body.ScrollCells(name, cardWidth, 88).Stretched(0, 0, 0, 96).Content;

    /// <summary>The button at the bottom right of a list window that adds a row.</summary>
    public static SimpleTMPButton AddButton(this ScreenFrame frame, string text) =>
        frame.Body.SmallButton("New", text, Tone.Green, Icons.Plus, 280).At(Anchor.BottomRight);

    /// <summary>A muted paragraph at the bottom left of a window, beside its buttons.</summary>
    public static Label FooterNote(this ScreenFrame frame, string name, string text, float width) =>
        frame.Body.Paragraph(name, text, 24, TextAlign.Left).Sized(width, 76).At(Anchor.BottomLeft).Tinted(Theme.Muted);

    public static SimpleTMPButton DeleteButton(this ScreenFrame frame, Anchor corner = Anchor.BottomLeft) =>
        frame.Body.SmallButton("Delete", "Delete", Tone.Red, Icons.Bin).At(corner);

    /// <summary>The button of a small window that makes the new record.</summary>
    public static SimpleTMPButton CreateButton(this ScreenFrame frame) =>
        frame.Body.SmallButton("Ok", "Create", Tone.Green).At(Anchor.Bottom);

    /// <summary>Gives a frame its behaviour, and leaves it switched off.</summary>
    public static T Holding<T>(this ScreenFrame frame, T popup)
        where T : ToolPopup => frame.Root.Hidden().Add(popup);
}
