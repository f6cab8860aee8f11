namespace Kolmvara.Engine.UI;

/// <summary>What an input field lets the player type.</summary>
public enum InputContent
{
    Text,
    Integer,
    Decimal,
    Lines,
}

/// <summary>A box to type in. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed partial class InputField : Control, IKeyboardFocus
{
    private const float BlinkSeconds = 1.06f;
    private const float CaretWidth = 3;
    private const float SelectionAlpha = 0.35f;

    /// <summary>Raised by every change of the text, from code too.</summary>
    public readonly Signal<string> onValueChanged = new();

    public readonly Signal<string> onEndEdit = new();

    [Cloned]
    private string text = "";

    private int caret;
    private bool allSelected;
    private float lastEdit;

    /// <summary>Fills a masked parent, and slides in it to keep the caret in view.</summary>
    public required Label Label { get; set; }

    /// <summary>A child of the label.</summary>
    public required Image Caret { get; set; }

    public Label? Placeholder { get; set; }

    public InputContent Content { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Keyboard.Focus == this;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            SetWithoutNotify(value);
            onValueChanged.Raise(value);
        }
    }

    public void SetWithoutNotify(string value)
    {
        Label.Text = text = value;
        caret = Math.Min(caret, text.Length);
        Placeholder?.Enabled = text.Length == 0;
    }

    public void Focus()
    {
        Keyboard.Focus = this;
        MoveCaret(text.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!AcceptsInput)
            return;
        Focus();
        MoveCaret(Label.Layout.CaretAt(Label.UiRect.ScreenToLocal(pointer.Position)));
    }

    void IKeyboardFocus.OnFocusLost()
    {
        allSelected = false;
        onEndEdit.Raise(text);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        SetWithoutNotify(text);
        Caret.Enabled = false;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
            Keyboard.Focus = null;
    }

    protected internal override void OnLateFrame()
    {
        var isLit = allSelected || (Clock.UnscaledTime - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        Caret.Enabled = IsFocused && isLit;
        if (IsFocused)
            ShowCaret();
        else
            Label.UiRect.AnchoredPosition = Vector2.Zero;
    }

    private void ShowCaret()
    {
        var bar = Rect.Around(Label.Layout.CaretPosition(caret), new Vector2(CaretWidth, Label.FontSize));
        var shown = allSelected ? Label.Layout.Bounds : bar;
        Caret.Alpha = allSelected ? SelectionAlpha : 1;
        Caret.UiRect.Size = shown.Size;
        Caret.UiRect.LocalPosition = shown.Center.WithZ(0);

        var box = Label.UiRect.LocalRect;
        Label.UiRect.AnchoredPosition = new Vector2(
            Math.Min(0, box.Max.X - bar.Max.X),
            Content == InputContent.Lines ? Math.Max(0, box.Min.Y - bar.Min.Y) : 0
        );
    }
}
