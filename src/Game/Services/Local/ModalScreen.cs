namespace Kolmvara.Services.Local;

/// <summary>A stand-in's screen. It lies over the whole game and keeps the keyboard from it while it is open.</summary>
public abstract class ModalScreen : Component, IKeyboardFocus
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortingOrder = 30_000;

    void IKeyboardFocus.OnKey(Key key)
    {
        if (key == Key.Escape)
            Dismiss();
    }

    void IKeyboardFocus.OnCharacter(char character) { }

    void IKeyboardFocus.OnFocusLost() { }

    /// <summary>Closes the screen without what it offers.</summary>
    public abstract void Dismiss();

    protected override void OnEnable() => Keyboard.Focus = this;

    // A field on the screen may borrow the keyboard, and gives it to nobody when it is done.
    protected override void OnLateFrame() => Keyboard.Focus ??= this;

    protected override void OnDisable()
    {
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
    }
}
