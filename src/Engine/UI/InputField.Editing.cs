/*
 * Turns typed characters and keys into changes to the text, the caret and the select-all flag.
 * Typing and pasting go through Insert, which filters them with Allows; it and the deleting keys
 * pass a finished string to Edit, which ends in MoveCaret.
 */
namespace Kolmvara.Engine.UI;

public sealed partial class InputField
{
    void IKeyboardFocus.OnCharacter(char character) => Insert([character]);

    void IKeyboardFocus.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter when Content == InputContent.Lines:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape or Key.Tab:
                Keyboard.Focus = null;
                break;
            // Must come before the single-character cases, or a full selection would lose just one
            // character.
            case Key.Backspace or Key.Delete when allSelected:
                Edit("", 0);
                break;
            case Key.Backspace when caret > 0:
                Edit(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Edit(text.Remove(caret, 1), caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.SelectAll:
                allSelected = text.Length > 0;
                break;
            case Key.Paste:
                Insert(Device.Clipboard);
                break;
        }
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        // A full selection is replaced by building from an empty string; if no character is
        // accepted, the text and selection stay as they were.
        var (result, at) = allSelected ? ("", 0) : (text, caret);
        var start = at;
        foreach (var character in typed)
        {
            if (CharacterLimit > 0 && result.Length >= CharacterLimit)
                break;
            if (Allows(character, result, at))
                result = result.Insert(at++, character.ToString());
        }
        if (at > start)
            Edit(result, at);
    }

    private bool Allows(char character, string current, int at)
    {
        if (Content is InputContent.Text or InputContent.Lines)
            return !char.IsControl(character) || (character == '\n' && Content == InputContent.Lines);
        // Nothing may go in front of a leading minus, so "-5" refuses a digit at 0.
        if (at == 0 && current.StartsWith('-'))
            return false;

        // Refused characters are skipped singly: pasting "1-2.5" into an empty Decimal field gives
        // "12.5".
        return char.IsAsciiDigit(character)
            || (character == '-' && at == 0)
            || (character == '.' && Content == InputContent.Decimal && !current.Contains('.'));
    }

    private void Edit(string result, int newCaret)
    {
        // Set before the caret moves, because MoveCaret clamps to the current text's length.
        Text = result;
        MoveCaret(newCaret);
    }

    private void MoveCaret(int to) =>
        (caret, allSelected, lastEdit) = (Math.Clamp(to, 0, text.Length), false, Clock.UnscaledTime);
}
